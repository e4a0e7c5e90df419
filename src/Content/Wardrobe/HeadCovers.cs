namespace Zorvalind.Content;

/// <summary>
/// The caps, hats and helmets. Each is modelled in one of two places on the hero: sat on his turban, which it leaves
/// showing, or pulled down over his hair in the turban's place. Both places are turned back a little, as the turban's
/// own wraps are, so that a brim clears his brows.
/// </summary>
public static partial class HeadCovers
{
    /// <summary>The top of the turban, in the body's space: what a cover that keeps the turban stands on.</summary>
    public static readonly Vector3 TurbanTop = new(-0.03f, 1.9f, 0);

    /// <summary>Where a hat that takes the turban's place sits on his head, just above his brows.</summary>
    public static readonly Vector3 HeadSeat = new(-0.01f, 1.575f, 0);

    /// <summary>How wide a hat must open to go over his head and hair there, front to back and side to side.</summary>
    public const float HeadRadiusX = 0.335f, HeadRadiusZ = 0.322f;

    // Both places lean back by this much, as the turban's wraps do.
    private const float SeatTilt = 10;

    private const string ShareHandle = "ZorvalindGame";

    public static IEnumerable<(string Code, Func<SceneObject> Template)> All => [.. Hats, .. Helmets, .. Perched, .. Marvels];

    /// <summary>A cover's template: its record, its icon, and the flags for what it hides.</summary>
    private static (string Code, Func<SceneObject> Template) Cover(string code, Mesh mesh, bool turban = false, bool glasses = false, bool mask = false, bool shared = false) =>
        (code, () =>
        {
            var cover = AccessoryIcon.Give(Wardrobe.Accessory(code, mesh, hidesTurban: turban, hidesGlasses: glasses, hidesMask: mask));
            if (shared)
            {
                var record = cover.Require<VisualDoTobrevalde>();
                (record.tweetavel, record.nomeTwitter) = (true, ShareHandle);
            }
            return cover;
        }
    );

    /// <summary>A cover modelled standing on the turban's top, y up and x forward from there.</summary>
    private static Mesh OnTurban(Action<MeshBuilder> shapes, float tilt = SeatTilt, float scale = 1) => At(TurbanTop, tilt, shapes, scale);

    /// <summary>A cover modelled from the seat on his head, its opening round the origin.</summary>
    private static Mesh OnHead(Action<MeshBuilder> shapes, float tilt = SeatTilt) => At(HeadSeat, tilt, shapes);

    /// <summary>A cover modelled in the body's own space, for things that reach round the head.</summary>
    private static Mesh OnBody(Action<MeshBuilder> shapes) => At(Vector3.Zero, 0, shapes);

    private static Mesh At(Vector3 place, float tilt, Action<MeshBuilder> shapes, float scale = 1) => MeshBuilder.Detailed(b =>
    {
        // High on the body, nothing is near enough to the ground to darken.
        b.GroundShade = 0;
        b.Transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationZ(tilt * Rotations.Radians) * Matrix4x4.CreateTranslation(place) * TobrevaldeModel.Rig.IntoBone("Cabeca");
        shapes(b);
    });

    /// <summary>
    /// A brim: a slab round the y axis from an inner radius out to an outer one that may change round it, lifted by
    /// <paramref name="lift"/> (angle from the front, share of the way out) and rounded along its edge.
    /// </summary>
    private static void Brim(MeshBuilder b, float inner, Func<float, float> outer, float thick, Func<float, float, float>? lift = null, int around = 32, int across = 4)
    {
        lift ??= (_, _) => 0;
        Vector3 At(float a, float s)
        {
            float r = float.Lerp(inner, outer(a), s);
            var (sin, cos) = MathF.SinCos(a);
            return new Vector3(cos * r, lift(a, s), sin * r);
        }

        const int RimSteps = 4;
        var rows = new List<int>();
        for (int side = 0; side < 2; side++)
        {
            for (int k = 0; k <= across + (side == 0 ? RimSteps - 1 : 0); k++)
            {
                rows.Add(b.Mark);
                for (int i = 0; i <= around; i++)
                {
                    float a = i % around / (float)around * MathF.Tau;
                    if (side == 0 && k > across)
                    {
                        // The rounded edge, from the top face over to the bottom one.
                        var (edge, normal, outward) = Frame(a, 1);
                        float phi = (k - across) / (float)RimSteps * MathF.PI;
                        var turn = normal * MathF.Cos(phi) + outward * MathF.Sin(phi);
                        b.Corner(edge + turn * thick / 2, turn);
                        continue;
                    }
                    float s = side == 0 ? k / (float)across : 1 - k / (float)across;
                    var (point, up, _) = Frame(a, s);
                    float face = side == 0 ? 1 : -1;
                    b.Corner(point + up * face * thick / 2, up * face);
                }
            }
        }
        b.Sheet(rows, around);

        (Vector3 Point, Vector3 Normal, Vector3 Outward) Frame(float a, float s)
        {
            const float Step = 0.01f;
            var point = At(a, s);
            var outward = At(a, MathF.Min(s + Step, 1)) - At(a, MathF.Max(s - Step, 0));
            var round = At(a + Step, s) - At(a - Step, s);
            var normal = Vector3.Normalize(Vector3.Cross(round, outward));
            if (normal.Y < 0) normal = -normal;
            return (point, normal, Vector3.Normalize(outward));
        }
    }

    /// <summary>A turned shape whose bands take turns in the colours given, bottom first.</summary>
    private static void Bands(MeshBuilder b, IReadOnlyList<Vector2> profile, IReadOnlyList<Color> colors, int segments = 24)
    {
        var before = b.Color;
        for (int i = 0; i + 1 < profile.Count; i++)
        {
            b.Color = colors[i % colors.Count];
            b.Lathe([profile[i], profile[i + 1]], segments);
        }
        b.Color = before;
    }

    /// <summary>A shape turned in wedges of alternating colour, as a beach ball or a melon is.</summary>
    private static void Wedges(MeshBuilder b, IReadOnlyList<Vector2> profile, IReadOnlyList<Color> colors, int wedges, int segmentsEach = 4)
    {
        var before = b.Color;
        for (int w = 0; w < wedges; w++)
        {
            b.Color = colors[w % colors.Count];
            b.With(Matrix4x4.CreateRotationY(-w * MathF.Tau / wedges), () => b.Lathe(profile, segmentsEach, 1f / wedges));
        }
        b.Color = before;
    }

    /// <summary>A flat shape pushed out along its own z, stood at a place with that z pointing outwards and its y upwards.</summary>
    private static void Badge(MeshBuilder b, Vector3 place, Vector3 outward, Vector3 up, IReadOnlyList<Vector2> outline, float depth, float bevel = 0.008f) =>
        b.With(Matrix4x4.CreateWorld(place, -Vector3.Normalize(outward), up), () => b.Extrude(outline, depth, bevel));

    /// <summary>The outline of a star of some points, its first point up.</summary>
    private static List<Vector2> Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            float angle = MathF.PI / 2 + i * MathF.PI / points, r = i % 2 == 0 ? outer : inner;
            return new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        })];

    /// <summary>The outline of an oval.</summary>
    private static List<Vector2> Oval(float halfWidth, float halfHeight, int points = 16) =>
        [.. Enumerable.Range(0, points).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / points) * halfWidth, MathF.Sin(i * MathF.Tau / points) * halfHeight))];

    /// <summary>A ring of points round the y axis at a height, for tubes that go round a hat.</summary>
    private static List<Vector3> Ring(float radiusX, float radiusZ, float y, int points = 28, float wobble = 0, int waves = 0) =>
        [.. Enumerable.Range(0, points + 1).Select(i =>
        {
            float a = i * MathF.Tau / points;
            return new Vector3(MathF.Cos(a) * radiusX, y + MathF.Sin(a * waves) * wobble, MathF.Sin(a) * radiusZ);
        })];

    private static float[] Even(int count, float radius) => [.. Enumerable.Repeat(radius, count)];

    private static float[] Taper(int count, float from, float to) => [.. Enumerable.Range(0, count).Select(i => float.Lerp(from, to, i / (float)Math.Max(count - 1, 1)))];

    /// <summary>A smooth path through some points, with more between each pair.</summary>
    private static List<Vector3> Smooth(IReadOnlyList<Vector3> keys, int each = 4)
    {
        var path = new List<Vector3>();
        for (int i = 0; i + 1 < keys.Count; i++)
        {
            var (p0, p1, p2, p3) = (keys[Math.Max(i - 1, 0)], keys[i], keys[i + 1], keys[Math.Min(i + 2, keys.Count - 1)]);
            for (int k = 0; k < each; k++)
            {
                float t = k / (float)each, t2 = t * t, t3 = t2 * t;
                path.Add(0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3));
            }
        }
        path.Add(keys[^1]);
        return path;
    }
}
