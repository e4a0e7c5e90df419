/*
 * Builds the dragon vehicle in code: its meshes, clips, sounds and the fireball it spits. Template
 * joins the parts into a tree of bones (root, neck, head, jaw, a chained tail and two jointed
 * wings) and hands the moving pieces to DragaoHelper. FliersModels.Register passes Template to the
 * catalogue as a factory, so a call makes fresh objects while the meshes, clips and sounds held
 * here are static and shared. Joints are placed in the model's space, and a child bone hangs at
 * the difference between its point and its parent's. The clips reach the bones by name, so a name
 * in a track and the one given in Template have to change together.
 */
namespace Zorvalind.Content;

/// <summary>
/// The dragon: a chunky green dragon with a golden belly, orange bat wings swept up behind its rider, horns, spikes
/// down its back and an arrow-tipped tail; it spits fireballs from its jaws. The hero rides astride its shoulders.
/// Modelled facing +x; its controller moves it back and down under the player, which brings its back under his seat.
/// </summary>
public static class Dragon
{
    public const string TemplatePath = "Transportes/Dragao";
    public const string FireballName = "BolaDeFogo", MouthName = "Boca", NeckName = "Pescoco", RootName = "Raiz";
    public const string FlyingClip = "voando", AttackClip = "ataque", LeavingClip = "parando";

    // Where the parts hang, in the model's space; the hero's feet are at (0.86, -0.42, 0) once it is placed.
    private static readonly Vector3 Body = new(0.9f, -0.55f, 0);
    /// <summary>
    /// Static initialisers run from top to bottom and the meshes below work from these points, so
    /// the points stay declared above them. Moving one shifts both the joint in Template and the
    /// mesh measured from it: the neck's tube ends near HeadPivot - NeckBase, which is (0.57, 0.38,
    /// 0).
    /// </summary>
    private static readonly Vector3 NeckBase = new(1.45f, -0.42f, 0);
    private static readonly Vector3 HeadPivot = new(2.02f, -0.04f, 0);
    private static readonly Vector3 JawPivot = new(2.16f, -0.12f, 0);
    private static readonly Vector3 Mouth = new(2.62f, -0.1f, 0);
    /// <summary>
    /// Given for the +z side only; Template multiplies its z by -1 or 1 to get both shoulders.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.55f, -0.32f, 0.26f);
    /// <summary>
    /// From the body outwards. TailParts has one mesh per joint, in the same order, and Template's
    /// loop indexes both by this array's length.
    /// </summary>
    private static readonly Vector3[] TailJoints = [new(0.22f, -0.55f, 0), new(-0.32f, -0.6f, 0), new(-0.85f, -0.58f, 0)];

    /// <summary>
    /// The height in the model's space that the undersides of the claws come down to; Legs turns it
    /// into its own space by taking off Body.Y.
    /// </summary>
    private const float Bottom = -1.265f;

    /// <summary>Flying: slow, heavy beats of the wings; the neck and tail swing against them.</summary>
    public static AnimationClip Flying { get; } = new(FlyingClip, TobrevaldeClips.StrideLength * 2, ClipEnd.Loop,
    [
        FliersModels.Turn("Asa.R", x: Beat(), z: FliersModels.Wave(-4, 6, 0.2f)),
        FliersModels.Turn("Asa.L", x: p => -Beat()(p), z: FliersModels.Wave(-4, 6, 0.2f)),
        FliersModels.Turn("Ponta.R", x: FliersModels.Wave(10, 22, 0.12f)),
        FliersModels.Turn("Ponta.L", x: p => -FliersModels.Wave(10, 22, 0.12f)(p)),
        FliersModels.Turn(NeckName, z: FliersModels.Wave(0, 4, 0.3f)),
        FliersModels.Turn("Cabeca", z: FliersModels.Wave(0, 5, 0.45f)),
        FliersModels.Turn("Mandibula", z: FliersModels.Wave(-4, 3, 0.5f)),
        FliersModels.Turn("Cauda.1", z: FliersModels.Wave(0, 7, 0.2f), y: FliersModels.Wave(0, 6, 0.1f)),
        FliersModels.Turn("Cauda.2", z: FliersModels.Wave(0, 12, 0.35f), y: FliersModels.Wave(0, 9, 0.25f)),
        FliersModels.Turn("Cauda.3", z: FliersModels.Wave(0, 18, 0.5f), y: FliersModels.Wave(0, 12, 0.4f)),
        FliersModels.Turn("Pernas", z: FliersModels.Wave(-16, 3, 0.3f)),
    ]);

    /// <summary>The fireball: the neck rears back, then thrusts and the jaws gape as the fireball leaves at 0.2 s.</summary>
    public static AnimationClip Attack { get; } = new(AttackClip, 0.6f, ClipEnd.Hold,
    [
        FliersModels.Turn(NeckName, z: FliersModels.Keys((0, 0), (0.2f, 18), (0.36f, -8), (0.7f, -4), (1, -3))),
        FliersModels.Turn("Cabeca", z: FliersModels.Keys((0, 0), (0.2f, 20), (0.36f, 6), (1, 8))),
        FliersModels.Turn("Mandibula", z: FliersModels.Keys((0, -4), (0.2f, -14), (0.34f, -52), (0.8f, -44), (1, -38))),
    ]);

    /// <summary>Left behind once its rider has lost it: it pulls up and away with fast beats and a cry.</summary>
    public static AnimationClip Leaving { get; } = new(LeavingClip, 1f, ClipEnd.Hold,
    [
        FliersModels.Turn(RootName, z: FliersModels.Keys((0, 0), (0.3f, 22), (1, 34)), y: FliersModels.Keys((0, 0), (1, -35)),
            offset: p => new Vector3(0.8f * p, 3.2f * p * p + 0.6f * p, 2.5f * p * p)),
        FliersModels.Turn("Asa.R", x: Beat(cycles: 3)),
        FliersModels.Turn("Asa.L", x: p => -Beat(cycles: 3)(p)),
        FliersModels.Turn(NeckName, z: FliersModels.Keys((0, 0), (0.3f, 24), (1, 18))),
        FliersModels.Turn("Cabeca", z: FliersModels.Keys((0, 0), (0.3f, 28), (1, 20))),
        FliersModels.Turn("Mandibula", z: FliersModels.Keys((0, -4), (0.2f, -40), (0.8f, -38), (1, -10))),
        FliersModels.Turn("Cauda.1", z: FliersModels.Keys((0, 0), (0.4f, -18), (1, -10))),
        FliersModels.Turn("Cauda.2", z: FliersModels.Keys((0, 0), (0.5f, -20), (1, -14))),
        FliersModels.Turn("Cauda.3", z: FliersModels.Keys((0, 0), (0.6f, -24), (1, -18))),
        FliersModels.Turn("Pernas", z: FliersModels.Keys((0, -4), (0.4f, -40), (1, -36))),
    ]);

    /// <summary>
    /// Drawn round Body, where the root bone stands, so points known in the model's space have Body
    /// taken off: NeckBase - Body is (0.55, 0.13, 0).
    /// </summary>
    private static readonly Mesh Torso = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.3f;
        b.Color = Palette.DragonGreen;
        b.Ellipsoid(Vector3.Zero, new Vector3(0.75f, 0.34f, 0.32f), 14);
        b.Ellipsoid(NeckBase - Body + new Vector3(-0.05f, -0.08f, 0), new Vector3(0.36f, 0.3f, 0.3f), 12);
        b.Color = Palette.DragonBelly;
        // The belly is a smaller shape sunk a little, so that its colour shows only underneath: it
        // reaches down to -0.1 - 0.25 = -0.35, just past the green body's -0.34, while its top at
        // 0.15 stays hidden inside. The neck and the jaw get their pale undersides in the same
        // way.
        b.Ellipsoid(new Vector3(0.08f, -0.1f, 0), new Vector3(0.66f, 0.25f, 0.26f), 14);
        b.Ellipsoid(NeckBase - Body + new Vector3(0.02f, -0.15f, 0), new Vector3(0.28f, 0.22f, 0.24f), 14);

        // Spikes down the back, before and behind the rider.
        b.Color = Palette.DragonSpike;
        // The base drops with the square of x to follow the rounded back: about 0.26 at x = -0.42
        // and 0.20 at x = -0.62. The gap between -0.42 and 0.5 leaves room for the rider, whose
        // feet come at about x = -0.04 in this space.
        foreach (float x in (ReadOnlySpan<float>)[-0.62f, -0.42f, 0.5f])
            Spike(b, new Vector3(x, 0.3f - 0.25f * MathF.Abs(x) * MathF.Abs(x), 0), 0.16f);
    });

    /// <summary>
    /// Hung on the root without an offset, so the legs turn as one about the middle of the body,
    /// not each at its own hip.
    /// </summary>
    private static readonly Mesh Legs = MeshBuilder.Detailed(b =>
    {
        // Four stubby legs tucked under it in flight, with pale claws.
        b.GroundShade = 0;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Set again for each side, because the claws leave the builder on the horn colour.
            b.Color = Palette.DragonGreen;
            b.Tube([new(0.38f, -0.12f, 0.2f * side), new(0.5f, -0.4f, 0.22f * side), new(0.42f, -0.6f, 0.22f * side)], [0.12f, 0.1f, 0.085f], 9);
            b.Ellipsoid(new Vector3(-0.45f, -0.2f, 0.24f * side), new Vector3(0.24f, 0.2f, 0.12f), 12);
            b.Tube([new(-0.45f, -0.25f, 0.25f * side), new(-0.58f, -0.5f, 0.25f * side), new(-0.5f, -0.62f, 0.25f * side)], [0.1f, 0.085f, 0.08f], 9);
            b.Color = Palette.DragonHorn;
            foreach (float x in (ReadOnlySpan<float>)[0.46f, -0.44f])
            {
                // Three claws to a foot, 0.06 apart across it. Their centre height is -1.265 +
                // 0.55 + 0.05 = -0.665 from Body, and their half-height of 0.05 then brings them
                // down exactly to Bottom.
                for (int toe = -1; toe <= 1; toe++)
                    b.Ellipsoid(new Vector3(x + 0.06f, Bottom - Body.Y + 0.05f, 0.24f * side + 0.06f * toe), new Vector3(0.06f, 0.05f, 0.035f), 6);
            }
        }
    });

    private static readonly Mesh Neck = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.3f;
        // Where the head's bone will hang, seen from the neck's own joint. The tubes stop just
        // short of it, inside the back of the head, so that no gap opens when the head turns a
        // little.
        var head = HeadPivot - NeckBase;
        b.Color = Palette.DragonGreen;
        b.Tube([Vector3.Zero, new(0.3f, 0.14f, 0), head + new Vector3(-0.08f, 0.0f, 0)], [0.25f, 0.2f, 0.17f], 8);
        b.Color = Palette.DragonBelly;
        b.Tube([new(0.02f, -0.1f, 0), new(0.3f, 0.02f, 0), head + new Vector3(-0.06f, -0.12f, 0)], [0.19f, 0.15f, 0.12f], 9);
        b.Color = Palette.DragonSpike;
        Spike(b, new Vector3(0.12f, 0.24f, 0), 0.14f);
        Spike(b, new Vector3(0.38f, 0.3f, 0), 0.12f);
    });

    private static readonly Mesh Head = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.35f;
        var jaw = JawPivot - HeadPivot;
        b.Color = Palette.DragonGreen;
        b.Ellipsoid(new Vector3(0.14f, 0.04f, 0), new Vector3(0.3f, 0.25f, 0.25f), 14);
        b.Ellipsoid(new Vector3(0.44f, -0.02f, 0), new Vector3(0.25f, 0.15f, 0.19f), 12);
        b.Color = Palette.DragonDark;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Ellipsoid(new Vector3(0.66f, 0.06f, 0.07f * side), new Vector3(0.035f, 0.03f, 0.03f), 6);

        // Big friendly eyes under a heavy brow, and two swept-back horns.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Color = Color.White;
            b.Ellipsoid(new Vector3(0.3f, 0.15f, 0.15f * side), new Vector3(0.09f, 0.1f, 0.07f), 12);
            b.Color = Palette.DragonEye;
            b.Ellipsoid(new Vector3(0.37f, 0.15f, 0.18f * side), new Vector3(0.035f, 0.065f, 0.035f), 10);
            b.Color = Palette.DragonGreen;
            b.Tube([new(0.2f, 0.25f, 0.13f * side), new(0.36f, 0.27f, 0.17f * side)], [0.045f, 0.035f], 8);
            b.Color = Palette.DragonHorn;
            b.Tube([new(0.02f, 0.22f, 0.12f * side), new(-0.16f, 0.38f, 0.18f * side), new(-0.34f, 0.44f, 0.2f * side)], [0.08f, 0.055f, 0.02f], 8);
        }
        // The inside of the mouth belongs to the head and not to the jaw, so it stays in place and
        // comes into view when the jaw drops.
        b.Color = Palette.DragonMouth;
        b.Ellipsoid(jaw + new Vector3(0.26f, -0.01f, 0), new Vector3(0.26f, 0.04f, 0.15f), 12);
    });

    /// <summary>
    /// Drawn ahead of its hinge, so a negative turn about z opens it: at the attack's -52 degrees
    /// the front, 0.47 from the hinge, drops by about 0.37.
    /// </summary>
    private static readonly Mesh Jaw = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.DragonGreen;
        b.Ellipsoid(new Vector3(0.2f, -0.05f, 0), new Vector3(0.27f, 0.07f, 0.16f), 14);
        b.Color = Palette.DragonBelly;
        b.Ellipsoid(new Vector3(0.18f, -0.08f, 0), new Vector3(0.22f, 0.05f, 0.13f), 12);
        b.Color = Palette.DragonTooth;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Tube([new(0.36f, -0.02f, 0.09f * side), new(0.37f, 0.06f, 0.09f * side)], [0.025f, 0.005f], 6, roundEnds: false);
            b.Tube([new(0.22f, -0.01f, 0.12f * side), new(0.23f, 0.05f, 0.12f * side)], [0.022f, 0.005f], 6, roundEnds: false);
        }
    });

    /// <summary>
    /// Each of the first two parts ends exactly at the next joint, and its end radius is the next
    /// one's start (0.17, then 0.11), so the tail looks unbroken while it bends.
    /// </summary>
    private static readonly Mesh[] TailParts =
    [
        MeshBuilder.Detailed(b => TailPart(b, TailJoints[1] - TailJoints[0], 0.24f, 0.17f, spike: true)),
        MeshBuilder.Detailed(b => TailPart(b, TailJoints[2] - TailJoints[1], 0.17f, 0.11f, spike: true)),
        MeshBuilder.Detailed(b =>
        {
            // No joint follows the last part, so its end is written out here; the arrow tip below
            // is moved to the same point and has to follow any change to it.
            TailPart(b, new Vector3(-0.5f, 0.04f, 0), 0.11f, 0.06f, spike: false);
            b.Color = Palette.DragonSpike;
            b.With(Matrix4x4.CreateTranslation(-0.5f, 0.04f, 0), () => b.Extrude([new(0.06f, 0), new(-0.1f, 0.18f), new(-0.32f, 0), new(-0.1f, -0.18f)], 0.07f, 0.03f));
        }),
    ];

    /// <summary>
    /// Side -1 is the wing towards -z, named ".R" in Template, and 1 is the one towards +z, named
    /// ".L".
    /// </summary>
    private static readonly Mesh WingRight = MeshBuilder.Detailed(b => Wing(b, -1));
    private static readonly Mesh WingLeft = MeshBuilder.Detailed(b => Wing(b, 1));
    private static readonly Mesh TipRight = MeshBuilder.Detailed(b => WingTip(b, -1));
    private static readonly Mesh TipLeft = MeshBuilder.Detailed(b => WingTip(b, 1));

    private static readonly Mesh Fireball = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Glow = 1;
        b.Outline = 0.5f;

        // Flames licking back from a white-hot heart, hottest at the front.
        b.Color = Palette.DragonMouth;
        // Each tongue of flame trails towards -x, behind the flight, and is scaled from its own
        // (y, z): it starts at 0.8 of it, spreads to 1.3 and draws in to 1.1 at the tip.
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(0.18f, 0), (-0.16f, 0.1f), (0.04f, -0.2f), (-0.05f, 0.22f)])
            b.Tube([new(-0.1f, y * 0.8f, z * 0.8f), new(-0.45f, y * 1.3f, z * 1.3f), new(-0.72f, y * 1.1f, z * 1.1f)], [0.15f, 0.09f, 0.02f], 6);
        b.Color = Palette.Fire;
        // Marks where the ball's own geometry begins, so that the jitter roughens it alone: the
        // flames were added before the mark, and the bright cores come after the jitter has run.
        int first = b.Mark;
        b.Ellipsoid(Vector3.Zero, new Vector3(0.36f, 0.3f, 0.3f), 14);
        b.Jitter(first, 0.05f, 9);
        // Each core is smaller but sits further towards +x and -z than the shape around it, so it
        // breaks through the surface instead of being buried: this one reaches x = 0.40 where the
        // ball ends at 0.36.
        b.Color = Palette.Turmeric;
        b.Ellipsoid(new Vector3(0.14f, 0.03f, -0.1f), new Vector3(0.26f, 0.21f, 0.22f), 12);
        b.Color = Palette.CloudWhite;
        b.Ellipsoid(new Vector3(0.24f, 0.05f, -0.16f), new Vector3(0.14f, 0.12f, 0.12f), 10);
    });

    /// <summary>
    /// At 40 a second, each living 0.2 to 0.35 s, some 8 to 14 flames are alive at once. They
    /// shrink and fade to nothing by the end of their life, so none vanishes abruptly.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Material = FliersModels.Glints,
        Rate = 40,
        Life = (0.2f, 0.35f),
        Speed = (0.5f, 1.5f),
        Size = (0.35f, 0.6f),
        Area = new Vector3(0.15f),
        Acceleration = new Vector3(0, 2, 0),
        Colors = [Palette.Fire, Palette.Saffron, Palette.Turmeric],
        SizeOverLife = [1, 0.7f, 0.2f],
        ColorOverLife = [Color.White, new Color(1, 0.6f, 0.4f, 0.7f), new Color(0.5f, 0.2f, 0.1f, 0)],
    };

    /// <summary>Slow beats of the wings in flight.</summary>
    public static AudioClip WingBeats { get; } = Synth.Clip("dragao_asas", 1f, s =>
    {
        // Both sounds are over by about 0.4 s of the one-second clip, so the loop that Hum makes
        // of it has a pause between beats.
        Synth.Hiss(s, 0.05f, 0.35f, 60, 420, 0.4f, 401, 0.08f);
        Synth.Tone(s, 0.08f, 0.25f, 70, 50, 0.25f, Synth.Wave.Sine, 0.04f);
    });

    /// <summary>The fireballs: a roaring whoosh, two of them so that the shots do not all sound alike.</summary>
    public static AudioClip[] FireballSounds { get; } =
    [
        Synth.Clip("dragao_bola_de_fogo_1", 0.7f, s =>
        {
            Synth.Hiss(s, 0, 0.6f, 200, 2600, 0.45f, 411, 0.03f);
            Synth.Tone(s, 0, 0.5f, 160, 60, 0.3f, Synth.Wave.Saw, 0.02f);
        }),
        Synth.Clip("dragao_bola_de_fogo_2", 0.7f, s =>
        {
            Synth.Hiss(s, 0, 0.6f, 260, 3200, 0.45f, 412, 0.03f);
            Synth.Tone(s, 0, 0.5f, 190, 70, 0.28f, Synth.Wave.Saw, 0.02f);
        }),
    ];

    /// <summary>Its last cry as it pulls away: a screech that falls and wavers.</summary>
    public static AudioClip LastCry { get; } = Synth.Clip("dragao_sem_hp", 1.1f, s =>
    {
        Synth.Tone(s, 0, 1f, 620, 240, 0.28f, Synth.Wave.Saw, 0.03f);
        // A second voice that starts at one and a half times the first's pitch (930 over 620) and
        // ends at nearly 1.6 times (380 over 240); the drifting interval roughens the cry as it
        // falls.
        Synth.Tone(s, 0, 1f, 930, 380, 0.12f, Synth.Wave.Square, 0.05f);
        Synth.Hiss(s, 0, 0.8f, 800, 3000, 0.15f, 421, 0.03f);
    });

    public static SceneObject Template()
    {
        var dragon = new SceneObject("Dragao");
        // The body hangs on a bone of its own below the dragon, so the leaving clip can lift and
        // turn all of it while the dragon object itself stays under its controller.
        var root = dragon.AddChild(RootName, Body);
        FliersModels.Part(root, "Corpo", Torso);
        FliersModels.Part(root, "Pernas", Legs);

        var neck = FliersModels.Part(root, NeckName, Neck, NeckBase - Body);
        var head = FliersModels.Part(neck, "Cabeca", Head, HeadPivot - NeckBase);
        FliersModels.Part(head, "Mandibula", Jaw, JawPivot - HeadPivot);
        // Hung on the head, not the jaw: the point that fireballs leave from follows the neck and
        // head as they thrust, but does not swing down when the jaw opens.
        var mouth = head.AddChild(MouthName, Mouth - HeadPivot);
        var mouthAudio = mouth.Add(new AudioSource { Volume = 0.7f });

        // Each pass hangs a part on the one before, so a bend at the base carries the rest of the
        // tail. The first offset is taken from Body, where the root stands: (0.22 - 0.9, 0, 0) =
        // (-0.68, 0, 0).
        var parent = root;
        var joint = Body;
        for (int i = 0; i < TailJoints.Length; i++)
        {
            parent = FliersModels.Part(parent, $"Cauda.{i + 1}", TailParts[i], TailJoints[i] - joint);
            joint = TailJoints[i];
        }

        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            string suffix = side < 0 ? ".R" : ".L";
            // The with expression binds tighter than the minus, so the z is mirrored first and
            // Body taken off afterwards.
            var wing = FliersModels.Part(root, "Asa" + suffix, side < 0 ? WingRight : WingLeft, Shoulder with { Z = Shoulder.Z * side } - Body);
            FliersModels.Part(wing, "Ponta" + suffix, side < 0 ? TipRight : TipLeft, WingElbow(side));
        }

        // Kept on the dragon itself and switched off, so it is neither drawn nor moved by the
        // neck's clips; DragaoHelper is given it along with the mouth to send it from.
        var fireball = dragon.AddChild(Projectile());
        fireball.SetActive(false);
        var clips = dragon.Add(new ClipPlayer { Clips = [Flying, Attack, Leaving], PlayOnEnable = true });
        FliersModels.Hum(dragon, WingBeats);
        dragon.Add(new DragaoHelper
        {
            spawnpointDaBolaDeFogo = mouth,
            animacao = clips,
            pescoco = neck,
            bolaDeFogo = fireball,
            somFolaDeFogo = FireballSounds,
            somSemHp = LastCry,
            bocaAudioC = mouthAudio,
        });
        // The shadow goes on the root and so moves with the body in the leaving clip, while the
        // tip below hangs on the dragon and does not.
        root.AddChild(BlobShadow.Make(2.4f, 12));
        FliersModels.Tip(dragon, CodigoDicas.DI014, new Vector3(0.9f, 0.6f, 0));
        return dragon;
    }

    /// <summary>The fireball it spits: it flies on along the run by itself and bursts into flame where it hits.</summary>
    public static SceneObject Projectile()
    {
        var ball = new SceneObject(FireballName);
        ball.Add(new MeshRenderer { Mesh = Fireball, SharedMaterial = PropLook.Solid });
        ball.AddChild("Chamas").Add(new ParticleEmitter { Style = Flames });
        ball.AddChild(PropLook.Glow("Brilho", 1.8f, Palette.Fire.WithAlpha(0.7f)));
        // The first style plays on the effect object itself and the other two on children of it.
        // None starts on being enabled, so the ball can carry the effect in flight without showing
        // it.
        var hit = ball.AddChild(FliersModels.HitEffect(Spaceship.HitName, Effects.Fireball, Effects.Smoke with { Burst = 6 }, Effects.Flash with { Size = 3 }));
        // Get finds the emitter on the effect object itself, the one with the fireball style.
        ball.Add(new Projetil { particulasHit = hit.Get<ParticleEmitter>(), velocidade = 45 });
        return ball;
    }

    // A wing beat: up high, a quick stroke down, then the slower lift, so that the wings are mostly seen raised.
    private static readonly Curve Stroke = new(true, (0, 68), (0.3f, -6), (0.62f, 34), (0.85f, 62));

    /// <summary>
    /// Turns a clip's phase into the wing's angle; the left wing's tracks negate it, as that wing
    /// lies on the other side. With three cycles, phase 0.1 reads Stroke at 0.3, the bottom of the
    /// beat at -6 degrees, and later phases read beyond 1, so Stroke has to repeat. Stroke is
    /// looked up at each sample and not when Beat is called, which matters because Flying and
    /// Leaving are initialised before it.
    /// </summary>
    private static Func<float, float> Beat(int cycles = 1) => p => Stroke[p * cycles];

    /// <summary>
    /// Shared by the inner wing's arm, which ends here, and by Template, which hangs the tip here,
    /// so the two stay joined. Its reach of 0.78 is also written into Membrane's lift and has to
    /// match.
    /// </summary>
    private static Vector3 WingElbow(float side) => new(-0.3f, 0.3f, 0.78f * side);

    // The inner wing: its arm from the shoulder to the elbow, the membrane in orange below it.
    private static void Wing(MeshBuilder b, float side)
    {
        b.GroundShade = 0;
        var elbow = WingElbow(side);
        b.Color = Palette.DragonGreen;
        b.Tube([Vector3.Zero, elbow * 0.5f + new Vector3(0, 0.08f, 0), elbow], [0.09f, 0.07f, 0.06f], 8);
        b.Color = Palette.DragonWing;
        // The second point is the elbow, so the front edge of the membrane runs along the arm; the
        // points after it give the scalloped rear edge back to the body.
        Membrane(b, side, [new(0.14f, 0.02f), new(elbow.X, MathF.Abs(elbow.Z)), new(-0.98f, 0.82f), new(-0.9f, 0.54f), new(-1.0f, 0.28f), new(-0.72f, 0.02f)], elbow.Y);
    }

    private static void WingTip(MeshBuilder b, float side)
    {
        b.GroundShade = 0;
        b.Color = Palette.DragonGreen;
        // Measured from the elbow, which is this mesh's origin. The membrane takes its second
        // point from the same vector, so arm and membrane end together.
        var tip = new Vector3(-0.55f, 0.05f, 0.62f * side);
        b.Tube([Vector3.Zero, tip * 0.5f + new Vector3(0, 0.06f, 0), tip], [0.06f, 0.05f, 0.03f], 8);
        b.Color = Palette.DragonHorn;
        b.Ball(tip, 0.045f, 8);
        b.Color = Palette.DragonWing;
        Membrane(b, side, [new(0.02f, 0), new(tip.X, MathF.Abs(tip.Z)), new(-0.86f, 0.46f), new(-0.72f, 0.26f), new(-0.78f, 0.04f), new(-0.62f, -0.02f)], 0);
    }

    // A thin membrane laid across the wing, from an outline given as (along, out from the body).
    private static void Membrane(MeshBuilder b, float side, Vector2[] outline, float rise)
    {
        b.Outline = 0.6f;
        // The slope that raises the membrane with the arm: for a rise of 0.3 it is about 21
        // degrees, which brings a point 0.78 out to a height of 0.28, close to the elbow's 0.3. A
        // rise of 0, as for the wing tip, leaves it flat.
        var lift = Matrix4x4.CreateRotationX(-side * MathF.Atan2(rise, 0.78f));
        // The outline is drawn upright in x and y. A quarter turn about x lays its y out along the
        // wing's own side, -z or +z, and the lift then tilts it upwards on either side.
        b.With(Matrix4x4.CreateRotationX(side < 0 ? -MathF.PI / 2 : MathF.PI / 2) * lift, () => b.Extrude(outline, 0.03f, 0.012f));
        // Set back so that whatever is added to the same builder afterwards does not inherit the
        // membrane's thinner outline.
        b.Outline = 1;
    }

    private static void TailPart(MeshBuilder b, Vector3 end, float from, float to, bool spike)
    {
        b.GroundShade = 0;
        b.Color = Palette.DragonGreen;
        b.Tube([Vector3.Zero, end * 0.5f + new Vector3(0, 0.02f, 0), end], [from, (from + to) / 2, to], 9);
        if (!spike) return;

        b.Color = Palette.DragonSpike;
        // Set a little below the tube's surface so that no gap shows under it: on the first part
        // the base is at 0.85 * 0.24 = 0.204 above the middle, where the tube's top is at about
        // 0.225.
        Spike(b, end * 0.5f + new Vector3(0, from * 0.85f, 0), from * 0.6f);
    }

    // A flat, rounded spike standing up along the back.
    private static void Spike(MeshBuilder b, Vector3 at, float height) =>
        b.With(Matrix4x4.CreateTranslation(at), () => b.Extrude([new(height * 0.55f, 0), new(-height * 0.35f, height), new(-height * 0.55f, 0)], height * 0.35f, height * 0.12f));
}
