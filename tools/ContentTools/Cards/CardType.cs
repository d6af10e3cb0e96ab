namespace Stumpvale.ContentTools.Cards;

/// <summary>
/// A card's width and the smallest type it prints, in the card's own pixels. The quiz draws a card at a fraction of
/// its width, and every word on it must still read at the smallest size a card is drawn on screen.
/// </summary>
internal static class CardType
{
    public const int Width = 360;
    public const int Height = 480;
    public const float Smallest = 37f;
}
