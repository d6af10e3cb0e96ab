namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>The finish of a front-foot drive: long stride, front knee bent, bat swung through high over the shoulder.</summary>
internal sealed class BatterDrivePose : IFigurePose
{
    public string Name => "batter-drive";

    public ShownHand Shows => ShownHand.Batting;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(80, 56, -1, HeadUse.Batting)
        .Neck((82, 60), (91, 74))
        .Torso((93, 80), (110, 114))
        .Leg((104, 118), (80, 146), (72, 184), (57, 193), padded: true)
        .Leg((116, 118), (134, 152), (152, 182), (164, 193), padded: true)
        .Arm((90, 78), (76, 58), (84, 40))
        .Arm((98, 76), (94, 56), (88, 42))
        .Bat((86, 44), (142, 64))
        .Gloves(6.5f, (86, 41))
        .Build();
}
