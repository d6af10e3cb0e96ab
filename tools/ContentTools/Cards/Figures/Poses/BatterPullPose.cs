namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>On the back foot, chest open, the bat swung flat across at chest height in a pull shot.</summary>
internal sealed class BatterPullPose : IFigurePose
{
    public string Name => "batter-pull";

    public ShownHand Shows => ShownHand.Batting;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(94, 36, -1, HeadUse.Batting)
        .Neck((96, 42), (99, 56))
        .Torso((100, 64), (103, 106))
        .Leg((96, 110), (82, 148), (76, 186), (63, 193), padded: true)
        .Leg((110, 110), (122, 148), (128, 186), (141, 193), padded: true)
        .Arm((94, 64), (116, 74), (136, 68))
        .Arm((106, 62), (124, 66), (140, 64))
        .Bat((132, 67), (197, 46))
        .Gloves(6.5f, (138, 66))
        .Build();
}
