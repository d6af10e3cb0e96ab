using System.Buffers.Binary;
using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Icons;

/// <summary>
/// Packs square pictures into a Windows icon file: the 256-pixel one as PNG, the smaller ones as 32-bit bitmaps
/// with their transparency mask, the layout every reader of the format takes.
/// </summary>
internal static class IcoFile
{
    private const int DirectorySize = 6;
    private const int EntrySize = 16;
    private const int BitmapHeaderSize = 40;
    private const int PngFrom = 256;

    public static byte[] Pack(IReadOnlyList<SKBitmap> pictures)
    {
        var images = pictures.Select(Image).ToArray();
        var file = new byte[DirectorySize + (EntrySize * images.Length) + images.Sum(image => image.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Length);
        var offset = DirectorySize + (EntrySize * images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            var entry = span.Slice(DirectorySize + (EntrySize * i), EntrySize);
            var size = pictures[i].Width;
            // One byte a side: 0 stands for 256.
            entry[0] = (byte)(size % 256);
            entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits a pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            images[i].CopyTo(span[offset..]);
            offset += images[i].Length;
        }
        return file;
    }

    private static byte[] Image(SKBitmap picture)
    {
        if (picture.Width != picture.Height || picture.Width > PngFrom)
            throw new ContentToolException($"An icon picture must be square and at most {PngFrom} pixels; got {picture.Width} × {picture.Height}.");
        return picture.Width == PngFrom ? PngFile.Encode(picture) : Bitmap(picture);
    }

    /// <summary>Rows bottom-up, straight (not premultiplied) BGRA, then the 1-bit mask (1 = see-through) in rows of whole 32-bit words.</summary>
    private static byte[] Bitmap(SKBitmap picture)
    {
        var size = picture.Width;
        var maskStride = (size + 31) / 32 * 4;
        var pixelBytes = size * size * 4;
        var image = new byte[BitmapHeaderSize + pixelBytes + (maskStride * size)];
        var span = image.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, BitmapHeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], size);
        // The height counts the picture and its mask together.
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], size * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[14..], 32);
        BinaryPrimitives.WriteUInt32LittleEndian(span[20..], (uint)(image.Length - BitmapHeaderSize));
        var pixels = span.Slice(BitmapHeaderSize, pixelBytes);
        var mask = span[(BitmapHeaderSize + pixelBytes)..];
        for (var y = 0; y < size; y++)
        {
            var row = size - 1 - y;
            for (var x = 0; x < size; x++)
            {
                var color = picture.GetPixel(x, y);
                var at = ((row * size) + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (color.Blue, color.Green, color.Red, color.Alpha);
                if (color.Alpha == 0) mask[(row * maskStride) + (x / 8)] |= (byte)(0x80 >> (x % 8));
            }
        }
        return image;
    }
}
