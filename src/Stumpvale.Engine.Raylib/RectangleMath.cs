using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>Window rectangles. Raylib keeps one scissor at a time, so a nested clip is set as an intersection.</summary>
internal static class RectangleMath
{
    public static Rectangle Intersect(Rectangle first, Rectangle second)
    {
        var left = MathF.Max(first.X, second.X);
        var top = MathF.Max(first.Y, second.Y);
        var right = MathF.Min(first.X + first.Width, second.X + second.Width);
        var bottom = MathF.Min(first.Y + first.Height, second.Y + second.Height);
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    public static bool IsEmpty(Rectangle area) => area.Width <= 0f || area.Height <= 0f;

    public static bool Overlaps(Rectangle first, Rectangle second) => !IsEmpty(Intersect(first, second));

    /// <summary>The smallest rectangle holding both; an empty one adds nothing.</summary>
    public static Rectangle Union(Rectangle first, Rectangle second)
    {
        if (IsEmpty(first)) return second;
        if (IsEmpty(second)) return first;
        var left = MathF.Min(first.X, second.X);
        var top = MathF.Min(first.Y, second.Y);
        var right = MathF.Max(first.X + first.Width, second.X + second.Width);
        var bottom = MathF.Max(first.Y + first.Height, second.Y + second.Height);
        return new Rectangle(left, top, right - left, bottom - top);
    }

    /// <summary>Grown outwards to whole pixels, so a clip set from it covers every pixel it touches.</summary>
    public static Rectangle ToWholePixels(Rectangle area)
    {
        var left = MathF.Floor(area.X);
        var top = MathF.Floor(area.Y);
        return new Rectangle(left, top, MathF.Ceiling(area.X + area.Width) - left, MathF.Ceiling(area.Y + area.Height) - top);
    }
}
