namespace Zorvalind.Tests.Content;

public class MusicTests : IClassFixture<MusicTests.Rendered>
{
    private const int FullScale = short.MaxValue;

    public MusicTests(Rendered tunes) => Assert.NotNull(tunes);

    /// <summary>Renders every tune once for the whole class, side by side: each takes most of a second.</summary>
    public sealed class Rendered
    {
        public Rendered() => Parallel.ForEach(Music.All, tune => tune.Clip.Bake());
    }

    // The fastest each tune is played at (the ruins speed up twice for the troll), and whether it loops.
    public static TheoryData<string, float, bool> Tunes => new()
    {
        { "Audio/Musicas/corrida_vilarejo", 1, true },
        { "Audio/Musicas/corrida_deserto", 1.3f, true },
        { "Audio/Musicas/corrida_caverna", 1.4f, true },
        { "Audio/Musicas/corrida_ruinas", 1.2f, true },
        { "Audio/Musicas/guarda_roupa", 1, true },
        { "Audio/Interface/trilha_tela_de_pontos", 0.9f, false },
        { "Audio/Musicas/Jukebox/casa_do_tobrevalde", 1, true },
        { "Audio/Musicas/Jukebox/feira_de_areia", 1, true },
        { "Audio/Musicas/Jukebox/lua_de_cobre", 1, true },
        { "Audio/Musicas/Jukebox/caravana", 1, true },
        { "Audio/Musicas/Jukebox/passo_leve", 1, true },
        { "Audio/Musicas/Jukebox/oasis", 1, true },
    };

    [Fact]
    public void Every_tune_is_in_the_table_and_can_be_loaded_by_its_path()
    {
        var listed = Tunes.Select(row => (string)row[0]).ToHashSet();
        Assert.Equal(listed, Music.All.Select(tune => tune.Path).ToHashSet());

        var folder = Directory.CreateTempSubdirectory("zorvalind-music-");
        try
        {
            using var host = GameSetup.Create(new HeadlessPlatform(), folder.FullName, seed: 1);
            foreach (var (path, clip) in Music.All) Assert.Same(clip, Resources.Load<AudioClip>(path));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void Each_tune_is_long_enough_as_heard_is_never_silent_nor_clipped_and_its_ends_meet(string path, float speed, bool loops)
    {
        var clip = Clip(path);
        Assert.Equal(2, clip.Channels);
        if (loops) Assert.True(clip.Length / speed >= 30, $"{path} lasts {clip.Length / speed:0.0} s at {speed}");
        else Assert.InRange(clip.Length / speed, 4, 15);

        var samples = clip.Samples;
        Assert.InRange(Decibels(samples), -30, -18);
        Assert.InRange(samples.Max(v => Math.Abs((int)v)), FullScale / 8, FullScale * 0.9);

        // No stretch of two seconds falls silent: a phrase written past the end, or a section left empty, would.
        int window = 2 * AudioClip.SampleRate * 2;
        for (int start = 0; start + window <= samples.Length; start += window)
            Assert.True(Decibels(samples.AsSpan(start, window)) > -40, $"{path} is silent after {start / 2 / AudioClip.SampleRate} s");

        // It starts from silence and ends there, so that neither its first start, nor a loop, nor its end clicks.
        foreach (short sample in (ReadOnlySpan<short>)[samples[0], samples[1], samples[^2], samples[^1]])
            Assert.InRange(Math.Abs((int)sample), 0, FullScale / 200);
    }

    [Fact]
    public void The_tunes_are_within_3_dB_of_each_other_and_quieter_than_the_voices()
    {
        var tunes = Music.All.Select(tune => (tune.Path, Level: Decibels(tune.Clip.Samples))).ToList();
        double loudest = tunes.Max(tune => tune.Level), quietest = tunes.Min(tune => tune.Level);
        Assert.True(loudest - quietest <= 3, $"from {quietest:0.0} to {loudest:0.0} dB");

        // The voices play at full volume and the tunes at half to full: at full volume, the loudest tune is still under most lines.
        var voices = Voices.All.Select(voice => Decibels(voice.Clip.Samples)).Order().ToList();
        Assert.True(loudest < voices[voices.Count / 2], $"tunes up to {loudest:0.0} dB, half the voices under {voices[voices.Count / 2]:0.0} dB");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.3f)]
    [InlineData(1.4f)]
    [InlineData(0.9f)]
    public void A_note_is_written_so_that_it_lands_on_its_time_and_pitch_at_the_speed_it_is_played(float speed)
    {
        // At half a second a beat, the third beat is heard one second in; A3 is 220 Hz.
        var samples = new float[2 * 3 * Synth.Rate];
        var score = new MusicScore(samples, spill: 0, beat: 0.5f, speed, new MusicKey(0, MusicKey.Major), seed: 1) { Echo = (1, 0, 0) };
        score.Note(MusicScore.Voice.String, 2, semitones: -12, beats: 1);
        score.Mix();
        var left = samples.Where((_, i) => i % 2 == 0).ToArray();

        int onset = Array.FindIndex(left, sample => sample != 0);
        Assert.InRange(onset / (float)Synth.Rate / speed, 0.999f, 1.001f);
        Assert.InRange(Period(left, onset) * speed, 217, 223);
    }

    [Fact]
    public void A_note_at_the_end_of_a_loop_rings_on_into_its_start_and_one_past_the_spill_is_not_written()
    {
        // Two seconds at half a second a beat: the last beat's note rings on past the end, into the start.
        int frames = 2 * Synth.Rate;
        var samples = new float[2 * frames];
        var score = new MusicScore(samples, spill: Synth.Rate, beat: 0.5f, 1, new MusicKey(0, MusicKey.Major), seed: 1) { Echo = (1, 0, 0) };
        score.Note(MusicScore.Voice.Pad, 3.5f, semitones: 0, beats: 1);
        score.Note(MusicScore.Voice.Pad, 6.5f, semitones: 0, beats: 1);
        score.Mix();

        float Loudest(int from, int to) => Enumerable.Range(from, to - from).Max(i => MathF.Abs(samples[2 * i]));
        Assert.True(Loudest(0, Synth.Rate / 10) > 0.005f, "the note does not ring on into the start");
        Assert.Equal(0, Loudest(Synth.Rate * 7 / 10, Synth.Rate * 17 / 10));
    }

    [Fact]
    public void A_phrase_reads_degrees_lengths_that_carry_on_rests_and_accidentals()
    {
        var notes = MusicPhrase.Parse("0/1.5 2/.5 4 _/1 3# -1b/2 7");
        Assert.Equal(
            [new(0, 0, 0, 1.5f), new(1.5f, 2, 0, 0.5f), new(2, 4, 0, 0.5f), new(3.5f, 3, 1, 1), new(4.5f, -1, -1, 2), new(6.5f, 7, 0, 2)],
            notes);
    }

    [Fact]
    public void The_key_counts_degrees_across_octaves()
    {
        var d = new MusicKey(-7, MusicKey.PhrygianDominant);
        Assert.Equal([-7f, -6, -3, 5, -19, -9, -2], [d.Semitones(0), d.Semitones(1), d.Semitones(2), d.Semitones(7), d.Semitones(0, -1), d.Semitones(-1), d.Semitones(2, alter: 1)]);
    }

    [Fact]
    public void The_jukebox_has_six_songs_or_more_each_with_its_own_number_title_and_tune_and_song_1_first()
    {
        var songs = Music.Jukebox;
        Assert.True(songs.Count >= 6);
        Assert.Equal(1, songs[0].Id);
        Assert.Equal(songs.Count, songs.Select(song => song.Id).Distinct().Count());
        Assert.Equal(songs.Count, songs.Select(song => song.Title).Where(title => title.Trim().Length > 0).Distinct().Count());
        Assert.Equal(songs.Count, songs.Select(song => song.Clip).Distinct().Count());
        Assert.DoesNotContain(songs, song => song.Clip == Music.RunTheme || song.Clip == Music.Wardrobe);
    }

    private static AudioClip Clip(string path) => Music.All.Single(tune => tune.Path == path).Clip;

    private static double Decibels(ReadOnlySpan<short> samples)
    {
        double sum = 0;
        foreach (short sample in samples) sum += (double)sample * sample;
        return 10 * Math.Log10(sum / samples.Length / FullScale / FullScale + 1e-12);
    }

    // Frequency of a note from the lag at which it best matches itself, a little after it starts.
    private static float Period(float[] samples, int onset)
    {
        int best = 0;
        double bestMatch = double.MinValue;
        for (int lag = Synth.Rate / 500; lag <= Synth.Rate / 80; lag++)
        {
            double match = 0;
            for (int i = onset + Synth.Rate / 20; i < onset + Synth.Rate / 10; i++) match += samples[i] * samples[i + lag];
            if (match > bestMatch) (best, bestMatch) = (lag, match);
        }
        return Synth.Rate / (float)best;
    }
}
