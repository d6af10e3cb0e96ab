namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A fast bowler sprinting in: leaning forward, knee driving high, arms pumping, ball in the hand.</summary>
internal sealed class PaceRunUpPose : IFigurePose
{
    public string Name => "pace-run-up";

    public ShownHand Shows => ShownHand.Bowling;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(84, 40, -1, HeadUse.Bowling)
        .Neck((87, 46), (94, 58))
        .Torso((97, 64), (110, 102), 14)
        .Leg((106, 106), (82, 118), (84, 146), (70, 150))
        .Leg((114, 108), (126, 146), (146, 174), (158, 186))
        .Arm((94, 62), (76, 78), (70, 60))
        .Arm((102, 64), (118, 84), (132, 74))
        .Ball((136, 70), 7)
        .Trail(TrailPaths.SpeedLines(156, 60, 3, length: 30), TrailKind.Speed)
        .Build();
}
