/*
 * Draws a batter facing left with both hands together at the back and the bat rising behind the
 * body.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>Side-on at the crease, knees flexed, bat raised high in the backlift, stumps behind.</summary>
internal sealed class BatterBackliftPose : IFigurePose
{
    public string Name => "batter-backlift";

    public ShownHand Shows => ShownHand.Batting;

    /// <summary>
    /// The stumps' box ends at y = 196, the same value as FigureDesign.Ground, so the two need to
    /// change together.
    /// </summary>
    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(92, 37, -1, HeadUse.Batting)
        .Neck((93, 44), (98, 58))
        .Torso((98, 66), (110, 106), 14)
        .Leg((104, 112), (91, 146), (88, 184), (74, 193), padded: true)
        .Leg((116, 112), (121, 148), (123, 184), (112, 193), padded: true)
        .Arm((96, 66), (109, 88), (124, 86))
        .Arm((104, 64), (123, 71), (127, 82))
        .Bat((121, 95), (163, 20))
        .Gloves(6.5f, (125, 84))
        .Stumps(new SKRect(150, 122, 180, 196), inFront: false)
        .Build();
}
