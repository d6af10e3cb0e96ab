using SkiaSharp;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>Builds a human figure from round joints and tapered limbs, merged into one outline.</summary>
internal sealed class FigureBuilder
{
    private readonly List<SKPath> _parts = [];

    public FigureBuilder Circle(float x, float y, float radius)
    {
        _parts.Add(Shapes.Circle(x, y, radius));
        return this;
    }

    /// <summary>Consecutive joints (x, y, radius) joined by tapered limbs, e.g. hip, knee, ankle.</summary>
    public FigureBuilder Chain(params (float X, float Y, float Radius)[] joints)
    {
        for (var i = 1; i < joints.Length; i++)
        {
            var from = joints[i - 1];
            var to = joints[i];
            _parts.Add(Shapes.Capsule(new SKPoint(from.X, from.Y), from.Radius, new SKPoint(to.X, to.Y), to.Radius));
        }

        return this;
    }

    public FigureBuilder Polygon(params SKPoint[] corners)
    {
        _parts.Add(Shapes.Polygon(corners));
        return this;
    }

    public FigureBuilder Path(SKPath path)
    {
        _parts.Add(path);
        return this;
    }

    public SKPath Build() => PathUnion.Of(_parts);
}
