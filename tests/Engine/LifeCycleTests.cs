/*
 * Pins down when component hooks run as objects are added, spawned, switched on and off, loaded
 * and destroyed. The engine host builds a scene of two roots, First and Second, through
 * BuildScene, and recorders in it write their hooks to the static log Recorder.Calls, read whole
 * or by object name through Recorder.Of. Because that log is shared, it has to be cleared after a
 * scene is entered and before the calls under test. Time advances through engine.Tick, so whatever
 * is logged before a tick came from the preceding call itself.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly EngineHost engine = new(BuildScene);

    public LifeCycleTests()
    {
        engine.Enter();
        // Entering the scene has already logged the hooks of First and Second; left in, they would
        // break the tests that compare the whole log.
        Recorder.Calls.Clear();
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The cases: an enabled component gets both hooks, one added disabled gets creation alone, and
    /// one that disables itself during creation is never enabled.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { "create", "enable" })]
    [InlineData(false, false, new[] { "create" })]
    [InlineData(true, true, new[] { "create" })]
    public void Adding_a_component_to_an_active_object_runs_its_creation_and_enable_hooks_before_it_returns(bool enabled, bool disablesItself, string[] calls)

    {
        var thing = Scene.Create("Thing");

        var recorder = thing.Add(new Recorder { Enabled = enabled, DisablesItself = disablesItself });

        Assert.Equal(calls, Recorder.Of("Thing"));
        // The enabled case is done here. The two others go on, to show that ticks start nothing on
        // a disabled component and that setting Enabled runs the hook within the assignment.
        if (calls.Length == 2) return;

        engine.Tick(2);
        Assert.Equal(calls, Recorder.Of("Thing"));
        Assert.False(recorder.IsRunning);

        recorder.Enabled = true;
        Assert.Equal([.. calls, "enable"], Recorder.Of("Thing"));
    }

    [Fact]
    public void A_copy_of_a_template_is_created_and_enabled_throughout_before_the_spawn_returns()
    {
        // The template is no part of the scene, so its own recorders log nothing: the comparison
        // below is with the whole log and would show their entries.
        var template = new SceneObject("Crate");
        template.Add(new Recorder());
        template.AddChild("Lid").Add(new Recorder { Enabled = false });
        template.AddChild("Hinge").Add(new Recorder { DisablesItself = true });

        var copy = Scene.Spawn(template, new Vector3(5, 0, 0), Quaternion.Identity);

        // The root is created and enabled before its children are created. Lid is copied as
        // disabled and Hinge disables itself, so neither has an enable entry.
        Assert.Equal(["Crate: create", "Crate: enable", "Lid: create", "Hinge: create"], Recorder.Calls.Select(call => call.Call));
        Assert.Equal(new Vector3(5, 0, 0), copy.Position);
        engine.Tick();
        Assert.Equal(["create", "enable", "start", "physics", "frame", "animate", "late", "gui"], Recorder.Of("Crate"));
    }

    [Fact]
    public void Nothing_runs_under_an_inactive_object_and_routines_end_when_it_is_deactivated()
    {
        // The parent is inactive before the child exists, so even the creation hook is put off
        // until the activation below.
        var parent = Scene.Create("Parent").SetActive(false);
        var child = parent.AddChild("Child");
        var recorder = child.Add<Recorder>();
        engine.Tick(3);
        Assert.Empty(Recorder.Of("Child"));
        Assert.False(child.IsActive);

        parent.SetActive(true);
        Assert.Equal(["create", "enable"], Recorder.Of("Child"));
        int steps = 0;
        recorder.StartRoutine(Count());
        engine.Tick();
        // The routine counts once before its first yield and once when it is resumed, which makes
        // two after one tick.
        Assert.Equal(2, steps);

        parent.SetActive(false);
        Assert.Equal("disable", Recorder.Of("Child").Last());
        Recorder.Calls.Clear();
        engine.Tick(3);
        parent.SetActive(true);
        engine.Tick(3);

        // Still two after three active ticks: reactivation does not resume a routine that the
        // deactivation ended.
        Assert.Equal(2, steps);
        // Distinct folds the three ticks into the order in which each hook first appeared. The
        // start hook had its turn before the deactivation and is not repeated.
        Assert.Equal(["enable", "physics", "frame", "animate", "late", "gui"], Recorder.Of("Child").Distinct());
        Assert.DoesNotContain("start", Recorder.Of("Child"));

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_loaded_scene_has_all_its_objects_and_values_before_its_first_hook_and_the_old_one_is_gone_by_then()
    {
        // Taken before the scene is entered again, to be compared with the object that replaces
        // it.
        var old = Scene.Find("First")!;
        Assert.NotNull(old);
        Recorder.Calls.Clear();

        engine.Enter();

        Assert.False(old.Exists());
        var first = Scene.Find("First")!;
        Assert.NotSame(old, first);
        // Each recorder wrote what it saw in its creation hook: both objects, their values, and no old scene.
        Assert.Equal(["First: create", "First: enable", "First: sees Second with 2 and 1 objects named First",
            "Second: create", "Second: enable", "Second: sees First with 1 and 1 objects named First"],
            Recorder.Calls.Select(call => call.Call).Where(call => !call.Contains("destroy") && !call.Contains("disable")));
    }

    [Fact]
    public void A_scene_built_in_the_background_waits_at_nine_tenths_until_it_is_asked_for_and_is_entered_as_built()
    {
        int builds = 0;
        engine.Catalog.AddScene("Next", () =>
        {
            builds++;
            var content = new SceneContent();
            content.Add("Arrived").Add<Recorder>();
            return content;
        });

        var load = Scene.LoadInBackground("Next");
        engine.Tick(3);
        // One build has run, yet the old scene stays and the new recorder is silent: the content
        // is built but not entered.
        Assert.Equal((0.9f, false, 1), (load.Progress, load.IsDone, builds));
        Assert.NotNull(Scene.Find("First"));
        Assert.Empty(Recorder.Of("Arrived"));

        // The name is matched without regard to case, and the load takes over the waiting content,
        // so the count of builds stays at one.
        Scene.Load("next");
        engine.Tick();
        Assert.Equal((1f, true, 1), (load.Progress, load.IsDone, builds));
        Assert.Equal("Next", Scene.Name);
        Assert.Null(Scene.Find("First"));
        Assert.Equal(["create", "enable"], Recorder.Of("Arrived").Take(2));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_tick_and_then_the_reference_tests_absent()
    {
        var doomed = Scene.Create("Doomed");
        var recorder = doomed.Add<Recorder>();
        var kept = Scene.Create("Kept").Add<Recorder>();
        bool existedInLateHook = false;
        // The destruction is asked for in the second tick's frame hook. The late hook comes after
        // it in the same tick, which is where the probe still has to find the object.
        kept.OnEachFrame = _ =>
        {
            if (Time.Tick == 2) doomed.Destroy();
        };
        doomed.Add<LateProbe>().Probe = () => existedInLateHook |= Time.Tick == 2 && doomed.Exists();

        engine.Tick(2);

        Assert.True(existedInLateHook);
        Assert.False(doomed.Exists());
        Assert.False(recorder.Exists());
        Assert.Equal(["disable", "destroy"], Recorder.Of("Doomed").TakeLast(2));
        Assert.Null(Scene.Find("Doomed"));

        // A delayed destruction counts scaled seconds.
        kept.Destroy(0.5f);
        // At 60 ticks a second, 0.5 s is 30 ticks: present after 29, gone after one more. What is
        // destroyed is the component, so its owner stays.
        engine.Tick(29);
        Assert.True(kept.Exists());
        engine.Tick();
        Assert.False(kept.Exists());
        Assert.True(kept.Owner.Exists());
    }

    private static void BuildScene(SceneContent content)
    {
        content.Add("First").Add(new Recorder { Value = 1 }).OnEachFrame = null;
        content.Add("Second").Add(new Recorder { Value = 2 });
        // The surveyor is added after the recorder because its creation hook writes through it;
        // its entry therefore follows that recorder's create and enable.
        foreach (var root in content.Roots) root.Add<Surveyor>();
    }

    /// <summary>Writes, in its creation hook, what it sees of the other root of the scene.</summary>
    private sealed class Surveyor : Component
    {
        protected override void OnCreate()
        {
            var other = Scene.Find(Owner.Name == "First" ? "Second" : "First");
            // Would be 2 if the old scene's root were still listed while the new scene's hooks
            // run.
            int named = Scene.Roots.Count(root => root.Name == "First");
            Owner.Require<Recorder>().Write($"sees {other?.Name} with {other?.Get<Recorder>()?.Value} and {named} objects named First");
        }
    }

    private sealed class LateProbe : Component
    {
        public Action? Probe { get; set; }

        protected override void OnLateFrame() => Probe?.Invoke();
    }
}
