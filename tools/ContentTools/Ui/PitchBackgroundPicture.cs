/*
 * Paints the portrait backdrop in layers, from the dark surround up through the mown outfield,
 * boundary rope, inner circle and pitch strip to a vignette over it all. The order matters, since
 * each layer is drawn over the ones before it and the vignette has to darken the finished scene.
 * Positions are taken from the shared centre point, so the ground stays symmetrical about the
 * middle of the canvas. The markings are translucent ivory, which keeps them faint beneath text of
 * the same colour.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>
/// The ground seen from above: mown stripes, the inner circle and the pitch strip, kept dark so
/// ivory text on top always reads.
/// </summary>
internal sealed class PitchBackgroundPicture : IBackdropPicture
{
    public const int CanvasWidth = 720;
    public const int CanvasHeight = 1280;
    private const float StripeWidth = 80;
    /// <summary>
    /// Divided as floats, so an odd canvas size would still give a true middle; here it is (360,
    /// 640).
    /// </summary>
    private static readonly SKPoint Centre = new(CanvasWidth / 2f, CanvasHeight / 2f);

    public string Name => "pitch-bg";

    public int Width => CanvasWidth;

    public int Height => CanvasHeight;

    public SKColor TextColor => Palette.Ivory;

    public void Paint(SKCanvas canvas)
    {
        canvas.Clear(ColorMath.Darken(Palette.DeepGreen, 0.35f));
        // The oval is 860 × 1400, larger than the 720 × 1280 canvas, so it runs off all four sides
        // and the cleared colour shows only in the corners.
        var field = new SKRect(Centre.X - 430, Centre.Y - 700, Centre.X + 430, Centre.Y + 700);
        using var outfield = new SKPathBuilder();
        outfield.AddOval(field);
        using var fieldPath = outfield.Detach();

        // The stripes are plain rectangles; the clip gives them the oval's edge, and restoring it
        // frees the later layers from that limit.
        canvas.Save();
        canvas.ClipPath(fieldPath, SKClipOperation.Intersect, true);
        PaintStripes(canvas);
        canvas.Restore();

        using (var rope = Outlines.Stroke(Palette.Ivory.WithAlpha(60), 4))
        {
            // Even after shrinking by 18 the oval is wider and taller than the canvas, so the rope
            // appears as four arcs, one across each corner.
            canvas.DrawOval(Shrink(field, 18), rope);
        }

        PaintInnerCircle(canvas);
        PaintPitch(canvas);
        PaintVignette(canvas);
    }

    private static SKRect Shrink(SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);

    private static void PaintStripes(SKCanvas canvas)
    {
        var dark = ColorMath.Mix(Palette.DeepGreen, Palette.PitchGreen, 0.28f);
        var light = ColorMath.Mix(Palette.DeepGreen, Palette.PitchGreen, 0.5f);
        // One stripe more than the width needs, because centring a stripe on the middle shifts the
        // whole row. For 720 and 80 this is 9 + 1 = 10.
        var stripes = (int)Math.Ceiling(CanvasWidth / StripeWidth) + 1;
        // Puts the stripe with index stripes / 2, an integer division, squarely on the centre.
        // With 10 stripes the offset is 360 - 40 - 400 = -80, so stripe 5 covers 320 to 400 and
        // the last one ends exactly at 720.
        var offset = Centre.X - (StripeWidth / 2) - (StripeWidth * (stripes / 2));
        for (var i = 0; i < stripes; i++)
        {
            using var paint = Outlines.Fill(i % 2 == 0 ? light : dark);
            var left = offset + (i * StripeWidth);
            canvas.DrawRect(new SKRect(left, 0, left + StripeWidth, CanvasHeight), paint);
        }

        // A faint cross-cut gives the chequered look of a freshly mown ground.
        using var crossCut = Outlines.Fill(SKColors.Black.WithAlpha(16));
        // Bands one stripe deep with an equal gap between, starting at 0, 160 and so on to 1120.
        for (var top = 0f; top < CanvasHeight; top += 2 * StripeWidth)
        {
            canvas.DrawRect(new SKRect(0, top, CanvasWidth, top + StripeWidth), crossCut);
        }
    }

    private static void PaintInnerCircle(SKCanvas canvas)
    {
        using var dashes = SKPathEffect.CreateDash([14, 16], 0);
        using var line = Outlines.Stroke(Palette.Ivory.WithAlpha(38), 3);
        line.PathEffect = dashes;
        // The corner radius is half the 560 width, so the ends are semicircles joined by straight
        // sides 280 long.
        canvas.DrawRoundRect(new SKRect(Centre.X - 280, Centre.Y - 420, Centre.X + 280, Centre.Y + 420), 280, 280, line);
    }

    /// <summary>
    /// Paints a soft dark glow, then the strip over it, then the crease markings. The strip covers
    /// x 316 to 404 and y 390 to 890.
    /// </summary>
    private static void PaintPitch(SKCanvas canvas)
    {
        const float HalfWidth = 44;
        const float HalfLength = 250;
        var strip = new SKRect(Centre.X - HalfWidth, Centre.Y - HalfLength, Centre.X + HalfWidth, Centre.Y + HalfLength);
        var straw = new SKColor(0x5E, 0x69, 0x40);
        using (var glow = Outlines.Shadow(SKColors.Black.WithAlpha(60), 10))
        {
            canvas.DrawRect(strip, glow);
        }

        using (var turf = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(strip.Left, 0),
                new SKPoint(strip.Right, 0),
                [ColorMath.Mix(Palette.PitchGreen, straw, 0.2f), ColorMath.Mix(Palette.PitchGreen, straw, 0.34f), ColorMath.Mix(Palette.PitchGreen, straw, 0.2f)],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(strip, turf);
        }

        using var crease = Outlines.Stroke(Palette.Ivory.WithAlpha(80), 3);
        // Flat caps make the creases stop exactly at the coordinates given.
        crease.StrokeCap = SKStrokeCap.Butt;
        // The sign mirrors one set of markings to both ends: -1 is the top, 1 the bottom.
        foreach (var end in new[] { -1f, 1f })
        {
            var bowling = Centre.Y + (end * (HalfLength - 30));
            // Subtracting end × 26 moves towards the middle at either end. At the bottom the
            // bowling crease is at 860 and the popping crease at 834; at the top they are 420 and
            // 446.
            var popping = bowling - (end * 26);
            canvas.DrawLine(strip.Left + 6, bowling, strip.Right - 6, bowling, crease);
            canvas.DrawLine(strip.Left - 14, popping, strip.Right + 14, popping, crease);
            // The side lines start 14 behind the bowling crease and run forward to the popping
            // crease, from 874 to 834 at the bottom.
            canvas.DrawLine(strip.Left + 12, bowling + (end * 14), strip.Left + 12, popping, crease);
            canvas.DrawLine(strip.Right - 12, bowling + (end * 14), strip.Right - 12, popping, crease);
            using var stumps = Outlines.Fill(Palette.Ivory.WithAlpha(110));
            // Dots 5 across at a spacing of 7 leave gaps of 2, so the three stay distinct.
            foreach (var dx in new[] { -7f, 0f, 7f })
            {
                canvas.DrawCircle(Centre.X + dx, bowling, 2.5f, stumps);
            }
        }
    }

    private static void PaintVignette(SKCanvas canvas)
    {
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                Centre,
                CanvasHeight * 0.62f,
                [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(40), SKColors.Black.WithAlpha(150)],
                [0f, 0.55f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(new SKRect(0, 0, CanvasWidth, CanvasHeight), shade);
    }
}
