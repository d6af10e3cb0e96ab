/*
 * Measures and draws text one char at a time, adding tracking to each advance; DrawCentred uses
 * the measured width to find the left edge for Draw.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Common;

/// <summary>Text with extra space between letters, as used for small capitals labels.</summary>
internal static class TrackedText
{
    /// <summary>
    /// Gaps fall between letters only: four letters at tracking 3 add 9. The Max keeps empty text
    /// at 0 instead of minus one gap.
    /// </summary>
    public static float Measure(string text, SKFont font, float tracking) =>
        text.Sum(c => font.MeasureText(c.ToString())) + (tracking * Math.Max(0, text.Length - 1));

    public static void Draw(SKCanvas canvas, string text, float x, float baseline, SKFont font, SKPaint paint, float tracking)
    {
        foreach (var letter in text)
        {
            var glyph = letter.ToString();
            canvas.DrawText(glyph, x, baseline, SKTextAlign.Left, font, paint);
            x += font.MeasureText(glyph) + tracking;
        }
    }

    public static void DrawCentred(SKCanvas canvas, string text, float centreX, float baseline, SKFont font, SKPaint paint, float tracking) =>
        Draw(canvas, text, centreX - (Measure(text, font, tracking) / 2), baseline, font, paint, tracking);
}
