namespace Zorvalind.Content;

// Pairs with a frame round each lens: the shape of the lens tells them apart.
public static partial class Glasses
{
    private static IEnumerable<(string Code, Func<SceneObject> Template)> Framed =>
    [
        Pair("oc001", RoundSpectacles),
        Pair("oc002", TapedUp),
        Pair("oc003", Aviators),
        Pair("oc004", HalfMoon),
        Pair("oc006", ThreeD),
        Pair("oc008", Triangles),
        Pair("oc010", CatEye),
        Pair("oc011", Hearts),
        Pair("oc012", Stars),
        Pair("oc013", ShutterShades),
        Pair("oc014", StyleReflective, shared: true),
        Pair("oc016", Daisies),
        Pair("oc019", Clouds),
        Pair("oc021", PixelShades, shared: true),
        Pair("oc022", Doughnuts),
        Pair("oc023", LightningShades),
        Pair("oc025", Fish),
        Pair("oc026", Bats),
        Pair("oc027", Pretzels),
        Pair("oc028", HypnoSpirals),
        Pair("oc030", Bicycle),
        Pair("oc031", Butterflies),
        Pair("oc032", PalmTrees),
        Pair("oc035", FlameShades),
        Pair("oc036", PinkReflective),
        Pair("oc039", SunAndMoon, shared: true),
        Pair("oc040", Diamonds),
    ];

    /// <summary>Small round wire rims in gold, clear, like a grandfather's.</summary>
    private static readonly Mesh RoundSpectacles = Model(b => Spectacles(b, Ellipse(0.07f, 0.07f), Palette.Gold, null, 0.009f));

    /// <summary>Thick black frames broken at the nose and held together with a fat wad of white tape.</summary>
    private static readonly Mesh TapedUp = Model(b =>
    {
        Spectacles(b, RoundRect(0.085f, 0.068f, 0.03f), Palette.GlassesInk, null, 0.019f);
        b.Color = Palette.GlassesTape;
        b.Outline = 0.8f;
        var middle = new Vector3(LensX + 0.03f, LensY + 0.02f, 0);
        b.With(Matrix4x4.CreateRotationX(0.3f) * Matrix4x4.CreateTranslation(middle), () => b.RoundedBox(Vector3.Zero, new Vector3(0.05f, 0.065f, 0.075f), 0.018f, 2));
        b.With(Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(middle + new Vector3(0.008f, 0, 0)), () => b.RoundedBox(Vector3.Zero, new Vector3(0.04f, 0.07f, 0.03f), 0.012f, 2));
        // A crack across the left lens's frame, mended with a second strip.
        var corner = OnLens(1, new Vector2(0.07f, 0.05f));
        b.With(Matrix4x4.CreateRotationX(0.8f) * Matrix4x4.CreateTranslation(corner), () => b.RoundedBox(Vector3.Zero, new Vector3(0.03f, 0.05f, 0.022f), 0.009f, 2));
    });

    /// <summary>Teardrop lenses, wide at the top and deep at the outer corner, in thin gold with a double bridge.</summary>
    private static readonly Mesh Aviators = Model(b =>
    {
        var drop = Polar(a => 0.085f + 0.02f * MathF.Max(0, -MathF.Sin(a)) * (0.5f + 0.5f * MathF.Cos(a)), 36);
        Spectacles(b, drop, Palette.Gold, Palette.GlassesAviatorLens, 0.009f);
        b.Color = Palette.Gold;
        var right = OnLens(-1, new Vector2(-0.08f, 0.07f));
        var left = OnLens(1, new Vector2(-0.08f, 0.07f));
        b.Tube([right, (right + left) / 2 + new Vector3(0.008f, 0.008f, 0), left], [0.008f, 0.008f, 0.008f], 6);
    });

    /// <summary>Reading glasses cut flat along the top, worn low down the nose.</summary>
    private static readonly Mesh HalfMoon = Model(b =>
    {
        var half = new List<Vector2>();
        for (int i = 0; i <= 16; i++) half.Add(new Vector2(MathF.Cos(MathF.PI + i / 16f * MathF.PI) * 0.075f, MathF.Sin(MathF.PI + i / 16f * MathF.PI) * 0.05f));
        var outline = Smooth([.. half.Where((_, i) => i % 2 == 0)], 0.2f);
        b.Color = Palette.Gold;
        b.Gloss = 0.5f;
        const float Low = -0.045f;
        BothEyes(b, _ => Rim(b, outline, 0.01f), forward: 0.025f, lift: Low);
        Bridge(b, -0.07f, -0.005f, 0.009f, 0.02f, 0.025f, Low);
        Arms(b, 0.074f, -0.004f, 0.009f, 0.025f, Low);
    });

    /// <summary>White card frames, a red lens for the right eye and a cyan one for the left.</summary>
    private static readonly Mesh ThreeD = Model(b =>
    {
        var outline = RoundRect(0.082f, 0.056f, 0.012f);
        b.Color = Palette.White;
        b.Outline = 0.8f;
        BothEyes(b, side =>
        {
            Rim(b, Scale(outline, 1.08f), 0.016f, 4);
            Lens(b, outline, side < 0 ? Palette.GlassesThreeDRed : Palette.GlassesThreeDCyan, 0.6f);
        });
        b.Color = Palette.White;
        b.With(Matrix4x4.CreateTranslation(LensX + 0.012f, LensY + 0.03f, 0), () => b.RoundedBox(Vector3.Zero, new Vector3(0.02f, 0.035f, 0.075f), 0.008f, 1));
        Arms(b, 0.088f, 0.02f, 0.012f);
    });

    /// <summary>Bold magenta triangles standing on their points.</summary>
    private static readonly Mesh Triangles = Model(b => Spectacles(b, Smooth([new(0.1f, 0.055f), new(-0.07f, 0.055f), new(0.01f, -0.085f)], 0.22f), Palette.GlassesMagenta, null, 0.016f));

    /// <summary>Red frames swept up to a point at the outer corners, a little stone sparkling on each.</summary>
    private static readonly Mesh CatEye = Model(b =>
    {
        var outline = Smooth([new(0.115f, 0.075f), new(0.03f, 0.045f), new(-0.075f, 0.04f), new(-0.08f, -0.03f), new(-0.02f, -0.06f), new(0.06f, -0.05f), new(0.095f, 0.0f)], 0.35f);
        Spectacles(b, outline, Palette.GlassesCatEyeRed, null, 0.016f);
        b.Color = Palette.GlassesRhinestone;
        b.Glow = 0.6f;
        b.Gloss = 1;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ball(OnLens(side, new Vector2(0.1f, 0.066f), 0.014f), 0.014f, 8);
        b.Glow = b.Gloss = 0;
    });

    private static List<Vector2> Heart(float size)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 36; i++)
        {
            float t = i / 36f * MathF.Tau, s = MathF.Sin(t);
            points.Add(new Vector2(16 * s * s * s, 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2) * size / 16);
        }
        return points;
    }

    /// <summary>Red heart frames round pink heart lenses.</summary>
    private static readonly Mesh Hearts = Model(b => Spectacles(b, Heart(0.098f), Palette.GlassesHeartRed, Palette.GlassesHeartPink, 0.016f));

    private static List<Vector2> Star(float outer, float inner, float turn = 0) =>
        Smooth([.. Enumerable.Range(0, 10).Select(i => i / 10f * MathF.Tau + MathF.PI / 2 + turn).Select((a, i) => new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? outer : inner))], 0.18f);

    /// <summary>Five-pointed gold stars round orange lenses.</summary>
    private static readonly Mesh Stars = Model(b => Spectacles(b, Star(0.112f, 0.058f), Palette.Gold, Palette.GlassesStarLens, 0.014f));

    /// <summary>Party shades: a neon frame with five slats across instead of lenses.</summary>
    private static readonly Mesh ShutterShades = Model(b =>
    {
        var outline = RoundRect(0.09f, 0.06f, 0.022f);
        Spectacles(b, outline, Palette.GlassesNeon, null, 0.014f);
        b.Color = Palette.GlassesNeon;
        BothEyes(b, _ =>
        {
            for (int i = 0; i < 5; i++) b.RoundedBox(new Vector3(0, -0.044f + i * 0.022f, 0.002f), new Vector3(0.17f, 0.011f, 0.014f), 0.004f, 1);
        });
    });

    /// <summary>A black glossy pair with mirror lenses that shine from blue to gold, gold studs at the hinges.</summary>
    private static readonly Mesh StyleReflective = Model(b =>
    {
        var outline = Smooth([new(0.1f, 0.058f), new(-0.082f, 0.058f), new(-0.078f, -0.03f), new(-0.045f, -0.062f), new(0.07f, -0.062f), new(0.098f, -0.02f)], 0.3f);
        Spectacles(b, outline, Palette.GlassesInk, null, 0.017f);
        BothEyes(b, _ => MirrorLens(b, Scale(outline, 0.95f), Palette.GlassesMirrorTop, Palette.GlassesMirrorBottom));
        b.Color = Palette.Gold;
        b.Gloss = 1;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ball(OnLens(side, new Vector2(0.097f, 0.04f), 0.012f), 0.013f, 8);
        b.Gloss = 0;
    });

    /// <summary>A mirror lens: a glossy slab faced with a fan that shades from one colour at the top to another at the bottom, and bright streaks.</summary>
    private static void MirrorLens(MeshBuilder b, IReadOnlyList<Vector2> outline, Color top, Color bottom)
    {
        float high = outline.Max(p => p.Y), low = outline.Min(p => p.Y);
        Lens(b, outline, bottom, 1);
        GradientFace(b, outline, top, bottom, 0.003f);
        Glint(b, new Vector2(0.01f, 0.01f), (high - low) * 0.9f, 0.011f);
        Glint(b, new Vector2(0.045f, -0.005f), (high - low) * 0.45f, 0.007f);
    }

    /// <summary>A flat face over an outline whose colour runs from top to bottom, facing forwards.</summary>
    private static void GradientFace(MeshBuilder b, IReadOnlyList<Vector2> outline, Color top, Color bottom, float w, float glow = 0)
    {
        float high = outline.Max(p => p.Y), low = outline.Min(p => p.Y);
        var (before, shine, outlined, lit) = (b.Color, b.Gloss, b.Outline, b.Glow);
        (b.Gloss, b.Outline, b.Glow) = (1, 0, glow);
        Color At(float y) => Color.Lerp(bottom, top, Math.Clamp((y - low) / (high - low), 0, 1));
        var middle = outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Count;
        b.Color = At(middle.Y);
        int hub = b.Corner(new Vector3(middle, w), Vector3.UnitZ);
        int first = b.Mark;
        foreach (var p in outline)
        {
            b.Color = At(p.Y);
            b.Corner(new Vector3(p, w), Vector3.UnitZ);
        }
        for (int i = 0; i < outline.Count; i++) b.Triangle(hub, first + i, first + (i + 1) % outline.Count);
        (b.Color, b.Gloss, b.Outline, b.Glow) = (before, shine, outlined, lit);
    }
}
