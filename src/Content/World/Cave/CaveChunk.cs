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
            Scenery.Place(walls, "Rocha", CaveProps.WallLumps[random.Next(CaveProps.WallLumps.Length)], new Vector3(x, -0.5f, WallRow + random.Between(0, 2.5f)),
                random.Between(-12, 12), scale, Shade(random, 0.85f));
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

    /// <summary>Stalagmites, crystal clusters and boulders between the track and the wall.</summary>
    public static void Props(SceneObject props, Random random, float from, float to)
    {
        float x = from + random.Between(1, 4);
        while (x < to - 2)
        {
            float z = random.Between(PropsNear, PropsFar);
            switch (random.Next(8))
            {
                case 0 or 1:
                    float scale = random.Between(0.8f, 1.2f);
                    Scenery.Place(props, "Estalagmite", CaveProps.Stalagmites[random.Next(CaveProps.Stalagmites.Length)], new Vector3(x + 1, 0, MathF.Max(z, 5)), random.Between(0, 360), scale, Shade(random, 0.85f));
                    x += 2.5f;
                    break;
                case 2 or 3 or 4:
                    var cluster = Scenery.Place(props, "Cristais", CaveProps.CrystalClusters[random.Next(CaveProps.CrystalClusters.Length)], new Vector3(x + 1, 0, z), random.Between(-30, 30), random.Between(0.9f, 1.3f), material: CaveProps.Crystal);
                    cluster.AddChild(PropLook.Glow("Brilho", 4, Palette.CaveCyan.WithAlpha(0.45f))).LocalPosition = new Vector3(0, 1, -0.8f);
                    x += 2.5f;
                    break;
                default:
                    Scenery.Place(props, "Pedra", CaveProps.Boulders[random.Next(CaveProps.Boulders.Length)], new Vector3(x + 1, 0, z + 0.5f), random.Between(0, 360), random.Between(0.8f, 1.2f), Shade(random, 0.85f));
                    x += 2.2f;
                    break;
            }
            x += random.Between(1.5f, 6);
        }
    }

    // A little variety between copies of one mesh, which costs no draw call.
    private static Color Shade(Random random, float least)
    {
        float light = random.Between(least, 1);
        return new Color(light, light * random.Between(0.96f, 1), light);
    }
}
