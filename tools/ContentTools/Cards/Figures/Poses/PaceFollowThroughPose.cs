namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A fast bowler after letting go: bent over the front leg, arm swept down, the ball streaking away.</summary>
internal sealed class PaceFollowThroughPose : IFigurePose
{
    public string Name => "pace-follow-through";

    public ShownHand Shows => ShownHand.Bowling;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(74, 72, -1, HeadUse.Bowling)
        .Neck((78, 76), (86, 86))
        .Torso((90, 90), (114, 108), 14)
        .Leg((110, 112), (92, 146), (82, 186), (68, 193))
        .Leg((118, 110), (142, 126), (166, 136), (176, 128))
        .Arm((88, 88), (82, 118), (86, 142))
        .Arm((96, 86), (114, 72), (130, 62))
        .Ball((22, 96), 7)
        .Trail(TrailPaths.SpeedLines(36, 90, 3, length: 34), TrailKind.Speed)
        .Build();
}
