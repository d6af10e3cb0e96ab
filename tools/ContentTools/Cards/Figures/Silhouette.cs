using SkiaSharp;

namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>
/// A figure in a 200 × 200 design box standing on y = 196: the body as one outline, the gear drawn over it in its own
/// colours, optional stumps, where the ball sits so it can be drawn in colour, and a trail showing how it moves.
/// </summary>
internal sealed record Silhouette(
    SKPath Body,
    IReadOnlyList<Prop> Props,
    SKPath? Stumps,
    bool StumpsInFront,
    SKPoint? Ball,
    float BallRadius,
    SKPath? Trail,
    TrailKind TrailKind)
{
    /// <summary>The same figure seen from the other side, as a left-hander or left-arm bowler stands.</summary>
    public Silhouette Mirrored()
    {
        var flip = SKMatrix.CreateScale(-1, 1, FigureDesign.CentreX, 0);
        return this with
        {
            Body = Transformed(Body, flip),
            Props = Props.Select(prop => prop with { Path = Transformed(prop.Path, flip) }).ToList(),
            Stumps = Stumps is null ? null : Transformed(Stumps, flip),
            Ball = Ball is { } ball ? flip.MapPoint(ball) : null,
            Trail = Trail is null ? null : Transformed(Trail, flip),
        };
    }

    private static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }
}
