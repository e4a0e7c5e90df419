namespace Zorvalind.Content;

/// <summary>
/// A chunk of the village, 105 long and centred on its origin: the track and its foreground, a row of houses with
/// washing lines and palms between them, taller houses behind, and market props in front. A variant number seeds
/// the layout, so that chunks differ; the meshes are shared by kind, so every copy of a prop is drawn together.
/// Only scenery: the ground's collider belongs to the whole track, and nothing stands on the track.
/// </summary>
public static class VillageChunk
{
    public const string TemplateName = "Vilarejo";
    public const string GroundName = "Pista", ForegroundName = "PrimeiroPlano", BuildingsName = "Construcoes", PropsName = "Aderecos";

    public const float Length = VillageTrack.Length;

    // Depths: where the fronts of the first row of houses stand, where the back row stands, and the band of props.
    private const float FrontRow = 7.5f, BackRow = 16.5f, PropsNear = 4.8f, PropsFar = 6.4f;

    // The back row's houses are drawn this much larger at most, to stand above the first row.
    private const float BackGrowth = 1.4f;

    // Nothing of the scenery comes nearer the track than this.
    public const float ClearOfTrack = 2.5f;

    /// <summary>A dormant chunk of this variant.</summary>
    public static SceneObject Build(int variant)
    {
        var random = new Random(variant * 7919 + 13);
        var root = new SceneObject($"{TemplateName} {variant}");
        root.AddChild(VillageTrack.Ground());
        root.AddChild(Foreground(variant));

        var buildings = root.AddChild(BuildingsName);
        var props = root.AddChild(PropsName);
        FrontHouses(buildings, props, random);
        BackHouses(buildings, random);
        MarketProps(props, random);
        return root;
    }

    /// <summary>The grassy bank with its tufts, stones and flowers, as its own object so that it may move at its own pace.</summary>
    public static SceneObject Foreground(int variant)
    {
        var random = new Random(variant * 104729 + 5);
        return Scenery.Foreground(ForegroundName, VillageTrack.Bank, VillageTrack.BankMaterial, random, -Length / 2, 2, (4.5f, 8f), (front, x) =>
        {
            float z = random.Between(-4.6f, -3.7f);
            Scenery.Place(front, "Touceira", VillageProps.Clumps[random.Next(VillageProps.Clumps.Length)], new Vector3(x, BankHeight(x, z), z), random.Next(2) * 180);
        });
    }

    // The bank's top near its crest, where the clumps grow.
    private static float BankHeight(float x, float z) => -0.44f + 0.16f * Scenery.Wave(x, Length, 9) + 0.06f * Scenery.Wave(x * 3, Length, 2) - 0.04f * (z + 4);

    private static void FrontHouses(SceneObject buildings, SceneObject props, Random random)
    {
        float x = -Length / 2 + random.Between(0.3f, 2.5f);
        int last = -1;
        while (true)
        {
            int pick = random.Next(VillageProps.HousePlans.Length);
            if (pick == last) pick = (pick + 1) % VillageProps.HousePlans.Length;
            var plan = VillageProps.HousePlans[pick];
            if (x + plan.Width > Length / 2 - 0.3f) break;

            last = pick;
            Scenery.Place(buildings, "Casa", VillageProps.Houses[pick], new Vector3(x + plan.Width / 2, 0, FrontRow + plan.Depth / 2 + random.Between(0, 1.2f)), 0, 1, Shade(random));
            x += plan.Width;

            // What lies between this house and the next.
            switch (random.Next(5))
            {
                case 0 or 1:
                    int line = random.Next(VillageProps.WashingLines.Length);
                    float span = VillageProps.WashingLineSpans[line];
                    if (x + span > Length / 2) break;
                    Scenery.Place(buildings, "Varal", VillageProps.WashingLines[line], new Vector3(x + span / 2, 0, FrontRow + 0.6f));
                    x += span;
                    break;
                case 2:
                    float gap = random.Between(2.6f, 3.6f);
                    if (x + gap > Length / 2) break;
                    Scenery.Place(buildings, "Palmeira", VillageProps.Palms[random.Next(VillageProps.Palms.Length)], new Vector3(x + gap / 2, 0, FrontRow + random.Between(0.5f, 2)), random.Next(2) * 180);
                    x += gap;
                    break;
                default:
                    x += random.Between(0.1f, 0.9f);
                    break;
            }
        }
        // The end of the row gets the widest house that fits, so that the street does not open up at every chunk's end;
        // what is still too short for one gets a palm and a plant.
        int end = Fitting(Length / 2 - 0.3f - x, 1);
        if (end >= 0)
        {
            var plan = VillageProps.HousePlans[end];
            Scenery.Place(buildings, "Casa", VillageProps.Houses[end], new Vector3(x + plan.Width / 2, 0, FrontRow + plan.Depth / 2 + random.Between(0, 1.2f)), 0, 1, Shade(random));
        }
        else if (x < Length / 2 - 2.5f)
        {
            Scenery.Place(buildings, "Palmeira", VillageProps.Palms[random.Next(VillageProps.Palms.Length)], new Vector3((x + Length / 2) / 2, 0, FrontRow + 1.5f));
            Scenery.Place(props, "Planta", VillageProps.Plants[random.Next(VillageProps.Plants.Length)], new Vector3((x + Length / 2) / 2 + 0.9f, 0, FrontRow));
        }
    }

    private static void BackHouses(SceneObject buildings, Random random)
    {
        float x = -Length / 2 + random.Between(0.2f, 1.5f);
        while (true)
        {
            int pick = random.Next(VillageProps.HousePlans.Length);
            var plan = VillageProps.HousePlans[pick];
            float scale = random.Between(1.1f, BackGrowth), width = plan.Width * scale;
            if (x + width > Length / 2 - 0.2f) break;

            Scenery.Place(buildings, "Casa", VillageProps.BackHouses[pick], new Vector3(x + width / 2, 0, BackRow + plan.Depth * scale / 2 + random.Between(0, 3)), 0, scale, Shade(random));
            x += width + random.Between(0.8f, 2.2f);
            if (random.Next(4) == 0 && x + 3 < Length / 2)
            {
                Scenery.Place(buildings, "Palmeira", VillageProps.Palms[random.Next(VillageProps.Palms.Length)], new Vector3(x + 1.2f, 0, BackRow - 1), random.Next(2) * 180, 1.15f);
                x += 2.4f;
            }
        }
        float room = Length / 2 - 0.2f - x;
        int end = Fitting(room / BackGrowth, 1);
        if (end >= 0)
        {
            var plan = VillageProps.HousePlans[end];
            float scale = Math.Clamp(room / plan.Width, 1, BackGrowth);
            Scenery.Place(buildings, "Casa", VillageProps.BackHouses[end], new Vector3(x + plan.Width * scale / 2, 0, BackRow + plan.Depth * scale / 2 + random.Between(0, 3)), 0, scale, Shade(random));
        }
    }

    // The widest house no wider than the room at the given scale, or -1 when none fits.
    private static int Fitting(float room, float scale)
    {
        int best = -1;
        for (int i = 0; i < VillageProps.HousePlans.Length; i++)
        {
            float width = VillageProps.HousePlans[i].Width * scale;
            if (width <= room && (best < 0 || width > VillageProps.HousePlans[best].Width * scale)) best = i;
        }
        return best;
    }

    private static void MarketProps(SceneObject props, Random random)
    {
        float x = -Length / 2 + random.Between(1, 4);
        while (x < Length / 2 - 2.5f)
        {
            float z = random.Between(PropsNear, PropsFar);
            float yaw = random.Between(-25, 25);
            switch (random.Next(10))
            {
                case 0 or 1:
                    if (x + 4 > Length / 2) return;
                    Scenery.Place(props, "Barraca", VillageProps.Stalls[random.Next(VillageProps.Stalls.Length)], new Vector3(x + 1.6f, 0, MathF.Max(z, 4.3f)), random.Between(-6, 6));
                    x += 3.4f;
                    break;
                case 2:
                    if (x + 4.5f > Length / 2) return;
                    Scenery.Place(props, "Carroca", VillageProps.Carts[random.Next(VillageProps.Carts.Length)], new Vector3(x + 1.6f, 0, MathF.Max(z, 4.4f)), random.Next(2) * 180 + random.Between(-12, 12));
                    x += 4.5f;
                    break;
                case 3 or 4:
                    Scenery.Place(props, "Jarros", VillageProps.Jars[random.Next(VillageProps.Jars.Length)], new Vector3(x + 0.8f, 0, z), random.Between(0, 360));
                    x += 1.8f;
                    break;
                case 5 or 6:
                    Scenery.Place(props, "Caixotes", VillageProps.Crates[random.Next(VillageProps.Crates.Length)], new Vector3(x + 0.8f, 0, z), yaw);
                    x += 1.8f;
                    break;
                default:
                    Scenery.Place(props, "Planta", VillageProps.Plants[random.Next(VillageProps.Plants.Length)], new Vector3(x + 0.5f, 0, z), random.Between(0, 360));
                    x += 1.1f;
                    break;
            }
            x += random.Between(1.5f, 5.5f);
        }
    }

    // A little variety between copies of one house, which costs no draw call.
    private static Color Shade(Random random)
    {
        float light = random.Between(0.93f, 1);
        return new Color(light, light * random.Between(0.97f, 1), light * random.Between(0.94f, 1));
    }
}
