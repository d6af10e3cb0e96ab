namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A spinner at the crease: upright, short stride, bowling arm straight up, the ball spun from the fingers.</summary>
internal sealed class SpinReleasePose : IFigurePose
{
    public string Name => "spin-release";

    public ShownHand Shows => ShownHand.Bowling;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(96, 44, -1, HeadUse.Bowling)
        .Neck((98, 50), (100, 62))
        .Torso((101, 70), (103, 108), 14)
        .Leg((99, 112), (86, 148), (82, 186), (68, 193))
        .Leg((107, 112), (118, 150), (126, 186), (138, 193))
        .Arm((106, 64), (108, 40), (102, 18))
        .Arm((96, 68), (82, 84), (80, 104))
        .Ball((96, 10), 7.5f)
        .Trail(TrailPaths.SpinCurl(96, 10, 7.5f), TrailKind.Flight)
        .Build();
}
