/*
 * Paints the team band: a shadow, a shaded fill, two edge lines and the centred team name. Colours
 * and type size are both searched for, starting from the preferred value and stopping at the first
 * that passes, and a card for which none passes throws instead of printing unreadable text.
 * TypesetEra is shared with the picture's era chip.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>The ribbon across the card with the team's name and the years the player played.</summary>
internal sealed partial class CardBandPainter(FontSet fonts)
{
    private const double MinimumContrast = 4.5;
    private const float TextInset = 16;
    private const float Tracking = 0.8f;
    public static readonly (float Largest, float Smallest) TeamSizes = (40, CardType.Smallest);

    public void Paint(SKCanvas canvas, PlayerCard card)
    {
        var band = CardGeometry.Band;
        var (fill, ink) = LegibleColours(card.Kit.Secondary);

        using (var shadow = new SKPaint
        {
            Color = SKColors.Black.WithAlpha(110),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3),
        })
        {
            // Reaches 3 pixels below the band; the band itself then covers the rest, apart from
            // the blur.
            canvas.DrawRect(new SKRect(band.Left, band.Top + 2, band.Right, band.Bottom + 3), shadow);
        }

        using (var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, band.Top),
                new SKPoint(0, band.Bottom),
                [ColorMath.Lighten(fill, 0.12f), fill, ColorMath.Darken(fill, 0.12f)],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(band, paint);
        }

        using (var edge = new SKPaint { StrokeWidth = 1.5f, Color = ColorMath.Darken(fill, 0.4f) })
        {
            // An inset of half the line's width keeps both edge lines inside the band.
            canvas.DrawLine(band.Left, band.Top + 0.75f, band.Right, band.Top + 0.75f, edge);
            canvas.DrawLine(band.Left, band.Bottom - 0.75f, band.Right, band.Bottom - 0.75f, edge);
        }

        using var text = new SKPaint { IsAntialias = true, Color = ink };
        // Capitals must be set before fitting, as they change the width; they also let the cap
        // height centre the line.
        var team = card.Kit.Team.ToUpperInvariant();
        using var teamFont = FittedTeamFont(team, band.Width - (2 * TextInset));
        var baseline = band.MidY + (Math.Abs(teamFont.Metrics.CapHeight) / 2);
        TrackedText.DrawCentred(canvas, team, band.MidX, baseline, teamFont, text, Tracking);
    }

    /// <summary>The band keeps the kit colour, deepened just enough for its text to pass the contrast bar.</summary>
    private static (SKColor Fill, SKColor Ink) LegibleColours(SKColor trim)
    {
        // Starts from the unchanged trim colour, so a trim that already passes is kept as it is.
        // Ink or ivory is chosen again at each step, because the better one can change as the fill
        // darkens.
        for (var deepen = 0f; deepen <= 0.6f; deepen += 0.04f)
        {
            var fill = ColorMath.Darken(trim, deepen);
            var ink = ColorMath.MoreLegible(fill, Palette.Ink, Palette.Ivory);
            if (ColorMath.ContrastRatio(fill, ink) >= MinimumContrast)
            {
                return (fill, ink);
            }
        }

        throw new ContentToolException($"No legible text colour for a band in {trim}.");
    }

    /// <summary>Years read better with an en dash between them.</summary>
    public static string TypesetEra(string era) => EraHyphen().Replace(era, "\u2013");

    /// <summary>
    /// Only a hyphen after a digit matches, and the spaces around it go too: "1989 - 2013" becomes
    /// "1989–2013", and "2010-" keeps a trailing dash.
    /// </summary>
    [GeneratedRegex(@"(?<=\d)\s*-\s*")]
    private static partial Regex EraHyphen();

    /// <summary>
    /// Tries 40 down to 37 in half steps and returns the first font that fits, which the caller
    /// must dispose. Measuring uses the same tracking as the drawing.
    /// </summary>
    private SKFont FittedTeamFont(string team, float width)
    {
        for (var size = TeamSizes.Largest; size >= TeamSizes.Smallest; size -= 0.5f)
        {
            var font = FontSet.Sized(fonts.Black, size);
            if (TrackedText.Measure(team, font, Tracking) <= width)
            {
                return font;
            }

            font.Dispose();
        }

        throw new ContentToolException($"The team name {team} does not fit the band.");
    }
}
