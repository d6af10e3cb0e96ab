using System.Buffers.Binary;

namespace Stumpvale.Engine;

/// <summary>A picture known by its file and size; the native backend loads its pixels from <see cref="FilePath"/>.</summary>
public sealed class Sprite
{
    private const int HeaderLength = 24;
    private const uint HeaderChunkLength = 13;

    public Sprite(string name, string? filePath, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Name = name;
        FilePath = filePath;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public string? FilePath { get; }
    public int Width { get; }
    public int Height { get; }

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Reads the size from the PNG signature and header chunk alone; null when the file is not a PNG.</summary>
    public static Sprite? FromPngFile(string path)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        using (var stream = File.OpenRead(path))
        {
            if (stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength) return null;
        }

        if (!header[..8].SequenceEqual(Signature)) return null;
        if (BinaryPrimitives.ReadUInt32BigEndian(header[8..]) != HeaderChunkLength || !header[12..16].SequenceEqual("IHDR"u8)) return null;

        var width = BinaryPrimitives.ReadUInt32BigEndian(header[16..]);
        var height = BinaryPrimitives.ReadUInt32BigEndian(header[20..]);
        if (width is 0 or > int.MaxValue || height is 0 or > int.MaxValue) return null;

        return new Sprite(Path.GetFileNameWithoutExtension(path), Path.GetFullPath(path), (int)width, (int)height);
    }
}
