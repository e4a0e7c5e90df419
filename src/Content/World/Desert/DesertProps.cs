namespace Zorvalind.Content;

/// <summary>
/// The desert's scenery, one shared mesh for each kind and variant: dunes, rust mesas, saguaros, a bleached ribcage,
/// striped tents, the oasis pool, dry tufts and stones for the bank, and the village's big arched gate. Each stands
/// on its origin with its front towards -z. None is outlined, and none is as saturated as an obstacle.
/// </summary>
public static class DesertProps
{
    private static Mesh Model(Action<MeshBuilder> recipe) => MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0.2f;
        b.GroundHeight = 0.8f;
        recipe(b);
    });

    public static readonly Mesh[] Dunes = [Model(b => Dune(b, 14, 3.2f, 1)), Model(b => Dune(b, 20, 4.5f, 2)), Model(b => Dune(b, 10, 2.4f, 3))];

    public static readonly Mesh[] Mesas = [Model(b => Mesa(b, 9, 8, 1)), Model(b => Mesa(b, 6, 11, 2)), Model(b => Mesa(b, 12, 6, 3))];

    public static readonly Mesh[] Saguaros = [Model(b => Saguaro(b, 4.2f, 1)), Model(b => Saguaro(b, 5.4f, 2)), Model(b => Saguaro(b, 3.2f, 3))];

    public static readonly Mesh[] Tents = [Model(b => Tent(b, Color.Lerp(Palette.TentRed, Palette.FarMesa, 0.4f), Palette.TentCream)), Model(b => Tent(b, Color.Lerp(Palette.PennantBlue, Palette.FarMesa, 0.45f), Palette.TentCream))];

    public static readonly Mesh Ribcage = Model(BuildRibcage);

    public static readonly Mesh Oasis = Model(BuildOasis);

    public static readonly Mesh[] Tufts = [Model(b => Tuft(b, 1)), Model(b => Tuft(b, 2)), Model(b => Stones(b, 3)), Model(b => Stones(b, 4))];

    /// <summary>How wide a mesa or a dune of each variant is at its foot, for laying them side by side.</summary>
    public static readonly float[] MesaWidths = [9, 6, 12], DuneWidths = [14, 20, 10];

    // A dune's shape: how far along it, from its tail (-1) to its head (1), the crest stands at its middle and how far
    // the crest bows back towards the ends, its depth across, and how far its rim sinks into the sand; and the grid
    // that draws it, along and across.
    private const float DuneCrest = 0.32f, DuneBow = 0.2f, DuneDepth = 7, DuneSink = 0.15f;
    private const int DuneWindward = 10, DuneLee = 5, DuneAcross = 6;

    private static void Dune(MeshBuilder b, float width, float height, int seed)
    {
        // A long soft hump of sand: a gentle windward back rising to a sharp crest, and a steep slip face in the lee,
        // the crest bowing back at both ends as the wind shapes it. The back catches the light; the slip face keeps
        // a deeper gold.
        b.CreaseShade = 0;
        b.GroundShade = 0.1f;
        var random = new Random(seed);
        float lean = random.Between(-0.06f, 0.06f);
        var rows = new List<int>();
        for (int r = 0; r <= DuneAcross; r++)
        {
            float v = r / (float)DuneAcross * 2 - 1;
            float crest = DuneCrest + DuneBow * v * v + lean * v;
            rows.Add(b.Mark);
            // Each row has its crest corner twice, once for each face, so that the ridge stays sharp between them.
            for (int k = 0; k <= DuneWindward; k++) Corner(-1 + (crest + 1) * k / DuneWindward, v, crest, windward: true);
            for (int k = 0; k <= DuneLee; k++) Corner(crest + (1 - crest) * k / DuneLee, v, crest, windward: false);
        }
        b.Sheet(rows, DuneWindward + DuneLee + 1);

        void Corner(float u, float v, float crest, bool windward)
        {
            const float Step = 0.01f;
            var here = Point(u, v, crest);
            // One-sided slopes at the crest, so that each face is lit as itself.
            var along = windward ? here - Point(u - Step, v, crest) : Point(u + Step, v, crest) - here;
            var across = Point(u, MathF.Min(v + Step, 1), crest) - Point(u, MathF.Max(v - Step, -1), crest);
            var normal = Vector3.Cross(across, along);
            if (normal.Y < 0) normal = -normal;
            float rise = Rise(u, crest);
            b.Color = windward ? Color.Lerp(Palette.DuneGold, Palette.DuneLight, rise * rise) : Color.Lerp(Palette.DuneGold, Palette.DuneShade, 0.25f + 0.5f * rise);
            b.Corner(here, normal);
        }

        Vector3 Point(float u, float v, float crest) =>
            new(u * width / 2, height * Rise(u, crest) * MathF.Pow(MathF.Max(0, MathF.Cos(MathF.PI / 2 * Math.Clamp(v, -1, 1))), 0.7f) - DuneSink, v * DuneDepth / 2);

        // From the tail up the windward back to the crest, then down the slip face to the head.
        static float Rise(float u, float crest)
        {
            if (u <= crest)
            {
                float t = Math.Clamp((u + 1) / (crest + 1), 0, 1);
                return MathF.Pow(MathF.Sin(MathF.PI / 2 * t), 2);
            }
            float fall = Math.Clamp((u - crest) / (1 - crest), 0, 1);
            return MathF.Pow(1 - fall, 1.6f);
        }
    }

    // The strata of the near rock: rust and pale sandstone, over scree the colour of the shaded sand.
    private static readonly Color RockScree = Color.Lerp(Palette.DuneShade, Palette.Sandstone, 0.3f);
    private static readonly Color RockRust = Color.Lerp(Palette.Rust, Palette.Sandstone, 0.35f);
    private static readonly Color RockPale = Color.Lerp(Palette.Sandstone, Palette.DuneLight, 0.22f);

    private static void Mesa(MeshBuilder b, float width, float height, int seed)
    {
        // Eroded sandstone: a main stack, tapering and stepping in at its ledges, with a lower one worn off its side. The
        // wide one is a long table, the tall one a butte with a spire standing apart.
        var random = new Random(seed * 13 + 1);
        b.CreaseShade = 0;
        float half = width / 2 / 1.45f;
        var (main, sides, strata, taper) = seed switch
        {
            2 => (new Vector2(half * 0.85f, half * 0.8f), 10, 6, 0.45f),
            3 => (new Vector2(half * 1.15f, half * 0.55f), 12, 5, 0.3f),
            _ => (new Vector2(half, half * 0.75f), 11, 6, 0.38f),
        };
        DesertRock.Stack(b, Vector3.Zero, main, height, DesertRock.Profile(random, strata, RockScree, RockRust, RockPale, taper), sides, random);
        float side = random.Next(2) * 2 - 1;
        var (offset, size, rise) = seed switch
        {
            2 => (new Vector3(side * width * 0.42f, 0, -0.4f), new Vector2(half * 0.28f, half * 0.26f), height * random.Between(0.5f, 0.62f)),
            _ => (new Vector3(side * width * 0.36f, 0, -0.6f), new Vector2(half * 0.5f, half * 0.45f), height * random.Between(0.38f, 0.5f)),
        };
        DesertRock.Stack(b, offset, size, rise, DesertRock.Profile(random, seed == 2 ? 3 : 2, RockScree, RockRust, RockPale, 0.5f), 7, random);
    }

    // A saguaro's ribs, round its trunk and round each arm, and how deep the grooves between them are cut.
    private const int TrunkRibs = 8, ArmRibs = 5;
    private const float Groove = 0.16f;

    private static void Saguaro(MeshBuilder b, float height, int seed)
    {
        // Paler and bluer than the cactus that stands on the track, so that it reads as scenery; its ribs run up it
        // in pale crests over darker grooves.
        var random = new Random(seed);
        var green = Color.Lerp(Color.Lerp(Palette.Cactus, Palette.FarMesa, 0.45f), Palette.DesertSky, 0.15f);
        var groove = Color.Lerp(green, Palette.Cactus, 0.25f);
        var crest = Color.Lerp(green, Palette.DuneLight, 0.18f);
        b.CreaseShade = 0.3f;
        Ribbed(b, [new(0, -0.1f, 0), new(0, height * 0.5f, 0), new(0.05f, height, 0)], [0.33f, 0.3f, 0.26f], TrunkRibs, crest, groove);
        int skipped = random.Next(3) - 1;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Never both arms missing: one side at most goes without.
            if (side == skipped) continue;
            float at = height * random.Between(0.35f, 0.55f), reach = random.Between(0.6f, 0.9f), rise = height * random.Between(0.2f, 0.35f);
            Ribbed(b, [new(0, at, 0), new(side * reach * 0.7f, at + 0.05f, 0), new(side * reach, at + 0.35f, 0), new(side * reach, at + rise, 0)], [0.19f, 0.2f, 0.2f, 0.17f], ArmRibs, crest, groove);
        }
        b.Color = Palette.CactusFlower;
        b.Ball(new Vector3(0.05f, height + 0.22f, 0), 0.14f, 6);
    }

    // A ribbed stem along a path in the xy plane, its radius at each point, ending in a dome: each rib's crest and the
    // groove beside it are corners of their own colour, so the ribs show both in its outline and in its shading.
    private static void Ribbed(MeshBuilder b, ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int ribs, Color crest, Color groove)
    {
        const int DomeRings = 2;
        int around = ribs * 2;
        var rows = new List<int>();
        var end = Vector3.Normalize(path[^1] - path[^2]);
        for (int i = 0; i < path.Length + DomeRings; i++)
        {
            Vector3 centre, axis;
            float radius, lean;
            if (i < path.Length)
            {
                axis = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
                (centre, radius, lean) = (path[i], radii[i], 0);
            }
            else
            {
                // The dome: rings shrinking over the end, their normals turning out along the stem.
                float angle = (i - path.Length + 1) / (float)(DomeRings + 1) * MathF.PI / 2 + MathF.PI / 6;
                axis = end;
                (centre, radius, lean) = (path[^1] + end * radii[^1] * MathF.Sin(angle) * 0.9f, radii[^1] * MathF.Cos(angle), MathF.Sin(angle));
            }
            var side = Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitZ));
            rows.Add(b.Mark);
            for (int k = 0; k <= around; k++)
            {
                var (sin, cos) = MathF.SinCos(k % around / (float)around * MathF.Tau);
                var across = side * cos + Vector3.UnitZ * sin;
                bool isCrest = k % 2 == 0;
                b.Color = isCrest ? crest : groove;
                b.Corner(centre + across * radius * (isCrest ? 1 : 1 - Groove), Vector3.Normalize(across * MathF.Sqrt(1 - lean * lean) + axis * lean));
            }
        }
        // The tip closes the dome.
        rows.Add(b.Mark);
        for (int k = 0; k <= around; k++)
        {
            b.Color = crest;
            b.Corner(path[^1] + end * radii[^1] * 0.9f, end);
        }
        b.Sheet(rows, around);
    }

    // A tent's size: its width along the track, its depth, the height of its poles and of its eaves, how far the
    // roof sags between its poles and bellies between ridge and eave, and its door's half width.
    private const float TentWidth = 4.2f, TentDepth = 3, TentRidge = 2.3f, TentEave = 1.05f, TentSag = 0.22f, TentBelly = 0.14f, TentDoor = 0.7f;
    private const int TentColumns = 12;

    // The eaves stand a little in from the foot of the walls, which splay out to the sand.
    private const float EaveIn = 0.92f;

    // Which way the front of a tent's cloth looks, and its back.
    private static readonly Vector3 Forward = new(0, 1, -1), Backward = new(0, 1, 1);

    private static void Tent(MeshBuilder b, Color stripe, Color between)
    {
        // A nomad's tent: striped cloth thrown over three poles, sagging between them and bellying down to its eaves,
        // its front wall hung with a band of the stripe and its door flaps tied back on a warm, shaded inside.
        b.CreaseShade = 0;
        float half = TentWidth / 2, front = -TentDepth / 2;
        // The roof's bands from the ridge down, stripe and plain in turn, each a strip of its own so that they stay crisp.
        ReadOnlySpan<float> bands = [0, 0.3f, 0.52f, 0.74f, 1];
        for (int band = 0; band + 1 < bands.Length; band++)
        {
            var colour = band % 2 == 0 ? stripe : between;
            Grid(b, bands[band], bands[band + 1], colour, Forward, (x, t) => Roof(x, t, front));
        }
        // The back slope, which the camera never sees face on, in one plain band.
        Grid(b, 0, 1, Color.Lerp(between, stripe, 0.3f), Backward, (x, t) => Roof(x, t, -front));

        // The front wall, a band of the stripe under the eave, with the doorway left open.
        var inside = Color.Lerp(Palette.RustDeep, Palette.Iron, 0.55f);
        foreach (var (from, to, colour) in (ReadOnlySpan<(float, float, Color)>)[(0, 0.28f, stripe), (0.28f, 1, between)])
            Grid(b, from, to, colour, Forward, (x, t) => new Vector3(x, Eave(x) * (1 - t), front * EaveIn * (1 - t) + (front - 0.05f) * t), skip: x => MathF.Abs(x) < TentDoor);
        // The shade inside, and a rug on its floor.
        Panel(b, inside, -Vector3.UnitZ, new(-TentDoor - 0.1f, 0, 0.2f), new(TentDoor + 0.1f, 0, 0.2f), new(TentDoor + 0.1f, TentRidge - 0.3f, 0.2f), new(-TentDoor - 0.1f, TentRidge - 0.3f, 0.2f));
        Panel(b, Palette.CarpetDeep, Vector3.UnitY, new(-TentDoor, 0.02f, front + 0.1f), new(TentDoor, 0.02f, front + 0.1f), new(TentDoor, 0.02f, 0.2f), new(-TentDoor, 0.02f, 0.2f));
        // The flaps, rolled back to each side of the door and tied.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float edge = side * TentDoor, y = Eave(edge);
            Panel(b, stripe, -Vector3.UnitZ, new(edge, y, front * EaveIn - 0.02f), new(edge + side * 0.42f, y * 0.45f, front - 0.12f), new(edge + side * 0.05f, y * 0.3f, front - 0.1f));
        }
        // The gable ends, closing the roof down to the sand.
        foreach (float end in (ReadOnlySpan<float>)[-half, half])
            Panel(b, between, new Vector3(MathF.Sign(end), 0, 0), new(end, 0, front - 0.05f), new(end, Eave(end), front * EaveIn), new(end, Ridge(end), 0), new(end, Eave(end), -front * EaveIn), new(end, 0, -front + 0.05f));

        // The poles standing through the ridge, guy ropes pegged out from the front corners, and a pennant.
        b.Paint(Palette.Wood, () =>
        {
            foreach (float x in (ReadOnlySpan<float>)[-half + 0.25f, 0, half - 0.25f])
                b.Tube([new(x, Ridge(x) - 0.2f, 0), new(x, Ridge(x) + 0.32f, 0)], [0.055f, 0.045f], 6, roundEnds: false);
        });
        b.Paint(Palette.Rope, () =>
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.Tube([new(side * (half - 0.1f), Eave(half), front + 0.05f), new(side * (half + 0.7f), 0, front - 0.5f)], [0.02f, 0.02f], 3, roundEnds: false);
        });
        b.Paint(Palette.PennantYellow, () => b.With(Matrix4x4.CreateTranslation(0, Ridge(0) + 0.3f, 0), () => b.Extrude([new(0, 0), new(0.6f, -0.1f), new(0, -0.26f)], 0.02f)));

        static float Ridge(float x)
        {
            // Highest at its three poles, sagging between them.
            float between = MathF.Abs(x) / (TentWidth / 2 - 0.25f);
            return TentRidge + (x == 0 ? 0.1f : 0) - TentSag * MathF.Pow(MathF.Sin(MathF.PI * Math.Clamp(between, 0, 1)), 2);
        }

        static float Eave(float x) => TentEave - 0.08f * MathF.Pow(MathF.Sin(MathF.PI * x / (TentWidth / 2)), 2);

        static Vector3 Roof(float x, float t, float eaveZ)
        {
            float ridge = Ridge(x), eave = Eave(x);
            return new Vector3(x, ridge + (eave - ridge) * t - TentBelly * MathF.Sin(MathF.PI * t), eaveZ * t * EaveIn);
        }
    }

    // A strip of cloth over the width of a tent, from one share of its height to another, its corners lit as the
    // surface curves on the side that looks the outward way. Columns that the skip picks are left out.
    private static void Grid(MeshBuilder b, float from, float to, Color colour, Vector3 outward, Func<float, float, Vector3> at, Func<float, bool>? skip = null)
    {
        const float Step = 0.01f;
        b.Color = colour;
        var rows = new List<int>();
        foreach (float t in (ReadOnlySpan<float>)[from, to])
        {
            rows.Add(b.Mark);
            for (int c = 0; c <= TentColumns; c++)
            {
                float x = -TentWidth / 2 + TentWidth * c / TentColumns;
                var along = at(x + Step, t) - at(x - Step, t);
                var down = at(x, MathF.Min(t + Step, 1)) - at(x, MathF.Max(t - Step, 0));
                var normal = Vector3.Cross(along, down);
                if (Vector3.Dot(normal, outward) < 0) normal = -normal;
                b.Corner(at(x, t), normal);
            }
        }
        for (int c = 0; c < TentColumns; c++)
        {
            float middle = -TentWidth / 2 + TentWidth * (c + 0.5f) / TentColumns;
            if (skip?.Invoke(middle) == true) continue;
            b.Quad(rows[0] + c, rows[0] + c + 1, rows[1] + c + 1, rows[1] + c);
        }
    }

    // A flat piece of cloth or shade, its corners in turn round its edge, lit as facing the given way.
    private static void Panel(MeshBuilder b, Color colour, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        normal = Vector3.Normalize(Vector3.Dot(normal, facing) < 0 ? -normal : normal);
        b.Color = colour;
        int first = b.Mark;
        foreach (var corner in corners) b.Corner(corner, normal);
        for (int i = 1; i + 1 < corners.Length; i++) b.Triangle(first, first + i, first + i + 1);
    }

    private static void BuildRibcage(MeshBuilder b)
    {
        // The bleached ribs and spine of some great beast, half sunk in the sand.
        b.Color = Color.Lerp(Palette.Bone, Palette.BoneShade, 0.3f);
        b.CreaseShade = 0.3f;
        b.Tube([new(-2.4f, 0.1f, 0), new(0, 0.55f, 0), new(2.4f, 0.15f, 0)], [0.16f, 0.2f, 0.14f], 8);
        for (int i = 0; i < 6; i++)
        {
            float x = -1.7f + i * 0.68f, h = 1.9f - MathF.Abs(i - 2.5f) * 0.35f;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.Tube([new(x, 0.5f, 0), new(x + 0.1f, h, side * 0.6f), new(x + 0.25f, h * 0.55f, side * 1.2f), new(x + 0.3f, -0.1f, side * 1.3f)], [0.11f, 0.1f, 0.08f, 0.06f], 6);
        }
        b.Color = Palette.DuneShade;
        b.Ellipsoid(new Vector3(0, -0.1f, 0), new Vector3(2.9f, 0.35f, 1.8f), 12);
    }

    private static void BuildOasis(MeshBuilder b)
    {
        // A pool of clear water in a rim of wet sand and reeds; the palms stand round it as props of their own.
        b.GroundShade = 0;
        b.CreaseShade = 0.1f;
        b.Color = Color.Lerp(Palette.DuneShade, Palette.Leaf, 0.25f);
        b.Ellipsoid(new Vector3(0, -0.1f, 0), new Vector3(4.6f, 0.3f, 2.4f), 20);
        b.With(Matrix4x4.CreateScale(1, 1, 0.5f) * Matrix4x4.CreateTranslation(0, 0.21f, 0), () => b.Disc(Vector3.Zero, 4.0f, Palette.OasisDeep, Palette.Oasis, 28));
        b.Gloss = 0.6f;
        b.Color = Palette.Leaf;
        var random = new Random(3);
        b.Sway = 0.5f;
        for (int i = 0; i < 14; i++)
        {
            float angle = random.Between(0, MathF.Tau), x = MathF.Cos(angle) * 4.1f, z = MathF.Sin(angle) * 2.05f;
            b.Tube([new(x, 0, z), new(x + random.Between(-0.2f, 0.2f), random.Between(0.7f, 1.3f), z)], [0.05f, 0.02f], 4, roundEnds: false);
        }
        b.Sway = 0;
        b.Gloss = 0;
    }

    private static void Tuft(MeshBuilder b, int seed)
    {
        // Dry grass for the bank: a few bent blades of straw gold.
        var random = new Random(seed);
        b.GroundShade = 0.3f;
        b.GroundHeight = 0.4f;
        b.Sway = 0.4f;
        for (int i = 0; i < 9; i++)
        {
            float angle = i / 9f * MathF.Tau + random.Between(-0.3f, 0.3f), lean = random.Between(0.15f, 0.45f), h = random.Between(0.35f, 0.7f);
            var dir = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle) * 0.5f);
            b.Color = i % 3 == 0 ? Palette.HayShade : Color.Lerp(Palette.Hay, Palette.DuneShade, 0.3f);
            b.Tube([dir * 0.05f, dir * lean * 0.5f + new Vector3(0, h * 0.7f, 0), dir * lean + new Vector3(0, h, 0)], [0.035f, 0.025f, 0.008f], 4, roundEnds: false);
        }
        b.Sway = 0;
    }

    private static void Stones(MeshBuilder b, int seed)
    {
        var random = new Random(seed * 5);
        b.Flat = true;
        for (int i = 0; i < 3; i++)
        {
            int mark = b.Mark;
            b.Color = Color.Lerp(Palette.Sandstone, Palette.RustDeep, random.Between(0.1f, 0.5f));
            b.Ellipsoid(new Vector3(i * 0.45f - 0.4f, 0.08f, random.Between(-0.15f, 0.15f)), new Vector3(random.Between(0.2f, 0.35f), random.Between(0.12f, 0.22f), 0.2f), 6);
            b.Jitter(mark, 0.04f, seed + i);
        }
        b.Flat = false;
    }
}
