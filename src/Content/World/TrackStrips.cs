namespace Zorvalind.Content;

/// <summary>
/// What every place's ground is laid from: the track the hero runs on, the row of stones along its near edge, the face
/// under them, the ground behind and the bank in the foreground. Each strip runs along a chunk 105 long, or a stretch of
/// one, and repeats exactly at its ends, so that chunks laid end to end meet without a seam. A place gives only its
/// colours, heights and pictures.
/// </summary>
internal static class TrackStrips
{
    public const float Length = 105;
    public const float TrackHalfWidth = 1.5f;

    // A painted tile is this long along the track; 30 of them fill a chunk.
    public const float Tile = 3.5f;

    // The stones along the track's near edge, and the face under them, which reaches below the view.
    public const float EdgeFront = -1.95f, EdgeDepth = 0.45f, EdgeHeight = 0.5f, FaceBottom = -4.5f;

    // Columns along a whole chunk; the bank has twice as many, for its bumps.
    public const int Columns = 60;

    /// <summary>The ends of a whole chunk.</summary>
    public const float Start = -Length / 2, End = Length / 2;

    // Narrow rows by the track, where the ground's colour turns quickly, and wide ones far back under the far layers.
    private static readonly float[] BehindRows = [TrackHalfWidth, 2.1f, 3.2f, 6, 11, 18, 28, 46, 80, 150];

    /// <summary>No outline and no baked shade: the ground is lit as it lies.</summary>
    public static void Plain(MeshBuilder b)
    {
        b.Outline = 0;
        b.CreaseShade = 0;
        b.GroundShade = 0;
    }

    /// <summary>As many columns as a whole chunk has over the same length.</summary>
    public static int ColumnsOver(float from, float to) => Math.Max(1, (int)MathF.Round((to - from) / Length * Columns));

    /// <summary>A strip along the chunk between two depths, in columns so that colours and heights can vary along it.</summary>
    public static void Strip(MeshBuilder b, float from, float to, float near, float far, Func<float, float, float> height, Func<float, float, Vector2> uv, Func<float, float, Color> color) =>
        b.Strip(from, to, ColumnsOver(from, to), near, far, height, uv, color);

    /// <summary>The track, from z = -1.5 to 1.5 with its top at y = 0: its picture is one tile along and the whole track across.</summary>
    public static void Track(MeshBuilder b, float from, float to, Func<float, Color> tint)
    {
        b.Textured = true;
        Strip(b, from, to, -TrackHalfWidth, TrackHalfWidth, (_, _) => 0, (x, z) => new Vector2(x / Tile, (z + TrackHalfWidth) / (2 * TrackHalfWidth)), (x, _) => tint(x));
        b.Textured = false;
    }

    /// <summary>The flat ground behind the track, just under its top, reaching back under the far layers.</summary>
    public static void Behind(MeshBuilder b, float from, float to, Func<float, float, Color> color) => Behind(b, from, to, (_, _) => -0.01f, color);

    public static void Behind(MeshBuilder b, float from, float to, Func<float, float, float> height, Func<float, float, Color> color)
    {
        for (int r = 0; r + 1 < BehindRows.Length; r++) Strip(b, from, to, BehindRows[r], BehindRows[r + 1], height, (_, _) => Vector2.Zero, color);
    }

    /// <summary>
    /// The stones along the track's near edge, evenly spaced over the whole chunk: those whose middle lies between
    /// from and to are laid, each by its number, its middle and the pitch between them.
    /// </summary>
    public static void Stones(float from, float to, int count, Action<int, float, float> stone)
    {
        float pitch = Length / count;
        for (int i = 0; i < count; i++)
        {
            float x = -Length / 2 + (i + 0.5f) * pitch;
            if (x < from || x > to) continue;
            stone(i, x, pitch);
        }
    }

    /// <summary>
    /// A square-cut edge stone flush with the track's top. Drawn from its front outline, so that only the edges the
    /// camera sees are rounded.
    /// </summary>
    public static void EdgeStone(MeshBuilder b, float x, float half, float bevel) =>
        EdgeStone(b, x, [new(-half, -EdgeHeight), new(half, -EdgeHeight), new(half, 0), new(-half, 0)], bevel);

    /// <summary>An edge stone of any front outline.</summary>
    public static void EdgeStone(MeshBuilder b, float x, Vector2[] front, float bevel) =>
        b.With(Matrix4x4.CreateTranslation(x, 0, EdgeFront + EdgeDepth / 2), () => b.Extrude(front, EdgeDepth, bevel, 1));

    /// <summary>
    /// The face under the edge stones, which fills the strip below the track: its picture is a tile long and, unless
    /// told otherwise, as tall as it is long.
    /// </summary>
    public static void Face(MeshBuilder b, float from, float to, float tile, Func<float, Color> top, Func<float, Color> bottom, float? bottomV = null)
    {
        b.Textured = true;
        float topY = -EdgeHeight + 0.02f, z = EdgeFront + 0.02f, v = bottomV ?? (topY - FaceBottom) / tile;
        int first = b.Mark, columns = ColumnsOver(from, to);
        for (int i = 0; i <= columns; i++)
        {
            float x = from + i * (to - from) / columns;
            b.Color = top(x);
            b.Corner(new Vector3(x, topY, z), -Vector3.UnitZ, new Vector2(x / tile, 0));
            b.Color = bottom(x);
            b.Corner(new Vector3(x, FaceBottom, z), -Vector3.UnitZ, new Vector2(x / tile, v));
        }
        for (int i = 0; i < columns; i++) b.Quad(first + 2 * i, first + 2 * i + 2, first + 2 * i + 3, first + 2 * i + 1);
    }

    /// <summary>
    /// The bank in front of the track, in rows across from the bottom of the view up to under the face: each row's depth
    /// and height, and at each corner the height and colour the place gives it from its x, its row's depth and height.
    /// </summary>
    public static void Bank(MeshBuilder b, float from, float to, (float Z, float Y)[] profile, Func<float, float, float, (float Y, Color Color)> at)
    {
        int columns = ColumnsOver(from, to) * 2;
        var rows = new List<int>();
        b.Textured = true;
        foreach (var (z, y) in profile)
        {
            rows.Add(b.Mark);
            for (int i = 0; i <= columns; i++)
            {
                float x = from + i * (to - from) / columns;
                var (height, color) = at(x, z, y);
                b.Color = color;
                // The crest leans towards the camera, the slope below it faces up.
                b.Corner(new Vector3(x, height, z), Vector3.Normalize(new Vector3(0, 1, z > -3.9f ? -0.6f : 0.15f)), new Vector2(x / (Tile / 2), z / (Tile / 2)));
            }
        }
        b.Sheet(rows, columns);
    }

    /// <summary>How a bank darkens towards the camera and where it falls away under the track: from 0 to at most the given share.</summary>
    public static float BankShade(float z, float crest, float most) => MathF.Min(z > -3.3f ? crest : MathF.Max(0, (-4.6f - z) / 2.5f) * most, most);

    /// <summary>The ground of one chunk, without the foreground: its track with the ground behind, its edge stones and its face.</summary>
    public static SceneObject Ground(Mesh surface, Material track, string edgeName, Mesh edge, string faceName, Mesh face, Material faceMaterial)
    {
        var ground = new SceneObject("Pista");
        ground.Add(new MeshRenderer { Mesh = surface, SharedMaterial = track });
        ground.AddChild(edgeName).Add(new MeshRenderer { Mesh = edge, SharedMaterial = Scenery.Near });
        ground.AddChild(faceName).Add(new MeshRenderer { Mesh = face, SharedMaterial = faceMaterial });
        return ground;
    }

    /// <summary>A smooth step from 0 before from to 1 after to.</summary>
    public static float SmoothStep(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
