namespace Zorvalind.Content;

/// <summary>
/// The chunk that leads from the desert into the cave, 105 long: sand and sandstone rocks at its start that rise
/// into a great hill, an arch of rock that springs from behind the track and over the top of the screen, and under
/// it the hill's overhang, whose underside turns from sandstone to the cave's violet rock while torches, timbers and
/// the first crystals begin. The track turns from sand to the cave's rail line on the way. Only scenery.
/// </summary>
public static class CaveMouth
{
    public const string TemplateName = CaveChunk.TemplateName + "_conexao";
    public const string HillName = "Encosta", MouthName = "Boca";

    /// <summary>Where the arch stands, and where the cave proper begins inside it.</summary>
    public const float ArchX = -6, InsideX = 2;

    /// <summary>The lowest that the arch and the overhang come over the track: above the highest jump and anything flying.</summary>
    public const float Headroom = 12.5f;

    private const float Half = CaveChunk.Length / 2;

    /// <summary>The mouth's rock, hazed less than other scenery so that the dark inside stays dark by day.</summary>
    public static Material Shade { get; } = new() { Outline = 0, Haze = 0.35f };

    /// <summary>The arch and the overhang under which the hero runs in.</summary>
    public static readonly Mesh Mouth = MeshBuilder.Mesh(BuildMouth);

    /// <summary>The hill the cave is in, rising from the desert behind the track.</summary>
    public static readonly Mesh Hill = MeshBuilder.Mesh(BuildHill);

    /// <summary>A dormant mouth chunk.</summary>
    public static SceneObject Build()
    {
        var random = new Random(4051);
        var root = new SceneObject(TemplateName);
        root.AddChild(CaveTrack.MouthGround());
        root.AddChild(CaveChunk.Foreground(3, CaveTrack.MouthBank, x => CaveTrack.Sand(x) > 0.5f));

        var walls = root.AddChild(CaveChunk.WallsName);
        Scenery.Place(walls, HillName, Hill, Vector3.Zero);
        Scenery.Place(walls, MouthName, Mouth, Vector3.Zero, material: Shade);
        CaveChunk.Walls(walls, random, InsideX, Half);
        CaveChunk.Timbers(walls, random, InsideX - 6, Half);

        var props = root.AddChild(CaveChunk.PropsName);
        // Sandstone boulders in the sand, larger towards the hill.
        float x = -Half + random.Between(1, 3);
        while (x < ArchX - 3)
        {
            float grow = 1 + (x + Half) / 40;
            Scenery.Place(props, "Pedra", CaveProps.SandRocks[random.Next(CaveProps.SandRocks.Length)], new Vector3(x + 1, 0, random.Between(4.5f, 8)), random.Between(0, 360), grow * random.Between(0.8f, 1.1f));
            x += random.Between(4, 8);
        }
        CaveChunk.Props(props, random, InsideX + 3, Half);
        return root;
    }

    private static void Plain(MeshBuilder b) => Scenery.Shading(b, 0.25f, 3, 0.3f);

    // How far, in radians, the lumps of the wall inside the mouth lean from upright.
    private const float InsideLean = 0.35f;

    // The back of the cave inside the mouth: a dark wall up to the roof by the arch, which sinks on the way in until
    // the cave's own far columns and ceiling show over it where the next chunk begins.
    private static void Inside(MeshBuilder b)
    {
        var random = new Random(13);
        // Lumps of unequal girth and height, so that the wall reads as rock and not as a row of pillars.
        for (float x = ArchX - 4; x < Half + 6; x += random.Between(2.5f, 6))
        {
            float sink = Math.Clamp((x - ArchX) / (Half - ArchX), 0, 1);
            float height = 30 * (1 - sink * sink) + 4;
            foreach (float z in (ReadOnlySpan<float>)[24, 30])
            {
                b.Color = Color.Lerp(Palette.CaveRockDeep, Palette.CaveRock, random.Between(0, 0.5f));
                int lump = b.Mark;
                var centre = new Vector3(x + random.Between(-1.5f, 1.5f), 0, z + random.Between(-2, 2));
                var radii = new Vector3(random.Between(z > 25 ? 4.5f : 3, 6.5f), height * random.Between(z > 25 ? 0.95f : 0.62f, 1.1f), 5);
                // The back row is the wall itself, its lumps leaning this way and that so that they do not hang
                // side by side like curtains; the front row's lumps are shorter and broader, heaped at heights of
                // their own against it.
                float lean = random.Between(-InsideLean, InsideLean);
                if (z < 25) (centre.Y, radii) = (radii.Y * random.Between(0.1f, 0.45f), radii with { X = radii.X * 1.5f, Y = radii.Y * 0.45f });
                else radii.X *= 1.3f;
                b.With(Matrix4x4.CreateRotationZ(lean) * Matrix4x4.CreateTranslation(centre), () => b.Ellipsoid(Vector3.Zero, radii, 10));
                b.Jitter(lump, 0.35f, (int)(x + z) + 300);
            }
        }

        // The arch's lip: rocks along an arc from the top of its foot up into the roof, behind the track.
        for (int i = 0; i <= 8; i++)
        {
            float t = i / 8f, r = 2.2f - t * 0.6f;
            var at = new Vector3(ArchX + 0.5f + t * 13, 10.5f + 4.5f * MathF.Sin(t * MathF.PI / 2), 4.5f + t * 1.5f);
            b.Color = Rock(at.X - 4, random.Between(0.45f, 0.9f));
            int lump = b.Mark;
            b.Ellipsoid(at, new Vector3(r * 1.3f, r, r), 9);
            b.Jitter(lump, 0.15f, i + 40);
        }
    }

    // How far the rock is from sandstone to the cave's violet, along the chunk.
    private static Color Rock(float x, float light)
    {
        var sandstone = Color.Lerp(Palette.CaveMouthRockDark, Palette.CaveMouthRock, light);
        var cave = Color.Lerp(Palette.CaveRockDeep, Palette.CaveRock, light);
        return Color.Lerp(sandstone, cave, Math.Clamp((x - ArchX) / 26, 0, 1));
    }

    private static void BuildHill(MeshBuilder b)
    {
        Plain(b);
        var random = new Random(77);
        // Lumps of sandstone behind the track, low in the desert and rising to a hill taller than the screen at the arch.
        for (float x = -Half - 2; x < ArchX - 3; x += random.Between(6, 9))
        {
            float rise = Math.Clamp((x + Half) / (ArchX + Half), 0, 1);
            float height = 3 + rise * rise * 42, width = 8 + rise * 10;
            foreach (float z in (ReadOnlySpan<float>)[16, 34])
            {
                b.Color = Rock(x, random.Between(0.3f, 0.9f));
                int lump = b.Mark;
                b.Ellipsoid(new Vector3(x, 0, z + random.Between(-2, 3)), new Vector3(width / 2, height * (z > 20 ? 1.15f : 0.8f), 7), 12);
                b.Jitter(lump, 0.4f, (int)x + 60);
            }
            // Ledges where the light catches: lumpy shelves of the rock itself, not boards laid on it.
            b.Color = Rock(x, 1);
            int ledge = b.Mark;
            b.Ellipsoid(new Vector3(x, height * 0.45f, 9.8f), new Vector3(width * 0.28f, 0.75f, 1.7f), 8);
            b.Jitter(ledge, 0.18f, (int)x + 90);
        }
    }

    private static void BuildMouth(MeshBuilder b)
    {
        Inside(b);
        Plain(b);
        b.GroundShade = 0;
        var random = new Random(91);

        // The arch: a rim of rock that springs from behind the track and bends over it towards the camera, out of sight.
        Vector3[] rim = [new(ArchX + 1, -1, 8), new(ArchX + 0.5f, 6, 6.5f), new(ArchX, 11, 4), new(ArchX, Headroom + 2.7f, 0), new(ArchX, Headroom + 3, -5), new(ArchX, Headroom + 2.6f, -10), new(ArchX + 0.5f, Headroom + 1.5f, -15)];
        b.Color = Rock(ArchX - 8, 0.7f);
        int arch = b.Mark;
        b.Tube(rim, [3.4f, 2.8f, 2.4f, 2.2f, 2.2f, 2.4f, 2.6f], 12);
        b.Jitter(arch, 0.2f, 5);
        // Rocks clustered on the rim, so that it reads as stone and not as a pipe: behind the track on its foot, and
        // only on top of it where it crosses over.
        for (int i = 0; i < 10; i++)
        {
            int k = i % 5 < 2 ? i % 2 : 3 + i % 3;
            float r = random.Between(1.2f, 2.2f);
            var at = rim[k] + (k < 2 ? new Vector3(random.Between(-1.5f, 1.5f), random.Between(-1, 1), random.Between(0, 1.5f)) : new Vector3(random.Between(-1.5f, 1.5f), r + random.Between(0.5f, 1.2f), random.Between(-1, 1)));
            b.Color = Rock(ArchX - 6, random.Between(0.4f, 1));
            int lump = b.Mark;
            b.Ellipsoid(at, new Vector3(r * 1.2f, r, r), 8);
            b.Jitter(lump, 0.15f, i);
        }

        // The overhang: a roof of lumps over the track from the arch on, its underside rising a little towards the cave.
        for (float x = ArchX; x < Half + 4; x += random.Between(6, 8))
        {
            float lift = Math.Clamp((x - ArchX) / (Half - ArchX), 0, 1) * 6;
            foreach (float z in (ReadOnlySpan<float>)[-14, -4, 6, 16, 28])
            {
                b.Color = Rock(x, random.Between(0.2f, 0.7f));
                int lump = b.Mark;
                float low = Headroom + lift + random.Between(0, 1.5f) + MathF.Max(0, z - 6) * 0.25f;
                b.Ellipsoid(new Vector3(x + random.Between(-1, 1), low + 5, z + random.Between(-1, 1)), new Vector3(random.Between(5, 7), 5, 6), 10);
                b.Jitter(lump, 0.3f, (int)(x * 3 + z));
            }
            // Stalactites from the roof inside the cave, none lower than the headroom: now one, now a clump of
            // unequal ones, now none.
            if (x > InsideX)
            {
                int count = random.Next(4);
                float middle = x + random.Between(-2, 2), depth = random.Between(3, 10);
                for (int k = 0; k < count; k++)
                {
                    float length = k == 0 ? random.Between(1.8f, 3.2f) : random.Between(0.6f, 2), r = length * random.Between(0.18f, 0.3f);
                    var at = new Vector3(middle + (k == 0 ? 0 : random.Between(-1.6f, 1.6f)), Headroom + lift + length + 0.3f, depth + random.Between(-1.5f, 1.5f));
                    b.Color = Rock(x, random.Between(0.6f, 0.9f));
                    b.With(Matrix4x4.CreateTranslation(at), () => b.Lathe([new(0.01f, -length), new(r * 0.5f, -length * 0.6f), new(r, 0), new(0.01f, 0.4f)], k == 0 ? 7 : 6));
                }
            }
        }
    }
}
