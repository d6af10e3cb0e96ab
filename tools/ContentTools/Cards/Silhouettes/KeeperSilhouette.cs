/*
 * Merges the crouched body, folded legs and gloves into one path and builds the stumps as a second
 * path, marked to go in front of the figure.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Cards.Silhouettes;

/// <summary>A wicket-keeper crouched behind the stumps, big gloves ready in front.</summary>
internal sealed class KeeperSilhouette : IRoleSilhouette
{
    public Silhouette Build()
    {
        var figure = new FigureBuilder()
            .Circle(99, 95, 12.5f)
            .Polygon(new SKPoint(90, 86), new SKPoint(76, 92), new SKPoint(91, 94))
            .Chain((104, 104, 7), (110, 112, 8))
            .Chain((113, 114, 14.5f), (137, 144, 14))
            .Circle(140, 150, 15)
            .Chain((138, 152, 13), (106, 160, 11))
            .Chain((106, 160, 11), (128, 187, 8))
            .Chain((128, 190, 6), (116, 194, 4.5f))
            .Chain((142, 156, 12), (114, 167, 10.5f))
            .Chain((114, 167, 10.5f), (139, 189, 8))
            .Chain((139, 192, 6), (127, 195, 4.5f))
            .Chain((110, 116, 8), (92, 136, 6.5f), (80, 154, 6))
            .Chain((78, 156, 10), (74, 168, 9))
            .Chain((117, 118, 7.5f), (100, 140, 6), (88, 156, 6))
            .Chain((86, 158, 10), (83, 170, 9))
            .Build();
        // The rectangle's right edge at 60 stays clear of the nearest glove, whose leftmost point
        // is 74 - 9 = 65, and its bottom edge is the standing line at 196.
        var stumps = Stumps.Build(new SKRect(34, 112, 60, 196));
        return new Silhouette(figure, stumps, StumpsInFront: true, Ball: null, BallRadius: 0);
    }
}
