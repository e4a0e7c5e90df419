namespace Zorvalind.Tests.Engine;

/// <summary>Tunes are made one at a time, so their scratch buffers never pile up; one about to be heard does not wait its turn.</summary>
public sealed class TuneMakingTests
{
    private const float TuneSeconds = 13;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_second_tune_waits_for_the_first_unless_it_is_about_to_be_heard()
    {
        using var firstBegan = new ManualResetEventSlim();
        using var firstMay = new ManualResetEventSlim();
        var first = new AudioClip("first", TuneSeconds, samples => { firstBegan.Set(); firstMay.Wait(Patience); samples[0] = 0.5f; });
        var waiting = new AudioClip("waiting", TuneSeconds, samples => samples[0] = 0.25f);
        var urgent = new AudioClip("urgent", TuneSeconds, samples => samples[0] = -0.25f);

        var making = Make(first);
        Assert.True(firstBegan.Wait(Patience));
        var queued = Make(waiting);
        var hurried = Make(urgent);
        Assert.False(hurried.Join(200), "two tunes were made side by side");

        // Wanted now, it stops waiting for its turn.
        urgent.Prepare();
        Assert.True(hurried.Join(Patience), "the urgent tune waited behind the one being made");
        Assert.Equal(-0.25f * short.MaxValue, urgent.Samples[0], 1f);
        Assert.False(queued.Join(200), "two tunes were made side by side");

        firstMay.Set();
        Assert.True(making.Join(Patience) && queued.Join(Patience));
        Assert.Equal(0.5f * short.MaxValue, first.Samples[0], 1f);
        Assert.Equal(0.25f * short.MaxValue, waiting.Samples[0], 1f);
    }

    private static Thread Make(AudioClip clip)
    {
        var thread = new Thread(clip.Bake) { IsBackground = true };
        thread.Start();
        return thread;
    }
}
