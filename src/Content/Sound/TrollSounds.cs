namespace Zorvalind.Content;

/// <summary>
/// The troll's voice, a deep, rough bass of its own, and the sounds of its club and of the span that breaks under it:
/// a gloating grunt for a hit, a sulky huff for a miss, a booming laugh, a grumble as it runs, a wail as it falls.
/// </summary>
public static class TrollSounds
{
    private const float Voice = 82;

    // A take of a line in the troll's register, roughened by a second voice a little below it.
    private static AudioClip Line(string name, int seed, int syllables, float pitch, float contour, float pace) =>
        Synth.Clip(name, syllables * pace + 0.3f, samples =>
        {
            var main = Babble.Line(name, seed, syllables, pitch, contour, pace).Samples;
            var growl = Babble.Line(name, seed + 500, syllables, pitch * 0.71f, contour, pace).Samples;
            for (int i = 0; i < samples.Length; i++)
            {
                float a = i < main.Length ? main[i] / 32768f : 0, g = i < growl.Length ? growl[i] / 32768f : 0;
                samples[i] += 0.85f * a + 0.45f * g;
            }
            Synth.Loudness(samples, Voices.Loudness);
        });

    private static AudioClip[] Takes(string name, int seed, int count, int syllables, float pitch, float contour, float pace) =>
        [.. Enumerable.Range(0, count).Select(take => Line($"{name} {take + 1}", seed * 37 + take, syllables + take % 2, pitch * (1 + 0.04f * take), contour, pace))];

    public static AudioClip[] Hit { get; } = Takes("troll_acertou", 1, 3, 2, Voice * 1.3f, 6, 0.2f);
    public static AudioClip[] Miss { get; } = Takes("troll_errou", 2, 3, 2, Voice * 1.1f, -7, 0.24f);
    public static AudioClip[] Laugh { get; } = Takes("troll_rindo", 3, 3, 6, Voice * 1.25f, -4, 0.17f);
    public static AudioClip[] Grumble { get; } = Takes("troll_resmungo", 4, 3, 4, Voice, -2, 0.22f);
    public static AudioClip[] Fall { get; } = Takes("troll_caindo", 5, 2, 3, Voice * 1.5f, -16, 0.4f);

    /// <summary>The club landing: a deep wooden thump, a crack and a ringing knock.</summary>
    public static AudioClip[] Blows { get; } = [.. Enumerable.Range(0, 3).Select(take => Synth.Clip($"paulada {take + 1}", 0.6f, s =>
    {
        Synth.Tone(s, 0, 0.22f, 95 - take * 8, 38, 0.75f, Synth.Wave.Sine, 0.001f);
        Synth.Hiss(s, 0, 0.07f, 300, 3000, 0.45f, 70 + take, 0.001f);
        Synth.Tone(s, 0.01f, 0.18f, 420 + take * 40, 300, 0.18f, Synth.Wave.Triangle, 0.002f);
        Synth.Tone(s, 0.05f, 0.5f, 240 + take * 30, 200, 0.08f, Synth.Wave.Sine, 0.01f);
    }))];

    /// <summary>The loose span giving way: a crack, a rumble and stones knocking as they fall away into the chasm.</summary>
    public static AudioClip Crumble { get; } = Synth.Clip("ponte_desabando", 1.8f, s =>
    {
        Synth.Hiss(s, 0, 0.15f, 500, 4000, 0.6f, 81, 0.001f);
        Synth.Tone(s, 0, 0.2f, 160, 60, 0.5f, Synth.Wave.Sine, 0.001f);
        Synth.Hiss(s, 0.05f, 1.5f, 60, 400, 0.4f, 82, 0.2f);
        Synth.Tone(s, 0.1f, 1.4f, 55, 35, 0.35f, Synth.Wave.Sine, 0.3f);
        var random = new Random(83);
        for (int knock = 0; knock < 9; knock++)
        {
            float at = 0.2f + knock * 0.15f + random.Between(0, 0.08f);
            Synth.Tone(s, at, 0.06f, random.Between(180, 320), 120, 0.25f * (1 - knock / 11f), Synth.Wave.Sine, 0.001f);
            Synth.Hiss(s, at, 0.04f, 800, 3000, 0.12f, 84 + knock);
        }
    });

    /// <summary>Every sound, by its resource path, so that tools can list and hear them.</summary>
    public static IEnumerable<(string Path, AudioClip Clip)> All =>
        ((AudioClip[][])[Hit, Miss, Laugh, Grumble, Fall, Blows, [Crumble]]).SelectMany(takes => takes).Select(clip => ($"Audio/Troll/{clip.Name}", clip));
}
