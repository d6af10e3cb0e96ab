using SkiaSharp;

namespace Stumpvale.ContentTools.Common;

/// <summary>Greedy word wrapping against measured glyph widths.</summary>
internal static class TextWrapper
{
    /// <summary>
    /// Wraps into as few lines as greedy wrapping needs, but with the lines as even as possible,
    /// so a fact never ends on one lonely word. Null when a single word is wider than the width.
    /// </summary>
    public static IReadOnlyList<string>? WrapBalanced(string text, SKFont font, float maxWidth)
    {
        var greedy = Wrap(text, font, maxWidth);
        if (greedy is null || greedy.Count < 2)
        {
            return greedy;
        }

        var low = 0f;
        var high = maxWidth;
        var best = greedy;
        while (high - low > 0.5f)
        {
            var middle = (low + high) / 2;
            var attempt = Wrap(text, font, middle);
            if (attempt is not null && attempt.Count == greedy.Count)
            {
                best = attempt;
                high = middle;
            }
            else
            {
                low = middle;
            }
        }

        return best;
    }

    /// <summary>Lines that each fit the width, or null when a single word is wider than the width.</summary>
    public static IReadOnlyList<string>? Wrap(string text, SKFont font, float maxWidth)
    {
        var lines = new List<string>();
        var current = string.Empty;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (font.MeasureText(word) > maxWidth)
            {
                return null;
            }

            var candidate = current.Length == 0 ? word : current + " " + word;
            if (font.MeasureText(candidate) <= maxWidth)
            {
                current = candidate;
            }
            else
            {
                lines.Add(current);
                current = word;
            }
        }

        if (current.Length > 0)
        {
            lines.Add(current);
        }

        return lines;
    }
}
