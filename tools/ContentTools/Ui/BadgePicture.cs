/*
 * Paints one level badge on a 256 by 256 canvas, with a BadgeTier deciding its parts and metal.
 * Paint works from back to front: glow, laurels and bats lie behind the body, then come the
 * number, the banner and the ball. ShieldShapes or RosetteShapes supplies the body, the inner
 * field and the ball position, and the body, number and ball are placed by them. Coordinates are
 * fixed for the unscaled badge, since Paint sets the tier's scale on the canvas first.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>A level badge: a shield or medal in the tier's metal with the level number large in the middle.</summary>
internal sealed class BadgePicture(BadgeTier tier, FontSet fonts) : IUiPicture
{
    private const float Size = 256;
    private static readonly SKPoint Centre = new(128, 126);

    public string Name => $"badge-{tier.Level}";

    public int Width => (int)Size;

    public int Height => (int)Size;

    public void Paint(SKCanvas canvas)
    {
        canvas.Save();
        // Scaling about the canvas middle (128, 128) keeps a smaller badge centred. Save and
        // Restore keep this matrix from reaching the caller.
        canvas.Scale(tier.Scale, tier.Scale, Size / 2, Size / 2);
        if (tier.Glow)
        {
            PaintGlow(canvas);
        }

        if (tier.Laurels)
        {
            LaurelWreath.Draw(canvas, new SKPoint(Centre.X, Centre.Y + 6), 110, 8, tier.Finish);
        }

        if (tier.CrossedBats)
        {
            CrossedBats.Draw(canvas, Centre, new SKPoint(64, 98), new SKPoint(104, 100), 26, 5);
        }

        var (body, field, ballTop) = tier.Rosette ? RosetteShapes() : ShieldShapes();
        PaintBody(canvas, body, field);
        PaintNumber(canvas, field);
        if (tier.Banner)
        {
            PaintBanner(canvas, tier.Rosette ? 176 : 184);
        }

        PaintBall(canvas, ballTop);
        canvas.Restore();
    }

    private static (SKPath Body, SKPath Field, SKPoint Ball) ShieldShapes() =>
        (ShieldShape.Build(Centre.X, 40, 156, 184), ShieldShape.Build(Centre.X, 54, 128, 156), new SKPoint(Centre.X, 40));

    /// <summary>
    /// The ball centre lies at y 126 - 88 = 38, close to the shield's 40, so it sits at nearly the
    /// same height on both forms.
    /// </summary>
    private static (SKPath Body, SKPath Field, SKPoint Ball) RosetteShapes() =>
        (RosetteShape.Build(Centre, 92, 22, 7), Shapes.Circle(Centre.X, Centre.Y, 70), new SKPoint(Centre.X, Centre.Y - 88));

    private void PaintBody(SKCanvas canvas, SKPath body, SKPath field)
    {
        using var metal = tier.Finish.Paint(body.Bounds);
        Outlines.DrawLifted(canvas, body, metal, Palette.Ink, 5, 5);

        using (var bevel = Outlines.Stroke(tier.Finish.Highlight.WithAlpha(200), 2))
        {
            // Transform changes a path in place, so the bevel works on a copy; the field itself is
            // still needed for the fill, the edge and the stripes.
            using var inner = new SKPath(field);
            // Enlarging the outline puts the bevel just outside the field, on the metal: for the
            // rosette, the radius of 70 grows to 76.3 across and 74.9 down.
            inner.Transform(SKMatrix.CreateScale(1.09f, 1.07f, Centre.X, field.Bounds.MidY));
            canvas.DrawPath(inner, bevel);
        }

        using (var green = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(Centre.X, field.Bounds.Top + (field.Bounds.Height * 0.35f)),
                field.Bounds.Height * 0.75f,
                [Palette.Outfield, Palette.PitchGreen, Palette.DeepGreen],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawPath(field, green);
        }

        using var edge = Outlines.Stroke(tier.Finish.Shade, 3);
        canvas.DrawPath(field, edge);
        PaintMownStripes(canvas, field);
    }

    private static void PaintMownStripes(SKCanvas canvas, SKPath field)
    {
        canvas.Save();
        // The clip keeps the stripes inside the field and Restore lifts it; otherwise the number,
        // banner and ball would be cut off too.
        canvas.ClipPath(field, SKClipOperation.Intersect, true);
        using var stripe = Outlines.Fill(SKColors.White.WithAlpha(14));
        var bounds = field.Bounds;
        // Stripes 14 wide at every 28 cover half the field. The rosette's field, from x 58 to 198,
        // gets five.
        for (var x = bounds.Left; x < bounds.Right; x += 28)
        {
            canvas.DrawRect(new SKRect(x, bounds.Top, x + 14, bounds.Bottom), stripe);
        }

        canvas.Restore();
    }

    private void PaintNumber(SKCanvas canvas, SKPath field)
    {
        var number = tier.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var font = FontSet.Sized(fonts.Black, 112);
        // The measured box is relative to the baseline origin, so subtracting its middle centres
        // the visible digits: with Top -80 and Bottom 0, MidY is -40 and the baseline goes 40
        // below centreY.
        font.MeasureText(number, out var glyph);
        var bounds = field.Bounds;
        var centreY = tier.Rosette ? bounds.MidY : bounds.Top + (bounds.Height * 0.44f);
        var x = Centre.X - glyph.MidX;
        var y = centreY - glyph.MidY;

        using (var shadow = Outlines.Shadow(SKColors.Black.WithAlpha(150), 3))
        {
            canvas.DrawText(number, x, y + 4, SKTextAlign.Left, font, shadow);
        }

        // The face is drawn last and covers the inner half of this stroke, which leaves an outline
        // around the digits.
        using (var keyline = Outlines.Stroke(Palette.Ink, 7))
        {
            canvas.DrawText(number, x, y, SKTextAlign.Left, font, keyline);
        }

        using var face = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, y + glyph.Top),
                new SKPoint(0, y + glyph.Bottom),
                [SKColors.White, Palette.Ivory, ColorMath.Mix(Palette.Ivory, tier.Finish.Body, 0.35f)],
                [0f, 0.55f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawText(number, x, y, SKTextAlign.Left, font, face);
    }

    private void PaintBanner(SKCanvas canvas, float top)
    {
        const float HalfWidth = 84;
        const float Depth = 30;
        const float Sag = 10;
        var red = Palette.BallRed;
        using var keyline = Outlines.Stroke(Palette.Ink, 4);
        // The tails come before the band, which hides their inner ends: the right tail runs from x
        // 198 to 234 and the band reaches 212. The side factor mirrors the same points to the
        // left.
        foreach (var side in new[] { -1f, 1f })
        {
            var inner = Centre.X + (side * (HalfWidth - 14));
            var outer = Centre.X + (side * (HalfWidth + 22));
            using var tail = Shapes.Polygon(
                new SKPoint(inner, top + 10),
                new SKPoint(outer, top + 10),
                new SKPoint(outer - (side * 10), top + 10 + (Depth / 2)),
                new SKPoint(outer, top + 10 + Depth),
                new SKPoint(inner, top + 10 + Depth));
            canvas.DrawPath(tail, keyline);
            using var dark = Outlines.Fill(ColorMath.Darken(red, 0.35f));
            canvas.DrawPath(tail, dark);
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(Centre.X - HalfWidth, top);
        // A quadratic curve passes halfway to its control point, so 2 * Sag here lowers the middle
        // of the band by Sag.
        builder.QuadTo(Centre.X, top + (2 * Sag), Centre.X + HalfWidth, top);
        builder.LineTo(Centre.X + HalfWidth, top + Depth);
        builder.QuadTo(Centre.X, top + Depth + (2 * Sag), Centre.X - HalfWidth, top + Depth);
        builder.Close();
        using var band = builder.Detach();
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, top),
                new SKPoint(0, top + Depth + Sag),
                [ColorMath.Lighten(red, 0.2f), red, ColorMath.Darken(red, 0.2f)],
                SKShaderTileMode.Clamp),
        };
        Outlines.DrawLifted(canvas, band, fill, Palette.Ink, 4, 3);
        PaintBannerStars(canvas, top + (Depth / 2), Sag);
    }

    private void PaintBannerStars(SKCanvas canvas, float middle, float sag)
    {
        const float Spacing = 26;
        for (var i = 0; i < tier.Stars; i++)
        {
            // Offsets are centred around zero: three stars give -26, 0 and 26, two give -13 and
            // 13.
            var offset = (i - ((tier.Stars - 1) / 2f)) * Spacing;
            // The 84 must equal HalfWidth in PaintBanner, so that t runs from -1 to 1 across the
            // band and 1 - t * t follows its curve. At offset 26, t is about 0.31 and the star
            // sits about 9 below middle.
            var t = offset / 84;
            var y = middle + (sag * (1 - (t * t)));
            using var star = Shapes.Star(new SKPoint(Centre.X + offset, y), 10, 0.45f);
            using var line = Outlines.Stroke(ColorMath.Darken(MetalFinish.Gold.Shade, 0.3f), 2);
            using var gold = MetalFinish.Gold.Paint(star.Bounds);
            canvas.DrawPath(star, line);
            canvas.DrawPath(star, gold);
        }
    }

    private static void PaintBall(SKCanvas canvas, SKPoint centre)
    {
        const float Radius = 20;
        using (var shadow = Outlines.Shadow(SKColors.Black.WithAlpha(110), 3))
        {
            canvas.DrawCircle(centre.X, centre.Y + 4, Radius + 2, shadow);
        }

        using (var ring = Outlines.Fill(Palette.Ink))
        {
            canvas.DrawCircle(centre, Radius + 2.5f, ring);
        }

        CricketBall.Draw(canvas, centre, Radius);
    }

    private void PaintGlow(SKCanvas canvas)
    {
        const int Rays = 16;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                Centre,
                150,
                [tier.Finish.Highlight.WithAlpha(170), tier.Finish.Body.WithAlpha(0)],
                SKShaderTileMode.Clamp),
        };
        for (var i = 0; i < Rays; i++)
        {
            var start = i * 2 * MathF.PI / Rays;
            // Each ray fills half of its slot: 11.25 degrees out of 22.5.
            var end = start + (MathF.PI / Rays);
            // The far corners at 160 lie beyond the gradient's end at 150, where alpha is 0, so
            // the straight outer edges stay invisible.
            using var wedge = Shapes.Polygon(
                Centre,
                new SKPoint(Centre.X + (160 * MathF.Cos(start)), Centre.Y + (160 * MathF.Sin(start))),
                new SKPoint(Centre.X + (160 * MathF.Cos(end)), Centre.Y + (160 * MathF.Sin(end))));
            canvas.DrawPath(wedge, paint);
        }
    }
}
