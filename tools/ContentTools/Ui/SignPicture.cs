/*
 * Draws the verdict sign, with the constructor flag choosing the file name, the disc colour and
 * the mark. The disc, ring and gloss are built the same way for both answers, so the two pictures
 * differ only in colour and symbol. The mark comes from MarkPath as an open line and is stroked
 * twice, first as a lowered shadow and then in ivory.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>The answer verdict: a tick in a green disc or a cross in a red one.</summary>
internal sealed class SignPicture(bool right) : IUiPicture
{
    /// <summary>
    /// Sits 2 above the middle of the 128 square. With a radius of 54 the disc covers y 8 to 116,
    /// leaving 12 below it against 8 above, where the lifted edge needs room.
    /// </summary>
    private static readonly SKPoint Centre = new(64, 62);
    private static readonly SKColor RightGreen = new(0x2E, 0x9E, 0x5B);

    public string Name => right ? "sign-right" : "sign-wrong";

    public int Width => 128;

    public int Height => 128;

    public void Paint(SKCanvas canvas)
    {
        var colour = right ? RightGreen : Palette.BallRed;
        using var disc = Shapes.Circle(Centre.X, Centre.Y, 54);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, Centre.Y - 54),
                new SKPoint(0, Centre.Y + 54),
                [ColorMath.Lighten(colour, 0.2f), colour, ColorMath.Darken(colour, 0.3f)],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp),
        };
        Outlines.DrawLifted(canvas, disc, fill, ColorMath.Darken(colour, 0.55f), 4, 4);

        using (var ring = Outlines.Stroke(Palette.Ivory, 5))
        {
            // At radius 47 and width 5 the ring covers 44.5 to 49.5, leaving 4.5 of the disc's
            // colour outside it.
            canvas.DrawCircle(Centre, 47, ring);
        }

        using (var gloss = Outlines.Fill(SKColors.White.WithAlpha(40)))
        {
            canvas.DrawOval(new SKRect(Centre.X - 36, Centre.Y - 44, Centre.X + 36, Centre.Y - 6), gloss);
        }

        using var mark = MarkPath();
        using (var shade = Outlines.Stroke(SKColors.Black.WithAlpha(70), 15))
        {
            canvas.Save();
            canvas.Translate(0, 3);
            canvas.DrawPath(mark, shade);
            canvas.Restore();
        }

        using var ink = Outlines.Stroke(Palette.Ivory, 15);
        canvas.DrawPath(mark, ink);
    }

    /// <summary>
    /// Returns a centre line with no area of its own, so it has to be stroked rather than filled;
    /// the caller disposes it.
    /// </summary>
    private SKPath MarkPath()
    {
        using var builder = new SKPathBuilder();
        if (right)
        {
            builder.MoveTo(Centre.X - 24, Centre.Y + 2);
            builder.LineTo(Centre.X - 7, Centre.Y + 19);
            builder.LineTo(Centre.X + 25, Centre.Y - 17);
        }
        else
        {
            builder.MoveTo(Centre.X - 19, Centre.Y - 19);
            builder.LineTo(Centre.X + 19, Centre.Y + 19);
            // A second MoveTo starts a separate contour; a LineTo here would join the two
            // diagonals along the right side.
            builder.MoveTo(Centre.X + 19, Centre.Y - 19);
            builder.LineTo(Centre.X - 19, Centre.Y + 19);
        }

        return builder.Detach();
    }
}
