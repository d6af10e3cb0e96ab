/*
 * Builds one fixed figure whose gloves meet the top of the stumps, with the bails asked for in
 * flight rather than in place.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A keeper standing up to the stumps, whipping the bails off for a stumping.</summary>
internal sealed class KeeperStumpingPose : IFigurePose
{
    public string Name => "keeper-stumping";

    public ShownHand Shows => ShownHand.Neither;

    /// <summary>
    /// The gloves at y = 122 and 132 lie either side of the stumps' top edge at 124. Moving the
    /// stumps means moving the gloves and the arm ends with them.
    /// </summary>
    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(106, 82, -1, HeadUse.KeepingUp)
        .Neck((108, 86), (116, 98))
        .Torso((120, 102), (142, 128), 14)
        .Leg((138, 132), (124, 160), (126, 188), (112, 193), padded: true)
        .Leg((148, 132), (156, 162), (160, 188), (147, 193), padded: true)
        .Arm((116, 102), (98, 112), (82, 120))
        .Arm((122, 104), (104, 120), (86, 130))
        .Gloves(9, (76, 122), (80, 132))
        .Stumps(new SKRect(42, 124, 68, 196), inFront: false, bailsFlying: true)
        .Build();
}
