/*
 * Draws a 96 by 96 star in one of two looks, picked by the constructor flag. Paint creates the
 * corner-rounding effect, lends it to PaintEarned or PaintEmpty and disposes it once they return.
 * Each helper works back to front, so the order of its draw calls decides what stays visible.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>A rating star: solid polished gold when earned, a hollow grey outline when not.</summary>
internal sealed class StarPicture(bool earned) : IUiPicture
{
    private static readonly SKPoint Centre = new(48, 51);

    public string Name => earned ? "star-earned" : "star-empty";

    public int Width => 96;

    public int Height => 96;

    public void Paint(SKCanvas canvas)
    {
        using var corners = SKPathEffect.CreateCorner(5);
        if (earned)
        {
            PaintEarned(canvas, corners);
        }
        else
        {
            PaintEmpty(canvas, corners);
        }
    }

    private static void PaintEarned(SKCanvas canvas, SKPathEffect corners)
    {
        using var star = Shapes.Star(Centre, 41, 0.5f);
        using var fill = MetalFinish.Gold.Paint(star.Bounds);
        fill.PathEffect = corners;
        using (var shadow = Outlines.Shadow(SKColors.Black.WithAlpha(90), 2.5f))
        {
            shadow.PathEffect = corners;
            canvas.Save();
            canvas.Translate(0, 3);
            canvas.DrawPath(star, shadow);
            canvas.Restore();
        }

        // The stroke straddles the star's edge, 2 inside and 2 outside. The gold fill drawn next
        // covers the inner half, leaving a dark rim about 2 wide.
        using (var keyline = Outlines.Stroke(ColorMath.Darken(MetalFinish.Gold.Shade, 0.25f), 4))
        {
            keyline.PathEffect = corners;
            canvas.DrawPath(star, keyline);
        }

        canvas.DrawPath(star, fill);

        // The upper-left half of each point catches the light, which makes the star look faceted.
        canvas.Save();
        using var clip = Shapes.Star(Centre, 41, 0.5f);
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var facet = Outlines.Fill(SKColors.White.WithAlpha(60));
        // This polygon covers the area above two lines from the star's centre, one to (96, 18) and
        // one to (0, 70). It runs out to the canvas edges, so without the clip the white tint
        // would spill into the background.
        using var lit = Shapes.Polygon(new SKPoint(0, 0), new SKPoint(96, 0), new SKPoint(96, 18), Centre, new SKPoint(0, 70));
        canvas.DrawPath(lit, facet);
        canvas.Restore();

        using var inner = Shapes.Star(Centre, 26, 0.5f);
        using var innerLine = Outlines.Stroke(MetalFinish.Gold.Highlight.WithAlpha(150), 2);
        innerLine.PathEffect = corners;
        canvas.DrawPath(inner, innerLine);
    }

    private static void PaintEmpty(SKCanvas canvas, SKPathEffect corners)
    {
        using var star = Shapes.Star(Centre, 39, 0.5f);
        using var hollow = Outlines.Fill(Palette.Grey.WithAlpha(40));
        hollow.PathEffect = corners;
        canvas.DrawPath(star, hollow);
        // Drawn after the faint fill so that the grey line stays even across its full width of 6.
        using var outline = Outlines.Stroke(Palette.Grey, 6);
        outline.PathEffect = corners;
        canvas.DrawPath(star, outline);
    }
}
