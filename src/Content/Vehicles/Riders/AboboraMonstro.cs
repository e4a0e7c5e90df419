/*
 * Builds the walking pumpkin mount in code: a rig, one skinned mesh, three clips and the state
 * machine that switches between them. TentacleJoints is the common source for the limbs: Bones
 * places the rig's joints by it and Tentacles draws the flesh along the same points, so mesh and
 * bones agree. Build draws the tentacles first, then binds the pumpkin and its face to the
 * "Cabeca" bone. Template attaches the bones, skins the mesh to them and adds seat, glow and
 * shadow. Bone names tie the rig, the skinning, the clips and the seat's path together.
 */
namespace Zorvalind.Content;

/// <summary>
/// The monster pumpkin: a giant ribbed pumpkin with a carved grin that glows from inside, walking on a skirt of green
/// tentacles with pale suckers and waving two more, the hero sat on its crown by the curly stalk. Modelled facing +x
/// with the tentacle tips on y = 0.
/// </summary>
public static class AboboraMonstro
{
    public const string TemplatePath = "Transportes/AboboraMonstro";
    /// <summary>
    /// Spells out the chain of objects Template creates, through the rig's Root and Cabeca bones.
    /// Renaming or re-parenting any of them breaks this path.
    /// </summary>
    public const string Seat = "TransporteAbobora/ArmatureAbobora/Root/Cabeca/SlotMontaria";
    /// <summary>
    /// These name the clips and are also what the state machine's transitions use to refer to its
    /// states.
    /// </summary>
    public const string Walk = "andar", JumpClip = "pulo", Air = "no_ar";
    public const string Speed = "speed", OnGround = "noChao", Jump = "Jump";

    /// <summary>The template's origin stands this high above the ground.</summary>
    public const float Height = 1.4f;

    /// <summary>
    /// The arms take the two indices after the legs, so they are Tentaculo6 and Tentaculo7. Keep
    /// the count even: the walk alternates even and odd legs, and an odd count would put two
    /// neighbours in step.
    /// </summary>
    private const int Legs = 6;
    /// <summary>
    /// The pumpkin's centre and the rest place of both Root and Cabeca. Its x and z are zero, which
    /// lets the face be turned about the model's own y axis and still go round the pumpkin.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 1.55f, 0);
    /// <summary>
    /// Half-extents, not full widths: the ribs reach from y 0.83 to 2.27.
    /// </summary>
    private static readonly Vector3 Size = new(0.9f, 0.72f, 0.9f);

    // The hero's feet once seated, set as the seat's offset by his controller: he sits in the dip of the crown.
    private static readonly Vector3 SeatPlace = new(-0.05f, 2.3f - 0.15f - 0.65f, 0);

    // The face looks ahead and a little towards the camera.
    private const float FaceYaw = 50;

    /// <summary>
    /// Bones runs to its end here and reads Middle, so Middle must be declared above; below, it
    /// would still be zero and the bones would silently rest at the wrong height.
    /// </summary>
    public static readonly Rig Rig = new([.. Bones()]);

    public static Mesh Body { get; } = MeshBuilder.Detailed(Build);

    /// <summary>
    /// Template picks its states by index, so the order walk, jump, air has to be kept.
    /// </summary>
    public static IReadOnlyList<AnimationClip> Clips { get; } = [Walking(), Jumping(), Dangling()];

    /// <summary>
    /// Rest positions are all in model space, not relative to the parent, and each parent is
    /// yielded before its children. It comes to 26 bones: Root, Cabeca and three for each of eight
    /// tentacles.
    /// </summary>
    private static IEnumerable<BoneSpec> Bones()
    {
        yield return new("Root", null, Middle);
        yield return new("Cabeca", "Root", Middle);
        for (int i = 0; i < Legs + 2; i++)
        {
            var (a, b, c) = TentacleJoints(i);
            yield return new($"Tentaculo{i}.1", "Root", a);
            yield return new($"Tentaculo{i}.2", $"Tentaculo{i}.1", b);
            yield return new($"Tentaculo{i}.3", $"Tentaculo{i}.2", c);
        }
    }

    // Legs round the underside, reaching out and down to the ground; the last two are arms raised from the sides.
    private static (Vector3 Root, Vector3 Knee, Vector3 Tip) TentacleJoints(int i)
    {
        if (i >= Legs)
        {
            float side = i == Legs ? -1 : 1;
            return (new(-0.3f, 1.5f, side * 0.78f), new(-0.25f, 1.85f, side * 1.02f), new(-0.38f, 2.25f, side * 1.08f));
        }
        // The half step places the legs at 30, 90, 150 degrees and so on, leaving none straight
        // ahead. Leg 0 has its root near (0.39, 1.0, 0.23), its knee near (0.65, 0.55, 0.38) and
        // its tip near (0.82, 0.12, 0.48).
        float angle = (i + 0.5f) / Legs * MathF.Tau;
        var out1 = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        return (Middle + out1 * 0.45f + new Vector3(0, -0.55f, 0), out1 * 0.75f + new Vector3(0, 0.55f, 0), out1 * 0.95f + new Vector3(0, 0.12f, 0));
    }

    public static SceneObject Template()
    {
        var root = new SceneObject(TemplatePath["Transportes/".Length..]);
        // Lowered by Height, so the model's y = 0 meets the ground while the root stands 1.4 above
        // it.
        var inner = root.AddChild("TransporteAbobora", new Vector3(0, -Height, 0));
        var bones = Rig.Attach(inner.AddChild("ArmatureAbobora"));
        // The bone rests at Middle, so the seat's local offset is what remains, (-0.05, -0.05, 0).
        bones[Rig["Cabeca"]].AddChild("SlotMontaria", SeatPlace - Middle);
        root.AddChild("abobora").Add(Rig.Skin(Body, PropLook.Solid, bones));
        // Turned by the same yaw as the carved face, so the halo stays in front of the grin.
        bones[Rig["Cabeca"]].AddChild(PropLook.Glow("Brilho", 0.9f, Palette.PumpkinGlow)).LocalPosition = Vector3.Transform(new Vector3(0.95f, -0.05f, 0), Rotations.Euler(0, FaceYaw, 0));
        // A jump has two exits, both at its clip's end and split on noChao, so just one applies:
        // back to walking on the ground, or on to the air clip. Touching down during the 0.35 long
        // jump therefore does not cut it short; walking and air, by contrast, change as soon as
        // noChao does.
        root.Add(new StateMachine
        {
            Layers =
            [
                new MachineLayer(
                    [new MachineState(Clips[0], Speed), new MachineState(Clips[1]), new MachineState(Clips[2])],
                    [
                        new Transition(null, JumpClip) { Trigger = Jump, Fade = 0.08f },
                        new Transition(JumpClip, Walk) { AtEnd = true, When = (OnGround, true) },
                        new Transition(JumpClip, Air) { AtEnd = true, When = (OnGround, false), Fade = 0.2f },
                        new Transition(Walk, Air) { When = (OnGround, false), Fade = 0.25f },
                        new Transition(Air, Walk) { When = (OnGround, true), Fade = 0.1f },
                    ]),
            ],
        });
        root.AddChild(BlobShadow.Make(2.4f)).LocalPosition = new Vector3(0, 0.03f - Height, 0);
        return root;
    }

    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 0.4f;
        Tentacles(b);
        // Set after the tentacles, which get their bones from SkinChain; everything drawn from
        // here on follows this one bone.
        b.Bone = Rig["Cabeca"];

        // Eight swollen ribs round the middle make the pumpkin; the stalk curls from its crown.
        b.Color = Palette.Pumpkin;
        for (int i = 0; i < 8; i++)
        {
            float angle = i / 8f * MathF.Tau;
            var at = Middle + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * Size.X * 0.42f;
            // The negative angle is needed because a positive turn about y carries +x towards -z,
            // while the ribs are placed with +sin on z. So each rib's long axis points outwards:
            // at 90 degrees both its place and its axis lie along +z.
            b.With(Matrix4x4.CreateRotationY(-angle) * Matrix4x4.CreateTranslation(at), () => b.Ellipsoid(Vector3.Zero, new Vector3(Size.X * 0.55f, Size.Y, Size.Z * 0.42f), 14));
        }
        b.Color = Palette.PumpkinDeep;
        // A darker core that shows only in the grooves. At mid-height it reaches 0.765, while the
        // ribs swell to about 0.87 but sink to about 0.755 halfway between two of them.
        b.Ellipsoid(Middle, Size * new Vector3(0.85f, 0.98f, 0.85f), 18);
        b.Color = Palette.PumpkinStalk;
        b.Tube([Middle + new Vector3(-0.3f, 0.6f, 0.05f), Middle + new Vector3(-0.38f, 0.82f, 0.05f), Middle + new Vector3(-0.52f, 0.95f, 0.08f), Middle + new Vector3(-0.62f, 0.88f, 0.1f)], [0.09f, 0.075f, 0.06f, 0.04f], 10);
        b.Color = Palette.PumpkinLeaf;
        // Applied left to right: the leaf is tilted and turned about its own base, then moved
        // beside the stalk.
        b.With(Matrix4x4.CreateRotationX(1.2f) * Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(Middle + new Vector3(-0.42f, 0.72f, -0.2f)),
            () => b.Extrude([new(0, 0), new(0.12f, 0.1f), new(0.3f, 0.08f), new(0.36f, 0), new(0.3f, -0.08f), new(0.12f, -0.1f)], 0.03f, 0.01f));
        b.Tube([Middle + new Vector3(-0.36f, 0.78f, 0.1f), Middle + new Vector3(-0.3f, 0.86f, 0.3f), Middle + new Vector3(-0.42f, 0.8f, 0.38f), Middle + new Vector3(-0.46f, 0.9f, 0.28f)], [0.02f, 0.02f, 0.018f, 0.012f], 6);

        // The carved face, its holes glowing with the candle inside.
        b.With(Matrix4x4.CreateRotationY(FaceYaw * Rotations.Radians), () => Face(b));
    }

    private static void Face(MeshBuilder b)
    {
        // Shapes drawn in the plane facing +x, pushed onto the front of the rind.
        void Hole(List<Vector2> outline, float height, float across)
        {
            // Follows the rind's curve by drawing back away from the middle: 0.81 for the nose and
            // grin, about 0.79 for the eyes at 0.27 to either side.
            float front = Size.X * 0.9f - 0.04f * MathF.Abs(across) * 2;
            b.Color = Palette.PumpkinCut;
            b.Outline = 0.6f;
            // The quarter turn sends the outline's x to the model's z and leaves its y upright, so
            // the shape faces +x.
            b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(Middle + new Vector3(front, height, across)), () => b.Extrude(outline, 0.12f, 0.02f));
            b.Color = Palette.PumpkinGlow;
            b.Glow = 1;
            b.Outline = 0;
            // The same outline at 0.8 of its size and 0.02 further out, leaving a rim of cut flesh
            // round the light. It shrinks about the outline's own origin, so outlines must be
            // drawn round (0, 0) or the glow slips off centre.
            b.With(Matrix4x4.CreateScale(0.8f) * Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(Middle + new Vector3(front + 0.02f, height, across)), () => b.Extrude(outline, 0.12f, 0.01f));
            b.Glow = 0;
            b.Outline = 1;
        }

        List<Vector2> Eye(bool left) => left ? [new(-0.13f, -0.07f), new(0.1f, -0.09f), new(0.0f, 0.12f)] : [new(-0.1f, -0.09f), new(0.13f, -0.07f), new(0.0f, 0.12f)];
        Hole(Eye(false), 0.2f, -0.27f);
        Hole(Eye(true), 0.2f, 0.27f);
        Hole([new(-0.06f, -0.05f), new(0.06f, -0.05f), new(0, 0.06f)], 0.02f, 0);

        // A wide grin with two square teeth.
        var grin = new List<Vector2>();
        for (int i = 0; i <= 12; i++)
        {
            float t = i / 12f, x = float.Lerp(-0.42f, 0.42f, t);
            // The upper lip is a parabola: 0.07 at both corners, where t is 0 or 1, and -0.02 in
            // the middle.
            grin.Add(new Vector2(x, 0.09f * (2 * t - 1) * (2 * t - 1) - 0.02f));
        }
        // Listed from right to left, since the upper lip ended on the right; the two edges then
        // make one loop that does not cross itself.
        ReadOnlySpan<Vector2> bottom = [new(0.4f, 0.06f), new(0.28f, -0.1f), new(0.14f, -0.05f), new(0.1f, -0.12f), new(-0.02f, -0.16f), new(-0.1f, -0.12f), new(-0.16f, -0.06f), new(-0.28f, -0.1f), new(-0.4f, 0.06f)];
        foreach (var point in bottom) grin.Add(point);
        Hole(grin, -0.22f, 0);
    }

    private static void Tentacles(MeshBuilder b)
    {
        for (int i = 0; i < Legs + 2; i++)
        {
            var (root, knee, tip) = TentacleJoints(i);
            // Each tip curls back on itself, as a tentacle's does.
            var along = Vector3.Normalize(tip - knee);
            // Legs curl their tips upwards; the raised arms curl theirs back, towards -x.
            var curl = i < Legs ? Vector3.UnitY : -Vector3.UnitX;
            var end = tip + along * 0.18f + curl * 0.08f;
            var hook = end + curl * 0.14f - along * 0.06f;
            // Taken before the tube, so the suckers drawn after it fall in the same span and are
            // skinned with their tentacle.
            int first = b.Mark;
            b.Color = Palette.Tentacle;
            // Begins beyond the root, inside the pumpkin, so a swinging tentacle does not show its
            // end. The seven radii pair with the seven points.
            b.Tube([root + (root - knee) * 0.3f, root, Vector3.Lerp(root, knee, 0.6f), knee, tip, end, hook], [0.19f, 0.17f, 0.145f, 0.12f, 0.085f, 0.055f, 0.03f], 10);
            b.Color = Palette.Sucker;
            b.Outline = 0.4f;
            for (int s = 1; s <= 3; s++)
            {
                var at = Vector3.Lerp(knee, tip, s / 4f);
                // A level direction square to the tentacle. One standing exactly upright would
                // give a zero cross product, which normalizes to NaN, so z is used in that case.
                var toward = Vector3.Normalize(Vector3.Cross(tip - knee, Vector3.UnitY) == Vector3.Zero ? Vector3.UnitZ : Vector3.Cross(tip - knee, Vector3.UnitY));
                b.Ball(at + (i < Legs ? new Vector3(0, -0.07f, 0) : toward * 0.07f), 0.035f, 6);
            }
            b.Outline = 1;
            string name = $"Tentaculo{i}";
            // The third bone is named twice, at the tip and at the hook, so the curled end beyond
            // the last joint moves as one with it.
            b.SkinChain(first, [(root, Rig[name + ".1"]), (knee, Rig[name + ".2"]), (tip, Rig[name + ".3"]), (hook + Vector3.UnitY * 0.01f, Rig[name + ".3"])], 0.1f);
        }
    }

    // The legs step in two sets of three, each swinging forward and curling; the pumpkin rolls along on top.
    private static AnimationClip Walking() => new(Walk, 1.0f, ClipEnd.Loop,
    [
        RiderKit.Turn("Root", RiderKit.Wave(0, 3, 0.1f, 2), x: RiderKit.Wave(0, 2, 0.3f), offsetY: RiderKit.Wave(0.07f, 0.04f, 0, 2)),
        RiderKit.Turn("Cabeca", RiderKit.Wave(0, 3, 0.35f, 2)),
        .. Enumerable.Range(0, Legs).SelectMany(i => Step(i, i % 2 == 0 ? 0 : 0.5f)),
        .. Wavers(1),
    ]);

    /// <summary>
    /// The root swings as a cosine and moves forward during the second half of its cycle; the
    /// clamped sine folds the middle joint only then. A quarter cycle before the foremost point the
    /// root is at 0, the middle at -18 and the end at -15 degrees.
    /// </summary>
    private static Track[] Step(int i, float phase) =>
    [
        RiderKit.Turn($"Tentaculo{i}.1", p => 22 * MathF.Cos(MathF.Tau * (p - phase))),
        RiderKit.Turn($"Tentaculo{i}.2", p => -18 * MathF.Max(0, -MathF.Sin(MathF.Tau * (p - phase)))),
        RiderKit.Turn($"Tentaculo{i}.3", p => 15 * MathF.Sin(MathF.Tau * (p - phase))),
    ];

    // The two raised tentacles wave, each its own way.
    private static Track[] Wavers(int cycles) =>
    [
        RiderKit.Turn($"Tentaculo{Legs}.1", RiderKit.Wave(0, 18, 0, cycles), x: RiderKit.Wave(-10, 10, 0.2f, cycles)),
        RiderKit.Turn($"Tentaculo{Legs}.2", RiderKit.Wave(0, 30, 0.2f, cycles)),
        RiderKit.Turn($"Tentaculo{Legs}.3", RiderKit.Wave(0, 40, 0.35f, cycles)),
        RiderKit.Turn($"Tentaculo{Legs + 1}.1", RiderKit.Wave(0, 18, 0.5f, cycles), x: RiderKit.Wave(10, 10, 0.7f, cycles)),
        RiderKit.Turn($"Tentaculo{Legs + 1}.2", RiderKit.Wave(0, 30, 0.7f, cycles)),
        RiderKit.Turn($"Tentaculo{Legs + 1}.3", RiderKit.Wave(0, 40, 0.85f, cycles)),
    ];

    // A spring: the legs gather under it, then fling out wide with their tips curled as it leaves the ground.
    private static AnimationClip Jumping() => new(JumpClip, 0.35f, ClipEnd.Hold,
    [
        RiderKit.Turn("Root", RiderKit.Keys((0, 0), (0.4f, -6), (1, -3)), offsetY: RiderKit.Keys((0, -0.12f), (0.35f, 0.12f), (1, 0.06f))),
        .. Enumerable.Range(0, Legs).SelectMany(Fling),
        .. Wavers(2),
    ]);

    private static Track[] Fling(int i)
    {
        // Has to match the angle in TentacleJoints, so that each leg is flung the way it already
        // points.
        float angle = (i + 0.5f) / Legs * MathF.Tau;
        // Splits a 40 degree outward tilt between the z and x axes. Leg 0, at 30 degrees, gets
        // about 35 and -20; leg 1, at 90 degrees, gets 0 and -40. The minus is there because a
        // positive turn about x would swing a hanging leg towards -z. The keys start at -0.3 of
        // the tilt, which gathers the legs inwards before the fling.
        float ahead = MathF.Cos(angle) * 40, across = -MathF.Sin(angle) * 40;
        return
        [
            RiderKit.Turn($"Tentaculo{i}.1", RiderKit.Keys((0, -ahead * 0.3f), (0.45f, ahead), (1, ahead * 0.8f)), x: RiderKit.Keys((0, -across * 0.3f), (0.45f, across), (1, across * 0.8f))),
            RiderKit.Turn($"Tentaculo{i}.2", RiderKit.Keys((0, 0), (0.45f, 25), (1, 20))),
            RiderKit.Turn($"Tentaculo{i}.3", RiderKit.Keys((0, 10), (0.45f, 60), (1, 50))),
        ];
    }

    // In the air the legs trail and ripple.
    private static AnimationClip Dangling() => new(Air, 0.8f, ClipEnd.Loop,
    [
        RiderKit.Turn("Root", RiderKit.Wave(-3, 2)),
        .. Enumerable.Range(0, Legs).SelectMany(i => (Track[])[
            RiderKit.Turn($"Tentaculo{i}.1", RiderKit.Wave(-12, 6, i / (float)Legs)),
            RiderKit.Turn($"Tentaculo{i}.2", RiderKit.Wave(15, 12, i / (float)Legs + 0.15f)),
            RiderKit.Turn($"Tentaculo{i}.3", RiderKit.Wave(25, 18, i / (float)Legs + 0.3f)),
        ]),
        .. Wavers(1),
    ]);
}
