namespace Zorvalind.Content;

/// <summary>
/// The shark rocket: a big blue shark with a white belly and a toothy grin, the hero on its back behind the dorsal
/// fin, its pectoral fins on the ground, and a rocket nozzle for a tail whose fire ("fogo1") never goes out.
/// </summary>
public static class TubaRocket
{
    public const string Path = "Transportes/TubaRocket";

    public const float Ground = -1.02f;

    private const float Middle = Ground + 0.52f;

    private static readonly Mesh BodyMesh = MeshBuilder.Detailed(Body);

    private static readonly Mesh TailMesh = MeshBuilder.Detailed(b =>
    {
        b.GroundHeight = 0;
        b.Color = Palette.SharkBlue;
        b.Extrude([new(0.1f, 0), new(-0.25f, 0.5f), new(-0.5f, 0.62f), new(-0.34f, 0.3f), new(-0.24f, 0), new(-0.34f, -0.22f), new(-0.46f, -0.34f), new(-0.2f, -0.26f)], 0.08f, 0.03f);
    });

    private static readonly AnimationClip Swimming = new("nadando", 0.6f, ClipEnd.Loop,
    [
        new Track("CorpoTubarao", phase => new BonePose(new Vector3(0, 0.02f * MathF.Sin(MathF.Tau * phase * 2), 0), Rotations.About(Vector3.UnitY, 2.5f * MathF.Sin(MathF.Tau * phase)), Vector3.One)),
        new Track("Cauda", phase => new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitY, 14 * MathF.Sin(MathF.Tau * phase - 1)), Vector3.One)),
    ]);

    public static SceneObject Template()
    {
        var root = new SceneObject("TubaRocket");
        var body = BoosterKit.Part(root, "CorpoTubarao", BodyMesh, Vector3.Zero);
        BoosterKit.Part(body, "Cauda", TailMesh, new Vector3(-1.62f, Middle + 0.12f, 0));
        root.AddChild(BoosterKit.Exhaust("fogo1", new Vector3(-1.95f, Middle - 0.02f, 0), 0.42f, on: true));
        root.AddChild(BlobShadow.Make(2.8f)).LocalPosition = new Vector3(-0.3f, Ground, 0);
        root.Add(BoosterKit.Engine());
        root.Add(new ClipPlayer { Clips = [Swimming], PlayOnEnable = true });
        return root;
    }

    // The body's profile: its radius along x, from the tail to the snout.
    private static readonly Vector2[] Profile = [new(0.2f, -1.72f), new(0.26f, -1.6f), new(0.38f, -1.2f), new(0.5f, -0.6f), new(0.54f, -0.1f), new(0.5f, 0.35f), new(0.4f, 0.72f), new(0.24f, 0.98f), new(0, 1.1f)];

    // A point on the body's skin at an angle from its side (up positive), pushed out a little.
    private static Vector3 OnBody(float x, float angle, float side, float outward)
    {
        int i = Math.Clamp(Array.FindIndex(Profile, p => p.Y >= x), 1, Profile.Length - 1);
        float r = float.Lerp(Profile[i - 1].X, Profile[i].X, (x - Profile[i - 1].Y) / (Profile[i].Y - Profile[i - 1].Y)) + outward;
        return new Vector3(x, Middle + r * 0.92f * MathF.Sin(angle), side * r * 0.9f * MathF.Cos(angle));
    }

    private static void Body(MeshBuilder b)
    {
        b.GroundHeight = 0.4f;

        // The body: blue above, a white belly below, its snout round and its back end narrowing into the rocket.
        b.Color = Palette.SharkBlue;
        b.Gloss = 0.35f;
        b.With(Matrix4x4.CreateScale(1, 0.92f, 0.9f) * Matrix4x4.CreateTranslation(0, Middle, 0), () =>
            BoosterKit.Along(b, Profile, 22));
        b.Color = Palette.SharkBelly;
        b.With(Matrix4x4.CreateScale(1, 0.62f, 0.86f) * Matrix4x4.CreateTranslation(0.05f, Middle - 0.18f, 0), () =>
            BoosterKit.Along(b, [new(0, -1.4f), new(0.3f, -1.1f), new(0.48f, -0.5f), new(0.52f, 0), new(0.46f, 0.45f), new(0.3f, 0.8f), new(0, 1.02f)], 20));
        b.Gloss = 0;

        // The grin: a dark mouth along each side of the snout, a row of white teeth hanging from its upper lip.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var lip = new List<Vector3>();
            for (int i = 0; i <= 10; i++)
            {
                float x = 0.48f + i * 0.052f, angle = -0.12f - 0.38f * (i / 10f);
                lip.Add(OnBody(x, angle, side, 0.005f));
            }
            b.Color = Palette.Mouth;
            b.Tube(lip, [.. lip.Select((_, i) => 0.045f * MathF.Sin(MathF.PI * (0.15f + 0.85f * i / 10f)) + 0.012f)], 8);
            b.Color = Palette.Teeth;
            for (int i = 1; i < 10; i += 2)
            {
                var at = lip[i] + new Vector3(0, 0.02f, side * 0.015f);
                b.With(Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(at), () => b.Lathe([new(0.036f, 0), new(0.024f, 0.04f), new(0, 0.08f)], 6));
            }
        }
        b.Color = Palette.SharkGum;
        b.Ellipsoid(OnBody(1.0f, -0.3f, 0, 0) + new Vector3(0.02f, 0, 0), new Vector3(0.05f, 0.04f, 0.12f), 10);

        // Eyes on the sides of the head, and three gills behind them.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            BoosterKit.Eye(b, new Vector3(0.56f, Middle + 0.12f, side * 0.33f), 0.1f, new Vector3(0.6f, 0, side));
            b.Color = Palette.SharkBlueDeep;
            b.Ellipsoid(new Vector3(0.6f, Middle + 0.23f, side * 0.3f), new Vector3(0.11f, 0.025f, 0.05f), 8);
            for (int g = 0; g < 3; g++)
                b.Ellipsoid(new Vector3(0.2f - g * 0.1f, Middle + 0.02f, side * 0.47f), new Vector3(0.02f, 0.14f, 0.02f), 8);
        }

        // The dorsal fin before the hero, and the pectoral fins that it stands on.
        b.Color = Palette.SharkBlue;
        b.With(Matrix4x4.CreateTranslation(-0.05f, Middle + 0.4f, 0), () =>
            b.Extrude([new(-0.34f, 0), new(0.26f, 0), new(-0.12f, 0.5f), new(-0.26f, 0.52f)], 0.1f, 0.04f));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.With(Matrix4x4.CreateRotationX(side * 1.05f) * Matrix4x4.CreateTranslation(0.1f, Middle - 0.22f, side * 0.3f), () =>
                b.Extrude([new(-0.3f, 0), new(0.22f, 0), new(-0.2f, -0.52f), new(-0.36f, -0.5f)], 0.07f, 0.03f));
        }

        // A chrome bar through the fin, for the hero's fists.
        b.Color = Palette.BoosterChrome;
        b.Gloss = 0.6f;
        b.Tube([new(-0.25f, 0.24f, -0.34f), new(-0.22f, 0.24f, 0), new(-0.25f, 0.24f, 0.34f)], [0.028f, 0.028f, 0.028f], 8);
        b.Color = Palette.BoosterTyre;
        b.Tube([new(-0.25f, 0.24f, -0.38f), new(-0.25f, 0.24f, -0.28f)], [0.042f, 0.042f], 8);
        b.Tube([new(-0.25f, 0.24f, 0.28f), new(-0.25f, 0.24f, 0.38f)], [0.042f, 0.042f], 8);
        b.Gloss = 0;

        // The rocket end: red fins and a chrome nozzle.
        b.Color = Palette.BoosterRocketRed;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.With(Matrix4x4.CreateRotationX(side * 1.3f) * Matrix4x4.CreateTranslation(-1.3f, Middle, side * 0.14f), () =>
                b.Extrude([new(-0.3f, 0), new(0.14f, 0), new(-0.22f, 0.32f), new(-0.36f, 0.3f)], 0.05f, 0.02f));
        }
        b.Ellipsoid(new Vector3(-1.5f, Middle, 0), new Vector3(0.05f, 0.25f, 0.24f), 14);
        b.Color = Palette.BoosterChrome;
        b.Gloss = 0.7f;
        b.With(Matrix4x4.CreateTranslation(0, Middle - 0.02f, 0), () =>
            BoosterKit.Along(b, [new(0.1f, -1.95f), new(0.24f, -1.92f), new(0.22f, -1.8f), new(0.15f, -1.65f), new(0.18f, -1.55f)], 16));
        b.Gloss = 0;
    }
}
