using SkiaSharp;

namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>Open paths that show movement: streaks, a looping flight, a ball's spin.</summary>
internal static class TrailPaths
{
    /// <summary>Horizontal streaks starting at (x, y), one under the other, trailing to the right.</summary>
    public static SKPath SpeedLines(float x, float y, int count, float length = 24)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            var indent = i % 2 * 6;
            builder.MoveTo(x + indent, y + (i * 9));
            builder.LineTo(x + indent + length - (i * 4), y + (i * 9));
        }

        return builder.Detach();
    }

    /// <summary>Most of a circle around the ball, the way a spinner's revolutions are drawn.</summary>
    public static SKPath SpinCurl(float x, float y, float ballRadius)
    {
        using var builder = new SKPathBuilder();
        var ring = ballRadius + 5;
        builder.ArcTo(new SKRect(x - ring, y - ring, x + ring, y + ring), 150, 250, true);
        return builder.Detach();
    }

    /// <summary>The ball's path from the hand, rising and dipping as a flighted delivery does.</summary>
    public static SKPath FlightArc((float X, float Y) from, (float X, float Y) control, (float X, float Y) to)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(from.X, from.Y);
        builder.QuadTo(control.X, control.Y, to.X, to.Y);
        return builder.Detach();
    }

    /// <summary>A short rise from the hand to a ball tossed up.</summary>
    public static SKPath TossArc((float X, float Y) from, (float X, float Y) to) => FlightArc(from, ((from.X + to.X) / 2 - 6, (from.Y + to.Y) / 2), to);
}
