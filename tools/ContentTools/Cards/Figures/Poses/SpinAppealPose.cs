/*
 * Builds one fixed figure facing the viewer, with shoulders set explicitly and both arms raised.
 */
namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A spinner turned to the umpire, both arms flung up in an appeal.</summary>
internal sealed class SpinAppealPose : IFigurePose
{
    public string Name => "spin-appeal";

    public ShownHand Shows => ShownHand.Neither;

    /// <summary>
    /// Shoulders and arms mirror each other about x = 100: 85 with 115, 70 with 130, 62 with 138.
    /// Change both sides of a pair or the appeal turns lopsided.
    /// </summary>
    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(100, 44, 0, HeadUse.Bowling)
        .Neck((100, 50), (100, 62))
        .Shoulders((85, 68), (115, 68))
        .Torso((100, 72), (100, 110), 16)
        .Leg((92, 114), (80, 150), (72, 186), (61, 193))
        .Leg((108, 114), (124, 148), (134, 184), (145, 192))
        .Arm((85, 66), (70, 46), (62, 22))
        .Arm((115, 66), (130, 46), (138, 22))
        .Build();
}
