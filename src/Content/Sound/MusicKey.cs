namespace Zorvalind.Content;

/// <summary>A key: its tonic, in semitones from A4, and the seven steps of its mode. Tunes are written in degrees of one.</summary>
public readonly struct MusicKey(int tonic, int[] steps)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];
    public static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    public static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    /// <summary>The desert's scale: a flat second and a wide step up to the third, the sound of the caravans.</summary>
    public static readonly int[] PhrygianDominant = [0, 1, 4, 5, 7, 8, 10];

    /// <summary>Semitones from A4 of a degree (0 is the tonic, 7 the octave above, -1 the step below), raised or lowered by <paramref name="alter"/>.</summary>
    public float Semitones(int degree, int octave = 0, int alter = 0)
    {
        int step = ((degree % 7) + 7) % 7, lift = (int)MathF.Floor(degree / 7f) + octave;
        return tonic + steps[step] + 12 * lift + alter;
    }
}
