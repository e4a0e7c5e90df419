using System.Diagnostics.Tracing;

namespace Zorvalind.Playtest;

/// <summary>Listens to the runtime's sampled allocation events (one about every 100 KB) and counts them by type.</summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    private readonly Dictionary<string, long> bytesByType = [];

    private Dictionary<string, long> since = [];

    /// <summary>Counts from here on; what came before is left out of <see cref="Top"/>.</summary>
    public void Restart()
    {
        lock (bytesByType) since = new Dictionary<string, long>(bytesByType);
    }

    public IEnumerable<(string Type, long Bytes)> Top(int count)
    {
        lock (bytesByType)
            return [.. bytesByType.Select(pair => (pair.Key, pair.Value - since.GetValueOrDefault(pair.Key))).OrderByDescending(pair => pair.Item2).Take(count)];
    }

    /// <summary>Stops counting, keeping what was counted.</summary>
    public void Freeze() => frozen = true;

    private volatile bool frozen;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs happening)
    {
        if (frozen || happening.EventName != "GCAllocationTick_V4" || happening.Payload is null) return;

        int nameAt = happening.PayloadNames!.IndexOf("TypeName"), sizeAt = happening.PayloadNames.IndexOf("AllocationAmount64");
        if (nameAt < 0 || sizeAt < 0) return;
        string type = happening.Payload[nameAt] as string ?? "?";
        long bytes = Convert.ToInt64(happening.Payload[sizeAt], System.Globalization.CultureInfo.InvariantCulture);
        lock (bytesByType) bytesByType[type] = bytesByType.GetValueOrDefault(type) + bytes;
    }
}
