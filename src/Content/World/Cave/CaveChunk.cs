namespace Zorvalind.Content;

/// <summary>
/// A chunk of the cave, 105 long and centred on its origin: the rail line and its rocky foreground, a wall of rock
/// behind with mine timbers propping it and torches burning on them, and stalagmites, crystals and boulders between
/// the wall and the track. A variant number seeds the layout, so that chunks differ; the meshes are shared by kind.
/// Only scenery: the ground's collider belongs to the whole track, and nothing stands on the track.
/// </summary>
public static class CaveChunk
{
    public const string TemplateName = "Caverna";
    public const string GroundName = "Pista", ForegroundName = "PrimeiroPlano", WallsName = "Paredes", PropsName = "Aderecos", TorchName = "Tocha";

    public const float Length = CaveTrack.Length;

    // Depths: the timbers against the wall, the wall's face and its back row, and the band of props before it.
    private const float TimberRow = 9.5f, WallRow = 11.5f, PropsNear = 4.2f, PropsFar = 7.5f;

    // Nothing of the scenery comes nearer the track than this.
    public const float ClearOfTrack = 2.5f;

    /// <summary>A dormant chunk of this variant.</summary>
    public static SceneObject Build(int variant)
    {
        var random = new Random(variant * 7907 + 31);
        var root = new SceneObject($"{TemplateName} {variant}");
        root.AddChild(CaveTrack.Ground());
        root.AddChild(Foreground(variant, CaveTrack.Bank, _ => false));
        var walls = root.AddChild(WallsName);
        var props = root.AddChild(PropsName);
        Walls(walls, random, -Length / 2, Length / 2);
        Timbers(walls, random, -Length / 2, Length / 2);
        Props(props, random, -Length / 2, Length / 2);
        return root;
    }

    /// <summary>The rocky bank with its stones and crystal shards, as its own object so that it may move at its own pace.</summary>
    public static SceneObject Foreground(int variant, Mesh bank, Func<float, bool> sandy)
    {
        var random = new Random(variant * 104723 + 9);
        return Scenery.Foreground(ForegroundName, bank, CaveTrack.BankMaterial, random, -Length / 2, 2, (4, 7.5f), (front, x) =>
        {
            float z = random.Between(-4.8f, -3.9f);
            var meshes = sandy(x) ? CaveProps.SandRocks : CaveProps.Pebbles;
            Scenery.Place(front, "Pedras", meshes[random.Next(meshes.Length)], new Vector3(x, -0.5f, z), random.Between(0, 360), sandy(x) ? 0.45f : 1);
        });
    }

    /// <summary>
    /// Lumps of the rock wall from one x to another, low enough that the far columns and crystals show over them,
    /// with now and then an opening onto the depths of the cave.
    /// </summary>
    public static void Walls(SceneObject walls, Random random, float from, float to, float rise = 1)
    {
        float x = from + random.Between(0, 2);
        while (x < to + 2)
        {
            float scale = random.Between(0.45f, 0.8f) * rise;
            var lump = Scenery.Place(walls, "Rocha", CaveProps.WallLumps[random.Next(CaveProps.WallLumps.Length)], new Vector3(x, -0.5f, WallRow + random.Between(0, 2.5f)),
                random.Between(-12, 12), scale, Shade(random, 0.85f));
            Stretch(lump, random, 0.25f);
            x += random.Next(5) == 0 ? random.Between(8, 11) : random.Between(3.5f, 5.5f);
        }
    }

    /// <summary>Mine timbers against the wall, about every twenty units, each with a burning torch.</summary>
    public static void Timbers(SceneObject walls, Random random, float from, float to)
    {
        float x = from + random.Between(6, 12);
        while (x < to - 4)
        {
            Scenery.Place(walls, "Escoras", CaveProps.Timbers, new Vector3(x, 0, TimberRow), random.Between(-4, 4));
            var torch = walls.AddChild(CaveProps.TorchObject(TorchName));
            torch.LocalPosition = new Vector3(x - CaveProps.TimberWidth / 2, 0, TimberRow) + CaveProps.TorchFlame;
            x += random.Between(17, 24);
        }
    }

    /// <summary>Stalagmites, alone or in clumps, crystal clusters and boulders between the track and the wall.</summary>
    public static void Props(SceneObject props, Random random, float from, float to)
    {
        float x = from + random.Between(1, 4);
        while (x < to - 2)
        {
            float z = random.Between(PropsNear, PropsFar);
            switch (random.Next(8))
            {
                case 0 or 1:
                    // Now and then a clump: a tall one with lesser ones about it, each of its own height and girth.
                    int count = random.Next(3) == 0 ? random.Next(2, 4) : 1;
                    float along = x + 1, back = MathF.Max(z, 5);
                    for (int k = 0; k < count; k++)
                    {
                        float scale = k == 0 ? random.Between(0.8f, 1.2f) : random.Between(0.4f, 0.7f);
                        var mesh = CaveProps.Stalagmites[random.Next(CaveProps.Stalagmites.Length)];
                        var at = new Vector3(along + (k == 0 ? 0 : random.Between(-2.2f, 2.2f)), 0, back + (k == 0 ? 0 : random.Between(0.4f, 1.8f)));
                        Stand(props, "Estalagmite", mesh, at, random, scale, 0.3f, 0.8f);
                    }
                    x += count > 1 ? 4 : 2.5f;
                    break;
                case 2 or 3 or 4:
                    var cluster = Scenery.Place(props, "Cristais", CaveProps.CrystalClusters[random.Next(CaveProps.CrystalClusters.Length)], new Vector3(x + 1, 0, z), random.Between(-30, 30), random.Between(0.9f, 1.3f), material: CaveProps.Crystal);
                    cluster.AddChild(PropLook.Glow("Brilho", 4, Palette.CaveCyan.WithAlpha(0.45f))).LocalPosition = new Vector3(0, 1, -0.8f);
                    x += 2.5f;
                    break;
                default:
                    var boulder = CaveProps.Boulders[random.Next(CaveProps.Boulders.Length)];
                    float size = random.Between(0.75f, 1.2f);
                    Stand(props, "Pedra", boulder, new Vector3(x + 1, 0, z + 0.5f), random, size, 0.18f, 0.78f);
                    x += 2.2f;
                    break;
            }
            x += random.Between(1.5f, 6);
        }
    }

    /// <summary>
    /// A copy of a prop turned any way, a little wider or taller than its neighbours (by at most a share of its size)
    /// and tinted a little darker, drawn back from the track as far as its widest reach asks.
    /// </summary>
    private static void Stand(SceneObject props, string name, Mesh mesh, Vector3 at, Random random, float scale, float share, float least)
    {
        var prop = Scenery.Place(props, name, mesh, at, random.Between(0, 360), scale, Shade(random, least));
        float wide = Stretch(prop, random, share);
        var bounds = mesh.Data.Bounds;
        float reach = MathF.Sqrt(MathF.Max(bounds.Min.X * bounds.Min.X, bounds.Max.X * bounds.Max.X) + MathF.Max(bounds.Min.Z * bounds.Min.Z, bounds.Max.Z * bounds.Max.Z));
        prop.LocalPosition = at with { Z = MathF.Max(at.Z, ClearOfTrack + 0.3f + reach * scale * wide) };
    }

    // Copies of one mesh made a little wider or taller than each other, never by more than a share of their size.
    private static float Stretch(SceneObject prop, Random random, float share)
    {
        float wide = random.Between(1 - share, 1 + share), tall = random.Between(1 - share, 1 + share);
        prop.LocalScale *= new Vector3(wide, tall, wide);
        return wide;
    }

    // A little variety between copies of one mesh, which costs no draw call.
    private static Color Shade(Random random, float least)
    {
        float light = random.Between(least, 1);
        return new Color(light, light * random.Between(0.96f, 1), light);
    }
}
