using Zorvalind.Tests.TestSupport;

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

    // A sound must start within this of what caused it: a tick of the game, one block of the speaker, and its attack.
    private const float LatencyBudget = 0.05f;
    private const int SpeakerBlock = 1024;

    [Fact]
    public void Every_sound_slot_of_the_game_holds_its_own_clip_and_none_is_silent_clipped_or_clicks()
    {
        // What a screen loads by its path on first use is empty in the scene, and must be found there.
        var byPath = new Dictionary<string, string> { ["GUICustomizarCamelo.audioCameloLevelUp"] = TelaDePontos.CaminhoCameloLevelUp };
        var ((slots, found), _) = InTheGame((survey, _) => (survey, byPath.Values.Select(Resources.Find<AudioClip>).ToList()));
        Assert.All(found, Assert.NotNull);
        var empty = slots.Where(slot => slot.Clip is null && !slot.IsSource && !byPath.Keys.Any(slot.Where.EndsWith)).Select(slot => slot.Where).Distinct().ToList();
        Assert.True(empty.Count == 0, "no clip in " + string.Join(", ", empty));

        var wrong = new List<string>();
        foreach (var clip in slots.Select(slot => slot.Clip).OfType<AudioClip>().Where(clip => clip.Length <= 12).Distinct())
        {
            var samples = clip.Samples;
            double rms = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
            int peak = samples.Max(sample => Math.Abs((int)sample));
            if (rms < 0.005) wrong.Add($"{clip.Name} is silent");
            if (peak > short.MaxValue * 0.95) wrong.Add($"{clip.Name} clips");
            if (Math.Abs((int)samples[0]) > short.MaxValue / 100 || Math.Abs((int)samples[^1]) > short.MaxValue / 100) wrong.Add($"{clip.Name} clicks at an edge");
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void The_hero_has_lines_of_his_own_for_every_category_and_several_takes_of_the_frequent_ones()
    {
        var (voice, _) = InTheGame((_, roots) => roots.SelectMany(root => root.GetAllInChildren<FalasTobrevalde>()).Single());
        var categories = typeof(FalasTobrevalde).GetFields().Where(field => field.FieldType == typeof(AudioClip[]))
            .ToDictionary(field => field.Name, field => (AudioClip[]?)field.GetValue(voice) ?? []);

        Assert.Equal(Enum.GetValues<TipoDeFalaTobrevalde>().Length, categories.Count);
        Assert.All(categories, category => Assert.True(category.Value.Length > 0, $"{category.Key} is empty"));
        // No category stands in for another: each clip is heard under one only.
        var shared = categories.SelectMany(category => category.Value.Select(clip => (clip, category.Key))).GroupBy(pair => pair.clip).Where(group => group.Count() > 1);
        Assert.True(!shared.Any(), string.Join("; ", shared.Select(group => string.Join(" and ", group.Select(pair => pair.Key)))));
        foreach (string often in new[] { nameof(FalasTobrevalde.pular), nameof(FalasTobrevalde.pegandoMoedas), nameof(FalasTobrevalde.bater) })
            Assert.InRange(categories[often].Length, 3, 10);
    }

    [Fact]
    public void Each_ride_carries_mounting_lines_of_its_own()
    {
        var (lines, _) = InTheGame((_, _) => Resources.PathsIn("Transportes")
            .Select(path => (path, clips: Resources.Load<SceneObject>(path).Get<SonsPontuais>()?.audioClips ?? [])).ToList());

        Assert.True(lines.Count >= 20, $"{lines.Count} rides");
        Assert.All(lines, ride => Assert.True(ride.clips.Length > 0, $"{ride.path} has no line"));
        Assert.Equal(lines.Sum(ride => ride.clips.Length), lines.SelectMany(ride => ride.clips).Distinct().Count());
    }

    [Fact]
    public void A_rap_keeps_to_the_sixteenth_notes_of_its_beat()
    {
        const float bpm = 92, sixteenth = 60 / bpm / 4;
        var samples = Babble.Rap("test", seed: 5, pitch: 210, bpm, bars: 2, lift: 0, loudness: -18).Samples;

        // A syllable starts where the voice rises out of a breath: a window of 5 ms loud after one that was quiet.
        int window = Synth.Rate / 200;
        var onsets = new List<float>();
        bool breathed = true;
        for (int start = 0; start + window <= samples.Length; start += window)
        {
            int level = 0;
            for (int i = start; i < start + window; i++) level = Math.Max(level, Math.Abs((int)samples[i]));
            if (level < short.MaxValue / 300) breathed = true;
            else if (breathed && level > short.MaxValue / 30)
            {
                breathed = false;
                onsets.Add(start / (float)Synth.Rate);
            }
        }

        Assert.InRange(onsets.Count, 12, 32);
        Assert.InRange(onsets[0], 0, 0.015f);
        Assert.All(onsets, onset => Assert.InRange((onset + sixteenth / 2) % sixteenth - sixteenth / 2, -0.005f, 0.02f));
    }

    [Fact]
    public void A_sound_asked_for_is_heard_within_50_ms()
    {
        var (clips, tunes) = InTheGame((survey, _) => survey);

        // What the game plays on its events is short, so each clip made itself ahead at start-up; each is audible at
        // once, so what it adds to a tick and a block of the speaker keeps it in the budget.
        float frame = 1f / Time.TicksPerSecond, block = SpeakerBlock / (float)Synth.Rate;
        // The rides' looping hums swell in with the ride, and are left out.
        var hums = clips.Where(slot => slot.Loops).Select(slot => slot.Clip).ToHashSet();
        var events = clips.Select(slot => slot.Clip).OfType<AudioClip>().Where(clip => clip.Channels == 1 && !hums.Contains(clip)).Distinct().ToList();
        Assert.All(events, clip => Assert.True(clip.Length <= 12, $"{clip.Name} is too long to be made ahead"));
        var late = events.Select(clip => (clip.Name, Onset: Array.FindIndex(clip.Samples, sample => Math.Abs((int)sample) > short.MaxValue / 100) / (float)Synth.Rate))
            .Where(clip => clip.Onset + frame + block > LatencyBudget).ToList();
        Assert.Empty(late);

        // The long tunes that the scene can play are the ones it has made ahead as it starts, but for the jukebox's songs
        // after the first, which are made when a player picks one.
        var played = clips.Where(slot => slot.Clip is { Length: > 12 }).Select(slot => slot.Clip!).Distinct();
        Assert.Empty(played.Except(tunes).Except(Music.Jukebox.Skip(1).Select(song => song.Clip)));
        Assert.Equal([Music.Jukebox[0].Clip, .. GameScene.Tunes], SplashScene.Build().Roots.SelectMany(root => root.GetAllInChildren<TunesAhead>()).Single().tunes);

        // And the mixer turns a clip asked for on a tick into sound in the very next block that it fills.
        var coin = SoundEffects.Coin;
        coin.Bake();
        using var engine = new EngineHost().Enter();
        var mixer = Audio.Mixer = new Mixer();
        Audio.PlayOneShot(coin);
        engine.Tick();
        var output = new float[SpeakerBlock * 2];
        mixer.Mix(output);
        int first = Array.FindIndex(output, sample => MathF.Abs(sample) > 0.01f) / 2;
        Assert.InRange(first / (float)Synth.Rate + frame, 0, LatencyBudget - block);
    }

    [Fact]
    public void A_shower_of_coins_at_full_volume_neither_clips_nor_drops_out()
    {
        var coin = SoundEffects.Coin;
        coin.Bake();
        using var engine = new EngineHost().Enter();
        var mixer = Audio.Mixer = new Mixer();
        // A magnet pulls in whole blocks of coins: two land on every tick for a second, then the shower ends.
        const int Ticks = 90, ShowerTicks = 60, CoinsPerTick = 2, FramesPerTick = Synth.Rate / Time.TicksPerSecond;

        var heard = new List<float>();
        var block = new float[FramesPerTick * 2];
        for (int tick = 0; tick < Ticks; tick++)
        {
            for (int i = 0; i < CoinsPerTick && tick < ShowerTicks; i++) Audio.PlayOneShot(coin);
            engine.Tick();
            mixer.Mix(block);
            heard.AddRange(block);
        }

        Assert.All(heard, sample => Assert.InRange(sample, -0.95f, 0.95f));
        int longestSilence = 0, silence = 0;
        for (int i = 0; i + 1 < ShowerTicks * FramesPerTick * 2; i += 2)
        {
            silence = heard[i] == 0 && heard[i + 1] == 0 ? silence + 1 : 0;
            longestSilence = Math.Max(longestSilence, silence);
        }
        Assert.InRange(longestSilence, 0, 31);
        double rms = Math.Sqrt(heard.Sum(sample => (double)sample * sample) / heard.Count);
        Assert.True(rms > 0.05, $"the shower is too quiet to be heard: RMS {rms:0.000}");
    }

    // Everything that holds sound in the game scene, in the rides it can spawn and in the camel parts it fits, and the tunes made ahead of them.
    private static (T Result, AudioClip[] Tunes) InTheGame<T>(Func<List<SoundSurvey.Slot>, List<SceneObject>, T> look)
    {
        var folder = Directory.CreateTempSubdirectory("zorvalind-sound-");
        try
        {
            using var host = GameSetup.Create(new HeadlessPlatform(), folder.FullName, seed: 1);
            var roots = GameScene.Build().Roots;
            var tunes = roots.Concat(SplashScene.Build().Roots).SelectMany(root => root.GetAllInChildren<TunesAhead>()).SelectMany(ahead => ahead.tunes).ToArray();
            var rides = ((string[])["Transportes", ParteCamelo.Pasta]).SelectMany(Resources.PathsIn).Select(Resources.Find<SceneObject>).OfType<SceneObject>();
            return (look(SoundSurvey.In(roots.Concat(rides)), roots), tunes);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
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
