/*
 * Lays out three rounded stumps and two bails from fractions of the box, then merges them into a
 * single path with PathUnion. The bails sit at the top edge of the box and the stumps start a
 * little lower, running to the bottom edge. With the bails flying, they are turned and moved
 * before the merge and end up partly or wholly above the box.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>Three stumps with two bails resting on top, filling the given box, or with the bails knocked off and flying.</summary>
internal static class Stumps
{
    public static SKPath Build(SKRect box, bool bailsFlying = false)
    {
        var stumpWidth = box.Width * 0.16f;
        var bailHeight = Math.Max(box.Height * 0.035f, stumpWidth * 0.4f);
        var stumpTop = box.Top + (bailHeight * 1.6f);
        // The outer stumps touch the sides of the box: a width of 100 gives stumps of 16 and gaps
        // of 26, with left edges at 0, 42 and 84.
        var gap = (box.Width - (3 * stumpWidth)) / 2;
        var parts = new List<SKPath>();
        for (var i = 0; i < 3; i++)
        {
            var left = box.Left + (i * (stumpWidth + gap));
            parts.Add(Shapes.RoundRect(new SKRect(left, stumpTop, left + stumpWidth, box.Bottom), stumpWidth * 0.35f));
        }

        var bailInset = stumpWidth * 0.25f;
        for (var i = 0; i < 2; i++)
        {
            var left = box.Left + (i * (stumpWidth + gap)) + bailInset;
            var right = box.Left + ((i + 1) * (stumpWidth + gap)) + stumpWidth - bailInset;
            var gapBetweenBails = stumpWidth * 0.12f;
            var bail = Shapes.RoundRect(
                new SKRect(left + (i == 1 ? gapBetweenBails : 0), box.Top, right - (i == 0 ? gapBetweenBails : 0), box.Top + bailHeight),
                bailHeight / 2);
            if (bailsFlying)
            {
                var lift = box.Height * (0.18f + (0.12f * i));
                // Concat applies its second matrix first, so the bail spins about its own centre
                // and is then moved. The first goes left by 0.35 of the width and the second right
                // by 0.15, the second rising higher.
                bail.Transform(SKMatrix.Concat(
                    SKMatrix.CreateTranslation(-box.Width * (0.35f - (0.5f * i)), -lift),
                    SKMatrix.CreateRotation((i == 0 ? -0.7f : 0.9f), bail.Bounds.MidX, bail.Bounds.MidY)));
            }

            parts.Add(bail);
        }

        return PathUnion.Of(parts);
    }
}
