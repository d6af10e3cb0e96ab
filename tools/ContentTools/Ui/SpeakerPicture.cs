/*
 * Draws a 96 by 96 speaker icon whose right half depends on the constructor flag. Paint runs
 * PaintShapes twice, first as a blurred translucent black shadow moved 2.5 down, then sharp in
 * ivory on top. Restore between the passes keeps that offset off the second.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>The sound toggle: a speaker with sound waves when on, with a cross when muted.</summary>
internal sealed class SpeakerPicture(bool on) : IUiPicture
{
    private const float LineWidth = 7;

    public string Name => on ? "sound-on" : "sound-off";

    public int Width => 96;

    public int Height => 96;

    public void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(0, 2.5f);
        PaintShapes(canvas, SKColors.Black.WithAlpha(80), SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2));
        canvas.Restore();
        PaintShapes(canvas, Palette.Ivory, null);
    }

    private void PaintShapes(SKCanvas canvas, SKColor color, SKMaskFilter? blur)
    {
        using var corners = SKPathEffect.CreateCorner(4);
        using var fill = Outlines.Fill(color);
        fill.PathEffect = corners;
        fill.MaskFilter = blur;
        using var speaker = Shapes.Polygon(
            new SKPoint(14, 37), new SKPoint(28, 37), new SKPoint(47, 20),
            new SKPoint(47, 76), new SKPoint(28, 59), new SKPoint(14, 59));
        canvas.DrawPath(speaker, fill);

        using var line = Outlines.Stroke(color, LineWidth);
        line.MaskFilter = blur;
        if (on)
        {
            // Both arcs are centred on (50, 48), level with the speaker's middle. Skia measures
            // angles clockwise from the right, so -45 plus a 90 sweep opens rightwards; radius 27
            // reaches x = 77, or 80.5 with half the line width.
            foreach (var radius in new[] { 14f, 27f })
            {
                canvas.DrawArc(new SKRect(50 - radius, 48 - radius, 50 + radius, 48 + radius), -45, 90, false, line);
            }
        }
        else
        {
            canvas.DrawLine(60, 37, 82, 59, line);
            canvas.DrawLine(82, 37, 60, 59, line);
        }
    }
}
