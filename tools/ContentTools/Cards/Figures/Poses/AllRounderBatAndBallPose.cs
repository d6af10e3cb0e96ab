/*
 * Draws a front-on figure centred on x = 100, with the grounded bat on the left and the raised
 * ball on the right.
 */
namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>An all-rounder facing us: bat grounded in one hand, ball held high in the bowling hand.</summary>
internal sealed class AllRounderBatAndBallPose : IFigurePose
{
    public string Name => "allrounder-bat-and-ball";

    /// <summary>
    /// The bowling arm decides the mirroring although a bat is drawn too, so batting hand has no
    /// effect here.
    /// </summary>
    public ShownHand Shows => ShownHand.Bowling;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(100, 34, 0, HeadUse.Batting)
        .Neck((100, 42), (100, 56))
        .Shoulders((82, 64), (118, 64))
        .Torso((100, 70), (100, 104), 18, 15)
        .Leg((90, 110), (87, 152), (86, 187), (77, 193), padded: true)
        .Leg((110, 110), (116, 152), (120, 187), (129, 193), padded: true)
        .Arm((80, 64), (70, 92), (64, 114))
        .Bat((64, 106), (53, 194))
        .Gloves(6.5f, (64, 114))
        .Arm((120, 64), (138, 46), (147, 26))
        .Ball((149, 18), 8.5f)
        .Build();
}
