namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>An all-rounder after winning it: arms up in a V, bat in one hand and ball in the other.</summary>
internal sealed class AllRounderCelebratePose : IFigurePose
{
    public string Name => "allrounder-celebrate";

    public ShownHand Shows => ShownHand.Bowling;

    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(100, 58, 0, HeadUse.Celebrating)
        .Neck((100, 64), (100, 76))
        .Shoulders((85, 82), (115, 82))
        .Torso((100, 86), (100, 122), 16)
        .Leg((92, 126), (86, 158), (84, 188), (73, 193), padded: true)
        .Leg((108, 126), (114, 158), (116, 188), (127, 193), padded: true)
        .Arm((85, 80), (72, 58), (64, 36))
        .Bat((64, 44), (38, -36))
        .Gloves(6.5f, (64, 38))
        .Arm((115, 80), (128, 58), (136, 36))
        .Ball((140, 26), 8.5f)
        .Build();
}
