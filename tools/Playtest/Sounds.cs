namespace Zorvalind.Playtest;

/// <summary>Writes every sound of the game as a 16-bit WAV file, to listen to and to measure.</summary>
internal static class Sounds
{
    public static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var temporary = Directory.CreateTempSubdirectory("zorvalind-sounds-");
        try
        {
            using var host = GameSetup.Create(new HeadlessPlatform(), temporary.FullName, seed: 1);
            foreach (string path in Resources.PathsIn("Audio"))
            {
                if (Resources.Find<AudioClip>(path) is not { } clip) continue;

                string file = Path.Combine(folder, path["Audio/".Length..].Replace('/', '-') + ".wav");
                WriteWav(file, clip);
                Console.WriteLine($"{file}\t{clip.Length:0.###} s");
            }
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
        return 0;
    }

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
