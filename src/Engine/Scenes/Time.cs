namespace Zorvalind.Engine;

/// <summary>The game's clock: a fixed tick, stretched by a time scale.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a physics step, and of a tick in real time.</summary>
    public const float Step = 1f / TicksPerSecond;

    private static double stepsOwed;

    /// <summary>Takes effect from the next tick.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The frame time: scaled seconds of this tick.</summary>
    public static float Delta { get; private set; } = Step;

    /// <summary>Scaled seconds since the game started.</summary>
    public static float Now => (float)Precise;

    /// <summary>Seconds since the game started, whatever the scale.</summary>
    public static float Unscaled => Tick / (float)TicksPerSecond;

    public static long Tick { get; private set; }

    internal static double Precise { get; private set; }

    /// <summary>Begins a tick and returns how many physics steps it holds.</summary>
    internal static int Advance()
    {
        Tick++;
        Delta = Step * Scale;
        Precise += (double)Scale / TicksPerSecond;
        stepsOwed += Scale;
        int steps = (int)stepsOwed;
        stepsOwed -= steps;
        return steps;
    }

    internal static void Reset() => (Scale, Delta, Tick, Precise, stepsOwed) = (1, Step, 0, 0, 0);
}
