namespace Zorvalind.Tests.Content;

public class SoundTests
{
    public static TheoryData<string> Clips => ["Audio/Pegadas/DIRT 1", "Audio/Pegadas/DIRT 4", "Audio/Efeitos/moeda", "Audio/Efeitos/pulo", "Audio/Efeitos/quebrar", "Audio/Interface/som_de_clique"];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_effect_knows_its_length_and_starts_and_ends_without_a_click(string path)
    {
        var clip = (AudioClip)GameContentClip(path);
        Assert.InRange(clip.Length, 0.05f, 1);

        var samples = clip.Samples;
        Assert.Equal(clip.Frames, samples.Length);
        Assert.InRange(Math.Abs((int)samples[0]), 0, 200);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 200);
        int peak = samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, short.MaxValue / 10, short.MaxValue * 0.9);
    }

    [Fact]
    public void The_run_theme_is_a_stereo_loop_of_whole_bars_within_the_speakers_reach()
    {
        var theme = Music.RunTheme;
        Assert.Equal(2, theme.Channels);
        Assert.Equal(16 * 4 * 60 / 92f, theme.Length, 0.01f);

        var samples = theme.Samples;
        Assert.InRange(samples.Max(v => Math.Abs((int)v)), short.MaxValue / 8, short.MaxValue * 0.9);

    }

    [Fact]
    public void A_plucked_string_rings_at_its_pitch()
    {
        var samples = new float[Synth.Rate / 2];
        Synth.String(samples, 0, 220, 0.5f, 0.8f, seed: 3);

        // The period is the lag at which the note best matches itself.
        int best = 0;
        double bestMatch = double.MinValue;
        for (int lag = Synth.Rate / 400; lag <= Synth.Rate / 100; lag++)
        {
            double match = 0;
            for (int i = Synth.Rate / 10; i < Synth.Rate / 5; i++) match += samples[i] * samples[i + lag];
            if (match > bestMatch) (best, bestMatch) = (lag, match);
        }
        Assert.InRange(Synth.Rate / (float)best, 215, 225);
    }

    private static object GameContentClip(string path)
    {
        var folder = Directory.CreateTempSubdirectory("zorvalind-sound-");
        try
        {
            using var host = GameSetup.Create(new HeadlessPlatform(), folder.FullName, seed: 1);
            return Resources.Load<AudioClip>(path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
