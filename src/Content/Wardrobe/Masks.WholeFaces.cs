/*
 * Builds the meshes of the masks that cover his face and lists them by code. Each mesh is a static
 * field, drawn once by the lambda given to Model. Many lambdas lay a WholeShell first, add details
 * placed with OnFace (height, angle round the head with 0 in front, lift off the face) and finish
 * with Straps. Parts that stand free of the face use plain coordinates instead: x forwards, y up,
 * z sideways. The builder works like a brush: Color, Gloss, Glow, Outline and Sway hold for the
 * shapes that follow until set again, so the order of lines matters.
 */
namespace Zorvalind.Content;

// Whole faces worn over his own: animals, theatre, a pumpkin, a robot, the sun. Most keep holes for his eyes, so that
// he still looks out, and a pair of glasses sits in front of them.
public static partial class Masks
{
    /// <summary>
    /// A property is evaluated on each read, after the mesh fields below it have been set. Static
    /// fields are initialised in textual order, so a field in this place would pick up nulls. The
    /// LedCode entry brings its own template instead of passing a mesh through Mask.
    /// </summary>
    private static IEnumerable<(string Code, Func<SceneObject> Template)> WholeFaces =>
    [
        Mask("m014", PaperBag),
        Mask("m021", Panda),
        Mask("m022", Fox),
        Mask("m023", Welding),
        Mask("m025", Sunflower),
        Mask("m026", Comedy),
        Mask("m027", Owl),
        Mask("m028", GasMask),
        Mask("m029", PumpkinMask),
        Mask("m030", Skull),
        Mask("m032", Camel),
        Mask("m033", Carnival),
        Mask("m035", Robot),
        Mask("m036", Cyclops),
        Mask("m037", Lion),
        Mask("m038", Dragon, shared: true),
        (LedCode, LedMask),
        Mask("m040", GoldenSun, shared: true),
    ];

    // The shell of a whole mask: from under the chin to the brow, round to the ears.
    private const float FaceLow = 1.13f, FaceHigh = 1.6f, FaceAngle = 1.25f, FaceLift = 0.028f;

    /// <summary>
    /// The hole test and the paint both take (height, angle). Leaving out the hole opens the eyes
    /// at InEye's default size; passing one replaces that test altogether, so a mask with a custom
    /// hole has to include the eyes itself. When paint is given it decides every colour and the
    /// color argument goes unused.
    /// </summary>
    private static void WholeShell(MeshBuilder b, Color color, Func<float, float, bool>? hole = null, float nose = 0.1f, Func<float, float, Color>? paint = null, float high = FaceHigh) =>
        Shell(b, FaceLow, high, FaceAngle, OverNose(FaceLift, nose), hole ?? ((y, a) => InEye(y, a)), 26, 16, paint ?? ((_, _) => color));

    /// <summary>
    /// Leaves the builder's colour changed, so callers put it last or set their own colour
    /// afterwards.
    /// </summary>
    private static void Straps(MeshBuilder b, Color color)
    {
        b.Color = color;
        // Each strap starts 0.02 rad inside the shell's side edge, so that it meets the mask
        // without a gap, and ends at 2.5 rad, about 143 degrees round, behind the head. The lift
        // falls from FaceLift to 0.01, which brings the strap from the mask's surface down close
        // to the head.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) Loop(b, OnFace(1.47f, side * (FaceAngle - 0.02f), FaceLift), OnFace(1.47f, side * 2.5f, 0.01f), side, 0.009f, 1.48f);
    }

    /// <summary>A brown paper bag over his face, crumpled, two eye holes cut out and a folded edge below.</summary>
    private static readonly Mesh PaperBag = Model(b =>
    {
        b.Color = Palette.MaskPaper;
        // The mark is taken before the shell and handed to Jitter straight after it, so only the
        // paper is crumpled. The rims, fold and smile are added later and stay even.
        int first = b.Mark;
        // A ripple of up to 0.01 either way is added to the lift. Its phase mixes angle and
        // height, so the creases run slantwise, one every 0.16 or so in height. The half-angle of
        // 1.5 reaches further round than FaceAngle. The hole size, 0.08 by 0.22, and the base lift
        // of 0.045 must match the EyeRims call below, or the rims part from the holes.
        Shell(b, 1.1f, 1.62f, 1.5f, (y, a) => OverNose(0.045f, 0.08f)(y, a) + 0.01f * MathF.Sin(a * 9 + y * 40), (y, a) => InEye(y, a, 0.08f, 0.22f), 32, 20);
        b.Jitter(first, 0.006f, 3);
        b.Color = Palette.MaskPaperDark;
        EyeRims(b, 0.045f, 0.01f, 0.08f, 0.22f);
        b.Color = Palette.MaskPaperDark;
        // Fifteen points spread from -1.5 to 1.5, the same half-angle as the bag, lie just above
        // its lower edge of 1.1 and slightly further out than its surface, so the fold shows along
        // the whole hem.
        var fold = Enumerable.Range(0, 15).Select(k => OnFace(1.11f, float.Lerp(-1.5f, 1.5f, k / 14f), 0.05f)).ToList();
        // Tube takes one radius for each point, so the radii are projected from the point list and
        // keep its length if the number of points changes.
        b.Tube(fold, [.. fold.Select(_ => 0.014f)], 5);
        b.Tube([OnFace(1.6f, 0.05f, 0.055f), OnFace(1.2f, 0.02f, 0.07f)], [0.005f, 0.005f], 4);
        b.Color = Palette.MaskPaperDark;
        // The sine is 0 at both ends and 1 in the middle, so the corners sit at 1.24 and the
        // middle (k = 4) at 1.21, which curves the mouth upwards at the ends.
        var smile = Enumerable.Range(0, 9).Select(k => OnFace(1.24f - 0.03f * MathF.Sin(k / 8f * MathF.PI), float.Lerp(-0.35f, 0.35f, k / 8f), 0.05f)).ToList();
        b.Tube(smile, [.. smile.Select(_ => 0.01f)], 5);
    });

    /// <summary>A white panda face with black patches round the eyes, a black nose and round black ears.</summary>
    private static readonly Mesh Panda = Model(b =>
    {
        // The patches are only paint on the shell. The holes inside them keep the default size,
        // which is why EyeRims below is called without sizes too.
        WholeShell(b, Palette.White, paint: (y, a) => InEye(y, a, 0.11f, 0.3f) ? Palette.MaskPandaBlack : Palette.White);
        b.Color = Palette.MaskPandaBlack;
        EyeRims(b, FaceLift, 0.01f);
        b.Gloss = 0.8f;
        // The lift adds the shell's default nose height of 0.1 to FaceLift, so the black nose
        // rides on the bulge and is not swallowed by it. Change the two together.
        b.Ellipsoid(OnFace(1.37f, 0, FaceLift + 0.1f), new Vector3(0.04f, 0.032f, 0.055f), 12);
        b.Gloss = 0;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(OnFace(1.6f, side * 0.95f, 0.07f), new Vector3(0.04f, 0.075f, 0.075f), 12);
        b.Tube([OnFace(1.25f, -0.3f, FaceLift + 0.02f), OnFace(1.23f, 0, FaceLift + 0.04f), OnFace(1.25f, 0.3f, FaceLift + 0.02f)], [0.008f, 0.008f, 0.008f], 5);
        Straps(b, Palette.MaskPandaBlack);
    });

    /// <summary>An orange fox with a white muzzle pointed forwards, a black nose and tall pointed ears.</summary>
    private static readonly Mesh Fox = Model(b =>
    {
        WholeShell(b, Palette.MaskFox, paint: (y, a) => y < 1.33f && MathF.Abs(a) < 0.9f ? Palette.White : Palette.MaskFox);
        b.Color = Palette.MaskFoxDark;
        EyeRims(b, FaceLift, 0.01f);
        b.Color = Palette.White;
        // Lathe turns a profile of (radius, height) round the y axis. The quarter turn about z
        // lays that axis along x, pointing forwards, and the translation is applied after it. The
        // muzzle starts at x = 0.37 and is 0.18 long, so it ends at 0.55, where the black nose
        // ball is centred.
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.37f, 1.33f, 0), () => b.Lathe([new(0.1f, 0), new(0.08f, 0.08f), new(0.04f, 0.15f), new(0.01f, 0.18f)], 14));
        b.Color = Palette.MaskPandaBlack;
        b.Gloss = 0.8f;
        b.Ball(new Vector3(0.55f, 1.335f, 0), 0.03f, 10);
        b.Gloss = 0;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var root = OnFace(1.58f, side * 0.75f, 0.03f);
            b.Color = Palette.MaskFox;
            b.With(Matrix4x4.CreateRotationX(-side * 0.35f) * Matrix4x4.CreateTranslation(root), () => b.Lathe([new(0.065f, 0), new(0.05f, 0.06f), new(0.0f, 0.14f)], 8));
            b.Color = Palette.MaskFoxDark;
            // The dark inner ear shares the outer ear's tilt but sits 0.03 further forward. At
            // height 0.06 it reaches 0.03 + 0.025 = 0.055 against the outer ear's 0.05, so it just
            // breaks through the front and stays hidden from behind.
            b.With(Matrix4x4.CreateRotationX(-side * 0.35f) * Matrix4x4.CreateTranslation(root + new Vector3(0.03f, 0, 0)), () => b.Lathe([new(0.04f, 0.01f), new(0.025f, 0.06f), new(0.0f, 0.11f)], 8));
        }
        Straps(b, Palette.MaskFoxDark);
    });

    /// <summary>A welder's grey shield over his whole face, a dark green window for the eyes and knobs at the hinges.</summary>
    private static readonly Mesh Welding = Model(b =>
    {
        b.Color = Palette.MaskWeld;
        b.Gloss = 0.4f;
        // The last argument is the share of a full turn that the profile sweeps. Turning by pi
        // times the same 0.36, half of that sweep, centres the open shield on the front, so both
        // figures have to change together.
        b.With(Matrix4x4.CreateRotationY(MathF.PI * 0.36f) * Matrix4x4.CreateTranslation(0.13f, 0, 0), () => b.Lathe([new(0.3f, 1.1f), new(0.33f, 1.14f), new(0.35f, 1.3f), new(0.345f, 1.5f), new(0.32f, 1.6f), new(0.29f, 1.62f)], 20, 0.36f));
        b.Color = Palette.MaskWeldWindow;
        b.Gloss = 1;
        // The window's front face is at 0.47 + 0.0175 = 0.4875, while the rim drawn below ends at
        // 0.465 + 0.015 = 0.48. The rim is a solid, larger box, so it shows as a frame only as
        // long as the window stands in front of it.
        b.With(Matrix4x4.CreateTranslation(0.47f, 1.46f, 0), () => b.RoundedBox(Vector3.Zero, new Vector3(0.035f, 0.085f, 0.23f), 0.012f, 2));
        b.Color = Palette.MaskWeldRim;
        b.Gloss = 0.4f;
        b.With(Matrix4x4.CreateTranslation(0.465f, 1.46f, 0), () => b.RoundedBox(Vector3.Zero, new Vector3(0.03f, 0.11f, 0.26f), 0.012f, 2));
        // A quarter turn about x lays the knob's axis sideways, so its flat ends face out from the
        // hinges.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0.06f, 1.42f, side * 0.335f), () => b.Lathe([new(0.0f, -0.02f), new(0.04f, -0.02f), new(0.04f, 0.02f), new(0, 0.02f)], 12));
        b.Gloss = 0;
    });

    /// <summary>A ring of golden petals round his face, which looks out of a sunflower's brown heart.</summary>
    private static readonly Mesh Sunflower = Model(b =>
    {
        var centre = new Vector3(0.34f, 1.37f, 0);
        b.Color = Palette.MaskSeeds;
        // The ring is an ellipse, 0.24 high and 0.27 wide. Only its upper half, where the sine is
        // positive, moves forwards: x goes from 0.32 at the sides and below to 0.37 at the top.
        var ring = Enumerable.Range(0, 30).Select(i => i / 30f * MathF.Tau).Select(a => centre + new Vector3(-0.02f + 0.05f * MathF.Max(0, MathF.Sin(a)), MathF.Sin(a) * 0.24f, MathF.Cos(a) * 0.27f)).ToList();
        // The tube has open ends, so repeating the first two points closes the ring and overlaps
        // it by one segment, which leaves no gap at the seam.
        ring.Add(ring[0]);
        ring.Add(ring[1]);
        b.Tube(ring, [.. ring.Select(_ => 0.035f)], 8, roundEnds: false);
        b.Color = Palette.MaskPetal;
        for (int layer = 0; layer < 2; layer++)
        {
            b.Color = layer == 0 ? Palette.MaskPetalDeep : Palette.MaskPetal;
            for (int i = 0; i < 14; i++)
            {
                // The second layer is turned by half a step, about 0.22 rad, so its petals fill
                // the gaps of the first. It also sits 0.01 further back, which keeps the two from
                // lying in one plane.
                float a = (i + layer * 0.5f) / 14f * MathF.Tau;
                float lean = MathF.Max(0, MathF.Sin(a));
                var root = centre + new Vector3(-0.02f + 0.05f * lean - layer * 0.01f, MathF.Sin(a) * 0.27f, MathF.Cos(a) * 0.3f);
                // Turning by -a about x swings the petal's long z axis to point away from the
                // centre, in the same direction as its root. Petals shorten towards the top, from
                // a half-length of 0.075 to 0.05.
                b.With(Matrix4x4.CreateRotationX(-a) * Matrix4x4.CreateTranslation(root), () => b.Ellipsoid(new Vector3(0, 0, 0.06f), new Vector3(0.015f, 0.03f, 0.075f - lean * 0.025f), 8));
            }
        }
        Straps(b, Palette.MaskSeeds);
    });

    /// <summary>A white theatre mask laughing: arched brows, a wide crescent smile and a gold edge.</summary>
    private static readonly Mesh Comedy = Model(b =>
    {
        // With t = a / 0.55 the upper edge is 1.27 - 0.14t² and the lower 1.13 + 0.06t², never
        // below 1.15. In the middle the mouth is open from 1.15 to 1.27. The edges meet where t² =
        // 0.7, so it closes at about 0.46 rad, before the 0.55 limit is reached.
        bool Smile(float y, float a) => MathF.Abs(a) < 0.55f && y < 1.27f - 0.14f * (a / 0.55f) * (a / 0.55f) + 0.0f && y > 1.27f - 0.08f - 0.06f * (1 - (a / 0.55f) * (a / 0.55f)) - 0.0f && y > 1.15f;
        // A custom hole replaces the default, so the eyes are tested here along with the mouth.
        // EyeRims below repeats the 0.06 by 0.18.
        WholeShell(b, Palette.MaskComedy, (y, a) => InEye(y, a, 0.06f, 0.18f) || Smile(y, a));
        b.Color = Palette.MaskComedyGold;
        b.Gloss = 0.8f;
        var edge = new List<Vector3>();
        for (int i = 0; i <= 14; i++) edge.Add(OnFace(FaceLow + 0.005f, float.Lerp(-FaceAngle, FaceAngle, i / 14f), FaceLift));
        b.Tube(edge, [.. edge.Select(_ => 0.012f)], 5);
        // The same list is refilled for the upper edge, which works because the tube for the lower
        // edge has already been built from it.
        edge.Clear();
        for (int i = 0; i <= 14; i++) edge.Add(OnFace(FaceHigh - 0.005f, float.Lerp(-FaceAngle, FaceAngle, i / 14f), FaceLift));
        b.Tube(edge, [.. edge.Select(_ => 0.012f)], 5);
        EyeRims(b, FaceLift, 0.01f, 0.06f, 0.18f);
        b.Gloss = 0;
        b.Color = Palette.MaskComedyInk;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.Tube([.. Enumerable.Range(0, 6).Select(k => OnFace(1.545f + 0.03f * MathF.Sin(k / 5f * MathF.PI), side * float.Lerp(0.22f, 0.62f, k / 5f), FaceLift + 0.004f))], [.. Enumerable.Repeat(0.01f, 6)], 5);
        // Repeats the upper edge of Smile, so that the line follows the cut. If that curve
        // changes, change it here too.
        var lip = Enumerable.Range(0, 13).Select(k => { float a = float.Lerp(-0.55f, 0.55f, k / 12f); return OnFace(1.27f - 0.14f * (a / 0.55f) * (a / 0.55f) + 0.14f * 0, a, FaceLift + 0.003f); }).ToList();
        b.Tube(lip, [.. lip.Select(_ => 0.01f)], 5);
        Straps(b, Palette.MaskComedyGold);
    });

    /// <summary>A brown owl: big yellow-ringed eyes in pale feather discs, a hooked orange beak and feather tufts.</summary>
    private static readonly Mesh Owl = Model(b =>
    {
        // Outside the pale discs a spot appears where the product of the two sines passes 0.6,
        // which needs both near 1 or both near -1. That gives staggered rows of spots, with
        // columns repeating every 0.45 rad. The lower nose of 0.05 leaves room for the beak.
        WholeShell(b, Palette.MaskOwl, (y, a) => InEye(y, a, 0.06f, 0.17f), nose: 0.05f, paint: (y, a) => InEye(y, a, 0.13f, 0.36f) ? Palette.MaskOwlDisc : (MathF.Sin(a * 14) * MathF.Sin(y * 60) > 0.6f ? Palette.MaskOwlDark : Palette.MaskOwl));
        b.Color = Palette.MaskOwlEye;
        EyeRims(b, FaceLift, 0.018f, 0.06f, 0.17f);
        b.Color = Palette.MaskBill;
        b.Gloss = 0.6f;
        // The lift grows to 0.12 and then falls back to 0.1 while the radius shrinks to 0.006, so
        // the tip hooks down and inwards.
        b.Tube([OnFace(1.43f, 0, FaceLift + 0.06f), OnFace(1.38f, 0, FaceLift + 0.12f), OnFace(1.31f, 0, FaceLift + 0.1f)], [0.04f, 0.03f, 0.006f], 10);
        b.Gloss = 0;
        b.Color = Palette.MaskOwlDark;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var root = OnFace(1.58f, side * 0.85f, 0.03f);
            b.Tube([root, root + new Vector3(0.03f, 0.06f, side * 0.05f), root + new Vector3(0.02f, 0.11f, side * 0.11f)], [0.035f, 0.025f, 0.004f], 7);
        }
        Straps(b, Palette.MaskOwlDark);
    });

    /// <summary>A dark green rubber gas mask: round glass eyes, a filter can at the mouth, straps behind.</summary>
    private static readonly Mesh GasMask = Model(b =>
    {
        WholeShell(b, Palette.MaskRubber, (y, a) => InEye(y, a, 0.065f, 0.18f), nose: 0.13f);
        b.Color = Palette.MaskGasRim;
        b.Gloss = 0.7f;
        EyeRims(b, FaceLift + 0.008f, 0.018f, 0.065f, 0.18f);
        b.Color = Palette.MaskRubber;
        b.Gloss = 0.4f;
        var mouth = OnFace(1.24f, 0, FaceLift);
        // A quarter turn alone would point the spout straight ahead; the extra 0.3 rad tips it
        // downwards. The can below uses the same rotation and origin, so both must change together
        // to stay on one axis.
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2 - 0.3f) * Matrix4x4.CreateTranslation(mouth), () => b.Lathe([new(0.09f, -0.02f), new(0.085f, 0.06f), new(0.06f, 0.09f)], 16));
        b.Color = Palette.MaskGasCan;
        b.Gloss = 0.6f;
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2 - 0.3f) * Matrix4x4.CreateTranslation(mouth), () =>
        {
            // The can starts at 0.08 along the axis, just inside the spout, which ends at 0.09, so
            // no gap shows between them.
            b.Lathe([new(0.0f, 0.08f), new(0.075f, 0.08f), new(0.078f, 0.2f), new(0.065f, 0.21f), new(0, 0.21f)], 16);
            b.Color = Palette.MaskRubber;
            // The bands start at 0.11, 0.14 and 0.17 along the can. Their radius of 0.079 to 0.082
            // exceeds the can's widest 0.078, so they stand out as ridges.
            for (int i = 0; i < 3; i++) b.Lathe([new(0.079f, 0.11f + i * 0.03f), new(0.082f, 0.12f + i * 0.03f), new(0.079f, 0.13f + i * 0.03f)], 16);
        });
        b.Gloss = 0;
        Straps(b, Palette.MaskRubber);
    });

    /// <summary>A carved jack-o'-lantern face over his, ribbed and orange, its triangle eyes and jagged grin glowing.</summary>
    private static readonly Mesh PumpkinMask = Model(b =>
    {
        var centre = new Vector3(0.2f, 1.36f, 0);
        b.Color = Palette.Pumpkin;
        b.Gloss = 0.3f;
        // As on the welding shield, half the swept share of 0.42 turns the opening to the back.
        // The shell reaches pi × 0.42, about 1.32 rad, to each side, and the ribs stop short of
        // that at 1.05.
        b.With(Matrix4x4.CreateRotationY(MathF.PI * 0.42f) * Matrix4x4.CreateTranslation(centre), () =>
            b.Lathe([new(0.2f, -0.24f), new(0.27f, -0.19f), new(0.31f, -0.06f), new(0.31f, 0.08f), new(0.27f, 0.2f), new(0.18f, 0.26f)], 28, 0.42f));
        // Ribs down the shell from the stalk to the chin.
        b.Color = Palette.PumpkinDeep;
        for (int i = 0; i < 7; i++)
        {
            float a = float.Lerp(-1.05f, 1.05f, i / 6f);
            // The radius follows a parabola that approximates the shell's profile. At t = 0 it is
            // 0.314, just outside the shell's 0.31; at t = 0.22 it is about 0.227, inside the
            // shell's 0.24, so the ribs sink away at their ends.
            var rib = Enumerable.Range(0, 7).Select(k => { float t = float.Lerp(-0.2f, 0.22f, k / 6f); float r = 0.31f - 0.09f * t * t / 0.05f + 0.004f; return centre + new Vector3(MathF.Cos(a) * r, t, MathF.Sin(a) * r); }).ToList();
            b.Tube(rib, [.. rib.Select(_ => 0.01f)], 4);
        }
        b.Color = Palette.PumpkinGlow;
        // Glow and Outline apply to the eyes, nose and grin only. Both are set back before the
        // stalk; 0.7 is the outline that the masks here return to after such parts.
        b.Glow = 1;
        b.Outline = 0;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2 + side * 0.38f) * Matrix4x4.CreateTranslation(centre + new Vector3(MathF.Cos(0.38f) * 0.318f, 0.08f, side * MathF.Sin(0.38f) * 0.318f)),
                () => b.Extrude([new(-0.05f, -0.035f), new(0.05f, -0.035f), new(0.0f, 0.05f)], 0.012f, 0.003f));
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(centre + new Vector3(0.322f, 0.0f, 0)), () => b.Extrude([new(-0.025f, -0.02f), new(0.025f, -0.02f), new(0.0f, 0.025f)], 0.012f, 0.003f));
        var grin = new List<Vector2>();
        // The grin is one closed outline: the upper edge from left to right, then the lower edge
        // back. Odd and even points alternate to make the teeth, and the cosine sags the middle.
        // The corners span -0.03 to -0.01 and the middle -0.07 to -0.03, so the edges do not
        // cross.
        for (int i = 0; i <= 8; i++) grin.Add(new Vector2(float.Lerp(-0.15f, 0.15f, i / 8f), (i % 2 == 0 ? -0.01f : 0.02f) - 0.02f * MathF.Cos(float.Lerp(-1, 1, i / 8f) * MathF.PI / 2)));
        for (int i = 8; i >= 0; i--) grin.Add(new Vector2(float.Lerp(-0.15f, 0.15f, i / 8f), -0.07f + (i % 2 == 1 ? 0.02f : 0) + 0.04f * (1 - MathF.Cos(float.Lerp(-1, 1, i / 8f) * MathF.PI / 2))));
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(centre + new Vector3(0.315f, -0.08f, 0)), () => b.Extrude(grin, 0.03f, 0.004f));
        b.Glow = 0;
        b.Outline = 0.7f;
        b.Color = Palette.PumpkinStalk;
        b.Gloss = 0;
        b.Tube([centre + new Vector3(0.22f, 0.24f, 0), centre + new Vector3(0.26f, 0.31f, 0.0f), centre + new Vector3(0.31f, 0.33f, 0.02f)], [0.03f, 0.026f, 0.022f], 7);
        Straps(b, Palette.PumpkinStalk);
    });

    /// <summary>A bone-white skull: black sockets round his eyes, a nose hole and a row of square teeth.</summary>
    private static readonly Mesh Skull = Model(b =>
    {
        WholeShell(b, Palette.MaskBone, paint: (y, a) => InEye(y, a, 0.1f, 0.26f) ? Palette.MaskSocket : Palette.MaskBone, nose: 0.06f);
        b.Color = Palette.MaskSocket;
        // The nose hole is not cut out but is a thin dark shape laid on the shell. Its extra lift
        // of 0.062 just clears the shell's nose height of 0.06; raise one with the other.
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(OnFace(1.37f, 0, FaceLift + 0.062f)), () => b.Extrude(Smooth([new(-0.035f, -0.03f), new(0.035f, -0.03f), new(0.0f, 0.04f)], 0.2f), 0.01f, 0.003f));
        b.Color = Palette.MaskBoneShade;
        var jaw = Enumerable.Range(0, 11).Select(k => OnFace(1.245f, float.Lerp(-0.5f, 0.5f, k / 10f), FaceLift + 0.005f)).ToList();
        b.Tube(jaw, [.. jaw.Select(_ => 0.006f)], 4);
        // Nine upright strokes, 0.105 rad apart, run from 1.285 to 1.205 and cross the jaw line at
        // their middle, 1.245. Together they mark out two rows of eight teeth.
        for (int i = 0; i <= 8; i++)
        {
            float a = float.Lerp(-0.42f, 0.42f, i / 8f);
            b.Tube([OnFace(1.285f, a, FaceLift + 0.004f), OnFace(1.205f, a, FaceLift + 0.004f)], [0.005f, 0.005f], 4);
        }
        Straps(b, Palette.MaskSocket);
    });

    /// <summary>A sandy camel face with a long soft snout, fat lips, nostrils, heavy-lidded eyes and small ears.</summary>
    private static readonly Mesh Camel = Model(b =>
    {
        WholeShell(b, Palette.MaskCamel, (y, a) => InEye(y, a, 0.06f, 0.18f));
        b.Color = Palette.MaskCamelDark;
        EyeRims(b, FaceLift, 0.014f, 0.06f, 0.18f);
        // The lids lie just above the eye holes and run 0.2 rad to either side of each eye's
        // centre, a little past the 0.18 used for the hole. They are placed from EyeY and
        // EyeAngle, so they follow if the eyes are moved.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.Tube([.. Enumerable.Range(0, 5).Select(k => OnFace(EyeY + 0.07f, side * float.Lerp(EyeAngle - 0.2f, EyeAngle + 0.2f, k / 4f), FaceLift + 0.015f))], [.. Enumerable.Repeat(0.018f, 5)], 6);
        b.Color = Palette.MaskCamel;
        // The quarter turn lays the snout forwards and the 0.15 rad tips it slightly up, so its
        // end lies near (0.62, 1.36). The lips and nostrils below are placed in head coordinates,
        // not along this axis, and need moving by hand if the snout changes.
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2 + 0.15f) * Matrix4x4.CreateTranslation(0.36f, 1.32f, 0), () => b.Lathe([new(0.14f, 0), new(0.13f, 0.1f), new(0.11f, 0.2f), new(0.08f, 0.25f), new(0, 0.26f)], 16));
        b.Color = Palette.MaskCamelLip;
        b.Ellipsoid(new Vector3(0.58f, 1.25f, 0), new Vector3(0.06f, 0.04f, 0.1f), 12);
        b.Color = Palette.MaskCamelDark;
        b.Outline = 0;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(new Vector3(0.605f, 1.33f, side * 0.045f), new Vector3(0.006f, 0.012f, 0.022f), 6);
        b.Outline = 0.7f;
        b.Color = Palette.MaskCamel;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(OnFace(1.57f, side * 1.15f, 0.05f), new Vector3(0.03f, 0.05f, 0.025f), 8);
        Straps(b, Palette.MaskCamelDark);
    });

    /// <summary>A purple carnival mask round the eyes, edged in gold, with tall feathers sweeping up at one side.</summary>
    private static readonly Mesh Carnival = Model(b =>
    {
        // A half mask with its own limits instead of WholeShell's. The bell curve raises a narrow
        // ridge over the nose: the lift is 0.038 in the middle and already about 0.021 at 0.2 rad,
        // close to the flat 0.018.
        Shell(b, 1.38f, 1.55f, 0.85f, (y, a) => FaceLift - 0.01f + 0.02f * MathF.Exp(-a * a / 0.02f), (y, a) => InEye(y, a, 0.05f, 0.15f), 30, 10, (y, a) => MathF.Abs(a) < 0.12f && y < 1.43f ? Palette.MaskCarnival : Palette.MaskCarnival);
        b.Color = Palette.Gold;
        b.Gloss = 0.9f;
        EyeRims(b, FaceLift - 0.005f, 0.009f, 0.05f, 0.15f);
        // Since 3.7 × 0.85 is close to pi, the cosine runs from 1 in the middle to -1 at the ends.
        // The gold line therefore dips to 1.525 over the nose and rises to 1.575 at the outer
        // corners.
        var edge = Enumerable.Range(0, 17).Select(k => { float a = float.Lerp(-0.85f, 0.85f, k / 16f); return OnFace(1.55f - 0.025f * MathF.Cos(a * 3.7f), a, FaceLift - 0.008f); }).ToList();
        b.Tube(edge, [.. edge.Select(_ => 0.008f)], 5);
        b.Color = Palette.MaskJewel;
        b.Glow = 0.4f;
        b.Ball(OnFace(1.54f, 0, FaceLift + 0.01f), 0.018f, 8);
        b.Glow = 0;
        b.Gloss = 0;
        var root = OnFace(1.5f, -0.85f, FaceLift);
        ReadOnlySpan<(float Lean, int Colour)> feathers = [(-0.2f, 0), (0.1f, 1), (0.4f, 2)];
        foreach (var (lean, colour) in feathers)
        {
            b.Color = colour switch { 0 => Palette.MaskFeatherPink, 1 => Palette.MaskFeatherTeal, _ => Palette.MaskFeatherGold };
            // Sway is switched on for the feathers alone and set back at once, so that the straps
            // drawn afterwards do not take it.
            b.Sway = 0.8f;
            // The feathers share one root at the side. A larger lean carries the tip further out
            // and less far back: with 0.4 it ends at x -0.052 and z -0.182 from the root, with
            // -0.2 at -0.124 and -0.134.
            b.Tube([root, root + new Vector3(-0.02f + lean * 0.05f, 0.1f, -0.07f), root + new Vector3(-0.06f + lean * 0.1f, 0.2f, -0.13f - lean * 0.05f), root + new Vector3(-0.1f + lean * 0.12f, 0.27f, -0.15f - lean * 0.08f)], [0.012f, 0.035f, 0.03f, 0.006f], 8);
            b.Sway = 0;
        }
        Straps(b, Palette.MaskCarnival);
    });

    /// <summary>A steel robot faceplate with round glowing eyes, a grille for a mouth, and bolts at the temples.</summary>
    private static readonly Mesh Robot = Model(b =>
    {
        b.Color = Palette.MaskRobot;
        b.Gloss = 0.8f;
        // A box takes the place of the shell and has no eye holes. Its front is at 0.34 + 0.1 =
        // 0.44, and the visor and grille end at 0.45, so they stand 0.01 proud. Moving the box
        // means moving them too.
        b.RoundedBox(new Vector3(0.34f, 1.37f, 0), new Vector3(0.2f, 0.48f, 0.52f), 0.07f, 3);
        b.Color = Palette.MaskRobotDark;
        b.RoundedBox(new Vector3(0.43f, 1.45f, 0), new Vector3(0.04f, 0.12f, 0.38f), 0.02f, 2);
        b.Color = Palette.MaskRobotEye;
        b.Glow = 1;
        b.Outline = 0;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(new Vector3(0.45f, 1.455f, side * 0.1f), new Vector3(0.012f, 0.04f, 0.05f), 12);
        b.Glow = 0;
        b.Outline = 0.7f;
        b.Color = Palette.MaskRobotDark;
        // The bars are 0.03 apart and 0.014 high, which leaves 0.016 between them.
        for (int i = 0; i < 4; i++) b.RoundedBox(new Vector3(0.44f, 1.28f - i * 0.03f, 0), new Vector3(0.02f, 0.014f, 0.2f), 0.006f, 1);
        b.Color = Palette.MaskRobotBolt;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0.3f, 1.42f, side * 0.27f), () => b.Lathe([new(0.0f, -0.03f), new(0.045f, -0.03f), new(0.045f, 0.03f), new(0, 0.03f)], 8));
            b.Tube([new Vector3(0.3f, 1.6f, side * 0.15f), new Vector3(0.3f, 1.68f, side * 0.2f)], [0.008f, 0.008f], 5);
            // Paint confines the eye colour to this lamp. The bolt colour is set only once, before
            // the loop, so the second side depends on getting it back.
            b.Paint(Palette.MaskRobotEye, () => { b.Glow = 1; b.Ball(new Vector3(0.3f, 1.69f, side * 0.205f), 0.018f, 8); b.Glow = 0; });
        }
        b.Gloss = 0;
    });

    /// <summary>A green one-eyed face: his own eyes hidden, one huge eye staring out between them, and a horn above.</summary>
    private static readonly Mesh Cyclops = Model(b =>
    {
        // A test that is never true replaces the default eye holes, so the shell stays closed.
        WholeShell(b, Palette.MaskCyclops, (_, _) => false);
        b.Color = Palette.EyeWhite;
        b.Gloss = 0.8f;
        var eye = OnFace(1.47f, 0, FaceLift + 0.02f);
        b.Ellipsoid(eye, new Vector3(0.06f, 0.1f, 0.12f), 18);
        b.Gloss = 0;
        b.Color = Palette.MaskCyclopsIris;
        b.Outline = 0;
        // Iris, pupil and glint are stacked forwards so that each shows in front of the last.
        // Measured from the eye's centre, the white reaches 0.06, the iris 0.045 + 0.025 = 0.07,
        // the pupil 0.076 and the glint 0.084. Enlarging one may bury the next.
        b.Ellipsoid(eye + new Vector3(0.045f, -0.005f, 0), new Vector3(0.025f, 0.058f, 0.065f), 14);
        b.Color = Palette.Pupil;
        b.Ellipsoid(eye + new Vector3(0.062f, -0.005f, 0), new Vector3(0.014f, 0.034f, 0.034f), 10);
        b.Color = Palette.White;
        b.Glow = 1;
        b.Ball(eye + new Vector3(0.072f, 0.025f, -0.03f), 0.012f, 6);
        b.Glow = 0;
        b.Outline = 0.7f;
        b.Color = Palette.MaskCyclopsDark;
        // The lid is a parabola over the eye: in the middle it is 0.055 forward and 0.095 up, at
        // the ends 0.025 and 0.075, so it bends round the ball.
        var lid = Enumerable.Range(0, 9).Select(k => { float t = float.Lerp(-1, 1, k / 8f); return eye + new Vector3(0.03f * (1 - t * t) + 0.025f, 0.095f - 0.02f * t * t, t * 0.12f); }).ToList();
        b.Tube(lid, [.. lid.Select(_ => 0.018f)], 6);
        b.Tube([.. Enumerable.Range(0, 7).Select(k => OnFace(1.25f - 0.02f * MathF.Sin(k / 6f * MathF.PI), float.Lerp(-0.3f, 0.3f, k / 6f), FaceLift + 0.01f))], [.. Enumerable.Repeat(0.01f, 7)], 5);
        Straps(b, Palette.MaskCyclopsDark);
    });

    /// <summary>A golden lion's face in a thick shaggy mane, a broad nose and whisker dots.</summary>
    private static readonly Mesh Lion = Model(b =>
    {
        WholeShell(b, Palette.MaskLion, (y, a) => InEye(y, a, 0.06f, 0.18f));
        b.Color = Palette.MaskLionDark;
        EyeRims(b, FaceLift, 0.01f, 0.06f, 0.18f);
        b.Color = Palette.MaskLionLight;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(OnFace(1.27f, side * 0.16f, FaceLift + 0.04f), new Vector3(0.06f, 0.055f, 0.08f), 12);
        b.Color = Palette.MaskLionNose;
        b.Gloss = 0.6f;
        b.Ellipsoid(OnFace(1.35f, 0, FaceLift + 0.1f), new Vector3(0.04f, 0.04f, 0.06f), 12);
        b.Gloss = 0;
        b.Color = Palette.MaskLionDark;
        b.Outline = 0;
        // Three dots a side, spreading outwards. The middle one is raised by 0.01, which gives
        // heights of 1.29, 1.28 and 1.25, a slight curve instead of a straight row.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            for (int i = 0; i < 3; i++) b.Ball(OnFace(1.29f - i * 0.02f + (i == 1 ? 0.01f : 0), side * (0.13f + i * 0.05f), FaceLift + 0.08f), 0.007f, 5);
        b.Outline = 0.7f;
        // The mane: tufts round the sides and under the chin, shorter over the brow where the turban sits.
        for (int i = 0; i < 22; i++)
        {
            float t = i / 21f, a = float.Lerp(-1.6f, 1.6f, t);
            // The cosine puts the middle tuft under the chin at 1.13 and lifts the others towards
            // the ears. Past 1.2 rad an extra rise is added, so the outermost, at 1.6, stand at
            // about 1.44. The root uses 0.85 of the angle, up to 1.36 rad, just beyond the shell's
            // edge.
            float y = 1.38f - 0.25f * MathF.Cos(a * 0.98f) + (MathF.Abs(a) > 1.2f ? 0.15f * (MathF.Abs(a) - 1.2f) : 0);
            b.Color = i % 2 == 0 ? Palette.MaskMane : Palette.MaskManeDark;
            var root = OnFace(y, a * 0.85f, FaceLift);
            // Tufts fan out from a point inside the head, and the growing downward offset in the
            // tube below makes them droop.
            var outward = Vector3.Normalize(root - new Vector3(0.2f, 1.4f, 0));
            b.Tube([root, root + outward * 0.08f + new Vector3(0, -0.02f, 0), root + outward * 0.13f + new Vector3(0, -0.05f, 0)], [0.06f, 0.045f, 0.008f], 7, roundEnds: false);
        }
        for (int i = 0; i < 5; i++)
        {
            float a = float.Lerp(-0.9f, 0.9f, i / 4f);
            b.Color = i % 2 == 0 ? Palette.MaskMane : Palette.MaskManeDark;
            var root = OnFace(1.59f, a, FaceLift + 0.02f);
            b.Tube([root, root + new Vector3(0.05f, 0.03f, MathF.Sin(a) * 0.04f), root + new Vector3(0.08f, 0.02f, MathF.Sin(a) * 0.07f)], [0.04f, 0.03f, 0.006f], 7, roundEnds: false);
        }
    });

    /// <summary>A scaly red dragon's face: a long snout with glowing nostrils, fangs, a frill and horns sweeping back past the turban.</summary>
    private static readonly Mesh Dragon = Model(b =>
    {
        // Floor splits the height into rows of 1/30, and each row shifts the wave by 1.6 radians
        // of phase, about a quarter of a wave, so the scales are staggered. The sine is above 0.5
        // for a third of each wave, so about a third of a row is scale-coloured.
        WholeShell(b, Palette.MaskDragon, (y, a) => InEye(y, a, 0.055f, 0.17f), paint: (y, a) => MathF.Sin(a * 18 + MathF.Floor(y * 30) * 1.6f) > 0.5f ? Palette.MaskDragonScale : Palette.MaskDragon);
        b.Color = Palette.MaskDragonGold;
        b.Gloss = 0.7f;
        EyeRims(b, FaceLift, 0.013f, 0.055f, 0.17f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.Tube([OnFace(1.55f, side * 0.18f, FaceLift), OnFace(1.545f, side * 0.45f, FaceLift + 0.04f), OnFace(1.56f, side * 0.65f, FaceLift + 0.01f)], [0.014f, 0.026f, 0.01f], 7);
        b.Gloss = 0.3f;
        b.Color = Palette.MaskDragon;
        // Laid forwards like the camel's snout and tipped up by 0.08 rad. The nostrils and fangs
        // have fixed positions near its end and do not follow it.
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2 + 0.08f) * Matrix4x4.CreateTranslation(0.37f, 1.32f, 0), () => b.Lathe([new(0.14f, 0), new(0.12f, 0.1f), new(0.1f, 0.2f), new(0.085f, 0.24f), new(0, 0.25f)], 14));
        b.Color = Palette.MaskDragonGlow;
        b.Glow = 1;
        b.Outline = 0;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(new Vector3(0.605f, 1.35f, side * 0.04f), new Vector3(0.008f, 0.014f, 0.018f), 6);
        b.Glow = 0;
        b.Outline = 0.7f;
        b.Color = Palette.MaskFang;
        // The profile starts at radius 0 at the lowest point, so the fangs need no turning to
        // point down.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.With(Matrix4x4.CreateTranslation(0.55f, 1.24f, side * 0.06f), () => b.Lathe([new(0.0f, -0.05f), new(0.014f, -0.01f), new(0.014f, 0.0f)], 6));
        b.Color = Palette.MaskDragonHorn;
        b.Gloss = 0.6f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var root = OnFace(1.56f, side * 1.1f, FaceLift);
            b.Tube([root, root + new Vector3(-0.12f, 0.05f, side * 0.1f), root + new Vector3(-0.26f, 0.12f, side * 0.13f), root + new Vector3(-0.34f, 0.22f, side * 0.12f)], [0.045f, 0.035f, 0.02f, 0.003f], 8, roundEnds: false);
            b.Color = Palette.MaskDragonScale;
            for (int i = 0; i < 3; i++) b.Tube([OnFace(1.35f - i * 0.08f, side * 1.2f, FaceLift), OnFace(1.38f - i * 0.08f, side * 1.45f, FaceLift + 0.05f)], [0.03f, 0.003f], 5, roundEnds: false);
            // The frill has changed the colour, so it is put back here for the second horn.
            b.Color = Palette.MaskDragonHorn;
        }
        b.Gloss = 0;
    });

    /// <summary>A glossy golden sun with a calm face, a crown of glowing rays and ruby cheeks.</summary>
    private static readonly Mesh GoldenSun = Model(b =>
    {
        WholeShell(b, Palette.MaskSunGold, (y, a) => InEye(y, a, 0.05f, 0.16f));
        b.Gloss = 1;
        b.Color = Palette.MaskSunDeep;
        EyeRims(b, FaceLift, 0.012f, 0.05f, 0.16f);
        var smile = Enumerable.Range(0, 9).Select(k => OnFace(1.25f - 0.035f * MathF.Sin(k / 8f * MathF.PI), float.Lerp(-0.4f, 0.4f, k / 8f), FaceLift + 0.006f)).ToList();
        b.Tube(smile, [.. smile.Select(_ => 0.012f)], 5);
        // The nose line runs down the ridge and then turns aside at its foot. Its lifts of 0.09
        // and 0.105 keep it on the shell's default nose height of 0.1.
        b.Tube([OnFace(1.45f, 0, FaceLift + 0.09f), OnFace(1.35f, 0, FaceLift + 0.105f), OnFace(1.33f, 0.06f, FaceLift + 0.08f)], [0.01f, 0.012f, 0.01f], 5);
        b.Color = Palette.MaskJewel;
        b.Glow = 0.5f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ball(OnFace(1.32f, side * 0.5f, FaceLift + 0.01f), 0.022f, 8);
        b.Glow = 0;
        // Rays stand round the face in its own plane, in front of the turban where they pass it.
        var centre = new Vector3(0.36f, 1.37f, 0);
        for (int i = 0; i < 16; i++)
        {
            float a = i / 16f * MathF.Tau;
            var d = new Vector3(0, MathF.Sin(a), MathF.Cos(a));
            // Every ray starts at 0.27 from the centre; even ones reach 0.43 and odd ones 0.36, so
            // long and short alternate. With 16 rays the pattern also closes properly where the
            // last meets the first.
            float inner = 0.27f, outer = i % 2 == 0 ? 0.43f : 0.36f;
            b.Color = i % 2 == 0 ? Palette.MaskSunRay : Palette.MaskSunGold;
            b.Glow = 0.35f;
            // The sine pushes only the upper rays forwards, by up to 0.02 at the root and 0.05 at
            // the tip, so the topmost ends at x = 0.41 while the lower ones stay at 0.36.
            b.Tube([centre + d * inner + new Vector3(0.02f * MathF.Max(0, MathF.Sin(a)), 0, 0), centre + d * outer + new Vector3(0.05f * MathF.Max(0, MathF.Sin(a)), 0, 0)], [0.035f, 0.003f], 6, roundEnds: false);
        }
        b.Glow = 0;
        b.Gloss = 0;
        Straps(b, Palette.MaskSunDeep);
    });
}
