/*
 * Checks how Time.Scale affects the game's clock and the number of physics steps. StepCounter
 * counts the steps since the last frame hook and stores that count and Time.Delta once a tick. The
 * tests change the scale, tick, and compare the stored lists with what the scale predicts.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class TimeTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();
    private readonly StepCounter counter = Scene.Create("Counter").Add<StepCounter>();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The steps are the whole part of scale × ticks: 1.5 × 40 is 60, while 1e-7 × 600 is far below
    /// one and gives none.
    /// </summary>
    [Theory]
    [InlineData(1f, 60, 60)]
    [InlineData(0.5f, 60, 30)]
    [InlineData(0.25f, 60, 15)]
    [InlineData(2f, 30, 60)]
    [InlineData(1.5f, 40, 60)]
    [InlineData(1e-7f, 600, 0)]
    public void A_tick_is_a_sixtieth_of_a_second_times_the_scale_with_a_physics_step_for_each_whole_sixtieth(float scale, int ticks, int steps)
    {
        Time.Scale = scale;
        engine.Tick();
        // Drops the counts gathered so far, so that the sum covers only the ticks measured below.
        counter.PerTick.Clear();
        float start = Time.Now;

        engine.Tick(ticks);

        Assert.Equal(steps, counter.PerTick.Sum());
        Assert.Equal(scale / 60, Time.Delta, 1e-7f);
        Assert.Equal(scale * ticks / 60, Time.Now - start, 1e-4f);
        // The steps are spread evenly: never more than one apart from tick to tick.
        Assert.True(counter.PerTick.Max() - counter.PerTick.Min() <= 1, string.Join(",", counter.PerTick));
    }

    [Fact]
    public void At_half_speed_a_physics_step_comes_every_other_tick_and_the_frame_time_follows_the_scale()
    {
        Time.Scale = 0.5f;
        engine.Tick(8);

        // Eight half-sized ticks make four steps, and the first tick only saves up its half.
        Assert.Equal([0, 1, 0, 1, 0, 1, 0, 1], counter.PerTick.TakeLast(8));
        Assert.All(counter.Deltas.TakeLast(8), delta => Assert.Equal(0.5f / 60, delta, 1e-7f));

        Time.Scale = 1;
        engine.Tick(3);
        Assert.Equal([1, 1, 1], counter.PerTick.TakeLast(3));
        Assert.Equal(1f / 60, Time.Delta, 1e-7f);
        Assert.Equal(11, Time.Tick);
    }

    private sealed class StepCounter : Component
    {
        private int steps;

        public List<int> PerTick { get; } = [];
        public List<float> Deltas { get; } = [];

        protected override void OnPhysicsStep() => steps++;

        /// <summary>
        /// Physics hooks run before frame hooks within a tick, so the count is complete here; a
        /// tick without a step stores 0.
        /// </summary>
        protected override void OnFrame()
        {
            PerTick.Add(steps);
            Deltas.Add(Time.Delta);
            steps = 0;
        }
    }
}
