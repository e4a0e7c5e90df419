/*
 * Checks that objects built outside the scene serve as templates, and that Scene.Spawn makes
 * copies whose inner references lead into the copy. The constructor fills a resource catalog with
 * a counting factory, enters an engine with it and empties the static call list of Recorder.
 * Holder carries the different kinds of reference that the copying test follows.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// Static, so it outlives the instance made for each test and keeps growing; a test must
    /// compare it with an earlier reading, not with a fixed number.
    /// </summary>
    private static int meshesMade;
    private readonly EngineHost engine;

    public TemplateTests()
    {
        var catalog = new ResourceCatalog();
        catalog.Add("Meshes/Crate", () =>
        {
            meshesMade++;
            return new Mesh(static () => new MeshData(), bakeAhead: false);
        });
        engine = new EngineHost(catalog: catalog).Enter();
        // The list is static as well, and calls left by another test would spoil the counts.
        Recorder.Calls.Clear();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_template_never_runs_yet_its_components_can_be_read()
    {
        // Made with the constructor and not with Scene.Create, so it belongs to no running scene.
        var template = new SceneObject("Truck");
        template.Add(new Recorder { Value = 7 });
        template.AddChild("Wheel").Add<Recorder>();

        var copies = new[] { Scene.Spawn(template), Scene.Spawn(template) };
        engine.Tick(3);

        Assert.Equal(7, template.Require<Recorder>().Value);
        Assert.False(template.IsLive);
        Assert.False(template.Require<Recorder>().IsRunning);
        Assert.False(template.Require("Wheel").IsActive);
        // One create hook for each of the two copies; a third would mean that the template had
        // run. Likewise the wheels' frame hooks come to two copies times three ticks.
        Assert.Equal(2, Recorder.Calls.Count(call => call.Call == "Truck: create"));
        Assert.Equal(2 * 3, Recorder.Calls.Count(call => call.Call == "Wheel: frame"));
        Assert.All(copies, copy => Assert.Equal(7, copy.Require<Recorder>().Value));
        Assert.All(copies, copy => Assert.Equal("Truck", copy.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_points_at_its_own_children_and_shares_meshes_and_clips(bool copyALiveObject)
    {
        var outside = Scene.Create("Road");
        var mesh = Resources.Load<Mesh>("Meshes/Crate");
        var horn = new AudioClip("Horn", 0.5f, static _ => { });
        var source = new SceneObject("Truck");
        var wheel = source.AddChild("Axle").AddChild("Wheel");
        var cab = source.AddChild("Cab");
        // The list mixes two objects inside the tree with one outside it: the copy must redirect
        // the former and keep the latter.
        var rootHolder = source.Add(new Holder { Wheel = wheel, Parts = [wheel, cab, outside], Outside = outside, Shape = mesh, Horn = horn });
        var cabHolder = cab.Add(new Holder { Partner = rootHolder });
        // The two holders now point at each other, so copying has to cope with a cycle.
        rootHolder.Partner = cabHolder;
        rootHolder.Callback = cabHolder.Honk;
        // In this case the source is itself a copy, whose references were already redirected once
        // and must be redirected again.
        if (copyALiveObject) source = Scene.Spawn(source);

        var copy = Scene.Spawn(source);
        var holder = copy.Require<Holder>();

        Assert.Same(copy.Require("Axle/Wheel"), holder.Wheel);
        Assert.Same(copy.Require("Cab").Require<Holder>(), holder.Partner);
        Assert.Same(holder, holder.Partner!.Partner);
        Assert.Equal([copy.Require("Axle/Wheel"), copy.Require("Cab"), outside], holder.Parts);
        // The list must be a new one, or changing the parts of one truck would change the other's.
        Assert.NotSame(source.Require<Holder>().Parts, holder.Parts);
        Assert.Same(outside, holder.Outside);
        // The delegate is bound to the cab's holder, so its target has to move to the copied cab
        // too.
        Assert.Same(holder.Partner, holder.Callback!.Target);
        Assert.Same(mesh, holder.Shape);
        Assert.Same(horn, holder.Horn);
    }

    [Fact]
    public void A_resource_is_made_once_and_kept_across_scene_loads()
    {
        var first = Resources.Load<Mesh>("Meshes/Crate");
        // Read after the first load, so that only a second run of the factory would change it.
        int made = meshesMade;
        engine.Enter().Tick();

        Assert.Same(first, Resources.Load<Mesh>("Meshes/Crate"));
        Assert.Equal(made, meshesMade);
        Assert.Throws<KeyNotFoundException>(() => Resources.Load<Mesh>("Meshes/Nothing"));
    }

    private sealed class Holder : Component
    {
        public SceneObject? Wheel { get; set; }
        public Holder? Partner { get; set; }
        public List<SceneObject> Parts { get; set; } = [];
        public SceneObject? Outside { get; set; }
        public Mesh? Shape { get; set; }
        public AudioClip? Horn { get; set; }
        public Action? Callback { get; set; }

        /// <summary>
        /// Empty because only the instance it is bound to matters, as the target of Callback.
        /// </summary>
        public void Honk() { }
    }
}
