/*
 * Blends colours channel by channel and measures how well two colours stand apart. Lighten and
 * Darken are Mix towards white or black. MoreLegible compares two ContrastRatio results, which
 * rest on RelativeLuminance.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Common;

/// <summary>Colour blending and the WCAG contrast measure used to keep text readable.</summary>
internal static class ColorMath
{
    /// <summary>
    /// Keep amount within 0 to 1: beyond that a channel can leave 0 to 255, and nothing clamps it
    /// before the byte cast. Going from 0 to 255 at 0.25 gives 63.75, rounded to 64.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        static byte Channel(byte a, byte b, float t) => (byte)Math.Round(a + ((b - a) * t));
        return new SKColor(
            Channel(from.Red, to.Red, amount),
            Channel(from.Green, to.Green, amount),
            Channel(from.Blue, to.Blue, amount),
            Channel(from.Alpha, to.Alpha, amount));
    }

    public static SKColor Lighten(SKColor color, float amount) => Mix(color, SKColors.White, amount);

    public static SKColor Darken(SKColor color, float amount) => Mix(color, SKColors.Black, amount);

    public static double RelativeLuminance(SKColor color)
    {
        static double Linear(byte channel)
        {
            var c = channel / 255.0;
            return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        }

        return (0.2126 * Linear(color.Red)) + (0.7152 * Linear(color.Green)) + (0.0722 * Linear(color.Blue));
    }

    /// <summary>
    /// Ordering by luminance makes the arguments interchangeable; the result runs from 1 for equal
    /// colours to 1.05 / 0.05 = 21 for black and white.
    /// </summary>
    public static double ContrastRatio(SKColor a, SKColor b)
    {
        var la = RelativeLuminance(a);
        var lb = RelativeLuminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>Whichever of the two candidates reads better on the background.</summary>
    public static SKColor MoreLegible(SKColor background, SKColor first, SKColor second) =>
        ContrastRatio(background, first) >= ContrastRatio(background, second) ? first : second;
}
