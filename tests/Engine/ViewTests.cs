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
    public void A_mesh_with_a_plainer_version_is_drawn_with_it_only_where_it_is_small_in_the_picture()
    {
        var plain = new Mesh(() => new MeshData(), bakeAhead: false);
        var mesh = new Mesh(() =>
        {
            var quad = new MeshData();
            quad.AddQuad(new Vector2(-0.5f, 0.5f), new Vector2(0.5f, -0.5f), Vector2.Zero, Vector2.One, Color.White);
            return quad;
        })
        { Far = plain };
        var view = new CameraView(Vector3.Zero, Quaternion.Identity, 0.36f, 1.6f);
        Mesh DrawnAt(float depth, float scale)
        {
            var thing = new SceneObject("thing") { LocalPosition = new Vector3(0, 0, depth), LocalScale = new Vector3(scale) };
            thing.Add(new MeshRenderer { Mesh = mesh });
            var list = new WorldList();
            list.Capture(view, new Lighting(), [thing]);
            return Assert.Single(list.Items).Mesh;
        }

        // Until the plainer mesh is made, the full one stands in for it.
        Assert.Same(mesh, DrawnAt(19, 1));
        plain.Bake();

        // A metre takes 800 / (2 × 0.36 × depth) pixels of a screen 800 high: the plainer mesh from about 17 m on, or
        // nearer for a thing made smaller; on a screen twice as high, from twice as far.
        Screen.Resize(1280, 800);
        Assert.Same(mesh, DrawnAt(5, 1));
        Assert.Same(mesh, DrawnAt(16, 1));
        Assert.Same(plain, DrawnAt(19, 1));
        Assert.Same(plain, DrawnAt(5, 0.25f));
        Assert.Same(mesh, DrawnAt(40, 3));
        Screen.Resize(2560, 1600);
        Assert.Same(mesh, DrawnAt(19, 1));
        Assert.Same(plain, DrawnAt(38, 1));
    }

    [Fact]
    public void Only_what_the_camera_can_see_is_gathered_for_drawing()
    {
        var view = new CameraView(new Vector3(0, 0, -10), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f);
        SceneObject At(string name, Vector3 place)
        {
            var thing = new SceneObject(name) { LocalPosition = place };
            thing.Add(new MeshRenderer());
            return thing;
        }
        var roots = new[] { At("ahead", Vector3.Zero), At("behind", new Vector3(0, 0, -20)), At("aside", new Vector3(40, 0, 0)), At("edge", new Vector3(6.1f, 0, 0)) };

        var list = new WorldList();
        list.Capture(view, new Lighting(), roots);

        // The edge's quad reaches half a unit into the picture, whose half width at that depth is 10 × tan 20° × 1.6.
        Assert.Equal(2, list.Items.Count);
        Assert.Contains(list.Items, item => item.Placement.Translation == new Vector3(6.1f, 0, 0));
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
