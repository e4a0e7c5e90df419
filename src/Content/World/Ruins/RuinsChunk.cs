namespace Zorvalind.Content;

/// <summary>
/// A chunk of the ruins, 105 long and centred on its origin: the causeway and the bridge face under it, the mossy
/// ledge in front, a row of columns, arches, statues, walls and jungle trees behind, with an old bridge over a chasm
/// now and then, larger ruins further back, and fallen stones, bushes and ferns nearer the track. A variant number
/// seeds the layout. Only scenery: the ground's collider belongs to the whole track.
/// </summary>
public static class RuinsChunk
{
    public const string TemplateName = "Ruinas", ConnectionName = TemplateName + "_conexao";
    public const string GroundName = "Pista", ForegroundName = "PrimeiroPlano", BuildingsName = "Construcoes", PropsName = "Aderecos";

    public const float Length = RuinsTrack.Length;

    // Depths: the first row of ruins, the back row, and the band of fallen stones and bushes.
    private const float FrontRow = 7.5f, BackRow = 17, PropsNear = 5.2f, PropsFar = 6.6f;

    // A stele stands up tall, so it goes further back than the low stones and bushes, nearly among the first row.
    private const float SteleBack = 1.8f;

    /// <summary>Nothing of the scenery comes nearer the track than this.</summary>
    public const float ClearOfTrack = 2.5f;

    // Statues stand a good deal taller than the hero, so that they read as statues from the track.
    private const float StatueScale = 1.35f;

    // Where the way out of the cave leaves the rock behind: its overhang reaches no further along the chunk.
    private const float CaveEnd = -12;

    /// <summary>A dormant chunk of this variant.</summary>
    public static SceneObject Build(int variant)
    {
        var random = new Random(variant * 6151 + 29);
        var root = new SceneObject($"{TemplateName} {variant}");
        root.AddChild(RuinsTrack.Ground());
        root.AddChild(Foreground(variant, RuinsTrack.Ledge));
        var buildings = root.AddChild(BuildingsName);
        var props = root.AddChild(PropsName);
        FrontRuins(buildings, random, -Length / 2);
        BackRuins(buildings, random, -Length / 2);
        Scatter(props, random, -Length / 2);
        return root;
    }

    /// <summary>
    /// The way out of the cave into the ruins: dark rock behind the track and overhead gives way, a little before the
    /// middle, to fallen columns, trees and the daylight, and the cave's shade lifts off the causeway as it goes.
    /// </summary>
    public static SceneObject Connection()
    {
        var random = new Random(77);
        var root = new SceneObject(ConnectionName);
        root.AddChild(RuinsTrack.Ground(dawn: true));
        root.AddChild(Foreground(3, RuinsTrack.DawnLedge, CaveEnd));
        var buildings = root.AddChild(BuildingsName);
        var props = root.AddChild(PropsName);
        Scenery.Place(buildings, "Rocha", RuinsCave.Mouth, Vector3.Zero);
        Scenery.Place(buildings, "Teto", RuinsCave.Overhang, Vector3.Zero);
        // The first ruins, half buried where the rock ends, then the ruins proper.
        Scenery.Place(buildings, "Coluna", RuinsProps.Columns[1], new Vector3(CaveEnd + 1, 0, FrontRow + 0.5f), 20, 1, CaveLight(CaveEnd + 1));
        Scenery.Place(props, "Pedras", RuinsProps.Blocks[0], new Vector3(CaveEnd - 4, 0, PropsNear + 0.6f), 30, 1, CaveLight(CaveEnd - 4));
        Scenery.Place(props, "Estela", RuinsProps.Blocks[1], new Vector3(CaveEnd + 5, 0, PropsFar), -10, 1, CaveLight(CaveEnd + 5));
        FrontRuins(buildings, random, CaveEnd + 4);
        BackRuins(buildings, random, CaveEnd + 8);
        Scatter(props, random, CaveEnd + 9);
        return root;
    }

    // The light on a prop of the way out: the cave's shade where it stands.
    private static Color CaveLight(float x) => RuinsTrack.CaveShade(x);

    /// <summary>The mossy ledge with its ferns and rocks, as its own object so that it may move at its own pace.</summary>
    public static SceneObject Foreground(int variant, Mesh ledge, float from = -Length / 2)
    {
        var random = new Random(variant * 92821 + 3);
        return Scenery.Foreground(ForegroundName, ledge, VillageTrack.BankMaterial, random, from, 2, (4, 7.5f), (front, x) =>
        {
            float z = random.Between(-4.6f, -3.8f);
            Scenery.Place(front, "Touceira", RuinsProps.Clumps[random.Next(RuinsProps.Clumps.Length)], new Vector3(x, LedgeHeight(x, z), z), random.Between(0, 360), 1, CaveLight(x));
        });
    }

    // The ledge's top near its crest, where the ferns grow.
    private static float LedgeHeight(float x, float z) => -1.47f + 0.2f * Scenery.Wave(x, Length, 7) + 0.08f * Scenery.Wave(x * 3, Length, 4) - 0.04f * (z + 4);

    private static void FrontRuins(SceneObject buildings, Random random, float from)
    {
        float x = from + random.Between(0.5f, 2.5f);
        int last = -1;
        bool bridged = false;
        while (x < Length / 2 - 1)
        {
            int pick = random.Next(7);
            if (pick == last) pick = (pick + 2) % 7;
            last = pick;
            float room = Length / 2 - 0.5f - x;
            // Every chunk has its chasm: past the middle, the next place goes to the bridge if none stands yet.
            if (!bridged && x > 0 && room > RuinsProps.BridgeWidth) pick = 4;
            var tint = Shade(random);
            switch (pick)
            {
                case 0 when room > RuinsProps.ArchWidth:
                    Scenery.Place(buildings, "Arco", RuinsProps.Arches[random.Next(RuinsProps.Arches.Length)], new Vector3(x + RuinsProps.ArchWidth / 2, 0, FrontRow + 1), random.Between(-4, 4), 1, tint);
                    x += RuinsProps.ArchWidth;
                    break;
                case 1 when room > RuinsProps.WallWidth:
                    Scenery.Place(buildings, "Muro", RuinsProps.Walls[random.Next(RuinsProps.Walls.Length)], new Vector3(x + RuinsProps.WallWidth / 2, 0, FrontRow + 0.8f), random.Between(-5, 5), 1, tint);
                    x += RuinsProps.WallWidth;
                    break;
                case 2 when room > RuinsProps.StatueWidth * StatueScale:
                    Scenery.Place(buildings, "Estatua", RuinsProps.Statues[random.Next(RuinsProps.Statues.Length)], new Vector3(x + RuinsProps.StatueWidth * StatueScale / 2, 0, FrontRow + 0.4f), random.Between(-20, 20), StatueScale, tint);
                    x += RuinsProps.StatueWidth * StatueScale;
                    break;
                case 3 when room > RuinsProps.TreeWidth:
                    Scenery.Place(buildings, "Arvore", RuinsProps.Trees[random.Next(RuinsProps.Trees.Length)], new Vector3(x + RuinsProps.TreeWidth / 2, 0, FrontRow + random.Between(1.5f, 3)), random.Between(0, 360));
                    x += RuinsProps.TreeWidth - 1;
                    break;
                case 4 when !bridged && room > RuinsProps.BridgeWidth:
                    // Once a chunk at most, a chasm under its old bridge.
                    bridged = true;
                    Scenery.Place(buildings, "Ponte", RuinsProps.Bridge, new Vector3(x + RuinsProps.BridgeWidth / 2, 0, FrontRow + 2.5f), 0, 1, tint);
                    x += RuinsProps.BridgeWidth;
                    break;
                default:
                    if (room < RuinsProps.ColumnWidth) { x = Length; break; }
                    Scenery.Place(buildings, "Coluna", RuinsProps.Columns[random.Next(RuinsProps.Columns.Length)], new Vector3(x + RuinsProps.ColumnWidth / 2, 0, FrontRow + random.Between(0, 1.5f)), random.Between(0, 90), 1, tint);
                    x += RuinsProps.ColumnWidth;
                    break;
            }
            x += random.Between(0.4f, 2.6f);
        }
    }

    private static void BackRuins(SceneObject buildings, Random random, float from)
    {
        float x = from + random.Between(0, 3);
        while (x < Length / 2 - 3)
        {
            float scale = random.Between(1.2f, 1.6f), z = BackRow + random.Between(0, 5);
            switch (random.Next(4))
            {
                case 0 when x + RuinsProps.ArchWidth * scale < Length / 2:
                    Scenery.Place(buildings, "Arco", RuinsProps.Arches[random.Next(RuinsProps.Arches.Length)], new Vector3(x + RuinsProps.ArchWidth * scale / 2, 0, z), 0, scale, Shade(random));
                    x += RuinsProps.ArchWidth * scale;
                    break;
                case 1:
                    Scenery.Place(buildings, "Arvore", RuinsProps.Trees[random.Next(RuinsProps.Trees.Length)], new Vector3(x + 2.5f, 0, z + 2), random.Between(0, 360), scale);
                    x += 4.5f * scale;
                    break;
                default:
                    Scenery.Place(buildings, "Coluna", RuinsProps.Columns[random.Next(RuinsProps.Columns.Length)], new Vector3(x + 1.2f, 0, z), random.Between(0, 90), scale, Shade(random));
                    x += 2.4f * scale;
                    break;
            }
            x += random.Between(1, 4);
        }
    }

    private static void Scatter(SceneObject props, Random random, float from)
    {
        float x = from + random.Between(1, 4);
        while (x < Length / 2 - 2.5f)
        {
            float z = random.Between(PropsNear, PropsFar);
            switch (random.Next(6))
            {
                case 0:
                    Scenery.Place(props, "Pedras", RuinsProps.Blocks[0], new Vector3(x + 1.2f, 0, z + 0.4f), random.Between(-30, 30), 1, Shade(random));
                    x += 2.6f;
                    break;
                case 1:
                    Scenery.Place(props, "Estela", RuinsProps.Blocks[1], new Vector3(x + 0.8f, 0, z + SteleBack), random.Between(-15, 15), 1, Shade(random));
                    x += 1.8f;
                    break;
                default:
                    Scenery.Place(props, "Arbusto", RuinsProps.Bushes[random.Next(RuinsProps.Bushes.Length)], new Vector3(x + 0.8f, 0, z), random.Between(0, 360));
                    x += 1.6f;
                    break;
            }
            x += random.Between(1.5f, 5);
        }
    }

    // A little variety between copies of one piece of stone, which costs no draw call: a touch dimmer and cooler than
    // full light, so that the stone sits back in the shade of the jungle behind the sunlit track.
    private static Color Shade(Random random)
    {
        float light = random.Between(0.8f, 0.92f);
        return new Color(light * random.Between(0.9f, 0.96f), light, light * random.Between(0.95f, 1));
    }
}
