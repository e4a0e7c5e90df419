namespace Zorvalind.Content;

/// <summary>
/// The lowered donkey: a grey donkey slung low on two big chrome lowrider wheels with white walls and gold spokes, its
/// stubby legs tucked up, shades on its nose and a gold chain round its neck, a purple saddle blanket for the hero and
/// a chrome exhaust whose boost flame ("MuzzleFlash") bursts out as it starts to climb. Its controller turns the wheels
/// "BurroRebaixado/Roda_Traseira" and "BurroRebaixado/Roda_Dianteira" about their own x axes, which lie across the run.
/// </summary>
public static class JumentoRebaixado
{
    public const string Path = "Transportes/JumentoRebaixado";

    public const float Ground = -0.89f;

    private const float WheelRadius = 0.32f, Middle = Ground + 0.62f;

    private static readonly Vector3 RearWheel = new(-0.98f, Ground + WheelRadius, 0), FrontWheel = new(0.56f, Ground + WheelRadius, 0);

    private static readonly Vector3 Exhaust = new(-1.42f, Ground + 0.42f, -0.2f);

    // Turned so that the wheel's own x, which its mesh's axle follows, lies along the world's z.
    private static readonly Vector3 WheelTurn = new(0, -90, 0);

    private static readonly Mesh DonkeyMesh = MeshBuilder.Detailed(Donkey);

    private static readonly Mesh WheelMesh = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.With(Matrix4x4.CreateRotationY(MathF.PI / 2), () =>
        {
            BoosterKit.Wheel(b, Vector3.Zero, WheelRadius, 0.2f, Palette.BoosterTyre, Palette.BoosterChrome);
            b.Color = Palette.BoosterRocketWhite;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                BoosterKit.Across(b, new Vector3(0, 0, side * 0.1f), [new(WheelRadius * 0.62f, -0.012f), new(WheelRadius * 0.8f, -0.012f), new(WheelRadius * 0.8f, 0.012f), new(WheelRadius * 0.62f, 0.012f)], 18);
            b.Color = Palette.LowriderGold;
            b.Gloss = 0.7f;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                for (int i = 0; i < 8; i++)
                {
                    float angle = i / 8f * MathF.Tau;
                    var rim = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * WheelRadius * 0.55f;
                    b.Tube([new Vector3(0, 0, side * 0.14f), rim + new Vector3(0, 0, side * 0.12f)], [0.014f, 0.014f], 5, roundEnds: false);
                }
                b.Ball(new Vector3(0, 0, side * 0.15f), 0.05f, 8);
            }
            b.Gloss = 0;
        });
    });

    private static readonly AnimationClip Cruising = new("andando", 0.5f, ClipEnd.Loop,
    [
        new Track("CorpoBurro", phase => new BonePose(new Vector3(0, 0.02f * MathF.Sin(MathF.Tau * phase * 2), 0), Rotations.About(Vector3.UnitZ, 1.5f * MathF.Sin(MathF.Tau * phase)), Vector3.One)),
        new Track("CabecaBurro", phase => new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitZ, 5 * MathF.Sin(MathF.Tau * phase * 2 - 0.5f)), Vector3.One)),
    ]);

    public static SceneObject Template()
    {
        var root = new SceneObject("JumentoRebaixado");
        var frame = root.AddChild("BurroRebaixado");
        var body = BoosterKit.Part(frame, "CorpoBurro", DonkeyMesh, Vector3.Zero);
        BoosterKit.Part(body, "CabecaBurro", HeadMesh, new Vector3(0.68f, Middle + 0.4f, 0)).LocalScale = new Vector3(1.35f);
        BoosterKit.Part(frame, "Roda_Traseira", WheelMesh, RearWheel, WheelTurn);
        BoosterKit.Part(frame, "Roda_Dianteira", WheelMesh, FrontWheel, WheelTurn);
        root.AddChild(BoosterKit.Flame("MuzzleFlash", Exhaust, new Vector3(1.1f, 0.7f, 0.7f))).SetActive(false);
        root.AddChild(BlobShadow.Make(2.6f)).LocalPosition = new Vector3(-0.2f, Ground, 0);
        root.Add(new ClipPlayer { Clips = [Cruising], PlayOnEnable = true });
        root.Add(EngineSounds.Running(EngineSounds.Lowrider));
        return root;
    }

    private static void Donkey(MeshBuilder b)
    {
        b.GroundHeight = 0.3f;

        // The barrel of a body, low between the wheels, and a tail.
        b.Color = Palette.DonkeyGrey;
        b.With(Matrix4x4.CreateScale(1, 0.78f, 0.58f) * Matrix4x4.CreateTranslation(-0.2f, Middle, 0), () =>
            BoosterKit.Along(b, [new(0, -0.98f), new(0.3f, -0.9f), new(0.42f, -0.6f), new(0.45f, -0.1f), new(0.43f, 0.4f), new(0.34f, 0.78f), new(0, 0.92f)], 20));
        b.Color = Palette.DonkeyMuzzle;
        b.Ellipsoid(new Vector3(-0.15f, Middle - 0.12f, 0), new Vector3(0.7f, 0.2f, 0.22f), 16);
        b.Color = Palette.DonkeyGrey;
        b.Tube([new(-1.1f, Middle + 0.1f, 0), new(-1.28f, Middle + 0.0f, 0), new(-1.36f, Middle - 0.2f, 0)], [0.04f, 0.035f, 0.03f], 8);
        b.Color = Palette.DonkeyMane;
        b.Ellipsoid(new Vector3(-1.38f, Middle - 0.28f, 0), new Vector3(0.06f, 0.11f, 0.06f), 10);

        // Stubby legs, tucked up off the ground: it rides on its wheels now.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.22f, -0.2f), (0.22f, 0.2f), (-0.62f, -0.2f), (-0.62f, 0.2f)])
        {
            b.Color = Palette.DonkeyGrey;
            b.Tube([new(x, Middle - 0.15f, z), new(x + 0.08f, Ground + 0.2f, z)], [0.08f, 0.065f], 10);
            b.Color = Palette.DonkeyMane;
            b.Ellipsoid(new Vector3(x + 0.09f, Ground + 0.16f, z), new Vector3(0.08f, 0.05f, 0.07f), 10);
        }

        // The neck rising to the head, a dark mane along it, and a gold chain.
        b.Color = Palette.DonkeyGrey;
        b.Tube([new(0.36f, Middle + 0.02f, 0), new(0.52f, Middle + 0.24f, 0), new(0.64f, Middle + 0.42f, 0)], [0.19f, 0.16f, 0.14f], 14);
        b.Color = Palette.DonkeyMane;
        b.Tube([new(0.32f, Middle + 0.2f, 0), new(0.44f, Middle + 0.36f, 0), new(0.56f, Middle + 0.56f, 0)], [0.05f, 0.065f, 0.055f], 8);
        b.Color = Palette.LowriderGold;
        b.Gloss = 0.8f;
        var chain = new List<Vector3>();
        var along = Vector3.Normalize(new Vector3(0.14f, 0.18f, 0));
        var across = new Vector3(-along.Y, along.X, 0);
        for (int k = 0; k <= 16; k++)
        {
            var (sin, cos) = MathF.SinCos(k / 16f * MathF.Tau);
            chain.Add(new Vector3(0.47f, Middle + 0.12f, 0) + across * (0.2f * cos) + Vector3.UnitZ * (0.19f * sin) - Vector3.UnitY * (0.05f * MathF.Max(cos, 0)));
        }
        b.Tube(chain, [.. chain.Select(_ => 0.022f)], 6);
        b.Gloss = 0;

        // The saddle blanket, purple with a gold hem, where the hero sits.
        b.Color = Palette.LowriderPurple;
        b.With(Matrix4x4.CreateTranslation(-0.44f, Middle + 0.27f, 0), () =>
        {
            b.Ellipsoid(Vector3.Zero, new Vector3(0.36f, 0.07f, 0.29f), 16);
            b.Color = Palette.LowriderGold;
            b.Ellipsoid(new Vector3(0, -0.04f, 0), new Vector3(0.38f, 0.04f, 0.31f), 16);
        });

        // Gold stirrups for his feet, and the lowrider's chain steering wheel on a post before him.
        b.Color = Palette.LowriderGold;
        b.Gloss = 0.8f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Tube([new(-0.42f, Middle + 0.22f, side * 0.26f), new(-0.3f, -0.08f, side * 0.31f)], [0.015f, 0.015f], 5);
            b.Tube([new(-0.36f, -0.1f, side * 0.31f), new(-0.2f, -0.1f, side * 0.31f)], [0.022f, 0.022f], 6);
        }
        b.Color = Palette.BoosterChrome;
        b.Tube([new(0.3f, Middle + 0.24f, 0), new(0.1f, 0.3f, 0)], [0.035f, 0.03f], 8);
        b.Color = Palette.LowriderGold;
        var wheel = new List<Vector3>();
        for (int k = 0; k <= 24; k++)
        {
            var (sin, cos) = MathF.SinCos(k / 24f * MathF.Tau);
            wheel.Add(new Vector3(0.04f + 0.1f * sin, 0.34f + 0.2f * sin, 0.32f * cos));
        }
        b.Tube(wheel, [.. wheel.Select(_ => 0.025f)], 6);
        b.Tube([new(0.04f, 0.34f, -0.32f), new(0.04f, 0.34f, 0.32f)], [0.018f, 0.018f], 6);
        b.Ball(new Vector3(0.05f, 0.34f, 0), 0.05f, 8);
        b.Gloss = 0;

        // The engine's chrome exhaust under the belly, out at the back.
        b.Color = Palette.BoosterChrome;
        b.Gloss = 0.7f;
        b.Tube([new(-0.3f, Ground + 0.3f, -0.22f), new(-1.0f, Ground + 0.32f, -0.22f), new(-1.32f, Exhaust.Y, Exhaust.Z), new(Exhaust.X + 0.04f, Exhaust.Y, Exhaust.Z)], [0.05f, 0.055f, 0.06f, 0.075f], 10, roundEnds: false);
        b.Color = Palette.BoosterTyre;
        b.Ellipsoid(Exhaust + new Vector3(0.04f, 0, 0), new Vector3(0.012f, 0.065f, 0.065f), 10);
        b.Gloss = 0;
    }

    private static readonly Mesh HeadMesh = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;

        // A long grey head, pale muzzle, big nostrils, shades, and tall ears with pink insides.
        b.Color = Palette.DonkeyGrey;
        b.Ellipsoid(new Vector3(0.08f, 0.06f, 0), new Vector3(0.2f, 0.17f, 0.16f), 16);
        b.Color = Palette.DonkeyMuzzle;
        b.Ellipsoid(new Vector3(0.3f, -0.02f, 0), new Vector3(0.17f, 0.13f, 0.14f), 14);
        b.Color = Palette.DonkeyGreyDark;
        b.Ellipsoid(new Vector3(0.44f, 0.02f, -0.06f), new Vector3(0.025f, 0.03f, 0.025f), 8);
        b.Ellipsoid(new Vector3(0.44f, 0.02f, 0.06f), new Vector3(0.025f, 0.03f, 0.025f), 8);
        b.Color = Palette.Mouth;
        b.Tube([new(0.35f, -0.1f, -0.1f), new(0.42f, -0.08f, 0), new(0.35f, -0.1f, 0.1f)], [0.012f, 0.012f, 0.012f], 6);
        b.Color = Palette.Teeth;
        b.RoundedBox(new Vector3(0.42f, -0.1f, 0), new Vector3(0.03f, 0.04f, 0.08f), 0.01f, 1);

        b.Color = Palette.Ink;
        b.Gloss = 0.9f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Ellipsoid(new Vector3(0.2f, 0.13f, side * 0.1f), new Vector3(0.05f, 0.06f, 0.085f), 10);
        b.Tube([new(0.16f, 0.15f, -0.17f), new(0.25f, 0.15f, 0), new(0.16f, 0.15f, 0.17f)], [0.018f, 0.018f, 0.018f], 6);
        b.Gloss = 0;

        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Color = Palette.DonkeyGrey;
            b.With(Matrix4x4.CreateRotationX(side * -0.35f) * Matrix4x4.CreateRotationZ(0.45f) * Matrix4x4.CreateTranslation(-0.02f, 0.2f, side * 0.09f), () =>
            {
                b.Ellipsoid(new Vector3(0, 0.2f, 0), new Vector3(0.06f, 0.22f, 0.045f), 12);
                b.Color = Palette.DovenaCheek;
                b.Ellipsoid(new Vector3(0.03f, 0.2f, 0), new Vector3(0.035f, 0.16f, 0.03f), 10);
            });
        }
        b.Color = Palette.DonkeyMane;
        b.Ellipsoid(new Vector3(-0.02f, 0.22f, 0), new Vector3(0.08f, 0.06f, 0.05f), 8);
    });
}
