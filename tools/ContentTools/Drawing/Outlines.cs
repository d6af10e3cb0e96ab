using SkiaSharp;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>Paints used again and again: a solid fill, a dark keyline and a soft drop shadow.</summary>
internal static class Outlines
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
        Color = color,
    };

    public static SKPaint Shadow(SKColor color, float blur) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    /// <summary>Draws the shape's shadow offset downwards, then the shape with the given fill and keyline.</summary>
    public static void DrawLifted(SKCanvas canvas, SKPath shape, SKPaint fill, SKColor keyline, float keylineWidth, float shadowDrop)
    {
        using (var shadow = Shadow(SKColors.Black.WithAlpha(95), shadowDrop * 0.8f))
        {
            canvas.Save();
            canvas.Translate(0, shadowDrop);
            canvas.DrawPath(shape, shadow);
            canvas.Restore();
        }

        using (var line = Stroke(keyline, keylineWidth))
        {
            canvas.DrawPath(shape, line);
        }

        canvas.DrawPath(shape, fill);
    }
}
