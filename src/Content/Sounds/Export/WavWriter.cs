/*
 * Writes a 44-byte header and then the samples, gathered into blocks so that the stream is not
 * called once per sample. The header holds the sizes up front, so the stream needs no seeking; it
 * is left open for the caller.
 */
using System.Buffers.Binary;
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Writes mono samples as a 16-bit PCM WAV file.</summary>
public static class WavWriter
{
    public static void Write(Stream output, ReadOnlySpan<float> samples, int sampleRate = AudioClip.SampleRate)
    {
        int dataBytes = samples.Length * 2;
        Span<byte> header = stackalloc byte[44];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data. For 100
        // samples it is 236.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(header[8..]);
        "fmt "u8.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        // Format 1 is PCM, followed by one channel; the byte rate and the frame size of 2 below
        // depend on both.
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        output.Write(header);
        // The size must stay even, as samples take two bytes and the flush tests for an exactly
        // full block of 4096 samples.
        var block = new byte[8192];
        int at = 0;
        foreach (float s in samples)
        {
            // Clamping comes before the cast so that loud samples flatten at the limit instead of
            // wrapping: 1.5 becomes 32767 and -1.5 becomes -32768.
            short v = (short)Math.Clamp(MathF.Round(s * 32767f), -32768f, 32767f);
            BinaryPrimitives.WriteInt16LittleEndian(block.AsSpan(at), v);
            at += 2;
            if (at == block.Length)
            {
                output.Write(block, 0, at);
                at = 0;
            }
        }
        // Writes what the last block holds, which is nothing when the count is a multiple of 4096.
        output.Write(block, 0, at);
    }
}
