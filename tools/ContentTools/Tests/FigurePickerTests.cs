/*
 * Tests how FigurePicker assigns a pose and a mirroring to each card. Pick takes the cards and the
 * groups of ids that are shown together, and returns figures by card id; the Key tells two figures
 * apart. The tests cover clashes inside a group, independence from roster order, and the rule in
 * PoseCatalogue for which hand a pose shows. Cards come from TestCards, where an omitted role,
 * hand or team means a right-handed batter from India.
 */
using Stumpvale.ContentTools.Cards;
using Stumpvale.ContentTools.Cards.Figures;
using static Stumpvale.ContentTools.Tests.TestCards;

namespace Stumpvale.ContentTools.Tests;

public sealed class FigurePickerTests
{
    [Fact]
    public void Four_batters_of_one_team_shown_together_get_four_different_figures()
    {
        var cards = new[] { Card("a-one"), Card("b-two"), Card("c-three"), Card("d-four") };

        var figures = FigurePicker.Pick(cards, [["a-one", "b-two", "c-three", "d-four"]]);

        Assert.Equal(4, cards.Select(card => figures[card.Id].Key).Distinct().Count());
    }

    [Fact]
    public void The_choice_depends_on_the_players_not_on_their_order_in_the_roster()
    {
        var cards = new[]
        {
            Card("a-one"), Card("b-two"), Card("c-three"), Card("d-four"),
            Card("e-five", role: PlayerRole.Bowler, bowls: BowlingStyle.OffSpin),
            Card("f-six", role: PlayerRole.Bowler, bowls: BowlingStyle.LegSpin),
        };
        // The groups overlap on a-one and b-two, so a choice made for one group also binds the
        // other.
        string[][] shown = [["a-one", "b-two", "c-three", "e-five"], ["d-four", "b-two", "f-six", "a-one"]];

        var forwards = FigurePicker.Pick(cards, shown);
        var backwards = FigurePicker.Pick(cards.Reverse().ToArray(), shown);

        Assert.All(cards, card => Assert.Equal(forwards[card.Id].Key, backwards[card.Id].Key));
    }

    /// <summary>
    /// Batting poses follow the batting hand and bowling poses the bowling arm: a right-handed
    /// batter who bowls left-arm has the pace poses mirrored. All-rounders mix both, so the sweep
    /// flips for a left-handed bat and the other three listed poses for a left arm. The left-handed
    /// keeper stays as drawn.
    /// </summary>
    [Theory]
    [InlineData("Batter", "Left", "none", "Batter", "batter-guard,batter-backlift,batter-drive,batter-pull,batter-century")]
    [InlineData("Batter", "Right", "left-arm orthodox", "Batter", "")]
    [InlineData("Bowler", "Right", "left-arm fast", "PaceBowler", "pace-delivery,pace-leap,pace-follow-through,pace-run-up")]
    [InlineData("Bowler", "Left", "right-arm medium", "PaceBowler", "")]
    [InlineData("Bowler", "Left", "left-arm wrist-spin", "SpinBowler", "spin-release,spin-flight,spin-approach")]
    [InlineData("Bowler", "Left", "off-spin", "SpinBowler", "")]
    [InlineData("Allrounder", "Left", "right-arm fast", "AllRounder", "allrounder-sweep")]
    [InlineData("Allrounder", "Right", "left-arm orthodox", "AllRounder", "allrounder-bat-and-ball,allrounder-walkout,allrounder-celebrate")]
    [InlineData("Wicketkeeper", "Left", "none", "Keeper", "")]
    public void A_pose_is_mirrored_for_the_hand_it_shows(string role, string bats, string bowls, string group, string mirroredPoses)
    {
        var card = Card("a-one", role: Enum.Parse<PlayerRole>(role), bats: Enum.Parse<BattingHand>(bats), bowls: BowlingStyles.ByName[bowls]);
        var poses = PoseCatalogue.For(Enum.Parse<FigureGroup>(group));

        var mirrored = poses.Where(pose => PoseCatalogue.Mirrored(card, pose)).Select(pose => pose.Name);

        Assert.Equal(PoseCatalogue.GroupOf(card), Enum.Parse<FigureGroup>(group));
        // Order counts here, so the expected names follow the catalogue. Removing empty entries
        // turns an empty string into no names instead of one blank name.
        Assert.Equal(mirroredPoses.Split(',', StringSplitOptions.RemoveEmptyEntries), mirrored);
    }

    [Fact]
    public void A_mirrored_figure_is_another_figure()
    {
        var right = Card("a-one", bats: BattingHand.Right);
        var left = Card("a-one", bats: BattingHand.Left);

        // Both cards have the same id and are picked alone, so only the batting hand can change
        // the figure.
        var (rightFigure, leftFigure) = (FigurePicker.Pick([right], [])[right.Id], FigurePicker.Pick([left], [])[left.Id]);

        Assert.Same(rightFigure.Pose, leftFigure.Pose);
        Assert.Equal(rightFigure.Key + "/mirrored", leftFigure.Key);
    }

    [Fact]
    public void A_clash_within_one_team_is_avoided_before_one_across_teams()
    {
        // Three keepers have three poses: the two from one team must differ even when the third is from another.
        var cards = new[]
        {
            Card("a-one", role: PlayerRole.Wicketkeeper), Card("b-two", role: PlayerRole.Wicketkeeper),
            Card("c-three", team: "England", role: PlayerRole.Wicketkeeper), Card("d-four", team: "England", role: PlayerRole.Wicketkeeper),
        };

        var figures = FigurePicker.Pick(cards, [["a-one", "b-two", "c-three", "d-four"]]);

        // Only clashes inside a team are asserted; a keeper may still share a figure with one from
        // the other team.
        Assert.NotEqual(figures["a-one"].Key, figures["b-two"].Key);
        Assert.NotEqual(figures["c-three"].Key, figures["d-four"].Key);
    }
}
