/*
 * Paints a ball in three layers: gradient leather, then the seam, then a pale shine on top. Sizes
 * are shares of the radius, so the ball scales as a whole, except that seam strokes never go below
 * one unit and small balls get no stitches. Draw sets up a clipped, tilted canvas for DrawSeam,
 * which works with the ball's centre as the origin.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>A shaded red leather ball with a stitched seam.</summary>
internal static class CricketBall
{
    public static void Draw(SKCanvas canvas, SKPoint centre, float radius, float seamTiltDegrees = -35)
    {
        using var ball = Shapes.Circle(centre.X, centre.Y, radius);
        // The light sits up and left of centre, about 0.53 radii away, so the far edge is 1.53
        // radii from it and just reaches the darkest stop at 1.5.
        using (var leather = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(centre.X - (radius * 0.35f), centre.Y - (radius * 0.4f)),
                radius * 1.5f,
                [ColorMath.Lighten(Palette.BallRed, 0.25f), Palette.BallRed, ColorMath.Darken(Palette.BallRed, 0.45f)],
                [0f, 0.45f, 1f],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawPath(ball, leather);
        }

        // The clip cuts off the ends of the seam lines, which run out to 1.1 radii. Restore then
        // drops both clip and tilt, so the shine stays in place at any seam angle.
        canvas.Save();
        canvas.ClipPath(ball, SKClipOperation.Intersect, true);
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(seamTiltDegrees);
        DrawSeam(canvas, radius);
        canvas.Restore();

        using var shine = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White.WithAlpha(70),
        };
        canvas.DrawOval(new SKRect(centre.X - (radius * 0.62f), centre.Y - (radius * 0.7f), centre.X - (radius * 0.1f), centre.Y - (radius * 0.38f)), shine);
    }

    private static void DrawSeam(SKCanvas canvas, float radius)
    {
        var seamColor = ColorMath.Mix(Palette.Ivory, Palette.BallRed, 0.12f);
        using var seam = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Math.Max(1f, radius * 0.09f),
            Color = seamColor,
        };
        using var stitch = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Math.Max(1f, radius * 0.07f),
            StrokeCap = SKStrokeCap.Round,
            Color = seamColor,
        };

        // The seam is drawn as a gentle curve across the ball so it reads as a sphere.
        var bend = radius * 0.28f;
        foreach (var offset in new[] { -radius * 0.11f, radius * 0.11f })
        {
            using var line = new SKPathBuilder();
            line.MoveTo(-radius * 1.1f, offset + bend);
            line.QuadTo(0, offset - bend, radius * 1.1f, offset + bend);
            using var path = line.Detach();
            canvas.DrawPath(path, seam);
        }

        if (radius < 10)
        {
            return;
        }

        for (var i = -6; i <= 6; i++)
        {
            var x = i * radius * 0.16f;
            var t = x / (radius * 1.1f);
            // The seam's quadratic curve equals offset + bend * t * t, so the stitches follow it:
            // at i = 6, x is 0.96 radii, t is about 0.87 and y about 0.21 radii.
            var y = bend * t * t;
            foreach (var side in new[] { -1f, 1f })
            {
                var inner = (radius * 0.18f) * side;
                var outer = (radius * 0.3f) * side;
                canvas.DrawLine(x - (radius * 0.04f), y + inner, x + (radius * 0.04f), y + outer, stitch);
            }
        }
    }
}
