namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A fast bowler in the delivery stride: front leg braced, bowling arm high with the ball, streaks behind.</summary>
internal sealed class PaceDeliveryPose : IFigurePose
{
    public string Name => "pace-delivery";

    public ShownHand Shows => ShownHand.Bowling;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(88, 40, -1, HeadUse.Bowling)
        .Neck((91, 46), (97, 58))
        .Torso((101, 66), (103, 106), 14)
        .Leg((96, 110), (78, 146), (64, 184), (50, 193))
        .Leg((108, 112), (134, 142), (154, 168), (167, 177))
        .Arm((110, 62), (121, 39), (131, 19))
        .Arm((95, 66), (74, 72), (76, 93))
        .Ball((134, 14))
        .Trail(TrailPaths.SpeedLines(132, 64, 3), TrailKind.Speed)
        .Build();
}
