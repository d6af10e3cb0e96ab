/*
 * Draws a low figure facing left, the front leg bent, the back knee near the ground and the bat
 * reaching out ahead.
 */
namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>An all-rounder down on one knee, sweeping the bat flat across just above the turf.</summary>
internal sealed class AllRounderSweepPose : IFigurePose
{
    public string Name => "allrounder-sweep";

    public ShownHand Shows => ShownHand.Batting;

    /// <summary>
    /// Both arms end within a few units of each other, so one glove shape between them covers both
    /// hands.
    /// </summary>
    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(84, 84, -1, HeadUse.Batting)
        .Neck((87, 90), (94, 100))
        .Torso((97, 106), (118, 130), 14)
        .Leg((112, 134), (86, 150), (84, 186), (70, 193), padded: true)
        .Leg((122, 136), (136, 184), (164, 186), (174, 193), padded: true)
        .Arm((94, 104), (80, 126), (70, 142))
        .Arm((102, 106), (88, 132), (76, 146))
        .Bat((74, 142), (18, 170))
        .Gloves(6.5f, (72, 144))
        .Build();
}
