using System.Runtime.CompilerServices;

namespace Harrowdeep.Engine;

/// <summary>A clip's made samples: plain 16-bit samples, or packed (<see cref="PackedPcm"/>) for a long clip.</summary>
public sealed class ClipSamples
{
    private readonly short[]? plain;
    private readonly PackedPcm? packed;

    private ClipSamples(short[]? plain, PackedPcm? packed)
    {
        this.plain = plain;
        this.packed = packed;
    }

    public static ClipSamples Plain(short[] samples) => new(samples, null);

    public static ClipSamples Pack(short[] samples) => new(null, PackedPcm.Pack(samples));

    public int Length => plain?.Length ?? packed!.Length;

    public bool IsPacked => packed != null;

    /// <summary>The memory the samples take.</summary>
    public long Bytes => plain != null ? plain.Length * (long)sizeof(short) : packed!.Bytes;

    /// <summary>The plain samples themselves, or a new array of the packed ones unpacked.</summary>
    public short[] ToArray() => plain ?? packed!.Unpack();

    /// <summary>A reader of its own for one voice; a packed clip's reader holds one unpacked block.</summary>
    public SampleCursor Cursor() => new(plain, packed);
}

/// <summary>
/// Reads a clip's samples by index for one voice. Plain samples are read in place; packed ones a block at a
/// time, unpacked when the index leaves the block held. Made on the game's thread, so the thread that mixes
/// never allocates.
/// </summary>
public struct SampleCursor
{
    private readonly PackedPcm? packed;
    private readonly short[] block;
    private int start;
    private int end;

    internal SampleCursor(short[]? plain, PackedPcm? packed)
    {
        this.packed = packed;
        Length = plain?.Length ?? packed!.Length;
        block = plain ?? new short[PackedPcm.BlockLength];
        start = 0;
        end = plain != null ? plain.Length : 0;
    }

    public int Length { get; }

    /// <summary>Sample <paramref name="i"/>, which must lie within the clip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public short At(int i)
    {
        int j = i - start;
        if ((uint)j < (uint)(end - start))
            return block[j];
        return Load(i);
    }

    private short Load(int i)
    {
        int b = i / PackedPcm.BlockLength;
        start = b * PackedPcm.BlockLength;
        end = start + packed!.Unpack(b, block);
        return block[i - start];
    }
}
