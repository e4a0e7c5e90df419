/*
 * Builds the meshes for goggles, headsets and the odd things laid over the eyes, and pairs each
 * with its code in two lists, Goggles and Whimsy. Each mesh is a static field, described by a
 * function that receives a builder through Model. The builder's colour, gloss, glow and outline
 * stay as last set, so a shape takes whatever stands when it is added, and the order of
 * assignments is part of the model. Shapes inside BothEyes or LensSpace lie in a lens's own space,
 * with z pointing forwards; the rest lie in head space, with x forwards and y up.
 */
namespace Zorvalind.Content;

// Goggles and headsets, held on by a strap round the head; and the odd things that cover one eye or both.
public static partial class Glasses
{
    // How much of a turn round the face the ski goggles' band takes.
    private const float SkiTurn = 0.5f;

    /// <summary>
    /// A getter, so the mesh fields are read when the list is asked for. A property initialiser
    /// here would run before those of the fields declared below it, and Pair would be handed nulls.
    /// </summary>
    private static IEnumerable<(string Code, Func<SceneObject> Template)> Goggles =>
    [
        Pair("oc005", Swimming),
        Pair("oc020", Ski, hidesMask: true),
        Pair("oc029", Binoculars, hidesMask: true),
        Pair("oc033", Clockwork, hidesMask: true),
        Pair("oc034", Headset, hidesMask: true, shared: true),
        Pair("oc037", NightVision, hidesMask: true),
        Pair("oc038", LaserVisor),
    ];

    private static IEnumerable<(string Code, Func<SceneObject> Template)> Whimsy =>
    [
        Pair("oc007", EyePatch),
        Pair("oc009", Cucumbers),
        Pair("oc015", Monocle),
        Pair("oc017", Lemons),
        Pair("oc018", Buttons),
        Pair("oc024", Springs, hidesMask: true),
    ];

    /// <summary>Small blue cups over the eyes, a nose strap between and a bright strap round the head.</summary>
    private static readonly Mesh Swimming = Model(b =>
    {
        BothEyes(b, _ =>
        {
            // Colour and gloss are set inside the body because it runs for each eye and ends with
            // the rim's values; set once outside, the second cup would come out in the rim's
            // colour.
            b.Color = Palette.GlassesGoggleCup;
            b.Gloss = 0.9f;
            b.Ellipsoid(new Vector3(0, 0, -0.01f), new Vector3(0.068f, 0.05f, 0.035f), 16);
            b.Color = Palette.GlassesGoggleRim;
            b.Gloss = 0.3f;
            Rim(b, Ellipse(0.066f, 0.049f, 20), 0.012f, 7, -0.012f);
            Glint(b, new Vector2(0.015f, 0.015f), 0.035f, 0.007f);
        }, forward: -0.005f);
        b.Color = Palette.GlassesGoggleRim;
        Bridge(b, -0.06f, 0, 0.008f, 0.01f, -0.01f);
        b.Color = Palette.GlassesGoggleStrap;
        Strap(b, 0.34f, 0.2f, 0.013f);
        b.Gloss = 0;
    });

    /// <summary>One wide curved lens across both eyes, mirrored orange, in a white frame with a broad strap.</summary>
    private static readonly Mesh Ski = Model(b =>
    {
        // The lens is a band of a ring set round the front of the face; a thick padded frame runs round its edge.
        var middle = new Vector3(0.16f, LensY, 0);
        // Half is half the band's sweep in radians: 0.5 of a turn gives a right angle, so the band
        // reaches 90 degrees to either side of straight ahead.
        const float Half = SkiTurn * MathF.PI, Radius = 0.3f, Height = 0.07f;
        b.Color = Palette.GlassesSkiLens;
        b.Gloss = 1;
        b.Outline = 0.3f;
        // Turning the swept band by Half brings its middle to the front, in line with Round, where
        // angle 0 points along +x. Lens and frame share Half, Radius and Height, so changing one
        // of those keeps them together.
        b.With(Matrix4x4.CreateRotationY(Half) * Matrix4x4.CreateTranslation(middle), () => b.Lathe([new(Radius - 0.01f, -Height), new(Radius, -Height * 0.5f), new(Radius + 0.006f, 0), new(Radius, Height * 0.5f), new(Radius - 0.01f, Height)], 20, SkiTurn));
        b.Color = Palette.GlassesSkiFrame;
        b.Gloss = 0.4f;
        b.Outline = 0.6f;
        Vector3 Round(float angle, float y) => middle + new Vector3(MathF.Cos(angle) * Radius, y, MathF.Sin(angle) * Radius);
        var frame = new List<Vector3>();
        // The upper edge, from one side to the other, is highest over the nose and falls off as a
        // parabola: the factor is 1 at i = 8, giving 0.07, and 0.75 at either end, giving 0.0525.
        for (int i = 0; i <= 16; i++) frame.Add(Round(float.Lerp(-Half, Half, i / 16f), Height * (1 - 0.25f * MathF.Pow(i / 8f - 1, 2))));
        // The lower edge runs backwards so that the points go round in one loop. It falls to -0.07
        // - 0.01 = -0.08 in the middle and only to -0.07 * 0.65 = -0.0455 at the ends.
        for (int i = 16; i >= 0; i--) frame.Add(Round(float.Lerp(-Half, Half, i / 16f), -Height * (1 - 0.35f * MathF.Pow(i / 8f - 1, 2)) - 0.01f * (1 - MathF.Abs(i / 8f - 1))));
        // The first two points are repeated so that the tube closes and overlaps itself by one
        // piece; it has no round ends to hide a gap at the join.
        frame.Add(frame[0]);
        frame.Add(frame[1]);
        b.Tube(frame, [.. frame.Select(_ => 0.022f)], 7, roundEnds: false);
        // A notch over the nose.
        b.Tube([Round(-0.25f, -Height * 0.8f), Round(0, -Height * 0.35f), Round(0.25f, -Height * 0.8f)], [0.02f, 0.02f, 0.02f], 7);
        b.Color = Palette.White;
        b.Glow = 0.7f;
        // The streak is placed by hand, not through Round. The lens's front lies at x = 0.16 + 0.3
        // = 0.46, so a change to the radius or the middle must move these points too, or the
        // streak will sink in or float.
        b.Tube([new Vector3(0.43f, LensY + 0.05f, -0.12f), new Vector3(0.46f, LensY - 0.01f, -0.07f)], [0.009f, 0.009f], 5);
        b.Glow = 0;
        b.Color = Palette.GlassesSkiStrap;
        b.Gloss = 0;
        Strap(b, 0.2f, 0.31f, 0.028f);
    });

    /// <summary>A pair of black binoculars held up to the eyes, blue glass at the far ends, a focus wheel between.</summary>
    private static readonly Mesh Binoculars = Model(b =>
    {
        b.Gloss = 0.5f;
        BothEyes(b, _ =>
        {
            // Turned about y by the lathe, which points along w once laid on its back.
            b.With(Matrix4x4.CreateRotationX(MathF.PI / 2), () =>
            {
                b.Color = Palette.GlassesBinocular;
                // Each pair is a radius and a distance along the axis, which the quarter turn lays
                // forwards: the barrel runs from just behind the lens plane to 0.2 in front, and
                // radius 0 at both ends closes it.
                b.Lathe([new(0.0f, -0.01f), new(0.05f, -0.008f), new(0.052f, 0.06f), new(0.062f, 0.1f), new(0.066f, 0.19f), new(0.05f, 0.2f), new(0.0f, 0.2f)], 16);
                b.Color = Palette.GlassesBinocularGrip;
                // The grip is a sleeve without end caps. It stands about 0.005 proud of the barrel
                // at 0.14, and its far edge, 0.06 wide at 0.15, is sunk inside the barrel, so that
                // end does not show open.
                b.Lathe([new(0.055f, 0.07f), new(0.065f, 0.08f), new(0.069f, 0.14f), new(0.06f, 0.15f)], 16);
                b.Color = Palette.GlassesBinocularGlass;
                b.Glow = 0.4f;
                b.Gloss = 1;
                b.Outline = 0;
                b.Lathe([new(0.0f, 0.2f), new(0.048f, 0.2f), new(0.03f, 0.203f), new(0, 0.204f)], 14);
                // Outline, glow and gloss go back to the barrel's values here, since the other eye
                // and the parts between the barrels are built with whatever is left standing.
                b.Outline = 0.6f;
                b.Glow = 0;
                b.Gloss = 0.5f;
            });
        }, forward: -0.02f, spread: 0.01f);
        b.Color = Palette.GlassesBinocularGrip;
        b.RoundedBox(new Vector3(LensX + 0.09f, LensY + 0.02f, 0), new Vector3(0.1f, 0.03f, 0.11f), 0.012f, 2);
        // The wheel keeps the lathe's upright axis, so its profile carries the heights from LensY
        // itself and the translation moves it only forwards. Adding LensY to the translation as
        // well would raise it twice.
        b.With(Matrix4x4.CreateTranslation(LensX + 0.09f, 0, 0), () => b.Lathe([new(0.0f, LensY + 0.035f), new(0.022f, LensY + 0.04f), new(0.022f, LensY + 0.065f), new(0, LensY + 0.07f)], 10));
        b.Gloss = 0;
    });

    /// <summary>Brass cups with cogged rims and smoked lenses, a little gear turning on the side, on a leather strap.</summary>
    private static readonly Mesh Clockwork = Model(b =>
    {
        b.Gloss = 0.8f;
        BothEyes(b, side =>
        {
            b.With(Matrix4x4.CreateRotationX(MathF.PI / 2), () =>
            {
                b.Color = Palette.GlassesBrass;
                // The cup is left open at the front, with its lip at 0.082. The smoked lens below
                // fills the opening and peaks at 0.08, a little inside the lip.
                b.Lathe([new(0.06f, -0.02f), new(0.066f, 0.0f), new(0.062f, 0.05f), new(0.058f, 0.075f), new(0.05f, 0.082f)], 16);
                b.Color = Palette.GlassesSmokedLens;
                b.Gloss = 1;
                b.Outline = 0;
                b.Lathe([new(0.0f, 0.074f), new(0.05f, 0.074f), new(0.0f, 0.08f)], 16);
                b.Outline = 0.6f;
                b.Gloss = 0.8f;
            });
            b.Color = Palette.GlassesCopper;
            // The cosine goes through 12 periods in a turn, so the radius switches between 0.088
            // and 0.074 to cut 12 teeth. The 48 samples give four to each tooth; more teeth need
            // more samples.
            b.Extrude(Polar(a => MathF.Cos(a * 12) > 0 ? 0.088f : 0.074f, 48), 0.016f, 0.003f, 1);
        }, forward: 0.015f);
        b.Color = Palette.GlassesCopper;
        var gear = OnLens(1, new Vector2(0.1f, 0.055f), 0.01f);
        // Eight teeth from 32 samples, by the same rule as the rims. The hub below repeats this
        // rotation and position, so that its 0.01 offset runs along the gear's own axle; change
        // both together.
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 3) * Matrix4x4.CreateTranslation(gear), () => b.Extrude(Polar(a => MathF.Cos(a * 8) > 0 ? 0.036f : 0.027f, 32), 0.014f, 0.003f, 1));
        b.Color = Palette.GlassesBrass;
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 3) * Matrix4x4.CreateTranslation(gear), () => b.Ball(new Vector3(0, 0, 0.01f), 0.011f, 8));
        Bridge(b, -0.07f, 0.0f, 0.012f, 0.012f, 0.03f);
        b.Color = Palette.GlassesLeather;
        b.Gloss = 0;
        Strap(b, 0.36f, 0.2f, 0.02f);
    });

    /// <summary>A chunky white headset over the eyes, a glossy black face with a glowing blue strip, on a black strap.</summary>
    private static readonly Mesh Headset = Model(b =>
    {
        var front = new Vector3(LensX + 0.06f, LensY + 0.005f, 0);
        b.Color = Palette.GlassesHeadsetShell;
        b.Gloss = 0.5f;
        b.With(Matrix4x4.CreateTranslation(front), () => b.RoundedBox(Vector3.Zero, new Vector3(0.16f, 0.17f, 0.42f), 0.06f, 3));
        b.Color = Palette.GlassesHeadsetFace;
        b.Gloss = 1;
        // The shell is 0.16 deep, so its front is 0.08 from the centre. The face, centred at 0.065
        // and 0.05 deep, reaches 0.09 and stands 0.01 proud of it.
        b.With(Matrix4x4.CreateTranslation(front + new Vector3(0.065f, 0, 0)), () => b.RoundedBox(Vector3.Zero, new Vector3(0.05f, 0.13f, 0.37f), 0.022f, 2));
        b.Color = Palette.GlassesHeadsetGlow;
        b.Glow = 1;
        b.Outline = 0;
        // The strip spans 0.089 to 0.097 from the centre, so its back is just sunk in the face,
        // which ends at 0.09, and the rest shows in front.
        b.With(Matrix4x4.CreateTranslation(front + new Vector3(0.093f, -0.03f, 0)), () => b.RoundedBox(Vector3.Zero, new Vector3(0.008f, 0.012f, 0.26f), 0.004f, 1));
        foreach (float z in (ReadOnlySpan<float>)[-0.1f, 0.1f]) b.Ball(front + new Vector3(0.09f, 0.03f, z), 0.014f, 8);
        b.Glow = 0;
        b.Outline = 0.6f;
        b.Color = Palette.GlassesHeadsetFace;
        b.Gloss = 0.2f;
        Strap(b, 0.22f, 0.2f, 0.028f);
        b.Gloss = 0;
    });

    /// <summary>Two olive tubes on a head mount, their lenses glowing green, a battery pack on the strap.</summary>
    private static readonly Mesh NightVision = Model(b =>
    {
        b.Gloss = 0.3f;
        BothEyes(b, _ =>
        {
            b.With(Matrix4x4.CreateRotationX(MathF.PI / 2), () =>
            {
                b.Color = Palette.GlassesOlive;
                b.Lathe([new(0.0f, -0.01f), new(0.055f, -0.008f), new(0.058f, 0.05f), new(0.045f, 0.07f), new(0.045f, 0.13f), new(0.052f, 0.14f), new(0.052f, 0.16f), new(0.0f, 0.16f)], 16);
                b.Color = Palette.GlassesNightGreen;
                b.Glow = 1;
                b.Outline = 0;
                // The green glass starts on the tube's flat end at 0.16 and swells to 0.165. Its
                // radius of 0.042 leaves an olive ring showing inside the tube's 0.052.
                b.Lathe([new(0.0f, 0.16f), new(0.042f, 0.16f), new(0.0f, 0.165f)], 14);
                b.Glow = 0;
                b.Outline = 0.6f;
            });
        }, spread: -0.005f);
        b.Color = Palette.GlassesOliveDark;
        b.RoundedBox(new Vector3(LensX + 0.04f, LensY + 0.075f, 0), new Vector3(0.12f, 0.05f, 0.13f), 0.015f, 2);
        b.RoundedBox(new Vector3(LensX + 0.08f, LensY + 0.03f, 0), new Vector3(0.07f, 0.06f, 0.06f), 0.012f, 2);
        Strap(b, 0.32f, 0.22f, 0.022f);
        // The battery pack sits at negative x, which is the back of the head.
        b.RoundedBox(new Vector3(-0.3f, LensY + 0.03f, 0), new Vector3(0.06f, 0.08f, 0.12f), 0.014f, 2);
        b.Gloss = 0;
    });

    /// <summary>A sleek visor wrapped round the eyes, a glowing red band through its silver shell.</summary>
    private static readonly Mesh LaserVisor = Model(b =>
    {
        var middle = new Vector3(0.05f, LensY + 0.005f, 0);
        b.Color = Palette.GlassesVisorShell;
        b.Gloss = 0.9f;
        // The rotation is half the sweep, which keeps the visor centred on the front: 0.4 of a
        // turn is 144 degrees, turned by 72. Change the two numbers together.
        b.With(Matrix4x4.CreateRotationY(MathF.PI * 0.4f) * Matrix4x4.CreateTranslation(middle), () =>
            b.Lathe([new(0.33f, -0.05f), new(0.355f, -0.035f), new(0.36f, 0.0f), new(0.355f, 0.035f), new(0.33f, 0.05f)], 28, 0.4f));
        b.Color = Palette.GlassesLaser;
        b.Glow = 1;
        b.Outline = 0;
        // The red band follows the same rule with 0.32 of a turn, so it stops 14.4 degrees short
        // of the shell at each end. Its radius of 0.368 against the shell's 0.36 keeps it in front
        // of the silver.
        b.With(Matrix4x4.CreateRotationY(MathF.PI * 0.32f) * Matrix4x4.CreateTranslation(middle), () =>
            b.Lathe([new(0.35f, -0.016f), new(0.366f, -0.01f), new(0.368f, 0.0f), new(0.366f, 0.01f), new(0.35f, 0.016f)], 26, 0.32f));
        b.Glow = 0;
        b.Outline = 0.6f;
        b.Color = Palette.GlassesVisorShell;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ball(new Vector3(0.08f, LensY, side * 0.318f), 0.032f, 10);
        b.Gloss = 0;
    });

    /// <summary>A black patch over the right eye, on a string slanting round the head.</summary>
    private static readonly Mesh EyePatch = Model(b =>
    {
        b.Color = Palette.GlassesInk;
        b.Gloss = 0.3f;
        b.With(LensSpace(-1, -0.005f), () => b.Extrude(Smooth([new(-0.075f, 0.06f), new(0.085f, 0.07f), new(0.07f, -0.05f), new(0.0f, -0.085f), new(-0.07f, -0.04f)], 0.35f), 0.02f, 0.008f));
        b.Gloss = 0;
        var path = new List<Vector3>();
        for (int i = 0; i <= 20; i++)
        {
            // The string goes from 36 to 324 degrees, round the back of the head from the right
            // side to the left, and leaves the front open. Over that way its height drops by 0.11,
            // which gives the slant.
            float t = i / 20f, angle = float.Lerp(0.1f, 0.9f, t) * MathF.Tau;
            path.Add(new Vector3(0.03f + MathF.Cos(angle) * 0.335f, LensY + 0.06f - 0.11f * t + 0.02f, -MathF.Sin(angle) * (EarZ + 0.015f)));
        }
        // The two ends are moved onto the patch after the loop: the first to its upper outer
        // corner, the last to its lower inner one. The last piece therefore crosses the front from
        // the left side to the right eye.
        path[0] = OnLens(-1, new Vector2(0.08f, 0.05f));
        path[^1] = OnLens(-1, new Vector2(-0.07f, -0.035f));
        b.Tube(path, [.. path.Select(_ => 0.008f)], 5);
    });

    /// <summary>A slice of something round laid over each eye: a rind, flesh and seeds or segments.</summary>
    private static void Slices(MeshBuilder b, Color rind, Color flesh, Color middle, Color seed, bool segments)
    {
        BothEyes(b, side =>
        {
            b.Color = rind;
            b.Outline = 0.6f;
            b.Extrude(Ellipse(0.088f, 0.088f, 20), 0.022f, 0.008f, 1);
            b.Color = flesh;
            b.Outline = 0;
            // Each layer is smaller and set further forward than the one beneath, at 0, 0.006 and
            // 0.01, with the marks at 0.016 or 0.017, so that a rim of every layer stays visible.
            b.With(Matrix4x4.CreateTranslation(0, 0, 0.006f), () => b.Extrude(Ellipse(0.074f, 0.074f, 20), 0.014f, 0.005f, 1));
            b.Color = middle;
            // With segments the middle is a small pith of 0.012, from which the dividing lines
            // start. Otherwise it is a heart of 0.038, wide enough to hold the seeds, which reach
            // from 0.017 to 0.035.
            b.With(Matrix4x4.CreateTranslation(0, 0, 0.01f), () => b.Extrude(Ellipse(segments ? 0.012f : 0.038f, segments ? 0.012f : 0.038f, 12), 0.012f, 0.004f, 1));
            b.Color = seed;
            for (int i = 0; i < 8; i++)
            {
                // Eight marks, 45 degrees apart. The side term turns the pattern 0.2 radians one
                // way or the other, so the two slices are not set alike.
                float angle = i / 8f * MathF.Tau + side * 0.2f;
                var d = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
                if (segments) b.Tube([d * 0.014f + new Vector3(0, 0, 0.016f), d * 0.07f + new Vector3(0, 0, 0.016f)], [0.004f, 0.003f], 4);
                else b.With(Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateTranslation(d * 0.026f + new Vector3(0, 0, 0.017f)), () => b.Ellipsoid(Vector3.Zero, new Vector3(0.009f, 0.005f, 0.003f), 6));
            }
            b.Outline = 0.6f;
        }, forward: -0.01f);
    }

    /// <summary>Cool cucumber slices on the eyes, as at a spa.</summary>
    private static readonly Mesh Cucumbers = Model(b => Slices(b, Palette.GlassesCucumberSkin, Palette.GlassesCucumberFlesh, Palette.GlassesCucumberHeart, Palette.GlassesCucumberSeed, false));

    /// <summary>Lemon slices on the eyes: yellow rind, pale segments.</summary>
    private static readonly Mesh Lemons = Model(b => Slices(b, Palette.GlassesLemonRind, Palette.GlassesLemonFlesh, Palette.GlassesLemonPith, Palette.GlassesLemonPith, true));

    /// <summary>A gold monocle over the right eye, its chain swinging down to his collar.</summary>
    private static readonly Mesh Monocle = Model(b =>
    {
        b.Color = Palette.Gold;
        b.Gloss = 0.9f;
        var ring = Ellipse(0.08f, 0.08f, 28);
        b.With(LensSpace(-1, 0.01f), () =>
        {
            Rim(b, ring, 0.014f);
            Glint(b, new Vector2(0.025f, 0.03f), 0.04f, 0.006f);
        });
        var top = OnLens(-1, new Vector2(0.08f, -0.01f), 0, 0.01f);
        var path = new List<Vector3> { top };
        for (int i = 1; i <= 8; i++)
        {
            float t = i / 8f;
            // The sine bends the straight line from ring to collar into a hanging curve. It is
            // zero at both ends, which stay put, and greatest halfway, where the chain swings 0.05
            // forwards and 0.04 down.
            path.Add(Vector3.Lerp(top, new Vector3(0.22f, 1.1f, -0.24f), t) + new Vector3(0.05f * MathF.Sin(t * MathF.PI), -0.04f * MathF.Sin(t * MathF.PI), -0.03f * MathF.Sin(t * MathF.PI)));
        }
        b.Tube(path, [.. path.Select(_ => 0.006f)], 5);
        b.Gloss = 0;
    });

    /// <summary>Two big sewing buttons over the eyes, four holes each and a cross of thread.</summary>
    private static readonly Mesh Buttons = Model(b =>
    {
        BothEyes(b, side =>
        {
            b.Color = Palette.GlassesButton;
            b.Gloss = 0.6f;
            b.Extrude(Ellipse(0.082f, 0.082f, 26), 0.024f, 0.01f);
            b.Color = Palette.GlassesButtonDeep;
            Rim(b, Ellipse(0.064f, 0.064f, 24), 0.008f, 6, 0.012f);
            // The holes are listed in order round the square, so those two apart are opposite
            // corners; the threads join 0 to 2 and 1 to 3 to make the cross. They are dark,
            // flattened bumps on the front, not openings.
            var holes = new[] { new Vector2(-0.022f, 0.022f), new Vector2(0.022f, 0.022f), new Vector2(0.022f, -0.022f), new Vector2(-0.022f, -0.022f) };
            b.Outline = 0;
            foreach (var hole in holes) b.Ellipsoid(new Vector3(hole, 0.012f), new Vector3(0.011f, 0.011f, 0.004f), 8);
            b.Color = Palette.GlassesThread;
            b.Gloss = 0;
            b.Tube([new Vector3(holes[0], 0.015f), new Vector3(holes[2], 0.015f)], [0.005f, 0.005f], 4);
            b.Tube([new Vector3(holes[1], 0.015f), new Vector3(holes[3], 0.015f)], [0.005f, 0.005f], 4);
            b.Outline = 0.6f;
        }, forward: -0.004f);
    });

    /// <summary>Joke glasses: black frames, and big eyeballs bouncing out on coiled springs.</summary>
    private static readonly Mesh Springs = Model(b =>
    {
        var outline = Ellipse(0.078f, 0.07f, 24);
        Spectacles(b, outline, Palette.GlassesInk, null, 0.016f);
        BothEyes(b, side =>
        {
            b.Color = Palette.GlassesSpring;
            b.Gloss = 0.8f;
            var coil = new List<Vector3>();
            for (int i = 0; i <= 36; i++)
            {
                float t = i / 36f, angle = t * 6 * MathF.Tau;
                // Six turns over 36 steps give six points to a turn. The coil reaches 0.2 forwards
                // while t squared lifts it, slowly at first, by 0.03 at the tip.
                coil.Add(new Vector3(MathF.Cos(angle) * 0.026f + side * 0.02f * t, MathF.Sin(angle) * 0.026f + 0.03f * t * t, 0.01f + t * 0.2f));
            }
            b.Outline = 0.3f;
            b.Tube(coil, [.. coil.Select(_ => 0.005f)], 4);
            b.Outline = 0.6f;
            // The ball's centre is 0.05 beyond the coil's tip and its radius is 0.058, so the tip
            // ends inside the eyeball and no gap shows.
            var end = coil[^1] + new Vector3(0, 0, 0.05f);
            b.Color = Palette.EyeWhite;
            b.Gloss = 0.5f;
            b.Ball(end, 0.058f, 12);
            b.Color = Palette.GlassesSpringIris;
            b.Outline = 0;
            // The iris, pupil and glint must each break through what lies behind. Measured
            // forwards from the ball's centre, the white ends at 0.058, the iris at 0.063 and the
            // pupil at 0.066.
            b.Ellipsoid(end + new Vector3(0.004f, -0.005f, 0.045f), new Vector3(0.03f, 0.03f, 0.018f), 12);
            b.Color = Palette.GlassesInk;
            b.Ellipsoid(end + new Vector3(0.004f, -0.005f, 0.058f), new Vector3(0.016f, 0.016f, 0.008f), 10);
            b.Color = Palette.White;
            b.Glow = 1;
            b.Ball(end + new Vector3(0.02f, 0.015f, 0.057f), 0.008f, 6);
            b.Glow = 0;
            b.Outline = 0.6f;
        });
        b.Gloss = 0;
    });
}
