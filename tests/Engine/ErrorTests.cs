/*
 * Checks that an exception thrown in a component's hook is logged with the object's path and does
 * not stop the tick, and that a test host turns such a logged error into a failed tick unless told
 * to expect it. Failing throws in the one hook named by In, and a Recorder beside it shows which
 * hooks still ran.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class ErrorTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();

    /// <summary>
    /// Recorder.Calls is static, so calls recorded by an earlier test would otherwise be counted
    /// here.
    /// </summary>
    public ErrorTests() => Recorder.Calls.Clear();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("physics")]
    [InlineData("frame")]
    [InlineData("late")]
    [InlineData("gui")]
    public void An_exception_in_a_hook_is_logged_with_its_objects_path_and_the_tick_goes_on(string hook)
    {
        // Set before the failing component is added, so that it covers the earliest hook too.
        // Without it the first logged error would make Tick throw.
        engine.ExpectsErrors = true;
        var parent = Scene.Create("Level");
        var child = parent.AddChild("Barrel");
        child.Add(new Failing { In = hook });
        var after = child.Add<Recorder>();

        engine.Tick(2);

        // Frame hooks fail again in the second tick while create and start do not, so repeats are
        // folded into one before counting.
        var error = Assert.Single(engine.Errors.Distinct());
        Assert.Contains("Failing on 'Level/Barrel'", error);
        Assert.Contains($"The {hook} hook broke.", error);
        Assert.Equal(["create", "enable", "start", "physics", "frame", "animate", "late", "gui"], Recorder.Of("Barrel").Distinct());
        Assert.Equal(2, Time.Tick);
        Assert.True(after.IsRunning);
    }

    [Fact]
    public void In_tests_a_logged_error_fails_the_tick()
    {
        Scene.Create("Level").Add(new Failing { In = "frame" });

        var failure = Assert.Throws<InvalidOperationException>(() => engine.Tick());

        // The hook's own message does not hold the path, so finding it shows that the logged error
        // came through, not the bare exception.
        Assert.Contains("'Level'", failure.Message);
    }

    private sealed class Failing : Component
    {
        public string In { get; set; } = "";

        protected override void OnCreate() => Fail("create");

        protected override void OnStart() => Fail("start");

        protected override void OnPhysicsStep() => Fail("physics");

        protected override void OnFrame() => Fail("frame");

        protected override void OnLateFrame() => Fail("late");

        protected override void OnGui() => Fail("gui");

        private void Fail(string hook)
        {
            if (hook == In) throw new InvalidOperationException($"The {hook} hook broke.");
        }
    }
}
