/*
 * Works out the playing time of a WAV file by walking its RIFF chunks. ReadLength checks the
 * 12-byte container header, then goes from chunk to chunk until it has both the format and the
 * data size, in either order. ReadPcmFormat reads the fmt body and returns null for a format it
 * does not accept, which ends the walk. Errors from opening or reading the file reach the caller.
 */
using System.Buffers.Binary;

namespace Stumpvale.Engine;

/// <summary>The length of a PCM WAV from its fmt and data chunks, without reading the samples.</summary>
internal static class WaveHeader
{
    private const ushort PcmFormat = 1;
    private const ushort ExtensibleFormat = 0xFFFE;
    private const int PlainFormatLength = 16;
    private const int ExtensibleFormatLength = 40;

    // The sub-format of WAVE_FORMAT_EXTENSIBLE that means plain PCM.
    private static ReadOnlySpan<byte> PcmSubFormat =>
        [0x01, 0x00, 0x00, 0x00, 0x00, 0x00, 0x10, 0x00, 0x80, 0x00, 0x00, 0xAA, 0x00, 0x38, 0x9B, 0x71];

    /// <summary>Seconds of sound, or null when the file is not a readable PCM WAV.</summary>
    public static float? ReadLength(string path)
    {
        using var stream = File.OpenRead(path);
        Span<byte> riff = stackalloc byte[12];
        if (stream.ReadAtLeast(riff, riff.Length, throwOnEndOfStream: false) < riff.Length) return null;
        if (!riff[..4].SequenceEqual("RIFF"u8) || !riff[8..].SequenceEqual("WAVE"u8)) return null;

        (uint SampleRate, ushort BlockAlign)? format = null;
        long? dataLength = null;
        Span<byte> chunkHeader = stackalloc byte[8];
        while ((format is null || dataLength is null) &&
               stream.ReadAtLeast(chunkHeader, chunkHeader.Length, throwOnEndOfStream: false) == chunkHeader.Length)
        {
            var chunkLength = BinaryPrimitives.ReadUInt32LittleEndian(chunkHeader[4..]);
            var bodyStart = stream.Position;
            if (chunkHeader[..4].SequenceEqual("fmt "u8))
            {
                format = ReadPcmFormat(stream, chunkLength);
                if (format is null) return null;
            }
            else if (chunkHeader[..4].SequenceEqual("data"u8))
            {
                // Streamed or cut-off files claim more than they hold.
                dataLength = Math.Min(chunkLength, stream.Length - bodyStart);
            }
            // Jumps from the body's start, because the fmt body may be read only in part and the
            // data body not at all. Chunks are padded to even length: a 5-byte body at 20 puts the
            // next header at 26.
            stream.Position = bodyStart + chunkLength + (chunkLength & 1);
        }

        if (format is not { } pcm || dataLength is not { } bytes) return null;
        // Whole division drops an incomplete last frame: 176403 bytes in blocks of 4 give 44100
        // frames, one second at 44100 Hz.
        var frames = bytes / pcm.BlockAlign;
        return (float)((double)frames / pcm.SampleRate);
    }

    private static (uint SampleRate, ushort BlockAlign)? ReadPcmFormat(Stream stream, uint chunkLength)
    {
        if (chunkLength < PlainFormatLength) return null;
        Span<byte> body = stackalloc byte[ExtensibleFormatLength];
        // Between 16 and 40 bytes; an extensible format needs all 40, since its sub-format fills
        // the last 16.
        var wanted = (int)Math.Min(chunkLength, ExtensibleFormatLength);
        if (stream.ReadAtLeast(body[..wanted], wanted, throwOnEndOfStream: false) < wanted) return null;

        var formatTag = BinaryPrimitives.ReadUInt16LittleEndian(body);
        var isPcm = formatTag == PcmFormat ||
                    (formatTag == ExtensibleFormat && wanted == ExtensibleFormatLength && body[24..40].SequenceEqual(PcmSubFormat));
        if (!isPcm) return null;

        var channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
        var sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(body[4..]);
        var blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
        // The caller divides by the block size and the sample rate, so neither may be zero.
        if (channels == 0 || sampleRate == 0 || blockAlign == 0) return null;
        return (sampleRate, blockAlign);
    }
}
