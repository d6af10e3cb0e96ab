using System.Buffers.Binary;

namespace Stumpvale.Engine;

/// <summary>
/// The length of an Ogg Vorbis file: the sample rate from the identification header on the first page, the sample
/// count from the granule position of the last page. Nothing is decoded.
/// </summary>
internal static class OggVorbisHeader
{
    private const int PageHeaderLength = 27;
    private const int LargestPage = PageHeaderLength + 255 + (255 * 255);
    private const byte FirstPageFlag = 0x02;
    private const int IdentificationLength = 16;

    /// <summary>Seconds; 0 when the stream is Vorbis but its end cannot be found; null when it is not Ogg Vorbis.</summary>
    public static float? ReadLength(string path)
    {
        using var stream = File.OpenRead(path);
        var first = new byte[PageHeaderLength + 255 + IdentificationLength];
        var firstLength = stream.ReadAtLeast(first, first.Length, throwOnEndOfStream: false);
        if (!TryReadSampleRate(first.AsSpan(0, firstLength), out var serial, out var sampleRate)) return null;

        var tailLength = (int)Math.Min(stream.Length, LargestPage);
        var tail = new byte[tailLength];
        stream.Position = stream.Length - tailLength;
        stream.ReadExactly(tail);
        var samples = LastGranulePosition(tail, serial);
        return samples is > 0 ? (float)((double)samples.Value / sampleRate) : 0f;
    }

    private static bool TryReadSampleRate(ReadOnlySpan<byte> page, out uint serial, out uint sampleRate)
    {
        serial = 0;
        sampleRate = 0;
        if (page.Length < PageHeaderLength || !IsPageStart(page) || (page[5] & FirstPageFlag) == 0) return false;

        serial = BinaryPrimitives.ReadUInt32LittleEndian(page[14..]);
        var packetStart = PageHeaderLength + page[26];
        if (page.Length < packetStart + IdentificationLength) return false;

        var packet = page.Slice(packetStart, IdentificationLength);
        if (packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8)) return false;
        if (BinaryPrimitives.ReadUInt32LittleEndian(packet[7..]) != 0 || packet[11] == 0) return false;

        sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);
        return sampleRate > 0;
    }

    // The last page of the stream is the one that starts with a capture pattern and ends exactly at the end of the file.
    private static long? LastGranulePosition(ReadOnlySpan<byte> tail, uint serial)
    {
        for (var start = tail.Length - PageHeaderLength; start >= 0; start--)
        {
            var page = tail[start..];
            if (!IsPageStart(page) || BinaryPrimitives.ReadUInt32LittleEndian(page[14..]) != serial) continue;

            var segmentCount = page[26];
            if (page.Length < PageHeaderLength + segmentCount) continue;
            var bodyLength = 0;
            foreach (var segment in page.Slice(PageHeaderLength, segmentCount)) bodyLength += segment;
            if (PageHeaderLength + segmentCount + bodyLength == page.Length) return BinaryPrimitives.ReadInt64LittleEndian(page[6..]);
        }
        return null;
    }

    private static bool IsPageStart(ReadOnlySpan<byte> page) => page[..4].SequenceEqual("OggS"u8) && page[4] == 0;
}
