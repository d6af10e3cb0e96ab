using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Common;

/// <summary>The contrast ratio of two opaque colours, as the accessibility guidelines define it (1 to 21).</summary>
public static class Contrast
{
    public static float Ratio(Color first, Color second)
    {
        var a = Luminance(first);
        var b = Luminance(second);
        return (MathF.Max(a, b) + 0.05f) / (MathF.Min(a, b) + 0.05f);
    }

    public static float Luminance(Color colour) =>
        0.2126f * Linear(colour.R) + 0.7152f * Linear(colour.G) + 0.0722f * Linear(colour.B);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
