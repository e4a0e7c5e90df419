namespace Zorvalind.Engine;

/// <summary>
/// Reads a packed clip frame by frame for one voice, holding the two blocks it plays in unpacked: the one it is in and,
/// at a block's end or a loop's seam, the next.
/// </summary>
internal sealed class BlockReader
{
    private readonly PackedSamples packed;
    private readonly short[][] slots;
    private readonly int[] held = [-1, -1];
    private int newest;

    public BlockReader(PackedSamples packed)
    {
        this.packed = packed;
        int room = Math.Min(PackedSamples.BlockFrames, Math.Max(1, packed.Frames)) * packed.Channels;
        slots = [new short[room], new short[room]];
    }

    public short Sample(int frame, int channel)
    {
        int block = frame >> PackedSamples.BlockShift;
        int slot = held[newest] == block ? newest : held[1 - newest] == block ? 1 - newest : Load(block);
        return slots[slot][(frame & PackedSamples.BlockMask) * packed.Channels + channel];
    }

    // Into the slot not read last, which is the block before.
    private int Load(int block)
    {
        newest = 1 - newest;
        packed.UnpackBlock(block, slots[newest]);
        held[newest] = block;
        return newest;
    }
}
