namespace Zorvalind.Engine;

/// <summary>
/// A sound that knows its length at once and is synthesised only when a speaker wants it,
/// on a background thread. Its recipe must therefore touch no game state.
/// </summary>
public sealed class AudioClip : IBakeable
{
    public const int SampleRate = 44100;

    // Anything longer is a tune: too large to keep ready unless it is asked for.
    private const float LongestBakedAhead = 12;

    // How often a tune waiting its turn looks whether it has become urgent.
    private const int GateCheckMs = 20;

    // How long a tune that has been made waits for the collector to take its scratch, and how often it looks.
    private const int CollectionPatienceMs = 2000, CollectionCheckMs = 5;

    // A tune needs several times its own size in scratch buffers while it is made, and they all die together: made
    // side by side on every baker they would add up to hundreds of megabytes, which the collector, with nothing else
    // allocating at the menu, would keep for minutes. So tunes are made one at a time, and their scratch handed back.
    private static readonly Lock TuneGate = new();

    // Tunes asked for ahead of the rest that wait at the gate: those wanted later let them in first.
    private static int waitingFirst;

    // Tunes asked for and not yet made. Their scratch leaves the collector holding far more room than the game uses,
    // room that it would not give back for as long as the game runs; so once the last of them is made, it is handed back.
    private static int tunesOutstanding;

    private readonly Lazy<PackedSamples> samples;
    private volatile bool hurried, heard;

    // 0 until the clip is asked for, 1 while it is outstanding, 2 once made.
    private int asked;

    /// <param name="name">Names the clip in tools and logs.</param>
    /// <param name="length">Seconds.</param>
    /// <param name="render">Fills a zeroed buffer with samples in -1..1, interleaved when there are two channels.</param>
    /// <param name="channels">1 or 2.</param>
    public AudioClip(string name, float length, Action<float[]> render, int channels = 1)
    {
        Name = name;
        Length = length;
        Channels = channels;
        Frames = (int)MathF.Round(length * SampleRate);
        samples = new Lazy<PackedSamples>(() => Make(render));
        if (length <= LongestBakedAhead) Bakery.Sounds.Add(this);
    }

    public string Name { get; }
    public float Length { get; }
    public int Channels { get; }
    public int Frames { get; }
    public bool IsBaked => samples.IsValueCreated;

    /// <summary>The interleaved samples, unpacked into a new array; synthesises them on this thread if nobody has yet.</summary>
    public short[] Samples => samples.Value.Unpack();

    /// <summary>The samples as they are kept, packed without loss; synthesises them on this thread if nobody has yet.</summary>
    public PackedSamples Packed => samples.Value;

    public void Bake() => _ = samples.Value;

    /// <summary>
    /// Asks for a long clip that will be wanted later to be synthesised in the background, after what waits already,
    /// so that it does not start late the first time. Short clips are always made ahead. Asked for before the bakery
    /// opens, it is made once it does; a bakery that never opens makes nothing.
    /// </summary>
    public void BakeAhead()
    {
        if (IsBaked || Length <= LongestBakedAhead) return;

        Ask();
        Bakery.Sounds.Add(this);
    }

    /// <summary>
    /// Asks for the clip to be synthesised ahead of everything else that waits, as it will soon be heard. A tune still
    /// waits for the one being made, so that no two tunes' scratch is held at once.
    /// </summary>
    public void Prepare()
    {
        if (IsBaked) return;

        Ask();
        hurried = true;
        Bakery.Sounds.Hurry(this);
    }

    /// <summary>For a clip that starts playing now: it is made at once, beside any tune being made.</summary>
    internal void Hear()
    {
        if (IsBaked) return;

        Ask();
        heard = hurried = true;
        Bakery.Sounds.Hurry(this);
    }

    private void Ask()
    {
        if (Length > LongestBakedAhead && Interlocked.CompareExchange(ref asked, 1, 0) == 0) Interlocked.Increment(ref tunesOutstanding);
    }

    private PackedSamples Make(Action<float[]> render)
    {
        if (Length <= LongestBakedAhead) return Quantise(render);

        // One that is heard now does not wait at all, even once it waits at the gate; one wanted soon goes in before
        // those wanted later.
        bool entered = false, counted = false;
        PackedSamples made;
        try
        {
            while (!heard)
            {
                if (hurried && !counted) counted = Interlocked.Increment(ref waitingFirst) > 0;
                if (!hurried && Volatile.Read(ref waitingFirst) > 0) Thread.Sleep(GateCheckMs);
                else if (entered = TuneGate.TryEnter(GateCheckMs)) break;
            }
            if (counted)
            {
                Interlocked.Decrement(ref waitingFirst);
                counted = false;
            }
            made = Quantise(render);
            HandBack(waitForIt: entered);
        }
        finally
        {
            if (entered) TuneGate.Exit();
            if (counted) Interlocked.Decrement(ref waitingFirst);
        }
        return made;
    }

    // The scratch is collected in the background, so that no frame waits for it, and before the next tune is let in, so
    // that it takes the room this one left rather than more; a tune being heard does not wait for that. Once no tune
    // asked for is left to make, the room is given back to the system all at once, which holds the game for a few tens
    // of milliseconds, at the start; not after a tune that is being heard, which would begin with that hold.
    private void HandBack(bool waitForIt)
    {
        if (Interlocked.Exchange(ref asked, 2) == 1 && Interlocked.Decrement(ref tunesOutstanding) == 0 && !heard)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return;
        }

        long before = LastFullCollection();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waitForIt && LastFullCollection() <= before && waited.ElapsedMilliseconds < CollectionPatienceMs;)
            Thread.Sleep(CollectionCheckMs);
    }

    private static long LastFullCollection() =>
        Math.Max(GC.GetGCMemoryInfo(GCKind.Background).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);

    private PackedSamples Quantise(Action<float[]> render)
    {
        var buffer = new float[Frames * Channels];
        render(buffer);
        return PackedSamples.Pack(buffer, Channels);
    }
}
