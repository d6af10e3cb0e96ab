/*
 * Assembles PNG, WAV and Ogg Vorbis bytes in memory, so that tests can choose sizes, rates and
 * lengths without sample files. Wav builds its chunk bodies and leaves the framing to Riff, while
 * OggVorbis wraps each body with OggPage. The small helpers at the end fix the byte order:
 * big-endian for PNG, little-endian for the others. Picture data is left out and audio is filler,
 * so the results suit header reading, not decoding.
 */
using System.Buffers.Binary;
using System.Text;

namespace Stumpvale.Engine.Tests.Support;

/// <summary>Builds small media files byte by byte, with only the headers the loaders read being meaningful.</summary>
internal static class MediaFiles
{
    public const ushort PcmFormat = 1;
    public const ushort FloatFormat = 3;

    public static byte[] Png(int width, int height)
    {
        var bytes = new List<byte> { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
        // The IHDR length: two 4-byte sizes plus the five bytes for bit depth 8, colour type 6
        // (RGBA), compression, filter and interlace.
        bytes.AddRange(BigEndian(13));
        bytes.AddRange("IHDR"u8.ToArray());
        bytes.AddRange(BigEndian((uint)width));
        bytes.AddRange(BigEndian((uint)height));
        bytes.AddRange([8, 6, 0, 0, 0]);
        // The IHDR checksum stays zero, so a reader that verifies it would reject the image.
        bytes.AddRange(new byte[4]);
        bytes.AddRange([0, 0, 0, 0, .. "IEND"u8.ToArray(), 0xAE, 0x42, 0x60, 0x82]);
        return [.. bytes];
    }

    /// <summary>A WAV with a LIST chunk of odd length before the samples, as editors write them.</summary>
    public static byte[] Wav(int sampleRate, int channels, int bitsPerSample, int frames, ushort formatTag = PcmFormat)
    {
        // Bytes per frame across the channels: 2 channels of 16 bits give 4, so 100 frames need
        // 400 data bytes.
        var blockAlign = channels * bitsPerSample / 8;
        var format = new List<byte>();
        format.AddRange(LittleEndian16(formatTag));
        format.AddRange(LittleEndian16((ushort)channels));
        format.AddRange(LittleEndian32((uint)sampleRate));
        format.AddRange(LittleEndian32((uint)(sampleRate * blockAlign)));
        format.AddRange(LittleEndian16((ushort)blockAlign));
        format.AddRange(LittleEndian16((ushort)bitsPerSample));
        // The LIST body is 17 bytes, so Riff has to pad it, and a reader that ignores the padding
        // misses the data chunk.
        return Riff(
            ("fmt ", [.. format]),
            ("LIST", Encoding.ASCII.GetBytes("INFOISFT\x05\0\0\0test\0")),
            ("data", new byte[frames * blockAlign]));
    }

    public static byte[] Riff(params (string Id, byte[] Body)[] chunks)
    {
        var body = new List<byte>("WAVE"u8.ToArray());
        foreach (var (id, content) in chunks)
        {
            body.AddRange(Encoding.ASCII.GetBytes(id));
            body.AddRange(LittleEndian32((uint)content.Length));
            body.AddRange(content);
            // Chunks start at even offsets. The pad byte counts towards the RIFF size but not
            // towards the size of its own chunk.
            if (content.Length % 2 == 1) body.Add(0);
        }
        return [.. "RIFF"u8.ToArray(), .. LittleEndian32((uint)body.Count), .. body];
    }

    /// <summary>
    /// An Ogg Vorbis stream of three pages: identification header, a page of audio, and a last page whose
    /// body happens to contain the capture pattern, as compressed audio may.
    /// </summary>
    public static byte[] OggVorbis(int sampleRate, long totalSamples)
    {
        var identification = new List<byte> { 1 };
        identification.AddRange("vorbis"u8.ToArray());
        identification.AddRange(LittleEndian32(0));
        identification.Add(2);
        identification.AddRange(LittleEndian32((uint)sampleRate));
        identification.AddRange(new byte[12]);
        identification.AddRange([0xB8, 1]);

        // A reader that looks for the last page by searching backwards meets this false page start
        // first.
        var lastBody = new byte[200];
        "OggS\0"u8.CopyTo(lastBody.AsSpan(50));
        return
        [
            .. OggPage(0x02, 0, 0, [.. identification]),
            .. OggPage(0x00, totalSamples / 2, 1, new byte[300]),
            .. OggPage(0x04, totalSamples, 2, lastBody),
        ];
    }

    private static byte[] OggPage(byte headerType, long granulePosition, uint sequence, byte[] body)
    {
        var segments = new List<byte>();
        var left = body.Length;
        // A segment below 255 ends the packet: 300 bytes give 255 and 45, and 510 give 255, 255
        // and 0. The segment count is a single byte, so a body may be at most 65024 bytes.
        for (; left >= 255; left -= 255) segments.Add(255);
        segments.Add((byte)left);

        var page = new List<byte>("OggS"u8.ToArray()) { 0, headerType };
        var granule = new byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(granule, granulePosition);
        page.AddRange(granule);
        // The stream serial number, equal on the pages so that they belong to one stream. The
        // checksum after the sequence number is left zero.
        page.AddRange(LittleEndian32(0x5EED));
        page.AddRange(LittleEndian32(sequence));
        page.AddRange(new byte[4]);
        page.Add((byte)segments.Count);
        page.AddRange(segments);
        page.AddRange(body);
        return [.. page];
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static byte[] LittleEndian32(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        return bytes;
    }

    private static byte[] LittleEndian16(ushort value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, value);
        return bytes;
    }
}
