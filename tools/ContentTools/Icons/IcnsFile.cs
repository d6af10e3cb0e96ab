using System.Buffers.Binary;
using System.Text;

namespace Stumpvale.ContentTools.Icons;

/// <summary>Packs PNG pictures into a macOS icon file, one entry for each size the Finder and the Dock ask for.</summary>
internal static class IcnsFile
{
    private const int HeaderSize = 8;

    /// <summary>The entries and the pixel size of the PNG each holds; the second set are the double-density ones.</summary>
    public static readonly (string Type, int Size)[] Entries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    /// <summary>The sizes to draw.</summary>
    public static IEnumerable<int> Sizes => Entries.Select(entry => entry.Size).Distinct().Order();

    public static byte[] Pack(Func<int, byte[]> pngOfSize)
    {
        var images = Entries.Select(entry => (entry.Type, Png: pngOfSize(entry.Size))).ToArray();
        var file = new byte[HeaderSize + images.Sum(image => HeaderSize + image.Png.Length)];
        var span = file.AsSpan();
        Header(span, "icns", file.Length);
        var offset = HeaderSize;
        foreach (var (type, png) in images)
        {
            Header(span[offset..], type, HeaderSize + png.Length);
            png.CopyTo(span[(offset + HeaderSize)..]);
            offset += HeaderSize + png.Length;
        }
        return file;
    }

    // A four-letter type and the length, header included, big-endian.
    private static void Header(Span<byte> at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, at);
        BinaryPrimitives.WriteUInt32BigEndian(at[4..], (uint)length);
    }
}
