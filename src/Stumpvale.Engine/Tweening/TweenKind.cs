/*
 * Tells Tween.Apply what to write: the whole position, its Y, or alpha.
 */
namespace Stumpvale.Engine;

internal enum TweenKind { Anchored, AnchoredY, Alpha }
