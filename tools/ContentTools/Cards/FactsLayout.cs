using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>
/// Picks the largest type size that fits all facts in the panel, never below the size that
/// stays readable when the card is shown shrunk on screen.
/// </summary>
internal sealed class FactsLayout
{
    public const float LargestSize = 40;
    public const float SmallestSize = CardType.Smallest;
    private const float LineSpacing = 1.14f;
    private const float GapSpacing = 0.55f;

    private FactsLayout(float size, IReadOnlyList<IReadOnlyList<string>> facts)
    {
        Size = size;
        Facts = facts;
    }

    public float Size { get; }

    public float LineHeight => Size * LineSpacing;

    public float Gap => Size * GapSpacing;

    public IReadOnlyList<IReadOnlyList<string>> Facts { get; }

    public float Height => (Facts.Sum(f => f.Count) * LineHeight) + ((Facts.Count - 1) * Gap);

    public static FactsLayout Fit(IReadOnlyList<string> facts, SKTypeface face, float width, float height, string cardId) =>
        TryFit(facts, face, width, height)
        ?? throw new ContentToolException($"{cardId}: the facts do not fit on the card at {SmallestSize} px; shorten them.");

    /// <summary>The largest layout that fits, or null when the facts do not fit even at the smallest size.</summary>
    public static FactsLayout? TryFit(IReadOnlyList<string> facts, SKTypeface face, float width, float height)
    {
        for (var size = LargestSize; size >= SmallestSize; size -= 0.5f)
        {
            using var font = FontSet.Sized(face, size);
            var wrapped = facts.Select(fact => TextWrapper.WrapBalanced(fact, font, width)).ToList();
            if (wrapped.Any(lines => lines is null))
            {
                continue;
            }

            var layout = new FactsLayout(size, wrapped.Select(lines => lines!).ToList());
            if (layout.Height <= height)
            {
                return layout;
            }
        }

        return null;
    }
}
