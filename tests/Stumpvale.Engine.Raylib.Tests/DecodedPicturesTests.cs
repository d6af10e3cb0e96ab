/*
 * Runs DecodedPictures.Of over a mixed batch of sprites and checks which of them come out, at what
 * size and with what colour. Picture writes real PNG files into a temporary folder that lives as
 * long as the test instance, and the sprites point into it. Images taken from the batch belong to
 * the test, which unloads them, and Dispose then deletes the folder.
 */
using RlColor = Raylib_cs.Color;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib.Tests;

public sealed class DecodedPicturesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-decoded-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_readable_picture_is_decoded_once_as_its_file_holds_it_and_the_rest_are_left_to_their_loader()
    {
        var wide = Picture("wide", 64, 16, new RlColor(10, 200, 30, 255));
        var small = Picture("small", 8, 8, new RlColor(250, 240, 220, 128));
        var broken = new Sprite("broken", Path.Combine(_folder, "broken.png"), 4, 4);
        File.WriteAllText(broken.FilePath!, "not a picture");
        var missing = new Sprite("missing", Path.Combine(_folder, "missing.png"), 4, 4);
        var blank = new Sprite("blank", null, 0, 0);

        // Six entries give a count of 2: wide is listed twice but counts once, and broken, missing
        // and blank (which has no path) are left out.
        using var decoded = DecodedPictures.Of([small, wide, broken, missing, blank, wide], threads: 3);

        Assert.Equal(2, decoded.Count);
        foreach (var (sprite, colour) in new[] { (wide, new RlColor(10, 200, 30, 255)), (small, new RlColor(250, 240, 220, 128)) })
        {
            Assert.True(decoded.TryTake(sprite, out var image), $"{sprite.Name} was not decoded");
            try
            {
                Assert.Equal((sprite.Width, sprite.Height), (image.Width, image.Height));
                // The last pixel, at 63,15 for the 64x16 picture, is right only if the whole
                // picture was decoded.
                var pixel = Rl.GetImageColor(image, sprite.Width - 1, sprite.Height - 1);
                Assert.Equal((colour.R, colour.G, colour.B, colour.A), (pixel.R, pixel.G, pixel.B, pixel.A));
            }
            finally
            {
                // Once taken, the image is the caller's to free, even when an assertion above
                // fails.
                Rl.UnloadImage(image);
            }
            Assert.False(decoded.TryTake(sprite, out _), $"{sprite.Name} was handed out twice");
        }
        Assert.False(decoded.TryTake(broken, out _));
        Assert.False(decoded.TryTake(missing, out _));
    }

    private Sprite Picture(string name, int width, int height, RlColor colour)
    {
        var path = Path.Combine(_folder, name + ".png");
        var image = Rl.GenImageColor(width, height, colour);
        Assert.True(Rl.ExportImage(image, path));
        Rl.UnloadImage(image);
        return Sprite.FromPngFile(path) ?? throw new InvalidOperationException($"{path} is not a PNG");
    }
}
