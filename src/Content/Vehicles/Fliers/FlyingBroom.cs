namespace Zorvalind.Content;

/// <summary>
/// The flying broom: a witch's broom with a knobbly wooden handle, a big flared bundle of straw bound with purple
/// twine and a ribbon, and a trail of little magic stars. The hero sits astride the handle. Modelled along +z, the
/// bristles behind; its controller lowers it and turns it a quarter round, which brings the handle under his seat.
/// </summary>
public static class FlyingBroom
{
    public const string TemplatePath = "Transportes/Vassoura";
    public const string FlyingClip = "voando";

    // In the model's space the hero's feet are at (0, -0.35, 0); the handle runs under his seat.
    private const float Stick = -0.21f, Binding = -0.5f;

    // The bundle droops a little behind the binding.
    private const float Droop = 6 * Rotations.Radians;

    /// <summary>The straw shivers in the wind and the ribbon flutters.</summary>
    public static AnimationClip Flying { get; } = new(FlyingClip, 0.6f, ClipEnd.Loop,
    [
        FliersModels.Turn("Palha", x: FliersModels.Wave(0, 5), y: FliersModels.Wave(0, 7, 0.3f), scale: FliersModels.Wave(1, 0.03f, 0.2f, 2)),
        FliersModels.Turn("Fita", x: FliersModels.Wave(-10, 18, 0, 2), y: FliersModels.Wave(0, 20, 0.25f)),
    ]);

    private static readonly Mesh Handle = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.25f;
        b.Color = Palette.BroomWood;
        int first = b.Mark;
        b.Tube([new(0, Stick - 0.01f, Binding + 0.05f), new(0, Stick, 0), new(0, Stick + 0.02f, 0.6f), new(0, Stick + 0.07f, 0.98f), new(0, Stick + 0.13f, 1.12f)],
            [0.05f, 0.052f, 0.05f, 0.046f, 0.05f], 10);
        b.Jitter(first, 0.008f, 7);
        b.Color = Palette.BroomWoodDark;
        foreach (float z in (ReadOnlySpan<float>)[0.35f, 0.78f])
            b.Ellipsoid(new Vector3(0.01f, Stick + 0.02f, z), new Vector3(0.06f, 0.06f, 0.07f), 10);
        b.Ball(new Vector3(0, Stick + 0.15f, 1.15f), 0.075f, 12);

        // The twine, two bands of it, where the straw is bound on.
        b.Color = Palette.BroomTwine;
        foreach (float z in (ReadOnlySpan<float>)[Binding - 0.02f, Binding - 0.12f])
            b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, Stick, z), () => b.Lathe([new(0.11f, -0.035f), new(0.125f, 0), new(0.11f, 0.035f)], 14));
    });

    private static readonly Mesh Straw = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.CreaseShade = 0.3f;

        // Turned about its own axis, which runs back and a little down from the binding.
        b.Color = Palette.BroomStraw;
        int first = b.Mark;
        b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2 - Droop), () => b.Lathe(
        [
            new(0.07f, -0.02f), new(0.13f, 0.04f), new(0.22f, 0.16f), new(0.32f, 0.34f), new(0.38f, 0.56f), new(0.41f, 0.7f), new(0.36f, 0.76f), new(0.2f, 0.8f), new(0, 0.8f),
        ], 18));
        b.Jitter(first, 0.03f, 11);

        // Darker straws lying along the bundle, following its flare.
        b.Color = Palette.BroomStrawDark;
        var axis = new Vector3(0, -MathF.Sin(Droop), -MathF.Cos(Droop));
        var up = new Vector3(0, MathF.Cos(Droop), -MathF.Sin(Droop));
        for (int i = 0; i < 16; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 16f * MathF.Tau + 0.3f);
            var round = Vector3.UnitX * cos + up * sin;
            float reach = 0.84f + 0.05f * MathF.Sin(i * 2.7f);
            b.Tube([axis * 0.2f + round * 0.25f, axis * 0.45f + round * 0.36f, axis * reach + round * 0.42f], [0.022f, 0.024f, 0.014f], 5);
        }

        // The cut end, ragged with straws of different lengths.
        b.Color = Palette.BroomStraw;
        for (int i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 12f * MathF.Tau);
            float r = 0.22f * (i % 2 == 0 ? 1 : 0.55f);
            var root = new Vector3(cos * r, sin * r - 0.08f, -0.78f);
            b.Tube([root, root + new Vector3(cos * 0.04f, sin * 0.04f, -0.1f - 0.05f * (i % 3))], [0.03f, 0.012f], 5);
        }
    });

    private static readonly Mesh Ribbon = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.BroomRibbon;
        b.Ellipsoid(Vector3.Zero, new Vector3(0.05f, 0.05f, 0.04f), 8);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Tube([Vector3.Zero, new(side * 0.09f, 0.05f, -0.02f), new(side * 0.12f, -0.02f, -0.02f)], [0.035f, 0.04f, 0.02f], 6);
            b.Tube([Vector3.Zero, new(side * 0.04f, -0.1f, -0.08f), new(side * 0.05f, -0.2f, -0.16f)], [0.03f, 0.028f, 0.012f], 6);
        }
    });

    private static readonly ParticleStyle Stars = new()
    {
        Material = FliersModels.Twinkles,
        Rate = 14,
        Life = (0.4f, 0.8f),
        Speed = (0.3f, 0.8f),
        Size = (0.22f, 0.36f),
        Spin = (-200, 200),
        Area = new Vector3(0.25f, 0.2f, 0.1f),
        Colors = [Palette.BroomMagic, Palette.CloudButter, Color.White],
        SizeOverLife = [0.4f, 1.1f, 0.2f],
    };

    public static SceneObject Template()
    {
        var broom = new SceneObject("Vassoura");
        FliersModels.Part(broom, "Cabo", Handle);
        FliersModels.Part(broom, "Palha", Straw, new Vector3(0, Stick, Binding));
        FliersModels.Part(broom, "Fita", Ribbon, new Vector3(0.1f, Stick + 0.06f, Binding - 0.07f));
        broom.AddChild("Estrelas", new Vector3(0, Stick - 0.1f, Binding - 0.85f)).Add(new ParticleEmitter { Style = Stars });
        broom.Add(new ClipPlayer { Clips = [Flying], PlayOnEnable = true });
        FliersModels.Hum(broom, FliersModels.Wind);
        broom.AddChild(BlobShadow.Make(1.6f, 12));
        FliersModels.Tip(broom, CodigoDicas.DI016, new Vector3(0, 0.8f, 0));
        return broom;
    }
}
