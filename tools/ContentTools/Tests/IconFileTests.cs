/*
 * Packs small marked pictures with IcoFile and IcnsFile, then reads the bytes back at literal
 * offsets, so a change of layout in either packer shows up here. Marked paints only the top-left
 * pixel, which lets a test tell a flipped or channel-swapped picture from a correct one. Image
 * cuts one picture out of an .ico by following its directory entry, and NearColor absorbs rounding
 * when colours are compared.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Icons;

namespace Stumpvale.ContentTools.Tests;

/// <summary>The icon files as Windows and macOS read them: every size findable, every picture the right way up.</summary>
public sealed class IconFileTests
{
    /// <summary>
    /// Covers both storage forms, bitmaps below 256 and a PNG at 256. The order matters: tests use
    /// index 0 for the 16-pixel picture and 3 for the 256-pixel one.
    /// </summary>
    private static readonly int[] IcoSizes = [16, 32, 48, 256];

    // A see-through picture with one half-transparent red pixel in its top-left corner.
    private static SKBitmap Marked(int size) => PngFile.Draw(size, size, canvas =>
    {
        using var paint = new SKPaint { Color = new SKColor(200, 0, 0, 128) };
        canvas.DrawRect(0, 0, 1, 1, paint);
    });

    [Fact]
    public void The_icon_directory_lists_each_size_where_its_picture_lies()
    {
        var pictures = IcoSizes.Select(Marked).ToArray();
        var file = IcoFile.Pack(pictures);

        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)));
        Assert.Equal(IcoSizes.Length, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)));
        // The first picture must start right after the directory, at 6 + 16 × 4 = 70. Each later
        // one must start where the previous ended, so gaps and overlaps both fail.
        var end = 6 + (16 * IcoSizes.Length);
        for (var i = 0; i < IcoSizes.Length; i++)
        {
            var entry = file.AsSpan(6 + (16 * i), 16);
            // The side is a single byte, so the last entry is expected to hold 256 % 256 = 0,
            // while 16, 32 and 48 appear unchanged.
            Assert.Equal(IcoSizes[i] % 256, entry[0]);
            Assert.Equal(IcoSizes[i] % 256, entry[1]);
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset);
            end = offset + length;
        }
        Assert.Equal(file.Length, end);
        foreach (var picture in pictures) picture.Dispose();
    }

    [Fact]
    public void A_small_size_is_a_bottom_up_bitmap_with_straight_colours_and_its_mask_and_256_is_a_png()
    {
        var pictures = IcoSizes.Select(Marked).ToArray();
        var file = IcoFile.Pack(pictures);

        var image = Image(file, 0);
        Assert.Equal(40u, BinaryPrimitives.ReadUInt32LittleEndian(image));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(image[4..]));
        Assert.Equal(32, BinaryPrimitives.ReadInt32LittleEndian(image[8..]));
        Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(image[14..]));
        // The top-left pixel is the first of the last row, blue, green, red, alpha.
        var topLeft = 40 + (15 * 16 * 4);
        var pixel = image.Slice(topLeft, 4).ToArray();
        // The stored order is blue first and SKColor takes red first, hence indexes 2, 1, 0. Red
        // near 200 proves the colour is straight: premultiplied by alpha 128 it would be about
        // 100.
        Assert.Equal(new SKColor(200, 0, 0, 128), new SKColor(pixel[2], pixel[1], pixel[0], pixel[3]), new NearColor());
        // Its mask bit is clear, the see-through one beside it is set; mask rows are 32 bits wide.
        var topMaskRow = image[(40 + (16 * 16 * 4) + (15 * 4))..];
        // The leftmost pixel is the highest bit. Half-transparent still counts as visible, so its
        // bit is 0, and the seven empty pixels after it give ones.
        Assert.Equal(0b0111_1111, topMaskRow[0]);
        // 40 bytes of header, 1024 of colour and 64 of mask make 1128; 16 mask bits fill only 2 of
        // each row's 4 bytes.
        Assert.Equal(40 + (16 * 16 * 4) + (16 * 4), image.Length);

        using var large = SKBitmap.Decode(Image(file, 3).ToArray());
        Assert.Equal((256, 256), (large.Width, large.Height));
        Assert.Equal(new SKColor(200, 0, 0, 128), large.GetPixel(0, 0), new NearColor());
        foreach (var picture in pictures) picture.Dispose();
    }

    [Fact]
    public void A_picture_that_is_not_square_or_too_large_is_refused()
    {
        using var wide = PngFile.Draw(32, 16, _ => { });
        using var huge = PngFile.Draw(512, 512, _ => { });

        // The 32 × 16 picture breaks the square rule and the 512 × 512 one the 256-pixel limit, so
        // each half of the check is tried alone.
        Assert.Throws<ContentToolException>(() => IcoFile.Pack([wide]));
        Assert.Throws<ContentToolException>(() => IcoFile.Pack([huge]));
    }

    [Fact]
    public void The_mac_icon_holds_every_entry_with_a_png_of_the_size_its_type_stands_for()
    {
        var file = IcnsFile.Pack(size =>
        {
            using var picture = Marked(size);
            return PngFile.Encode(picture);
        });

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal((uint)file.Length, BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4)));
        var offset = 8;
        foreach (var (type, size) in IcnsFile.Entries)
        {
            Assert.Equal(type, Encoding.ASCII.GetString(file, offset, 4));
            // The stored length includes the entry's own 8-byte header, so the PNG takes length -
            // 8 bytes and the next entry starts a full length further on.
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(offset + 4));
            using var png = SKBitmap.Decode(file.AsSpan(offset + 8, length - 8).ToArray());
            Assert.Equal((size, size), (png.Width, png.Height));
            offset += length;
        }
        Assert.Equal(file.Length, offset);
    }

    private static ReadOnlySpan<byte> Image(byte[] file, int index)
    {
        var entry = file.AsSpan(6 + (16 * index), 16);
        return file.AsSpan((int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]), (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]));
    }

    // PNG keeps straight colours; the premultiplied drawing may round a channel by one.
    private sealed class NearColor : IEqualityComparer<SKColor>
    {
        public bool Equals(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2 && a.Alpha == b.Alpha;

        /// <summary>
        /// Colours that Equals accepts must hash alike. Reds of 199 and 200 count as equal, so only
        /// alpha, which must match exactly, can feed the hash.
        /// </summary>
        public int GetHashCode(SKColor color) => color.Alpha;
    }
}
