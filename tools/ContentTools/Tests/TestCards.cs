/*
 * Builds a PlayerCard from an id and defaults, so a test names only what it depends on; an unknown
 * team fails the test at the assertion.
 */
using Stumpvale.ContentTools.Cards;

namespace Stumpvale.ContentTools.Tests;

/// <summary>Small hand-made cards for the figure and layout tests.</summary>
internal static class TestCards
{
    public static PlayerCard Card(
        string id,
        string team = "India",
        PlayerRole role = PlayerRole.Batter,
        BattingHand bats = BattingHand.Right,
        BowlingStyle bowls = BowlingStyle.None,
        string era = "1990-2010",
        params string[] facts)
    {
        Assert.True(TeamKits.TryFind(team, out var kit));
        // Omitted facts arrive as an empty array, which is replaced by two default facts.
        return new PlayerCard(id, kit, role, era, facts.Length > 0 ? facts : ["12,000 Test runs", "Led a World Cup win"], bats, bowls);
    }
}
