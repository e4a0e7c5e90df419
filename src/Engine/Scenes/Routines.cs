/*
 * Steps routines that yield a Wait to say when they go on. Start runs the first step at once and
 * adds an entry to the shared waiting list only if the routine yielded. Run then walks that list,
 * steps the entries that are due and drops those that ended, threw or belong to an earlier
 * incarnation of their owner.
 */
namespace Zorvalind.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isEndOfFrame) => (Duration, IsEndOfFrame) = (duration, isEndOfFrame);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(0, isEndOfFrame: true);

    internal float Duration { get; }
    internal bool IsEndOfFrame { get; }

    /// <summary>Seconds of scaled time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isEndOfFrame: false);
}

/// <summary>Steps the timed routines of all components.</summary>
internal static class Routines
{
    // Sixty ticks must add up to a second in spite of rounding.
    private const double Tolerance = 1e-5;

    private static readonly List<Entry> Waiting = [];

    public static void Start(Component owner, IEnumerator<Wait> steps)
    {
        var entry = new Entry { Owner = owner, Incarnation = owner.Incarnation, Steps = steps };
        if (Step(ref entry)) Waiting.Add(entry);
    }

    public static void Run(bool endOfFrame)
    {
        int kept = 0, count = Waiting.Count;
        for (int i = 0; i < count; i++)
        {
            var entry = Waiting[i];
            if (entry.Incarnation != entry.Owner.Incarnation) continue;

            // A wait of zero seconds still skips the current tick, because the tick number must
            // have risen since the last step.
            bool due = entry.AtEndOfFrame ? endOfFrame : !endOfFrame && Time.Tick > entry.Tick && Time.Precise >= entry.Due;
            // Kept entries slide down over dropped ones. A routine started during a step lands at
            // or past count, so it waits for the next run and survives the removal below.
            if (!due || Step(ref entry)) Waiting[kept++] = entry;
        }
        Waiting.RemoveRange(kept, count - kept);
    }

    public static void Clear() => Waiting.Clear();

    private static bool Step(ref Entry entry)
    {
        try
        {
            if (!entry.Steps.MoveNext()) return false;
        }
        catch (Exception error)
        {
            entry.Owner.Report(error);
            return false;
        }

        var wait = entry.Steps.Current;
        entry.AtEndOfFrame = wait.IsEndOfFrame;
        entry.Tick = Time.Tick;
        // A half-second wait begun at 1.0 is due from 1.49999.
        entry.Due = Time.Precise + wait.Duration - Tolerance;
        return true;
    }

    private struct Entry
    {
        public Component Owner;
        public IEnumerator<Wait> Steps;
        public int Incarnation;
        public long Tick;
        public double Due;
        public bool AtEndOfFrame;
    }
}
