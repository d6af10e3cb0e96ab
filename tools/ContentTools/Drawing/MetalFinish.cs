/*
 * Holds three colours per metal and turns them into a gradient fitted to the bounds of the shape
 * being painted, with the body colour returning after the shade.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>A polished metal look: a diagonal sweep from highlight through body to shade.</summary>
internal sealed record MetalFinish(SKColor Highlight, SKColor Body, SKColor Shade)
{
    public static readonly MetalFinish Bronze = new(new SKColor(0xF3, 0xC0, 0x8C), new SKColor(0xB8, 0x6E, 0x36), new SKColor(0x6E, 0x3B, 0x18));
    public static readonly MetalFinish Silver = new(new SKColor(0xFA, 0xFB, 0xFC), new SKColor(0xB4, 0xBE, 0xC6), new SKColor(0x63, 0x6E, 0x78));
    public static readonly MetalFinish Gold = new(new SKColor(0xFF, 0xEB, 0x8A), Palette.Gold, new SKColor(0x9A, 0x62, 0x00));

    /// <summary>
    /// Across bounds from (0, 0) to (100, 100) the body colour falls at (42, 42) and the shade at
    /// (85, 85), then the body colour is back at the corner.
    /// </summary>
    public SKShader Shader(SKRect bounds) => SKShader.CreateLinearGradient(
        new SKPoint(bounds.Left, bounds.Top),
        new SKPoint(bounds.Right, bounds.Bottom),
        [Highlight, Body, Shade, Body],
        [0f, 0.42f, 0.85f, 1f],
        SKShaderTileMode.Clamp);

    /// <summary>
    /// Pass bounds in the same coordinates as the shape; the caller disposes the paint.
    /// </summary>
    public SKPaint Paint(SKRect bounds) => new() { IsAntialias = true, Shader = Shader(bounds) };
}
