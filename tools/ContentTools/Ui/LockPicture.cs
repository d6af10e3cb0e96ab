/*
 * Draws a padlock as a single path with the keyhole already removed, then paints that path twice:
 * a blurred shadow first, the ivory gradient over it. Because the hole belongs to the shape,
 * neither pass needs to erase anything, and what lies beneath the picture can show through it. The
 * path is assembled by turning the shackle's centre line into a solid, joining it to the body and
 * subtracting the keyhole.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>A padlock for levels not yet open, with the keyhole cut through.</summary>
internal sealed class LockPicture : IUiPicture
{
    public string Name => "lock";

    public int Width => 96;

    public int Height => 96;

    public void Paint(SKCanvas canvas)
    {
        using var padlock = PadlockPath();
        using (var shadow = Outlines.Shadow(SKColors.Black.WithAlpha(90), 2.5f))
        {
            canvas.Save();
            canvas.Translate(0, 3);
            canvas.DrawPath(padlock, shadow);
            canvas.Restore();
        }

        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 10),
                new SKPoint(0, 88),
                [SKColors.White, Palette.Ivory, ColorMath.Darken(Palette.Ivory, 0.12f)],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(padlock, fill);
    }

    private static SKPath PadlockPath()
    {
        using var shackleLine = new SKPathBuilder();
        shackleLine.MoveTo(31, 46);
        shackleLine.LineTo(31, 34);
        // Half a turn clockwise from (31, 34) over the top at (48, 17) to (65, 34), carrying on
        // from the left leg without a new contour.
        shackleLine.ArcTo(new SKRect(31, 17, 65, 51), 180, 180, false);
        shackleLine.LineTo(65, 46);
        using var centreLine = shackleLine.Detach();
        using var stroke = Outlines.Stroke(SKColors.White, 9);
        // Flat ends stop the legs at y = 46, which is 4 inside the body's top edge at 42, so the
        // union leaves no gap.
        stroke.StrokeCap = SKStrokeCap.Butt;
        using var shackleFill = new SKPathBuilder();
        // Path operations work on filled areas, so the 9-wide stroke is turned into an outline
        // first; the left leg then covers x 26.5 to 35.5.
        stroke.GetFillPath(centreLine, shackleFill);
        using var shackle = shackleFill.Detach();

        using var body = Shapes.RoundRect(new SKRect(18, 42, 78, 88), 10);
        // The circle reaches down to y = 66.5 and the flared slot starts at 62, so the two merge
        // into one hole.
        using var keyhole = PathUnion.Of([
            Shapes.Circle(48, 60, 6.5f),
            Shapes.Polygon(new SKPoint(44.5f, 62), new SKPoint(51.5f, 62), new SKPoint(53, 76), new SKPoint(43, 76)),
        ]);
        using var solid = PathUnion.Of([shackle, body]);
        return solid.Op(keyhole, SKPathOp.Difference) ?? throw new InvalidOperationException("Could not cut the keyhole.");
    }
}
