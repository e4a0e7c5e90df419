namespace Zorvalind.Content;

/// <summary>
/// The camel: a chunky one-humped dromedary with a long curved neck, knobbly knees and sleepy lashes, a red saddle
/// blanket on its hump where the hero sits, a bell collar and a tasselled halter. Its bones are modelled facing +x
/// with the hooves on y = 0 and hang turned to face the template's +z, which the rider's yaw turns to the run.
/// </summary>
public static class Camelo
{
    public const string TemplatePath = "Transportes/Camelo";
    public const string Renderer = "camelo", Ragdoll = "Ragdoll", RagdollBody = "Dummy001/coluna_0";
    public const string Gallop = "correndo", Jump = "pulando", SecondJump = "segundo_pulo";

    /// <summary>The template's origin stands this high above the hooves.</summary>
    public const float Height = 1.0f;

    private const float RagdollMass = 55;
    private const string RagdollPrefix = "rag_";

    // Front and hind legs, their hips along the body and the hooves' spacing across it.
    private const float FrontX = 0.4f, HindX = -0.7f, LegZ = 0.21f, HipY = 0.95f, KneeY = 0.47f;

    public static readonly Rig Rig = new(
    [
        new("Corpo", null, new(-0.15f, 1.0f, 0)),
        new("Pescoco", "Corpo", new(0.5f, 1.15f, 0)),
        new("Cabeca", "Pescoco", new(1.12f, 2.3f, 0)),
        new("Cauda", "Corpo", new(-0.98f, 1.2f, 0)),
        new("CoxaF.R", "Corpo", new(FrontX, HipY, -LegZ)),
        new("CanelaF.R", "CoxaF.R", new(FrontX + 0.02f, KneeY, -LegZ)),
        new("CoxaT.R", "Corpo", new(HindX, HipY, -LegZ)),
        new("CanelaT.R", "CoxaT.R", new(HindX - 0.02f, KneeY, -LegZ)),
        new("CoxaF.L", "Corpo", new(FrontX, HipY, LegZ)),
        new("CanelaF.L", "CoxaF.L", new(FrontX + 0.02f, KneeY, LegZ)),
        new("CoxaT.L", "Corpo", new(HindX, HipY, LegZ)),
        new("CanelaT.L", "CoxaT.L", new(HindX - 0.02f, KneeY, LegZ)),
    ]);

    // A toy's head: bigger than a real camel's, grown about where it meets the neck.
    private static readonly Matrix4x4 HeadScale = Matrix4x4.CreateScale(1.2f, new Vector3(1.08f, 2.3f, 0));

    public static Mesh Body { get; } = MeshBuilder.Detailed(b => Build(b, zombie: false));

    public static Material Look => PropLook.Solid;

    public static IReadOnlyList<AnimationClip> Clips { get; } = [Galloping(), Jumping(), SecondJumping()];

    public static SceneObject Template() => Make(Body, Look, CodigoDicas.DI006);

    /// <summary>A camel of this shape with its own skin: the body on its bones, its clips, the ragdoll that is thrown at its end, and its tip.</summary>
    internal static SceneObject Make(Mesh body, Material look, CodigoDicas tip)
    {
        var root = new SceneObject(TemplatePath["Transportes/".Length..]);
        var armature = root.AddChild("Armature", new Vector3(0, -Height, 0));
        armature.LocalRotation = RiderKit.FacingZ;
        var bones = Rig.Attach(armature);
        root.AddChild(Renderer).Add(Rig.Skin(body, look, bones));
        root.Add(new ClipPlayer { Clips = Clips, PlayOnEnable = true });
        root.AddChild(MakeRagdoll(body, look));
        root.AddChild(RiderKit.Tip(tip, new Vector3(0, 0.5f, 0)));
        root.AddChild(BlobShadow.Make(2.4f)).LocalPosition = new Vector3(0, 0.03f - Height, 0);
        return root;
    }

    /// <summary>
    /// The camel gone limp, off until its end: one body that is thrown and tumbles, its legs splayed and its neck
    /// flopped, on bones of its own so that the galloping ones are not disturbed.
    /// </summary>
    private static SceneObject MakeRagdoll(Mesh body, Material look)
    {
        var ragdoll = new SceneObject(Ragdoll);
        var dummy = ragdoll.AddChild("Dummy001", new Vector3(0, -Height, 0));
        dummy.LocalRotation = RiderKit.FacingZ;
        var spine = dummy.AddChild("coluna_0", Rig.Rest("Corpo"));
        spine.Add(new RigidBody { Mass = RagdollMass, AngularVelocity = new Vector3(-2, 3, -6), Friction = 0.8f, Bounce = 0.2f });
        spine.Add(new BoxCollider { Size = new Vector3(1.7f, 0.8f, 0.7f), Layer = PhysicsLayer.Prop });
        var limp = new Rig([.. Rig.Specs.Select(spec => spec with { Name = RagdollPrefix + spec.Name, Parent = spec.Parent is null ? null : RagdollPrefix + spec.Parent })]);
        var bones = limp.Attach(spine.AddChild("Ossos", -Rig.Rest("Corpo")));
        ReadOnlySpan<(string Bone, float Degrees)> flop = [("Pescoco", -50), ("Cabeca", -35), ("CoxaF.R", 55), ("CoxaF.L", 35), ("CoxaT.R", -50), ("CoxaT.L", -30), ("CanelaF.R", -40), ("CanelaT.L", 45), ("Cauda", 40)];
        foreach (var (bone, degrees) in flop) bones[Rig[bone]].LocalRotation = Rotations.Euler(0, 0, degrees);
        ragdoll.AddChild(Renderer).Add(limp.Skin(body, look, bones));
        return ragdoll.SetActive(false);
    }

    private static int Bone(string name) => Rig[name];

    private static int ToLeft(int bone) => Rig.Specs[bone].Name.EndsWith(".R", StringComparison.Ordinal) ? Rig[Rig.Specs[bone].Name[..^2] + ".L"] : bone;

    /// <summary>The camel's body, in its own colours or, for the zombie, taking its damage from the picture.</summary>
    internal static void Build(MeshBuilder b, bool zombie)
    {
        b.GroundHeight = 0.5f;
        b.GroundShade = 0.2f;
        var (coat, light, dark) = zombie ? (Color.White, Color.White, Palette.ZombieCamelDark) : (Palette.CamelCoat, Palette.CamelLight, Palette.CamelDark);
        b.Textured = zombie;
        Legs(b, coat, light, dark, zombie);
        Torso(b, coat, light);
        Neck(b, coat);
        b.Textured = false;
        b.With(HeadScale, () => Head(b, coat, light, dark, zombie));
        Tail(b, coat, dark, zombie);
        if (!zombie) Harness(b);
        else ZombieBits(b);
    }

    private static void Legs(MeshBuilder b, Color coat, Color light, Color dark, bool zombie)
    {
        foreach (var (coxa, canela, x) in (ReadOnlySpan<(string, string, float)>)[("CoxaF.R", "CanelaF.R", FrontX), ("CoxaT.R", "CanelaT.R", HindX)])
        {
            int first = b.Mark;
            var hip = new Vector3(x, HipY + 0.08f, -LegZ);
            var knee = Rig.Rest(canela);
            var hoof = new Vector3(knee.X, 0.1f, -LegZ);
            b.Color = coat;
            b.Tube([hip, Vector3.Lerp(hip, knee, 0.5f) + new Vector3(0.02f, 0, 0), knee], [0.15f, 0.12f, 0.095f], 10);
            b.Tube([knee, Vector3.Lerp(knee, hoof, 0.55f), hoof], [0.09f, 0.078f, 0.08f], 8);
            // Camels kneel on big calloused knees.
            b.Color = light;
            b.Ellipsoid(knee + new Vector3(0.015f, 0, 0), new Vector3(0.11f, 0.105f, 0.105f), 10);
            b.Textured = false;
            b.Color = dark;
            b.Ellipsoid(new Vector3(knee.X + 0.04f, 0.065f, -LegZ), new Vector3(0.15f, 0.07f, 0.12f), 12);
            b.Color = zombie ? Palette.ZombieBone : Palette.CamelLight;
            b.RoundedBox(new Vector3(knee.X + 0.17f, 0.05f, -LegZ), new Vector3(0.04f, 0.05f, 0.1f), 0.015f, 1);
            b.Textured = zombie;
            b.SkinChain(first, [(hip + new Vector3(0, 0.2f, 0), Bone(coxa)), (knee, Bone(canela)), (hoof - Vector3.UnitY, Bone(canela))], 0.07f);
            b.MirrorZ(first, ToLeft);
        }
    }

    private static void Torso(MeshBuilder b, Color coat, Color light)
    {
        b.Bone = Bone("Corpo");
        b.Color = coat;
        b.Ellipsoid(new Vector3(-0.15f, 1.02f, 0), new Vector3(0.86f, 0.4f, 0.4f), 16);
        // One big hump, whose top the saddle cloth covers.
        b.Ellipsoid(new Vector3(-0.4f, 1.26f, 0), new Vector3(0.5f, 0.38f, 0.34f), 14);
        b.Color = light;
        b.Ellipsoid(new Vector3(-0.1f, 0.8f, 0), new Vector3(0.62f, 0.2f, 0.3f), 14);
    }

    private static void Neck(MeshBuilder b, Color coat)
    {
        int first = b.Mark;
        b.Color = coat;
        b.Tube([new(0.3f, 1.08f, 0), new(0.6f, 1.32f, 0), new(0.8f, 1.72f, 0), new(0.95f, 2.08f, 0), new(1.1f, 2.3f, 0)], [0.26f, 0.21f, 0.165f, 0.145f, 0.14f], 12);
        b.SkinChain(first, [(new(0.1f, 1.0f, 0), Bone("Corpo")), (Rig.Rest("Pescoco"), Bone("Pescoco")), (Rig.Rest("Cabeca") - new Vector3(0.08f, 0.12f, 0), Bone("Cabeca")), (new(1.4f, 2.4f, 0), Bone("Cabeca"))], 0.14f);
    }

    private static void Head(MeshBuilder b, Color coat, Color light, Color dark, bool zombie)
    {
        b.Bone = Bone("Cabeca");
        b.Textured = zombie;
        b.Color = coat;
        b.Ellipsoid(new Vector3(1.16f, 2.38f, 0), new Vector3(0.25f, 0.19f, 0.175f), 14);
        b.Color = light;
        b.Ellipsoid(new Vector3(1.42f, 2.3f, 0), new Vector3(0.19f, 0.145f, 0.145f), 14);
        b.Textured = false;

        // A droopy lower lip, the camel's grin.
        b.Color = zombie ? Palette.ZombieLip : Palette.CamelLip;
        b.Ellipsoid(new Vector3(1.44f, 2.17f, 0), new Vector3(0.13f, 0.055f, 0.115f), 12);
        b.Color = dark;
        b.Ellipsoid(new Vector3(1.1f, 2.56f, 0), new Vector3(0.1f, 0.06f, 0.08f), 10);
        int nostrils = b.Mark;
        b.Outline = 0.3f;
        b.Ellipsoid(new Vector3(1.585f, 2.34f, -0.06f), new Vector3(0.02f, 0.022f, 0.035f), 8);
        b.Outline = 1;

        // Big eyes under heavy lids, with long lashes.
        b.Color = zombie ? Palette.ZombieEye : Palette.EyeWhite;
        b.Glow = zombie ? 0.9f : 0;
        b.Gloss = 0.4f;
        b.Outline = 0.5f;
        b.Ellipsoid(new Vector3(1.25f, 2.45f, -0.13f), new Vector3(0.06f, 0.07f, 0.05f), 12);
        b.Gloss = 0;
        b.Glow = 0;
        b.Outline = 0;
        b.Color = zombie ? Palette.ZombieCamelDark : Palette.Pupil;
        b.Ellipsoid(new Vector3(1.292f, 2.44f, -0.15f), new Vector3(0.022f, 0.035f, 0.02f), 8);
        b.Outline = 1;
        b.Textured = zombie;
        b.Color = coat;
        b.Ellipsoid(new Vector3(1.245f, 2.49f, -0.125f), new Vector3(0.072f, 0.042f, 0.065f), 10);
        b.Textured = false;
        b.Color = dark;
        b.Outline = 0.3f;
        for (int i = 0; i < 3; i++) b.Tube([new(1.28f + i * 0.018f, 2.475f, -0.16f + i * 0.015f), new(1.32f + i * 0.02f, 2.49f, -0.19f + i * 0.015f)], [0.009f, 0.004f], 5);
        b.Outline = 1;

        // Small round ears.
        b.Textured = zombie;
        b.Color = coat;
        b.With(Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(1.02f, 2.53f, -0.12f), () => b.Ellipsoid(Vector3.Zero, new Vector3(0.05f, 0.08f, 0.035f), 8));
        b.Textured = false;
        b.MirrorZ(nostrils);
    }

    private static void Tail(MeshBuilder b, Color coat, Color dark, bool zombie)
    {
        b.Bone = Bone("Cauda");
        b.Textured = zombie;
        b.Color = coat;
        b.Tube([new(-0.95f, 1.22f, 0), new(-1.07f, 1.12f, 0), new(-1.12f, 0.92f, 0)], [0.06f, 0.05f, 0.04f], 8);
        b.Textured = false;
        b.Color = dark;
        b.Ellipsoid(new Vector3(-1.13f, 0.84f, 0), new Vector3(0.06f, 0.11f, 0.06f), 10);
    }

    // The red saddle cloth on the hump, gold-edged with tassels; a collar of bells; a halter round the muzzle.
    private static void Harness(MeshBuilder b)
    {
        b.Bone = Bone("Corpo");
        b.Color = Palette.CarpetRed;
        b.Ellipsoid(new Vector3(-0.4f, 1.62f, 0), new Vector3(0.28f, 0.1f, 0.32f), 14);
        b.Color = Palette.Gold;
        b.With(Matrix4x4.CreateTranslation(-0.4f, 1.565f, 0), () => RiderKit.Hoop(b, 0.27f, 0.315f, 22, 0.028f));
        int tassels = b.Mark;
        for (int i = 0; i < 3; i++)
        {
            var top = new Vector3(-0.55f + i * 0.15f, 1.54f, -0.31f);
            b.Color = Palette.Gold;
            b.Tube([top, top + new Vector3(0, -0.12f, -0.02f)], [0.018f, 0.018f], 5);
            b.Color = Palette.Teal;
            b.Ellipsoid(top + new Vector3(0, -0.16f, -0.025f), new Vector3(0.035f, 0.055f, 0.035f), 8);
        }
        b.MirrorZ(tassels);

        b.Bone = Bone("Pescoco");
        b.Color = Palette.Teal;
        b.With(Matrix4x4.CreateRotationZ(-0.75f) * Matrix4x4.CreateTranslation(0.66f, 1.42f, 0), () => RiderKit.Hoop(b, 0.2f, 0.2f, 18, 0.035f));
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        b.Ball(new Vector3(0.79f, 1.36f, 0), 0.065f, 10);
        int bells = b.Mark;
        b.Ball(new Vector3(0.72f, 1.28f, -0.12f), 0.055f, 10);
        b.MirrorZ(bells);
        b.Gloss = 0;

        b.Bone = Bone("Cabeca");
        b.With(HeadScale, () =>
        {
            b.Color = Palette.CarpetRed;
            b.With(Matrix4x4.CreateRotationZ(0.25f) * Matrix4x4.CreateTranslation(1.36f, 2.32f, 0), () => RiderKit.Hoop(b, 0.15f, 0.155f, 16, 0.025f));
            b.Color = Palette.Gold;
            b.Ball(new Vector3(1.34f, 2.31f, -0.16f), 0.035f, 8);
        });
    }

    // A zombie's extras: ribs showing through a torn flank, stitches across the neck and a bone poking from the hump.
    private static void ZombieBits(MeshBuilder b)
    {
        b.Bone = Bone("Corpo");

        // A ragged cloth of faded purple where the saddle was, torn into flaps at its edge.
        b.Color = Palette.ZombieCloth;
        b.Ellipsoid(new Vector3(-0.4f, 1.61f, 0), new Vector3(0.29f, 0.1f, 0.33f), 14);
        for (int i = 0; i < 4; i++)
        {
            var top = new Vector3(-0.6f + i * 0.13f, 1.55f, -0.29f);
            b.Tube([top, top + new Vector3(0.02f * (i - 1.5f), -0.14f - 0.05f * (i % 2), -0.04f)], [0.05f, 0.025f], 6);
        }

        // A torn flank on each side: dark hollows with the ribs across them.
        int flank = b.Mark;
        b.Outline = 0.3f;
        b.Color = Palette.ZombieWoundDeep;
        b.Ellipsoid(new Vector3(-0.1f, 1.02f, -0.3f), new Vector3(0.2f, 0.16f, 0.11f), 12);
        b.Ellipsoid(new Vector3(0.06f, 0.95f, -0.3f), new Vector3(0.14f, 0.12f, 0.1f), 10);
        b.Color = Palette.ZombieWound;
        b.Ellipsoid(new Vector3(-0.24f, 0.98f, -0.28f), new Vector3(0.1f, 0.1f, 0.1f), 10);
        b.Color = Palette.ZombieBone;
        b.Outline = 1;
        for (int i = 0; i < 3; i++)
        {
            float x = -0.2f + i * 0.12f;
            b.Tube([new(x, 1.15f, -0.33f), new(x + 0.03f, 1.0f, -0.41f), new(x, 0.86f, -0.35f)], [0.028f, 0.032f, 0.024f], 6);
        }
        b.MirrorZ(flank);
        b.Tube([new(-0.5f, 1.5f, 0.1f), new(-0.45f, 1.62f, 0.2f)], [0.035f, 0.03f], 6);
        b.Ball(new Vector3(-0.45f, 1.64f, 0.2f), 0.05f, 8);
        b.Bone = Bone("Pescoco");
        b.Color = Palette.ZombieStitch;
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(0.7f + i * 0.06f, 1.5f + i * 0.15f, -0.17f);
            b.Tube([at + new Vector3(-0.06f, 0.02f, 0), at + new Vector3(0.06f, -0.02f, -0.01f)], [0.012f, 0.012f], 5);
        }
        b.Tube([new(0.66f, 1.45f, -0.18f), new(0.9f, 2.02f, -0.16f)], [0.01f, 0.01f], 5);

        // Crooked teeth over the slack lip.
        b.Bone = Bone("Cabeca");
        b.Color = Palette.ZombieBone;
        b.Outline = 0.4f;
        b.With(HeadScale, () =>
        {
            ReadOnlySpan<(float X, float Z, float Lean)> teeth = [(1.5f, -0.1f, 0.2f), (1.55f, -0.04f, -0.1f), (1.56f, 0.05f, 0.15f), (1.5f, 0.1f, -0.2f)];
            foreach (var (x, z, lean) in teeth)
                b.Tube([new(x, 2.22f, z), new(x + 0.01f, 2.16f, z + lean * 0.1f)], [0.022f, 0.012f], 5);
        });
        b.Outline = 1;
    }

    // A rotary gallop: the legs of a pair land one after the other, the body rocks and the neck swings against it.
    private static AnimationClip Galloping()
    {
        const float Length = 0.6f;
        return new AnimationClip(Gallop, Length, ClipEnd.Loop,
        [
            // The swinging legs reach less far down than standing ones, so the body rides lower.
            RiderKit.Turn("Corpo", RiderKit.Wave(0, 4, 0.25f), offsetY: RiderKit.Wave(-0.03f, 0.025f, 0.1f, 2)),
            RiderKit.Turn("Pescoco", RiderKit.Wave(-2, 7, 0.7f)),
            RiderKit.Turn("Cabeca", RiderKit.Wave(2, 6, 0.9f)),
            RiderKit.Turn("Cauda", RiderKit.Wave(15, 20, 0.3f)),
            .. Stride("F.R", 0, 30, -55), .. Stride("F.L", 0.12f, 30, -55),
            .. Stride("T.R", 0.5f, 26, 45), .. Stride("T.L", 0.62f, 26, 45),
        ]);

        // A leg swings forward and back; while it comes forward it folds to clear the ground.
        static Track[] Stride(string leg, float phase, float swing, float fold) =>
        [
            RiderKit.Turn("Coxa" + leg, p => swing * MathF.Cos(MathF.Tau * (p - phase))),
            RiderKit.Turn("Canela" + leg, p => fold * MathF.Max(0, -MathF.Sin(MathF.Tau * (p - phase)))),
        ];
    }

    // Off the ground: the forelegs tuck under the chest, the hind legs push out behind and the neck stretches forward.
    private static AnimationClip Jumping() => new(Jump, 0.45f, ClipEnd.Hold,
    [
        RiderKit.Turn("Corpo", RiderKit.Keys((0, -4), (0.3f, 9), (1, 5)), offsetY: RiderKit.Keys((0, -0.06f), (0.3f, 0.04f), (1, 0.02f))),
        RiderKit.Turn("Pescoco", RiderKit.Keys((0, 4), (0.35f, -14), (1, -10))),
        RiderKit.Turn("Cabeca", RiderKit.Keys((0, 0), (0.35f, 14), (1, 10))),
        RiderKit.Turn("Cauda", RiderKit.Keys((0, 10), (0.4f, 55), (1, 45))),
        .. Both("CoxaF", RiderKit.Keys((0, -10), (0.35f, 55), (1, 48))),
        .. Both("CanelaF", RiderKit.Keys((0, 0), (0.35f, -110), (1, -100))),
        .. Both("CoxaT", RiderKit.Keys((0, 10), (0.3f, -45), (1, -38))),
        .. Both("CanelaT", RiderKit.Keys((0, 0), (0.3f, 25), (1, 20))),
    ]);

    // The air jump: a kick that flings all four legs wide, then gathers them again.
    private static AnimationClip SecondJumping() => new(SecondJump, 0.55f, ClipEnd.Hold,
    [
        RiderKit.Turn("Corpo", RiderKit.Keys((0, 5), (0.3f, -8), (0.7f, 10), (1, 6)), offsetY: RiderKit.Keys((0, 0), (0.3f, 0.08f), (1, 0.02f))),
        RiderKit.Turn("Pescoco", RiderKit.Keys((0, -10), (0.3f, 12), (0.7f, -12), (1, -8))),
        RiderKit.Turn("Cabeca", RiderKit.Keys((0, 10), (0.3f, -15), (0.7f, 12), (1, 8))),
        RiderKit.Turn("Cauda", RiderKit.Keys((0, 45), (0.3f, 80), (1, 40))),
        .. Both("CoxaF", RiderKit.Keys((0, 48), (0.3f, 75), (0.7f, 40), (1, 45))),
        .. Both("CanelaF", RiderKit.Keys((0, -100), (0.3f, -10), (0.7f, -90), (1, -95))),
        .. Both("CoxaT", RiderKit.Keys((0, -38), (0.3f, -70), (0.7f, -30), (1, -35))),
        .. Both("CanelaT", RiderKit.Keys((0, 20), (0.3f, 0), (0.7f, 30), (1, 22))),
    ]);

    private static Track[] Both(string bone, Func<float, float> z) => [RiderKit.Turn(bone + ".R", z), RiderKit.Turn(bone + ".L", z)];
}
