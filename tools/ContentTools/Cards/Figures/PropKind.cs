/*
 * Tells which gear a Prop's path outlines, as the path alone cannot.
 */
namespace Stumpvale.ContentTools.Cards.Figures;

internal enum PropKind
{
    BatBlade,
    BatHandle,
    Pad,
    Glove,
    Grille,
}
