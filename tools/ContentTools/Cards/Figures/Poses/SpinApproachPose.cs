namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A spinner walking in to bowl, ball held in both hands at the chest, eyes on the batter.</summary>
internal sealed class SpinApproachPose : IFigurePose
{
    public string Name => "spin-approach";

    public ShownHand Shows => ShownHand.Bowling;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(94, 40, -1, HeadUse.Bowling)
        .Neck((96, 46), (98, 58))
        .Torso((99, 66), (102, 104), 14)
        .Leg((98, 108), (86, 146), (80, 186), (66, 193))
        .Leg((106, 108), (116, 146), (128, 182), (138, 190))
        .Arm((94, 66), (86, 86), (82, 76))
        .Arm((104, 66), (100, 88), (86, 80))
        .Ball((80, 70), 7.5f)
        .Trail(TrailPaths.SpinCurl(80, 70, 7.5f), TrailKind.Flight)
        .Build();
}
