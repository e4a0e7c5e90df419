using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The cubic camel, from a world made of blocks: every part of it a cube with a pixelled face, square eyes, a block
/// saddle on its block hump, and a six-barrelled minigun strapped to its near shoulder that spins up and fires by
/// itself. Modelled facing +x with its feet on y = 0, hung to face the template's +z as the camels are.
/// </summary>
public static class CameloMine
{
    public const string TemplatePath = "Transportes/CameloMine";
    public const string Seat = "CameloMine/Armature/Corpo/SlotMontaria";
    public const string Weapon = "CameloMine/Armature/Corpo/Minigun";
    public const string Walk = "walk", JumpClip = "pulo", Spin = "minigun";
    public const string Speed = "velocidade", Jump = "pular", CancelJump = "cancelar_pulo";

    /// <summary>The template's origin stands this high above the feet.</summary>
    public const float Height = 1.05f;

    private const float FrontX = 0.38f, HindX = -0.68f, LegZ = 0.2f, HipY = 0.62f, KneeY = 0.33f;
    private const float Bevel = 0.025f;

    // Where the hero's feet are as he is put on: his place on the player, seen from the model.
    private static readonly Vector3 SeatPlace = new(-0.4f, 1.2f, 0);

    // Low on the shoulder, so that its aim, along the barrels, meets even the lowest of the track's obstacles (a metre
    // tall) squarely while the camel bobs as it walks.
    private static readonly Vector3 GunPlace = new(0.3f, 0.82f, -0.47f);

    public static readonly Rig Rig = new(
    [
        new("Corpo", null, new(-0.15f, 0.85f, 0)),
        new("Pescoco", "Corpo", new(0.5f, 1.05f, 0)),
        new("Cabeca", "Pescoco", new(0.82f, 1.95f, 0)),
        new("Cauda", "Corpo", new(-0.95f, 1.05f, 0)),
        new("CoxaF.R", "Corpo", new(FrontX, HipY, -LegZ)),
        new("CanelaF.R", "CoxaF.R", new(FrontX, KneeY, -LegZ)),
        new("CoxaT.R", "Corpo", new(HindX, HipY, -LegZ)),
        new("CanelaT.R", "CoxaT.R", new(HindX, KneeY, -LegZ)),
        new("CoxaF.L", "Corpo", new(FrontX, HipY, LegZ)),
        new("CanelaF.L", "CoxaF.L", new(FrontX, KneeY, LegZ)),
        new("CoxaT.L", "Corpo", new(HindX, HipY, LegZ)),
        new("CanelaT.L", "CoxaT.L", new(HindX, KneeY, LegZ)),
    ]);

    /// <summary>A face of little squares in lighter and darker shades, which every block wears under its own colour.</summary>
    public static Painting Pixels { get; } = new(64, 64, PaintPixels);

    public static Material Look { get; } = new() { Texture = Pixels, Outline = 1 };

    public static Mesh Body { get; } = MeshBuilder.Detailed(Build);

    private static readonly Mesh Gun = MeshBuilder.Detailed(BuildGun);
    private static readonly Mesh Barrels = MeshBuilder.Detailed(BuildBarrels);
    private static readonly Mesh Flash = RiderKit.MuzzleFlash(Palette.Turmeric, Palette.Fire);
    private static readonly Mesh Round = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.Gold;
        b.Glow = 0.6f;
        b.Flat = true;
        b.RoundedBox(Vector3.Zero, new Vector3(0.32f, 0.12f, 0.12f), 0.03f, 1);
    });

    public static IReadOnlyList<AnimationClip> Clips { get; } = [Walking(), Jumping()];

    public static SceneObject Template()
    {
        var root = new SceneObject(TemplatePath["Transportes/".Length..]);
        var inner = root.AddChild("CameloMine", new Vector3(0, -Height, 0));
        inner.LocalRotation = RiderKit.FacingZ;
        var bones = Rig.Attach(inner.AddChild("Armature"));
        var body = bones[Rig["Corpo"]];
        body.AddChild("SlotMontaria", SeatPlace - Rig.Rest("Corpo"));
        body.AddChild(Minigun());
        root.AddChild("camelo").Add(Rig.Skin(Body, Look, bones));
        root.Add(new StateMachine
        {
            Layers =
            [
                new MachineLayer(
                    [new MachineState(Clips[0], Speed), new MachineState(Clips[1])],
                    [new Transition(null, JumpClip) { Trigger = Jump, Fade = 0.08f }, new Transition(null, Walk) { Trigger = CancelJump, Fade = 0.12f }]),
            ],
        });
        root.AddChild(RiderKit.Tip(CodigoDicas.DI019, new Vector3(0, 0.5f, 0)));
        root.AddChild(BlobShadow.Make(2.2f)).LocalPosition = new Vector3(0, 0.03f - Height, 0);
        return root;
    }

    /// <summary>
    /// The weapon: its housing on a strap, the barrels that spin on their own clip, the muzzle with its flash, the
    /// smoke of spinning down, and the round that it fires, each where the camel weapon looks for it.
    /// </summary>
    private static SceneObject Minigun()
    {
        var gun = new SceneObject("Minigun") { LocalPosition = GunPlace - Rig.Rest("Corpo") };
        gun.Add(new MeshRenderer { Mesh = Gun, SharedMaterial = Look });
        // Eight rounds a quarter of a second apart, then eight seconds to reload, as its tip tells.
        var arma = gun.Add(new ArmaCamelo { nome = "minigun", tipo = TipoDeParteCamelo.ARMA, limiteDeTiro = 8, tempoParaCarregar = 8, intervaloEntreTiros = 0.25f });
        var barrels = gun.AddChild("Canos", new Vector3(0.3f, 0, 0));
        barrels.Add(new MeshRenderer { Mesh = Barrels, SharedMaterial = Look });
        barrels.Add(new ClipPlayer { Clips = [new AnimationClip(Spin, 0.25f, ClipEnd.Loop, [RiderKit.Turn("", RiderKit.Still(0), x: p => -360 * p)])] });
        // The barrels hang on the near shoulder, but the muzzle that aims and fires is in the middle of the track,
        // where the obstacles stand: from the side it is the barrels' tip, and the thinnest rug is not missed.
        var muzzle = gun.AddChild("PontaDaArma", new Vector3(0.95f, 0, -GunPlace.Z));
        muzzle.AddChild("MuzzleFlash").Add(new MeshRenderer { Mesh = Flash, SharedMaterial = RiderKit.Fire });
        muzzle.Require("MuzzleFlash").SetActive(false);
        var smoke = gun.AddChild("Fumaca", new Vector3(0.9f, 0.05f, 0));
        var puffs = smoke.Add(new ParticleEmitter { Style = Effects.Smoke with { Burst = 0, Rate = 14, Size = (0.2f, 0.4f), Speed = (0.3f, 0.8f), Life = (0.5f, 0.9f) } });
        smoke.SetActive(false);
        var round = gun.AddChild(RiderKit.Shot("Projetil", Round, RiderKit.HitSparks(Palette.Turmeric), Palette.Saffron, 0.12f));
        (arma.pontaDaArma, arma.muzzleFlash, arma.projetil) = (muzzle, muzzle.Require("MuzzleFlash"), round);
        gun.Add(new Minigun { canos = barrels, fumaca = puffs });
        return gun;
    }

    private static int Bone(string name) => Rig[name];

    private static int ToLeft(int bone) => Rig.Specs[bone].Name.EndsWith(".R", StringComparison.Ordinal) ? Rig[Rig.Specs[bone].Name[..^2] + ".L"] : bone;

    private static void Block(MeshBuilder b, Vector3 center, Vector3 size, Color color)
    {
        b.Color = color;
        b.RoundedBox(center, size, Bevel, 1);
    }

    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 0.4f;
        b.Flat = true;
        b.Textured = true;
        var (coat, light, dark) = (Palette.CubeCamel, Palette.CubeCamelLight, Palette.CubeCamelDark);

        // Legs of two blocks each over a dark hoof block.
        foreach (var (coxa, canela, x) in (ReadOnlySpan<(string, string, float)>)[("CoxaF.R", "CanelaF.R", FrontX), ("CoxaT.R", "CanelaT.R", HindX)])
        {
            int first = b.Mark;
            b.Bone = Bone(coxa);
            Block(b, new Vector3(x, 0.5f, -LegZ), new Vector3(0.24f, 0.34f, 0.24f), coat);
            b.Bone = Bone(canela);
            Block(b, new Vector3(x, 0.2f, -LegZ), new Vector3(0.2f, 0.3f, 0.2f), light);
            Block(b, new Vector3(x + 0.02f, 0.04f, -LegZ), new Vector3(0.25f, 0.08f, 0.25f), dark);
            b.MirrorZ(first, ToLeft);
        }

        // A body of blocks in two shades, the hump on top with the saddle block over it.
        b.Bone = Bone("Corpo");
        for (int i = 0; i < 4; i++)
        {
            float x = -0.8f + i * 0.42f;
            Block(b, new Vector3(x, 0.74f, 0), new Vector3(0.44f, 0.3f, 0.74f), i % 2 == 0 ? light : coat);
            Block(b, new Vector3(x, 1.0f, 0), new Vector3(0.44f, 0.26f, 0.74f), i % 2 == 0 ? coat : light);
        }
        // Two humps of stacked blocks, and the saddle block between them where the hero sits.
        foreach (float x in (ReadOnlySpan<float>)[0.1f, -0.86f])
        {
            Block(b, new Vector3(x, 1.24f, 0), new Vector3(0.36f, 0.22f, 0.56f), light);
            Block(b, new Vector3(x, 1.41f, 0), new Vector3(0.24f, 0.14f, 0.4f), coat);
        }
        Block(b, new Vector3(-0.4f, 1.19f, 0), new Vector3(0.5f, 0.14f, 0.6f), coat);
        Block(b, new Vector3(-0.4f, 1.31f, 0), new Vector3(0.52f, 0.12f, 0.78f), Palette.CubeSaddle);
        Block(b, new Vector3(-0.4f, 1.18f, -0.4f), new Vector3(0.54f, 0.14f, 0.04f), Palette.Gold);
        Block(b, new Vector3(-0.4f, 1.18f, 0.4f), new Vector3(0.54f, 0.14f, 0.04f), Palette.Gold);
        // The strap that holds the gun round the chest.
        Block(b, new Vector3(0.3f, 0.87f, 0), new Vector3(0.12f, 0.58f, 0.78f), Palette.CubeStrap);

        // A neck of stacked blocks leaning forward, and a tail of two.
        int neck = b.Mark;
        Block(b, new Vector3(0.56f, 1.2f, 0), new Vector3(0.32f, 0.36f, 0.3f), coat);
        Block(b, new Vector3(0.66f, 1.5f, 0), new Vector3(0.28f, 0.34f, 0.27f), light);
        Block(b, new Vector3(0.74f, 1.78f, 0), new Vector3(0.26f, 0.3f, 0.25f), coat);
        b.SkinChain(neck, [(new(0.4f, 1.0f, 0), Bone("Corpo")), (Rig.Rest("Pescoco"), Bone("Pescoco")), (new(0.8f, 1.92f, 0), Bone("Cabeca"))], 0.1f);
        b.Bone = Bone("Cauda");
        Block(b, new Vector3(-1.05f, 1.02f, 0), new Vector3(0.1f, 0.16f, 0.1f), coat);
        Block(b, new Vector3(-1.08f, 0.86f, 0), new Vector3(0.12f, 0.16f, 0.12f), dark);

        // A block head with a paler muzzle, square eyes and a dark mouth line.
        b.Bone = Bone("Cabeca");
        Block(b, new Vector3(0.86f, 2.02f, 0), new Vector3(0.42f, 0.36f, 0.38f), coat);
        Block(b, new Vector3(1.15f, 1.95f, 0), new Vector3(0.26f, 0.24f, 0.3f), light);
        Block(b, new Vector3(0.74f, 2.25f, 0), new Vector3(0.1f, 0.1f, 0.36f), dark);
        b.Textured = false;
        int face = b.Mark;
        Block(b, new Vector3(0.98f, 2.07f, -0.18f), new Vector3(0.1f, 0.1f, 0.05f), Palette.EyeWhite);
        Block(b, new Vector3(1.02f, 2.07f, -0.195f), new Vector3(0.05f, 0.07f, 0.03f), Palette.Pupil);
        Block(b, new Vector3(1.28f, 1.98f, -0.08f), new Vector3(0.02f, 0.05f, 0.05f), dark);
        b.MirrorZ(face);
        Block(b, new Vector3(1.26f, 1.87f, 0), new Vector3(0.04f, 0.03f, 0.22f), Palette.CubeMouth);
    }

    private static void BuildGun(MeshBuilder b)
    {
        b.GroundShade = 0;
        b.Flat = true;
        b.Textured = true;
        Block(b, Vector3.Zero, new Vector3(0.5f, 0.3f, 0.26f), Palette.CubeGun);
        Block(b, new Vector3(-0.3f, 0.06f, 0), new Vector3(0.18f, 0.24f, 0.22f), Palette.CubeGunDark);
        Block(b, new Vector3(0.02f, 0.19f, 0), new Vector3(0.3f, 0.08f, 0.12f), Palette.CubeGunDark);
        Block(b, new Vector3(0.05f, -0.1f, -0.14f), new Vector3(0.3f, 0.1f, 0.04f), Palette.Gold);
        Block(b, new Vector3(0.28f, 0, 0), new Vector3(0.08f, 0.32f, 0.32f), Palette.CubeGunDark);
    }

    // Six square barrels round the axis, held by two collars; this is what spins.
    private static void BuildBarrels(MeshBuilder b)
    {
        b.GroundShade = 0;
        b.Flat = true;
        b.Textured = true;
        for (int i = 0; i < 6; i++)
        {
            float angle = i / 6f * MathF.Tau;
            var across = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle)) * 0.085f;
            Block(b, new Vector3(0.32f, 0, 0) + across, new Vector3(0.64f, 0.055f, 0.055f), i == 0 ? Palette.CubeGunLight : Palette.CubeGun);
        }
        Block(b, new Vector3(0.12f, 0, 0), new Vector3(0.06f, 0.26f, 0.26f), Palette.CubeGunDark);
        Block(b, new Vector3(0.58f, 0, 0), new Vector3(0.06f, 0.24f, 0.24f), Palette.CubeGunDark);
    }

    private static void PaintPixels(SKCanvas canvas)
    {
        var random = new Random(5);
        using var paint = new SKPaint();
        for (int y = 0; y < 8; y++)
        {
            for (int x = 0; x < 8; x++)
            {
                float shade = 0.82f + 0.18f * (float)random.NextDouble();
                if (x == 0 || y == 0 || x == 7 || y == 7) shade -= 0.06f;
                paint.Color = new Color(shade, shade, shade);
                canvas.DrawRect(x * 8, y * 8, 8, 8, paint);
            }
        }
    }

    // A plodding trot in blocks: the legs swing stiffly in diagonal pairs and the body bobs.
    private static AnimationClip Walking() => new(Walk, 0.55f, ClipEnd.Loop,
    [
        RiderKit.Turn("Corpo", RiderKit.Wave(0, 2, 0.25f), offsetY: RiderKit.Wave(0.01f, 0.03f, 0, 2)),
        RiderKit.Turn("Pescoco", RiderKit.Wave(0, 5, 0.1f, 2)),
        RiderKit.Turn("Cabeca", RiderKit.Wave(0, 4, 0.35f, 2)),
        RiderKit.Turn("Cauda", RiderKit.Wave(10, 18, 0.2f)),
        .. Swing("F.R", 0), .. Swing("T.L", 0.05f), .. Swing("F.L", 0.5f), .. Swing("T.R", 0.55f),
    ]);

    private static Track[] Swing(string leg, float phase) =>
    [
        RiderKit.Turn("Coxa" + leg, p => 28 * MathF.Cos(MathF.Tau * (p - phase))),
        RiderKit.Turn("Canela" + leg, p => -20 * MathF.Max(0, -MathF.Sin(MathF.Tau * (p - phase)))),
    ];

    // A hop with the legs stuck straight out, as a thing of blocks would jump.
    private static AnimationClip Jumping() => new(JumpClip, 0.4f, ClipEnd.Hold,
    [
        RiderKit.Turn("Corpo", RiderKit.Keys((0, -5), (0.3f, 10), (1, 6))),
        RiderKit.Turn("Pescoco", RiderKit.Keys((0, 5), (0.4f, -12), (1, -8))),
        RiderKit.Turn("Cabeca", RiderKit.Keys((0, 0), (0.4f, 15), (1, 10))),
        RiderKit.Turn("Cauda", RiderKit.Keys((0, 10), (0.4f, 70), (1, 60))),
        RiderKit.Turn("CoxaF.R", RiderKit.Keys((0, 0), (0.35f, 55), (1, 45))), RiderKit.Turn("CoxaF.L", RiderKit.Keys((0, 0), (0.35f, 50), (1, 40))),
        RiderKit.Turn("CoxaT.R", RiderKit.Keys((0, 0), (0.35f, -50), (1, -40))), RiderKit.Turn("CoxaT.L", RiderKit.Keys((0, 0), (0.35f, -45), (1, -35))),
    ]);
}
