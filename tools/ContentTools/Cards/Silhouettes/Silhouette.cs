using SkiaSharp;

namespace Stumpvale.ContentTools.Cards.Silhouettes;

/// <summary>
/// A role's figure in a 200 × 200 design box standing on y = 196: the body with its gear as one
/// outline, optional stumps, and where the ball sits so it can be drawn in colour.
/// </summary>
internal sealed record Silhouette(SKPath Figure, SKPath? Stumps, bool StumpsInFront, SKPoint? Ball, float BallRadius);
