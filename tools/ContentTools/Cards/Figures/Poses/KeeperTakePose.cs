using SkiaSharp;

namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A keeper rising from the crouch to take the ball at chest height, gloves together, stumps beside.</summary>
internal sealed class KeeperTakePose : IFigurePose
{
    public string Name => "keeper-take";

    public ShownHand Shows => ShownHand.Neither;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(104, 52, -1, HeadUse.KeepingBack)
        .Neck((106, 58), (108, 72))
        .Torso((108, 80), (114, 116), 14.5f)
        .Leg((110, 120), (98, 152), (96, 188), (84, 193), padded: true)
        .Leg((118, 120), (128, 152), (132, 188), (120, 193), padded: true)
        .Arm((104, 78), (90, 96), (82, 86))
        .Arm((112, 80), (96, 104), (84, 98))
        .Gloves(10, (78, 84), (80, 100))
        .Ball((66, 92), 7)
        .Stumps(new SKRect(24, 112, 50, 196), inFront: false)
        .Build();
}
