/*
 * Bakes four clips on threads of their own and controls the order with two events. The first
 * clip's callback reports that it has begun and then blocks, which holds the turn while the others
 * queue up. Prepare and PlayOneShot then change the standing of two waiting clips, and the test
 * reads from the joins and from the order queue who was made when.
 */
using System.Collections.Concurrent;
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

/// <summary>
/// Tunes are made one at a time, so their scratch buffers never pile up; one wanted soon goes before those wanted later,
/// and one that starts playing does not wait its turn.
/// </summary>
public sealed class TuneMakingTests
{
    private const float TuneSeconds = 13;
    /// <summary>
    /// Only an upper limit: a wait that should succeed ends as a failed assertion instead of
    /// hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void Tunes_wait_for_the_one_being_made_the_one_wanted_soon_goes_first_and_the_one_heard_goes_at_once()
    {
        using var engine = new EngineHost().Enter();
        Audio.Mixer = new Mixer();
        using var firstBegan = new ManualResetEventSlim();
        using var firstMay = new ManualResetEventSlim();
        var order = new ConcurrentQueue<string>();
        var first = new AudioClip("first", TuneSeconds, samples => { firstBegan.Set(); firstMay.Wait(Patience); samples[0] = 0.5f; });
        var later = new AudioClip("later", TuneSeconds, samples => { order.Enqueue("later"); samples[0] = 0.25f; });
        var soon = new AudioClip("soon", TuneSeconds, samples => { order.Enqueue("soon"); samples[0] = 0.125f; });
        var heard = new AudioClip("heard", TuneSeconds, samples => samples[0] = -0.25f);

        var making = Make(first);
        // The others may start only once the first holds the turn; otherwise one of them could
        // take it.
        Assert.True(firstBegan.Wait(Patience));
        var queued = Make(later);
        // Gives "later" time to join the queue first, so that "soon" finishing before it shows
        // overtaking and not mere arrival order.
        Thread.Sleep(100);
        var ahead = Make(soon);
        var playing = Make(heard);
        soon.Prepare();
        Assert.False(ahead.Join(200), "a tune wanted soon was made beside the one being made");
        Assert.False(playing.Join(0), "two tunes were made side by side");

        // Heard now, it stops waiting for its turn.
        Audio.PlayOneShot(heard);
        // The first clip is still blocked here, so this thread can finish only by not waiting for
        // it.
        Assert.True(playing.Join(Patience), "the tune being heard waited behind the one being made");
        // Samples are kept on the scale of 16-bit integers: -0.25 × 32,767 is about -8,192, with
        // one unit allowed for rounding.
        Assert.Equal(-0.25f * short.MaxValue, heard.Samples[0], 1f);
        Assert.False(queued.Join(0) || ahead.Join(0), "two tunes were made side by side");

        firstMay.Set();
        Assert.True(making.Join(Patience) && queued.Join(Patience) && ahead.Join(Patience));
        Assert.Equal(["soon", "later"], order);
        Assert.Equal(0.5f * short.MaxValue, first.Samples[0], 1f);
        Assert.Equal(0.25f * short.MaxValue, later.Samples[0], 1f);
        Assert.Equal(0.125f * short.MaxValue, soon.Samples[0], 1f);
    }

    private static Thread Make(AudioClip clip)
    {
        var thread = new Thread(clip.Bake) { IsBackground = true };
        thread.Start();
        return thread;
    }
}
