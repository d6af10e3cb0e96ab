/*
 * Aligns a Label's text along either axis; both default to Center.
 */
namespace Stumpvale.Engine;

public enum TextAlign { Start, Center, End }
