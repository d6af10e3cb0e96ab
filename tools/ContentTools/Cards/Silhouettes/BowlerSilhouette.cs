/*
 * Merges the bowler's limbs and joints into one path and returns the ball as a position and
 * radius, with no stumps.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Cards.Silhouettes;

/// <summary>A bowler in the delivery stride: front leg braced, bowling arm high with the ball.</summary>
internal sealed class BowlerSilhouette : IRoleSilhouette
{
    public Silhouette Build()
    {
        var figure = new FigureBuilder()
            .Circle(90, 40, 12)
            .Chain((93, 50, 6.5f), (97, 58, 7))
            .Chain((101, 66, 15), (103, 104, 13))
            .Circle(102, 108, 13)
            .Chain((96, 110, 12), (78, 146, 9.5f), (64, 184, 6.5f))
            .Chain((64, 189, 5.5f), (50, 193, 4))
            .Chain((108, 112, 12), (134, 142, 9.5f), (154, 168, 6))
            .Chain((154, 170, 5.5f), (167, 177, 4))
            .Chain((110, 62, 8.5f), (121, 39, 6.5f), (131, 19, 5.5f))
            .Chain((95, 66, 8.5f), (74, 72, 6.5f), (76, 93, 5.5f))
            .Circle(77, 95, 6)
            .Build();
        // The ball's centre lies about 5.8 units from the hand joint at (131, 19), inside its own
        // radius of 8, so ball and hand overlap with no gap; move the two together.
        return new Silhouette(figure, Stumps: null, StumpsInFront: false, Ball: new SKPoint(134, 14), BallRadius: 8);
    }
}
