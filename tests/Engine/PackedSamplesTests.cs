/*
 * Checks that PackedSamples gives back the samples it was given, and that AudioClip and Mixer,
 * which build on it, neither alter nor misplace them. Make produces repeatable test signals, which
 * are packed and then compared whole, by block and by size. The last two tests go through a clip:
 * one checks the rounding from floats, the other mixes a looping clip and compares it with the
 * clip's own samples.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

/// <summary>Sounds are kept packed: they unpack to the very samples they were made of, and play as they would unpacked.</summary>
public sealed class PackedSamplesTests
{
    public enum Signal { Silence, Extremes, Noise, Tone, OppositeSides }

    private static short[] Make(Signal signal, int frames, int channels)
    {
        // A fixed seed gives the same noise on every run, so a failure can be repeated.
        var random = new Random(7);
        var samples = new short[frames * channels];
        for (int i = 0; i < frames; i++)
        {
            for (int c = 0; c < channels; c++)
            {
                // Channels are interleaved: frame i of channel c is at i * channels + c. Extremes
                // in mono runs -32768, 32767, -32768; in stereo the two channels of a frame are at
                // opposite ends.
                samples[i * channels + c] = signal switch
                {
                    Signal.Silence => 0,
                    // The largest jumps there are, in both channels at once and against each other.
                    Signal.Extremes => (i + c) % 2 == 0 ? short.MinValue : short.MaxValue,
                    Signal.Noise => (short)random.Next(short.MinValue, short.MaxValue + 1),
                    Signal.Tone => (short)(20_000 * MathF.Sin(i * (0.03f + 0.01f * c))),
                    _ => (short)((c == 0 ? 1 : -1) * 30_000 * MathF.Sin(i * 0.2f) - (c == 0 ? 0 : 1)),
                };
            }
        }
        return samples;
    }

    [Theory]
    [InlineData(Signal.Silence, 1, 1)]
    [InlineData(Signal.Extremes, 4095, 1)]
    [InlineData(Signal.Extremes, 4097, 2)]
    [InlineData(Signal.Noise, 4096, 1)]
    [InlineData(Signal.Noise, 9000, 2)]
    [InlineData(Signal.Tone, 12_289, 2)]
    [InlineData(Signal.OppositeSides, 5000, 2)]
    public void Samples_unpack_to_exactly_what_was_packed_whole_and_block_by_block(Signal signal, int frames, int channels)
    {
        var plain = Make(signal, frames, channels);
        var packed = PackedSamples.Pack(plain, channels);

        Assert.Equal(plain, packed.Unpack());
        var block = new short[PackedSamples.BlockFrames * channels];
        // Going from the last block to the first shows that a block unpacks without the one before
        // it. The buffer is reused and the last block may be short, so just the block's own length
        // is compared.
        for (int b = packed.Blocks - 1; b >= 0; b--)
        {
            packed.UnpackBlock(b, block);
            int first = b * PackedSamples.BlockFrames * channels, length = packed.FramesIn(b) * channels;
            Assert.Equal(plain.AsSpan(first, length).ToArray(), block.AsSpan(0, length).ToArray());
        }
    }

    [Fact]
    public void A_tone_packs_into_under_half_its_plain_size_and_noise_into_not_much_more()
    {
        // In bytes: the tone must fit in 88,200 of its plain 176,400, and the noise may grow from
        // 88,200 to at most 97,020.
        Assert.InRange(PackedSamples.Pack(Make(Signal.Tone, 44_100, 2), 2).Size, 1, 44_100 * 2 * sizeof(short) / 2);
        Assert.InRange(PackedSamples.Pack(Make(Signal.Noise, 44_100, 1), 1).Size, 1, 44_100 * sizeof(short) * 11 / 10);
    }

    [Fact]
    public void A_clip_rounds_its_recipe_to_16_bits_as_before_it_was_packed()
    {
        float[] made = [0, 1, -1, 2, -2, 0.5f, -0.25f, 1e-5f];
        var clip = new AudioClip("Steps", made.Length / (float)AudioClip.SampleRate, buffer => made.CopyTo(buffer));
        // Values are clamped to -1..1, scaled by 32767 and rounded: 2 gives 32767, 0.5 is 16383.5
        // and gives 16384, -0.25 is -8191.75 and gives -8192.
        Assert.Equal([0, short.MaxValue, -short.MaxValue, short.MaxValue, -short.MaxValue, 16_384, -8192, 0], clip.Samples);
    }

    [Fact]
    public void A_looping_clip_of_many_blocks_is_heard_sample_for_sample_across_its_blocks_and_its_seam()
    {
        using var engine = new EngineHost().Enter();
        var mixer = Audio.Mixer = new Mixer();
        var random = new Random(3);
        var clip = new AudioClip("Loop", 2.5f * PackedSamples.BlockFrames / AudioClip.SampleRate, buffer =>
        {
            // The recipe draws on a running random sequence, so a second run would make other
            // samples than the first.
            for (int i = 0; i < buffer.Length; i++) buffer[i] = (random.NextSingle() * 2 - 1) * 0.9f;
        }, channels: 2);
        clip.Bake();
        var source = Scene.Create("Speaker").Add(new AudioSource { Loop = true });
        source.Play(clip);
        engine.Tick();

        // Two full rounds and 100 frames more, in two channels, so the seam is crossed twice.
        var heard = new float[(clip.Frames * 2 + 100) * 2];
        for (int at = 0; at < heard.Length; at += 1024) mixer.Mix(heard.AsSpan(at, Math.Min(1024, heard.Length - at)));

        var samples = clip.Samples;
        for (int i = 0; i < heard.Length; i++)
            Assert.Equal(samples[i % samples.Length] / (float)short.MaxValue, heard[i], 1e-4f);
    }
}
