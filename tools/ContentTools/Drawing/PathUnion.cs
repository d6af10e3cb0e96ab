using SkiaSharp;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>Merges overlapping shapes into one outline, so strokes and shadows follow the whole silhouette.</summary>
internal static class PathUnion
{
    public static SKPath Of(IEnumerable<SKPath> parts)
    {
        using var builder = new SKPath.OpBuilder();
        foreach (var part in parts)
        {
            builder.Add(part, SKPathOp.Union);
        }

        var result = new SKPath();
        if (!builder.Resolve(result))
        {
            throw new InvalidOperationException("Skia could not merge the shapes.");
        }

        return result;
    }
}
