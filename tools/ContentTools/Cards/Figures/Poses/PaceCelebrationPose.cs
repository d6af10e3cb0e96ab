/*
 * Builds one fixed running figure with unpadded legs and no ball, trail or gear.
 */
namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A fast bowler wheeling away after a wicket, arms spread wide like wings.</summary>
internal sealed class PaceCelebrationPose : IFigurePose
{
    public string Name => "pace-celebration";

    /// <summary>
    /// With no ball in either hand, nothing in the picture tells a left-arm bowler from a right-arm
    /// one, so the pose belongs to neither.
    /// </summary>
    public ShownHand Shows => ShownHand.Neither;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(100, 46, -1, HeadUse.Bowling)
        .Neck((101, 52), (102, 64))
        .Torso((103, 72), (106, 110), 15)
        .Leg((102, 114), (84, 146), (70, 178), (58, 186))
        .Leg((110, 114), (120, 152), (128, 186), (140, 193))
        .Arm((98, 70), (70, 64), (40, 56))
        .Arm((108, 70), (136, 62), (166, 52))
        .Build();
}
