/*
 * Draws one of two heart pictures, chosen by the constructor flag, which settles both the file
 * name and the painting. Both states share one outline, so they line up when one replaces the
 * other. The live heart is shaded, lifted off the background and given a glint, while the lost one
 * is a faint fill under a thick outline.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>A life: a glossy red heart while it is left, a hollow grey outline once it is lost.</summary>
internal sealed class HeartPicture(bool alive) : IUiPicture
{
    public string Name => alive ? "heart-red" : "heart-grey";

    public int Width => 96;

    public int Height => 96;

    public void Paint(SKCanvas canvas)
    {
        using var heart = HeartPath();
        if (alive)
        {
            var red = Palette.BallRed;
            // The gradient starts up and to the left at (36, 30). The bottom tip is about 55 away,
            // 0.79 of the radius, so it falls between plain red and the darkest shade.
            using var fill = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(
                    new SKPoint(36, 30),
                    70,
                    [ColorMath.Lighten(red, 0.3f), red, ColorMath.Darken(red, 0.4f)],
                    [0f, 0.45f, 1f],
                    SKShaderTileMode.Clamp),
            };
            Outlines.DrawLifted(canvas, heart, fill, ColorMath.Darken(red, 0.55f), 4, 3);
            using var glint = Outlines.Fill(SKColors.White.WithAlpha(150));
            canvas.Save();
            canvas.RotateDegrees(-30, 30, 30);
            canvas.DrawOval(new SKRect(20, 24, 38, 34), glint);
            canvas.Restore();
        }
        else
        {
            using var hollow = Outlines.Fill(Palette.Grey.WithAlpha(40));
            canvas.DrawPath(heart, hollow);
            using var outline = Outlines.Stroke(Palette.Grey, 6);
            canvas.DrawPath(heart, outline);
        }
    }

    /// <summary>
    /// Starts and ends at the bottom tip, with the right half mirroring the left about x = 48, so a
    /// point moved at x = 10 needs its partner at 86 moved too. The caller disposes the path.
    /// </summary>
    private static SKPath HeartPath()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(48, 84);
        builder.CubicTo(22, 66, 9, 49, 10, 33);
        builder.CubicTo(11, 19, 22, 12, 32, 12);
        builder.CubicTo(40, 12, 45, 17, 48, 24);
        builder.CubicTo(51, 17, 56, 12, 64, 12);
        builder.CubicTo(74, 12, 85, 19, 86, 33);
        builder.CubicTo(87, 49, 74, 66, 48, 84);
        builder.Close();
        return builder.Detach();
    }
}
