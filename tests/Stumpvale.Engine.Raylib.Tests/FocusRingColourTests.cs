/*
 * Checks the two colour bands of the focus ring against a table of RGB backgrounds, using the WCAG
 * contrast ratio worked out here from relative luminance.
 */
namespace Stumpvale.Engine.Raylib.Tests;

/// <summary>The focus ring reads at 3:1 or better against every face and backdrop of the game, gold included.</summary>
public class FocusRingColourTests
{
    public static TheoryData<string, int> FacesAndBackdrops => new()
    {
        { "gold face", 0xF2B705 }, { "ivory face", 0xF7F1DE }, { "ball red face", 0xD93832 }, { "answer blue face", 0x0079A3 },
        { "pitch green face", 0x1E5B3F }, { "outfield", 0x2E7D4F }, { "deep green backdrop", 0x0B2E24 },
        { "plate", 0x061C15 }, { "scoreboard black", 0x000000 }, { "right answer cyan", 0x00FFFF }, { "wrong answer red", 0xFF0000 },
    };

    [Theory]
    [MemberData(nameof(FacesAndBackdrops))]
    public void One_band_of_the_ring_stands_out_at_3_to_1_on(string what, int rgb)
    {
        var inner = Contrast(DrawColors.FocusRingInner, rgb);
        var outer = Contrast(DrawColors.FocusRingOuter, rgb);
        // One band is enough, so the larger ratio counts; a dark and a light band can cover
        // backgrounds that neither covers alone.
        Assert.True(Math.Max(inner, outer) >= 3.0, $"{what}: {inner:0.00} and {outer:0.00}");
    }

    /// <summary>
    /// Lighter over darker, so the order of the colours does not matter; the ratio runs from 1 for
    /// equal colours to 1.05 / 0.05 = 21 for white on black.
    /// </summary>
    private static double Contrast(Raylib_cs.Color band, int rgb)
    {
        var a = Luminance(band.R, band.G, band.B);
        var b = Luminance((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    private static double Luminance(int r, int g, int b) => 0.2126 * Channel(r) + 0.7152 * Channel(g) + 0.0722 * Channel(b);

    /// <summary>
    /// Undoes the sRGB curve: 10 / 255 = 0.0392 still falls on the straight part, 11 / 255 = 0.0431
    /// on the power curve.
    /// </summary>
    private static double Channel(int value)
    {
        var c = value / 255.0;
        return c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
