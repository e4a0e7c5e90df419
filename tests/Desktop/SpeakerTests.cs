/*
 * Checks the way from the engine's mixer to an SDL audio device, and the silent run when no device
 * opens. The driver is chosen through SDL hints, which must be set before Speaker.Open. Hints,
 * speaker and log are shared by the process, so Dispose restores them.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvalind.Tests.Desktop;

public sealed class SpeakerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zorvalind-sound-").FullName;
    private readonly List<string> warnings = [];

    public SpeakerTests() => Log.Written += Record;

    public void Dispose()
    {
        Speaker.Close();
        SDL_ResetHints();
        Log.Written -= Record;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_speaker_plays_the_engines_mix()
    {
        string recording = Path.Combine(folder, "mix.raw");
        // SDL's disk driver writes the played samples to a file, so the mix can be measured
        // without sound hardware.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using var host = GameSetup.Create(new HeadlessPlatform(), folder, seed: 1, catalog: new ResourceCatalog());
        var tone = new AudioClip("tone", 1, samples =>
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(i * 2 * MathF.PI * 441 / AudioClip.SampleRate);
        });
        tone.Bake();

        Assert.True(Speaker.Open(), string.Join("; ", warnings));
        Assert.NotNull(Audio.Mixer);
        Audio.PlayOneShot(tone);
        // Each tick is followed by its length in real time, so the device has time to fetch the
        // mix while the game runs.
        for (int i = 0; i < 20; i++)
        {
            host.Tick();
            Thread.Sleep(1000 / Time.TicksPerSecond);
        }
        // Closing comes before reading, so the recording is finished.
        Speaker.Close();

        var mix = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording));
        float loudest = 0;
        foreach (float sample in mix) loudest = MathF.Max(loudest, MathF.Abs(sample));
        // The sine peaks at 0.5, so silence and a doubled mix both fall outside.
        Assert.InRange(loudest, 0.4f, 0.6f);
    }

    [Fact]
    public void Without_a_sound_device_the_game_goes_on_silent()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "no-such-driver");
        using var host = GameSetup.Create(new HeadlessPlatform(), folder, seed: 1, catalog: new ResourceCatalog());

        Assert.False(Speaker.Open());

        Assert.Null(Audio.Mixer);
        Assert.Contains("runs silent", Assert.Single(warnings));
        // With no mixer, playing a clip and ticking on must simply not throw.
        Audio.PlayOneShot(new AudioClip("tone", 0.1f, _ => { }));
        for (int i = 0; i < 10; i++) host.Tick();
    }

    private void Record(LogLevel level, string message)
    {
        // The lock allows for messages logged from another thread than the test's.
        if (level == LogLevel.Warning) lock (warnings) warnings.Add(message);
    }
}
