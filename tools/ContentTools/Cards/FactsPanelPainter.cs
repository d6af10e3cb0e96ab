/*
 * Draws the clue panel of a player card: it settles which fact leads and which others fit, then
 * paints the panel and the text on top. Fit tries each possible lead, Printed adds the other facts
 * one at a time, and Fitted searches the lead's layouts for one that leaves enough height. The
 * chosen layouts carry the type sizes and line breaks, so the paint methods only place what was
 * measured. Vertical positions are passed down as the top of a block, and baselines come from font
 * metrics just before drawing.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>
/// The light panel with the clues: the lead fact on top in large type, its figure in the team's colour, then as many
/// of the other facts as fit in type that still reads when the card is drawn small, a thin line between them.
/// </summary>
internal sealed class FactsPanelPainter(FontSet fonts)
{
    /// <summary>
    /// Shared by the check at the start of Paint and by LeadColour, so the text and the lead figure
    /// are held to the same bar.
    /// </summary>
    private const double MinimumContrast = 4.5;
    private const float Padding = 12;
    /// <summary>
    /// Fitted sets this height aside before it measures the other facts, and Separation gives it
    /// back when painting; the two must agree or the block outgrows its room.
    /// </summary>
    private const float LeadSeparation = 18;

    private static readonly SKColor PanelColor = Palette.Ivory;
    private static readonly SKColor TextColor = Palette.Ink;

    public void Paint(SKCanvas canvas, PlayerCard card)
    {
        if (ColorMath.ContrastRatio(PanelColor, TextColor) < MinimumContrast)
        {
            throw new ContentToolException("The facts panel colours no longer reach the contrast bar.");
        }

        var panel = CardGeometry.Panel;
        // Fitting comes before any drawing, so a card whose facts cannot fit throws with the
        // canvas untouched.
        var (lead, leadLayout, others) = Fit(card);

        PaintPanel(canvas, panel);

        var contentHeight = leadLayout.Height + Separation(others) + others.Height;
        // Centres lead, gap and facts as one block: content 150 high in a panel of 200 starts 25
        // below the panel's top.
        var y = panel.Top + ((panel.Height - contentHeight) / 2);
        PaintLead(canvas, lead, leadLayout, y, LeadColour(card.Kit));
        y += leadLayout.Height + Separation(others);
        if (others.Facts.Count > 0)
        {
            using var rule = new SKPaint { StrokeWidth = 1.5f, Color = Palette.Grey.WithAlpha(150) };
            // y already stands at the top of the other facts, so half the separation back up (9 of
            // 18) puts the rule midway.
            var ruleY = y - (Separation(others) / 2);
            canvas.DrawLine(panel.Left + Padding, ruleY, panel.Right - Padding, ruleY, rule);
        }

        PaintOthers(canvas, others, y);
    }

    /// <summary>
    /// The lead and the other facts that print the most facts at a readable size: every fact that still fits after the
    /// ones before it is printed, in the roster's order, and the usual lead wins a tie.
    /// </summary>
    private (LeadFact Lead, LeadLayout LeadLayout, FactsLayout Others) Fit(PlayerCard card)
    {
        var room = CardGeometry.Panel.Height - (2 * Padding);
        (LeadFact Lead, LeadLayout LeadLayout, FactsLayout Others)? best = null;
        foreach (var (lead, others) in LeadFact.Choices(card.Facts))
        {
            // The strict comparison keeps the earlier choice on a tie: leads that print 3, 4 and 4
            // facts give the second one.
            if (Printed(lead, others, room) is { } fitted && (best is null || fitted.Others.Facts.Count > best.Value.Others.Facts.Count))
            {
                best = (lead, fitted.Lead, fitted.Others);
            }
        }

        // Nothing is left when no lead could be laid out with at least one other fact beside it.
        return best ?? throw new ContentToolException(
            $"{card.Id}: no fact fits beside the lead at {FactsLayout.SmallestSize} px; shorten them.");
    }

    /// <summary>
    /// Returns null when no fact fits, and also when the list is empty, so a lead with nothing to
    /// go with it is passed over by Fit.
    /// </summary>
    private (LeadLayout Lead, FactsLayout Others)? Printed(LeadFact lead, IReadOnlyList<string> others, float room)
    {
        var printed = new List<string>();
        (LeadLayout, FactsLayout)? fitted = null;
        foreach (var fact in others)
        {
            // Each trial lays out the whole list afresh, so the lead's layout may change as facts
            // are added. A fact that fails is skipped, not the end of the search: if A fits, A
            // with B does not and A with C does, the result is A and C.
            if (Fitted(lead, [.. printed, fact], room) is { } layout)
            {
                printed.Add(fact);
                fitted = layout;
            }
        }

        return fitted;
    }

    /// <summary>
    /// The first lead layout that leaves room wins, so the order of LeadLayout.Options is the order
    /// of preference.
    /// </summary>
    private (LeadLayout, FactsLayout)? Fitted(LeadFact lead, IReadOnlyList<string> facts, float room)
    {
        var textWidth = CardGeometry.Panel.Width - (2 * Padding);
        foreach (var option in LeadLayout.Options(lead, fonts, CardGeometry.Panel.Width - (2 * Padding)))
        {
            // With a room of 200 and a lead 70 high, the other facts get 200 - 70 - 18 = 112.
            if (FactsLayout.TryFit(facts, fonts.Bold, textWidth, room - option.Height - LeadSeparation) is { } rest)
            {
                return (option, rest);
            }
        }

        return null;
    }

    private static float Separation(FactsLayout others) => others.Facts.Count > 0 ? LeadSeparation : 0;

    /// <summary>The team's own colour for the lead figure when it reads well on the panel, else the text colour.</summary>
    private static SKColor LeadColour(TeamKit kit) =>
        new[] { kit.Primary, kit.Secondary, ColorMath.Darken(kit.Primary, 0.35f) }
            .FirstOrDefault(colour => ColorMath.ContrastRatio(PanelColor, colour) >= MinimumContrast, TextColor);

    private void PaintLead(SKCanvas canvas, LeadFact lead, LeadLayout layout, float top, SKColor figureColour)
    {
        var left = CardGeometry.Panel.Left + Padding;
        using var text = new SKPaint { IsAntialias = true, Color = TextColor };
        // Without a figure the words themselves are the headline, so they take the heaviest font
        // and the plain text colour.
        if (lead.Figure is null)
        {
            using var headline = FontSet.Sized(fonts.Black, layout.WordSize);
            DrawLines(canvas, layout.Words, left, top, layout.WordLineHeight, headline, text);
            return;
        }

        using var figureFont = FontSet.Sized(fonts.Black, layout.FigureSize);
        using var figurePaint = new SKPaint { IsAntialias = true, Color = figureColour };
        using var wordFont = FontSet.Sized(fonts.Bold, layout.WordSize);
        var capHeight = Math.Abs(figureFont.Metrics.CapHeight);
        var figureTop = layout.WordsBeside ? top + ((layout.Height - layout.FigureLineHeight) / 2) : top;
        // Centres the figure by its capital height, since digits have no descenders to allow for:
        // a line of 60 with capitals of 40 puts the baseline 50 down, leaving 10 above and below.
        var figureBaseline = figureTop + ((layout.FigureLineHeight + capHeight) / 2);
        canvas.DrawText(lead.Figure, left, figureBaseline, SKTextAlign.Left, figureFont, figurePaint);
        if (layout.WordsBeside)
        {
            // Figure and words are each centred in the block, so the shorter of the two sits level
            // with the middle of the taller.
            var wordsTop = top + ((layout.Height - (layout.Words.Count * layout.WordLineHeight)) / 2);
            DrawLines(canvas, layout.Words, left + layout.FigureWidth + LeadLayout.Gap, wordsTop, layout.WordLineHeight, wordFont, text);
        }
        else
        {
            DrawLines(canvas, layout.Words, left, top + layout.FigureLineHeight, layout.WordLineHeight, wordFont, text);
        }
    }

    private void PaintOthers(SKCanvas canvas, FactsLayout layout, float top)
    {
        var panel = CardGeometry.Panel;
        var textLeft = panel.Left + Padding;
        using var font = FontSet.Sized(fonts.Bold, layout.Size);
        using var text = new SKPaint { IsAntialias = true, Color = TextColor };
        using var divider = new SKPaint { StrokeWidth = 1, Color = Palette.Grey.WithAlpha(110) };
        var y = top;
        for (var i = 0; i < layout.Facts.Count; i++)
        {
            if (i > 0)
            {
                // y has already moved past the gap, so half a gap back is its middle. The first
                // fact gets no divider because Paint has drawn the thicker rule above it.
                var lineY = y - (layout.Gap / 2);
                canvas.DrawLine(textLeft, lineY, panel.Right - Padding, lineY, divider);
            }

            var lines = layout.Facts[i];
            var firstBaseline = Baseline(font, y, layout.LineHeight);
            for (var line = 0; line < lines.Count; line++)
            {
                canvas.DrawText(lines[line], textLeft, firstBaseline + (line * layout.LineHeight), SKTextAlign.Left, font, text);
            }

            y += (lines.Count * layout.LineHeight) + layout.Gap;
        }
    }

    private static void DrawLines(SKCanvas canvas, IReadOnlyList<string> lines, float left, float top, float lineHeight, SKFont font, SKPaint paint)
    {
        for (var line = 0; line < lines.Count; line++)
        {
            canvas.DrawText(lines[line], left, Baseline(font, top + (line * lineHeight), lineHeight), SKTextAlign.Left, font, paint);
        }
    }

    /// <summary>The baseline that centres a line of text in a row starting at the given top.</summary>
    private static float Baseline(SKFont font, float top, float lineHeight) =>
        top + ((lineHeight - (font.Metrics.Descent - font.Metrics.Ascent)) / 2) - font.Metrics.Ascent;

    /// <summary>
    /// The order matters: the fill covers the middle of the shadow, and the edge goes over the
    /// fill's rim.
    /// </summary>
    private static void PaintPanel(SKCanvas canvas, SKRect panel)
    {
        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.Black.WithAlpha(80),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3),
        })
        {
            // Shifted 2 down, so the blur shows more below the panel than above it.
            canvas.DrawRoundRect(new SKRect(panel.Left, panel.Top + 2, panel.Right, panel.Bottom + 2), CardGeometry.WindowRadius, CardGeometry.WindowRadius, shadow);
        }

        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, panel.Top),
                new SKPoint(0, panel.Bottom),
                [ColorMath.Lighten(PanelColor, 0.35f), PanelColor],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(panel, CardGeometry.WindowRadius, CardGeometry.WindowRadius, fill);
        }

        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1,
            Color = ColorMath.Darken(PanelColor, 0.25f),
        };
        canvas.DrawRoundRect(panel, CardGeometry.WindowRadius, CardGeometry.WindowRadius, edge);
    }
}
