/*
 * Paints the title logo from back to front: emblem, then title, then subtitle plaque, with later
 * layers covering earlier ones where they meet. Both lines of text become paths, so they can be
 * filled, stroked and clipped like any other shape. Their font sizes are not fixed but searched
 * for by FitFont, which fails loudly if a text cannot fit. The emblem needs no font and is static,
 * so the icon can draw it without a logo instance.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>The title logo: crossed bats and a ball over the name in gold, the subtitle on a green plaque.</summary>
internal sealed class LogoPicture(FontSet fonts) : IUiPicture
{
    /// <summary>
    /// Half of Width; the emblem, both texts and the plaque are centred on it, so the two numbers
    /// must change together.
    /// </summary>
    private const float CentreX = 320;
    private const string Title = "STUMPVALE";
    private const string Subtitle = "CRICKET QUIZ";

    public string Name => "logo";

    public int Width => 640;

    public int Height => 320;

    public void Paint(SKCanvas canvas)
    {
        PaintEmblem(canvas, new SKPoint(CentreX, 84));
        PaintTitle(canvas, 228);
        PaintSubtitle(canvas, new SKRect(CentreX - 190, 246, CentreX + 190, 304));
    }

    /// <summary>Stumps behind crossed bats with the ball in front, about 250 × 135 around <paramref name="centre"/>; the game icon draws it too.</summary>
    internal static void PaintEmblem(SKCanvas canvas, SKPoint centre)
    {
        // Everything in the emblem is placed relative to the centre passed in, so a caller can
        // draw at (0, 0) and position or scale it through the canvas, as the icon does.
        using (var stumps = Stumps.Build(new SKRect(centre.X - 32, centre.Y - 66, centre.X + 32, centre.Y + 62)))
        {
            using var wood = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(centre.X - 34, 0),
                    new SKPoint(centre.X + 34, 0),
                    [CrossedBats.WillowLight, CrossedBats.Willow, CrossedBats.WillowShade],
                    SKShaderTileMode.Clamp),
            };
            Outlines.DrawLifted(canvas, stumps, wood, Palette.DeepGreen, 7, 4);
        }

        CrossedBats.Draw(canvas, centre, new SKPoint(66, 50), new SKPoint(122, 56), 28, 7);

        // The dark disc is 5 wider in radius than the ball and shares its centre, leaving a band
        // that separates the ball from the bats.
        using (var ring = Outlines.Fill(Palette.DeepGreen))
        {
            canvas.DrawCircle(centre.X, centre.Y + 4, 47, ring);
        }

        CricketBall.Draw(canvas, new SKPoint(centre.X, centre.Y + 4), 42, -28);
    }

    private void PaintTitle(SKCanvas canvas, float baseline)
    {
        const float Tracking = 3;
        // A width of 596 in the 640 picture leaves 22 on each side for the keyline and the shadow.
        using var font = FitFont(Title, 596, Tracking, 116);
        using var title = TextPaths.Centred(Title, font, Tracking, CentreX, baseline);

        using (var shadow = Outlines.Shadow(SKColors.Black.WithAlpha(140), 5))
        {
            canvas.Save();
            canvas.Translate(0, 7);
            canvas.DrawPath(title, shadow);
            canvas.Restore();
        }

        // A stroke straddles its path, so 7 of the 14 falls outside the letters. The gold drawn
        // next covers the inner half, which is why this must come first.
        using (var keyline = Outlines.Stroke(Palette.DeepGreen, 14))
        {
            canvas.DrawPath(title, keyline);
        }

        // The gradient runs over the real extent of the letters, so its colours stay in place
        // whatever size FitFont chose.
        var bounds = title.Bounds;
        using var gold = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, bounds.Top),
                new SKPoint(0, bounds.Bottom),
                [MetalFinish.Gold.Highlight, Palette.Gold, ColorMath.Darken(Palette.Gold, 0.2f)],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(title, gold);

        using var shine = Outlines.Fill(SKColors.White.WithAlpha(70));
        canvas.Save();
        // Confines the shine to the letters; without the clip the rectangle would also tint the
        // gaps between them.
        canvas.ClipPath(title, SKClipOperation.Intersect, true);
        canvas.DrawRect(new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.Top + (bounds.Height * 0.4f)), shine);
        canvas.Restore();
    }

    private void PaintSubtitle(SKCanvas canvas, SKRect plaque)
    {
        const float Tracking = 7;
        // Half the height, 29 for the 58-high plaque, makes both ends full semicircles.
        var radius = plaque.Height / 2;
        using (var shape = Shapes.RoundRect(plaque, radius))
        {
            using var green = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(0, plaque.Top),
                    new SKPoint(0, plaque.Bottom),
                    [Palette.PitchGreen, Palette.DeepGreen],
                    SKShaderTileMode.Clamp),
            };
            Outlines.DrawLifted(canvas, shape, green, Palette.Gold, 5, 4);
        }

        using var font = FitFont(Subtitle, plaque.Width - 56, Tracking, 38);
        // The glyph box is measured from the baseline, with up being negative. For a box from -28
        // to 0, MidY is -14, so a plaque centred on 275 gets its baseline at 289 and the letters
        // sit in the middle.
        font.MeasureText(Subtitle, out var glyphs);
        using var text = TextPaths.Centred(Subtitle, font, Tracking, CentreX, plaque.MidY - glyphs.MidY);
        using var ivory = Outlines.Fill(Palette.Ivory);
        canvas.DrawPath(text, ivory);
    }

    /// <summary>
    /// Tries sizes downwards from the largest in steps of 1 and returns the first that fits, so the
    /// result is the biggest on that grid. Sizes of 10 or less are not tried. The caller owns the
    /// returned font, and those that were too wide are disposed here. Pass the same tracking that
    /// the text is later drawn with, or the measured width will not match.
    /// </summary>
    private SKFont FitFont(string text, float width, float tracking, float largest)
    {
        for (var size = largest; size > 10; size -= 1)
        {
            var font = FontSet.Sized(fonts.Black, size);
            if (TextPaths.Measure(text, font, tracking) <= width)
            {
                return font;
            }

            font.Dispose();
        }

        throw new ContentToolException($"'{text}' cannot fit in {width} px.");
    }
}
