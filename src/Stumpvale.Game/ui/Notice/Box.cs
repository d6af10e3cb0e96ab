using System.Numerics;

namespace Stumpvale.Game.UI.Notice;

/// <summary>A rectangle on the canvas by its corners, y up.</summary>
internal readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public float Overlap(Box other)
    {
        var width = MathF.Min(Max.X, other.Max.X) - MathF.Max(Min.X, other.Min.X);
        var height = MathF.Min(Max.Y, other.Max.Y) - MathF.Max(Min.Y, other.Min.Y);
        return width > 0f && height > 0f ? width * height : 0f;
    }
}
