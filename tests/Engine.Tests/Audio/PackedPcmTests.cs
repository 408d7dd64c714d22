/*
 * Checks that packing 16-bit samples loses nothing and pays off in size. Signals supplies clips of
 * awkward lengths and contents; each is packed, unpacked whole, and then read sample by sample
 * through a cursor that jumps about. The last test compares packed sizes with plain 16-bit storage
 * for a tone and for noise.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Audio;

public class PackedPcmTests
{
    /// <summary>
    /// The lengths sit on either side of a block's edge, where a partial or extra block begins. The
    /// fixed seed repeats the same noise on each run.
    /// </summary>
    public static TheoryData<string, short[]> Signals()
    {
        var random = new Random(7);
        // Rounds and clamps before the cast, so a value outside the 16-bit range cannot wrap round
        // to the other sign.
        short[] Make(int length, Func<int, double> f)
        {
            var s = new short[length];
            for (int i = 0; i < length; i++)
                s[i] = (short)Math.Clamp(Math.Round(f(i)), short.MinValue, short.MaxValue);
            return s;
        }
        return new TheoryData<string, short[]>
        {
            { "empty", [] },
            { "one sample", [-32768] },
            { "a block less one", Make(PackedPcm.BlockLength - 1, i => 9000 * Math.Sin(i * 0.01)) },
            { "one block", Make(PackedPcm.BlockLength, i => 9000 * Math.Sin(i * 0.01)) },
            { "a block and one", Make(PackedPcm.BlockLength + 1, i => 9000 * Math.Sin(i * 0.01)) },
            { "silence", new short[10_000] },
            // The widest differences any predictor can meet: every one takes the escape.
            { "full-scale square at the top", Make(9000, i => i % 2 == 0 ? 32767 : -32768) },
            { "steps of full scale", Make(9000, i => (i / 3) % 2 == 0 ? 32767 : -32768) },
            { "noise", Make(20_000, _ => random.Next(-32768, 32768)) },
            { "quiet noise", Make(20_000, _ => random.Next(-40, 41)) },
            {
                "a chord with a tail",
                Make(30_000, i => Math.Exp(-i / 9000.0) * (8000 * Math.Sin(i * 0.031) + 5000 * Math.Sin(i * 0.047)))
            },
        };
    }

    [Theory]
    [MemberData(nameof(Signals))]
    public void Unpacking_gives_back_every_sample_exactly_and_a_cursor_reads_any_of_them_in_any_order(
        string name,
        short[] signal
    )
    {
        ClipSamples packed = ClipSamples.Pack(signal);

        // Without this the comparisons below could pass on samples that were merely stored plain.
        Assert.True(packed.IsPacked);
        Assert.Equal(signal.Length, packed.Length);
        Assert.Equal(signal, packed.ToArray());

        SampleCursor cursor = packed.Cursor();
        // Seeded by the name's length and not its hash code, which .NET varies from one process to
        // the next.
        var random = new Random(name.Length);
        // The length check keeps the empty signal out, where the remainder would divide by zero.
        for (int n = 0; n < 2000 && signal.Length > 0; n++)
        {
            // Jumps about the clip, and steps back across the block just left, as a loop's end does.
            int i = n % 3 == 0 ? random.Next(signal.Length) : Math.Clamp(n * 37 % signal.Length, 0, signal.Length - 1);
            // With a long signal the reads go 0 to length at random, then 37, 74, a random jump,
            // 148, 185 and so on.
            Assert.Equal(signal[i], cursor.At(i));
        }
    }

    [Fact]
    public void A_tone_packs_smaller_and_noise_packs_no_worse_than_a_few_bytes_a_block_over_plain()
    {
        var tone = new short[44_100];
        for (int i = 0; i < tone.Length; i++)
            tone[i] = (short)(12000 * Math.Sin(i * 0.02) + 3000 * Math.Sin(i * 0.13));
        var noise = new short[44_100];
        var random = new Random(3);
        for (int i = 0; i < noise.Length; i++)
            noise[i] = (short)random.Next(-32768, 32768);

        // Both signals take 88,200 bytes plain, so the tone must pack below 44,100 and the noise
        // below 93,776.
        long plain = tone.Length * sizeof(short);
        Assert.True(ClipSamples.Pack(tone).Bytes < plain / 2, "tone " + ClipSamples.Pack(tone).Bytes);
        // Order 0 with a wide code is about 17 bits a sample for full-range noise.
        Assert.True(ClipSamples.Pack(noise).Bytes < plain * 17 / 16 + 64, "noise " + ClipSamples.Pack(noise).Bytes);
    }
}
