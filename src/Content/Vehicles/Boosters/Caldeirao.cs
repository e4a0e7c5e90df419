namespace Zorvalind.Content;

/// <summary>
/// The cauldron: a witch's pot-bellied iron cauldron on three stubby feet, painted with golden stars, brimming with
/// bubbling green brew that the hero sits in cross-legged, a ladle left in it. It rests until its controller gives
/// its state machine "Movimentar"; then it waddles along, rocking from foot to foot. The hero sits on the pot's bone
/// "Caldeirao/SlotMontaria", so he rocks with it.
/// </summary>
public static class Caldeirao
{
    public const string Path = "Transportes/Caldeirao";

    public const string Trigger = "Movimentar";

    public const float Ground = -0.9f;

    // Heights over the ground: the rim, the brew, and the seat bone, which the hero sits 0.65 above.
    private const float Rim = 0.98f, Brew = 0.97f, Seat = 0.13f;

    private static readonly Mesh PotMesh = MeshBuilder.Detailed(Pot);

    private static readonly Mesh BrewMesh = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Color = Palette.Potion;
        b.Glow = 0.5f;
        b.Gloss = 0.6f;
        b.Lathe([new(0, -0.1f), new(0.47f, -0.1f), new(0.5f, 0), new(0.46f, 0.04f), new(0.3f, 0.07f), new(0, 0.08f)], 24);
        b.Color = Palette.PotionBubble;
        foreach (var (x, z, r) in (ReadOnlySpan<(float, float, float)>)[(0.3f, -0.28f, 0.07f), (-0.34f, -0.2f, 0.05f), (0.38f, 0.14f, 0.06f), (-0.1f, -0.4f, 0.045f)])
            b.Ellipsoid(new Vector3(x, 0.05f, z), new Vector3(r, r * 0.7f, r) * 1.4f, 8);
    });

    private static readonly Mesh BubbleMesh = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.PotionBubble;
        b.Glow = 0.6f;
        b.Gloss = 0.8f;
        b.Ball(Vector3.Zero, 0.07f, 10);
    });

    private static readonly (string Name, Vector3 At, float Offset)[] Bubbles =
    [
        ("BolhaCaldeirao.1", new(0.32f, Brew, -0.3f), 0),
        ("BolhaCaldeirao.2", new(-0.3f, Brew, -0.26f), 0.35f),
        ("BolhaCaldeirao.3", new(0.12f, Brew, 0.36f), 0.7f),
    ];

    private static readonly AnimationClip Resting = new("parado", 1.6f, ClipEnd.Loop, [.. Bubbling(1)]);

    // A waddle: the pot rocks from foot to foot and hops a little at each step, the brew slopping.
    private static readonly AnimationClip Waddling = new("andando", 0.5f, ClipEnd.Loop,
    [
        new Track("Caldeirao", phase => new BonePose(new Vector3(0, 0.05f * MathF.Abs(MathF.Sin(MathF.Tau * phase)), 0),
            Rotations.About(Vector3.UnitX, 7 * MathF.Sin(MathF.Tau * phase)) * Rotations.About(Vector3.UnitZ, -3 + 2 * MathF.Cos(MathF.Tau * phase * 2)), Vector3.One)),
        new Track("PocaoCaldeirao", phase => new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitX, -4 * MathF.Sin(MathF.Tau * phase - 0.6f)), Vector3.One)),
        .. Bubbling(3),
    ]);

    public static SceneObject Template()
    {
        var root = new SceneObject("Caldeirao");
        var pot = BoosterKit.Part(root, "Caldeirao", PotMesh, new Vector3(0, Ground, 0));
        pot.AddChild("SlotMontaria", new Vector3(0, Seat, 0));
        BoosterKit.Part(pot, "PocaoCaldeirao", BrewMesh, new Vector3(0, Brew, 0));
        foreach (var (name, at, _) in Bubbles) BoosterKit.Part(pot, name, BubbleMesh, at);
        root.AddChild(BlobShadow.Make(1.9f)).LocalPosition = new Vector3(0, Ground, 0);
        root.Add(new StateMachine
        {
            Layers =
            [
                new MachineLayer([new MachineState(Resting), new MachineState(Waddling)], [new Transition("parado", "andando") { Trigger = Trigger, Fade = 0.2f }]),
            ],
        });
        root.Add(EngineSounds.Running(EngineSounds.Cauldron));
        return root;
    }

    // The bubbles rise out of the brew, swell and pop, each in its turn.
    private static IEnumerable<Track> Bubbling(int perLoop) => Bubbles.Select(bubble => new Track(bubble.Name, phase =>
    {
        float t = (phase * perLoop + bubble.Offset) % 1;
        float size = t < 0.8f ? 0.3f + t : MathF.Max(0, 1.1f - (t - 0.8f) * 6);
        return new BonePose(new Vector3(0, 0.22f * t, 0), Quaternion.Identity, new Vector3(size));
    }));

    private static void Pot(MeshBuilder b)
    {
        b.GroundHeight = 0.4f;
        b.GroundShade = 0.3f;

        // The pot: round-bellied iron with a thick rolled lip.
        b.Color = Palette.CauldronIron;
        b.Gloss = 0.3f;
        b.Lathe([new(0, 0.16f), new(0.3f, 0.17f), new(0.52f, 0.3f), new(0.64f, 0.52f), new(0.62f, 0.75f), new(0.52f, Rim - 0.06f), new(0.5f, Rim - 0.02f)], 28);
        b.Color = Palette.CauldronIronLight;
        b.With(Matrix4x4.CreateTranslation(0, Rim, 0), () => b.Lathe([new(0.46f, -0.06f), new(0.5f, -0.07f), new(0.57f, -0.04f), new(0.59f, 0), new(0.56f, 0.045f), new(0.49f, 0.05f), new(0.45f, 0.02f), new(0.45f, -0.3f)], 28));
        b.Color = Palette.CauldronIron;
        b.Lathe([new(0.45f, Rim - 0.3f), new(0.46f, Rim - 0.06f)], 28);

        // Three stubby feet, and two ring handles.
        for (int i = 0; i < 3; i++)
        {
            float angle = MathF.PI / 2 + i / 3f * MathF.Tau;
            var at = new Vector3(MathF.Cos(angle) * 0.36f, 0, MathF.Sin(angle) * 0.36f);
            b.Tube([at + new Vector3(0, 0.3f, 0) * 0.9f, at * 1.15f + new Vector3(0, 0.08f, 0)], [0.09f, 0.08f], 10);
            b.Ellipsoid(at * 1.2f + new Vector3(0, 0.05f, 0), new Vector3(0.12f, 0.05f, 0.12f), 10);
        }
        b.Color = Palette.CauldronIronLight;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var ring = new List<Vector3>();
            for (int k = 0; k <= 12; k++)
            {
                float a = k / 12f * MathF.PI;
                ring.Add(new Vector3(side * (0.6f + 0.16f * MathF.Sin(a)), Rim - 0.16f - 0.16f * (1 - MathF.Cos(a)) / 2 * 0, 0.14f * MathF.Cos(a)));
            }
            b.Tube(ring, [.. ring.Select(_ => 0.025f)], 6);
        }

        // Golden stars and a crescent moon painted on the belly, facing the way the run is watched from.
        b.Gloss = 0;
        b.Color = Palette.LowriderGold;
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-0.26f, 0.56f, 0.15f), (0.24f, 0.68f, 0.1f), (0.3f, 0.38f, 0.08f)])
        {
            float z = -MathF.Sqrt(MathF.Max(0.64f * 0.64f - x * x, 0.01f)) + 0.03f;
            b.With(Matrix4x4.CreateRotationY(-MathF.Asin(x / 0.64f)) * Matrix4x4.CreateTranslation(x, y, z), () => b.Extrude(Star(size), 0.03f, 0.01f));
        }
        b.With(Matrix4x4.CreateRotationY(-0.1f) * Matrix4x4.CreateTranslation(0.05f, 0.5f, -0.63f), () =>
            b.Extrude([.. Enumerable.Range(0, 13).Select(k => Arc(k / 12f, 0.16f, 0)), .. Enumerable.Range(0, 13).Select(k => Arc(1 - k / 12f, 0.12f, 0.055f))], 0.03f, 0.01f));

        // Brew slopping over the lip on the side the run is watched from.
        b.Color = Palette.Potion;
        b.Glow = 0.5f;
        b.Gloss = 0.6f;
        foreach (var (angle, length) in (ReadOnlySpan<(float, float)>)[(-1.9f, 0.16f), (-1.35f, 0.26f), (-0.9f, 0.12f), (-0.3f, 0.2f)])
        {
            var (sin, cos) = MathF.SinCos(angle);
            b.Tube([new(cos * 0.5f, Rim + 0.04f, sin * 0.5f), new(cos * 0.6f, Rim + 0.01f, sin * 0.6f), new(cos * 0.63f, Rim - length, sin * 0.63f)], [0.04f, 0.04f, 0.045f], 8);
        }
        b.Glow = 0;
        b.Gloss = 0;

        // The ladle, left standing in the brew.
        b.Color = Palette.Wood;
        b.Tube([new(-0.28f, Brew - 0.2f, 0.2f), new(-0.46f, Rim + 0.45f, 0.3f)], [0.035f, 0.035f], 8);
        b.Color = Palette.WoodDark;
        b.Ellipsoid(new Vector3(-0.47f, Rim + 0.47f, 0.3f), new Vector3(0.05f, 0.05f, 0.05f), 8);

        static Vector2 Arc(float t, float radius, float shift)
        {
            float a = -MathF.PI * 0.8f + t * MathF.PI * 1.6f;
            return new Vector2(MathF.Cos(a) * radius + shift, MathF.Sin(a) * radius);
        }
    }

    private static Vector2[] Star(float size) => [.. Enumerable.Range(0, 10).Select(k =>
    {
        float a = MathF.PI / 2 + k / 10f * MathF.Tau, r = k % 2 == 0 ? size : size * 0.45f;
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
    })];
}
