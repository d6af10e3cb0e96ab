/*
 * Lays out a 44-byte RIFF header followed by the samples as little-endian 16-bit integers. Sizes
 * and rates in the header are derived from the buffer length and the constants, so players can
 * find the data.
 */
using System.Buffers.Binary;

namespace Stumpvale.ContentTools.Sounds;

/// <summary>Writes 16-bit PCM mono WAV files.</summary>
internal static class WavFile
{
    /// <summary>
    /// Must agree with the short samples written below; changing this alone would make the header
    /// misdescribe the data.
    /// </summary>
    private const short BitsPerSample = 16;
    private const short Channels = 1;

    public static byte[] Encode(SampleBuffer buffer)
    {
        var dataLength = buffer.Length * sizeof(short);
        var bytes = new byte[44 + dataLength];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 44 minus 8 is 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataLength);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        // Format 1 is uncompressed PCM.
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SampleBuffer.SampleRate);
        // Bytes per second: 44100 samples of 2 bytes give 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SampleBuffer.SampleRate * Channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], Channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataLength);
        for (var i = 0; i < buffer.Length; i++)
        {
            // Without the clamp, a value beyond full scale would not fit in a short.
            var sample = Math.Clamp(buffer.Samples[i], -1, 1);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (i * 2))..], (short)Math.Round(sample * short.MaxValue));
        }

        return bytes;
    }
}
