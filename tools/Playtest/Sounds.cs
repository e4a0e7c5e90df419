namespace Zorvalind.Playtest;

/// <summary>
/// Writes every sound of the game as a 16-bit WAV file, to listen to and to measure, and prints for each its length,
/// its loudness (RMS of all its samples) and its peak in decibels under full scale, the size of the jump from its
/// last samples back to its first, which a loop would click on, and how long it took to render.
/// </summary>
internal static class Sounds
{
    public static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var temporary = Directory.CreateTempSubdirectory("zorvalind-sounds-");
        try
        {
            using var host = GameSetup.Create(new HeadlessPlatform(), temporary.FullName, seed: 1);
            var clips = Resources.PathsIn("Audio").Select(path => (path, clip: Resources.Find<AudioClip>(path))).Where(found => found.clip is not null).ToList();

            // The tunes take a while each; render them side by side.
            var took = new System.Collections.Concurrent.ConcurrentDictionary<AudioClip, double>();
            Parallel.ForEach(clips, found =>
            {
                var watch = System.Diagnostics.Stopwatch.StartNew();
                found.clip!.Bake();
                took[found.clip] = watch.Elapsed.TotalMilliseconds;
            });
            Console.WriteLine("file\tseconds\trms dB\tpeak dB\tseam jump dB\trender ms");
            foreach (var (path, clip) in clips)
            {
                string file = Path.Combine(folder, path["Audio/".Length..].Replace('/', '-') + ".wav");
                WriteWav(file, clip!);
                var (rms, peak, seam) = Measure(clip!);
                Console.WriteLine($"{file}\t{clip!.Length:0.###}\t{rms:0.0}\t{peak:0.0}\t{seam:0.0}\t{took[clip]:0}");
            }
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
        return 0;
    }

    private static (float Rms, float Peak, float Seam) Measure(AudioClip clip)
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
        return (Decibels(Math.Sqrt(sum / Math.Max(1, samples.Length))), Decibels(peak), Decibels(seam));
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
