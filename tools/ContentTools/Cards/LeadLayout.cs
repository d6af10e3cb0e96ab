using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>
/// How the lead fact sits at the top of the panel: a big figure with its words beside it (or under it when they do not
/// fit beside), or a headline in heavy type. The larger options come first.
/// </summary>
internal sealed class LeadLayout
{
    public const float Gap = 10;
    private const float LineSpacing = 1.12f;
    private const int MostWordLines = 2;
    private static readonly float[] FigureSizes = [66, 60, 54, 48, 44];
    private static readonly float[] WordSizes = [38, CardType.Smallest];
    private static readonly float[] HeadlineSizes = [42, 40, 38, CardType.Smallest];

    /// <summary>The smallest type a lead is set in.</summary>
    public static float SmallestSize => FigureSizes.Concat(WordSizes).Concat(HeadlineSizes).Min();

    private LeadLayout(float figureSize, float figureWidth, float wordSize, IReadOnlyList<string> words, bool wordsBeside)
    {
        FigureSize = figureSize;
        FigureWidth = figureWidth;
        WordSize = wordSize;
        Words = words;
        WordsBeside = wordsBeside;
    }

    /// <summary>The figure's type size, or 0 for a headline.</summary>
    public float FigureSize { get; }

    public float FigureWidth { get; }

    public float WordSize { get; }

    public float WordLineHeight => WordSize * LineSpacing;

    public IReadOnlyList<string> Words { get; }

    public bool WordsBeside { get; }

    /// <summary>The height of the figure's line: its cap height plus a little air.</summary>
    public float FigureLineHeight => FigureSize * 0.86f;

    public float Height => FigureSize == 0
        ? Words.Count * WordLineHeight
        : WordsBeside
            ? Math.Max(FigureLineHeight, Words.Count * WordLineHeight)
            : FigureLineHeight + (Words.Count * WordLineHeight);

    public static IEnumerable<LeadLayout> Options(LeadFact lead, FontSet fonts, float width)
    {
        if (lead.Figure is null)
        {
            foreach (var size in HeadlineSizes)
            {
                using var font = FontSet.Sized(fonts.Black, size);
                if (TextWrapper.WrapBalanced(lead.Words, font, width) is { Count: <= MostWordLines + 1 } lines)
                {
                    yield return new LeadLayout(0, 0, size, lines, wordsBeside: false);
                }
            }

            yield break;
        }

        // Words beside the figure take less height than words under it, so every size of those comes first.
        foreach (var beside in new[] { true, false })
        {
            foreach (var figureSize in FigureSizes)
            {
                using var figureFont = FontSet.Sized(fonts.Black, figureSize);
                var figureWidth = figureFont.MeasureText(lead.Figure);
                var wordsWidth = beside ? width - figureWidth - Gap : width;
                if (figureWidth > width || wordsWidth <= 0)
                {
                    continue;
                }

                foreach (var wordSize in WordSizes)
                {
                    using var wordFont = FontSet.Sized(fonts.Bold, wordSize);
                    if (TextWrapper.WrapBalanced(lead.Words, wordFont, wordsWidth) is { Count: <= MostWordLines } lines)
                    {
                        yield return new LeadLayout(figureSize, figureWidth, wordSize, lines, beside);
                    }
                }
            }
        }
    }
}
