using Stumpvale.ContentTools.Cards.Figures.Poses;

namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>Every pose the cards draw, by kind of cricketer, and which kind a player is.</summary>
internal static class PoseCatalogue
{
    private static readonly IReadOnlyDictionary<FigureGroup, IReadOnlyList<IFigurePose>> ByGroup = new Dictionary<FigureGroup, IReadOnlyList<IFigurePose>>
    {
        [FigureGroup.Batter] = [new BatterGuardPose(), new BatterBackliftPose(), new BatterDrivePose(), new BatterPullPose(), new BatterCenturyPose()],
        [FigureGroup.PaceBowler] = [new PaceDeliveryPose(), new PaceLeapPose(), new PaceFollowThroughPose(), new PaceRunUpPose(), new PaceCelebrationPose()],
        [FigureGroup.SpinBowler] = [new SpinReleasePose(), new SpinFlightPose(), new SpinAppealPose(), new SpinApproachPose()],
        [FigureGroup.Keeper] = [new KeeperCrouchPose(), new KeeperStumpingPose(), new KeeperDivePose()],
        [FigureGroup.AllRounder] = [new AllRounderBatAndBallPose(), new AllRounderWalkoutPose(), new AllRounderCelebratePose()],
    };

    public static IReadOnlyList<IFigurePose> For(FigureGroup group) => ByGroup[group];

    public static FigureGroup GroupOf(PlayerCard card) => card.Role switch
    {
        PlayerRole.Batter => FigureGroup.Batter,
        PlayerRole.Wicketkeeper => FigureGroup.Keeper,
        PlayerRole.Allrounder => FigureGroup.AllRounder,
        PlayerRole.Bowler when card.Bowls.IsSpin() => FigureGroup.SpinBowler,
        PlayerRole.Bowler => FigureGroup.PaceBowler,
        _ => throw new ArgumentOutOfRangeException(nameof(card), card.Role, null),
    };

    /// <summary>
    /// Batters are mirrored by the hand they bat with, bowlers and all-rounders (whose figures show the ball) by the
    /// arm they bowl with; a keeper's crouch has no hand to show.
    /// </summary>
    public static bool Mirrored(PlayerCard card) => GroupOf(card) switch
    {
        FigureGroup.Batter => card.Bats == BattingHand.Left,
        FigureGroup.Keeper => false,
        _ => card.Bowls.IsLeftArm(),
    };
}
