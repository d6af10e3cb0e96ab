/*
 * Merges the batter's body and the raised bat into one path, and keeps the stumps as a separate
 * path so they can be drawn on their own behind it.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Cards.Silhouettes;

/// <summary>A batter side-on at the crease, knees flexed, bat raised in the backlift, stumps behind.</summary>
internal sealed class BatterSilhouette : IRoleSilhouette
{
    public Silhouette Build()
    {
        var bat = new CricketBat(new SKPoint(121, 95), new SKPoint(163, 20), 11.5f);
        // The shins are chains of their own because a joint has one radius per chain: at (91, 146)
        // the thigh ends at 9 and the shin starts at 10.5, giving a step in width.
        var figure = new FigureBuilder()
            .Circle(92, 37, 13)
            .Polygon(new SKPoint(83, 30), new SKPoint(70, 37), new SKPoint(84, 38))
            .Chain((85, 42, 6), (86, 50, 5))
            .Chain((93, 48, 6), (98, 58, 7))
            .Chain((98, 64, 14), (110, 106, 13))
            .Circle(111, 110, 13)
            .Chain((104, 112, 12), (91, 146, 9))
            .Chain((91, 146, 10.5f), (88, 184, 8.5f))
            .Chain((88, 189, 6), (74, 193, 4.5f))
            .Chain((116, 112, 12), (121, 148, 9))
            .Chain((121, 148, 10), (123, 184, 8))
            .Chain((123, 189, 6), (112, 193, 4.5f))
            .Chain((96, 66, 7.5f), (109, 88, 6), (124, 86, 6))
            .Chain((104, 64, 7.5f), (123, 71, 6), (127, 82, 6))
            .Circle(126, 85, 7.5f)
            .Path(bat.Outline)
            .Build();
        // The bottom edge, 196, is the line the figure stands on.
        var stumps = Stumps.Build(new SKRect(146, 122, 176, 196));
        return new Silhouette(figure, stumps, StumpsInFront: false, Ball: null, BallRadius: 0);
    }
}
