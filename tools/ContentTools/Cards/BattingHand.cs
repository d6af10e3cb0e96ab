/*
 * Tells right-handed from left-handed batters, with Right as the enum's default value.
 */
namespace Stumpvale.ContentTools.Cards;

internal enum BattingHand
{
    Right,
    Left,
}
