/*
 * Fixes the order in which one engine tick calls the hooks of components. Recorder adds an entry
 * with the tick number to its static Calls list for each hook, and the helper components here add
 * their own entries to it, so a single list shows how hooks, routines and input interleave. Each
 * test builds a scene, ticks, and compares the entries of one tick or of one object. The list is
 * emptied before each test because it is shared.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class TickOrderTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();

    public TickOrderTests() => Recorder.Calls.Clear();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_tick_runs_input_start_physics_contacts_frame_routines_animation_late_visibility_gui_end_of_frame_and_destruction_in_that_order()
    {
        var eye = Scene.Create("Eye");
        // Ten units back and looking along +z, the camera has the ball in view, which the visible
        // hook needs.
        eye.Position = new Vector3(0, 0, -10);
        eye.Add<Camera>();
        var ground = Scene.Create("Ground");
        ground.Position = new Vector3(0, -0.5f, 0);
        // One unit high and centred at -0.5, the ground has its top at 0; the ball of radius 0.5
        // at 0.51 starts just 0.01 above it.
        ground.Add(new BoxCollider { Size = new Vector3(100, 1, 10) });

        // A ball that lands in its first physics step, and that reads the jump in it.
        var ball = Scene.Create("Ball");
        ball.Position = new Vector3(0, 0.51f, 0);
        ball.Add(new SphereCollider { Radius = 0.5f });
        ball.Add<RigidBody>();
        var recorder = ball.Add<Recorder>();
        ball.Add<Routines>();
        ball.Add<InputReader>();
        recorder.OnEachFrame = self =>
        {
            // Destroyed in the middle of tick 2, the ball still gets its remaining hooks, and
            // disable and destroy come last.
            if (Time.Tick == 2) self.Owner.Destroy();
        };
        InputFeed.SetKey(Key.Space, true);

        engine.Tick();

        // These two ran while the components were being added, before any tick.
        Assert.Equal(["Ball: create", "Ball: enable"], Recorder.InTick(0));
        // The routines write their " started" lines inside the start hook, so they are filtered
        // out here. The routine that waits for a frame is missing, as its first wait ends in tick
        // 2, while the end-of-frame wait already ends in this tick.
        Assert.Equal(
            ["Ball: start", "Ball: physics", "jump read in the physics hook", "Ball: contact", "Ball: frame", "Ball: animate", "Ball: late",
                "Ball: visible", "Ball: gui", "Ball: routine at the end of the frame"],
            Recorder.InTick(1).Where(call => !call.EndsWith(" started", StringComparison.Ordinal)));

        engine.Tick();
        // Start, contact, visible and the jump are gone: each marks a change, and nothing changed
        // again.
        Assert.Equal(
            ["Ball: physics", "Ball: frame", "Ball: routine", "Ball: animate", "Ball: late", "Ball: gui", "Ball: routine at the end of the frame",
                "Ball: disable", "Ball: destroy"],
            Recorder.InTick(2));
        Assert.False(ball.Exists());
    }

    [Fact]
    public void Start_hooks_that_are_due_run_before_each_group_of_hooks()
    {
        var host = Scene.Create("Host");
        var recorder = host.Add<Recorder>();
        recorder.OnEachFrame = self =>
        {
            if (Time.Tick == 1) self.Owner.AddChild("Late").Add<Recorder>();
        };

        // In tick 1 the child gets create to gui without physics or frame, whose turn had passed;
        // tick 2 gives it the full round from physics on.
        engine.Tick(2);

        // Added during the frame hooks, it starts before the next group, and has its first frame hook in the next tick.
        Assert.Equal(["create", "enable", "start", "animate", "late", "gui", "physics", "frame", "animate", "late", "gui"], Recorder.Of("Late"));
    }

    /// <summary>Writes the steps of two routines, one that waits for frames and one for the ends of frames.</summary>
    private sealed class Routines : Component
    {
        protected override void OnStart()
        {
            var recorder = Owner.Require<Recorder>();
            StartRoutine(Steps(recorder, Wait.Frame, "routine"));
            StartRoutine(Steps(recorder, Wait.EndOfFrame, "routine at the end of the frame"));
        }

        private static IEnumerator<Wait> Steps(Recorder recorder, Wait wait, string name)
        {
            recorder.Write(name + " started");
            // Runs inside StartRoutine. The loop after it has no end of its own and stops only
            // with the component.
            while (true)
            {
                yield return wait;
                recorder.Write(name);
            }
        }
    }

    private sealed class InputReader : Component
    {
        protected override void OnPhysicsStep()
        {
            // Written without an object's name in front, and with the tick, so that InTick finds
            // it among the hooks.
            if (Input.ButtonDown(Buttons.Jump)) Recorder.Calls.Add((Time.Tick, "jump read in the physics hook"));
        }
    }
}
