using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>The part of an image a fill amount shows: horizontal fills from the left, vertical from the bottom.</summary>
internal static class FillCrop
{
    /// <summary>Crops a window rectangle (y down) the way the fill shows it.</summary>
    public static Rectangle Apply(Rectangle area, FillMethod method, float amount) => method switch
    {
        FillMethod.Horizontal => area with { Width = area.Width * amount },
        FillMethod.Vertical => area with { Y = area.Y + area.Height * (1f - amount), Height = area.Height * amount },
        _ => area,
    };
}
