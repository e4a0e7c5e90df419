namespace Zorvalind.Engine;

/// <summary>The wall clock, which a test can replace.</summary>
public static class Clock
{
    public static Func<DateTime> Source { get; set; } = null!;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Source();

    internal static void Reset() => Source = static () => DateTime.Now;
}
