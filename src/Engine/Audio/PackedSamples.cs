using System.Buffers.Binary;
using System.Numerics;

namespace Zorvalind.Engine;

/// <summary>
/// A clip's 16-bit samples, packed without loss in blocks that can be unpacked one at a time: each channel of a block
/// is predicted from its last few samples and only what the prediction missed is kept, in Rice codes. The game's sounds
/// are made by code and shrink to a third or a half of their plain size; a stereo pair is kept as its middle and side.
/// </summary>
public sealed class PackedSamples
{
    /// <summary>Frames in a block, a power of two: a voice unpacks one block as it plays into it.</summary>
    public const int BlockFrames = 1 << BlockShift;

    internal const int BlockShift = 12;
    internal const int BlockMask = BlockFrames - 1;

    // Predictors of order 0 to 3; a block's first samples lean on fewer before them.
    private const int MostOrder = 3, OrderBits = 2;

    // A Rice parameter takes five bits; a quotient this long is written out whole instead, in EscapeBits.
    private const int ParameterBits = 5, MostParameter = 23, EscapeQuotient = 32, EscapeBits = 32;

    private readonly byte[] bits;
    private readonly int[] blockStarts;

    private PackedSamples(byte[] bits, int[] blockStarts, int frames, int channels)
    {
        (this.bits, this.blockStarts, Frames, Channels) = (bits, blockStarts, frames, channels);
    }

    public int Frames { get; }
    public int Channels { get; }
    public int Blocks => blockStarts.Length;

    /// <summary>The room the packed samples take, in bytes.</summary>
    public int Size => bits.Length + blockStarts.Length * sizeof(int);

    /// <summary>Packs interleaved samples in -1..1, rounded to 16 bits as they are taken.</summary>
    public static PackedSamples Pack(float[] interleaved, int channels) =>
        Pack(interleaved.Length / channels, channels, (at, into) =>
        {
            for (int i = 0; i < into.Length; i++)
                into[i] = (short)MathF.Round(Math.Clamp(interleaved[at + i], -1, 1) * short.MaxValue);
        });

    /// <summary>Packs interleaved 16-bit samples.</summary>
    public static PackedSamples Pack(short[] interleaved, int channels) =>
        Pack(interleaved.Length / channels, channels, (at, into) => interleaved.AsSpan(at, into.Length).CopyTo(into));

    private delegate void Take(int at, Span<short> into);

    private static PackedSamples Pack(int frames, int channels, Take take)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one channel or two.");

        int blocks = (frames + BlockMask) >> BlockShift;
        var starts = new int[blocks];
        var writer = new BitWriter(frames * channels);
        var plain = new short[BlockFrames * channels];
        var coded = new int[channels][];
        for (int c = 0; c < channels; c++) coded[c] = new int[BlockFrames];

        for (int block = 0; block < blocks; block++)
        {
            int first = block << BlockShift, length = Math.Min(BlockFrames, frames - first);
            var span = plain.AsSpan(0, length * channels);
            take(first * channels, span);
            Split(span, channels, length, coded);
            starts[block] = writer.AlignToByte();
            for (int c = 0; c < channels; c++) WriteChannel(writer, coded[c].AsSpan(0, length));
        }
        return new PackedSamples(writer.ToArray(), starts, frames, channels);
    }

    /// <summary>All the samples, interleaved, in a new array.</summary>
    public short[] Unpack()
    {
        var all = new short[Frames * Channels];
        for (int block = 0; block < Blocks; block++)
        {
            int first = block << BlockShift;
            UnpackBlock(block, all.AsSpan(first * Channels, FramesIn(block) * Channels));
        }
        return all;
    }

    public int FramesIn(int block) => Math.Min(BlockFrames, Frames - (block << BlockShift));

    /// <summary>Unpacks one block's interleaved samples into the start of <paramref name="into"/>; allocates nothing.</summary>
    public void UnpackBlock(int block, Span<short> into)
    {
        int length = FramesIn(block);
        var reader = new BitReader(bits, blockStarts[block]);
        ReadChannel(ref reader, into, length, Channels == 1 ? Coded.Alone : Coded.Middle);
        if (Channels == 2) ReadChannel(ref reader, into, length, Coded.Side);
    }

    private enum Coded { Alone, Middle, Side }

    // A pair becomes its middle and side, which for most sounds are much alike or the side is near silent.
    private static void Split(ReadOnlySpan<short> plain, int channels, int length, int[][] coded)
    {
        if (channels == 1)
        {
            for (int i = 0; i < length; i++) coded[0][i] = plain[i];
            return;
        }
        for (int i = 0; i < length; i++)
        {
            int left = plain[2 * i], right = plain[2 * i + 1];
            coded[0][i] = (left + right) >> 1;
            coded[1][i] = left - right;
        }
    }

    private static int Residual(ReadOnlySpan<int> x, int i, int order) => Math.Min(order, i) switch
    {
        0 => x[i],
        1 => x[i] - x[i - 1],
        2 => x[i] - 2 * x[i - 1] + x[i - 2],
        _ => x[i] - 3 * x[i - 1] + 3 * x[i - 2] - x[i - 3],
    };

    private static uint Folded(int residual) => (uint)((residual << 1) ^ (residual >> 31));

    private static int Unfolded(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    private static void WriteChannel(BitWriter writer, ReadOnlySpan<int> x)
    {
        // The order whose misses are smallest in all, then the parameter that codes them in the fewest bits.
        int order = 0;
        long least = long.MaxValue;
        for (int o = 0; o <= MostOrder; o++)
        {
            long sum = 0;
            for (int i = 0; i < x.Length; i++) sum += Folded(Residual(x, i, o));
            if (sum < least) (least, order) = (sum, o);
        }
        int parameter = BestParameter(x, order, least);

        writer.Write((uint)order, OrderBits);
        writer.Write((uint)parameter, ParameterBits);
        for (int i = 0; i < x.Length; i++)
        {
            uint folded = Folded(Residual(x, i, order));
            uint quotient = folded >> parameter;
            if (quotient < EscapeQuotient)
            {
                writer.Ones((int)quotient);
                writer.Write(0, 1);
                writer.Write(folded & ((1u << parameter) - 1), parameter);
            }
            else
            {
                writer.Ones(EscapeQuotient);
                writer.Write(folded, EscapeBits);
            }
        }
    }

    // Near the base-2 logarithm of the mean miss; the few around it are counted out.
    private static int BestParameter(ReadOnlySpan<int> x, int order, long sum)
    {
        long mean = sum / Math.Max(1, x.Length);
        int guess = mean > 0 ? BitOperations.Log2((ulong)mean) : 0, best = 0;
        long fewest = long.MaxValue;
        for (int parameter = Math.Max(0, guess - 1); parameter <= Math.Min(MostParameter, guess + 2); parameter++)
        {
            long total = 0;
            for (int i = 0; i < x.Length; i++)
            {
                uint quotient = Folded(Residual(x, i, order)) >> parameter;
                total += quotient < EscapeQuotient ? quotient + 1 + parameter : EscapeQuotient + EscapeBits;
            }
            if (total < fewest) (fewest, best) = (total, parameter);
        }
        return best;
    }

    // The middle is written where the left goes, and turned into the pair as the side follows it.
    private static void ReadChannel(ref BitReader reader, Span<short> into, int length, Coded coded)
    {
        int order = (int)reader.Read(OrderBits), parameter = (int)reader.Read(ParameterBits);
        int last = 0, before = 0, earlier = 0;
        for (int i = 0; i < length; i++)
        {
            int quotient = reader.CountOnes(EscapeQuotient);
            uint folded = quotient < EscapeQuotient ? ((uint)quotient << parameter) | reader.Read(parameter) : reader.Read(EscapeBits);
            int predicted = Math.Min(order, i) switch
            {
                0 => 0,
                1 => last,
                2 => 2 * last - before,
                _ => 3 * last - 3 * before + earlier,
            };
            int value = predicted + Unfolded(folded);
            (earlier, before, last) = (before, last, value);
            switch (coded)
            {
                case Coded.Alone:
                    into[i] = (short)value;
                    break;
                case Coded.Middle:
                    into[2 * i] = (short)value;
                    break;
                default:
                    // The middle lost its lowest bit to the halving; the side's lowest bit is the same one.
                    int doubled = (into[2 * i] << 1) | (value & 1);
                    into[2 * i] = (short)((doubled + value) >> 1);
                    into[2 * i + 1] = (short)((doubled - value) >> 1);
                    break;
            }
        }
    }

    private sealed class BitWriter(int capacity)
    {
        private byte[] bytes = new byte[Math.Max(16, capacity)];
        private int length;
        private ulong pending;
        private int pendingBits;

        public void Write(uint value, int count)
        {
            if (count == 0) return;
            if (count > 24)
            {
                Write(value >> 16, count - 16);
                Write(value & 0xFFFF, 16);
                return;
            }
            pending = (pending << count) | (value & ((1u << count) - 1));
            pendingBits += count;
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                Put((byte)(pending >> pendingBits));
            }
        }

        public void Ones(int count)
        {
            for (; count >= 16; count -= 16) Write(0xFFFF, 16);
            Write((1u << count) - 1, count);
        }

        /// <summary>Pads the last byte with zeros; the place where the next bit goes, in bytes.</summary>
        public int AlignToByte()
        {
            if (pendingBits > 0) Write(0, 8 - pendingBits);
            return length;
        }

        public byte[] ToArray()
        {
            AlignToByte();
            return bytes.AsSpan(0, length).ToArray();
        }

        private void Put(byte value)
        {
            if (length == bytes.Length) Array.Resize(ref bytes, bytes.Length * 2);
            bytes[length++] = value;
        }
    }

    private ref struct BitReader(byte[] bytes, int start)
    {
        private int next = start;
        private ulong cache;
        private int cached;

        public uint Read(int count)
        {
            if (count == 0) return 0;
            Fill();
            uint value = (uint)(cache >> (64 - count));
            cache <<= count;
            cached -= count;
            return value;
        }

        /// <summary>Takes ones up to the first zero, which it takes too, or up to <paramref name="most"/> ones.</summary>
        public int CountOnes(int most)
        {
            int ones = 0;
            while (true)
            {
                Fill();
                if (cached == 0) throw new InvalidDataException("The packed samples end in the middle of a code.");

                int run = Math.Min(BitOperations.LeadingZeroCount(~cache), Math.Min(cached, most - ones));
                ones += run;
                cache <<= run;
                cached -= run;
                if (ones == most) return ones;

                // Short of the cache's end, the run stopped at its zero.
                if (cached > 0)
                {
                    cache <<= 1;
                    cached--;
                    return ones;
                }
            }
        }

        // At least 57 bits are ready after this, or all that is left.
        private void Fill()
        {
            if (cached > 56) return;
            if (next + 8 <= bytes.Length && cached <= 0)
            {
                cache = BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan(next));
                (cached, next) = (64, next + 8);
                return;
            }
            while (cached <= 56 && next < bytes.Length)
            {
                cache |= (ulong)bytes[next++] << (56 - cached);
                cached += 8;
            }
        }
    }
}
