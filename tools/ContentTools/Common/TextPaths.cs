/*
 * Lays text out letter by letter as one combined path, using the same widths as TrackedText so
 * that outlined and drawn text line up.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Common;

/// <summary>Text turned into outlines, so it can be filled with gradients and given thick keylines.</summary>
internal static class TextPaths
{
    public static float Measure(string text, SKFont font, float tracking) => TrackedText.Measure(text, font, tracking);

    public static SKPath Centred(string text, SKFont font, float tracking, float centreX, float baseline)
    {
        // The measured width leaves out tracking after the last letter, so the visible text is
        // what gets centred.
        var x = centreX - (Measure(text, font, tracking) / 2);
        using var builder = new SKPathBuilder();
        foreach (var letter in text)
        {
            var glyph = letter.ToString();
            using var outline = font.GetTextPath(glyph, new SKPoint(x, baseline));
            builder.AddPath(outline);
            x += font.MeasureText(glyph) + tracking;
        }

        return builder.Detach();
    }
}
