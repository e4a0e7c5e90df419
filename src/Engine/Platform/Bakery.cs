using System.Collections.Concurrent;

namespace Zorvalind.Engine;

/// <summary>Something made by code on first use, which may as well be made earlier on another thread.</summary>
public interface IBakeable
{
    void Bake();
}

/// <summary>
/// Makes meshes, pictures and sounds in the background so that their first use does not stall a frame.
/// A headless game never opens a bakery and so makes none of them.
/// </summary>
public sealed class Bakery
{
    private readonly BlockingCollection<IBakeable> waiting = [];
    private readonly Lock gate = new();
    private HashSet<IBakeable>? hurriedEarly = [];
    private int added, finished;

    private Bakery() { }

    public static Bakery Art { get; } = new();
    public static Bakery Sounds { get; } = new();

    public bool IsOpen { get; private set; }

    /// <summary>The share of everything ordered so far that is ready.</summary>
    public float Progress => IsOpen && added > 0 ? finished / (float)added : 1;

    public void Open(int workers)
    {
        if (IsOpen) return;

        HashSet<IBakeable> early;
        lock (gate)
        {
            IsOpen = true;
            (early, hurriedEarly) = (hurriedEarly!, null);
        }
        foreach (var item in early) Hurry(item);
        for (int i = 0; i < workers; i++)
            new Thread(Work) { IsBackground = true, Name = "Bakery", Priority = ThreadPriority.BelowNormal }.Start();
    }

    public void Add(IBakeable item)
    {
        Interlocked.Increment(ref added);
        waiting.Add(item);
    }

    /// <summary>
    /// Bakes an item now, beside the queue; asked for before the bakery opens, as soon as it does, so that what the first
    /// scene wants soon is not forgotten. A bakery that never opens bakes nothing.
    /// </summary>
    public void Hurry(IBakeable item)
    {
        lock (gate)
        {
            if (!IsOpen)
            {
                hurriedEarly!.Add(item);
                return;
            }
        }
        ThreadPool.QueueUserWorkItem(TryBake, item, preferLocal: false);
    }

    private void Work()
    {
        foreach (var item in waiting.GetConsumingEnumerable())
        {
            TryBake(item);
            Interlocked.Increment(ref finished);
        }
    }

    private static void TryBake(IBakeable item)
    {
        try
        {
            item.Bake();
        }
        catch (Exception error)
        {
            Log.Error($"Baking a {item.GetType().Name} failed: {error}");
        }
    }
}
