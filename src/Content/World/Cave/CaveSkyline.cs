namespace Zorvalind.Content;

/// <summary>
/// The cave's far layers, in front of its backdrop: the ceiling overhead with its stalactites, and further back a
/// row of rock columns with clusters of crystal glowing at their feet. Each row is a round of long pieces, longer
/// than what the screen and ten seconds of the fastest run show together. The haze pales them; they have no
/// outline. The crystals keep more of their light through the haze than the rock does.
/// </summary>
public static class CaveSkyline
{
    public const string CeilingName = "Teto Distante", ColumnsName = "Colunas Distantes";

    public const float CeilingLength = 100, ColumnLength = 110;
    public const float CeilingDepth = 52, ColumnDepth = 92;

    // The ceiling's underside, which the camera sees above its middle, and how far its stalactites reach below it.
    private const float CeilingLow = 21, CeilingHigh = 48;

    /// <summary>The far crystals: hazed less than the rock, so that they still glow from the back of the cave.</summary>
    public static Material FarGlow { get; } = new() { Outline = 0, Haze = 0.35f };

    public static readonly Mesh[] Ceilings = StripLoop.Round(4, CeilingPiece);
    public static readonly Mesh[] Columns = StripLoop.Round(5, ColumnPiece);
    public static readonly Mesh[] Crystals = StripLoop.Round(5, CrystalPiece);

    /// <summary>Both rows, as layers that keep round the camera.</summary>
    public static SceneObject Template()
    {
        var root = StripLoop.Rows("Silhuetas da Caverna", (CeilingName, Ceilings, CeilingLength), (ColumnsName, Columns, ColumnLength));
        // The crystals at the columns' feet share the columns' round, piece for piece.
        root.AddChild(StripLoop.Template(ColumnsName + " Brilho", Crystals, ColumnLength, FarGlow));
        return root;
    }

    private static void Plain(MeshBuilder b) => Scenery.Shading(b, 0.15f, 4, 0.25f);

    private static void CeilingPiece(MeshBuilder b, int seed)
    {
        Plain(b);
        b.GroundShade = 0;
        var random = new Random(seed * 41 + 5);
        float half = CeilingLength / 2;

        // A thick band of rock, lumpy underneath, that runs on into the next piece.
        var lumps = new List<(Vector3 Centre, Vector3 Radii)>();
        for (float x = -half - 4; x < half + 4; x += random.Between(7, 12))
        {
            var colour = Color.Lerp(Palette.CaveRockDeep, Palette.CaveRock, random.Between(0.1f, 0.6f));
            float w = random.Between(9, 24), low = CeilingLow + random.Between(-0.5f, 6);
            var lump = (new Vector3(x, (low + CeilingHigh) / 2 + 3, CeilingDepth + random.Between(-3, 4)), new Vector3(w / 2, (CeilingHigh - low) / 2 + 3, 9));
            lumps.Add(lump);
            b.Paint(colour, () => b.Ellipsoid(lump.Item1, lump.Item2, 10));
        }

        // The lowest rock over a place, where a stalactite there hangs from.
        float Underside(float x, float z)
        {
            float lowest = CeilingHigh;
            foreach (var (centre, radii) in lumps)
            {
                float dx = (x - centre.X) / radii.X, dz = (z - centre.Z) / radii.Z, inside = 1 - dx * dx - dz * dz;
                if (inside > 0) lowest = MathF.Min(lowest, centre.Y - radii.Y * MathF.Sqrt(inside));
            }
            return lowest;
        }

        // Stalactites hanging from it in clumps with bare rock between: each clump a long one or two among shorter
        // ones, each hung from its own height on the lumpy underside, of its own girth, some nearer than others.
        for (float x = -half + random.Between(1, 5); x < half - 2; x += random.Between(6, 14))
        {
            int count = random.Next(1, 4);
            for (int k = 0; k < count; k++)
            {
                float at = x + (k == 0 ? 0 : random.Between(-3, 3));
                if (MathF.Abs(at) > half - 1) continue;
                float length = k == 0 ? random.Between(8, 15) : random.Between(2.5f, 9), radius = length * random.Between(0.1f, 0.22f);
                float z = CeilingDepth - random.Between(0, 6), top = Underside(at, z) + 0.6f + radius * 0.5f;
                var colour = Color.Lerp(Palette.CaveRockFar, Palette.CaveRock, random.Between(0, 0.7f));
                // Some taper evenly, some hang fat and end in a sudden point.
                float waist = random.Between(0.25f, 0.55f);
                b.Paint(colour, () => b.With(Matrix4x4.CreateRotationZ(random.Between(-0.05f, 0.05f)) * Matrix4x4.CreateTranslation(at, top, z), () =>
                    b.Lathe([new(0.01f, -length), new(radius * waist, -length * 0.78f), new(radius * (waist + 0.3f), -length * 0.45f), new(radius, 0), new(0.01f, 0.2f)], 7)));
            }
        }
    }

    private static void ColumnPiece(MeshBuilder b, int seed)
    {
        Plain(b);
        var random = new Random(seed * 23 + 9);
        float half = ColumnLength / 2;
        for (float x = -half + random.Between(3, 9); x < half - 4; x += random.Between(12, 22))
        {
            float z = ColumnDepth + random.Between(-6, 8), radius = random.Between(2.2f, 4.5f);
            var colour = Color.Lerp(Palette.CaveRockFar, Palette.CaveRock, random.Between(0, 0.5f));
            var place = Matrix4x4.CreateRotationZ(random.Between(-0.06f, 0.06f)) * Matrix4x4.CreateTranslation(x, 0, z);
            float waist = random.Between(16, 32), thin = random.Between(0.45f, 0.85f), foot = random.Between(1.4f, 2.1f), head = random.Between(1.6f, 2.4f);
            if (random.Next(4) == 0)
            {
                // A stalactite and its stalagmite that have not met yet, a gap of dark between their points.
                float gap = random.Between(3, 7);
                waist = MathF.Min(waist, 26);
                b.Paint(colour, () => b.With(place, () => b.Lathe([new(0.01f, -3), new(radius * foot, -3), new(radius * 1.1f, 6), new(radius * 0.5f, waist - gap * 0.9f), new(0.01f, waist - gap / 2)], 9)));
                b.Paint(colour, () => b.With(place, () => b.Lathe([new(0.01f, waist + gap / 2), new(radius * 0.45f, waist + gap * 0.9f), new(radius * 1.1f, 36), new(radius * head, 46), new(0.01f, 48)], 9)));
            }
            else
            {
                // A column where a stalactite met its stalagmite: wide at foot and head, narrow at a waist of its own height.
                b.Paint(colour, () => b.With(place, () => b.Lathe(
                    [new(0.01f, -3), new(radius * foot, -3), new(radius * 1.3f, 6), new(radius * (thin + 0.1f), waist - 8), new(radius * thin, waist), new(radius * 1.05f, waist + 10), new(radius * head, 46), new(0.01f, 48)], 9)));
            }
            // Rocks heaped about its foot.
            for (int k = 0; k < 3; k++)
            {
                float r = random.Between(1.5f, 3.5f);
                b.Paint(Color.Lerp(colour, Palette.CaveRockDeep, 0.3f), () => b.Ellipsoid(new Vector3(x + random.Between(-6, 6), r * 0.3f, z - random.Between(1, 4)), new Vector3(r * 1.4f, r, r), 8));
            }
        }
        // Low rock between the columns, so that no piece shows a gap at its foot.
        for (float x = -half - 3; x < half + 3; x += random.Between(8, 12))
        {
            float h = random.Between(3, 8);
            b.Paint(Color.Lerp(Palette.CaveRockDeep, Palette.CaveRockFar, random.Between(0.3f, 1)), () => b.Ellipsoid(new Vector3(x, 0, ColumnDepth + 6 + random.Between(0, 6)), new Vector3(random.Between(7, 11), h, 6), 10));
        }
    }

    private static void CrystalPiece(MeshBuilder b, int seed)
    {
        Plain(b);
        b.GroundShade = 0;
        b.CreaseShade = 0.1f;
        b.Glow = 0.85f;
        var random = new Random(seed * 23 + 9 + 1000);
        float half = ColumnLength / 2;
        for (float x = -half + random.Between(2, 8); x < half - 3; x += random.Between(9, 18))
        {
            float z = ColumnDepth - random.Between(5, 9);
            var colour = random.Next(3) == 0 ? Palette.CaveMagenta : Palette.CaveCyan;
            int count = random.Next(3, 6);
            for (int k = 0; k < count; k++)
            {
                float height = random.Between(2, 6), radius = height * 0.22f;
                var tilt = Matrix4x4.CreateRotationZ(random.Between(-0.5f, 0.5f)) * Matrix4x4.CreateRotationX(random.Between(-0.3f, 0.3f));
                var foot = new Vector3(x + random.Between(-2.5f, 2.5f), -0.5f, z + random.Between(-1, 1));
                b.Paint(Color.Lerp(colour, Palette.CaveGlow, random.Between(0, 0.4f)), () =>
                    b.With(tilt * Matrix4x4.CreateTranslation(foot), () => CaveProps.Prism(b, height, radius)));
            }
        }
        b.Glow = 0;
    }
}
