/*
 * Samples a circle whose radius dips at regular intervals and closes the points into one outline
 * through Shapes.Polygon.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>A medal edge with rounded scallops all round.</summary>
internal static class RosetteShape
{
    public static SKPath Build(SKPoint centre, float radius, int scallops, float depth)
    {
        const int StepsPerScallop = 12;
        var steps = scallops * StepsPerScallop;
        var points = new SKPoint[steps];
        for (var i = 0; i < steps; i++)
        {
            var angle = i * 2 * MathF.PI / steps;
            // The absolute cosine peaks once per scallop, so the radius runs from the full value
            // at a crest to radius minus depth halfway to the next.
            var r = radius - (depth * (1 - MathF.Abs(MathF.Cos(angle * scallops / 2))));
            points[i] = new SKPoint(centre.X + (r * MathF.Sin(angle)), centre.Y - (r * MathF.Cos(angle)));
        }

        return Shapes.Polygon(points);
    }
}
