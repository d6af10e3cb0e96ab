/*
 * Tests how LeadFact picks the leading fact, splits it into a figure and its words, and returns
 * the remaining facts.
 */
using Stumpvale.ContentTools.Cards;

namespace Stumpvale.ContentTools.Tests;

public sealed class LeadFactTests
{
    [Theory]
    [InlineData("15,921 Test runs", "15,921", "Test runs")]
    [InlineData("175* v Zimbabwe, 1983 World Cup", "175*", "v Zimbabwe, 1983 World Cup")]
    [InlineData("8/43 at Headingley, 1981", "8/43", "at Headingley, 1981")]
    [InlineData("First to 50 ODI centuries (2023)", null, "First to 50 ODI centuries (2023)")]
    [InlineData("1st black African Test player", null, "1st black African Test player")]
    public void A_fact_starting_with_a_figure_leads_with_that_figure(string fact, string? figure, string words)
    {
        // The filler fact has no figure, so the fact under test leads even when its own Figure is
        // null: a number later in the text or an ordinal such as 1st does not count.
        var (lead, _) = LeadFact.From([fact, "Led a World Cup win"]);

        Assert.Equal(figure, lead.Figure);
        Assert.Equal(words, lead.Words);
    }

    [Fact]
    public void The_first_fact_with_a_figure_leads_and_the_others_keep_their_order()
    {
        var (lead, others) = LeadFact.From(["Led 1983 World Cup win", "434 Test wickets", "Six to win a final"]);

        Assert.Equal(("434", "Test wickets"), (lead.Figure, lead.Words));
        Assert.Equal(["Led 1983 World Cup win", "Six to win a final"], others);
    }
}
