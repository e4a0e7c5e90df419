using System.Runtime.InteropServices;
using Zorvalind.Desktop;
using Zorvalind.Tests.TestSupport;
using static SDL.SDL3;

namespace Zorvalind.Tests.Engine;

/// <summary>A sound must start within 50 ms of what caused it, or it no longer seems to come from it.</summary>
public sealed class AudioLatencyTests : IDisposable
{
    private const double MostLagMs = 50;
    private const int Frame = 2;
    private const int BytesPerFrame = Frame * sizeof(float);

    private readonly string folder = Directory.CreateTempSubdirectory("zorvalind-lag-").FullName;

    public void Dispose()
    {
        Speaker.Close();
        SDL_ResetHints();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_sound_asked_for_before_it_is_made_starts_from_its_beginning_once_made_and_is_reported_late()
    {
        using var engine = new EngineHost().Enter();
        var mixer = Audio.Mixer = new Mixer();
        var rising = new AudioClip("Rising", 0.1f, buffer =>
        {
            for (int i = 0; i < buffer.Length; i++) buffer[i] = 0.1f + i / (float)buffer.Length / 2;
        });
        var warnings = new List<string>();
        void Record(LogLevel level, string message)
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        }
        Log.Written += Record;
        try
        {
            Audio.PlayOneShot(rising);
            engine.Tick();
            Assert.All(Mix(mixer, 441), sample => Assert.Equal(0, sample));
            Assert.Equal(0, mixer.LateStarts);

            rising.Bake();
            var heard = Mix(mixer, 441);
            Assert.Equal(0.1f, heard[0], 1e-3f);
            Mix(mixer, 441);
            Assert.Equal(1, mixer.LateStarts);
            Assert.Contains("Rising started 10 ms late", Assert.Single(warnings));
        }
        finally
        {
            Log.Written -= Record;
        }
    }

    // SDL's disk driver writes each buffer of the card when the card would start to play it, then waits as long as the
    // buffer lasts; so the moment the sound shows in the file, plus where it sits in its buffer, is when it is heard.
    [Fact]
    public void The_speaker_plays_a_sound_within_fifty_milliseconds_of_its_request()
    {
        string recording = Path.Combine(folder, "lag.raw");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using var host = GameSetup.Create(new HeadlessPlatform(), folder, seed: 1, catalog: new ResourceCatalog());
        var click = new AudioClip("click", 0.05f, samples => Array.Fill(samples, 0.5f));
        click.Bake();

        Assert.True(Speaker.Open());
        Assert.InRange(Speaker.BufferFrames, 1, 1024);
        // The card has been running a while when the sound is asked for, as it is in the game.
        for (int i = 0; i < 6; i++)
        {
            host.Tick();
            Thread.Sleep(1000 / Time.TicksPerSecond);
        }

        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        long read = file.Length / BytesPerFrame * BytesPerFrame;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Audio.PlayOneShot(click);
        host.Tick();

        double lagMs = double.NaN;
        var chunk = new byte[1 << 16];
        while (double.IsNaN(lagMs) && watch.ElapsedMilliseconds < 1000)
        {
            file.Position = read;
            int got = file.Read(chunk, 0, (int)Math.Min(chunk.Length, (file.Length - read) / BytesPerFrame * BytesPerFrame));
            double seenMs = watch.Elapsed.TotalMilliseconds;
            var samples = MemoryMarshal.Cast<byte, float>(chunk.AsSpan(0, got));
            for (int i = 0; i < samples.Length; i += Frame)
            {
                if (samples[i] == 0) continue;
                long frame = read / BytesPerFrame + i / Frame;
                lagMs = seenMs + frame % Speaker.BufferFrames * 1000.0 / AudioClip.SampleRate;
                break;
            }
            read += got;
            Thread.Sleep(1);
        }

        Assert.InRange(lagMs, 0, MostLagMs);
    }

    private static float[] Mix(Mixer mixer, int frames)
    {
        var buffer = new float[frames * Frame];
        mixer.Mix(buffer);
        return buffer;
    }
}
