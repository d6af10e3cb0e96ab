/*
 * Builds a card's bitmap by running the painters over one canvas, from the back layer to the
 * front. The frame must come first because it fills the whole card; the picture, band and facts
 * then go on top of it.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Cards.Figures;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>Draws a whole player card: frame, picture, team band and facts, with transparent corners.</summary>
internal sealed class CardPainter(FontSet fonts)
{
    private readonly CardArtPainter _art = new(fonts);
    private readonly CardBandPainter _band = new(fonts);
    private readonly FactsPanelPainter _facts = new(fonts);

    public SKBitmap Paint(PlayerCard card, CardFigure figure) => PngFile.Draw(CardGeometry.Width, CardGeometry.Height, canvas =>
    {
        // Stays in force for every painter, so nothing can mark the corners outside the rounded
        // outline.
        canvas.ClipRoundRect(new SKRoundRect(CardGeometry.Card, CardGeometry.CornerRadius), SKClipOperation.Intersect, true);
        CardFramePainter.Paint(canvas, card.Kit);
        _art.Paint(canvas, card, figure);
        _band.Paint(canvas, card);
        _facts.Paint(canvas, card);
    });
}
