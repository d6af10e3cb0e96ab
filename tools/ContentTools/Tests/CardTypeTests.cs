/*
 * Guards the smallest type size on printed cards and what happens when facts do not fit. The
 * theory compares the sizes declared by layouts and painters with CardType.Smallest, without
 * drawing anything. The other test paints two cards with the real fonts: one is drawn, the other
 * makes Paint throw.
 */
using Stumpvale.ContentTools.Cards;
using Stumpvale.ContentTools.Cards.Figures;
using Stumpvale.ContentTools.Common;
using static Stumpvale.ContentTools.Tests.TestCards;

namespace Stumpvale.ContentTools.Tests;

public sealed class CardTypeTests
{
    // The game's own test reads how small the quiz draws a card; these are the sizes the card prints at.
    public static TheoryData<string, float> PrintedSizes => new()
    {
        { "facts", FactsLayout.SmallestSize },
        { "lead", LeadLayout.SmallestSize },
        { "team", CardBandPainter.TeamSizes.Smallest },
        { "era", CardArtPainter.ChipTextSize },
    };

    [Theory]
    [MemberData(nameof(PrintedSizes))]
    public void No_text_on_a_card_is_set_below_the_smallest_card_type(string part, float size) =>
        Assert.True(size >= CardType.Smallest, $"the {part} is set at {size} px, under {CardType.Smallest} px");

    [Fact]
    public void A_card_prints_the_facts_that_fit_and_refuses_one_where_no_fact_fits_beside_the_lead()
    {
        using var fonts = FontSet.Load(RepositoryLayout.Locate());
        var painter = new CardPainter(fonts);
        var busy = Card("busy", facts: ["15,921 Test runs", "First man to 200 in an ODI (2010)", "100 international centuries", "Six Test tons"]);
        var chatty = Card("chatty-player", facts: [
            "A very long fact that goes on and on about the match, the ground, the crowd and the weather",
            "Another long fact that tells the whole story of a tour from the first ball to the last one"]);
        var figures = FigurePicker.Pick([busy, chatty], []);

        using var drawn = painter.Paint(busy, figures[busy.Id]);
        // The using inside the lambda matters only if Paint returns a bitmap after all; it is then
        // disposed before the assertion fails.
        var error = Assert.Throws<ContentToolException>(() => { using var refused = painter.Paint(chatty, figures[chatty.Id]); });

        Assert.Equal(CardGeometry.Width, drawn.Width);
        // The card id must be in the message, so that whoever edits the roster can find the entry.
        Assert.Contains("chatty-player", error.Message, StringComparison.Ordinal);
    }
}
