/*
 * Builds one fixed figure with the ball well clear of the hand and a curve joining the two.
 */
namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>A spinner just after release, arm following through, the ball looping up in flight.</summary>
internal sealed class SpinFlightPose : IFigurePose
{
    public string Name => "spin-flight";

    public ShownHand Shows => ShownHand.Bowling;

    /// <summary>
    /// The curve starts at (74, 88), just above the hand at (76, 96), and ends by the ball at (30,
    /// 30). Its control point at y = 10 only pulls it upwards: the curve peaks near y = 28.
    /// </summary>
    public Silhouette Draw(FigureStyle style) => new BodyBuilder(style)
        .Head(110, 52, -1, HeadUse.Bowling)
        .Neck((110, 58), (110, 70))
        .Torso((110, 76), (112, 112), 14)
        .Leg((108, 116), (98, 152), (96, 187), (82, 193))
        .Leg((116, 116), (134, 144), (150, 168), (158, 160))
        .Arm((104, 74), (90, 88), (76, 96))
        .Arm((116, 74), (132, 88), (138, 106))
        .Ball((30, 30), 7.5f)
        .Trail(TrailPaths.FlightArc((74, 88), (52, 10), (36, 34)), TrailKind.Flight)
        .Build();
}
