namespace Zorvalind.Content;

/// <summary>
/// The jetpack: two steel tanks on the hero's back, strapped over his shoulders, with grips for his hands and two
/// nozzles that flicker with fire; over his shoulder, on a rail, rides a big red rocket ("JetPackVostrak/Missil")
/// while a shot is ready, which flies from "OrigemTiro" as "Foguete_Projetil".
/// </summary>
public static class Jetpack
{
    public const string Path = "Transportes/Jetpack";

    public const float Ground = -1.091f;

    // The pack's middle in the model's space: on the hero's back, at his shoulder blades.
    private static readonly Vector3 Pack = new(-0.4f, Ground + 0.97f, 0);

    private static readonly Vector3 Rocket = new(-0.12f, 0.36f, -0.34f);

    private static readonly Mesh PackMesh = MeshBuilder.Detailed(PackShape);

    private static readonly Mesh RocketMesh = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.4f;
        b.Color = Palette.BoosterRocketWhite;
        BoosterKit.Along(b, [new(0.06f, -0.36f), new(0.1f, -0.32f), new(0.11f, 0), new(0.1f, 0.2f), new(0.07f, 0.32f), new(0, 0.42f)], 14);
        b.Color = Palette.BoosterRocketRed;
        BoosterKit.Along(b, [new(0.1f, 0.18f), new(0.108f, 0.2f), new(0.075f, 0.31f), new(0, 0.43f)], 14);
        BoosterKit.Along(b, [new(0.112f, -0.12f), new(0.115f, -0.1f), new(0.115f, -0.02f), new(0.112f, 0)], 14);
        foreach (float angle in (ReadOnlySpan<float>)[0, MathF.PI / 2, MathF.PI, -MathF.PI / 2])
        {
            b.With(Matrix4x4.CreateRotationX(angle) * Matrix4x4.CreateTranslation(-0.26f, 0.06f, 0), () =>
                b.Extrude([new(-0.12f, 0), new(0.1f, 0), new(-0.06f, 0.12f), new(-0.14f, 0.12f)], 0.025f, 0.01f));
        }
        b.Color = Palette.BoosterChromeDark;
        BoosterKit.Along(b, [new(0.05f, -0.42f), new(0.08f, -0.4f), new(0.07f, -0.34f)], 10);
    });

    public static SceneObject Template()
    {
        var root = new SceneObject("Jetpack");
        var pack = BoosterKit.Part(root, "JetPackVostrak", PackMesh, Pack);
        BoosterKit.Part(pack, "Missil", RocketMesh, Rocket);
        foreach (float z in (ReadOnlySpan<float>)[-0.15f, 0.15f])
            pack.AddChild(BoosterKit.Flame($"Chama{(z < 0 ? 1 : 2)}", new Vector3(0, -0.42f, z), new Vector3(0.7f, 0.45f, 0.45f), new Vector3(0, 0, 90)));
        // The rocket leaves from its rack's tip as seen from the side, but in the middle of the track, where it cannot
        // pass beside a thin obstacle.
        root.AddChild("OrigemTiro", (Pack + Rocket + new Vector3(0.45f, 0, 0)) with { Z = 0 });
        var shot = root.AddChild(BoosterKit.Projectile("Foguete_Projetil", RocketMesh, Palette.BoosterFlame));
        shot.LocalPosition = Pack + Rocket;
        shot.AddChild(BoosterKit.Flame("Chama", new Vector3(-0.42f, 0, 0), new Vector3(0.7f, 0.45f, 0.45f)));
        root.Add(EngineSounds.Running(EngineSounds.Jetpack));
        return root;
    }

    private static void PackShape(MeshBuilder b)
    {
        b.GroundShade = 0;

        // Two tanks with red bands, on a back plate, and the nozzles under them.
        b.Color = Palette.JetpackSteelDark;
        b.RoundedBox(new Vector3(0.1f, 0, 0), new Vector3(0.1f, 0.5f, 0.44f), 0.04f, 2);
        foreach (float z in (ReadOnlySpan<float>)[-0.15f, 0.15f])
        {
            b.Color = Palette.JetpackSteel;
            b.Gloss = 0.6f;
            b.With(Matrix4x4.CreateTranslation(0, 0, z), () =>
            {
                b.Lathe([new(0, -0.3f), new(0.1f, -0.28f), new(0.13f, -0.2f), new(0.13f, 0.2f), new(0.1f, 0.29f), new(0, 0.31f)], 16);
                b.Color = Palette.BoosterRocketRed;
                b.Gloss = 0.2f;
                b.Lathe([new(0.13f, 0.08f), new(0.138f, 0.09f), new(0.138f, 0.16f), new(0.13f, 0.17f)], 16);
                b.Color = Palette.BoosterChromeDark;
                b.Gloss = 0.5f;
                b.Lathe([new(0.08f, -0.42f), new(0.06f, -0.36f), new(0.05f, -0.3f)], 12);
            });
        }
        b.Gloss = 0;

        // The rail the rocket rides on.
        b.Color = Palette.JetpackSteelDark;
        b.RoundedBox(new Vector3(-0.05f, 0.26f, -0.24f), new Vector3(0.26f, 0.06f, 0.12f), 0.02f, 1);
        b.RoundedBox(Rocket + new Vector3(0, -0.1f, 0), new Vector3(0.4f, 0.05f, 0.06f), 0.02f, 1);

        // Straps over the shoulders to the chest, and the two grips forward at his hands.
        b.Color = Palette.JetpackStrap;
        foreach (float z in (ReadOnlySpan<float>)[-0.17f, 0.17f])
        {
            b.Tube([new(0.12f, 0.22f, z), new(0.3f, 0.32f, z * 1.05f), new(0.5f, 0.26f, z * 1.05f), new(0.6f, 0.05f, z * 0.9f)], [0.035f, 0.035f, 0.035f, 0.035f], 8);
            b.Tube([new(0.12f, -0.2f, z * 1.6f), new(0.45f, -0.22f, z * 1.7f), new(0.62f, -0.18f, z * 1.2f)], [0.032f, 0.032f, 0.032f], 8);
        }
        b.Color = Palette.JetpackSteelDark;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Tube([new(0.05f, -0.1f, side * 0.26f), new(0.35f, -0.14f, side * 0.38f), new(0.72f, -0.12f, side * 0.36f)], [0.03f, 0.03f, 0.03f], 8);
            b.Color = Palette.BoosterRocketRed;
            b.Tube([new(0.72f, -0.16f, side * 0.36f), new(0.74f, -0.0f, side * 0.34f)], [0.04f, 0.04f], 8);
            b.Color = Palette.JetpackSteelDark;
        }
    }
}
