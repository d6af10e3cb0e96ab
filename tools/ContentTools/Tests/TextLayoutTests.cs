/*
 * Tests line wrapping and the fitting of facts with the shipped bold font, so the measured widths
 * are real. TextWrapper breaks text into lines for a given width, and FactsLayout.Fit chooses a
 * type size at which the facts fit the room. A word too wide for its line gives null, and facts
 * that cannot fit raise a ContentToolException.
 */
using Stumpvale.ContentTools.Cards;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Tests;

public sealed class TextLayoutTests
{
    // A room as wide as the card's facts panel, tall enough for three facts in its large type.
    private const float Width = 308;
    private const float Height = 300;

    [Theory]
    [InlineData("Led 1983 World Cup win")]
    [InlineData("Six to win 2011 World Cup final")]
    [InlineData("Played in the first ever Test match at the ground in the year it opened")]
    public void Balanced_wrapping_keeps_the_line_count_and_evens_the_lines(string text)
    {
        using var face = FontFixture.Bold();
        using var font = FontSet.Sized(face, 24);

        var greedy = TextWrapper.Wrap(text, font, Width)!;
        var balanced = TextWrapper.WrapBalanced(text, font, Width)!;

        Assert.Equal(greedy.Count, balanced.Count);
        // Joining with single spaces must restore the text, so no word may be lost, split or
        // moved.
        Assert.Equal(text, string.Join(' ', balanced));
        Assert.All(balanced, line => Assert.True(font.MeasureText(line) <= Width));
        // The spread is the widest line minus the narrowest. A text on one line has spread 0
        // either way, so the comparison below allows equality.
        var spread = (IReadOnlyList<string> lines) => lines.Max(l => font.MeasureText(l)) - lines.Min(l => font.MeasureText(l));
        Assert.True(spread(balanced) <= spread(greedy));
    }

    [Fact]
    public void A_word_wider_than_the_line_cannot_be_wrapped()
    {
        using var face = FontFixture.Bold();
        using var font = FontSet.Sized(face, 24);

        Assert.Null(TextWrapper.WrapBalanced("Supercalifragilisticexpialidocious", font, 120));
    }

    [Fact]
    public void Facts_shrink_to_fit_but_never_below_the_readable_size()
    {
        using var face = FontFixture.Bold();
        string[] shortFacts = ["708 Test wickets", "Ball of the Century, 1993"];
        string[] longFacts = ["First to 50 ODI centuries (2023)", "765 runs at 2023 World Cup", "Player of 2024 T20 WC final"];

        var roomy = FactsLayout.Fit(shortFacts, face, Width, Height, "short");
        var tight = FactsLayout.Fit(longFacts, face, Width, Height, "long");

        Assert.Equal(FactsLayout.LargestSize, roomy.Size);
        // The half pixel below LargestSize demands a real shrink; without it a fit at full size
        // would pass too.
        Assert.InRange(tight.Size, FactsLayout.SmallestSize, FactsLayout.LargestSize - 0.5f);
        Assert.True(tight.Height <= Height);
    }

    [Fact]
    public void Facts_that_cannot_fit_are_refused_by_name()
    {
        using var face = FontFixture.Bold();
        var essay = Enumerable.Repeat("A very long fact that goes on and on about the match, the ground, the crowd and the weather", 3).ToArray();

        // The last argument must come back in the message, which tells whose facts are too long.
        var error = Assert.Throws<ContentToolException>(() => FactsLayout.Fit(essay, face, Width, Height, "chatty-player"));
        Assert.Contains("chatty-player", error.Message, StringComparison.Ordinal);
    }
}
