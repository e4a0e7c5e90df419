namespace Zorvalind.Content;

/// <summary>
/// The armoured camel, the star of the garage: a chunky, proud dromedary with its chin up, in barding that its armour
/// dresses (a shell over its body, a chest plate, a face plate, neck rings and knee guards, all taking the armour's
/// picture), a red saddle behind its hump, and a mount on its right shoulder for the weapon. Its bones are modelled
/// facing +x with the hooves on y = 0 and hang turned to face the template's +z, which the rider's yaw turns to the run.
/// </summary>
public static class ArmouredCamel
{
    public const string TemplatePath = "Transportes/CameloBlindado";
    public const string ShowroomPath = "Showroom/CameloBlindado";
    public const string Renderer = "camelo", WeaponSlot = "Slot Arma";
    public const string Gallop = "correndo", Jump = "pulando", SecondJump = "segundo_pulo";

    /// <summary>The template's origin stands this high above the hooves, as the rider's placement wants it.</summary>
    public const float Height = 1.0f;

    /// <summary>Where the hero's seat is, in the body's space: his hips come down on it.</summary>
    public static readonly Vector3 Seat = new(-0.4f, 1.8f, 0);

    /// <summary>
    /// The weapon's mount, in the body's space: slung low on the camel's right, towards the camera, so that a gun's aim
    /// along the run meets the low obstacles (a metre tall) as well as the tall ones.
    /// </summary>
    public static readonly Vector3 Mount = new(0.34f, 0.75f, -0.42f);

    public static readonly Quaternion FacingZ = Rotations.Euler(0, -90, 0);

    private const float FrontX = 0.42f, HindX = -0.72f, LegZ = 0.24f, HipY = 1.0f, KneeY = 0.5f;

    public static readonly Rig Rig = new(
    [
        new("Corpo", null, new(-0.15f, 1.05f, 0)),
        new("Pescoco", "Corpo", new(0.6f, 1.3f, 0)),
        new("Cabeca", "Pescoco", new(1.0f, 2.15f, 0)),
        new("Cauda", "Corpo", new(-1.05f, 1.35f, 0)),
        new("CoxaF.R", "Corpo", new(FrontX, HipY, -LegZ)),
        new("CanelaF.R", "CoxaF.R", new(FrontX + 0.03f, KneeY, -LegZ)),
        new("CoxaT.R", "Corpo", new(HindX, HipY, -LegZ)),
        new("CanelaT.R", "CoxaT.R", new(HindX - 0.03f, KneeY, -LegZ)),
        new("CoxaF.L", "Corpo", new(FrontX, HipY, LegZ)),
        new("CanelaF.L", "CoxaF.L", new(FrontX + 0.03f, KneeY, LegZ)),
        new("CoxaT.L", "Corpo", new(HindX, HipY, LegZ)),
        new("CanelaT.L", "CoxaT.L", new(HindX - 0.03f, KneeY, LegZ)),
    ]);

    public static Mesh Body { get; } = MeshBuilder.Detailed(Build);

    public static IReadOnlyList<AnimationClip> Clips { get; } = [Galloping(), Jumping(), SecondJumping()];

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(TemplatePath, () => Voices.WithMountingLine(TemplatePath, Template()));
        catalog.Add(ShowroomPath, Showroom);
    }

    /// <summary>The ridden model: it mounts the current camel's parts when a copy of it is made.</summary>
    public static SceneObject Template() => Make(withTip: true);

    /// <summary>The garage's model, the same camel without the run's tip.</summary>
    public static SceneObject Showroom() => Make(withTip: false);

    private static SceneObject Make(bool withTip)
    {
        var root = new SceneObject(TemplatePath["Transportes/".Length..]);
        var armature = root.AddChild("Armature", new Vector3(0, -Height, 0));
        armature.LocalRotation = FacingZ;
        var bones = Rig.Attach(armature);
        var body = root.AddChild(Renderer).Add(Rig.Skin(Body, CamelArmours.Default, bones));
        var corpo = bones[Rig["Corpo"]];
        var slot = corpo.AddChild(WeaponSlot, Mount - Rig.Rest("Corpo"));
        root.Add(new ClipPlayer { Clips = Clips, PlayOnEnable = true });
        root.Add(new CustomizacoesCamelo { slotArma = slot, meshCamelo = body });
        if (withTip) root.AddChild(new SceneObject("Dica") { LocalPosition = new Vector3(0, 0.5f, 0) }).Add(new Dicas { codigo = CodigoDicas.DI010 });
        root.AddChild(BlobShadow.Make(2.5f)).LocalPosition = new Vector3(0, 0.03f - Height, 0);
        return root;
    }

    private static int B(string bone) => Rig[bone];

    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 0.45f;
        b.GroundShade = 0.2f;
        Legs(b);
        Torso(b);
        NeckAndHead(b);
    }

    private static void Legs(MeshBuilder b)
    {
        foreach (var (hip, name) in (ReadOnlySpan<(float X, string Name)>)[(FrontX, "F"), (HindX, "T")])
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                string s = side < 0 ? ".R" : ".L";
                var top = new Vector3(hip, HipY + 0.25f, side * LegZ);
                var knee = new Vector3(hip + (name == "F" ? 0.03f : -0.03f), KneeY, side * LegZ);
                var ankle = new Vector3(knee.X, 0.12f, side * LegZ);
                int first = b.Mark;
                b.Color = Palette.CamelFur;
                b.Tube([top, Vector3.Lerp(top, knee, 0.5f) + new Vector3(name == "F" ? 0.02f : -0.05f, 0, 0), knee], [0.2f, 0.15f, 0.12f], 12);
                b.Tube([knee, Vector3.Lerp(knee, ankle, 0.5f), ankle], [0.12f, 0.09f, 0.1f], 12);
                b.SkinChain(first, [(top, B("Coxa" + name + s)), (knee, B("Canela" + name + s)), (ankle, B("Canela" + name + s))], 0.08f);

                // A broad padded foot, and a knee guard in the armour's picture.
                b.Bone = B("Canela" + name + s);
                b.Color = Palette.CamelHoof;
                b.Ellipsoid(new Vector3(ankle.X + 0.05f, 0.075f, ankle.Z), new Vector3(0.18f, 0.075f, 0.14f), 12);
                b.Textured = true;
                b.Color = Color.White;
                b.Ellipsoid(knee + new Vector3(0.07f, 0.02f, 0), new Vector3(0.11f, 0.14f, 0.13f), 10);
                b.Textured = false;
                b.Bone = 0;
            }
        }
    }

    private static void Torso(MeshBuilder b)
    {
        b.Bone = B("Corpo");
        // The fur belly shows under the barding's rim.
        b.Color = Palette.CamelFurLight;
        b.Ellipsoid(new Vector3(-0.15f, 1.18f, 0), new Vector3(0.9f, 0.38f, 0.32f), 16);

        // The barding: a shell over the body and hindquarters, a chest plate and a rim of studs, all the armour's.
        b.Textured = true;
        b.Color = Color.White;
        b.Gloss = 0.5f;
        b.Ellipsoid(new Vector3(-0.2f, 1.3f, 0), new Vector3(0.98f, 0.45f, 0.37f), 18);
        b.Ellipsoid(new Vector3(0.55f, 1.25f, 0), new Vector3(0.3f, 0.34f, 0.33f), 14);
        b.Gloss = 0;
        b.Textured = false;
        b.Color = Palette.CamelBrass;
        b.Gloss = 0.8f;
        for (int i = 0; i < 9; i++)
        {
            float t = i / 8f, x = -1.0f + 1.6f * t;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.Ball(new Vector3(x, 0.98f + 0.05f * MathF.Sin(t * MathF.PI), side * 0.33f * MathF.Sqrt(1 - MathF.Pow((x + 0.2f) / 1.05f, 2))), 0.045f, 8);
        }
        b.Gloss = 0;

        // The hump ahead of the rider, and the saddle he sits on, with its blanket's gold trim.
        b.Color = Palette.CamelFur;
        b.Ellipsoid(new Vector3(0.08f, 1.68f, 0), new Vector3(0.32f, 0.3f, 0.3f), 14);
        b.Color = Palette.CamelSaddle;
        b.RoundedBox(new Vector3(Seat.X, Seat.Y - 0.08f, 0), new Vector3(0.6f, 0.14f, 0.62f), 0.06f);
        b.RoundedBox(new Vector3(Seat.X - 0.3f, Seat.Y - 0.02f, 0), new Vector3(0.12f, 0.2f, 0.5f), 0.05f);
        b.Color = Palette.CamelSaddleTrim;
        b.RoundedBox(new Vector3(Seat.X, Seat.Y - 0.17f, 0), new Vector3(0.68f, 0.05f, 0.7f), 0.02f);
        b.Color = Palette.CamelLeatherDark;
        b.RoundedBox(new Vector3(Seat.X + 0.02f, 1.3f, -0.38f), new Vector3(0.08f, 0.55f, 0.03f), 0.015f);
        b.RoundedBox(new Vector3(Seat.X + 0.02f, 1.3f, 0.38f), new Vector3(0.08f, 0.55f, 0.03f), 0.015f);

        // The weapon's mount: a brass plate on the right of the chest, and a strut down to where the weapon hangs.
        b.Color = Palette.CamelBrass;
        b.Gloss = 0.7f;
        b.RoundedBox(new Vector3(Mount.X - 0.06f, 1.0f, -0.33f), new Vector3(0.4f, 0.2f, 0.08f), 0.03f);
        b.Color = Palette.CamelGunMetal;
        b.Tube([new Vector3(Mount.X, 0.98f, -0.36f), new Vector3(Mount.X, 0.86f, Mount.Z), new Vector3(Mount.X, Mount.Y + 0.05f, Mount.Z)], [0.04f, 0.04f, 0.04f], 8);
        b.Gloss = 0;

        // A tasselled tail.
        b.Bone = B("Cauda");
        b.Color = Palette.CamelFur;
        b.Tube([new Vector3(-1.05f, 1.4f, 0), new Vector3(-1.2f, 1.25f, 0), new Vector3(-1.24f, 0.95f, 0)], [0.06f, 0.045f, 0.04f], 8);
        b.Color = Palette.CamelFurDark;
        b.Ellipsoid(new Vector3(-1.25f, 0.88f, 0), new Vector3(0.07f, 0.12f, 0.07f), 8);
        b.Bone = 0;
    }

    private static void NeckAndHead(MeshBuilder b)
    {
        var neckBase = new Vector3(0.6f, 1.35f, 0);
        var neckTop = new Vector3(1.0f, 2.1f, 0);
        int first = b.Mark;
        b.Color = Palette.CamelFur;
        b.Tube([neckBase, new Vector3(0.85f, 1.55f, 0), new Vector3(0.95f, 1.85f, 0), neckTop], [0.26f, 0.2f, 0.17f, 0.16f], 14);
        b.SkinChain(first, [(neckBase, B("Pescoco")), (neckTop, B("Cabeca"))], 0.15f);

        // Two neck rings of the armour.
        b.Bone = B("Pescoco");
        b.Textured = true;
        b.Color = Color.White;
        b.Tube([new Vector3(0.83f, 1.5f, 0), new Vector3(0.87f, 1.58f, 0)], [0.23f, 0.22f], 14);
        b.Tube([new Vector3(0.93f, 1.76f, 0), new Vector3(0.95f, 1.84f, 0)], [0.2f, 0.19f], 14);
        b.Textured = false;

        b.Bone = B("Cabeca");
        var head = new Vector3(1.1f, 2.2f, 0);
        b.Color = Palette.CamelFur;
        b.Ellipsoid(head, new Vector3(0.26f, 0.2f, 0.2f), 14);
        b.Color = Palette.CamelMuzzle;
        b.Ellipsoid(head + new Vector3(0.25f, -0.06f, 0), new Vector3(0.2f, 0.15f, 0.16f), 14);
        b.Color = Palette.CamelFurDark;
        b.Ellipsoid(head + new Vector3(0.42f, -0.02f, -0.07f), new Vector3(0.03f, 0.025f, 0.025f), 6);
        b.Ellipsoid(head + new Vector3(0.42f, -0.02f, 0.07f), new Vector3(0.03f, 0.025f, 0.025f), 6);
        // A proud smile.
        b.Tube([head + new Vector3(0.3f, -0.14f, -0.12f), head + new Vector3(0.4f, -0.16f, -0.06f), head + new Vector3(0.43f, -0.13f, 0)], [0.015f, 0.015f, 0.015f], 6);

        // Heavy-lidded proud eyes.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var eye = head + new Vector3(0.12f, 0.06f, side * 0.16f);
            b.Color = Color.White;
            b.Ball(eye, 0.07f, 10);
            b.Color = Palette.CamelEye;
            b.Ball(eye + new Vector3(0.045f, -0.005f, side * 0.03f), 0.04f, 8);
            b.Color = Palette.CamelFurDark;
            b.Ellipsoid(eye + new Vector3(0.01f, 0.045f, 0), new Vector3(0.085f, 0.035f, 0.075f), 8);
            b.Color = Palette.CamelFur;
            b.Ellipsoid(head + new Vector3(-0.1f, 0.16f, side * 0.15f), new Vector3(0.05f, 0.1f, 0.035f), 8);
        }

        // The face plate, with a brass crest that marks the champion.
        b.Textured = true;
        b.Color = Color.White;
        b.Gloss = 0.5f;
        b.Ellipsoid(head + new Vector3(0.08f, 0.13f, 0), new Vector3(0.24f, 0.09f, 0.15f), 12);
        b.Gloss = 0;
        b.Textured = false;
        b.Color = Palette.CamelSaddle;
        b.Tube([head + new Vector3(-0.05f, 0.2f, 0), head + new Vector3(-0.02f, 0.4f, 0), head + new Vector3(-0.15f, 0.48f, 0)], [0.05f, 0.06f, 0.03f], 8);
        b.Color = Palette.CamelBrass;
        b.Ball(head + new Vector3(0.02f, 0.22f, 0), 0.05f, 8);
        b.Bone = 0;
    }

    private static Track Turn(string bone, Func<float, float> z, Func<float, float>? offsetY = null) =>
        new(bone, phase => new BonePose(new Vector3(0, offsetY?.Invoke(phase) ?? 0, 0), Rotations.Euler(0, 0, z(phase)), Vector3.One));

    private static Func<float, float> Keys(params (float Phase, float Value)[] keys) => new Curve(false, keys).Sample;

    private static Func<float, float> Loop(params (float Phase, float Value)[] keys) => new Curve(true, keys).Sample;

    // One stride as long as the hero's riding loop, so the two stay in step when both are sped up alike.
    private static AnimationClip Galloping() => new(Gallop, TobrevaldeClips.StrideLength, ClipEnd.Loop,
    [
        Turn("Corpo", Loop((0, -2), (0.25f, 2), (0.5f, -2), (0.75f, 2)), Loop((0, 0), (0.25f, 0.06f), (0.5f, 0), (0.75f, 0.06f))),
        Turn("Pescoco", Loop((0, 4), (0.25f, -3), (0.5f, 4), (0.75f, -3))),
        Turn("Cabeca", Loop((0, -3), (0.25f, 3), (0.5f, -3), (0.75f, 3))),
        Turn("Cauda", Loop((0, 10), (0.5f, -15))),
        Turn("CoxaF.R", Loop((0, 30), (0.5f, -28))),
        Turn("CanelaF.R", Loop((0, 0), (0.25f, -10), (0.6f, -60), (0.85f, -20))),
        Turn("CoxaF.L", Loop((0, -20), (0.5f, 26))),
        Turn("CanelaF.L", Loop((0, -50), (0.35f, 0), (0.6f, -10), (0.85f, -55))),
        Turn("CoxaT.R", Loop((0, -26), (0.5f, 28))),
        Turn("CanelaT.R", Loop((0, -10), (0.3f, -55), (0.6f, -5), (0.85f, 0))),
        Turn("CoxaT.L", Loop((0, 24), (0.5f, -26))),
        Turn("CanelaT.L", Loop((0, -5), (0.35f, 0), (0.6f, -10), (0.8f, -55))),
    ]);

    // The leap: it crouches, springs with its legs tucked and its chin up.
    private static AnimationClip Jumping() => new(Jump, 0.6f, ClipEnd.Hold,
    [
        Turn("Corpo", Keys((0, 0), (0.15f, -6), (0.4f, 10), (1, 4))),
        Turn("Pescoco", Keys((0, 0), (0.3f, 14), (1, 6))),
        Turn("Cauda", Keys((0, 0), (0.3f, 35), (1, 20))),
        Turn("CoxaF.R", Keys((0, 0), (0.3f, 55), (1, 40))),
        Turn("CoxaF.L", Keys((0, 0), (0.3f, 45), (1, 35))),
        Turn("CanelaF.R", Keys((0, 0), (0.3f, -90), (1, -70))),
        Turn("CanelaF.L", Keys((0, 0), (0.3f, -80), (1, -65))),
        Turn("CoxaT.R", Keys((0, 0), (0.3f, -40), (1, -30))),
        Turn("CoxaT.L", Keys((0, 0), (0.3f, -30), (1, -25))),
        Turn("CanelaT.R", Keys((0, 0), (0.3f, -70), (1, -50))),
        Turn("CanelaT.L", Keys((0, 0), (0.3f, -60), (1, -45))),
    ]);

    // The air jump: a kick out of all four legs and a toss of the head, then tucked again.
    private static AnimationClip SecondJumping() => new(SecondJump, 0.6f, ClipEnd.Hold,
    [
        Turn("Corpo", Keys((0, 4), (0.2f, 16), (1, 2))),
        Turn("Pescoco", Keys((0, 6), (0.2f, 22), (0.6f, -4), (1, 4))),
        Turn("Cabeca", Keys((0, 0), (0.2f, -18), (1, 0))),
        Turn("Cauda", Keys((0, 20), (0.2f, 60), (1, 25))),
        Turn("CoxaF.R", Keys((0, 40), (0.2f, -20), (1, 35))),
        Turn("CoxaF.L", Keys((0, 35), (0.2f, -10), (1, 30))),
        Turn("CanelaF.R", Keys((0, -70), (0.2f, -10), (1, -60))),
        Turn("CanelaF.L", Keys((0, -65), (0.2f, -5), (1, -55))),
        Turn("CoxaT.R", Keys((0, -30), (0.2f, 30), (1, -25))),
        Turn("CoxaT.L", Keys((0, -25), (0.2f, 25), (1, -20))),
        Turn("CanelaT.R", Keys((0, -50), (0.2f, -5), (1, -45))),
        Turn("CanelaT.L", Keys((0, -45), (0.2f, 0), (1, -40))),
    ]);
}
