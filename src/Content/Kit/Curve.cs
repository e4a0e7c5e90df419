namespace Zorvalind.Content;

/// <summary>A value over a clip's phase, through keys that it eases in and out of; a key beyond its neighbours makes an overshoot.</summary>
public sealed class Curve
{
    private readonly (float Phase, float Value)[] keys;
    private readonly bool loops;

    /// <param name="loops">The phase wraps, and the last key leads smoothly back into the first.</param>
    /// <param name="keys">Phases from 0 to 1, in order.</param>
    public Curve(bool loops, params (float Phase, float Value)[] keys) => (this.keys, this.loops) = (keys, loops);

    public static Curve Hold(float value) => new(false, (0, value));

    /// <summary>A smooth wave: amplitude × cos(2π (phase − peak) × cycles) + middle.</summary>
    public static Func<float, float> Wave(float middle, float amplitude, float peak = 0, float cycles = 1) =>
        phase => middle + amplitude * MathF.Cos(MathF.Tau * (phase - peak) * cycles);

    public float this[float phase] => Sample(phase);

    public float Sample(float phase)
    {
        if (keys.Length == 1) return keys[0].Value;

        if (loops) phase -= MathF.Floor(phase);
        else if (phase <= keys[0].Phase) return keys[0].Value;
        else if (phase >= keys[^1].Phase) return keys[^1].Value;

        // A plain search: clips sample their curves every tick, and a lambda here would cost an allocation each time.
        int next = 0;
        while (next < keys.Length && keys[next].Phase <= phase) next++;
        var before = next == 0 ? keys[^1] with { Phase = keys[^1].Phase - 1 } : keys[next - 1];
        var after = next == keys.Length ? keys[0] with { Phase = keys[0].Phase + 1 } : keys[next];
        float t = (phase - before.Phase) / (after.Phase - before.Phase);

        // Catmull-Rom through the neighbours, which keeps the motion going through a key instead of stopping there.
        float p0 = Neighbour(next - 2, before.Value), p3 = Neighbour(next + 1, after.Value);
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * before.Value + (-p0 + after.Value) * t + (2 * p0 - 5 * before.Value + 4 * after.Value - p3) * t2
            + (-p0 + 3 * before.Value - 3 * after.Value + p3) * t3);

        float Neighbour(int index, float fallback)
        {
            if (loops) return keys[((index % keys.Length) + keys.Length) % keys.Length].Value;
            return index >= 0 && index < keys.Length ? keys[index].Value : fallback;
        }
    }
}
