/*
 * Each call to Build assembles a new scene of ground, hero and camera, while the ground's mesh and
 * material are static and shared between calls.
 */
namespace Zorvalind.Content;

/// <summary>The hero on a stretch of sunny ground, for the window to open on until the game's own scenes take its place.</summary>
public static class ShowcaseScene
{
    private static readonly Material Ground = new();

    private static readonly Mesh GroundMesh = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Color = Palette.Ground;
        b.RoundedBox(new Vector3(0, -0.5f, 0), new Vector3(60, 1, 8), 0.2f, 2);
        b.Color = Palette.Sand;
        // Its centre is 0.05 higher at equal height, so the sand tops out at 0.05 over the
        // ground's 0 and the two faces don't flicker.
        b.RoundedBox(new Vector3(0, -0.45f, 0), new Vector3(60, 1, 3), 0.15f, 2);
    });

    public static SceneContent Build()
    {
        var scene = new SceneContent();
        var ground = scene.Add("Chao");
        ground.Add(new MeshRenderer { Mesh = GroundMesh, SharedMaterial = Ground });
        // Matches the ground box, top at 0, without the sand's extra 0.05.
        ground.Add(new BoxCollider { Size = new Vector3(60, 1, 8), Center = new Vector3(0, -0.5f, 0) });

        var hero = scene.Add(Resources.Load<SceneObject>(Tobrevalde.TemplatePath).Copy());
        // Turns the copy, not the loaded template.
        hero.LocalEuler = new Vector3(0, 90, 0);

        var camera = scene.Add("Camera", new Vector3(0, 1.3f, -4.6f), new Vector3(6, 0, 0));
        camera.Add(new Camera { FieldOfView = 40 });
        return scene;
    }
}
