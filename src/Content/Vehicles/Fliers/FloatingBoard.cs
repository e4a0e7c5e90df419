namespace Zorvalind.Content;

/// <summary>
/// The floating board: a futuristic hoverboard with a kicked-up nose and tail, a dark grip deck striped in neon,
/// glowing magenta rails and two cyan hover pads that breathe light down onto the ground. No wheels. The hero crouches
/// on its deck. Modelled along +z with its deck at the hero's feet; its controller turns it a quarter round and stops its clip.
/// </summary>
public static class FloatingBoard
{
    public const string TemplatePath = "Transportes/SkateVoador";
    public const string FloatingClip = "flutuando";

    private const float HalfLength = 0.8f, Width = 0.5f, PadZ = 0.44f, PadBottom = -0.08f;

    /// <summary>Bobbing and rocking on its pads, as it waits in the garage.</summary>
    public static AnimationClip Floating { get; } = new(FloatingClip, 2f, ClipEnd.Loop,
    [
        FliersModels.Turn("Prancha", x: FliersModels.Wave(0, 2, 0.2f), z: FliersModels.Wave(0, 3), offset: p => new Vector3(0, 0.04f * MathF.Sin(MathF.Tau * p), 0)),
    ]);

    private static readonly Mesh Deck = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.6f;

        // The deck in side view, pushed out across its width: flat under the feet, kicked up at both ends.
        Vector2[] profile =
        [
            new(-HalfLength, 0.16f), new(-0.66f, 0.07f), new(-0.5f, 0.015f), new(0.5f, 0.015f), new(0.66f, 0.07f), new(HalfLength, 0.16f),
            new(0.77f, 0.08f), new(0.63f, -0.01f), new(0.5f, -0.06f), new(-0.5f, -0.06f), new(-0.63f, -0.01f), new(-0.77f, 0.08f),
        ];
        var across = Matrix4x4.CreateRotationY(MathF.PI / 2);
        b.Color = Palette.BoardBody;
        b.With(across, () => b.Extrude(profile, Width, 0.035f));
        b.Color = Palette.BoardGrip;
        b.With(across * Matrix4x4.CreateTranslation(0, 0.012f, 0), () => b.Extrude([new(-0.5f, 0.0f), new(0.5f, 0.0f), new(0.5f, 0.02f), new(-0.5f, 0.02f)], Width - 0.08f, 0.008f));

        // Neon stripes across the grip.
        b.Glow = 0.9f;
        foreach (float z in (ReadOnlySpan<float>)[-0.36f, -0.28f, 0.28f, 0.36f])
        {
            b.Color = MathF.Abs(z) < 0.3f ? Palette.BoardNeon : Palette.BoardRail;
            b.RoundedBox(new Vector3(0, 0.035f, z), new Vector3(Width - 0.14f, 0.012f, 0.045f), 0.005f, 1);
        }

        // The glowing rails along both edges.
        b.Color = Palette.BoardRail;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Tube([new(side * Width / 2, -0.025f, -0.55f), new(side * Width / 2, -0.025f, 0.55f)], [0.03f, 0.03f], 8);

        // Two hover pads under the deck: a gold collar round a cyan light.
        foreach (float z in (ReadOnlySpan<float>)[-PadZ, PadZ])
        {
            b.Glow = 0;
            b.Color = Palette.BoardPad;
            b.With(Matrix4x4.CreateTranslation(0, 0, z), () => b.Lathe([new(0.1f, PadBottom), new(0.17f, PadBottom + 0.008f), new(0.19f, -0.06f), new(0.15f, -0.04f)], 18));
            b.Glow = 1;
            b.Color = Palette.BoardNeon;
            b.With(Matrix4x4.CreateTranslation(0, 0, z), () => b.Lathe([new(0, PadBottom + 0.004f), new(0.1f, PadBottom + 0.006f), new(0.11f, PadBottom + 0.02f)], 16));
        }
    });

    private static readonly ParticleStyle HoverGlow = new()
    {
        Material = FliersModels.Glints,
        Rate = 22,
        Life = (0.25f, 0.4f),
        Speed = (1.2f, 2f),
        Size = (0.2f, 0.32f),
        Direction = -Vector3.UnitY,
        Cone = 12,
        Area = new Vector3(0.06f, 0, 0.06f),
        Colors = [Palette.BoardNeon, Color.White],
        SizeOverLife = [0.6f, 1.2f, 0.3f],
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)],
    };

    public static SceneObject Template()
    {
        var board = new SceneObject("SkateVoador");
        var deck = FliersModels.Part(board, "Prancha", Deck);
        foreach (float z in (ReadOnlySpan<float>)[-PadZ, PadZ])
            deck.AddChild("Jato", new Vector3(0, PadBottom, z)).Add(new ParticleEmitter { Style = HoverGlow });
        deck.AddChild(PropLook.Glow("Brilho", 1.9f, Palette.BoardNeon.WithAlpha(0.45f))).LocalPosition = new Vector3(0, -0.15f, 0);
        board.Add(new ClipPlayer { Clips = [Floating], PlayOnEnable = true });
        board.AddChild(BlobShadow.Make(1.6f, 12));
        return board;
    }
}
