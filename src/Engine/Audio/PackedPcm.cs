using System.Numerics;

namespace Harrowdeep.Engine;

/// <summary>
/// 16-bit samples packed without loss, for the long clips (the music) that would otherwise hold most of
/// the sounds' memory: each block of <see cref="BlockLength"/> samples is predicted from the samples before
/// it and only the differences are kept, in variable-length codes. Blocks start on their own, so a voice
/// reads any point of a clip by unpacking one block.
/// </summary>
/// <remarks>
/// A block is two bytes (the predictor's order, 0 to 3, and the code's width k) followed by its codes,
/// most significant bit first. A difference d is folded to u = 2d (d ≥ 0) or −2d − 1, then written as
/// u >> k ones, a zero and u's low k bits. A quotient of <see cref="EscapeOnes"/> or more is written as
/// that many ones and u in <see cref="EscapeBits"/> bits, so one wild difference costs at most a few bytes.
/// </remarks>
public sealed class PackedPcm
{
    public const int BlockLength = 4096;

    private const int MaxOrder = 3;
    private const int EscapeOnes = 24;
    private const int EscapeBits = 20;

    private readonly byte[] data;
    private readonly int[] starts;

    private PackedPcm(byte[] data, int[] starts, int length)
    {
        this.data = data;
        this.starts = starts;
        Length = length;
    }

    /// <summary>The number of samples.</summary>
    public int Length { get; }

    /// <summary>The bytes it holds.</summary>
    public long Bytes => data.Length + starts.Length * sizeof(int);

    public int BlockCount => starts.Length;

    public static PackedPcm Pack(ReadOnlySpan<short> pcm)
    {
        int blocks = (pcm.Length + BlockLength - 1) / BlockLength;
        var starts = new int[blocks];
        var writer = new BitWriter(pcm.Length + 64);
        Span<uint> folded = new uint[BlockLength];
        for (int b = 0; b < blocks; b++)
        {
            ReadOnlySpan<short> block = pcm.Slice(b * BlockLength, Math.Min(BlockLength, pcm.Length - b * BlockLength));
            int bestOrder = 0,
                bestK = 0;
            long bestBits = long.MaxValue;
            for (int order = 0; order <= MaxOrder; order++)
            {
                Fold(block, order, folded);
                foreach (int k in Widths(folded[..block.Length]))
                {
                    long bits = Cost(folded[..block.Length], k);
                    if (bits < bestBits)
                        (bestBits, bestOrder, bestK) = (bits, order, k);
                }
            }
            writer.AlignToByte();
            starts[b] = writer.ByteLength;
            writer.Write((uint)bestOrder, 8);
            writer.Write((uint)bestK, 8);
            Fold(block, bestOrder, folded);
            for (int i = 0; i < block.Length; i++)
                writer.WriteCode(folded[i], bestK);
        }
        return new PackedPcm(writer.ToArray(), starts, pcm.Length);
    }

    /// <summary>Unpacks block <paramref name="block"/> into the start of <paramref name="into"/>; returns its length.</summary>
    public int Unpack(int block, Span<short> into)
    {
        int count = Math.Min(BlockLength, Length - block * BlockLength);
        var reader = new BitReader(data, starts[block]);
        int order = (int)reader.Read(8);
        int k = (int)reader.Read(8);
        for (int i = 0; i < count; i++)
        {
            uint u = reader.ReadCode(k);
            int d = (int)(u >> 1) ^ -(int)(u & 1);
            into[i] = (short)(Predict(into, i, order) + d);
        }
        return count;
    }

    /// <summary>Every sample, unpacked into a new array.</summary>
    public short[] Unpack()
    {
        var all = new short[Length];
        for (int b = 0; b < BlockCount; b++)
            Unpack(b, all.AsSpan(b * BlockLength));
        return all;
    }

    // The prediction of sample i of a block from the ones before it in the same block: a line through the
    // last two, or a curve through the last three, falling back to lower orders at the block's start.
    private static int Predict(ReadOnlySpan<short> s, int i, int order)
    {
        switch (Math.Min(order, i))
        {
            case 0:
                return 0;
            case 1:
                return s[i - 1];
            case 2:
                return 2 * s[i - 1] - s[i - 2];
            default:
                return 3 * s[i - 1] - 3 * s[i - 2] + s[i - 3];
        }
    }

    private static void Fold(ReadOnlySpan<short> block, int order, Span<uint> folded)
    {
        for (int i = 0; i < block.Length; i++)
        {
            int d = block[i] - Predict(block, i, order);
            folded[i] = (uint)((d << 1) ^ (d >> 31));
        }
    }

    // The widths worth trying: around the one the mean difference suggests.
    private static IEnumerable<int> Widths(ReadOnlySpan<uint> folded)
    {
        long sum = 0;
        foreach (uint u in folded)
            sum += u;
        long mean = folded.Length == 0 ? 0 : sum / folded.Length;
        int guess = mean == 0 ? 0 : BitOperations.Log2((ulong)mean);
        return [Math.Max(0, guess - 1), guess, Math.Min(EscapeBits - 1, guess + 1)];
    }

    private static long Cost(ReadOnlySpan<uint> folded, int k)
    {
        long bits = 0;
        foreach (uint u in folded)
        {
            uint q = u >> k;
            bits += q < EscapeOnes ? q + 1 + k : EscapeOnes + EscapeBits;
        }
        return bits;
    }

    private sealed class BitWriter(int capacity)
    {
        private byte[] bytes = new byte[capacity];
        private int length;
        private ulong pending;
        private int pendingBits;

        public int ByteLength => length;

        public void Write(uint value, int bits)
        {
            // At most 32 bits at a time, so the 64-bit store never overflows before it is emptied.
            pending = (pending << bits) | (value & (bits == 32 ? uint.MaxValue : (1u << bits) - 1));
            pendingBits += bits;
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                Put((byte)(pending >> pendingBits));
            }
        }

        public void WriteCode(uint u, int k)
        {
            uint q = u >> k;
            if (q >= EscapeOnes)
            {
                Write((1u << EscapeOnes) - 1, EscapeOnes);
                Write(u, EscapeBits);
                return;
            }
            Write((1u << (int)q) - 1, (int)q);
            Write(0, 1);
            if (k > 0)
                Write(u, k);
        }

        public void AlignToByte()
        {
            if (pendingBits > 0)
                Write(0, 8 - pendingBits);
        }

        public byte[] ToArray()
        {
            AlignToByte();
            return bytes.AsSpan(0, length).ToArray();
        }

        private void Put(byte b)
        {
            if (length == bytes.Length)
                Array.Resize(ref bytes, bytes.Length * 2);
            bytes[length++] = b;
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> bytes, int start)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int next = start;
        private ulong held;
        private int heldBits;

        public uint Read(int bits)
        {
            if (bits == 0)
                return 0;
            Fill();
            heldBits -= bits;
            return (uint)(held >> heldBits) & (uint)((1ul << bits) - 1);
        }

        public uint ReadCode(int k)
        {
            Fill();
            // The run of ones at the top of what is held; a run never passes the escape, which fits in it.
            ulong top = heldBits == 64 ? held : held << (64 - heldBits);
            int ones = BitOperations.LeadingZeroCount(~top);
            if (ones >= EscapeOnes)
            {
                heldBits -= EscapeOnes;
                return Read(EscapeBits);
            }
            heldBits -= ones + 1;
            return ((uint)ones << k) | Read(k);
        }

        // Keeps at least 56 bits held, or all that is left.
        private void Fill()
        {
            while (heldBits <= 56 && next < bytes.Length)
            {
                held = (held << 8) | bytes[next++];
                heldBits += 8;
            }
        }
    }
}
