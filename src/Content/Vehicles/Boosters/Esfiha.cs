namespace Zorvalind.Content;

/// <summary>
/// The flying esfiha: a big open esfiha with a puffed golden rim, its meat topping swirled with ketchup and flecked
/// with parsley, the hero sitting cross-legged on it; a squeeze bottle on its back feeds the gushing jet of ketchup
/// that it rides on, which splashes on the ground under it.
/// </summary>
public static class Esfiha
{
    public const string Path = "Transportes/Esfiha";

    public const float Ground = -0.82f;

    // The topping's surface, where the hero sits, and the dough's underside.
    private const float Top = -0.3f, Under = -0.55f, Radius = 1.0f, CentreX = 0.12f;

    private static readonly Mesh PastryMesh = MeshBuilder.Detailed(Pastry);

    private static readonly Mesh JetMesh = MeshBuilder.Detailed(b =>
    {
        b.GroundHeight = 0;
        b.Color = Palette.Ketchup;
        b.Gloss = 0.8f;
        b.Lathe([new(0.16f, 0), new(0.1f, 0.06f), new(0.075f, 0.16f), new(0.09f, 0.28f), new(0.16f, 0.33f)], 14);
        b.Ellipsoid(new Vector3(0, 0.015f, 0), new Vector3(0.36f, 0.02f, 0.3f), 16);
        for (int i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 8f * MathF.Tau);
            b.Tube([new Vector3(cos * 0.18f, 0.01f, sin * 0.16f), new Vector3(cos * 0.3f, 0.08f, sin * 0.26f)], [0.03f, 0.02f], 6);
            b.Ball(new Vector3(cos * 0.36f, 0.13f, sin * 0.3f), 0.03f, 6);
        }
        b.Color = Palette.KetchupShine;

    });

    private static readonly AnimationClip Riding = new("flutuando", 0.5f, ClipEnd.Loop,
    [
        new Track("CorpoEsfiha", phase => new BonePose(new Vector3(0, 0.015f * MathF.Sin(MathF.Tau * phase), 0), Rotations.About(Vector3.UnitX, 2 * MathF.Sin(MathF.Tau * phase)), Vector3.One)),
        new Track("JatoKetchup", phase => new BonePose(Vector3.Zero, Quaternion.Identity, new Vector3(1 + 0.1f * MathF.Sin(MathF.Tau * phase * 2), 1, 1 + 0.1f * MathF.Cos(MathF.Tau * phase * 2)))),
    ]);

    public static SceneObject Template()
    {
        var root = new SceneObject("Esfiha");
        BoosterKit.Part(root, "CorpoEsfiha", PastryMesh, Vector3.Zero);
        var jet = BoosterKit.Part(root, "JatoKetchup", JetMesh, new Vector3(CentreX, Ground, 0));
        jet.LocalScale = new Vector3(1, (Under - Ground + 0.04f) / 0.33f, 1);
        root.AddChild(BlobShadow.Make(2.2f)).LocalPosition = new Vector3(CentreX, Ground, 0);
        root.AddChild(BoosterKit.Tip(CodigoDicas.DI011));
        root.Add(new ClipPlayer { Clips = [Riding], PlayOnEnable = true });
        root.Add(EngineSounds.Running(EngineSounds.PastryJet));
        return root;
    }

    private static void Pastry(MeshBuilder b)
    {
        b.GroundShade = 0;

        // The dough: a thick disc with a puffed rim, golden and browner underneath.
        b.With(Matrix4x4.CreateTranslation(CentreX, 0, 0), () =>
        {
            int dough = b.Mark;
            b.Color = Palette.EsfihaDough;
            b.Lathe([new(0, Under), new(Radius * 0.7f, Under), new(Radius * 0.95f, Under + 0.04f), new(Radius, Under + 0.1f), new(Radius * 0.97f, Top - 0.05f), new(Radius * 0.9f, Top - 0.03f), new(Radius * 0.82f, Top - 0.07f), new(Radius * 0.75f, Top - 0.1f), new(0, Top - 0.1f)], 28);
            b.Jitter(dough, 0.012f, 3);
            b.Color = Palette.EsfihaDoughDark;
            b.Lathe([new(0, Under - 0.005f), new(Radius * 0.75f, Under - 0.005f), new(Radius * 0.9f, Under + 0.03f)], 28);
            for (int i = 0; i < 10; i++)
            {
                float angle = i / 10f * MathF.Tau;
                b.Ellipsoid(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * Radius * 0.9f + new Vector3(0, Top - 0.04f, 0), new Vector3(0.07f, 0.025f, 0.07f), 8);
            }

            // The topping: a layer of spiced meat, crumbles on it, a swirl of ketchup and parsley.
            b.Color = Palette.EsfihaMeat;
            b.Lathe([new(0, Top - 0.1f), new(Radius * 0.8f, Top - 0.1f), new(Radius * 0.78f, Top - 0.04f), new(Radius * 0.6f, Top + 0.01f), new(0, Top + 0.02f)], 24);
            var rng = new Random(11);
            for (int i = 0; i < 22; i++)
            {
                float angle = (float)(rng.NextDouble() * MathF.Tau), reach = (float)Math.Sqrt(rng.NextDouble()) * Radius * 0.66f;
                b.Ellipsoid(new Vector3(MathF.Cos(angle) * reach, Top + 0.01f, MathF.Sin(angle) * reach), new Vector3(0.06f, 0.035f, 0.05f), 6);
            }
            b.Color = Palette.Ketchup;
            b.Gloss = 0.8f;
            // A zigzag of ketchup across the topping, as from a squeeze bottle.
            var swirl = new List<Vector3>();
            for (int i = 0; i <= 48; i++)
            {
                float t = i / 48f, x = (t - 0.5f) * Radius * 1.3f;
                float half = MathF.Sqrt(MathF.Max(Radius * Radius * 0.5f - x * x, 0.01f));
                swirl.Add(new Vector3(x, Top + 0.035f, half * MathF.Sin(t * MathF.Tau * 3.5f)));
            }
            b.Tube(swirl, [.. swirl.Select(_ => 0.028f)], 8);
            b.Gloss = 0;
            b.Color = Palette.Parsley;
            for (int i = 0; i < 14; i++)
            {
                float angle = (float)(rng.NextDouble() * MathF.Tau), reach = (float)Math.Sqrt(rng.NextDouble()) * Radius * 0.7f;
                b.Ellipsoid(new Vector3(MathF.Cos(angle) * reach, Top + 0.04f, MathF.Sin(angle) * reach), new Vector3(0.035f, 0.012f, 0.022f), 6);
            }

            // The squeeze bottle at the back, upside down into the dough, that feeds the jet.
            b.Color = Palette.Ketchup;
            b.Gloss = 0.5f;
            b.With(Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(-Radius * 0.86f, Top + 0.08f, 0), () =>
            {
                b.Lathe([new(0, 0.04f), new(0.12f, 0.06f), new(0.19f, 0.16f), new(0.19f, 0.56f), new(0.15f, 0.66f), new(0, 0.68f)], 16);
                b.Color = Palette.HoverWhite;
                b.Lathe([new(0.04f, -0.08f), new(0.09f, 0.04f), new(0.1f, 0.08f)], 12);
                b.Color = Palette.EsfihaDough;
                b.Ellipsoid(new Vector3(0, 0.38f, -0.185f), new Vector3(0.11f, 0.13f, 0.012f), 10);
                b.Color = Palette.Parsley;
                b.Ellipsoid(new Vector3(0, 0.4f, -0.195f), new Vector3(0.05f, 0.06f, 0.008f), 8);
            });
            b.Gloss = 0;
        });
    }
}
