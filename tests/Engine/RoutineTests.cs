/*
 * Checks when routines begin, wait, end and fail as the engine ticks. The tests share one
 * iterator, Steps, which writes the current tick number into the steps list at its start and after
 * each wait, so the list shows exactly when the routine ran. A test starts it on the owner
 * component, moves the clock with engine.Tick and compares the list. The engine field must stay
 * above the owner field, since initializers run in textual order and the scene object is created
 * in the entered engine.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();
    private readonly List<long> steps = [];
    private readonly Recorder owner = Scene.Create("Owner").Add<Recorder>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_for_a_frame_is_one_tick()
    {
        engine.Tick(2);

        // The body runs up to its first yield inside this call, so tick 2 is in the list before
        // the engine ticks again.
        owner.StartRoutine(Steps(Wait.Frame, 3));

        Assert.Equal([2], steps);
        engine.Tick(5);
        Assert.Equal([2, 3, 4, 5], steps);
    }

    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(0.1f, 1f, 6)]
    [InlineData(1f / 60, 1f, 1)]
    public void Waiting_seconds_counts_scaled_time_and_sixty_ticks_make_a_second(float seconds, float scale, int ticks)
    {
        Time.Scale = scale;
        engine.Tick();
        long start = Time.Tick;

        owner.StartRoutine(Steps(Wait.Seconds(seconds), 10));
        // A wait takes seconds × 60 / scale ticks, so half a second at full speed is 30 and one
        // second at half speed is 120. Ten waits and the start give eleven entries; the five spare
        // ticks would reveal one too many.
        engine.Tick(10 * ticks + 5);

        Assert.Equal(Enumerable.Range(0, 11).Select(i => start + i * ticks), steps);
    }

    [Fact]
    public void A_routine_goes_on_while_its_component_is_disabled_and_ends_with_it()
    {
        owner.StartRoutine(Steps(Wait.Frame, 100));
        owner.Enabled = false;
        engine.Tick(3);
        Assert.Equal(4, steps.Count);

        owner.Destroy();
        engine.Tick(3);
        Assert.Equal(5, steps.Count); // the tick of the destruction still ran it
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_deactivated_and_does_not_come_back()
    {
        owner.StartRoutine(Steps(Wait.Seconds(0.1f), 100));
        // A wait of 0.1 s is six ticks, so the entries are the start and one finished wait.
        engine.Tick(6);
        Assert.Equal(2, steps.Count);

        owner.Owner.SetActive(false);
        engine.Tick(12);
        owner.Owner.SetActive(true);
        engine.Tick(12);

        Assert.Equal(2, steps.Count);

        // A routine cannot be started on an inactive object either.
        owner.Owner.SetActive(false);
        // Even the entry written before the first wait is missing afterwards, which shows that the
        // body was not entered.
        owner.StartRoutine(Steps(Wait.Frame, 1));
        Assert.Equal(2, steps.Count);
    }

    [Fact]
    public void A_routine_that_fails_is_logged_with_its_objects_path_and_the_others_go_on()
    {
        engine.ExpectsErrors = true;
        var child = owner.Owner.AddChild("Child").Add<Recorder>();
        // Starting passes the first yield without trouble; the exception comes on the next tick,
        // while the owner's routine is also waiting.
        child.StartRoutine(Failing());
        owner.StartRoutine(Steps(Wait.Frame, 3));

        engine.Tick(3);

        Assert.Contains("'Owner/Child'", Assert.Single(engine.Errors));
        Assert.Equal(4, steps.Count);

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("The routine broke.");
        }
    }

    private IEnumerator<Wait> Steps(Wait wait, int count)
    {
        // An iterator's body does nothing until it is first advanced, and a finished run leaves
        // count + 1 entries.
        steps.Add(Time.Tick);
        for (int i = 0; i < count; i++)
        {
            yield return wait;
            steps.Add(Time.Tick);
        }
    }
}
