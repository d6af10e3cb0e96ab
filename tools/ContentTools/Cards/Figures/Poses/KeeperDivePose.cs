/*
 * Builds one fixed airborne figure from points in the 200 × 200 box, adding a ball between the
 * gloves and streaks behind the legs.
 */
namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A keeper flying full length to one side, gloves outstretched around the ball.</summary>
internal sealed class KeeperDivePose : IFigurePose
{
    public string Name => "keeper-dive";

    public ShownHand Shows => ShownHand.Neither;

    /// <summary>
    /// The ball's y of 102 is midway between the gloves at 92 and 112, so move all three together.
    /// The three streaks run at y = 110, 119 and 128.
    /// </summary>
    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(62, 118, -1, HeadUse.KeepingBack)
        .Neck((66, 122), (78, 130))
        .Torso((84, 134), (120, 146), 14)
        .Leg((122, 142), (150, 134), (178, 138), (186, 128), padded: true)
        .Leg((120, 150), (148, 158), (174, 168), (182, 158), padded: true)
        .Arm((80, 128), (58, 108), (40, 94))
        .Arm((84, 136), (60, 124), (40, 112))
        .Gloves(10, (34, 92), (34, 112))
        .Ball((24, 102), 7)
        .Trail(TrailPaths.SpeedLines(180, 110, 3, length: 30), TrailKind.Speed)
        .Build();
}
