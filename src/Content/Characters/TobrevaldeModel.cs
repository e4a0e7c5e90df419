namespace Zorvalind.Content;

/// <summary>
/// Tobrevalde's body, modelled facing +x with his feet on y = 0 and his right side towards -z: a big round head
/// under a saffron turban, a grin, a T-shirt that takes the outfit's picture, big hands and chunky trainers.
/// </summary>
public static class TobrevaldeModel
{
    /// <summary>The mesh part that a head cover hides.</summary>
    public const int TurbanPart = 0;

    /// <summary>
    /// The feet are turned so that their own x runs across the body: a shoe worn on the left foot is the right one
    /// mirrored along that x. Toes come up with a positive turn about it.
    /// </summary>
    public static readonly Quaternion FootTurn = Rotations.Euler(0, -90, 0);

    public static readonly Rig Rig = new(
    [
        new("Quadril", null, new(0, 0.62f, 0)),
        new("Coluna", "Quadril", new(0, 0.80f, 0)),
        new("Peito", "Coluna", new(0, 0.95f, 0)),
        new("Pescoco", "Peito", new(0, 1.08f, 0)),
        new("Cabeca", "Pescoco", new(0.02f, 1.22f, 0)),
        new("Olho.R", "Cabeca", new(0.275f, 1.455f, -0.115f)),
        new("Olho.L", "Cabeca", new(0.275f, 1.455f, 0.115f)),
        new("Braco.R", "Peito", new(0, 0.99f, -0.27f)),
        new("Antebraco.R", "Braco.R", new(0.01f, 0.76f, -0.31f)),
        new("Mao.R", "Antebraco.R", new(0.04f, 0.56f, -0.32f)),
        new("Braco.L", "Peito", new(0, 0.99f, 0.27f)),
        new("Antebraco.L", "Braco.L", new(0.01f, 0.76f, 0.31f)),
        new("Mao.L", "Antebraco.L", new(0.04f, 0.56f, 0.32f)),
        new("Coxa.R", "Quadril", new(0, 0.60f, -0.12f)),
        new("Canela.R", "Coxa.R", new(0.02f, 0.33f, -0.13f)),
        new("Pe.R", "Canela.R", new(0, 0.12f, -0.13f), FootTurn),
        new("Coxa.L", "Quadril", new(0, 0.60f, 0.12f)),
        new("Canela.L", "Coxa.L", new(0.02f, 0.33f, 0.13f)),
        new("Pe.L", "Canela.L", new(0, 0.12f, 0.13f), FootTurn),
    ]);

    // Where, on the outfit's picture, the sleeves take their colour from.
    private static readonly Vector2 SleeveSample = new(0.22f, 0.6f);

    public static Mesh Body { get; } = MeshBuilder.Detailed(Build);

    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 0.5f;
        b.GroundShade = 0.18f;
        Legs(b);
        Torso(b);
        Arms(b);
        Head(b);
        b.BeginPart(TurbanPart);
        Turban(b);
        b.EndPart();
    }

    private static int Bone(string name) => Rig[name];

    private static int ToLeft(int bone) => Rig.Specs[bone].Name.EndsWith(".R", StringComparison.Ordinal) ? Rig[Rig.Specs[bone].Name[..^2] + ".L"] : bone;

    private static void Legs(MeshBuilder b)
    {
        int first = b.Mark;
        var (hip, knee, ankle) = (Rig.Rest("Coxa.R"), Rig.Rest("Canela.R"), Rig.Rest("Pe.R"));

        // Baggy shorts to just below the knee, then a bare shin and a sock.
        b.Color = Palette.Shorts;
        b.Tube([hip + new Vector3(0, 0.05f, 0.02f), hip, Vector3.Lerp(hip, knee, 0.5f), Vector3.Lerp(hip, knee, 0.82f)], [0.125f, 0.125f, 0.12f, 0.112f], 14);
        b.SkinChain(first, [(hip, Bone("Coxa.R")), (knee, Bone("Canela.R")), (ankle, Bone("Pe.R"))], 0.09f);
        int shin = b.Mark;
        b.Color = Palette.Skin;
        b.Tube([knee, Vector3.Lerp(knee, ankle, 0.5f) + new Vector3(0.015f, 0, 0), ankle + new Vector3(0, 0.06f, 0)], [0.07f, 0.068f, 0.056f], 12);
        b.Color = Palette.Sock;
        b.Tube([ankle + new Vector3(0, 0.1f, 0), ankle + new Vector3(0, 0.02f, 0)], [0.066f, 0.07f], 12);
        b.SkinChain(shin, [(knee, Bone("Canela.R")), (ankle, Bone("Pe.R")), (ankle - Vector3.UnitY, Bone("Pe.R"))], 0.06f);

        // The foot itself only fills the shoe that is always worn over it.
        b.Bone = Bone("Pe.R");
        b.Color = Palette.Sock;
        b.Ellipsoid(new Vector3(0.06f, 0.08f, ankle.Z), new Vector3(0.15f, 0.06f, 0.075f), 10);
        b.MirrorZ(first, ToLeft);
    }

    private static void Torso(MeshBuilder b)
    {
        int first = b.Mark;
        b.Bone = Bone("Quadril");
        b.Color = Palette.Shorts;
        b.Ellipsoid(new Vector3(0, 0.64f, 0), new Vector3(0.2f, 0.13f, 0.245f), 18);

        // The T-shirt: turned from a profile, its seam at the back, its picture wrapped round it.
        int shirt = b.Mark;
        b.Color = Color.White;
        b.Textured = true;
        b.With(Matrix4x4.CreateScale(0.86f, 1, 1.08f) * Matrix4x4.CreateRotationY(MathF.PI), () => b.Lathe(
        [
            new(0.215f, 0.63f), new(0.236f, 0.68f), new(0.246f, 0.76f), new(0.252f, 0.86f), new(0.258f, 0.95f),
            new(0.236f, 1.02f), new(0.17f, 1.075f), new(0.085f, 1.1f), new(0, 1.105f),
        ], 22));
        b.Textured = false;
        b.SkinChain(shirt, [(new(0, 0.6f, 0), Bone("Quadril")), (new(0, 0.8f, 0), Bone("Coluna")), (new(0, 0.95f, 0), Bone("Peito")), (new(0, 1.2f, 0), Bone("Peito"))], 0.08f);

        int neck = b.Mark;
        b.Color = Palette.Skin;
        b.Tube([new(0.01f, 1.04f, 0), new(0.015f, 1.2f, 0)], [0.085f, 0.08f], 12, roundEnds: false);
        b.SkinChain(neck, [(new(0, 1.0f, 0), Bone("Peito")), (Rig.Rest("Pescoco"), Bone("Pescoco")), (Rig.Rest("Cabeca"), Bone("Cabeca"))], 0.05f);
    }

    private static void Arms(MeshBuilder b)
    {
        int first = b.Mark;
        var (shoulder, elbow, wrist) = (Rig.Rest("Braco.R"), Rig.Rest("Antebraco.R"), Rig.Rest("Mao.R"));
        var (upper, lower, hand) = (Bone("Braco.R"), Bone("Antebraco.R"), Bone("Mao.R"));

        // A short sleeve in the shirt's colour over the top of the arm.
        b.Bone = upper;
        b.Textured = true;
        b.Color = Color.White;
        int sleeve = b.Mark;
        b.Tube([shoulder + new Vector3(0, 0.02f, 0.06f), shoulder + new Vector3(0, -0.02f, 0), Vector3.Lerp(shoulder, elbow, 0.5f)], [0.1f, 0.105f, 0.095f], 12);
        b.SkinChain(sleeve, [(shoulder + new Vector3(0, 0.1f, 0.1f), Bone("Peito")), (shoulder, upper), (elbow, lower)], 0.04f);
        b.SetUv(sleeve, SleeveSample);
        b.Textured = false;

        int arm = b.Mark;
        b.Color = Palette.Skin;
        b.Tube([shoulder + new Vector3(0, -0.04f, 0), elbow, wrist + new Vector3(0.005f, 0.03f, 0)], [0.072f, 0.066f, 0.058f], 12);
        b.SkinChain(arm, [(shoulder, upper), (elbow, lower), (wrist, hand)], 0.07f);

        // A big, friendly hand: a round palm, a thumb and a roll of fingers.
        b.Bone = hand;
        var palm = wrist + new Vector3(0.025f, -0.1f, -0.01f);
        b.Ellipsoid(palm, new Vector3(0.105f, 0.115f, 0.08f), 16);
        b.Ellipsoid(palm + new Vector3(0.075f, 0.05f, 0.035f), new Vector3(0.06f, 0.036f, 0.04f), 10);
        for (int finger = 0; finger < 3; finger++)
        {
            float across = (finger - 1) * 0.05f;
            b.Tube([palm + new Vector3(0.07f, -0.04f, across * 1.2f), palm + new Vector3(0.11f, -0.09f, across * 1.3f), palm + new Vector3(0.07f, -0.135f, across * 1.25f)], [0.034f, 0.034f, 0.03f], 9);
        }
        b.MirrorZ(first, ToLeft);
    }

    /// <summary>A chunky trainer with a puffed toe, a bright sole and a stripe, modelled on the right foot of the body.</summary>
    public static void Trainer(MeshBuilder b, Color upper, Color sole, Color trim)
    {
        var z = Rig.Rest("Pe.R").Z;
        b.Color = upper;
        b.Gloss = 0.3f;
        b.RoundedBox(new Vector3(0.06f, 0.095f, z), new Vector3(0.34f, 0.15f, 0.2f), 0.07f);
        b.Ellipsoid(new Vector3(0.17f, 0.08f, z), new Vector3(0.11f, 0.075f, 0.1f), 14);
        b.Gloss = 0;
        b.Color = sole;
        b.RoundedBox(new Vector3(0.07f, 0.028f, z), new Vector3(0.4f, 0.056f, 0.215f), 0.026f, 2);
        b.Color = trim;
        b.RoundedBox(new Vector3(0.05f, 0.1f, z - 0.1f), new Vector3(0.2f, 0.045f, 0.02f), 0.009f, 1);
        b.Ellipsoid(new Vector3(0.12f, 0.155f, z), new Vector3(0.05f, 0.02f, 0.07f), 10);
    }

    private static void Head(MeshBuilder b)
    {
        b.Bone = Bone("Cabeca");
        var center = new Vector3(0.02f, 1.42f, 0);

        // A head like a pear: round cheeks low down, a smaller crown under the turban.
        b.Color = Palette.Skin;
        b.With(Matrix4x4.CreateScale(1.04f, 1, 1) * Matrix4x4.CreateTranslation(0.03f, 0, 0), () => b.Lathe(
        [
            new(0, 1.1f), new(0.15f, 1.115f), new(0.245f, 1.175f), new(0.292f, 1.265f), new(0.308f, 1.36f), new(0.302f, 1.46f),
            new(0.275f, 1.56f), new(0.215f, 1.65f), new(0.115f, 1.705f), new(0, 1.72f),
        ], 26));
        int ears = b.Mark;
        b.Ellipsoid(new Vector3(-0.01f, 1.41f, -0.295f), new Vector3(0.06f, 0.085f, 0.04f), 10);
        b.MirrorZ(ears);

        // The nose and ears are read by their shading; a full outline would fray where they meet the face.
        b.Color = Palette.SkinShade;
        b.Outline = 0.2f;
        b.Ellipsoid(new Vector3(0.345f, 1.375f, 0), new Vector3(0.078f, 0.07f, 0.076f), 14);
        b.Outline = 1;

        // Dark hair, which only shows when a hat takes the turban's place.
        b.Color = Palette.Brow;
        b.Ellipsoid(new Vector3(-0.035f, 1.5f, 0), new Vector3(0.29f, 0.23f, 0.305f), 18);

        // Big eyes with pupils, a glint, and thick brows.
        int eyes = b.Mark;
        var eye = Rig.Rest("Olho.R");
        b.Bone = Bone("Olho.R");
        b.Color = Palette.EyeWhite;
        b.Outline = 0.5f;
        b.Gloss = 0.4f;
        b.Ellipsoid(eye, new Vector3(0.062f, 0.092f, 0.074f), 14);
        b.Gloss = 0;
        b.Outline = 0;
        b.Color = Palette.Iris;
        b.Ellipsoid(eye + new Vector3(0.047f, -0.008f, -0.004f), new Vector3(0.022f, 0.052f, 0.045f), 12);
        b.Color = Palette.Pupil;
        b.Ellipsoid(eye + new Vector3(0.058f, -0.008f, -0.004f), new Vector3(0.016f, 0.032f, 0.028f), 10);
        b.Color = Palette.EyeWhite;
        b.Glow = 1;
        b.Ball(eye + new Vector3(0.072f, 0.018f, -0.016f), 0.011f, 8);
        b.Glow = 0;
        b.Bone = Bone("Cabeca");
        b.Color = Palette.Brow;
        b.Outline = 0.4f;
        b.Tube([eye + new Vector3(0.02f, 0.105f, 0.05f), eye + new Vector3(0.035f, 0.125f, 0), eye + new Vector3(0.02f, 0.115f, -0.06f)], [0.02f, 0.026f, 0.018f], 8);
        b.Outline = 1;
        b.MirrorZ(eyes, ToLeft);

        // The grin: a wide mouth wrapped round the face, teeth along its top and a tongue in its depth.
        int mouth = b.Mark;
        var lips = new Vector3(0.31f, 1.265f, 0);
        b.Color = Palette.Mouth;
        b.Outline = 0.35f;
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(lips), () => b.Extrude(Grin(0.165f, 0.05f, 0.12f), 0.06f, 0.012f));
        b.Outline = 0;
        b.Color = Palette.Teeth;
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(lips + new Vector3(0.012f, 0, 0)), () => b.Extrude(Grin(0.14f, 0.045f, 0.04f, 0.0f), 0.05f, 0.008f));
        b.Color = Palette.Tongue;
        b.Ellipsoid(lips + new Vector3(0.0f, -0.075f, 0.02f), new Vector3(0.03f, 0.03f, 0.06f), 10);
        b.Outline = 1;
        b.WrapZ(mouth, center, 0.3f);
    }

    /// <summary>A smile's outline: corners that turn up, a flat top that sags a little and a deep round bottom.</summary>
    private static List<Vector2> Grin(float halfWidth, float cornerLift, float depth, float topSag = 0.022f)
    {
        var outline = new List<Vector2>();
        const int Steps = 14;
        for (int i = 0; i <= Steps; i++)
        {
            float x = float.Lerp(-halfWidth, halfWidth, i / (float)Steps), t = x / halfWidth;
            outline.Add(new Vector2(x, cornerLift * t * t - topSag * (1 - t * t)));
        }
        for (int i = Steps - 1; i >= 1; i--)
        {
            float x = float.Lerp(-halfWidth, halfWidth, i / (float)Steps), t = x / halfWidth;
            outline.Add(new Vector2(x, cornerLift * t * t * t * t - depth * MathF.Sqrt(MathF.Max(0, 1 - t * t))));
        }
        return outline;
    }

    private static void Turban(MeshBuilder b)
    {
        b.Bone = Bone("Cabeca");
        var crown = new Vector3(-0.01f, 1.645f, 0);

        // Three wraps, each a little smaller and tipped back, over a rounded top.
        b.Color = Palette.Turban;
        b.Ellipsoid(crown + new Vector3(0, 0.1f, 0), new Vector3(0.27f, 0.17f, 0.28f), 20);
        ReadOnlySpan<(float Height, float Radius, float Thick, float Tip)> wraps = [(0.0f, 0.305f, 0.072f, 8), (0.085f, 0.29f, 0.068f, 12), (0.17f, 0.24f, 0.06f, 16)];
        for (int w = 0; w < wraps.Length; w++)
        {
            var (height, radius, thick, tip) = wraps[w];
            b.Color = w % 2 == 0 ? Palette.Turban : Palette.TurbanFold;
            var ring = new List<Vector3>();
            for (int i = 0; i <= 28; i++)
            {
                // The wraps start and end at the back, where their seam does not show.
                float angle = MathF.PI + i / 28f * MathF.Tau;
                ring.Add(new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle * 2 + w) * 0.008f, MathF.Sin(angle) * radius * 1.03f));
            }
            b.With(Matrix4x4.CreateRotationZ(tip * Rotations.Radians) * Matrix4x4.CreateTranslation(crown + new Vector3(0, height, 0)),
                () => b.Tube(ring, [.. ring.Select(_ => thick)], 12, roundEnds: false));
        }

        // One fold crosses the front on a slant, as a wound cloth does.
        b.Color = Palette.TurbanFold;
        var fold = new List<Vector3>();
        for (int i = 0; i <= 28; i++)
        {
            float angle = MathF.PI + i / 28f * MathF.Tau;
            fold.Add(new Vector3(MathF.Cos(angle) * 0.312f, 0, MathF.Sin(angle) * 0.322f));
        }
        b.With(Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1, 0, -1)), 24 * Rotations.Radians) * Matrix4x4.CreateTranslation(crown + new Vector3(0, 0.08f, 0)),
            () => b.Tube(fold, [.. fold.Select(_ => 0.052f)], 10, roundEnds: false));

        // A jewel in a gold setting at the front, and a plume that bobs over it.
        var front = crown + new Vector3(0.305f, 0.06f, 0);
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        b.Ellipsoid(front, new Vector3(0.03f, 0.068f, 0.06f), 14);
        b.Color = Palette.Jewel;
        b.Ellipsoid(front + new Vector3(0.022f, 0, 0), new Vector3(0.024f, 0.048f, 0.042f), 12);
        b.Gloss = 0;
        b.Color = Palette.Teal;
        b.Sway = 1;
        b.Tube([front + new Vector3(-0.02f, 0.05f, 0), front + new Vector3(0, 0.15f, 0), front + new Vector3(0.05f, 0.21f, 0), front + new Vector3(0.12f, 0.22f, 0)],
            [0.026f, 0.036f, 0.03f, 0.01f], 10);
        b.Sway = 0;
    }
}
