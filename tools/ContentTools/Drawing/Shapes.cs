/*
 * Builds closed paths for the pictures; the basic factories fill an SKPathBuilder and detach the
 * finished path for the caller. Capsule and Star compute their points and go through Polygon, and
 * Capsule then merges its pieces with PathUnion so that no inner edges remain. Angles and offsets
 * assume Skia's axes, with y growing downwards.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>Small path factories shared by the pictures.</summary>
internal static class Shapes
{
    public static SKPath Circle(float x, float y, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(x, y, radius);
        return builder.Detach();
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius);
        return builder.Detach();
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close: true);
        return builder.Detach();
    }

    /// <summary>A tapered capsule: two circles joined by their outer tangents, like a limb.</summary>
    public static SKPath Capsule(SKPoint a, float radiusA, SKPoint b, float radiusB)
    {
        var delta = b - a;
        var length = delta.Length;
        var parts = new List<SKPath> { Circle(a.X, a.Y, radiusA), Circle(b.X, b.Y, radiusB) };
        // When the centres are no farther apart than the difference in radii, one circle lies
        // inside the other and there are no outer tangents, so the circles alone are enough. The
        // test also keeps a zero length out of the divisions and a negative number out of the
        // square root.
        if (length > Math.Abs(radiusA - radiusB))
        {
            var along = new SKPoint(delta.X / length, delta.Y / length);
            var across = new SKPoint(-along.Y, along.X);
            // The normals to the tangents lean towards the smaller circle: radii 5 and 3 with
            // centres 4 apart give sine 0.5 and cosine 0.87, while equal radii give 0 and 1,
            // square to the axis.
            var sine = (radiusA - radiusB) / length;
            var cosine = MathF.Sqrt(1 - (sine * sine));
            var left = new SKPoint((along.X * sine) + (across.X * cosine), (along.Y * sine) + (across.Y * cosine));
            var right = new SKPoint((along.X * sine) - (across.X * cosine), (along.Y * sine) - (across.Y * cosine));
            parts.Add(Polygon(
                a + Scale(left, radiusA),
                b + Scale(left, radiusB),
                b + Scale(right, radiusB),
                a + Scale(right, radiusA)));
        }

        return PathUnion.Of(parts);
    }

    /// <summary>A star with rounded-looking proportions; inner ratio sets how spiky it is.</summary>
    public static SKPath Star(SKPoint centre, float outerRadius, float innerRatio, int points = 5)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? outerRadius : outerRadius * innerRatio;
            // Starting a quarter turn back puts the first outer corner at the top; five points
            // give ten corners 36 degrees apart.
            var angle = (-MathF.PI / 2) + (i * MathF.PI / points);
            corners[i] = new SKPoint(centre.X + (radius * MathF.Cos(angle)), centre.Y + (radius * MathF.Sin(angle)));
        }

        return Polygon(corners);
    }

    public static SKPoint Scale(SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
}
