/*
 * Builds one fixed figure by chaining body parts, pads, gloves and stumps onto a BodyBuilder, in
 * the 200 × 200 box whose ground is y = 196.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A keeper standing back, crouched low behind the stumps, big gloves ready in front.</summary>
internal sealed class KeeperCrouchPose : IFigurePose
{
    public string Name => "keeper-crouch";

    public ShownHand Shows => ShownHand.Neither;

    /// <summary>
    /// The stumps end at x = 56 and the glove nearest them is set at x = 76, so the hands stay
    /// behind the stumps even though inFront is true.
    /// </summary>
    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(99, 95, -1, HeadUse.KeepingBack)
        .Neck((102, 100), (110, 112))
        .Torso((114, 116), (138, 146), 14.5f, 14)
        .Leg((138, 152), (106, 160), (128, 187), (116, 193), padded: true)
        .Leg((142, 156), (114, 167), (139, 188), (127, 193), padded: true)
        .Arm((110, 116), (92, 136), (80, 154))
        .Arm((117, 118), (100, 140), (88, 156))
        .Gloves(10, (76, 162), (86, 164))
        .Stumps(new SKRect(30, 112, 56, 196), inFront: true)
        .Build();
}
