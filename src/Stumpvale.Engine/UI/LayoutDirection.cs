/*
 * Chooses whether a LayoutGroup places members downward, rightward or row by row.
 */
namespace Stumpvale.Engine;

public enum LayoutDirection { Vertical, Horizontal, Grid }
