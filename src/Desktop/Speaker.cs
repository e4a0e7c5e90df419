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

    private static SDL_AudioStream* stream;
    private static Mixer? mixer;
    private static float[] buffer = [];
    private static bool failed;

    public static bool IsOpen => stream is not null;

    /// <summary>Opens the default playback device and gives the game a mixer that feeds it. False, with a warning, when there is no device.</summary>
    public static bool Open()
    {
        if (IsOpen) return true;

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: {SDL_GetError()}. The game runs silent.");
            return false;
        }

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
        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Sound through {SDL_GetCurrentAudioDriver()}: {SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(stream))}.");
        return true;
    }

    public static void Close()
    {
        if (!IsOpen) return;

        SDL_DestroyAudioStream(stream);
        stream = null;
        mixer = null;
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
