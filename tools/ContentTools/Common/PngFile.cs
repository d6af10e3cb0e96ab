/*
 * Runs a caller's paint callback on a new bitmap, then encodes the result and writes it to disk,
 * with Write doing it all in one call.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Common;

/// <summary>Draws onto a transparent bitmap and saves it as PNG.</summary>
internal static class PngFile
{
    /// <summary>
    /// The returned bitmap belongs to the caller, who must dispose it; only the canvas is released
    /// here.
    /// </summary>
    public static SKBitmap Draw(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
        return bitmap;
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        // Creates missing parent folders first, since WriteAllBytes does not; an existing file is
        // overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Encode(bitmap));
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes into a managed array, so they outlive the native data disposed on
        // return.
        return data.ToArray();
    }

    public static void Write(string path, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = Draw(width, height, paint);
        Save(bitmap, path);
    }
}
