namespace Zorvalind.Content;

/// <summary>
/// The magic cloud: a little shining heap of puffs, lumpy as popcorn, with a smiling face at its front and sparkles
/// about it. The hero sits cross-legged in its top, where the puffs make a nest round him; it breathes and blinks.
/// Modelled facing +x with its top at the hero's feet (y = 0).
/// </summary>
public static class MagicCloud
{
    public const string TemplatePath = "Transportes/Nuvem";

    public static AnimationClip Floating { get; } = new("flutuando", 2.2f, ClipEnd.Loop,
    [
        new("Corpo", phase =>
        {
            float breath = MathF.Sin(MathF.Tau * phase);
            return new BonePose(Vector3.Zero, Rotations.Euler(2 * MathF.Sin(MathF.Tau * phase + 1), 0, 0),
                new Vector3(1 + 0.035f * breath, 1 - 0.05f * breath, 1 + 0.035f * breath));
        }),
        new("Olhos", phase => new BonePose(Vector3.Zero, Quaternion.Identity, new Vector3(1, Lid(phase), 1))),
    ]);

    // Puffs: where and how big; those low down take the lilac of the cloud's shade.
    private static readonly (Vector3 At, Vector3 Radii)[] Puffs =
    [
        (new(0.08f, -0.27f, 0), new(0.58f, 0.3f, 0.48f)),
        (new(0.6f, -0.27f, 0), new(0.32f, 0.3f, 0.34f)),
        (new(-0.5f, -0.24f, 0), new(0.34f, 0.3f, 0.36f)),
        (new(0.2f, -0.24f, 0.42f), new(0.32f, 0.28f, 0.28f)),
        (new(0.2f, -0.24f, -0.42f), new(0.32f, 0.28f, 0.28f)),
        (new(-0.28f, -0.22f, 0.38f), new(0.3f, 0.27f, 0.27f)),
        (new(-0.28f, -0.22f, -0.38f), new(0.3f, 0.27f, 0.27f)),
        (new(0.05f, -0.36f, 0), new(0.4f, 0.225f, 0.4f)),
        (new(0.42f, -0.02f, 0.3f), new(0.19f, 0.17f, 0.19f)),
        (new(0.42f, -0.02f, -0.3f), new(0.19f, 0.17f, 0.19f)),
        (new(-0.05f, -0.02f, 0.4f), new(0.2f, 0.17f, 0.2f)),
        (new(-0.05f, -0.02f, -0.4f), new(0.2f, 0.17f, 0.2f)),
        (new(-0.5f, -0.02f, 0.2f), new(0.21f, 0.18f, 0.21f)),
        (new(-0.5f, -0.02f, -0.2f), new(0.21f, 0.18f, 0.21f)),
        (new(-0.82f, -0.2f, 0), new(0.2f, 0.18f, 0.2f)),
    ];

    private static readonly Vector3 FaceCentre = new(0.6f, -0.27f, 0);
    private const float FaceYaw = 45;
    private static readonly Matrix4x4 FaceTurn = Matrix4x4.CreateTranslation(-FaceCentre) * Matrix4x4.CreateRotationY(FaceYaw * Rotations.Radians) * Matrix4x4.CreateTranslation(FaceCentre);

    private static readonly Mesh Body = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Glow = 0.45f;
        b.Gloss = 0.15f;
        for (int i = 0; i < Puffs.Length; i++)
        {
            var (at, radii) = Puffs[i];
            int first = b.Mark;
            b.Color = at.Y < -0.3f ? Palette.CloudShade : Palette.CloudWhite;
            b.Ellipsoid(at, radii, 14);
            b.Jitter(first, 0.025f, i + 1);
        }

        // Buttery popcorn knobs here and there on the top.
        b.Color = Palette.CloudButter;
        foreach (var at in (ReadOnlySpan<Vector3>)[new(0.48f, 0.12f, 0.22f), new(-0.12f, 0.12f, -0.46f), new(-0.6f, 0.12f, 0.12f), new(0.3f, 0.06f, -0.52f)])
        {
            int first = b.Mark;
            b.Ball(at, 0.09f, 10);
            b.Jitter(first, 0.02f, 40);
        }

        // Round pink cheeks and a smile on the face puff, which looks a little towards the camera.
        b.With(FaceTurn, () =>
        {
            b.Glow = 0.2f;
            b.Color = Palette.CloudCheek;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.Ellipsoid(FaceCentre + new Vector3(0.28f, -0.07f, 0.2f * side), new Vector3(0.04f, 0.05f, 0.07f), 10);
            b.Color = Palette.CloudEye;
            b.Tube([.. Enumerable.Range(0, 7).Select(i => Arc(i / 6f))], [.. Enumerable.Repeat(0.018f, 7)], 6);
        });
    });

    private static readonly Mesh Eyes = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Color = Palette.CloudEye;
            b.Ellipsoid(new Vector3(0, 0, 0.11f * side), new Vector3(0.035f, 0.07f, 0.045f), 10);
            b.Color = Color.White;
            b.Glow = 1;
            b.Ball(new Vector3(0.03f, 0.03f, 0.11f * side - 0.012f), 0.016f, 6);
            b.Glow = 0;
        }
    });

    private static readonly ParticleStyle Sparkles = new()
    {
        Material = FliersModels.Twinkles,
        Rate = 10,
        Life = (0.5f, 0.9f),
        Speed = (0.2f, 0.6f),
        Size = (0.2f, 0.34f),
        Spin = (-120, 120),
        Area = new Vector3(0.8f, 0.3f, 0.5f),
        Acceleration = new Vector3(-1.5f, 0.3f, 0),
        Colors = [Color.White, Palette.CloudButter, Palette.CloudCheek],
        SizeOverLife = [0.3f, 1.2f, 0.2f],
    };

    /// <summary>A soft glassy twinkle that rings round and round.</summary>
    public static AudioClip Shimmer { get; } = Synth.Clip("nuvem_brilhando", 2.4f, s =>
    {
        float[] steps = [19, 24, 28, 31, 28, 24];
        for (int i = 0; i < steps.Length; i++) Synth.Tone(s, i * 0.4f, 0.9f, Synth.Note(steps[i]), Synth.Note(steps[i]), 0.05f, Synth.Wave.Sine, 0.05f);
        Synth.Hiss(s, 0, 2.4f, 5000, 9000, 0.02f, 310, 1);
    });

    public static SceneObject Template()
    {
        var cloud = new SceneObject("Nuvem");
        var body = FliersModels.Part(cloud, "Corpo", Body);
        var eyes = FliersModels.Part(body, "Olhos", Eyes, Vector3.Transform(FaceCentre + new Vector3(0.3f, 0.06f, 0), FaceTurn));
        eyes.LocalRotation = Rotations.Euler(0, FaceYaw, 0);
        cloud.Add(new ClipPlayer { Clips = [Floating], PlayOnEnable = true });
        cloud.AddChild("Brilhos", new Vector3(0, -0.25f, 0)).Add(new ParticleEmitter { Style = Sparkles });
        cloud.AddChild(PropLook.Glow("Brilho", 2.6f, Palette.CloudButter.WithAlpha(0.4f))).LocalPosition = new Vector3(0, -0.2f, 0.3f);
        FliersModels.Hum(cloud, Shimmer);
        cloud.AddChild(BlobShadow.Make(1.8f, 12));
        FliersModels.Tip(cloud, CodigoDicas.DI008, new Vector3(0, 0.5f, 0));
        return cloud;
    }

    // The smile, a shallow curve across the face puff's front.
    private static Vector3 Arc(float t)
    {
        float z = (t - 0.5f) * 0.2f;
        return FaceCentre + new Vector3(0.305f - 4 * z * z, -0.1f - 0.04f * MathF.Cos((t - 0.5f) * MathF.PI), z);
    }

    private static float Lid(float phase)
    {
        float shut = MathF.Max(0, 1 - MathF.Abs(phase - 0.7f) / 0.03f);
        return float.Lerp(1, 0.1f, MathF.Min(shut * 1.5f, 1));
    }
}
