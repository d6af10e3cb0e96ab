using RlColor = Raylib_cs.Color;

namespace Stumpvale.Engine.Raylib;

/// <summary>Colours as Raylib takes them, and the fixed colours of the host.</summary>
internal static class DrawColors
{
    /// <summary>The bars around the canvas when the window's shape differs from it.</summary>
    public static readonly RlColor Bars = new(0x0B, 0x2E, 0x24, 0xFF);

    /// <summary>The canvas where the scene draws nothing.</summary>
    public static readonly RlColor CanvasBackdrop = new(0x00, 0x00, 0x00, 0xFF);

    public static readonly RlColor FocusRing = new(0xF2, 0xB7, 0x05, 0xFF);

    public static RlColor ToRaylib(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }

    public static Color Multiply(Color first, Color second) =>
        new(first.R * second.R, first.G * second.G, first.B * second.B, first.A * second.A);
}
