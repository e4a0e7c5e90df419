namespace Zorvalind.Engine;

/// <summary>
/// Reads a packed clip frame by frame for one voice, holding the two blocks it plays in unpacked: the one it is in and,
/// at a block's end or a loop's seam, the next. The room for them comes from the mixer's spares and goes back there when
/// the voice ends, so that sounds coming and going make no garbage on the speaker's thread.
/// </summary>
internal sealed class BlockReader
{
    private readonly PackedSamples packed;
    private readonly Stack<short[]> spares;
    private readonly short[][] slots;
    private readonly int[] held = [-1, -1];
    private int newest;

    /// <param name="spares">Unpacked blocks' room for clips of this one's channels, all of one block's size.</param>
    public BlockReader(PackedSamples packed, Stack<short[]> spares)
    {
        (this.packed, this.spares) = (packed, spares);
        slots = [Room(), Room()];
    }

    /// <summary>Hands the room back to the spares; the reader is not read again.</summary>
    public void GiveBack()
    {
        spares.Push(slots[0]);
        spares.Push(slots[1]);
    }

    private short[] Room() => spares.TryPop(out var room) ? room : new short[PackedSamples.BlockFrames * packed.Channels];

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
