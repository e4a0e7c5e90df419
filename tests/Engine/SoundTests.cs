/*
 * Checks sound on two levels: how long a source counts as playing on the engine's clock, and which
 * samples the mixer produces. The first tests leave the mixer unset and only tick the engine. The
 * later ones assign Audio.Mixer, tick so that the state of the sources reaches it, and then pull
 * samples by hand through Mix. Clips come from callbacks that fill a buffer, so the expected
 * levels can be worked out exactly.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class SoundTests : IDisposable
{
    private const int Frame = 2; // stereo samples a frame

    private readonly EngineHost engine = new EngineHost().Enter();
    private readonly AudioSource source = Scene.Create("Speaker").Add<AudioSource>();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(0.5f, 2f, 15)]
    [InlineData(1f, 0.5f, 120)]
    public void Playing_follows_the_engines_clock_without_any_sound_device(float length, float pitch, int ticks)
    {
        Assert.Null(Audio.Mixer);
        source.Pitch = pitch;
        // The clip lasts length / pitch × 60 ticks: half a second at double pitch is 15. Stopping
        // one tick short and then adding one pins the end to the exact tick.
        source.Play(Constant(length, 0.5f));

        engine.Tick(ticks - 1);
        Assert.True(source.IsPlaying);
        engine.Tick();
        Assert.False(source.IsPlaying);
        // Playing by the clock needs only the length, so the samples were never made.
        Assert.False(source.Clip!.IsBaked);
    }

    [Fact]
    public void A_looping_sound_plays_on_and_a_paused_listener_holds_the_others()
    {
        var loop = Scene.Create("Loop").Add(new AudioSource { Loop = true });
        var music = Scene.Create("Music").Add(new AudioSource { IgnoreListenerPause = true });
        loop.Play(Constant(0.25f, 0.5f));
        music.Play(Constant(0.5f, 0.5f));
        source.Play(Constant(0.5f, 0.5f));

        // Ten of the source's 30 ticks are used before the pause. The 60 paused ticks do not count
        // for it, so 20 remain: it still plays after 19 and ends with the next. The music ignores
        // the pause and runs out during it.
        engine.Tick(10);
        Audio.Paused = true;
        engine.Tick(60);
        Assert.True(source.IsPlaying);
        Assert.False(music.IsPlaying);

        Audio.Paused = false;
        engine.Tick(19);
        Assert.True(source.IsPlaying);
        engine.Tick();
        Assert.False(source.IsPlaying);
        Assert.True(loop.IsPlaying);

        loop.Stop();
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void A_clip_knows_its_length_without_being_rendered()
    {
        bool rendered = false;
        // The callback only raises a flag, which tells the moment at which the clip is rendered.
        var clip = new AudioClip("Long", 2.5f, _ => rendered = true, channels: 2);

        source.Play(clip);
        engine.Tick(10);

        Assert.Equal(2.5f, clip.Length);
        // The frame count is 2.5 s × 44,100 frames a second, known from the length alone.
        Assert.Equal(110_250, clip.Frames);
        Assert.False(rendered);
        Assert.False(clip.IsBaked);
        // Reading Samples is what triggers the rendering; two channels give two samples for each
        // frame.
        Assert.Equal(110_250 * 2, clip.Samples.Length);
        Assert.True(rendered);
    }

    [Fact]
    public void The_mixer_renders_what_plays_at_its_volume_and_the_listeners()
    {
        var mixer = Audio.Mixer = new Mixer();
        var clip = Constant(0.5f, 0.5f);
        clip.Bake();
        source.Volume = 0.8f;
        source.Play(clip);
        engine.Tick();

        var start = Mix(mixer, 100);
        // The clip's level times the source's volume: 0.5 × 0.8 = 0.4.
        Assert.All(start, sample => Assert.Equal(0.4f, sample, 1e-3f));

        // A change of volume is ramped over a few milliseconds, so that it does not click.
        Audio.Volume = 0.5f;
        engine.Tick();
        var ramp = Mix(mixer, 1000);
        // The buffer begins near the old level of 0.4 and has settled by its end at 0.4 × 0.5 =
        // 0.2. The later checks read the last sample for the same reason, to look past the ramp.
        Assert.Equal(0.4f, ramp[0], 0.01f);
        Assert.Equal(0.2f, ramp[^1], 1e-3f);

        // Paused, it falls silent and holds its place; it is still heard after its length has passed.
        Audio.Paused = true;
        engine.Tick(60);
        Assert.Equal(0, Mix(mixer, 1000)[^1]);
        Audio.Paused = false;
        engine.Tick();
        Assert.Equal(0.2f, Mix(mixer, 1000)[^1], 1e-3f);

        source.Stop();
        engine.Tick();
        Assert.Equal(0, Mix(mixer, 1000)[^1]);
    }

    [Fact]
    public void The_mixer_plays_a_clip_through_to_its_end_and_then_drops_it()
    {
        var mixer = Audio.Mixer = new Mixer();
        var clip = new AudioClip("Rising", 0.01f, buffer =>
        {
            // A rising ramp makes each position in the clip recognisable by its value, so a
            // skipped or repeated stretch would show.
            for (int i = 0; i < buffer.Length; i++) buffer[i] = i / (float)buffer.Length;
        });
        clip.Bake();
        var player = Scene.Create("Player").Add<Recorder>();
        // The hook is cleared after one tick; left in place it would start another copy of the
        // sound on every tick.
        player.OnEachFrame = _ => Audio.PlayOneShot(clip, 1);
        engine.Tick();
        player.OnEachFrame = null;

        var heard = Mix(mixer, clip.Frames + 10);

        Assert.Equal(0, heard[0], 1e-3f);
        // The frame index is multiplied by Frame because the two channels are interleaved; the
        // next sample is the same frame's other channel, and must match.
        Assert.Equal(clip.Frames / 2 / (float)clip.Frames, heard[clip.Frames / 2 * Frame], 1e-3f);
        Assert.Equal(heard[clip.Frames / 2 * Frame], heard[clip.Frames / 2 * Frame + 1]);
        Assert.All(heard.Skip(clip.Frames * Frame), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Sounds_coming_and_going_leave_no_room_for_their_blocks_behind_in_the_mixer()
    {
        var mixer = Audio.Mixer = new Mixer();
        var clip = Constant(0.05f, 0.02f);
        clip.Bake();
        var player = Scene.Create("Player").Add<Recorder>();
        var buffer = new float[512 * Frame];
        long Round()
        {
            player.OnEachFrame = _ => Audio.PlayOneShot(clip, 1);
            engine.Tick();
            player.OnEachFrame = null;
            // Measured after the tick, and with the buffer made outside, so only what Mix
            // allocates on this thread is counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Six blocks of 512 frames are 3,072, more than the 2,205 frames of a 0.05 s clip, so
            // each round's sound ends before the next begins.
            for (int i = 0; i < 6; i++) mixer.Mix(buffer);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first sound's room for its blocks is made once; every sound after it takes the room the last one left, and
        // only its reader, a few bytes, is new.
        Round();
        for (int i = 0; i < 20; i++) Assert.InRange(Round(), 0, 256);
    }

    private static float[] Mix(Mixer mixer, int frames)
    {
        var buffer = new float[frames * Frame];
        mixer.Mix(buffer);
        return buffer;
    }

    private static AudioClip Constant(float length, float level) => new("Tone", length, buffer => Array.Fill(buffer, level));
}
