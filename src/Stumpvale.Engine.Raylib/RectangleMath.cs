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
}
