using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>Clipping to a window rectangle. Raylib keeps one scissor at a time, so a nested clip is set as an intersection.</summary>
internal static class Scissor
{
    public static void Set(Rectangle area) =>
        Rl.BeginScissorMode((int)MathF.Floor(area.X), (int)MathF.Floor(area.Y),
            Math.Max(0, (int)MathF.Ceiling(area.Width)), Math.Max(0, (int)MathF.Ceiling(area.Height)));

    public static Rectangle Intersect(Rectangle first, Rectangle second)
    {
        var left = MathF.Max(first.X, second.X);
        var top = MathF.Max(first.Y, second.Y);
        var right = MathF.Min(first.X + first.Width, second.X + second.Width);
        var bottom = MathF.Min(first.Y + first.Height, second.Y + second.Height);
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }
}
