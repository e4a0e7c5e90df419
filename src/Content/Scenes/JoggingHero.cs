namespace Zorvalind.Content;

/// <summary>What the two short scenes share: the hero jogging in slow motion in the middle of a sky, turned a little towards the camera.</summary>
internal static class JoggingHero
{
    private static readonly Vector3 CameraPlace = new(0, 1.45f, -6.2f);
    private const float CameraPitch = 5;
    private static readonly Material Island = new() { Outline = 0 };

    /// <summary>The height of the island's grass over its middle.</summary>
    private const float GrassTop = 0.05f;

    // A round tuft of the village's sand capped with grass, floating in the sky like a stage.
    private static readonly Mesh Ground = MeshBuilder.Mesh(b =>
    {
        // No crease shade: the tufts on the rim would darken the cap's rim corners, and the cap would fan out in dark wedges.
        b.CreaseShade = 0;
        b.Paint(Palette.Sand, () => b.Lathe([new(0.2f, -0.9f), new(0.9f, -0.62f), new(1.45f, -0.22f), new(1.62f, -0.04f), new(1.6f, 0), new(0, 0.02f)], 28));
        b.Paint(Palette.Grass, () => b.Lathe([new(1.5f, -0.02f), new(1.7f, 0), new(1.62f, 0.06f), new(1.4f, GrassTop)], 28));
        // Tufts of grass and a few flowers around the rim.
        for (int i = 0; i < 14; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 14 + 0.2f);
            var at = new Vector3(cos * 1.45f, 0.05f, sin * 1.45f);
            b.Paint(i % 3 == 0 ? Palette.Gold : Palette.GrassDark, () => b.Ellipsoid(at, new Vector3(0.12f, i % 3 == 0 ? 0.09f : 0.14f, 0.12f)));
        }
    });

    public static ClipPlayer AddTo(SceneContent scene)
    {
        scene.Lighting = new Lighting();
        scene.Add(Sky.Template());
        scene.Add("Camera", CameraPlace, new Vector3(CameraPitch, 0, 0)).Add(new Camera { FieldOfView = 40, Background = Palette.Sky });
        scene.Add("Sol", euler: Lighting.DaySunEuler).Add(new Light { Color = Lighting.DaySun });

        var ground = scene.Add("Chao", new Vector3(0, -0.02f, 0.3f));
        ground.LocalScale = new Vector3(0.8f, 1, 0.8f);
        ground.Add(new MeshRenderer { Mesh = Ground, SharedMaterial = Island });
        // A slab whose top is the island's grass, so that the hero's shadow finds it and lies under his feet.
        ground.Add(new BoxCollider { Size = new Vector3(3, 0.2f, 3), Center = new Vector3(0, GrassTop - 0.1f, 0) });

        var hero = Resources.Load<SceneObject>(Tobrevalde.TemplatePath).Copy();
        hero.LocalPosition = new Vector3(0, GrassTop - 0.02f, 0);
        hero.LocalEuler = new Vector3(0, 60, 0);
        scene.Add(hero);
        var clips = hero.Require<ClipPlayer>();
        clips.Clips = [TobrevaldeClips.Run, .. clips.Clips.Where(clip => clip != TobrevaldeClips.Run)];
        return clips;
    }
}
