/*
 * Paints the card's base layers in order: a border gradient over the whole card, the body over all
 * but a 10 pixel margin of it, faint diagonal stripes on the body, and a thin line along the join.
 * The border is simply what the body leaves uncovered, so the body must come second. It fills the
 * canvas, so it has to run before the card's other painters.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>The card's outer border in the kit's trim colour and the body in its main colour.</summary>
internal static class CardFramePainter
{
    public static void Paint(SKCanvas canvas, TeamKit kit)
    {
        using (var border = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(CardGeometry.Width, CardGeometry.Height),
                [ColorMath.Lighten(kit.Secondary, 0.3f), kit.Secondary, ColorMath.Darken(kit.Secondary, 0.25f)],
                [0f, 0.45f, 1f],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(CardGeometry.Card, CardGeometry.CornerRadius, CardGeometry.CornerRadius, border);
        }

        var inner = new SKRoundRect(CardGeometry.Inner, CardGeometry.InnerRadius);
        using (var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, CardGeometry.Inner.Top),
                new SKPoint(0, CardGeometry.Inner.Bottom),
                [ColorMath.Lighten(kit.Primary, 0.08f), ColorMath.Darken(kit.Primary, 0.3f)],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(inner, body);
        }

        PaintPinstripes(canvas, inner);

        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = ColorMath.Darken(kit.Secondary, 0.45f).WithAlpha(150),
        };
        // Comes after the stripes so that they don't run over the line.
        canvas.DrawRoundRect(inner, edge);
    }

    private static void PaintPinstripes(SKCanvas canvas, SKRoundRect inner)
    {
        // The stripes run past the body on all sides; the clip keeps them off the border, and
        // Restore lifts it for the edge line.
        canvas.Save();
        canvas.ClipRoundRect(inner, SKClipOperation.Intersect, true);
        using var stripe = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 5,
            Color = SKColors.White.WithAlpha(9),
        };
        // Each line climbs at 45 degrees from the bottom edge to the top, moving right by the
        // card's height. Starting at -480 makes the first one end at the top left corner, and 53
        // lines cover the card.
        for (var x = -CardGeometry.Height; x < CardGeometry.Width; x += 16)
        {
            canvas.DrawLine(x, CardGeometry.Height, x + CardGeometry.Height, 0, stripe);
        }

        canvas.Restore();
    }
}
