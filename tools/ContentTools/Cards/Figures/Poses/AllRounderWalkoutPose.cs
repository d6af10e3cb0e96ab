/*
 * Draws a figure in mid-stride facing left, the bat slanting up behind and the ball in the air
 * ahead.
 */
namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>An all-rounder striding out: bat over one shoulder, ball tossed up in the bowling hand.</summary>
internal sealed class AllRounderWalkoutPose : IFigurePose
{
    public string Name => "allrounder-walkout";

    public ShownHand Shows => ShownHand.Bowling;

    /// <summary>
    /// The ball is placed above the open hand at (70, 70), and the trail starts near that hand to
    /// show the toss.
    /// </summary>
    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(98, 38, -1, HeadUse.Batting)
        .Neck((99, 44), (100, 58))
        .Torso((101, 66), (103, 106), 15)
        .Leg((99, 110), (84, 148), (74, 186), (61, 193), padded: true)
        .Leg((107, 110), (116, 148), (128, 184), (139, 192), padded: true)
        .Arm((94, 64), (106, 82), (116, 64))
        .Bat((112, 70), (164, 4))
        .Gloves(6.5f, (116, 64))
        .Arm((106, 64), (84, 80), (70, 70))
        .Ball((64, 44), 8)
        .Trail(TrailPaths.TossArc((70, 66), (60, 52)), TrailKind.Flight)
        .Build();
}
