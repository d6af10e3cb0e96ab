/*
 * Draws two mirrored bats so that they cross, each one finished before the next starts. Draw works
 * out the end points. DrawBat paints a bat as keyline, then blade, then grip, and can be called
 * alone for a single bat.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>Two bats crossed in an X, blades up, in willow with dark grips.</summary>
internal static class CrossedBats
{
    public static readonly SKColor WillowLight = new(0xF6, 0xDF, 0xAE);
    public static readonly SKColor Willow = new(0xDE, 0xB8, 0x78);
    public static readonly SKColor WillowShade = new(0xA8, 0x7A, 0x40);

    /// <summary>Handles sit below the centre by the first offset, toes above on the other side by the second.</summary>
    public static void Draw(SKCanvas canvas, SKPoint centre, SKPoint handleOffset, SKPoint toeOffset, float bladeWidth, float keyline)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // With centre (100, 100), handle offset (30, 40) and toe offset (35, 60), side -1 runs
            // from (70, 140) to (135, 40). Side 1 mirrors it and is painted second, so it lies on
            // top.
            var handleTop = new SKPoint(centre.X + (side * handleOffset.X), centre.Y + handleOffset.Y);
            var toe = new SKPoint(centre.X - (side * toeOffset.X), centre.Y - toeOffset.Y);
            DrawBat(canvas, new CricketBat(handleTop, toe, bladeWidth), keyline);
        }
    }

    public static void DrawBat(SKCanvas canvas, CricketBat bat, float keyline)
    {
        // The stroke is centred on the outline and the later fills cover its inner half, so a
        // keyline of 6 shows about 3.
        using (var line = Outlines.Stroke(Palette.Ink, keyline))
        {
            canvas.DrawPath(bat.Outline, line);
        }

        var bounds = bat.Blade.Bounds;
        using (var wood = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(bounds.Left, bounds.Top),
                new SKPoint(bounds.Right, bounds.Bottom),
                [WillowLight, Willow, WillowShade],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawPath(bat.Blade, wood);
        }

        using var grip = Outlines.Fill(ColorMath.Mix(Palette.Ink, Palette.BallRed, 0.25f));
        canvas.DrawPath(bat.Handle, grip);
    }
}
