namespace Zorvalind.Playtest;

/// <summary>
/// Writes every sound of the game as a 16-bit WAV file, to listen to and to measure: the ones loaded by path and the
/// ones that the game scene and the templates it spawns carry. For each it prints its length, its loudness (RMS of all
/// its samples) and its peak in decibels under full scale, its first and last samples, the jump from its last samples
/// back to its first, which a loop would click on, how long it took to render, and what is wrong with it. Then it lists
/// the audio sources and clip slots that hold no clip, and compares the tunes with each other and with the voices.
/// </summary>
internal static class Sounds
{
    // Under this it is silent; over this it has hit the top; a sample this far from zero at an edge clicks.
    private const float SilentDecibels = -50, ClippedDecibels = -0.3f, ClickDecibels = -40;

    public static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var temporary = Directory.CreateTempSubdirectory("zorvalind-sounds-");
        try
        {
            using var host = GameSetup.Create(new HeadlessPlatform(), temporary.FullName, seed: 1);
            var (clips, empty) = Gather();

            // The tunes take a while each; render them side by side.
            var took = new System.Collections.Concurrent.ConcurrentDictionary<AudioClip, double>();
            Parallel.ForEach(clips, found =>
            {
                var watch = System.Diagnostics.Stopwatch.StartNew();
                found.Clip.Bake();
                took[found.Clip] = watch.Elapsed.TotalMilliseconds;
            });
            Console.WriteLine("file\tseconds\trms dB\tpeak dB\tfirst\tlast\tseam jump dB\trender ms\tfaults");
            int faults = 0;
            foreach (var (name, clip, loops) in clips)
            {
                string file = Path.Combine(folder, name + ".wav");
                WriteWav(file, clip);
                var measure = Measure(clip);
                var wrong = Faults(measure, loops);
                faults += wrong.Count;
                Console.WriteLine($"{file}\t{clip.Length:0.###}\t{measure.Rms:0.0}\t{measure.Peak:0.0}\t{measure.First}\t{measure.Last}\t{measure.Seam:0.0}\t{took[clip]:0}\t{string.Join(", ", wrong)}");
            }

            Console.WriteLine($"{clips.Count} sounds, {faults} faults.");
            Console.WriteLine($"Slots without a clip ({empty.Count}):");
            foreach (string where in empty) Console.WriteLine($"  {where}");
            Compare(clips);
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
        return 0;
    }

    // Every clip once, under the name of the first place it was found, and every slot that has none.
    private static (List<(string Name, AudioClip Clip, bool Loops)> Clips, List<string> Empty) Gather()
    {
        var clips = new List<(string Name, AudioClip Clip, bool Loops)>();
        var known = new Dictionary<AudioClip, int>(ReferenceEqualityComparer.Instance);
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        void Take(string name, AudioClip clip, bool loops)
        {
            if (known.TryGetValue(clip, out int at))
            {
                if (loops) clips[at] = clips[at] with { Loops = true };
                return;
            }
            string unique = name;
            for (int i = 2; !names.Add(unique); i++) unique = $"{name} ({i})";
            known[clip] = clips.Count;
            clips.Add((unique, clip, loops));
        }

        foreach (string path in Resources.PathsIn("Audio"))
        {
            if (Resources.Find<AudioClip>(path) is { } clip) Take(path["Audio/".Length..].Replace('/', '-'), clip, false);
        }
        // The scene, the rides and the armoured camel's parts, which are loaded as they are fitted.
        var templates = ((string[])["Transportes", ParteCamelo.Pasta]).SelectMany(Resources.PathsIn).Select(Resources.Find<SceneObject>).OfType<SceneObject>();
        var roots = GameScene.Build().Roots.Concat(templates);
        var slots = SoundSurvey.In(roots);
        foreach (var slot in slots)
        {
            if (slot.Clip is { } clip) Take("Cena-" + clip.Name, clip, slot.Loops);
        }
        return (clips, [.. slots.Where(slot => slot.Clip is null).Select(slot => slot.IsSource ? slot.Where + " (fed by code)" : slot.Where).Distinct()]);
    }

    private static List<string> Faults(Measured measure, bool loops)
    {
        var wrong = new List<string>();
        if (measure.Rms < SilentDecibels) wrong.Add("silent");
        if (measure.Peak > ClippedDecibels) wrong.Add("clipped");
        if (Decibels(Math.Abs(measure.First)) > ClickDecibels) wrong.Add("clicks at its start");
        if (Decibels(Math.Abs(measure.Last)) > ClickDecibels && !loops) wrong.Add("clicks at its end");
        if (loops && measure.Seam > ClickDecibels) wrong.Add("clicks at its loop");
        return wrong;
    }

    // The tunes should sit within 3 dB of each other, and the hero's lines over the loudest of them.
    private static void Compare(List<(string Name, AudioClip Clip, bool Loops)> clips)
    {
        var tunes = clips.Where(found => found.Clip.Channels == 2).Select(found => Measure(found.Clip).Rms).ToList();
        // The characters' lines: the hero's, the Dovenas', the driver's and the troll's.
        var voices = clips.Where(found => found.Name.StartsWith("Vozes-", StringComparison.Ordinal) || found.Name.StartsWith("Troll-troll_", StringComparison.Ordinal))
            .Select(found => Measure(found.Clip).Rms).Order().ToList();
        Console.WriteLine($"Tunes: {tunes.Count}, from {tunes.Min():0.0} to {tunes.Max():0.0} dB ({tunes.Max() - tunes.Min():0.0} dB apart).");
        Console.WriteLine($"Voices: {voices.Count}, from {voices[0]:0.0} to {voices[^1]:0.0} dB, median {voices[voices.Count / 2]:0.0} dB.");
    }

    private readonly record struct Measured(float Rms, float Peak, short First, short Last, float Seam);

    private static Measured Measure(AudioClip clip)
    {
        var samples = clip.Samples;
        double sum = 0;
        int peak = 0, seam = 0;
        foreach (short sample in samples)
        {
            sum += (double)sample * sample;
            peak = Math.Max(peak, Math.Abs((int)sample));
        }
        for (int channel = 0; channel < clip.Channels; channel++)
            seam = Math.Max(seam, Math.Abs(samples[^(clip.Channels - channel)] - samples[channel]));
        return new(Decibels(Math.Sqrt(sum / Math.Max(1, samples.Length))), Decibels(peak), samples[0], samples[^1], Decibels(seam));
    }

    private static float Decibels(double level) => level > 0 ? (float)(20 * Math.Log10(level / short.MaxValue)) : float.NegativeInfinity;

    private static void WriteWav(string path, AudioClip clip)
    {
        var samples = clip.Samples;
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2, channels = clip.Channels;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (short sample in samples) writer.Write(sample);
    }
}
