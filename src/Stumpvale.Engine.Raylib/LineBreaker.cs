namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Splits text into lines: at every line feed and, when wrapping, at the last space that keeps the line inside the
/// width. A word wider than the whole line is split between letters.
/// </summary>
internal static class LineBreaker
{
    /// <summary>Fills <paramref name="lines"/>; returns false when a word had to be split or a line is still too wide.</summary>
    public static bool Break(ReadOnlySpan<int> text, FontFace face, float size, float maxWidth, bool wrap, List<TextLine> lines)
    {
        lines.Clear();
        var fits = true;
        var start = 0;
        while (start <= text.Length)
        {
            var end = text[start..].IndexOf('\n');
            end = end < 0 ? text.Length : start + end;
            fits &= wrap
                ? WrapParagraph(text, start, end, face, size, maxWidth, lines)
                : AddLine(text, start, end, face, size, maxWidth, lines);
            start = end + 1;
        }
        return fits;
    }

    private static bool AddLine(ReadOnlySpan<int> text, int start, int end, FontFace face, float size, float maxWidth, List<TextLine> lines)
    {
        var width = Measure(text[start..end], face, size);
        lines.Add(new TextLine(start, end - start, width));
        return width <= maxWidth;
    }

    private static bool WrapParagraph(ReadOnlySpan<int> text, int start, int end, FontFace face, float size, float maxWidth, List<TextLine> lines)
    {
        var fits = true;
        var lineStart = start;
        var lineWidth = 0f;
        var lastSpace = -1;
        for (var i = start; i < end; i++)
        {
            var codepoint = text[i];
            if (codepoint == ' ' && i == lineStart)
            {
                lineStart++;
                continue;
            }
            var advance = face.Advance(codepoint, size);
            if (codepoint == ' ') lastSpace = i;
            if (lineWidth + advance <= maxWidth || codepoint == ' ')
            {
                lineWidth += advance;
                continue;
            }
            if (i == lineStart)
            {
                // A single glyph wider than the line: it stands alone and overflows.
                fits = false;
                lineWidth += advance;
                continue;
            }
            if (lastSpace > lineStart)
            {
                AddTrimmed(text, lineStart, lastSpace, face, size, lines);
                lineStart = lastSpace + 1;
            }
            else
            {
                // One word wider than the line: split it where it stops fitting.
                lines.Add(new TextLine(lineStart, i - lineStart, lineWidth));
                fits = false;
                lineStart = i;
            }
            i = lineStart - 1;
            lineWidth = 0f;
            lastSpace = -1;
        }
        AddTrimmed(text, lineStart, end, face, size, lines);
        return fits;
    }

    private static void AddTrimmed(ReadOnlySpan<int> text, int start, int end, FontFace face, float size, List<TextLine> lines)
    {
        while (end > start && text[end - 1] == ' ') end--;
        lines.Add(new TextLine(start, end - start, Measure(text[start..end], face, size)));
    }

    private static float Measure(ReadOnlySpan<int> run, FontFace face, float size)
    {
        var width = 0f;
        foreach (var codepoint in run) width += face.Advance(codepoint, size);
        return width;
    }
}
