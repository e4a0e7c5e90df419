/*
 * Models the ruins' obstacles: column drums, a toppled head, rubble, an idol on its pedestal, a
 * broken column and a vine curtain under a beam. Each mesh is built once during static
 * initialisation by a routine that adds shapes to a MeshBuilder. Parts that belong together, such
 * as the idol and its pedestal or the two halves of the stump, are modelled in shared coordinates
 * taken from the constants, so they fit when placed at the same origin. RuinsMoss and Flutes are
 * shared helpers that leave their own Color behind, so callers set it again before adding more of
 * their own shapes.
 */
namespace Zorvalind.Content;

/// <summary>
/// The ruins' obstacles, modelled with their foot on y = 0, their length along x and their front towards -z: warm
/// sandstone and bright verdigris, gold bands and fresh green, so that they stand out from the grey, mossy scenery.
/// </summary>
public static partial class ObstacleModels
{
    /// <summary>
    /// The radius is also the height of the axis of the lying drum, whose body therefore reaches
    /// from y = 0 to 1.
    /// </summary>
    public const float DrumRadius = 0.5f, DrumLength = 1.02f;
    public const float StumpRadius = 0.62f, StumpHeight = 3.1f;
    /// <summary>
    /// The idol is modelled from PedestalTop up to IdolTop, 1.9 in all, and not from y = 0.
    /// </summary>
    public const float PedestalTop = 1.7f, IdolTop = 3.6f;
    /// <summary>
    /// VineBottom is VineBeamHeight less the longest drop in VineStrands: 10.6 - 2.3 = 8.3. It is
    /// written out, not computed, so it has to follow by hand when either of them changes.
    /// </summary>
    public const float VinePostX = 3.9f, VinePostZ = 2.6f, VineBeamHeight = 10.6f, VineBottom = 8.3f;

    /// <summary>Where each strand of the vine curtain hangs along the beam, and how far it falls.</summary>
    public static readonly (float X, float Drop)[] VineStrands = [(-2.1f, 2.3f), (0.1f, 2.1f), (2.2f, 2.25f)];

    public static Mesh Drum { get; } = MeshBuilder.Mesh(b => BuildDrum(b, 1));

    /// <summary>
    /// The stone has the same shape as in Drum. Seed 2 changes its tint, turns the grooves on its
    /// end and moves the moss.
    /// </summary>
    public static Mesh DrumCracked { get; } = MeshBuilder.Mesh(b => BuildDrum(b, 2));

    public static Mesh StatueHead { get; } = MeshBuilder.Mesh(BuildStatueHead);

    public static Mesh HeadBlock { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.SandstoneDeep;
        // The mark and the jitter enclose the block alone; RuinsMoss roughens its own shape.
        int first = b.Mark;
        b.RoundedBox(new Vector3(0, 0.2f, 0), new Vector3(1.5f, 0.4f, 0.95f), 0.08f, 1);
        b.Jitter(first, 0.03f, 3);
        RuinsMoss(b, new Vector3(-0.45f, 0.4f, -0.25f), new Vector3(0.35f, 0.08f, 0.3f), 4);
    });

    public static Mesh RubbleHeap { get; } = MeshBuilder.Mesh(BuildRubble);

    public static Mesh RubbleBlock { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.RuinSandstone;
        int first = b.Mark;
        b.RoundedBox(new Vector3(0, 0.2f, 0), new Vector3(0.5f, 0.4f, 0.45f), 0.06f, 1);
        b.Jitter(first, 0.03f, 6);
        RuinsMoss(b, new Vector3(0, 0.4f, 0), new Vector3(0.2f, 0.05f, 0.18f), 5);
    });

    public static Mesh PedestalBase { get; } = MeshBuilder.Mesh(BuildPedestal);

    public static Mesh Idol { get; } = MeshBuilder.Mesh(BuildIdol);

    /// <summary>
    /// Both halves are closed at y = 1.55, where they meet, so each still looks solid once they
    /// part.
    /// </summary>
    public static Mesh StumpLower { get; } = MeshBuilder.Mesh(b => BuildStump(b, lower: true));

    public static Mesh StumpUpper { get; } = MeshBuilder.Mesh(b => BuildStump(b, lower: false));

    public static Mesh VinePost { get; } = MeshBuilder.Mesh(BuildVinePost);

    public static Mesh VineBeam { get; } = MeshBuilder.Mesh(BuildVineBeam);

    /// <summary>
    /// Built straight away from VineStrands, and static fields are initialised in the order they
    /// are written, so this must stay below that array or it would find null there. Curtain i
    /// belongs to strand i, and the index also seeds its leaves.
    /// </summary>
    public static readonly Mesh[] VineCurtains = [.. VineStrands.Select((strand, i) => MeshBuilder.Mesh(b => BuildStrand(b, strand.Drop, i)))];

    // Moss on an obstacle: bright, and rimmed by the outline like the rest of it.
    private static void RuinsMoss(MeshBuilder b, Vector3 at, Vector3 radii, int seed)
    {
        b.Color = Palette.Moss;
        int first = b.Mark;
        b.Ellipsoid(at, radii, 8);
        // The roughness is a quarter of the smaller of the x and y radii, so that a thin cushion
        // is not torn apart: radii of 0.35 and 0.08 give 0.02.
        b.Jitter(first, MathF.Min(radii.X, radii.Y) * 0.25f, seed);
    }

    // A column drum lying on its side along the track: fluted, with a gold band and moss on its top.
    private static void BuildDrum(MeshBuilder b, int seed)
    {
        b.Color = seed == 1 ? Palette.RuinSandstone : Color.Lerp(Palette.RuinSandstone, Palette.SandstoneDeep, 0.3f);
        // The drum is turned about its centre so that its axis lies along x, then lifted by its
        // radius onto the ground. Lifting first would turn the lift into a sideways shift.
        b.With(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, DrumRadius, 0), () =>
        {
            b.Lathe([new(0.01f, -DrumLength / 2), new(DrumRadius * 0.92f, -DrumLength / 2), new(DrumRadius, -DrumLength / 2 + 0.06f), new(DrumRadius, DrumLength / 2 - 0.06f),
                new(DrumRadius * 0.92f, DrumLength / 2), new(0.01f, DrumLength / 2)], 14);
            b.Color = Palette.RuinGold;
            b.Gloss = 0.5f;
            b.Outline = 0.5f;
            b.Lathe([new(DrumRadius - 0.01f, -0.08f), new(DrumRadius + 0.03f, -0.06f), new(DrumRadius + 0.03f, 0.06f), new(DrumRadius - 0.01f, 0.08f)], 14);
            b.Gloss = 0;
            b.Outline = 1;
        });
        // The flutes show as darker grooves on the end that faces the camera.
        b.Color = Palette.SandstoneDeep;
        b.Outline = 0;
        for (int i = 0; i < 8; i++)
        {
            // The seed is added as an angle in radians, so the two drums show their ring of eight
            // grooves at different turns.
            var (sin, cos) = MathF.SinCos(i / 8f * MathF.Tau + seed);
            // The centres lie 0.005 outside the end face, so about half of each ball shows as a
            // dark spot.
            b.Ball(new Vector3(-DrumLength / 2 - 0.005f, DrumRadius + sin * DrumRadius * 0.62f, cos * DrumRadius * 0.62f), 0.05f, 4);
        }
        b.Outline = 1;
        // Outline is back at 1 by now, which gives the moss its rim.
        RuinsMoss(b, new Vector3(seed == 1 ? 0.15f : -0.2f, DrumRadius * 2 - 0.04f, 0.05f), new Vector3(0.35f, 0.09f, 0.3f), seed);
    }

    private static void BuildStatueHead(MeshBuilder b)
    {
        // A great bronze head, green with age, toppled and leaning back: heavy brow, broad nose, a gold diadem.
        var face = Matrix4x4.CreateRotationZ(-0.18f) * Matrix4x4.CreateTranslation(0, 0.4f, 0);
        b.With(face, () =>
        {
            b.Color = Palette.Verdigris;
            b.Ellipsoid(new Vector3(0, 0.48f, 0), new Vector3(0.62f, 0.5f, 0.42f), 14);
            b.Color = Palette.VerdigrisDeep;
            b.RoundedBox(new Vector3(0, 0.64f, -0.36f), new Vector3(0.72f, 0.12f, 0.12f), 0.05f, 1);
            b.Ellipsoid(new Vector3(0, 0.46f, -0.42f), new Vector3(0.1f, 0.16f, 0.1f), 8);
            b.RoundedBox(new Vector3(0, 0.22f, -0.38f), new Vector3(0.36f, 0.08f, 0.08f), 0.03f, 1);
            // Color changes twice per side, dark for the eye and bronze for the ear, so the order
            // inside the loop matters.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                b.Color = Palette.Chasm;
                b.Ellipsoid(new Vector3(side * 0.22f, 0.54f, -0.38f), new Vector3(0.09f, 0.06f, 0.04f), 6);
                b.Color = Palette.Verdigris;
                b.Ellipsoid(new Vector3(side * 0.62f, 0.48f, 0), new Vector3(0.08f, 0.2f, 0.12f), 6);
            }
            b.Color = Palette.RuinGold;
            b.Gloss = 0.6f;
            b.With(Matrix4x4.CreateTranslation(0, 0.86f, 0), () => b.Lathe([new(0.5f, -0.08f), new(0.53f, 0), new(0.5f, 0.1f)], 16));
            // The middle ornament is the highest and furthest forward, at y = 1.0 and z = -0.42;
            // its neighbours drop by 0.05 and step back by 0.08 to follow the brow.
            for (int i = 0; i < 3; i++) b.Ellipsoid(new Vector3((i - 1) * 0.25f, 1.0f - MathF.Abs(i - 1) * 0.05f, -0.42f + MathF.Abs(i - 1) * 0.08f), new Vector3(0.08f, 0.14f, 0.05f), 6);
            b.Gloss = 0;
        });
        // Placed outside the tilted space, so this moss does not follow if the head's lean is
        // changed.
        RuinsMoss(b, new Vector3(0.3f, 1.2f, 0.1f), new Vector3(0.3f, 0.08f, 0.25f), 8);
    }

    private static void BuildRubble(MeshBuilder b)
    {
        // Three cut blocks, the top one tipped, and a vine over them.
        var random = new Random(9);
        // Each row is centre, size and tilt in degrees. The lower blocks stand on y = 0, and the
        // top one starts at 0.58, sunk slightly into them. Every pass draws a tint and then a
        // jitter seed from the same random sequence, so adding or moving a row alters the look of
        // those after it.
        foreach (var (at, size, tilt) in (ReadOnlySpan<(Vector3, Vector3, float)>)[(new(-0.45f, 0.3f, 0), new(0.9f, 0.6f, 0.85f), 3), (new(0.5f, 0.28f, 0.02f), new(0.85f, 0.56f, 0.8f), -4), (new(0.05f, 0.82f, 0), new(0.95f, 0.48f, 0.75f), 7)])
        {
            b.Color = Color.Lerp(Palette.RuinSandstone, Palette.SandstoneLight, random.Between(0, 0.5f));
            int first = b.Mark;
            b.With(Matrix4x4.CreateRotationZ(tilt * Rotations.Radians) * Matrix4x4.CreateTranslation(at), () => b.RoundedBox(Vector3.Zero, size, 0.07f, 1));
            b.Jitter(first, 0.02f, random.Next(9));
        }
        RuinsMoss(b, new Vector3(0.1f, 1.06f, 0), new Vector3(0.35f, 0.07f, 0.3f), 2);
        b.Color = Palette.RuinVine;
        b.Outline = 0.6f;
        // The vine starts on the top block, comes over the front edge and ends near the ground. It
        // needs one radius for each point.
        b.Tube([new(-0.3f, 1.05f, -0.2f), new(-0.2f, 0.7f, -0.42f), new(-0.45f, 0.35f, -0.45f), new(-0.3f, 0.05f, -0.5f)], [0.04f, 0.04f, 0.04f, 0.04f], 5);
        b.Color = Palette.RuinLeaf;
        // The leaves are set 0.04 to 0.05 in front of the vine so that it does not hide them.
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-0.22f, 0.75f, -0.46f), new(-0.42f, 0.4f, -0.5f), new(-0.28f, 0.12f, -0.54f)])
            b.Ellipsoid(at, new Vector3(0.12f, 0.08f, 0.04f), 5);
        b.Color = Palette.RuinBlossom;
        b.Ball(new Vector3(-0.35f, 0.55f, -0.52f), 0.06f, 5);
        b.Outline = 1;
    }

    private static void BuildPedestal(MeshBuilder b)
    {
        b.Color = Palette.SandstoneDeep;
        b.RoundedBox(new Vector3(0, 0.15f, 0), new Vector3(1.3f, 0.3f, 1.0f), 0.06f, 1);
        b.Color = Palette.RuinSandstone;
        // The shaft fills the space from the base at 0.3 to the cap at 1.5 with fixed numbers,
        // while the cap follows PedestalTop. Raising that constant alone would open a gap between
        // them.
        b.RoundedBox(new Vector3(0, 0.9f, 0), new Vector3(1.05f, 1.2f, 0.8f), 0.06f, 1);
        b.Color = Palette.SandstoneDeep;
        b.RoundedBox(new Vector3(0, PedestalTop - 0.1f, 0), new Vector3(1.25f, 0.2f, 0.95f), 0.05f, 1);
        // A gold plaque on its front.
        b.Color = Palette.RuinGold;
        b.Gloss = 0.5f;
        // The plaque's back lies 0.01 inside the shaft, whose front is at z = -0.4, and the rest
        // stands out from it.
        b.RoundedBox(new Vector3(0, 0.95f, -0.41f), new Vector3(0.55f, 0.4f, 0.04f), 0.03f, 1);
        b.Gloss = 0;
        RuinsMoss(b, new Vector3(0.4f, 0.32f, -0.35f), new Vector3(0.3f, 0.1f, 0.2f), 7);
    }

    private static void BuildIdol(MeshBuilder b)
    {
        // A squat winged idol of verdigris bronze, with gold eyes and a gold crest.
        float y = PedestalTop;
        b.Color = Palette.Verdigris;
        // The body reaches 0.02 below the pedestal's top, so no gap shows under its curve.
        b.Ellipsoid(new Vector3(0, y + 0.6f, 0), new Vector3(0.45f, 0.62f, 0.35f), 12);
        b.Ball(new Vector3(0, y + 1.4f, 0), 0.36f, 12);
        b.Color = Palette.VerdigrisDeep;
        b.Ellipsoid(new Vector3(0, y + 1.35f, -0.32f), new Vector3(0.12f, 0.09f, 0.09f), 6);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Color = Palette.RuinGold;
            // Glow is meant for the eyes and goes back to 0 before the wing and leg of the same
            // side are added.
            b.Glow = 0.4f;
            b.Ball(new Vector3(side * 0.14f, y + 1.5f, -0.29f), 0.07f, 6);
            b.Glow = 0;
            b.Color = Palette.Verdigris;
            // The sign of side mirrors both the offset and the lean, which brings the tops of the
            // wings in towards the head.
            b.With(Matrix4x4.CreateRotationZ(side * 0.5f) * Matrix4x4.CreateTranslation(side * 0.42f, y + 0.95f, 0.05f),
                () => b.Ellipsoid(Vector3.Zero, new Vector3(0.18f, 0.5f, 0.08f), 8));
            b.Tube([new(side * 0.2f, y + 0.05f, -0.05f), new(side * 0.22f, y + 0.25f, -0.2f)], [0.13f, 0.12f], 6);
        }
        b.Color = Palette.RuinGold;
        b.Gloss = 0.5f;
        // The last height is worked out so that the tip ends at IdolTop: 1.7 + 1.72 + 0.18 = 3.6.
        // The idol must stay more than 1.87 tall, or the tip would fall below the point before it.
        b.With(Matrix4x4.CreateTranslation(0, y + 1.72f, 0), () => b.Lathe([new(0.2f, 0), new(0.12f, 0.15f), new(0.01f, IdolTop - PedestalTop - 1.72f)], 8));
        b.Gloss = 0;
    }

    private static void BuildStump(MeshBuilder b, bool lower)
    {
        // A standing column, broken off flat enough to stand on: a base, two drums and moss over the break.
        if (lower)
        {
            b.Color = Palette.SandstoneDeep;
            b.RoundedBox(new Vector3(0, 0.2f, 0), new Vector3(1.5f, 0.4f, 1.2f), 0.06f, 1);
            b.Color = Palette.RuinSandstone;
            // The shoulder at 0.9 of the radius matches the start of the upper half, so the joint
            // shows as a narrow notch.
            b.Lathe([new(StumpRadius * 1.1f, 0.4f), new(StumpRadius, 0.55f), new(StumpRadius * 1.03f, 1.0f), new(StumpRadius, 1.5f), new(StumpRadius * 0.9f, 1.55f), new(0.01f, 1.55f)], 14);
            b.Color = Palette.RuinGold;
            b.Gloss = 0.5f;
            b.Outline = 0.5f;
            b.With(Matrix4x4.CreateTranslation(0, 1.5f, 0), () => b.Lathe([new(StumpRadius - 0.01f, -0.06f), new(StumpRadius + 0.04f, 0), new(StumpRadius - 0.01f, 0.06f)], 14));
            b.Gloss = 0;
            b.Outline = 1;
            // The grooves end at 1.45, just under the gold band, whose lower edge is at 1.44.
            Flutes(b, 0.55f, 1.45f);
            return;
        }
        b.Color = Color.Lerp(Palette.RuinSandstone, Palette.SandstoneLight, 0.3f);
        int drum = b.Mark;
        b.Lathe([new(0.01f, 1.55f), new(StumpRadius * 0.9f, 1.55f), new(StumpRadius, 1.6f), new(StumpRadius * 1.02f, 2.4f), new(StumpRadius * 0.98f, StumpHeight - 0.05f), new(StumpRadius * 0.8f, StumpHeight), new(0.01f, StumpHeight)], 14);
        // Done before the grooves are added, so that they stay straight on the roughened stone.
        b.Jitter(drum, 0.02f, 4);
        Flutes(b, 1.65f, StumpHeight - 0.12f);
        // Chips broken out of the rim, and moss over the break that hangs down one side.
        b.Color = Palette.SandstoneDeep;
        // The values are angles around the rim in radians, spaced unevenly so that the damage
        // looks natural.
        foreach (float a in (ReadOnlySpan<float>)[0.6f, 2.9f, 4.4f])
            b.Ellipsoid(new Vector3(MathF.Cos(a) * StumpRadius * 0.9f, StumpHeight - 0.04f, MathF.Sin(a) * StumpRadius * 0.9f), new Vector3(0.14f, 0.06f, 0.12f), 6);
        RuinsMoss(b, new Vector3(0.05f, StumpHeight, 0), new Vector3(StumpRadius * 0.85f, 0.12f, StumpRadius * 0.8f), 11);
        RuinsMoss(b, new Vector3(StumpRadius * 0.75f, StumpHeight - 0.2f, -0.15f), new Vector3(0.16f, 0.3f, 0.3f), 12);
        b.Color = Palette.RuinVine;
        b.Outline = 0.6f;
        var path = new List<Vector3>();
        // Nine points from t = 0 to 1. The limit of 1.001 leaves room for rounding in the running
        // sum.
        for (float t = 0; t <= 1.001f; t += 0.125f)
        {
            // The angle sways by up to 0.6 radians about -π/2, which is the front. At 1.06 of the
            // radius the vine lies on the stone, and it ends at y = 1.75, within the upper half.
            float a = -MathF.PI / 2 + MathF.Sin(t * 6) * 0.6f;
            path.Add(new Vector3(MathF.Cos(a) * StumpRadius * 1.06f, StumpHeight - 0.05f - t * 1.3f, MathF.Sin(a) * StumpRadius * 1.06f));
        }
        b.Tube(path, [.. path.Select(_ => 0.045f)], 5);
        b.Color = Palette.RuinLeaf;
        // Odd points alone carry leaves, four in all.
        for (int i = 1; i < path.Count; i += 2) b.Ellipsoid(path[i] + new Vector3(0.08f, 0, -0.04f), new Vector3(0.13f, 0.08f, 0.04f), 5);
        b.Outline = 1;
    }

    // The grooves down a column's drum, drawn as dark lines without an outline of their own.
    private static void Flutes(MeshBuilder b, float from, float to)
    {
        // Leaves this colour behind and sets Outline to 1 at the end, whatever it was before.
        b.Color = Palette.SandstoneDeep;
        b.Outline = 0;
        for (int i = 0; i < 10; i++)
        {
            // The half step puts the grooves at 18, 54, 90 degrees and so on. Each tube is centred
            // on the stone's nominal radius, so about half of it shows.
            var (sin, cos) = MathF.SinCos((i + 0.5f) / 10 * MathF.Tau);
            float r = StumpRadius * 1.0f;
            b.Tube([new(cos * r, from, sin * r), new(cos * r, to, sin * r)], [0.035f, 0.035f], 4, roundEnds: false);
        }
        b.Outline = 1;
    }

    private static void BuildVinePost(MeshBuilder b)
    {
        // A tall column that holds the beam, standing behind the track.
        b.Color = Palette.SandstoneDeep;
        b.RoundedBox(new Vector3(0, 0.3f, 0), new Vector3(1.3f, 0.6f, 1.3f), 0.06f, 1);
        b.Color = Palette.RuinSandstone;
        // The top three points follow VineBeamHeight and widen into a capital, while the lower two
        // are fixed.
        b.Lathe([new(0.5f, 0.6f), new(0.46f, 3), new(0.44f, VineBeamHeight - 0.5f), new(0.6f, VineBeamHeight - 0.2f), new(0.01f, VineBeamHeight - 0.2f)], 12);
        RuinsMoss(b, new Vector3(0.2f, 0.65f, -0.3f), new Vector3(0.4f, 0.15f, 0.3f), 12);
    }

    private static void BuildVineBeam(MeshBuilder b)
    {
        // A cracked stone beam from column to column high over the track, reaching forward over it on brackets.
        float half = VinePostX + 0.6f;
        b.Color = Palette.RuinSandstone;
        // With half at 4.5, this piece spans x from -4.5 to -0.1 and its partner starts at about
        // 0.1, which leaves the crack between them. In depth it runs from -1.2 to 3.0, over both
        // the posts at 2.6 and the vines near 0.
        b.RoundedBox(new Vector3(-half / 2 - 0.05f, VineBeamHeight + 0.3f, VinePostZ / 2 - 0.4f), new Vector3(half - 0.1f, 0.6f, VinePostZ + 1.6f), 0.08f, 1);
        b.Color = Color.Lerp(Palette.RuinSandstone, Palette.SandstoneDeep, 0.25f);
        // The right piece sits 0.03 lower and slopes down by under 2 degrees towards its outer
        // end, so that the beam looks broken.
        b.With(Matrix4x4.CreateRotationZ(-0.03f) * Matrix4x4.CreateTranslation(half / 2 + 0.05f, VineBeamHeight + 0.27f, VinePostZ / 2 - 0.4f),
            () => b.RoundedBox(Vector3.Zero, new Vector3(half - 0.1f, 0.6f, VinePostZ + 1.6f), 0.08f, 1));
        RuinsMoss(b, new Vector3(-1.2f, VineBeamHeight + 0.62f, 0.4f), new Vector3(1.4f, 0.16f, 0.9f), 13);
        RuinsMoss(b, new Vector3(2.6f, VineBeamHeight + 0.58f, 1.0f), new Vector3(0.9f, 0.14f, 0.7f), 14);
    }

    // One strand of the curtain: a few stems hanging from the beam with big leaves and a flower or two.
    private static void BuildStrand(MeshBuilder b, float drop, int seed)
    {
        // A strand hangs down from y = 0, so it is to be placed by its top. The fixed seed keeps
        // its shape the same on every run, and each random draw below shifts the ones after it.
        var random = new Random(seed + 30);
        for (int k = 0; k < 5; k++)
        {
            // The middle stem has the full drop and draws no random number; the others get 0.7 to
            // 0.95 of it. With a drop of 2.3 they are 1.61 to 2.19 long.
            float x = (k - 2) * 0.22f, length = drop * (k == 2 ? 1 : random.Between(0.7f, 0.95f));
            var path = new List<Vector3>();
            // Steps of 0.2 do not add up to exactly 1, and the looser limit makes sure of the
            // sixth point at the tip.
            for (float t = 0; t <= 1.001f; t += 0.2f) path.Add(new Vector3(x + MathF.Sin(t * 5 + k) * 0.08f, -t * length, -0.1f + k % 3 * 0.05f));
            b.Color = Palette.RuinVine;
            b.Tube(path, [.. path.Select(_ => 0.05f)], 5);
            // Starts at 1 so that no leaf grows at the beam itself.
            for (int i = 1; i < path.Count; i++)
            {
                // About one leaf in six takes the blossom colour, and the blend is drawn for the
                // others alone.
                b.Color = random.Next(6) == 0 ? Palette.RuinBlossom : Color.Lerp(Palette.RuinLeaf, Palette.Moss, random.Between(0, 0.5f));
                float side = i % 2 == 0 ? 1 : -1;
                b.With(Matrix4x4.CreateRotationZ(side * 0.6f) * Matrix4x4.CreateTranslation(path[i] + new Vector3(side * 0.12f, 0.05f, -0.03f)),
                    () => b.Ellipsoid(Vector3.Zero, new Vector3(0.26f, 0.14f, 0.06f), 6));
            }
        }
        b.Color = Palette.RuinBloom;
        // The flower sits in front of the middle stem's tip, at x = 0.05 where its sway ends, and
        // stays just above the full drop.
        b.Ball(new Vector3(0.05f, -drop + 0.12f, -0.15f), 0.1f, 6);
    }
}
