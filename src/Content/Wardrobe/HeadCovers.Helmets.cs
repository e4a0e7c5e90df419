namespace Zorvalind.Content;

// Helmets, and the hard things that are worn like one: a bucket, a pan, a cone, a lampshade. Most take the turban's place.
public static partial class HeadCovers
{
    private static IEnumerable<(string Code, Func<SceneObject> Template)> Helmets =>
    [
        Cover("c003", Bucket, turban: true),
        Cover("c008", TrafficCone, turban: true),
        Cover("c011", HardHat, turban: true),
        Cover("c013", Saucepan, turban: true),
        Cover("c021", Headphones),
        Cover("c026", WatermelonHelmet, turban: true),
        Cover("c027", Lampshade, turban: true),
        Cover("c030", MinersHelmet, turban: true),
        Cover("c035", VikingHelmet, turban: true),
        Cover("c040", PunkSpikes, turban: true),
        Cover("c057", KnightsHelmet, turban: true, glasses: true, mask: true),
        Cover("c061", WingedHelmet, turban: true),
        Cover("c068", PurpleHelmet, turban: true, glasses: true, mask: true),
    ];

    private static readonly Mesh Bucket = OnHead(b =>
    {
        // A blue plastic bucket upside down, its rim rolled, its handle hanging at the side.
        b.Color = Palette.HatBlue;
        b.Gloss = 0.4f;
        b.Lathe([new(0.37f, -0.03f), new(0.355f, 0.1f), new(0.31f, 0.4f), new(0.1f, 0.41f), new(0, 0.41f)], 24);
        b.Color = Palette.CoverBucketRim;
        b.Tube(Ring(0.375f, 0.375f, -0.03f, 28), Even(29, 0.03f), 8, roundEnds: false);
        foreach (float y in (ReadOnlySpan<float>)[0.16f, 0.28f]) b.Tube(Ring(0.355f - y * 0.15f, 0.355f - y * 0.15f, y, 28), Even(29, 0.014f), 6, roundEnds: false);
        b.Gloss = 0;
        b.Color = Palette.White;
        var handle = Enumerable.Range(0, 13).Select(i => i / 12f * MathF.PI).Select(t => new Vector3(MathF.Cos(t) * 0.37f, 0.02f - MathF.Sin(t) * 0.16f, -0.39f - MathF.Sin(t) * 0.03f)).ToList();
        b.Tube(handle, Even(handle.Count, 0.014f), 6);
    }, 6);

    private static readonly Mesh TrafficCone = OnHead(b =>
    {
        // An orange cone with two white stripes, standing on its square black foot.
        b.Color = Palette.CoverCone;
        Bands(b, [new(0.3f, 0.02f), new(0.26f, 0.16f), new(0.23f, 0.24f), new(0.19f, 0.36f), new(0.155f, 0.44f), new(0.07f, 0.68f), new(0.03f, 0.72f), new(0, 0.725f)],
            [Palette.CoverCone, Palette.White, Palette.CoverCone, Palette.White, Palette.CoverCone, Palette.CoverCone, Palette.CoverCone], 22);
        b.Color = Palette.HatBlack;
        b.RoundedBox(new Vector3(0, 0.0f, 0), new Vector3(0.72f, 0.06f, 0.72f), 0.025f, 2);
    }, 4);

    private static void HardShell(MeshBuilder b, Color color, float peak)
    {
        // A dome with a ridge over the top and a brim that is wider at the front.
        b.Color = color;
        b.Gloss = 0.5f;
        b.With(Matrix4x4.CreateScale(1, 1, 0.97f), () => b.Lathe([new(0.355f, -0.02f), new(0.36f, 0.09f), new(0.33f, 0.2f), new(0.25f, 0.3f), new(0.12f, 0.345f), new(0, 0.355f)], 26));
        b.With(Matrix4x4.CreateScale(1, 1.04f, 0.35f), () => b.Lathe([new(0.28f, 0.05f), new(0.3f, 0.2f), new(0.19f, 0.34f), new(0, 0.37f)], 16, 0.5f));
        Brim(b, 0.33f, a => 0.4f + peak * MathF.Max(0, MathF.Cos(a)) * MathF.Max(0, MathF.Cos(a)), 0.03f, (a, s) => -0.02f - 0.02f * s, 32, 3);
        b.Gloss = 0;
    }

    private static readonly Mesh HardHat = OnHead(b => HardShell(b, Palette.CoverHardHat, 0.1f), 6);

    private static readonly Mesh MinersHelmet = OnHead(b =>
    {
        HardShell(b, Palette.CoverMiner, 0.04f);

        // The lamp on its bracket at the front, lit.
        b.Color = Palette.HatBlack;
        b.RoundedBox(new Vector3(0.33f, 0.16f, 0), new Vector3(0.06f, 0.14f, 0.12f), 0.02f, 2);
        b.Color = Palette.CoverSteel;
        b.Gloss = 0.7f;
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2 + 0.15f) * Matrix4x4.CreateTranslation(0.36f, 0.2f, 0), () => b.Lathe([new(0.07f, -0.02f), new(0.075f, 0.07f), new(0.095f, 0.11f), new(0.09f, 0.12f)], 16));
        b.Gloss = 0;
        b.Color = Palette.CoverLamp;
        b.Glow = 1;
        b.Outline = 0;
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2 + 0.15f) * Matrix4x4.CreateTranslation(0.36f, 0.2f, 0), () => b.Ellipsoid(new Vector3(0, 0.115f, 0), new Vector3(0.08f, 0.02f, 0.08f), 14));
        b.Glow = 0;
        b.Outline = 1;
        b.Color = Palette.HatBrown;
        b.Tube(Ring(0.362f, 0.352f, 0.05f, 28), Even(29, 0.018f), 6, roundEnds: false);
    }, 6);

    private static readonly Mesh Saucepan = OnHead(b =>
    {
        // A copper pan worn upside down, its long black handle sticking out behind.
        b.Color = Palette.CoverCopper;
        b.Gloss = 0.8f;
        b.Lathe([new(0.37f, -0.03f), new(0.36f, 0.22f), new(0.33f, 0.27f), new(0, 0.28f)], 26);
        b.Tube(Ring(0.375f, 0.375f, -0.03f, 28), Even(29, 0.025f), 8, roundEnds: false);
        b.Gloss = 0.3f;
        b.Color = Palette.HatBlack;
        var handle = Vector3.Normalize(new Vector3(-0.6f, 0, -1));
        b.Tube([handle * 0.36f + new Vector3(0, 0.06f, 0), handle * 0.55f + new Vector3(0, 0.08f, 0), handle * 0.78f + new Vector3(0, 0.12f, 0)], [0.035f, 0.04f, 0.045f], 10);
        b.Color = Palette.CoverSteel;
        b.Ball(handle * 0.375f + new Vector3(0, 0.06f, 0), 0.05f, 10);
        b.Gloss = 0;
    }, 8);

    private static readonly Mesh Headphones = OnBody(b =>
    {
        // Over the turban from ear to ear, with big round cups over his ears.
        const float Width = 0.47f, Top = 1.98f, Middle = 1.44f;
        b.Color = Palette.CoverPhones;
        b.Gloss = 0.5f;
        var band = Enumerable.Range(0, 21).Select(i => i / 20f * MathF.PI).Select(t => new Vector3(-0.03f, Middle + MathF.Sin(t) * (Top - Middle), MathF.Cos(t) * Width)).ToList();
        b.Tube(band, Even(band.Count, 0.035f), 10);
        b.Color = Palette.HatBlack;
        b.Tube(band.Skip(6).Take(9).Select(p => p + new Vector3(0, -0.03f, 0) * (p.Y > 1.9f ? 1 : 0)).ToList(), Even(9, 0.03f), 8);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var ear = new Vector3(-0.01f, 1.41f, side * 0.39f);
            b.Color = Palette.CoverPhones;
            b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(ear), () => b.Lathe([new(0.11f, -0.05f), new(0.13f, -0.02f), new(0.13f, 0.03f), new(0.1f, 0.06f)], 20));
            b.Color = Palette.HatBlack;
            b.Ellipsoid(ear - new Vector3(0, 0, side * 0.055f), new Vector3(0.11f, 0.11f, 0.04f), 16);
            b.Color = Palette.White;
            b.Glow = 0.4f;
            b.Ellipsoid(ear + new Vector3(0, 0, side * 0.06f), new Vector3(0.06f, 0.06f, 0.015f), 12);
            b.Glow = 0;
        }
        b.Gloss = 0;
    });

    private static readonly Mesh WatermelonHelmet = OnHead(b =>
    {
        // Half a melon, hollowed: striped green rind outside, a white band and red flesh with seeds along its rim.
        Wedges(b, Dome.Select(p => p * new Vector2(1.07f, 1.08f)).ToList(), [Palette.CoverMelon, Palette.CoverMelonDark], 14, 3);
        b.Color = Palette.White;
        b.Tube(Ring(0.375f, 0.362f, -0.035f, 30), Even(31, 0.022f), 8, roundEnds: false);
        b.Color = Palette.CoverMelonFlesh;
        b.Tube(Ring(0.37f, 0.357f, -0.065f, 30), Even(31, 0.026f), 8, roundEnds: false);
        b.Color = Palette.HatBlack;
        b.Outline = 0;
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.Tau / 14 + 0.2f;
            b.Ellipsoid(new Vector3(MathF.Cos(a) * 0.395f, -0.068f, MathF.Sin(a) * 0.382f), new Vector3(0.012f, 0.007f, 0.012f), 6);
        }
        b.Outline = 1;
    });

    private static readonly Mesh Lampshade = OnHead(b =>
    {
        // A pleated pink shade with a gold trim and a fringe of tassels.
        b.Color = Palette.CoverShade;
        b.Flat = true;
        b.Lathe([new(0.43f, 0.0f), new(0.36f, 0.22f), new(0.24f, 0.44f), new(0.235f, 0.45f)], 16);
        b.Flat = false;
        b.Color = Palette.Gold;
        b.Tube(Ring(0.43f, 0.43f, 0.0f, 32), Even(33, 0.018f), 6, roundEnds: false);
        b.Tube(Ring(0.24f, 0.24f, 0.45f, 24), Even(25, 0.016f), 6, roundEnds: false);
        b.Color = Palette.CoverShadeDark;
        b.Outline = 0.5f;
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            var top = new Vector3(MathF.Cos(a) * 0.43f, -0.01f, MathF.Sin(a) * 0.43f);
            b.Tube([top, top + new Vector3(0, -0.05f, 0)], [0.008f, 0.012f], 4);
            b.Ball(top + new Vector3(0, -0.065f, 0), 0.022f, 6);
        }
        b.Outline = 1;
        b.Color = Palette.CoverSteel;
        b.Tube([new(0, 0.05f, 0), new(0, 0.42f, 0)], [0.015f, 0.015f], 6);
    }, 8);

    private static readonly Mesh VikingHelmet = OnHead(b =>
    {
        // A steel dome with gold bands and rivets, and two ivory horns curving out and up.
        b.Color = Palette.CoverSteel;
        b.Gloss = 0.6f;
        b.With(Matrix4x4.CreateScale(1.04f, 1.02f, 1.03f), () => b.Lathe(Dome, 26));
        b.Color = Palette.Gold;
        b.Tube(Ring(0.365f, 0.352f, 0.01f, 28), Even(29, 0.03f), 8, roundEnds: false);
        var ridge = Enumerable.Range(0, 13).Select(i => i / 12f * MathF.PI).Select(t => new Vector3(MathF.Cos(t) * 0.36f, 0.02f + MathF.Sin(t) * 0.33f, 0)).ToList();
        b.Tube(ridge, Even(ridge.Count, 0.025f), 8);
        for (int i = 0; i < 12; i++)
        {
            float a = (i + 0.5f) * MathF.Tau / 12;
            b.Ball(new Vector3(MathF.Cos(a) * 0.39f, 0.01f, MathF.Sin(a) * 0.375f), 0.018f, 6);
        }
        b.Gloss = 0.2f;
        b.Color = Palette.CoverIvory;
        int horn = b.Mark;
        var path = Smooth([new(0.0f, 0.12f, 0.3f), new(0.02f, 0.18f, 0.48f), new(0.06f, 0.36f, 0.58f), new(0.12f, 0.52f, 0.55f)], 4);
        b.Tube(path, Taper(path.Count, 0.085f, 0.015f), 10);
        b.MirrorZ(horn);
        b.Gloss = 0;
    });

    private static readonly Mesh PunkSpikes = OnBody(b =>
    {
        // A crest of stiff spikes along the middle of his head, from the brow back to the nape, magenta fading to green.
        var center = new Vector3(-0.035f, 1.5f, 0);
        for (int i = 0; i < 7; i++)
        {
            float t = (42 + i * 20) * Rotations.Radians;
            var root = center + new Vector3(MathF.Cos(t) * 0.27f, MathF.Sin(t) * 0.21f, 0);
            var outward = Vector3.Normalize(new Vector3(MathF.Cos(t) / 0.29f, MathF.Sin(t) / 0.23f, 0));
            float length = 0.26f + 0.1f * MathF.Sin(i / 6f * MathF.PI);
            b.Color = i % 2 == 0 ? Palette.CoverPunk : Palette.CoverPunkLight;
            b.Tube([root - outward * 0.03f, root + outward * length * 0.5f, root + outward * length], [0.075f, 0.045f, 0.008f], 10);
        }
    });

    // The great helm's shell, turned about the head and stretched forwards over the face; x is the way he looks.
    private static readonly Vector2[] GreatHelm = [new(0.38f, -0.32f), new(0.42f, -0.28f), new(0.43f, -0.1f), new(0.43f, 0.16f), new(0.41f, 0.3f), new(0.33f, 0.44f), new(0.18f, 0.52f), new(0, 0.54f)];
    private const float GreatHelmStretch = 1.12f, GreatHelmRadius = 0.43f;

    private static readonly Mesh KnightsHelmet = OnBody(b =>
    {
        // A great helm round his whole head in blued steel: a visor band with two dark eye slits either side of a
        // ridge down the face, breathing holes below, gold trim and rivets, and a tall red plume on a gold crest.
        var seat = new Vector3(0.03f, 1.4f, 0);
        Vector3 OnShell(float angle, float y, float lift) =>
            seat + new Vector3(MathF.Cos(angle) * GreatHelmRadius * GreatHelmStretch * lift, y, MathF.Sin(angle) * GreatHelmRadius * lift);

        b.Color = Palette.KnightSteel;
        b.Gloss = 0.25f;
        b.With(Matrix4x4.CreateScale(GreatHelmStretch, 1, 1) * Matrix4x4.CreateTranslation(seat), () => b.Lathe(GreatHelm, 28));

        // The visor: a raised band across the face, and a ridge down its middle that splits the slits.
        b.Color = Palette.KnightSteelLight;
        foreach (float y in (ReadOnlySpan<float>)[0.15f, -0.01f])
        {
            var band = Enumerable.Range(0, 9).Select(i => OnShell(-1.05f + i * 2.1f / 8, y, 1.01f)).ToList();
            b.Tube(band, Even(band.Count, 0.026f), 6, roundEnds: false);
        }
        var keel = Smooth([OnShell(0, -0.3f, 0.99f), OnShell(0, -0.1f, 1.04f), OnShell(0, 0.2f, 1.03f), seat + new Vector3(0.44f, 0.33f, 0)], 3);
        b.Tube(keel, Taper(keel.Count, 0.04f, 0.025f), 6);
        b.Gloss = 0;

        b.Color = Palette.HatBlack;
        b.Outline = 0.3f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var slit = Enumerable.Range(0, 7).Select(i => OnShell(side * (0.14f + i * 0.12f), 0.07f, 1.0f)).ToList();
            b.With(Matrix4x4.CreateTranslation(-seat) * Matrix4x4.CreateScale(1, 0.8f, 1) * Matrix4x4.CreateTranslation(seat + new Vector3(0, 0.014f, 0)),
                () => b.Tube(slit, Even(slit.Count, 0.036f), 6, roundEnds: false));
            for (int row = 0; row < 2; row++)
                for (int i = 0; i < 2; i++)
                    b.Ball(OnShell(side * (0.22f + i * 0.16f + row * 0.08f), -0.1f - row * 0.08f, 0.995f), 0.022f, 4);
        }
        b.Outline = 1;

        // Gold: the rim round its foot, its rivets, and a crest from brow to nape that holds the plume.
        b.Color = Palette.Gold;
        b.Gloss = 0.6f;
        b.Tube(Ring(0.485f, 0.44f, -0.3f, 20).Select(p => p + seat).ToList(), Even(21, 0.03f), 6, roundEnds: false);
        for (int i = 0; i < 10; i++)
            b.Ball(OnShell(i * MathF.Tau / 10 + 0.31f, -0.23f, 1.0f), 0.024f, 4);
        var crest = Smooth([.. GreatHelm.Skip(4).Select(p => seat + new Vector3(p.X * GreatHelmStretch + 0.02f, p.Y + 0.025f, 0)),
            .. GreatHelm.Skip(4).Reverse().Skip(1).Select(p => seat + new Vector3(-p.X * GreatHelmStretch - 0.02f, p.Y + 0.025f, 0))], 3);
        b.Tube(crest, Even(crest.Count, 0.032f), 6, roundEnds: false);
        b.Lathe(new Vector2[] { new(0.035f, 0.5f), new(0.06f, 0.57f), new(0.05f, 0.62f), new(0.03f, 0.63f) }.Select(p => p + new Vector2(0, seat.Y)).ToList(), 12);
        b.Gloss = 0;

        // The plume: three fat red feathers that sweep back and sway as he runs.
        b.Sway = 1;
        foreach (var (z, reach, colour) in new[] { (-0.07f, 0.85f, Palette.HatRed), (0.07f, 0.85f, Palette.HatRed), (0f, 1f, Palette.KnightPlume) })
        {
            b.Color = colour;
            var plume = Smooth([seat + new Vector3(0, 0.6f, 0), seat + new Vector3(-0.04f, 0.8f * reach + 0.02f, z * 0.6f), seat + new Vector3(-0.26f * reach, 0.88f * reach + 0.02f, z), seat + new Vector3(-0.5f * reach, 0.68f * reach + 0.08f, z * 1.3f)], 2);
            b.Tube(plume, [.. plume.Select((_, i) => 0.05f + 0.065f * MathF.Sin(i / (plume.Count - 1f) * MathF.PI))], 8);
        }
        b.Sway = 0;
    });

    private static readonly Mesh WingedHelmet = OnHead(b =>
    {
        // A gold cap with a brow band, a white wing rising from each side.
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        b.With(Matrix4x4.CreateScale(1.03f, 1.0f, 1.02f), () => b.Lathe(Dome, 26));
        b.Color = Palette.CoverGoldDeep;
        b.Tube(Ring(0.36f, 0.348f, 0.01f, 28), Even(29, 0.028f), 8, roundEnds: false);
        var ridge = Enumerable.Range(0, 13).Select(i => i / 12f * MathF.PI).Select(t => new Vector3(MathF.Cos(t) * 0.355f, 0.02f + MathF.Sin(t) * 0.33f, 0)).ToList();
        b.Tube(ridge, Even(ridge.Count, 0.03f), 8);
        b.Gloss = 0.2f;
        b.Color = Palette.White;
        int wing = b.Mark;
        foreach (var (feather, length) in new[] { (0, 0.55f), (1, 0.48f), (2, 0.4f), (3, 0.3f) })
        {
            var root = new Vector3(0.02f - feather * 0.05f, 0.14f, 0.33f);
            var dir = Vector3.Normalize(new Vector3(-0.45f - feather * 0.2f, 0.8f - feather * 0.22f, 0.35f));
            b.Tube([root, root + dir * length * 0.45f, root + dir * length], [0.06f, 0.055f, 0.015f], 8);
        }
        b.MirrorZ(wing);
        b.Gloss = 0;
    });

    private static readonly Mesh PurpleHelmet = OnBody(b =>
    {
        // A round racing helmet striped in three purples, its dark glossy visor over his eyes and chin guard over his mouth.
        var seat = new Vector3(0.04f, 1.42f, 0);
        b.Gloss = 0.7f;
        b.With(Matrix4x4.CreateScale(1.1f, 1, 1) * Matrix4x4.CreateTranslation(seat), () => Wedges(b,
            [new(0.34f, -0.33f), new(0.4f, -0.27f), new(0.44f, -0.1f), new(0.44f, 0.1f), new(0.4f, 0.28f), new(0.3f, 0.43f), new(0.15f, 0.5f), new(0, 0.52f)],
            [Palette.CoverPlum, Palette.CoverViolet, Palette.CoverLavender, Palette.CoverViolet], 8, 4));
        b.Color = Palette.CoverMagenta;
        var stripe = Enumerable.Range(0, 17).Select(i => (0.3f + i / 16f * 0.8f) * MathF.PI).Select(t => seat + new Vector3(MathF.Cos(t) * 0.49f, MathF.Sin(t) * 0.515f, 0)).ToList();
        b.Tube(stripe, Even(stripe.Count, 0.05f), 10);
        b.Color = Palette.CoverVisor;
        b.Gloss = 1;
        b.With(Matrix4x4.CreateScale(1.1f, 1, 1) * Matrix4x4.CreateTranslation(seat + new Vector3(0.012f, 0.03f, 0)), () =>
            b.With(Matrix4x4.CreateRotationY(MathF.PI * 0.31f), () => b.Lathe([new(0.435f, -0.15f), new(0.452f, 0.0f), new(0.44f, 0.17f)], 12, 0.31f)));

        // A glint of the sky across the visor, so that it reads as glass.
        b.Color = Palette.CoverLavender;
        b.Glow = 0.6f;
        b.Outline = 0;
        var glint = Enumerable.Range(0, 9).Select(i => (i / 8f - 0.5f) * 1.3f).Select(a => seat + new Vector3(0.012f + MathF.Cos(a) * 0.452f * 1.1f + 0.012f, 0.1f - a * 0.05f, MathF.Sin(a) * 0.458f)).ToList();
        b.Tube(glint, Even(glint.Count, 0.012f), 5);
        b.Glow = 0;
        b.Outline = 1;
        b.Gloss = 0.5f;
        b.Color = Palette.CoverPlum;
        b.Tube(Ring(0.47f, 0.43f, seat.Y - 0.31f, 28).Select(p => p + new Vector3(seat.X, 0, 0)).ToList(), Even(29, 0.035f), 8, roundEnds: false);
        b.Gloss = 0;
    });
}
