using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvalind.Desktop;

/// <summary>
/// Plays the engine's mix on the sound card. Without one the game runs silent: whether a sound is playing follows
/// the game's clock, not the speaker's.
/// </summary>
public static unsafe class Speaker
{
    private const int Channels = 2;

    // The card asks for this many frames at a time, 11.6 ms at 44.1 kHz: a sound asked for in a tick is heard within a
    // buffer or two of it, well inside the 50 ms in which a sound still seems to come with its cause. SDL's own choice
    // here is 1024. A player may still set SDL_AUDIO_DEVICE_SAMPLE_FRAMES, which wins over this.
    private const string BufferFramesWanted = "512";

    private static SDL_AudioStream* stream;
    private static Mixer? mixer;
    private static float[] buffer = [];
    private static bool failed;

    public static bool IsOpen => stream is not null;

    /// <summary>The frames of the card's buffer, as the device opened; 0 while closed. Its length is the mix's lag.</summary>
    public static int BufferFrames { get; private set; }

    /// <summary>Opens the default playback device and gives the game a mixer that feeds it. False, with a warning, when there is no device.</summary>
    public static bool Open()
    {
        if (IsOpen) return true;

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: {SDL_GetError()}. The game runs silent.");
            return false;
        }

        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFramesWanted, SDL_HintPriority.SDL_HINT_DEFAULT);
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        var feed = new Mixer();
        (mixer, failed) = (feed, false);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Fill, 0);
        if (stream is null)
        {
            Log.Warning($"No sound device: {SDL_GetError()}. The game runs silent.");
            mixer = null;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return false;
        }

        Audio.Mixer = feed;
        var device = SDL_GetAudioStreamDevice(stream);
        SDL_AudioSpec opened;
        int frames;
        BufferFrames = SDL_GetAudioDeviceFormat(device, &opened, &frames) ? frames : 0;
        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Sound through {SDL_GetCurrentAudioDriver()}: {SDL_GetAudioDeviceName(device)}, {opened.freq} Hz, "
            + $"{BufferFrames} frames a buffer ({BufferFrames * 1000f / Math.Max(1, opened.freq):0.0} ms).");
        return true;
    }

    public static void Close()
    {
        if (!IsOpen) return;

        SDL_DestroyAudioStream(stream);
        stream = null;
        mixer = null;
        BufferFrames = 0;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Runs on the sound card's thread, which must never see an exception.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* into, int wantedBytes, int totalBytes)
    {
        int floats = wantedBytes / sizeof(float) / Channels * Channels;
        if (floats <= 0 || mixer is not { } feed || failed) return;

        try
        {
            if (buffer.Length < floats) buffer = new float[floats];
            var samples = buffer.AsSpan(0, floats);
            feed.Mix(samples);
            fixed (float* start = samples) SDL_PutAudioStreamData(into, (nint)start, floats * sizeof(float));
        }
        catch (Exception error)
        {
            failed = true;
            Log.Error($"The sound stopped: {error}");
        }
    }
}
