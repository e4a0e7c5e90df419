namespace Zorvalind.Content;

/// <summary>
/// A chunk of the desert, 105 long and centred on its origin: the track and its sandy bank, low dunes close behind the
/// track with saguaros, bones, tents and now and then an oasis, and rust mesas further back. A variant number seeds the
/// layout; the meshes are shared by kind. Only scenery: nothing stands on the track.
/// </summary>
public static class DesertChunk
{
    public const string TemplateName = "Deserto";
    public const string GroundName = "Pista", ForegroundName = "PrimeiroPlano", BuildingsName = "Construcoes", PropsName = "Aderecos";

    public const float Length = DesertTrack.Length;

    // Nothing of the scenery comes nearer the track than this.
    public const float ClearOfTrack = 2.5f;

    // Depths: the band of small props, the dunes, and the mesas.
    private const float PropsNear = 4.2f, PropsFar = 6.5f, DuneRow = 10, MesaRow = 24;

    /// <summary>A dormant chunk of this variant.</summary>
    public static SceneObject Build(int variant)
    {
        var random = new Random(variant * 6271 + 29);
        var root = new SceneObject($"{TemplateName} {variant}");
        root.AddChild(DesertTrack.Ground());
        root.AddChild(Foreground(variant));
        var buildings = root.AddChild(BuildingsName);
        var props = root.AddChild(PropsName);
        Mesas(buildings, random);
        Dunes(buildings, random);
        Props(props, random, -Length / 2, Length / 2);
        return root;
    }

    /// <summary>The sandy bank with its dry tufts and stones, as its own object so that it may move at its own pace.</summary>
    public static SceneObject Foreground(int variant)
    {
        var random = new Random(variant * 7727 + 3);
        return Scenery.Foreground(ForegroundName, DesertTrack.Bank, DesertTrack.BankMaterial, random, -Length / 2, 3, (5, 10), (front, x) =>
        {
            float z = random.Between(-4.6f, -3.8f);
            Scenery.Place(front, "Touceira", DesertProps.Tufts[random.Next(DesertProps.Tufts.Length)], new Vector3(x, -0.4f + DesertTrack.BankBump(x) - 0.04f * (z + 4), z), random.Between(0, 360));
        });
    }

    private static void Mesas(SceneObject group, Random random)
    {
        float x = -Length / 2 + random.Between(-2, 4);
        while (x < Length / 2 - 3)
        {
            int pick = random.Next(DesertProps.Mesas.Length);
            float scale = random.Between(0.9f, 1.4f), width = DesertProps.MesaWidths[pick] * scale;
            Scenery.Place(group, "Mesa", DesertProps.Mesas[pick], new Vector3(x + width / 2, -0.3f, MesaRow + random.Between(0, 8)), random.Between(0, 360), scale, Shade(random));
            x += width + random.Between(4, 14);
        }
    }

    private static void Dunes(SceneObject group, Random random)
    {
        float x = -Length / 2 + random.Between(-4, 2);
        while (x < Length / 2)
        {
            int pick = random.Next(DesertProps.Dunes.Length);
            float width = DesertProps.DuneWidths[pick];
            Scenery.Place(group, "Duna", DesertProps.Dunes[pick], new Vector3(x + width / 2, -0.2f, DuneRow + random.Between(0, 5)), random.Next(2) * 180, random.Between(0.9f, 1.2f), Shade(random));
            x += width * random.Between(0.6f, 0.9f);
        }
    }

    /// <summary>Saguaros, bones, tents and the oasis between two x's, in the band just behind the track.</summary>
    internal static void Props(SceneObject props, Random random, float from, float to)
    {
        float x = from + random.Between(1, 4);
        bool oasis = false;
        while (x < to - 3)
        {
            float z = random.Between(PropsNear, PropsFar);
            switch (random.Next(9))
            {
                case 0 or 1 or 2:
                    Scenery.Place(props, "Saguaro", DesertProps.Saguaros[random.Next(DesertProps.Saguaros.Length)], new Vector3(x + 0.8f, 0, z + 2.5f), random.Between(-30, 30), random.Between(0.8f, 1));
                    x += 1.6f;
                    break;
                case 3:
                    Scenery.Place(props, "Costelas", DesertProps.Ribcage, new Vector3(x + 2.5f, 0, z + 0.5f), random.Between(-20, 20));
                    x += 5;
                    break;
                case 4 or 5:
                    if (x + 5 > to) return;
                    Scenery.Place(props, "Tenda", DesertProps.Tents[random.Next(DesertProps.Tents.Length)], new Vector3(x + 2.4f, 0, MathF.Max(z, 5) + 2), random.Between(-15, 15));
                    x += 4.8f;
                    break;
                case 6 when !oasis:
                    if (x + 10 > to) return;
                    oasis = true;
                    Scenery.Place(props, "Oasis", DesertProps.Oasis, new Vector3(x + 5, 0, 7.5f));
                    Scenery.Place(props, "Palmeira", VillageProps.Palms[random.Next(VillageProps.Palms.Length)], new Vector3(x + 2, 0, 9), random.Next(2) * 180);
                    Scenery.Place(props, "Palmeira", VillageProps.Palms[random.Next(VillageProps.Palms.Length)], new Vector3(x + 8, 0, 9.5f), random.Next(2) * 180, 0.9f);
                    x += 10;
                    break;
                default:
                    Scenery.Place(props, "Pedras", DesertProps.Tufts[2 + random.Next(2)], new Vector3(x + 0.5f, 0, z), random.Between(0, 360), random.Between(1.2f, 2));
                    x += 1;
                    break;
            }
            x += random.Between(2, 7);
        }
    }

    // A little variety between copies of one prop, which costs no draw call.
    private static Color Shade(Random random)
    {
        float light = random.Between(0.93f, 1);
        return new Color(light, light * random.Between(0.96f, 1), light * random.Between(0.92f, 1));
    }
}
