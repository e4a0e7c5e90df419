namespace Zorvalind.Content;

/// <summary>
/// The village's far silhouettes: a row of pale rooftops, domes and palm tops, and behind it a row of low hills.
/// Each row is a round of long pieces, longer than what the screen and ten seconds of the fastest run show together,
/// so nothing is seen twice in that time. The haze pales them; they have no outline. They stand on the chunks'
/// sand, which reaches back under them.
/// </summary>
public static class VillageSkyline
{
    public const string RooftopsName = "Telhados Distantes", HillsName = "Colinas Distantes";

    public const float RooftopLength = 100, HillLength = 130;
    public const float RooftopDepth = 64, HillDepth = 108;

    public static readonly Mesh[] Rooftops = StripLoop.Round(5, RooftopPiece);
    public static readonly Mesh[] Hills = StripLoop.Round(4, HillPiece);

    /// <summary>Both rows, as layers that keep round the camera.</summary>
    public static SceneObject Template() => StripLoop.Rows("Silhuetas", (RooftopsName, Rooftops, RooftopLength), (HillsName, Hills, HillLength));

    private static void Plain(MeshBuilder b) => Scenery.Shading(b, 0.12f, 3, 0.2f);

    private static void RooftopPiece(MeshBuilder b, int seed)
    {
        Plain(b);
        var random = new Random(seed * 31 + 7);
        float half = RooftopLength / 2;

        float x = -half + random.Between(1, 4);
        while (x < half - 5)
        {
            // A cluster of houses, then now and then a palm or a gap.
            int houses = random.Next(2, 5);
            for (int i = 0; i < houses && x < half - 5; i++)
            {
                float w = random.Between(3.5f, 8), h = random.Between(3, 9), z = RooftopDepth + random.Between(-3, 6);
                var wall = Color.Lerp(Palette.PlasterWarm, Palette.Terracotta, random.Between(0.1f, 0.7f));
                b.Paint(wall, () => Scenery.Slab(b, new Vector3(x + w / 2, h / 2, z), new Vector3(w, h, 4)));
                for (float wx = x + 1.2f; wx < x + w - 0.8f; wx += random.Between(1.6f, 2.6f))
                {
                    var window = new Vector3(wx, h - random.Between(1.2f, 1.8f), z - 2.02f);
                    b.Paint(Palette.Glass, () => b.With(Matrix4x4.CreateTranslation(window), () => b.Extrude([new(-0.3f, -0.45f), new(0.3f, -0.45f), new(0.3f, 0.25f), new(0, 0.5f), new(-0.3f, 0.25f)], 0.05f)));
                }
                b.Paint(Color.Lerp(wall, Palette.Terracotta, 0.3f), () => Scenery.Slab(b, new Vector3(x + w / 2, h + 0.1f, z), new Vector3(w + 0.3f, 0.3f, 4.3f)));
                if (random.Next(3) == 0)
                {
                    float r = MathF.Min(w, 4) * 0.32f;
                    var dome = random.Next(3) switch { 0 => Palette.Teal, 1 => Palette.FarDome, _ => Palette.DomeWhite };
                    b.With(Matrix4x4.CreateTranslation(x + w / 2, h + 0.2f, z), () => b.Paint(dome, () => b.Lathe([new(r, 0), new(r * 1.04f, r * 0.5f), new(r * 0.8f, r * 1.1f), new(r * 0.35f, r * 1.55f), new(0.01f, r * 1.8f)], 12)));
                }
                x += w + random.Between(-0.8f, 0.6f);
            }
            if (random.Next(2) == 0) FarPalm(b, new Vector3(x + 1.5f, 0, RooftopDepth + random.Between(-4, 2)), random.Between(5, 8), random);
            x += random.Between(3, 9);
        }
    }

    private static void FarPalm(MeshBuilder b, Vector3 foot, float height, Random random)
    {
        float lean = random.Between(-1, 1);
        b.Paint(Palette.PalmTrunk, () => b.Tube([foot, foot + new Vector3(lean * 0.3f, height * 0.5f, 0), foot + new Vector3(lean, height, 0)], [0.35f, 0.28f, 0.22f], 6));
        var top = foot + new Vector3(lean, height, 0);
        for (int i = 0; i < 6; i++)
        {
            float yaw = i * 60 + random.Between(-10, 10);
            var blade = new List<Vector2> { new(0, 0.15f), new(1.4f, 0.45f), new(3.0f, -0.9f), new(1.5f, -0.15f), new(0, -0.15f) };
            b.With(Matrix4x4.CreateRotationY(yaw * Rotations.Radians) * Matrix4x4.CreateTranslation(top), () => b.Paint(Color.Lerp(Palette.Leaf, Palette.FarHill, 0.25f), () => b.Extrude(blade, 0.7f)));
        }
    }

    private static void HillPiece(MeshBuilder b, int seed)
    {
        Plain(b);
        b.CreaseShade = 0.1f;
        var random = new Random(seed * 17 + 3);
        Scenery.Hills(b, random, HillLength, HillDepth, (16, 34), (6, 15),
            () => Color.Lerp(Color.Lerp(Palette.FarHill, Palette.Ground, random.Between(0.3f, 0.9f)), Palette.Leaf, random.Between(0, 0.3f)));
    }
}
