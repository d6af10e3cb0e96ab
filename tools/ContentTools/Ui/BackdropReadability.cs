using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Ui;

/// <summary>
/// Checks that a backdrop stays dark enough everywhere for its text. Judged on patches about the
/// size of a letter's stroke area, so a thin decorative line under a word does not count as a
/// bright background.
/// </summary>
internal static class BackdropReadability
{
    public const double MinimumContrast = 4.5;
    private const int Patch = 12;

    public static double WorstContrast(SKBitmap backdrop, SKColor text)
    {
        var textLuminance = ColorMath.RelativeLuminance(text);
        var worst = double.MaxValue;
        for (var top = 0; top < backdrop.Height; top += Patch)
        {
            for (var left = 0; left < backdrop.Width; left += Patch)
            {
                var patchLuminance = MeanLuminance(backdrop, left, top);
                var ratio = (Math.Max(textLuminance, patchLuminance) + 0.05) / (Math.Min(textLuminance, patchLuminance) + 0.05);
                worst = Math.Min(worst, ratio);
            }
        }

        return worst;
    }

    public static void Require(SKBitmap backdrop, SKColor text, string name)
    {
        var worst = WorstContrast(backdrop, text);
        if (worst < MinimumContrast)
        {
            throw new ContentToolException($"{name}: text would drop to {worst:0.00}:1 contrast somewhere; keep it at {MinimumContrast}:1 or more.");
        }
    }

    private static double MeanLuminance(SKBitmap backdrop, int left, int top)
    {
        var sum = 0.0;
        var count = 0;
        for (var y = top; y < Math.Min(top + Patch, backdrop.Height); y++)
        {
            for (var x = left; x < Math.Min(left + Patch, backdrop.Width); x++)
            {
                sum += ColorMath.RelativeLuminance(backdrop.GetPixel(x, y));
                count++;
            }
        }

        return sum / count;
    }
}
