using System.Collections.Frozen;
using Stumpvale.ContentTools.Cards.Figures.Poses;

namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>Every pose the cards draw, by kind of cricketer, and which kind a player is.</summary>
internal static class PoseCatalogue
{
    private static readonly FrozenDictionary<FigureGroup, IReadOnlyList<IFigurePose>> ByGroup = new Dictionary<FigureGroup, IReadOnlyList<IFigurePose>>
    {
        [FigureGroup.Batter] = [new BatterGuardPose(), new BatterBackliftPose(), new BatterDrivePose(), new BatterPullPose(), new BatterCenturyPose()],
        [FigureGroup.PaceBowler] = [new PaceDeliveryPose(), new PaceLeapPose(), new PaceFollowThroughPose(), new PaceRunUpPose(), new PaceCelebrationPose()],
        [FigureGroup.SpinBowler] = [new SpinReleasePose(), new SpinFlightPose(), new SpinAppealPose(), new SpinApproachPose()],
        [FigureGroup.Keeper] = [new KeeperCrouchPose(), new KeeperStumpingPose(), new KeeperDivePose(), new KeeperTakePose()],
        [FigureGroup.AllRounder] = [new AllRounderBatAndBallPose(), new AllRounderWalkoutPose(), new AllRounderCelebratePose(), new AllRounderSweepPose()],
    }.ToFrozenDictionary();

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

    /// <summary>Whether a pose is drawn mirrored for the player: by batting hand when it shows a stroke, by bowling arm when it shows the ball.</summary>
    public static bool Mirrored(PlayerCard card, IFigurePose pose) => pose.Shows switch
    {
        ShownHand.Batting => card.Bats == BattingHand.Left,
        ShownHand.Bowling => card.Bowls.IsLeftArm(),
        _ => false,
    };
}
