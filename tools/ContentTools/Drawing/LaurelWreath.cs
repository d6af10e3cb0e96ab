/*
 * Draws a left and a right branch, each a stem arc with pairs of leaves set along it. Draw walks
 * from the bottom up, placing and turning the canvas for each leaf, while LeafPath gives the
 * leaf's shape at the origin and the MetalFinish gives its colours. Leaves further up are painted
 * over earlier ones.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>Two laurel branches rising from the bottom and curving round both sides.</summary>
internal static class LaurelWreath
{
    private const float Sweep = 125f;
    private const float LeafSplay = 38f;

    public static void Draw(SKCanvas canvas, SKPoint centre, float radius, int leavesPerSide, MetalFinish finish)
    {
        using var leafLine = Outlines.Stroke(ColorMath.Darken(finish.Shade, 0.35f), 2.4f);
        using var stem = Outlines.Stroke(finish.Shade, 3.5f);
        var circle = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        foreach (var side in new[] { -1f, 1f })
        {
            // Angles in degrees with 90 at the bottom; the left branch grows clockwise, the right one back.
            var start = side < 0 ? 100f : 80f;
            // The left stem runs from 100 to 225 degrees and the right from 80 to -45, leaving a
            // gap of 20 degrees at the bottom and 90 at the top.
            var turn = side < 0 ? Sweep : -Sweep;
            using (var arc = new SKPathBuilder())
            {
                arc.ArcTo(circle, start, turn, true);
                using var path = arc.Detach();
                canvas.DrawPath(path, stem);
            }

            for (var i = 0; i < leavesPerSide; i++)
            {
                // With 10 leaves t runs from 0.06 to 0.96, so the pairs start and stop just inside
                // the stem's ends, and length shrinks from about 0.295 to 0.223 of the radius.
                var t = (i + 0.6f) / leavesPerSide;
                var degrees = start + (t * turn);
                var radians = degrees * MathF.PI / 180;
                var point = new SKPoint(centre.X + (radius * MathF.Cos(radians)), centre.Y + (radius * MathF.Sin(radians)));
                // The leaf points up before rotation, and this turns it along the stem: at the
                // left side's 180 degrees it gives 360, straight up, and at the right side's 0 it
                // gives 0.
                var growth = side < 0 ? degrees + 180 : degrees;
                var length = radius * (0.3f - (t * 0.08f));
                foreach (var splay in new[] { -LeafSplay, LeafSplay })
                {
                    canvas.Save();
                    canvas.Translate(point.X, point.Y);
                    canvas.RotateDegrees(growth + splay);
                    using var leaf = LeafPath(length);
                    using var fill = finish.Paint(leaf.Bounds);
                    canvas.DrawPath(leaf, leafLine);
                    canvas.DrawPath(leaf, fill);
                    canvas.Restore();
                }
            }
        }
    }

    /// <summary>A pointed leaf lying along the negative y axis from the origin.</summary>
    private static SKPath LeafPath(float length)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.CubicTo(length * 0.42f, -length * 0.25f, length * 0.32f, -length * 0.8f, 0, -length);
        builder.CubicTo(-length * 0.32f, -length * 0.8f, -length * 0.42f, -length * 0.25f, 0, 0);
        builder.Close();
        return builder.Detach();
    }
}
