using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

/// <summary>What the world's objects learn of the camera, and how their looks are shared.</summary>
public sealed class ViewTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_object_hears_when_it_comes_into_the_cameras_view_and_when_it_leaves_it()
    {
        var eye = Scene.Create("Eye");
        eye.Position = new Vector3(0, 0, -10);
        eye.Add<Camera>();
        var shot = Scene.Create("Shot");
        var watcher = shot.Add<ViewWatcher>();

        engine.Tick();
        shot.Position = new Vector3(100, 0, 0);
        engine.Tick(2);
        shot.Position = new Vector3(2, 1, 0);
        engine.Tick();
        Assert.Equal(["visible", "invisible", "visible"], watcher.Heard);

        // Put away and brought back out of sight, it has not been seen, so it hears nothing; once in sight it does.
        shot.SetActive(false);
        engine.Tick();
        shot.Position = new Vector3(0, 0, -30);
        shot.SetActive(true);
        engine.Tick(2);
        Assert.Equal(3, watcher.Heard.Count);
        shot.Position = new Vector3(0, 0, 5);
        engine.Tick();
        Assert.Equal(["visible", "invisible", "visible", "visible"], watcher.Heard);
    }

    [Fact]
    public void A_copys_own_material_changes_that_copy_alone_while_the_shared_one_changes_all()
    {
        var shared = new Material();
        var template = new SceneObject("Beam");
        template.Add(new MeshRenderer { SharedMaterial = shared });
        var first = Scene.Spawn(template).Require<MeshRenderer>();
        var second = Scene.Spawn(template).Require<MeshRenderer>();

        first.OwnMaterial.Alpha = 0.25f;
        first.OwnMaterial.Alpha -= 0.05f;
        shared.TextureOffset += new Vector2(0.025f, 0);

        Assert.Equal(0.2f, first.SharedMaterial.Alpha, 4);
        Assert.Equal((1f, 1f), (second.SharedMaterial.Alpha, shared.Alpha));
        Assert.Same(shared, second.SharedMaterial);
        Assert.Same(shared, template.Require<MeshRenderer>().SharedMaterial);
        Assert.Equal(Vector2.Zero, first.SharedMaterial.TextureOffset);
        Assert.Equal(new Vector2(0.025f, 0), second.SharedMaterial.TextureOffset);
    }

    private sealed class ViewWatcher : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnVisible() => Heard.Add("visible");

        protected override void OnInvisible() => Heard.Add("invisible");
    }
}
