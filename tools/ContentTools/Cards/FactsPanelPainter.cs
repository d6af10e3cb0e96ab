using SkiaSharp;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>The light panel with the clues, in large dark type with a marker before each fact.</summary>
internal sealed class FactsPanelPainter(FontSet fonts)
{
    private const double MinimumContrast = 4.5;
    private const float Padding = 14;
    private const float MarkerColumn = 20;

    private static readonly SKColor PanelColor = Palette.Ivory;
    private static readonly SKColor TextColor = Palette.Ink;

    public void Paint(SKCanvas canvas, PlayerCard card)
    {
        if (ColorMath.ContrastRatio(PanelColor, TextColor) < MinimumContrast)
        {
            throw new ContentToolException("The facts panel colours no longer reach the contrast bar.");
        }

        var panel = CardGeometry.Panel;
        var textLeft = panel.Left + Padding + MarkerColumn;
        var textWidth = panel.Right - Padding - textLeft;
        var layout = FactsLayout.Fit(card.Facts, fonts.Bold, textWidth, panel.Height - (2 * Padding), card.Id);

        PaintPanel(canvas, panel);

        using var font = FontSet.Sized(fonts.Bold, layout.Size);
        using var text = new SKPaint { IsAntialias = true, Color = TextColor };
        using var marker = new SKPaint { IsAntialias = true, Color = ColorMath.MoreLegible(PanelColor, card.Kit.Primary, Palette.BallRed) };
        using var divider = new SKPaint { StrokeWidth = 1, Color = Palette.Grey.WithAlpha(110) };
        var capHeight = Math.Abs(font.Metrics.CapHeight);
        var y = panel.Top + ((panel.Height - layout.Height) / 2);
        for (var i = 0; i < layout.Facts.Count; i++)
        {
            if (i > 0)
            {
                var lineY = y - (layout.Gap / 2);
                canvas.DrawLine(panel.Left + Padding, lineY, panel.Right - Padding, lineY, divider);
            }

            var lines = layout.Facts[i];
            var firstBaseline = y + ((layout.LineHeight - (font.Metrics.Descent - font.Metrics.Ascent)) / 2) - font.Metrics.Ascent;
            canvas.DrawCircle(panel.Left + Padding + 7, firstBaseline - (capHeight / 2), 5, marker);
            for (var line = 0; line < lines.Count; line++)
            {
                canvas.DrawText(lines[line], textLeft, firstBaseline + (line * layout.LineHeight), SKTextAlign.Left, font, text);
            }

            y += (lines.Count * layout.LineHeight) + layout.Gap;
        }
    }

    private static void PaintPanel(SKCanvas canvas, SKRect panel)
    {
        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.Black.WithAlpha(80),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3),
        })
        {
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
