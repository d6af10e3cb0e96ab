using Stumpvale.ContentTools.Cards;
using Stumpvale.ContentTools.Cards.Figures;
using static Stumpvale.ContentTools.Tests.TestCards;

namespace Stumpvale.ContentTools.Tests;

public sealed class FigurePickerTests
{
    [Fact]
    public void FourBattersOfOneTeamShownTogetherGetFourDifferentFigures()
    {
        var cards = new[] { Card("a-one"), Card("b-two"), Card("c-three"), Card("d-four") };

        var figures = FigurePicker.Pick(cards, [["a-one", "b-two", "c-three", "d-four"]]);

        Assert.Equal(4, cards.Select(card => figures[card.Id].Key).Distinct().Count());
    }

    [Fact]
    public void TheChoiceDependsOnThePlayersNotOnTheirOrderInTheRoster()
    {
        var cards = new[]
        {
            Card("a-one"), Card("b-two"), Card("c-three"), Card("d-four"),
            Card("e-five", role: PlayerRole.Bowler, bowls: BowlingStyle.OffSpin),
            Card("f-six", role: PlayerRole.Bowler, bowls: BowlingStyle.LegSpin),
        };
        string[][] shown = [["a-one", "b-two", "c-three", "e-five"], ["d-four", "b-two", "f-six", "a-one"]];

        var forwards = FigurePicker.Pick(cards, shown);
        var backwards = FigurePicker.Pick(cards.Reverse().ToArray(), shown);

        Assert.All(cards, card => Assert.Equal(forwards[card.Id].Key, backwards[card.Id].Key));
    }

    [Theory]
    [InlineData("Batter", "Left", "none", "Batter", true)]
    [InlineData("Batter", "Right", "left-arm orthodox", "Batter", false)]
    [InlineData("Bowler", "Right", "left-arm fast", "PaceBowler", true)]
    [InlineData("Bowler", "Left", "right-arm medium", "PaceBowler", false)]
    [InlineData("Bowler", "Right", "leg-spin", "SpinBowler", false)]
    [InlineData("Bowler", "Left", "left-arm wrist-spin", "SpinBowler", true)]
    [InlineData("Allrounder", "Left", "right-arm fast", "AllRounder", false)]
    [InlineData("Allrounder", "Left", "left-arm orthodox", "AllRounder", true)]
    [InlineData("Wicketkeeper", "Left", "none", "Keeper", false)]
    public void TheFigureFollowsTheRoleAndIsMirroredForTheHandItShows(string role, string bats, string bowls, string group, bool mirrored)
    {
        var card = Card("a-one", role: Enum.Parse<PlayerRole>(role), bats: Enum.Parse<BattingHand>(bats), bowls: BowlingStyles.ByName[bowls]);

        var figure = FigurePicker.Pick([card], [])[card.Id];

        Assert.Contains(figure.Pose, PoseCatalogue.For(Enum.Parse<FigureGroup>(group)));
        Assert.Equal(mirrored, figure.Mirrored);
        Assert.Equal(mirrored, figure.Key.EndsWith("/mirrored", StringComparison.Ordinal));
    }

    [Fact]
    public void AClashWithinOneTeamIsAvoidedBeforeOneAcrossTeams()
    {
        // Three keepers have three poses: the two from one team must differ even when the third is from another.
        var cards = new[]
        {
            Card("a-one", role: PlayerRole.Wicketkeeper), Card("b-two", role: PlayerRole.Wicketkeeper),
            Card("c-three", team: "England", role: PlayerRole.Wicketkeeper), Card("d-four", team: "England", role: PlayerRole.Wicketkeeper),
        };

        var figures = FigurePicker.Pick(cards, [["a-one", "b-two", "c-three", "d-four"]]);

        Assert.NotEqual(figures["a-one"].Key, figures["b-two"].Key);
        Assert.NotEqual(figures["c-three"].Key, figures["d-four"].Key);
    }
}
