/*
 * Builds the mech's scene object from code: skeleton, skinned body, jets, laser parts, clips and
 * the state machine that picks between them. Static initialisers make the rig, meshes and clips
 * once, and each call of Template hangs a new tree of objects on them. Bones and meshes are laid
 * out in one model space with the soles at zero, so whatever is hung on a bone has that bone's
 * rest place taken off first. The constants at the top tie the tree to its callers, and must
 * change together with the names used in Template and in the rig.
 */
namespace Zorvalind.Content;

/// <summary>
/// The mech: a chunky red armoured walker with the hero in its open cockpit, playing it with his pad; big round
/// shoulders, a laser cannon for a right forearm that it raises to fire, a claw on the left, stomping feet and twin
/// jets on its back that flame when it leaps or runs flat out. Modelled facing +x with its soles on y = 0.
/// </summary>
public static class Mech
{
    /// <summary>
    /// The part after the slash becomes the root's name in Template, which cuts off the fixed
    /// prefix by its length.
    /// </summary>
    public const string TemplatePath = "Transportes/Mech";
    /// <summary>
    /// This path starts at the root's child, which bears the same name as the root. The steps after
    /// it are the armature, the bones by their parentage in the rig, and the child added in
    /// Template; renaming any of them breaks the path.
    /// </summary>
    public const string Seat = "Mech/ArmatureRobo/Corpo/SlotMontaria";
    public const string Jet = "Mech/ArmatureRobo/Corpo/Fogo";
    /// <summary>
    /// Goes down the whole right arm, bone by bone, so putting a new bone between shoulder and tip
    /// means adding it here too.
    /// </summary>
    public const string Flash = "Mech/ArmatureRobo/Corpo/Ombro.R/Braco.R/AntBraco.R/AntBraco.R_end/MuzzleFlash";
    public const string Muzzle = "OrigemTiro", Laser = "Projetil_Laser";
    /// <summary>
    /// Run and Air name both the clips and the states that the transitions join, while Burst
    /// belongs to the jet's own clip player and is no state of the machine.
    /// </summary>
    public const string Run = "correndo", Air = "no_ar", Aim = "mirando", Burst = "impulso";
    public const string Speed = "velocidade", OnGround = "no_chao";

    /// <summary>The template's origin stands this high above the soles.</summary>
    public const float Height = 1.5f;

    /// <summary>
    /// Distances out from the middle plane: the right side takes them negative, the left positive.
    /// </summary>
    private const float ShoulderZ = 0.66f, HipZ = 0.3f;

    // The hero's feet once seated, set as the seat's offset by his controller: his seat is sunk in the cockpit.
    private static readonly Vector3 SeatPlace = new(-0.08f, 1.88f - 0.15f - 0.65f, 0);

    /// <summary>
    /// Every place is given in model space, not from the parent: the right shin at height 0.64
    /// hangs 0.48 below its thigh at 1.12. The mesh methods read the same places through Rest, so
    /// moving a joint here moves the armour built round it. Keep this above Body, as static
    /// initialisers run in written order and Build needs the rig.
    /// </summary>
    public static readonly Rig Rig = new(
    [
        new("Corpo", null, new(0, 1.55f, 0)),
        new("Ombro.R", "Corpo", new(0, 1.98f, -ShoulderZ)),
        new("Braco.R", "Ombro.R", new(0.02f, 1.9f, -ShoulderZ - 0.08f)),
        new("AntBraco.R", "Braco.R", new(0.06f, 1.42f, -ShoulderZ - 0.08f)),
        new("AntBraco.R_end", "AntBraco.R", new(0.78f, 1.42f, -ShoulderZ - 0.08f)),
        new("Ombro.L", "Corpo", new(0, 1.98f, ShoulderZ)),
        new("Braco.L", "Ombro.L", new(0.02f, 1.9f, ShoulderZ + 0.08f)),
        new("AntBraco.L", "Braco.L", new(0.06f, 1.42f, ShoulderZ + 0.08f)),
        new("AntBraco.L_end", "AntBraco.L", new(0.5f, 1.42f, ShoulderZ + 0.08f)),
        new("Coxa.R", "Corpo", new(0, 1.12f, -HipZ)),
        new("Canela.R", "Coxa.R", new(0.1f, 0.64f, -HipZ)),
        new("Pe.R", "Canela.R", new(0, 0.2f, -HipZ)),
        new("Coxa.L", "Corpo", new(0, 1.12f, HipZ)),
        new("Canela.L", "Coxa.L", new(0.1f, 0.64f, HipZ)),
        new("Pe.L", "Canela.L", new(0, 0.2f, HipZ)),
    ]);

    public static Mesh Body { get; } = MeshBuilder.Detailed(Build);

    /// <summary>
    /// Two flames turned upside down, so that they point down from the jets. Their z of 0.24 either
    /// side matches the nozzles made in Torso.
    /// </summary>
    private static readonly Mesh JetFlame = MeshBuilder.Detailed(b =>
    {
        foreach (float z in (ReadOnlySpan<float>)[-0.24f, 0.24f])
            b.With(Matrix4x4.CreateRotationZ(MathF.PI) * Matrix4x4.CreateTranslation(0, 0, z), () => RiderKit.Flames(b, Vector3.Zero, 0.16f, 0.8f, 4, Palette.Fire, Palette.Turmeric, 9));
    });

    private static readonly Mesh MuzzleFlash = RiderKit.MuzzleFlash(Palette.White, Palette.MechLaser);

    /// <summary>
    /// A bar 0.9 long lying along x and centred on its origin. It stands on no ground, so the
    /// ground shade is off.
    /// </summary>
    private static readonly Mesh Bolt = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Glow = 1;
        b.Outline = 0.5f;
        b.Color = Palette.MechLaser;
        b.Tube([new(-0.45f, 0, 0), new(0.45f, 0, 0)], [0.1f, 0.1f], 10);
        b.Color = Palette.White;
        b.Outline = 0;
        b.Tube([new(-0.4f, 0, 0), new(0.42f, 0, 0)], [0.05f, 0.05f], 8);
    });

    /// <summary>
    /// Template takes these by index, so their order matters: run, hover, aim.
    /// </summary>
    public static IReadOnlyList<AnimationClip> Clips { get; } = [Running(), Hovering(), Aiming()];

    /// <summary>The cannon's tip when the arm is raised to fire, in the template's space: where the lasers start.</summary>
    public static Vector3 MuzzlePlace => new(1.2f, 1.83f - Height, -ShoulderZ - 0.08f);

    /// <summary>
    /// The tree is new at each call, but Body, the flame, flash and bolt meshes and the clips of
    /// the state machine are shared by all the copies.
    /// </summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(TemplatePath["Transportes/".Length..]);
        // Lowering the model by Height puts the root's origin 1.5 above the soles. The model is
        // not turned, so template space differs from model space in y alone.
        var inner = root.AddChild("Mech", new Vector3(0, -Height, 0));
        // The bones come back in the rig's order, which is why they are looked up by the rig's
        // index for a name. Skin below must get this same set.
        var bones = Rig.Attach(inner.AddChild("ArmatureRobo"));
        var body = bones[Rig["Corpo"]];
        body.AddChild("SlotMontaria", SeatPlace - Rig.Rest("Corpo"));

        // The jets, shown by the controller, burst on their own clip at each jump and flicker all the while.
        var jet = body.AddChild("Fogo", new Vector3(-0.62f, 1.12f, 0) - Rig.Rest("Corpo"));
        // The same tilt as the nozzles have in Torso, which sends the flames down and backwards.
        jet.LocalRotation = Rotations.Euler(0, 0, -25);
        // Burst plays on the jet and the flicker on its child, so the two scales multiply: at the
        // burst's peak of 2.1 the flame can reach 2.1 * 1.22, about 2.56 times its length.
        jet.Add(new ClipPlayer { Clips = [JetBurst()] });
        var flame = jet.AddChild("Chama");
        flame.Add(new MeshRenderer { Mesh = JetFlame, SharedMaterial = RiderKit.Fire });
        flame.Add(new ClipPlayer { Clips = [Flicker()], PlayOnEnable = true });
        flame.AddChild(PropLook.Glow("Brilho", 1.2f, Palette.Fire)).LocalPosition = new Vector3(0, -0.35f, 0);

        // Hung on the arm's last bone, the flash follows the arm as it rises, unlike the shots'
        // starting point, which is fixed to the root.
        var flash = bones[Rig["AntBraco.R_end"]].AddChild("MuzzleFlash", new Vector3(0.05f, 0, 0));
        flash.Add(new MeshRenderer { Mesh = MuzzleFlash, SharedMaterial = RiderKit.Fire });
        flash.AddChild(PropLook.Glow("Brilho", 1.4f, Palette.MechLaser));

        // The shots leave from the gun arm's tip as seen from the side, but in the middle of the track, where the
        // obstacles stand: from the arm's own side they would pass beside the thinner ones.
        root.AddChild(Muzzle, MuzzlePlace with { Z = 0 });
        root.AddChild(RiderKit.Shot(Laser, Bolt, RiderKit.HitSparks(Palette.MechLaser), Palette.MechLaser, 0.18f));
        root.AddChild("mech").Add(Rig.Skin(Body, PropLook.Solid, bones));
        // The first layer runs or hovers by the ground flag, with a slower fade on leaving the
        // ground (0.2) than on landing (0.1). The second holds just the aiming pose and has no
        // transitions; its clip moves the right shoulder, upper arm and forearm alone, so the legs
        // and body keep the first layer's motion.
        root.Add(new StateMachine
        {
            Layers =
            [
                new MachineLayer(
                    [new MachineState(Clips[0], Speed), new MachineState(Clips[1])],
                    [new Transition(Run, Air) { When = (OnGround, false), Fade = 0.2f }, new Transition(Air, Run) { When = (OnGround, true), Fade = 0.1f }]),
                new MachineLayer([new MachineState(Clips[2])], []),
            ],
        });
        root.AddChild(RiderKit.Tip(CodigoDicas.DI020, Vector3.Zero));
        // Its height comes to 0.03 - 1.5 = -1.47 from the root, just above the level of the soles.
        root.AddChild(BlobShadow.Make(2.2f)).LocalPosition = new Vector3(0, 0.03f - Height, 0);
        root.Add(EngineSounds.Running(EngineSounds.Mech));
        return root;
    }

    private static int Bone(string name) => Rig[name];

    /// <summary>
    /// Gives the left twin of a right bone, "Coxa.R" becoming "Coxa.L", and any other bone as it
    /// is. The test is on the very end of the name, so "AntBraco.R_end" counts as having no twin;
    /// the arms are built side by side in a loop and do not come through here.
    /// </summary>
    private static int ToLeft(int bone) => Rig.Specs[bone].Name.EndsWith(".R", StringComparison.Ordinal) ? Rig[Rig.Specs[bone].Name[..^2] + ".L"] : bone;

    /// <summary>
    /// Colour, gloss, glow and outline stay set on the builder from one shape to the next, so each
    /// part puts back what it changed before the next one begins.
    /// </summary>
    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 0.3f;
        Legs(b);
        Torso(b);
        Arms(b);
    }

    private static void Legs(MeshBuilder b)
    {
        // Only the right leg is modelled. All that is added from this mark on is mirrored at the
        // end and handed to the left bones, so nothing that belongs to the middle may be added in
        // between.
        int first = b.Mark;
        var (hip, knee, ankle) = (Rig.Rest("Coxa.R"), Rig.Rest("Canela.R"), Rig.Rest("Pe.R"));
        b.Bone = Bone("Coxa.R");
        b.Color = Palette.MechJoint;
        b.Ball(hip, 0.17f, 10);
        b.Color = Palette.MechArmour;
        // The knee stands 0.1 ahead of the hip and 0.48 below it, a lean of about 0.2 radians,
        // which the plate follows. It is turned first and then moved; the other way round it would
        // swing about the model's origin.
        b.With(Matrix4x4.CreateRotationZ(0.2f) * Matrix4x4.CreateTranslation(Vector3.Lerp(hip, knee, 0.5f)), () => b.RoundedBox(Vector3.Zero, new Vector3(0.3f, 0.5f, 0.3f), 0.08f, 1));
        b.Bone = Bone("Canela.R");
        b.Color = Palette.MechJoint;
        b.Ball(knee, 0.14f, 10);
        b.Color = Palette.MechArmourLight;
        b.RoundedBox(knee + new Vector3(0.1f, 0.02f, 0), new Vector3(0.12f, 0.2f, 0.22f), 0.05f, 1);
        b.Color = Palette.MechArmour;
        // Leans the other way, as the ankle is back at x = 0 under the forward knee.
        b.With(Matrix4x4.CreateRotationZ(-0.2f) * Matrix4x4.CreateTranslation(Vector3.Lerp(knee, ankle, 0.5f)), () => b.RoundedBox(Vector3.Zero, new Vector3(0.26f, 0.48f, 0.26f), 0.07f, 1));
        b.Color = Palette.MechTrim;
        b.RoundedBox(Vector3.Lerp(knee, ankle, 0.45f) + new Vector3(0.13f, 0, 0), new Vector3(0.03f, 0.22f, 0.16f), 0.012f, 1);
        b.Bone = Bone("Pe.R");
        b.Color = Palette.MechJoint;
        b.Ball(ankle, 0.1f, 10);
        b.Color = Palette.MechDark;
        // Centred at 0.08 and 0.16 tall, the foot has its sole exactly on y = 0, which Height and
        // the shadow count on.
        b.RoundedBox(new Vector3(0.06f, 0.08f, ankle.Z), new Vector3(0.56f, 0.16f, 0.34f), 0.06f, 1);
        b.Color = Palette.MechTrim;
        b.RoundedBox(new Vector3(0.3f, 0.07f, ankle.Z), new Vector3(0.1f, 0.12f, 0.3f), 0.04f, 1);
        b.MirrorZ(first, ToLeft);
    }

    private static void Torso(MeshBuilder b)
    {
        b.Bone = Bone("Corpo");
        var core = Rig.Rest("Corpo");

        // The hip block, then the cockpit pod: an open tub whose rim comes up to the hero's waist.
        b.Color = Palette.MechDark;
        b.RoundedBox(new Vector3(0, 1.14f, 0), new Vector3(0.6f, 0.24f, 0.74f), 0.08f, 1);
        b.Color = Palette.MechArmour;
        b.Gloss = 0.5f;
        // The points are radius and height, turned round the upright axis. They climb the outside
        // from 1.27, pass over the rim at 2.01 and go back down inside, which gives the tub a
        // thick lip; the seat then fills the opening.
        b.With(Matrix4x4.CreateScale(1, 1, 1.05f) * Matrix4x4.CreateTranslation(core + new Vector3(0, -0.28f, 0)), () => b.Lathe(
        [
            new(0.3f, 0.0f), new(0.5f, 0.08f), new(0.6f, 0.3f), new(0.62f, 0.5f), new(0.6f, 0.66f), new(0.54f, 0.74f), new(0.46f, 0.7f), new(0.44f, 0.55f),
        ], 18));
        b.Gloss = 0;
        b.Color = Palette.MechSeat;
        b.Ellipsoid(core + new Vector3(-0.05f, 0.3f, 0), new Vector3(0.42f, 0.1f, 0.42f), 16);
        b.Color = Palette.MechTrim;
        b.With(Matrix4x4.CreateTranslation(core + new Vector3(0, 0.44f, 0)), () => RiderKit.Hoop(b, 0.55f, 0.58f, 18, 0.045f));

        // A roll bar arching over the back of the cockpit.
        b.Color = Palette.MechTrim;
        b.Tube([core + new Vector3(-0.42f, 0.4f, -0.46f), core + new Vector3(-0.5f, 0.85f, -0.36f), core + new Vector3(-0.54f, 1.0f, 0), core + new Vector3(-0.5f, 0.85f, 0.36f), core + new Vector3(-0.42f, 0.4f, 0.46f)],
            [0.05f, 0.05f, 0.05f, 0.05f, 0.05f], 8);

        // A hazard stripe and two headlights on the front, a round badge on the near side.
        b.Color = Palette.MechTrim;
        b.RoundedBox(core + new Vector3(0.57f, -0.02f, 0), new Vector3(0.06f, 0.12f, 0.6f), 0.03f, 1);
        int lights = b.Mark;
        b.Color = Palette.MechLamp;
        b.Glow = 1;
        b.Ellipsoid(core + new Vector3(0.58f, 0.2f, -0.2f), new Vector3(0.05f, 0.08f, 0.08f), 10);
        b.Glow = 0;
        b.MirrorZ(lights);
        b.Color = Palette.White;
        b.Outline = 0.4f;
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(core + new Vector3(0, 0.05f, -0.64f)), () => b.Lathe([new(0.16f, -0.02f), new(0.16f, 0.02f), new(0, 0.025f)], 16));
        b.Color = Palette.MechTrim;
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(core + new Vector3(0, 0.05f, -0.665f)), () => b.Lathe([new(0.1f, -0.01f), new(0.1f, 0.01f), new(0, 0.015f)], 12));
        b.Outline = 1;

        // The jet pack on its back with two nozzles, and an aerial.
        b.Color = Palette.MechJoint;
        b.RoundedBox(core + new Vector3(-0.6f, -0.05f, 0), new Vector3(0.26f, 0.55f, 0.7f), 0.09f, 1);
        int nozzles = b.Mark;
        b.Color = Palette.MechDark;
        // Keep the tilt and the z in step with the jet in Template and the flames in JetFlame, or
        // the fire leaves the nozzles.
        b.With(Matrix4x4.CreateRotationZ(-25 * Rotations.Radians) * Matrix4x4.CreateTranslation(-0.64f, 1.18f, -0.24f), () => b.Lathe([new(0.08f, 0), new(0.13f, -0.12f), new(0.12f, -0.14f), new(0.07f, -0.02f)], 12));
        // Mirrored before the aerial is added, which therefore stands on one side only.
        b.MirrorZ(nozzles);
        b.Color = Palette.MechJoint;
        b.Tube([core + new Vector3(-0.5f, 0.4f, 0.3f), core + new Vector3(-0.62f, 0.95f, 0.32f)], [0.02f, 0.015f], 5);
        b.Color = Palette.MechLaser;
        b.Glow = 0.8f;
        b.Ball(core + new Vector3(-0.63f, 0.98f, 0.32f), 0.05f, 8);
        b.Glow = 0;
    }

    /// <summary>
    /// The arms differ below the elbow, so both are built in a loop rather than mirrored, with the
    /// bone names put together from the side's ending.
    /// </summary>
    private static void Arms(MeshBuilder b)
    {
        foreach (bool right in (ReadOnlySpan<bool>)[true, false])
        {
            string side = right ? ".R" : ".L";
            // Points outwards from the body: the right shoulder's ball goes from z = -0.66 to
            // -0.71, the left one's from 0.66 to 0.71.
            float sign = right ? -1 : 1;
            var (shoulder, elbow, end) = (Rig.Rest("Ombro" + side), Rig.Rest("AntBraco" + side), Rig.Rest("AntBraco" + side + "_end"));
            b.Bone = Bone("Ombro" + side);
            b.Color = Palette.MechArmour;
            b.Gloss = 0.5f;
            b.Ellipsoid(shoulder + new Vector3(0, 0.04f, sign * 0.05f), new Vector3(0.27f, 0.24f, 0.25f), 12);
            b.Gloss = 0;
            b.Color = Palette.MechTrim;
            b.Ellipsoid(shoulder + new Vector3(0, 0.18f, sign * 0.06f), new Vector3(0.18f, 0.1f, 0.17f), 10);
            b.Bone = Bone("Braco" + side);
            b.Color = Palette.MechJoint;
            // The 0.08 outwards brings the tube's top in line with the arm bones, which hang that
            // much further out than the shoulder.
            b.Tube([shoulder + new Vector3(0.02f, -0.1f, sign * 0.08f), elbow + new Vector3(0, 0.05f, 0)], [0.1f, 0.09f], 8);
            b.Bone = Bone("AntBraco" + side);
            b.Ball(elbow, 0.12f, 10);
            if (right)
            {
                // The laser cannon: a thick barrel with cooling rings and a glowing lens at its mouth.
                b.Color = Palette.MechArmour;
                // The quarter turn lays the upright axis along +x, so the profile's heights become
                // distances from the elbow: the mouth at 0.76 ends at x = 0.82, a little past the
                // tip bone at 0.78.
                b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(elbow), () => b.Lathe(
                [
                    new(0.15f, -0.05f), new(0.18f, 0.05f), new(0.18f, 0.35f), new(0.13f, 0.42f), new(0.12f, 0.66f), new(0.14f, 0.7f), new(0.14f, 0.74f), new(0.09f, 0.76f),
                ], 16));
                b.Color = Palette.MechDark;
                // Rings at 0.45, 0.52 and 0.59 from the elbow, all on the barrel's narrow stretch,
                // where their radius of 0.14 stands out from its 0.12 to 0.13.
                for (int i = 0; i < 3; i++)
                    b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(elbow + new Vector3(0.45f + i * 0.07f, 0, 0)), () => b.Lathe([new(0.14f, -0.015f), new(0.14f, 0.015f)], 14));
                b.Color = Palette.MechLaser;
                b.Glow = 1;
                b.Outline = 0.3f;
                b.Ellipsoid(end + new Vector3(-0.005f, 0, 0), new Vector3(0.03f, 0.08f, 0.08f), 10);
                b.Glow = 0;
                b.Outline = 1;
            }
            else
            {
                // A three-fingered claw.
                b.Color = Palette.MechArmour;
                b.RoundedBox(Vector3.Lerp(elbow, end, 0.45f), new Vector3(0.4f, 0.2f, 0.2f), 0.07f, 1);
                b.Color = Palette.MechDark;
                // Fingers at 0, 120 and 240 degrees round the forearm's axis. Each starts 0.07
                // from it, bows out to 0.112 and closes to 0.056 at the tip.
                for (int f = 0; f < 3; f++)
                {
                    float angle = f / 3f * MathF.Tau;
                    var across = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle)) * 0.07f;
                    b.Tube([end + across - new Vector3(0.08f, 0, 0), end + across * 1.6f + new Vector3(0.06f, 0, 0), end + across * 0.8f + new Vector3(0.16f, 0, 0)], [0.04f, 0.035f, 0.015f], 6);
                }
            }
        }
    }

    // A heavy stomping run: each foot lifts high and slams down, the body sways and dips on each step, the arms pump.
    private static AnimationClip Running() => new(Run, 0.7f, ClipEnd.Loop,
    [
        RiderKit.Turn("Corpo", RiderKit.Wave(-4, 2, 0, 2), x: RiderKit.Wave(0, 3, 0.25f), offsetY: RiderKit.Wave(-0.05f, 0.05f, 0.25f, 2)),
        .. Leg(".R", 0), .. Leg(".L", 0.5f),
        RiderKit.Turn("Braco.R", RiderKit.Wave(0, 14, 0.5f)),
        RiderKit.Turn("Braco.L", RiderKit.Wave(0, 14, 0)),
        RiderKit.Turn("AntBraco.L", RiderKit.Wave(-10, 8, 0.1f)),
    ]);

    /// <summary>
    /// At p = phase the thigh is fully forward at 28 degrees. For the next half cycle it swings
    /// back with a straight knee, the step on the ground; in the other half the knee bends, most at
    /// three quarters, where the thigh is at 0 and the shin at -45. The foot's first term counters
    /// the thigh to keep the sole nearly level (28 - 20 = 8), and its second eases the bent knee. A
    /// phase of 0.5 puts the left leg opposite the right.
    /// </summary>
    private static Track[] Leg(string side, float phase) =>
    [
        RiderKit.Turn("Coxa" + side, p => 28 * MathF.Cos(MathF.Tau * (p - phase))),
        RiderKit.Turn("Canela" + side, p => -45 * MathF.Max(0, -MathF.Sin(MathF.Tau * (p - phase)))),
        RiderKit.Turn("Pe" + side, p => -20 * MathF.Cos(MathF.Tau * (p - phase)) + 25 * MathF.Max(0, -MathF.Sin(MathF.Tau * (p - phase)))),
    ];

    // On its jets: knees drawn up, feet pointing down, arms held out for balance.
    private static AnimationClip Hovering() => new(Air, 1.0f, ClipEnd.Loop,
    [
        RiderKit.Turn("Corpo", RiderKit.Wave(-6, 2), offsetY: RiderKit.Wave(0, 0.03f)),
        RiderKit.Turn("Coxa.R", RiderKit.Wave(40, 4)), RiderKit.Turn("Coxa.L", RiderKit.Wave(25, 4, 0.5f)),
        RiderKit.Turn("Canela.R", RiderKit.Wave(-60, 5)), RiderKit.Turn("Canela.L", RiderKit.Wave(-45, 5, 0.5f)),
        RiderKit.Turn("Pe.R", RiderKit.Still(-25)), RiderKit.Turn("Pe.L", RiderKit.Still(-20)),
        RiderKit.Turn("Braco.R", RiderKit.Wave(15, 5), x: RiderKit.Still(-20)),
        RiderKit.Turn("Braco.L", RiderKit.Wave(15, 5, 0.5f), x: RiderKit.Still(20)),
    ]);

    // The attack pose, laid over the others: the cannon arm raised level and held steady.
    private static AnimationClip Aiming() => new(Aim, 1.0f, ClipEnd.Loop,
    [
        RiderKit.Turn("Ombro.R", RiderKit.Wave(0, 1.5f)),
        RiderKit.Turn("Braco.R", RiderKit.Still(62)),
        RiderKit.Turn("AntBraco.R", RiderKit.Still(-50)),
    ]);

    /// <summary>
    /// Swells to 2.1 a fifth of the way in, at 0.09 seconds, and shrinks over the rest. It ends at
    /// 1, so the flame keeps its usual size once the clip stops.
    /// </summary>
    private static AnimationClip JetBurst() => new(Burst, 0.45f, ClipEnd.Stop,
    [
        RiderKit.Turn("", RiderKit.Still(0), scale: RiderKit.Keys((0, 1), (0.2f, 2.1f), (1, 1))),
    ]);

    /// <summary>
    /// The waves make two or three whole turns in a loop, so the last pose equals the first and the
    /// flame does not jump; a multiplier that is not whole would show a jerk every 0.3 seconds.
    /// Length varies from 0.78 to 1.22, width less.
    /// </summary>
    private static AnimationClip Flicker() => new("chamas", 0.3f, ClipEnd.Loop,
    [
        new Track("", p => new BonePose(Vector3.Zero, Quaternion.Identity, new Vector3(1 + 0.1f * MathF.Sin(MathF.Tau * 2 * p), 1 + 0.22f * MathF.Sin(MathF.Tau * 3 * p), 1 + 0.1f * MathF.Cos(MathF.Tau * 2 * p)))),
    ]);
}
