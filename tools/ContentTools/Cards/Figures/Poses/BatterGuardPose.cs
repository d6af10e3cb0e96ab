using SkiaSharp;

namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>At the crease waiting for the ball: knees soft, bat tapped down behind the back foot, stumps behind.</summary>
internal sealed class BatterGuardPose : IFigurePose
{
    public string Name => "batter-guard";

    public ShownHand Shows => ShownHand.Batting;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(86, 50, -1, HeadUse.Batting)
        .Neck((88, 52), (95, 70))
        .Torso((96, 76), (104, 112))
        .Leg((100, 116), (90, 150), (88, 186), (75, 193), padded: true)
        .Leg((109, 116), (116, 150), (118, 186), (105, 193), padded: true)
        .Arm((93, 78), (98, 100), (110, 114))
        .Arm((101, 76), (113, 94), (112, 108))
        .Bat((111, 104), (128, 192))
        .Gloves(6.5f, (111, 111))
        .Stumps(new SKRect(150, 122, 180, 196), inFront: false)
        .Build();
}
