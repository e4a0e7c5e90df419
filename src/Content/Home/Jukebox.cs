namespace Zorvalind.Content;

/// <summary>
/// The jukebox in the corner, which the menu's music screen goes to: a round-topped berry cabinet ringed with neon,
/// a record that turns behind its window, a little display that shows the title playing, a speaker that thumps to the
/// beat and a star on top that bobs along. A soft pink halo says it can be tapped. It faces −z and plays its clip
/// whenever it is shown.
/// </summary>
public static class Jukebox
{
    public const string ObjectName = "Jukebox";
    public const string Record = "Disco", Speaker = "AltoFalante", Crest = "Crista", Display = "LCD", Glow = "Brilho";

    /// <summary>Two beats of a tune at 120 beats a minute: the record turns once in that time.</summary>
    public const float BeatLength = 0.5f;

    private const float HalfWidth = 0.47f, Springing = 1.12f, Depth = 0.58f;

    private const float HaloWidth = 2.1f, HaloHeight = 2.8f;

    private const float SpeakerRadius = 0.2f, SelectorHeight = 0.835f, DisplayHeight = 0.715f;
    private static readonly Vector2 DisplaySize = new(0.56f, 0.1f);

    private static readonly Vector3 RecordPlace = new(0, 1.16f, -Depth / 2 - 0.045f), SpeakerPlace = new(0, 0.42f, -Depth / 2 - 0.005f), CrestPlace = new(0, Springing + HalfWidth + 0.02f, 0);
    private static readonly Vector3 DisplayPlace = new(0, DisplayHeight, -Depth / 2 - 0.052f);
    private static readonly Color Neon = new(1, 0.45f, 0.65f);
    private static readonly Color DisplayGlass = 0x0E3A2E, DisplayText = 0x8CFF9E;

    public static Mesh Cabinet { get; } = MeshBuilder.Mesh(BuildCabinet);
    public static Mesh RecordMesh { get; } = MeshBuilder.Mesh(BuildRecord);
    public static Mesh SpeakerMesh { get; } = MeshBuilder.Mesh(BuildSpeaker);
    public static Mesh CrestMesh { get; } = MeshBuilder.Mesh(BuildCrest);

    public static AnimationClip Playing { get; } = new("tocando", BeatLength * 2, ClipEnd.Loop,
    [
        new Track(Record, phase => new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitZ, -360 * phase), Vector3.One)),

        // A thump on each beat: the cone pushes out fast and eases back.
        new Track(Speaker, phase =>
        {
            float beat = phase * 2 % 1, push = MathF.Exp(-beat * 7) * 0.09f;
            return new BonePose(new Vector3(0, 0, -push * 0.2f), Quaternion.Identity, new Vector3(1 + push, 1 + push, 1));
        }),
        new Track(Crest, phase =>
        {
            float beat = phase * 2 % 1, hop = MathF.Exp(-beat * 6) * 0.05f;
            return new BonePose(new Vector3(0, hop, 0), Rotations.About(Vector3.UnitZ, 8 * MathF.Sin(phase * MathF.Tau)), new Vector3(1 - hop, 1 + hop * 2, 1));
        }),
    ]);

    private static readonly ParticleStyle GlowStyle = new()
    {
        Material = HomeArt.Glints,
        Rate = 6,
        Life = (1.2f, 2.2f),
        Speed = (0.1f, 0.3f),
        Size = (0.05f, 0.1f),
        Direction = Vector3.UnitY,
        Cone = 40,
        Area = new Vector3(0.5f, 0.7f, 0.35f),
        Acceleration = new Vector3(0, 0.2f, 0),
        Drag = 1.5f,
        Colors = [Palette.NeonPink, Palette.White, Palette.NeonAmber],
        SizeOverLife = [0.4f, 1, 0.6f, 0],
    };

    // Drawn over rather than added, so that the neon still shows against the home's bright pink wall.
    private static readonly Material HaloMaterial = new() { Texture = new Painting(128, 128, PaintHalo), Blend = Blend.Alpha, Lit = false };

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        // Taps find it by this box, a little inside the cabinet; the run's bodies pass through it.
        root.Add(new BoxCollider { Size = new Vector3(HalfWidth * 1.9f, (Springing + HalfWidth) * 0.95f, Depth * 0.9f), Center = new Vector3(0, (Springing + HalfWidth) / 2, 0), Layer = PhysicsLayer.Prop });
        // The halo leans a little off the right-hand side, which stands near the home's side wall: a halo wider than
        // the gap would be cut off by the wall in a hard straight line.
        var glow = root.AddChild(Glow, new Vector3(-0.16f, 0.85f, 0));
        glow.AddChild("Halo").Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = HaloMaterial, FacesCamera = true }).Owner.LocalScale = new Vector3(HaloWidth, HaloHeight, 1);
        glow.AddChild("Motas").Add(new ParticleEmitter { Style = GlowStyle });
        root.Add(new MeshRenderer { Mesh = Cabinet, SharedMaterial = HomeArt.Props });
        // The title playing, in lit green letters on the display's dark glass.
        root.AddChild(Display, DisplayPlace).Add(new Text3D { Size = 0.06f, Color = DisplayText, Box = DisplaySize - new Vector2(0.05f, 0.02f) });
        root.AddChild(Record, RecordPlace).Add(new MeshRenderer { Mesh = RecordMesh, SharedMaterial = HomeArt.Props });
        root.AddChild(Speaker, SpeakerPlace).Add(new MeshRenderer { Mesh = SpeakerMesh, SharedMaterial = HomeArt.Props });
        root.AddChild(Crest, CrestPlace).Add(new MeshRenderer { Mesh = CrestMesh, SharedMaterial = HomeArt.Props });
        root.AddChild("Neon", new Vector3(0, 1.2f, -0.8f)).Add(new Light { Color = Neon, Intensity = 0.5f, Range = 2.4f });
        root.Add(new ClipPlayer { Clips = [Playing], PlayOnEnable = true });
        return root;
    }

    private static void BuildCabinet(MeshBuilder b)
    {
        b.GroundHeight = 0.3f;
        b.Color = Palette.WoodDeep;
        b.RoundedBox(new Vector3(0, 0.07f, 0), new Vector3(HalfWidth * 2 + 0.08f, 0.14f, Depth + 0.08f), 0.04f, 2);

        // The round-topped body, and a plum window recessed into its upper half.
        b.Color = Palette.JukeboxBerry;
        b.Gloss = 0.3f;
        b.Extrude(HomeShapes.Arch(HalfWidth, 0.12f, Springing), Depth, 0.07f, 3);
        b.Gloss = 0;
        b.Color = Palette.JukeboxPlum;
        b.With(Matrix4x4.CreateTranslation(0, 0, -Depth / 2 + 0.02f), () => b.Extrude(HomeShapes.Arch(0.33f, 0.86f, Springing), 0.06f, 0.02f, 2));

        // Neon round the arch, in two colours, which shines whatever the light.
        b.Glow = 0.9f;
        b.Outline = 0;
        b.Color = Palette.NeonPink;
        b.Tube(HomeShapes.ArchPath(HalfWidth - 0.045f, 0.2f, Springing, -Depth / 2 - 0.01f, 20), [.. Enumerable.Repeat(0.032f, 24)], 10);
        b.Color = Palette.NeonAmber;
        b.Tube(HomeShapes.ArchPath(0.36f, 0.86f, Springing, -Depth / 2 - 0.005f, 18), [.. Enumerable.Repeat(0.022f, 22)], 8);
        b.Glow = 0;
        b.Outline = 1;

        // The selector: a gold bar of bright buttons across its waist.
        b.Color = Palette.Gold;
        b.Gloss = 0.7f;
        b.RoundedBox(new Vector3(0, SelectorHeight, -Depth / 2 - 0.02f), new Vector3(0.72f, 0.09f, 0.06f), 0.025f, 2);
        b.Gloss = 0;
        ReadOnlySpan<Color> buttons = [Palette.ButtonRed, Palette.ButtonYellow, Palette.ButtonGreen, Palette.ButtonBlue, Palette.ButtonRed, Palette.ButtonYellow];
        b.Outline = 0.3f;
        b.Glow = 0.4f;
        for (int i = 0; i < buttons.Length; i++)
        {
            b.Color = buttons[i];
            b.RoundedBox(new Vector3(-0.25f + i * 0.1f, SelectorHeight, -Depth / 2 - 0.055f), new Vector3(0.07f, 0.05f, 0.03f), 0.012f, 1);
        }
        b.Glow = 0;

        // The display under the selector: a gold frame round dark green glass that glows a little.
        b.Outline = 0.6f;
        b.Color = Palette.Gold;
        b.Gloss = 0.7f;
        b.RoundedBox(new Vector3(0, DisplayHeight, -Depth / 2 - 0.02f), new Vector3(DisplaySize.X + 0.04f, DisplaySize.Y + 0.04f, 0.05f), 0.02f, 2);
        b.Gloss = 0.5f;
        b.Outline = 0;
        b.Color = DisplayGlass;
        b.Glow = 0.5f;
        b.RoundedBox(new Vector3(0, DisplayHeight, -Depth / 2 - 0.04f), new Vector3(DisplaySize.X, DisplaySize.Y, 0.02f), 0.012f, 1);
        b.Glow = 0;
        b.Gloss = 0;
        b.Outline = 1;

        // The speaker's round frame, gold feet at the front corners and chrome-like rails up the sides.
        b.Color = Palette.Gold;
        var ring = new List<Vector3>();
        for (int i = 0; i <= 28; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 28f * MathF.Tau);
            ring.Add(SpeakerPlace + new Vector3(cos * (SpeakerRadius + 0.025f), sin * (SpeakerRadius + 0.025f), -0.01f));
        }
        b.Tube(ring, [.. ring.Select(_ => 0.032f)], 10, roundEnds: false);
        b.Outline = 0.6f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Tube([new(side * (HalfWidth + 0.01f), 0.14f, -Depth / 2 + 0.05f), new(side * (HalfWidth + 0.015f), Springing, -Depth / 2 + 0.05f)], [0.03f, 0.03f], 8);
        b.Outline = 1;
    }

    private static void BuildRecord(MeshBuilder b)
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Outline = 0.3f;

        // A record standing up, facing −z, with a bright label whose stripe shows it turning.
        var standUp = Matrix4x4.CreateRotationX(-MathF.PI / 2);
        b.Color = Palette.Vinyl;
        b.Gloss = 0.9f;
        b.With(standUp, () => b.Lathe([new(0.02f, -0.012f), new(0.22f, -0.012f), new(0.23f, 0), new(0.22f, 0.012f), new(0.02f, 0.012f)], 28));
        b.Gloss = 0;
        b.Color = Palette.NeonAmber;
        b.Glow = 0.3f;
        b.With(standUp, () => b.Lathe([new(0.08f, 0.01f), new(0.08f, 0.016f), new(0.0f, 0.017f)], 20));
        b.Color = Palette.White;
        b.RoundedBox(new Vector3(0, 0.045f, -0.018f), new Vector3(0.02f, 0.06f, 0.006f), 0.003f, 1);
        b.Color = Palette.Gold;
        b.Ball(new Vector3(0, 0, -0.02f), 0.018f, 8);
        b.Glow = 0;
    }

    private static void BuildSpeaker(MeshBuilder b)
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Outline = 0;
        b.Color = Color.White;
        b.Glow = 0.35f;
        HomeArt.RoundPicture(b, SpeakerRadius, HomeArt.GrilleRegion, 0.03f);
        b.Glow = 0;
    }

    private static void BuildCrest(MeshBuilder b)
    {
        b.GroundShade = 0;
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        b.Glow = 0.2f;
        var star = new List<Vector2>();
        for (int i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 10f * MathF.Tau + MathF.PI / 2);
            float radius = i % 2 == 0 ? 0.15f : 0.07f;
            star.Add(new Vector2(cos * radius, 0.13f + sin * radius));
        }
        b.Extrude(star, 0.07f, 0.025f, 2);
        b.Glow = 0;
        b.Gloss = 0;
    }

    private static void PaintHalo(SkiaSharp.SKCanvas canvas)
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        paint.Shader = SkiaSharp.SKShader.CreateRadialGradient(new SkiaSharp.SKPoint(64, 64), 62,
            [Palette.White.WithAlpha(0.9f), Palette.NeonPink.WithAlpha(0.85f), Palette.NeonPink.WithAlpha(0.45f), Palette.NeonPink.WithAlpha(0)], [0, 0.45f, 0.75f, 1], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.DrawCircle(64, 64, 62, paint);
    }
}
