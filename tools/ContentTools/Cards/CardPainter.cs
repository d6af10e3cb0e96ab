using SkiaSharp;
using Stumpvale.ContentTools.Cards.Figures;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>Draws a whole player card: frame, picture, team band and facts, with transparent corners.</summary>
internal sealed class CardPainter(FontSet fonts)
{
    private readonly CardArtPainter art = new(fonts);
    private readonly CardBandPainter band = new(fonts);
    private readonly FactsPanelPainter facts = new(fonts);

    public SKBitmap Paint(PlayerCard card, CardFigure figure) => PngFile.Draw(CardGeometry.Width, CardGeometry.Height, canvas =>
    {
        canvas.ClipRoundRect(new SKRoundRect(CardGeometry.Card, CardGeometry.CornerRadius), SKClipOperation.Intersect, true);
        CardFramePainter.Paint(canvas, card.Kit);
        art.Paint(canvas, card, figure);
        band.Paint(canvas, card);
        facts.Paint(canvas, card);
    });
}
