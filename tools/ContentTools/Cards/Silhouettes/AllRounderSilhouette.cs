/*
 * Merges body circles, tapered limbs and the bat's outline into a single path in design-box
 * coordinates, and returns it with the ball given only as a centre and radius.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Cards.Silhouettes;

/// <summary>An all-rounder facing us: bat grounded in one hand, ball held high in the other.</summary>
internal sealed class AllRounderSilhouette : IRoleSilhouette
{
    public Silhouette Build()
    {
        // The handle takes the first 0.3 of the bat's length, about 27 of 91 units, so it spans
        // roughly y 104 to 131 and the hand circle at (64, 115) closes on it.
        var bat = new CricketBat(new SKPoint(64, 104), new SKPoint(53, 194), 12);
        var figure = new FigureBuilder()
            .Circle(100, 34, 13)
            .Chain((100, 46, 7), (100, 56, 8))
            .Chain((82, 64, 10), (118, 64, 10))
            .Chain((100, 70, 20), (100, 104, 15))
            .Chain((90, 110, 13), (110, 110, 13))
            .Chain((90, 112, 12), (87, 152, 8.5f), (86, 187, 6.5f))
            .Chain((86, 190, 5.5f), (77, 193, 4.5f))
            .Chain((110, 112, 12), (116, 152, 8.5f), (120, 187, 6.5f))
            .Chain((120, 190, 5.5f), (129, 193, 4.5f))
            .Chain((80, 64, 9), (70, 92, 6.5f), (64, 114, 6))
            .Circle(64, 115, 6.5f)
            .Chain((120, 64, 9), (138, 46, 6.5f), (147, 26, 6))
            .Path(bat.Outline)
            .Build();
        return new Silhouette(figure, Stumps: null, StumpsInFront: false, Ball: new SKPoint(149, 18), BallRadius: 8.5f);
    }
}
