namespace Zorvalind.Content;

/// <summary>
/// The troll of the ruins, modelled facing +x with its feet on y = 0 and its right side towards -z: a hunched, mossy
/// hulk about three times the hero's height, with short thick legs, long arms and big fists, a small head thrust
/// forward under a heavy brow, a bulb of a nose, an underbite with two tusks, and a bark loincloth.
/// </summary>
public static class TrollModel
{
    /// <summary>From its feet to the top of its head.</summary>
    public const float Height = 5.4f;

    /// <summary>The troll's object stands this high over its feet, where its body rests when it runs.</summary>
    public const float OriginHeight = 4.1f;

    // Its bones follow the ones the troll's component names: the root, the pelvis with the legs, and the spine in
    // three joints, the upper one carrying the arms and the head.
    public static readonly Rig Rig = new(
    [
        new("raiz", null, new(0, 2.2f, 0)),
        new("pelvis", "raiz", new(0, 2.2f, 0)),
        new("coxa.R", "pelvis", new(0, 2.05f, -0.66f)),
        new("canela.R", "coxa.R", new(0.18f, 1.12f, -0.74f)),
        new("pe.R", "canela.R", new(0.02f, 0.36f, -0.76f)),
        new("coxa.L", "pelvis", new(0, 2.05f, 0.66f)),
        new("canela.L", "coxa.L", new(0.18f, 1.12f, 0.74f)),
        new("pe.L", "canela.L", new(0.02f, 0.36f, 0.76f)),
        new("coluna", "raiz", new(0, 2.45f, 0)),
        new("coluna_1", "coluna", new(0.12f, 3.05f, 0)),
        new("coluna_2", "coluna_1", new(0.3f, 3.65f, 0)),
        new("cabeca", "coluna_2", new(0.95f, 4.35f, 0)),
        new("queixo", "cabeca", new(1.05f, 4.3f, 0)),
        new("braco.R", "coluna_2", new(0.45f, 4.15f, -1.22f)),
        new("antebraco.R", "braco.R", new(0.55f, 2.92f, -1.42f)),
        new("mao.R", "antebraco.R", new(0.62f, 1.72f, -1.5f)),
        new("braco.L", "coluna_2", new(0.45f, 4.15f, 1.22f)),
        new("antebraco.L", "braco.L", new(0.55f, 2.92f, 1.42f)),
        new("mao.L", "antebraco.L", new(0.62f, 1.72f, 1.5f)),
    ]);

    /// <summary>Where the fist closes round the club's grip, below the right wrist.</summary>
    public static readonly Vector3 Grip = Rig.Rest("mao.R") + new Vector3(0.08f, -0.36f, 0);

    public static Mesh Body { get; } = MeshBuilder.Mesh(Build);

    public static Material Hide { get; } = new() { Outline = 1 };

    /// <summary>A soft patch for under its feet; the troll keeps it on the ground itself.</summary>
    public static Mesh ShadowPatch { get; } = MeshBuilder.Mesh(b => b.Disc(Vector3.Zero, 0.5f, new Color(0.16f, 0.08f, 0.2f, 0.5f), new Color(0.16f, 0.08f, 0.2f, 0)));

    public static Material Shadow { get; } = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.6f, Order = -100 };

    private static int Bone(string name) => Rig[name];

    private static int ToLeft(int bone) => Rig.Specs[bone].Name.EndsWith(".R", StringComparison.Ordinal) ? Rig[Rig.Specs[bone].Name[..^2] + ".L"] : bone;

    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 1.2f;
        b.GroundShade = 0.16f;
        Legs(b);
        Torso(b);
        Arms(b);
        Head(b);
    }

    private static void Legs(MeshBuilder b)
    {
        int first = b.Mark;
        var (hip, knee, ankle) = (Rig.Rest("coxa.R"), Rig.Rest("canela.R"), Rig.Rest("pe.R"));
        b.Color = Palette.TrollHide;
        b.Tube([hip + new Vector3(0, 0.15f, 0.05f), hip, knee, ankle + new Vector3(0, 0.05f, 0)], [0.5f, 0.52f, 0.43f, 0.38f], 14);
        b.SkinChain(first, [(hip, Bone("coxa.R")), (knee, Bone("canela.R")), (ankle, Bone("pe.R"))], 0.25f);

        // A wide, flat foot with three stubby toes and pale nails.
        b.Bone = Bone("pe.R");
        b.Ellipsoid(new Vector3(0.3f, 0.24f, ankle.Z), new Vector3(0.62f, 0.27f, 0.44f), 16);
        for (int toe = -1; toe <= 1; toe++)
        {
            var tip = new Vector3(0.86f, 0.16f, ankle.Z + toe * 0.25f);
            b.Color = Palette.TrollHide;
            b.Ellipsoid(tip, new Vector3(0.2f, 0.16f, 0.14f), 10);
            b.Color = Palette.TrollNail;
            b.Ellipsoid(tip + new Vector3(0.14f, 0.04f, 0), new Vector3(0.07f, 0.07f, 0.09f), 8);
        }
        b.MirrorZ(first, ToLeft);
    }

    private static void Torso(MeshBuilder b)
    {
        // The loincloth of bark-brown hide, knotted at the hip, over the pelvis.
        int cloth = b.Mark;
        b.Bone = Bone("pelvis");
        b.Color = Palette.TrollCloth;
        b.Lathe([new(0.95f, 1.55f), new(1.12f, 1.75f), new(1.2f, 2.05f), new(1.16f, 2.4f), new(1.02f, 2.6f), new(0, 2.62f)], 22);
        b.Color = Palette.TrollClothDark;
        b.Tube([new(1.1f, 2.5f, -0.35f), new(1.2f, 2.45f, 0), new(1.1f, 2.5f, 0.35f)], [0.09f, 0.1f, 0.09f], 8);
        b.Ellipsoid(new Vector3(0.95f, 2.42f, -0.72f), new Vector3(0.16f, 0.16f, 0.12f), 10);
        b.Jitter(cloth, 0.03f, 7);

        // The belly and the great hunched back, which bends with the three joints of the spine.
        int trunk = b.Mark;
        b.Color = Palette.TrollHide;
        b.Ellipsoid(new Vector3(0.1f, 3.0f, 0), new Vector3(1.2f, 1.05f, 1.2f), 22);
        b.Ellipsoid(new Vector3(0.05f, 3.85f, 0), new Vector3(1.05f, 0.85f, 1.42f), 22);
        b.Color = Palette.TrollBelly;
        b.Ellipsoid(new Vector3(0.62f, 2.85f, 0), new Vector3(0.72f, 0.82f, 0.95f), 18);
        b.SkinChain(trunk, [(new(0, 2.3f, 0), Bone("coluna")), (Rig.Rest("coluna_1"), Bone("coluna_1")), (Rig.Rest("coluna_2"), Bone("coluna_2")), (new(0.3f, 4.8f, 0), Bone("coluna_2"))], 0.35f);

        // Moss on the shoulders and along the back, the way it grows on the ruins' stones.
        b.Bone = Bone("coluna_2");
        b.Outline = 0.5f;
        b.Color = Palette.TrollMoss;
        int moss = b.Mark;
        b.Ellipsoid(new Vector3(-0.15f, 4.5f, -0.55f), new Vector3(0.62f, 0.28f, 0.5f), 12);
        b.Ellipsoid(new Vector3(-0.35f, 4.4f, 0.45f), new Vector3(0.55f, 0.26f, 0.45f), 12);
        b.Ellipsoid(new Vector3(-0.7f, 3.9f, 0), new Vector3(0.38f, 0.5f, 0.6f), 12);
        b.Jitter(moss, 0.06f, 11);
        b.Color = Palette.MossDeep;
        for (int tuft = 0; tuft < 5; tuft++)
        {
            float z = -0.7f + tuft * 0.35f;
            var root = new Vector3(-0.3f + 0.1f * (tuft % 2), 4.6f - 0.05f * MathF.Abs(z), z);
            b.Tube([root, root + new Vector3(-0.12f, 0.28f, z * 0.15f), root + new Vector3(-0.3f, 0.4f, z * 0.3f)], [0.07f, 0.05f, 0.02f], 6);
        }
        b.Outline = 1;
    }

    private static void Arms(MeshBuilder b)
    {
        int first = b.Mark;
        var (shoulder, elbow, wrist) = (Rig.Rest("braco.R"), Rig.Rest("antebraco.R"), Rig.Rest("mao.R"));
        var (upper, lower, hand) = (Bone("braco.R"), Bone("antebraco.R"), Bone("mao.R"));
        b.Color = Palette.TrollHide;
        b.Ball(shoulder + new Vector3(0, -0.05f, 0.1f), 0.5f, 14);
        b.Bone = upper;
        // A thin upper arm and a forearm like a barrel.
        b.Tube([shoulder, Vector3.Lerp(shoulder, elbow, 0.5f), elbow, Vector3.Lerp(elbow, wrist, 0.55f), wrist], [0.4f, 0.34f, 0.37f, 0.48f, 0.4f], 14);
        b.SkinChain(first, [(shoulder + new Vector3(0, 0.3f, 0.3f), Bone("coluna_2")), (shoulder, upper), (elbow, lower), (wrist, hand)], 0.22f);

        // The fist: a knobbly ball with four knuckles and a thumb over them.
        b.Bone = hand;
        var fist = Grip;
        b.Ellipsoid(fist, new Vector3(0.5f, 0.48f, 0.46f), 16);
        b.Color = Palette.TrollHideDark;
        for (int knuckle = 0; knuckle < 4; knuckle++)
            b.Ball(fist + new Vector3(0.36f, -0.12f + 0.02f * (knuckle % 2), -0.3f + knuckle * 0.2f), 0.15f, 8);
        b.Color = Palette.TrollHide;
        b.Tube([fist + new Vector3(0.1f, 0.15f, -0.42f), fist + new Vector3(0.38f, 0.05f, -0.3f)], [0.15f, 0.12f], 8);
        b.MirrorZ(first, ToLeft);
    }

    private static void Head(MeshBuilder b)
    {
        b.Bone = Bone("cabeca");
        var head = new Vector3(1.05f, 4.62f, 0);
        b.Color = Palette.TrollHide;
        b.Ellipsoid(head, new Vector3(0.72f, 0.6f, 0.68f), 20);

        // Big, floppy, pointed ears.
        int ears = b.Mark;
        b.With(Matrix4x4.CreateRotationX(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.8f, 4.72f, -0.72f)), () =>
            b.Tube([Vector3.Zero, new(-0.05f, 0.05f, -0.3f), new(-0.2f, 0.22f, -0.55f)], [0.22f, 0.16f, 0.03f], 10));
        b.MirrorZ(ears);

        // A heavy brow over small yellow eyes set close together.
        int eyes = b.Mark;
        var eye = new Vector3(1.6f, 4.78f, -0.24f);
        b.Color = Palette.EyeWhite;
        b.Outline = 0.5f;
        b.Ellipsoid(eye, new Vector3(0.13f, 0.14f, 0.13f), 12);
        b.Outline = 0;
        b.Color = Palette.TrollEye;
        b.Ellipsoid(eye + new Vector3(0.09f, -0.01f, 0.01f), new Vector3(0.05f, 0.09f, 0.08f), 10);
        b.Color = Palette.TrollPupil;
        b.Ellipsoid(eye + new Vector3(0.12f, -0.01f, 0.02f), new Vector3(0.03f, 0.05f, 0.04f), 8);
        b.Color = Palette.EyeWhite;
        b.Glow = 1;
        b.Ball(eye + new Vector3(0.13f, 0.04f, -0.02f), 0.018f, 6);
        b.Glow = 0;
        b.Outline = 1;
        b.MirrorZ(eyes);
        b.Color = Palette.TrollHideDark;
        b.Tube([new(1.55f, 4.97f, -0.5f), new(1.72f, 4.93f, -0.18f), new(1.7f, 4.88f, 0), new(1.72f, 4.93f, 0.18f), new(1.55f, 4.97f, 0.5f)], [0.12f, 0.15f, 0.12f, 0.15f, 0.12f], 10);

        // The bulb of a nose, hanging over the mouth.
        b.Color = Palette.TrollNose;
        b.Ellipsoid(new Vector3(1.86f, 4.52f, 0), new Vector3(0.3f, 0.26f, 0.27f), 16);

        // A tuft of grass for hair.
        b.Color = Palette.RuinGrass;
        b.Outline = 0.5f;
        for (int blade = 0; blade < 5; blade++)
        {
            float z = -0.3f + blade * 0.15f;
            var root = new Vector3(0.95f, 5.15f, z);
            b.Tube([root, root + new Vector3(-0.05f, 0.25f, z * 0.5f), root + new Vector3(-0.25f, 0.38f, z)], [0.06f, 0.04f, 0.015f], 6);
        }
        b.Outline = 1;

        // The underbite: a jaw that juts out, a dark mouth along its top, and two tusks curling up past the nose.
        b.Bone = Bone("queixo");
        b.Color = Palette.TrollHide;
        b.Ellipsoid(new Vector3(1.4f, 4.16f, 0), new Vector3(0.62f, 0.36f, 0.7f), 18);
        b.Color = Palette.TrollMouth;
        b.Outline = 0.4f;
        b.Ellipsoid(new Vector3(1.72f, 4.36f, 0), new Vector3(0.3f, 0.1f, 0.52f), 14);
        b.Color = Palette.TrollTongue;
        b.Ellipsoid(new Vector3(1.68f, 4.36f, 0.1f), new Vector3(0.18f, 0.06f, 0.2f), 10);
        b.Outline = 1;
        int tusks = b.Mark;
        b.Color = Palette.TrollTusk;
        b.Gloss = 0.3f;
        b.Tube([new(1.86f, 4.3f, -0.36f), new(1.98f, 4.5f, -0.4f), new(1.96f, 4.68f, -0.34f)], [0.09f, 0.07f, 0.02f], 9);
        b.Gloss = 0;
        b.MirrorZ(tusks);
    }
}
