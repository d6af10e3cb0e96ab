namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A fast bowler in the gather: off the ground, front knee up, leading arm reaching high, ball cocked behind.</summary>
internal sealed class PaceLeapPose : IFigurePose
{
    public string Name => "pace-leap";

    public ShownHand Shows => ShownHand.Bowling;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(94, 34, -1, HeadUse.Bowling)
        .Neck((96, 40), (99, 54))
        .Torso((100, 60), (104, 98), 14)
        .Leg((100, 102), (78, 118), (84, 150), (72, 156))
        .Leg((108, 104), (116, 140), (126, 172), (134, 182))
        .Arm((96, 58), (82, 38), (76, 16))
        .Arm((106, 60), (126, 76), (142, 88))
        .Ball((148, 92))
        .Trail(TrailPaths.SpeedLines(150, 48, 3), TrailKind.Speed)
        .Build();
}
