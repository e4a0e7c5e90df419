namespace Zorvalind.Content;

/// <summary>The short sounds of the run. They are heard thousands of times, so they are soft-edged and quiet at the top.</summary>
public static class Effects
{
    /// <summary>Steps on packed earth: a dull thump under a short scuff, each of the four a little different.</summary>
    public static AudioClip Footstep(int which) => Synth.Clip($"DIRT {which}", 0.16f, s =>
    {
        float pitch = 70 + which * 9;
        Synth.Tone(s, 0, 0.09f, pitch * 1.5f, pitch, 0.5f, Synth.Wave.Sine, 0.002f);
        Synth.Hiss(s, 0.004f, 0.11f, 300 + which * 60, 2400 + which * 300, 0.55f, which);
    });

    /// <summary>A coin: two round, bell-like notes a fifth apart, each with a soft octave above it.</summary>
    public static AudioClip Coin { get; } = Synth.Clip("moeda", 0.32f, s =>
    {
        Synth.Tone(s, 0, 0.16f, Synth.Note(15), Synth.Note(15), 0.24f);
        Synth.Tone(s, 0, 0.1f, Synth.Note(27), Synth.Note(27), 0.05f);
        Synth.Tone(s, 0.06f, 0.26f, Synth.Note(22), Synth.Note(22), 0.24f, Synth.Wave.Sine, 0.008f);
        Synth.Tone(s, 0.06f, 0.16f, Synth.Note(34), Synth.Note(34), 0.05f);
    });

    /// <summary>A jump: a rising whoosh with a springy tone in it.</summary>
    public static AudioClip Jump { get; } = Synth.Clip("pulo", 0.3f, s =>
    {
        Synth.Hiss(s, 0, 0.25f, 500, 3000, 0.35f, 7, 0.05f);
        Synth.Tone(s, 0, 0.2f, 220, 520, 0.18f, Synth.Wave.Triangle, 0.01f);
    });
}
