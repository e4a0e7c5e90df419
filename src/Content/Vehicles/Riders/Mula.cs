/*
 * Builds a headless mule as a scene object: a skinned body on a bone rig, a fire at the cut neck,
 * a gallop and a leap, and the state machine that moves between them. Build models the mesh around
 * the rest positions in Rig and ties it to bones by index, then Template hangs bones, skin, seat
 * slot, fire, tip and shadow under one root. Mesh, rig and clips are static, so the templates
 * share them, while each call to Template makes new scene objects. Static fields initialise in the
 * order they are written, and later ones here read earlier ones.
 */
namespace Zorvalind.Content;

/// <summary>
/// The headless mule of the old tales: a dark mule with a saddle and silver shoes, and where its head should be a
/// gold collar that fire roars out of, flickering and throwing sparks; the reins run from the saddle into the flames.
/// Modelled facing +x with its hooves on y = 0, hung to face the template's +z as the camels are.
/// </summary>
public static class Mula
{
    public const string TemplatePath = "Transportes/Mula";
    /// <summary>
    /// These are the object names Template nests below the root, so renaming any of them there
    /// breaks this path.
    /// </summary>
    public const string Seat = "Mula/Armature/Coluna/SlotMontaria";
    /// <summary>
    /// Each string names both a clip and the state that a transition in Template leads to, so the
    /// two uses must stay equal.
    /// </summary>
    public const string Gallop = "correndo", JumpClip = "pulo";
    public const string Speed = "velocidade", Jump = "pular", CancelJump = "cancelar_pulo";

    /// <summary>The template's origin stands this high above the hooves.</summary>
    public const float Height = 1.05f;

    // How far the neck leans forward from upright, in degrees: the collar and the fire follow it.
    private const float NeckLean = 34;

    /// <summary>
    /// Rig and Build both read these joint positions, so a change moves the bone and the flesh
    /// around it together.
    /// </summary>
    private const float FrontX = 0.42f, HindX = -0.62f, LegZ = 0.17f, HipY = 0.86f, KneeY = 0.44f;

    /// <summary>
    /// Given in model space; Template subtracts the rest position of Coluna to get the slot's local
    /// place.
    /// </summary>
    private static readonly Vector3 SeatPlace = new(-0.4f, 1.2f, 0);

    // The top of the neck, where the fire comes out, and the way the neck points there.
    private static readonly Vector3 Stump = new(0.92f, 1.76f, 0);
    /// <summary>
    /// Both the pivot of Pescoco and the start of the modelled neck. From here to Stump is (0.46,
    /// 0.66), a lean of about 35 degrees, which NeckLean holds separately: move either point and
    /// that angle needs changing too.
    /// </summary>
    private static readonly Vector3 NeckBase = new(0.46f, 1.1f, 0);

    /// <summary>
    /// Positions are in model space, not relative to the parent: CanelaF.R rests at x 0.44, not
    /// 0.02. Every .R bone needs a .L twin at the opposite z, because ToLeft looks it up by name.
    /// </summary>
    public static readonly Rig Rig = new(
    [
        new("Coluna", null, new(-0.15f, 0.95f, 0)),
        new("Pescoco", "Coluna", NeckBase),
        new("Cauda", "Coluna", new(-0.86f, 1.12f, 0)),
        new("CoxaF.R", "Coluna", new(FrontX, HipY, -LegZ)),
        new("CanelaF.R", "CoxaF.R", new(FrontX + 0.02f, KneeY, -LegZ)),
        new("CoxaT.R", "Coluna", new(HindX, HipY, -LegZ)),
        new("CanelaT.R", "CoxaT.R", new(HindX - 0.03f, KneeY, -LegZ)),
        new("CoxaF.L", "Coluna", new(FrontX, HipY, LegZ)),
        new("CanelaF.L", "CoxaF.L", new(FrontX + 0.02f, KneeY, LegZ)),
        new("CoxaT.L", "Coluna", new(HindX, HipY, LegZ)),
        new("CanelaT.L", "CoxaT.L", new(HindX - 0.03f, KneeY, LegZ)),
    ]);

    /// <summary>
    /// Build reads Rig, NeckBase and Stump, so this must stay below them or it would meet unset
    /// values.
    /// </summary>
    public static Mesh Body { get; } = MeshBuilder.Detailed(Build);

    /// <summary>
    /// Modelled round the origin because Template places and tilts it. The fixed seed gives the
    /// same tongues on each run, between 0.66 and 1.1 tall.
    /// </summary>
    private static readonly Mesh Fire = MeshBuilder.Detailed(b => RiderKit.Flames(b, Vector3.Zero, 0.34f, 1.1f, 8, Palette.Fire, Palette.Turmeric, 3));

    private static readonly ParticleStyle Embers = new()
    {
        Material = RiderKit.Ember,
        Rate = 14,
        Life = (0.35f, 0.7f),
        Speed = (1, 2.5f),
        Size = (0.1f, 0.2f),
        Cone = 25,
        Area = new Vector3(0.12f, 0.05f, 0.12f),
        Acceleration = new Vector3(-4, 2, 0),
        Colors = [Palette.Turmeric, Palette.Fire, Palette.Saffron],
        SizeOverLife = [1, 0.8f, 0.2f],
    };

    /// <summary>
    /// Template picks these by index: 0 must stay the gallop and 1 the leap.
    /// </summary>
    public static IReadOnlyList<AnimationClip> Clips { get; } = [Galloping(), Jumping()];

    public static SceneObject Template()
    {
        var root = new SceneObject(TemplatePath["Transportes/".Length..]);
        // Lowering the model by Height puts its hooves, at y = 0, 1.05 below the root's origin.
        var inner = root.AddChild("Mula", new Vector3(0, -Height, 0));
        inner.LocalRotation = RiderKit.FacingZ;
        var bones = Rig.Attach(inner.AddChild("Armature"));
        // The slot hangs from the body bone so that the seat rises and tips with the gallop. Its
        // local place comes to (-0.25, 0.25, 0).
        bones[Rig["Coluna"]].AddChild("SlotMontaria", SeatPlace - Rig.Rest("Coluna"));

        // The fire stands along the neck and flickers on its own clip.
        var fire = bones[Rig["Pescoco"]].AddChild("Fogo", Stump - NeckBase - new Vector3(0.03f, 0.06f, 0));
        // Tips the flames' upright axis forward along the neck, by the same angle Build gives the
        // collar.
        fire.LocalRotation = Rotations.Euler(0, 0, -NeckLean);
        fire.Add(new MeshRenderer { Mesh = Fire, SharedMaterial = RiderKit.Fire });
        // A player of its own keeps the fire burning through gallop and leap alike. Each term in
        // Flicker makes whole turns or cycles over the clip (one turn, two or three waves), so the
        // loop closes without a jump.
        fire.Add(new ClipPlayer { Clips = [Flicker()], PlayOnEnable = true });
        fire.AddChild("Brasas", new Vector3(0, 0.3f, 0)).Add(new ParticleEmitter { Style = Embers });
        fire.AddChild(PropLook.Glow("Brilho", 1.4f, Palette.Fire));

        // The lower-case name keeps this apart from the "Mula" object that the Seat path runs
        // through.
        root.AddChild("mula").Add(Rig.Skin(Body, PropLook.Solid, bones));
        // The leap holds its last pose, and the only transition back to the gallop is the
        // CancelJump trigger, so a landing must fire it. Speed is given to the gallop state alone
        // and leaves the leap's timing untouched.
        root.Add(new StateMachine
        {
            Layers =
            [
                new MachineLayer(
                    [new MachineState(Clips[0], Speed), new MachineState(Clips[1])],
                    [new Transition(null, JumpClip) { Trigger = Jump, Fade = 0.08f }, new Transition(null, Gallop) { Trigger = CancelJump, Fade = 0.12f }]),
            ],
        });
        root.AddChild(RiderKit.Tip(CodigoDicas.DI018, new Vector3(0, 0.5f, 0)));
        // Hung from the root rather than a bone, so it doesn't bob with the body. Its y of -1.02
        // lies 0.03 above the hooves' ground, clear of the surface.
        root.AddChild(BlobShadow.Make(2.1f)).LocalPosition = new Vector3(0, 0.03f - Height, 0);
        return root;
    }

    private static int Bone(string name) => Rig[name];

    /// <summary>
    /// Tells MirrorZ which bone a mirrored vertex belongs to: CoxaF.R becomes CoxaF.L, while a bone
    /// without the .R ending, such as Coluna, maps to itself.
    /// </summary>
    private static int ToLeft(int bone) => Rig.Specs[bone].Name.EndsWith(".R", StringComparison.Ordinal) ? Rig[Rig.Specs[bone].Name[..^2] + ".L"] : bone;

    /// <summary>
    /// Colour, bone, gloss and outline are settings on the builder that last until changed, so the
    /// order of statements matters. A Mark remembers where a part starts, and SkinChain or MirrorZ
    /// then works on what was added since.
    /// </summary>
    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 0.5f;
        foreach (var (coxa, canela, x) in (ReadOnlySpan<(string, string, float)>)[("CoxaF.R", "CanelaF.R", FrontX), ("CoxaT.R", "CanelaT.R", HindX)])
        {
            int first = b.Mark;
            // Starts 0.1 above the hip joint, inside the barrel of the body, so that no gap opens
            // when the thigh swings.
            var hip = new Vector3(x, HipY + 0.1f, -LegZ);
            var knee = Rig.Rest(canela);
            // The hooves below repeat this x as FrontX + 0.04 and HindX - 0.01, giving 0.46 and
            // -0.63; change them together.
            var hoof = new Vector3(knee.X + 0.02f, 0.1f, -LegZ);
            b.Color = Palette.MuleCoat;
            // The sign of x tells foreleg from hind leg: the hind thigh bows further back.
            b.Tube([hip, Vector3.Lerp(hip, knee, 0.5f) + new Vector3(x > 0 ? 0.01f : -0.04f, 0, 0), knee], [0.18f, 0.13f, 0.09f], 12);
            b.Tube([knee, Vector3.Lerp(knee, hoof, 0.5f), hoof], [0.085f, 0.07f, 0.075f], 10);
            // Hands the leg from thigh to shin at the knee. The chain reaches past both ends of
            // the leg, so the hoof end follows the shin alone.
            b.SkinChain(first, [(hip + new Vector3(0, 0.2f, 0), Bone(coxa)), (knee, Bone(canela)), (hoof - Vector3.UnitY, Bone(canela))], 0.07f);
            // Must follow SkinChain, since the copy takes its bones from those already set on the
            // right leg.
            b.MirrorZ(first, ToLeft);
        }

        // The hooves and their silver shoes, which strike sparks in the stories.
        foreach (var (canela, x) in (ReadOnlySpan<(string, float)>)[("CanelaF.R", FrontX + 0.04f), ("CanelaT.R", HindX - 0.01f)])
        {
            int first = b.Mark;
            b.Bone = Bone(canela);
            b.Color = Palette.MuleDark;
            b.With(Matrix4x4.CreateTranslation(x, 0.03f, -LegZ), () => b.Lathe([new(0.09f, 0), new(0.095f, 0.05f), new(0.075f, 0.12f), new(0, 0.13f)], 12));
            b.Color = Palette.MuleShoe;
            b.Gloss = 0.9f;
            // The shoe's radius of 0.1 is wider than the hoof's 0.095, so the silver shows as a
            // rim instead of sinking into the horn.
            b.With(Matrix4x4.CreateTranslation(x, 0.02f, -LegZ), () => b.Lathe([new(0.1f, 0), new(0.1f, 0.035f), new(0, 0.035f)], 12));
            b.Gloss = 0;
            b.MirrorZ(first, ToLeft);
        }

        b.Bone = Bone("Coluna");
        b.Color = Palette.MuleCoat;
        b.Ellipsoid(new Vector3(-0.1f, 0.98f, 0), new Vector3(0.84f, 0.36f, 0.36f), 20);
        b.Ellipsoid(new Vector3(-0.62f, 1.02f, 0), new Vector3(0.36f, 0.34f, 0.35f), 14);
        b.Color = Palette.MuleBelly;
        b.Ellipsoid(new Vector3(-0.1f, 0.8f, 0), new Vector3(0.55f, 0.16f, 0.24f), 14);

        // A saddle with a raised horn and a blanket under it.
        b.Color = Palette.MuleBlanket;
        b.RoundedBox(new Vector3(-0.4f, 1.28f, 0), new Vector3(0.64f, 0.08f, 0.76f), 0.035f);
        b.Color = Palette.MuleSaddle;
        b.Ellipsoid(new Vector3(-0.42f, 1.32f, 0), new Vector3(0.27f, 0.06f, 0.3f), 14);
        b.Ellipsoid(new Vector3(-0.66f, 1.36f, 0), new Vector3(0.07f, 0.09f, 0.22f), 10);
        b.Tube([new(-0.17f, 1.28f, 0), new(-0.12f, 1.4f, 0)], [0.045f, 0.04f], 8);
        b.Color = Palette.Gold;
        b.Ball(new Vector3(-0.12f, 1.43f, 0), 0.05f, 8);
        // The saddle above is already symmetrical; marking here mirrors only the strap and stirrup
        // and avoids doubling the rest.
        int straps = b.Mark;
        b.Color = Palette.MuleSaddle;
        b.Tube([new(-0.4f, 1.22f, -0.33f), new(-0.38f, 0.95f, -0.34f), new(-0.35f, 0.7f, -0.2f)], [0.025f, 0.025f, 0.025f], 6);
        b.Color = Palette.MuleShoe;
        b.Tube([new(-0.42f, 1.2f, -0.34f), new(-0.42f, 0.92f, -0.36f)], [0.012f, 0.012f], 5);
        // The quarter turn stands the ring upright, opening sideways. With a radius of 0.06 round
        // y 0.86, its top meets the strap's end at 0.92.
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(-0.42f, 0.86f, -0.36f), () => b.Lathe([new(0.05f, -0.01f), new(0.06f, 0), new(0.05f, 0.01f)], 10));
        b.MirrorZ(straps);

        // The neck, cut short under a gold collar, with a bristling mane along its top.
        int neck = b.Mark;
        b.Color = Palette.MuleCoat;
        // The ends are left flat because the lower one is buried in the body and the collar and
        // stump cover the upper.
        b.Tube([new(0.3f, 1.0f, 0), NeckBase + new Vector3(0.05f, 0.07f, 0), Vector3.Lerp(NeckBase, Stump, 0.6f), Stump - new Vector3(0.02f, 0.04f, 0)], [0.29f, 0.24f, 0.2f, 0.185f], 14, roundEnds: false);
        b.Color = Palette.MuleMane;
        for (int i = 0; i < 5; i++)
        {
            // Dividing by 4 spreads five tufts from 0 to 1 with both ends included; with another
            // count, divide by one less than it.
            var at = Vector3.Lerp(NeckBase + new Vector3(-0.1f, 0.15f, 0), Stump + new Vector3(-0.12f, 0, 0), i / 4f);
            b.Tube([at, at + new Vector3(-0.1f, 0.1f, 0)], [0.06f, 0.015f], 6);
        }
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        // The turn comes before the move, so the collar tilts about its own centre. That centre is
        // the same point where Template puts the fire, so move both together.
        b.With(Matrix4x4.CreateRotationZ(-NeckLean * Rotations.Radians) * Matrix4x4.CreateTranslation(Stump - new Vector3(0.03f, 0.06f, 0)),
            () => b.Lathe([new(0.2f, -0.06f), new(0.225f, -0.03f), new(0.225f, 0.03f), new(0.19f, 0.06f), new(0.12f, 0.04f)], 16));
        b.Gloss = 0;
        b.Color = Palette.MuleStump;
        b.Outline = 0.3f;
        b.With(Matrix4x4.CreateRotationZ(-NeckLean * Rotations.Radians) * Matrix4x4.CreateTranslation(Stump), () => b.Ellipsoid(Vector3.Zero, new Vector3(0.15f, 0.03f, 0.15f), 12));
        b.Outline = 1;
        // Replaces the single body bone for everything since the neck mark, blending from Coluna
        // into Pescoco so that the neck bends at its base without tearing from the body. The point
        // above Stump keeps collar and stump wholly on Pescoco.
        b.SkinChain(neck, [(new(0.1f, 0.95f, 0), Bone("Coluna")), (NeckBase, Bone("Pescoco")), (Stump + Vector3.UnitY, Bone("Pescoco"))], 0.12f);

        // The reins, from the saddle horn into the fire.
        b.Bone = Bone("Pescoco");
        // Added after the neck was skinned, so the reins stay on Pescoco alone and turn with it in
        // one piece.
        int reins = b.Mark;
        b.Color = Palette.MuleSaddle;
        b.Tube([new(-0.1f, 1.38f, -0.06f), new(0.2f, 1.22f, -0.17f), new(0.5f, 1.35f, -0.17f), Stump + new Vector3(-0.05f, -0.08f, -0.16f)], [0.02f, 0.02f, 0.02f, 0.02f], 5);
        b.MirrorZ(reins);

        // A long, dark tail that streams behind.
        b.Bone = Bone("Cauda");
        b.Color = Palette.MuleMane;
        // One bone carries the whole tail, which therefore swings from its root without bending.
        b.Tube([new(-0.86f, 1.14f, 0), new(-1.02f, 1.08f, 0), new(-1.14f, 0.86f, 0), new(-1.16f, 0.6f, 0)], [0.06f, 0.09f, 0.1f, 0.03f], 10);
    }

    // The flames lick up and down, lean and twist.
    private static AnimationClip Flicker() => new("chamas", 0.4f, ClipEnd.Loop,
    [
        new Track("", p => new BonePose(Vector3.Zero, Rotations.Euler(0, 360 * p, 4 * MathF.Sin(MathF.Tau * 3 * p)),
            new Vector3(1 + 0.08f * MathF.Sin(MathF.Tau * 2 * p), 1 + 0.18f * MathF.Sin(MathF.Tau * 3 * p + 1), 1 + 0.08f * MathF.Cos(MathF.Tau * 2 * p)))),
    ]);

    // A gallop like a horse's: the forelegs reach, the hind legs drive, the neck pumps and the tail streams.
    private static AnimationClip Galloping() => new(Gallop, 0.5f, ClipEnd.Loop,
    [
        RiderKit.Turn("Coluna", RiderKit.Wave(0, 4, 0.3f), offsetY: RiderKit.Wave(-0.025f, 0.025f, 0.15f, 2)),
        RiderKit.Turn("Pescoco", RiderKit.Wave(0, 8, 0.55f)),
        RiderKit.Turn("Cauda", RiderKit.Wave(25, 12, 0.2f, 2)),
        .. Stride("F.R", 0, 32, -70), .. Stride("F.L", 0.1f, 32, -70), .. Stride("T.R", 0.5f, 28, 40), .. Stride("T.L", 0.6f, 28, 40),
    ]);

    /// <summary>
    /// The thigh is furthest forward when p equals phase and furthest back half a cycle later. The
    /// shin folds only on the way forward again: for F.R, at p = 0.75 the thigh passes 0 with the
    /// shin at -70, while at p = 0.25 it passes 0 with the leg straight. Hind legs take a positive
    /// fold because they bend the other way.
    /// </summary>
    private static Track[] Stride(string leg, float phase, float swing, float fold) =>
    [
        RiderKit.Turn("Coxa" + leg, p => swing * MathF.Cos(MathF.Tau * (p - phase))),
        RiderKit.Turn("Canela" + leg, p => fold * MathF.Max(0, -MathF.Sin(MathF.Tau * (p - phase)))),
    ];

    // A leap: forelegs folded high, hind legs kicked out behind, the tail up.
    private static AnimationClip Jumping() => new(JumpClip, 0.4f, ClipEnd.Hold,
    [
        RiderKit.Turn("Coluna", RiderKit.Keys((0, -5), (0.3f, 10), (1, 6))),
        RiderKit.Turn("Pescoco", RiderKit.Keys((0, 0), (0.35f, 12), (1, 8))),
        RiderKit.Turn("Cauda", RiderKit.Keys((0, 20), (0.4f, 60), (1, 50))),
        RiderKit.Turn("CoxaF.R", RiderKit.Keys((0, 0), (0.35f, 60), (1, 50))), RiderKit.Turn("CoxaF.L", RiderKit.Keys((0, 0), (0.35f, 52), (1, 44))),
        RiderKit.Turn("CanelaF.R", RiderKit.Keys((0, 0), (0.35f, -115), (1, -105))), RiderKit.Turn("CanelaF.L", RiderKit.Keys((0, 0), (0.35f, -110), (1, -100))),
        RiderKit.Turn("CoxaT.R", RiderKit.Keys((0, 0), (0.35f, -48), (1, -40))), RiderKit.Turn("CoxaT.L", RiderKit.Keys((0, 0), (0.35f, -42), (1, -35))),
    ]);
}
