namespace Zorvalind.Engine;

/// <summary>Turns the playing sounds into stereo samples. The game's thread steers it; the speaker's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    // A shower of coins is many starts of one clip: only the newest few are worth hearing.
    private const int MostOfOneClip = 3;
    private const float Ceiling = 0.94f;
    private const float LimiterRelease = 1f / (0.2f * AudioClip.SampleRate);

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private readonly List<(AudioClip Clip, int WaitedFrames)> lateStarts = [];
    // Room for unpacked blocks of mono and of stereo clips, left by voices that ended.
    private readonly Stack<short[]>[] spareBlocks = [new(), new()];
    private float limiterGain = 1;

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(stereo, spareBlocks);
                if (voice.TakeLateStart() is int waited) lateStarts.Add((voice.Clip, waited));
            }
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].IsDone) continue;

                voices[i].GiveBack();
                voices.RemoveAt(i);
            }
        }
        // Written outside the lock, so that the game's thread never waits on the log's file.
        foreach (var (clip, waited) in lateStarts) ReportLate(clip, waited);
        lateStarts.Clear();

        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }

    /// <summary>Sounds that were asked for before they were made, and so were heard late; for tools and tests.</summary>
    public int LateStarts { get; private set; }

    // A late start is a fault of the baking order or of a busy machine: worth knowing, rare enough to write down.
    private void ReportLate(AudioClip clip, int waitedFrames)
    {
        LateStarts++;
        Log.Warning($"The sound {clip.Name} started {waitedFrames * 1000f / AudioClip.SampleRate:0} ms late: it was not made in time.");
    }

    internal void Follow(List<Playback> playing, float listenerVolume)
    {
        lock (gate)
        {
            foreach (var playback in playing)
            {
                if (playback.Voice is null) Admit(playback);
            }
            foreach (var voice in voices) voice.Follow(listenerVolume);
        }
    }

    private void Admit(Playback playback)
    {
        int alike = 1;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Clip == playback.Clip && !playback.Loop && ++alike > MostOfOneClip) voices[i].Cut();
        }
        voices.Add(playback.Voice = new Voice(playback));
    }
}

/// <summary>One playing of a clip, as the speaker has it. Changes of volume are ramped, so that nothing clicks.</summary>
internal sealed class Voice(Playback playback)
{
    private const float Ramp = 1f / (0.006f * AudioClip.SampleRate);

    private BlockReader? reader;
    private double frame;
    private int waitedFrames, startedLateBy;
    private float gain, wantedGain, pitch;
    private bool loop, held, cut, ended, late;

    public AudioClip Clip { get; } = playback.Clip;
    public bool IsDone => ended || (cut && gain == 0);

    public void Cut() => (cut, wantedGain) = (true, 0);

    /// <summary>Once, when a voice that had to wait for its clip begins: how many frames it waited.</summary>
    public int? TakeLateStart()
    {
        if (startedLateBy == 0) return null;
        int waited = startedLateBy;
        startedLateBy = 0;
        return waited;
    }

    public void Follow(float listenerVolume)
    {
        // A sound that was not ready in time is dropped; one that is only a little behind may finish.
        cut |= playback.IsOver && (!playback.RanOut || late);
        (pitch, loop, held) = (playback.Pitch, playback.Loop, playback.IsHeld);
        wantedGain = cut || held ? 0 : playback.Volume * listenerVolume;
    }

    /// <summary>Hands the room its clip was unpacked into back to the mixer.</summary>
    public void GiveBack() => reader?.GiveBack();

    public void MixInto(Span<float> stereo, Stack<short[]>[] spareBlocks)
    {
        late = !Clip.IsBaked;
        if (late)
        {
            if (frame == 0) waitedFrames += stereo.Length / 2;
            return;
        }
        if (waitedFrames > 0 && !cut) (startedLateBy, waitedFrames) = (waitedFrames, 0);

        reader ??= new BlockReader(Clip.Packed, spareBlocks[Clip.Channels - 1]);
        int frames = Clip.Frames, channels = Clip.Channels;
        if (frame == 0) gain = wantedGain;
        for (int i = 0; i < stereo.Length && !ended; i += 2)
        {
            gain += Math.Clamp(wantedGain - gain, -Ramp, Ramp);
            if (gain == 0 && (held || cut)) return;

            int at = (int)frame, next = at + 1 < frames ? at + 1 : loop ? 0 : at;
            float between = (float)(frame - at), scale = gain / short.MaxValue;
            stereo[i] += scale * float.Lerp(reader.Sample(at, 0), reader.Sample(next, 0), between);
            stereo[i + 1] += scale * float.Lerp(reader.Sample(at, channels - 1), reader.Sample(next, channels - 1), between);

            frame += pitch;
            if (frame < frames) continue;

            ended = !loop;
            frame %= frames;
        }
    }
}
