using RlColor = Raylib_cs.Color;

namespace Stumpvale.Engine.Raylib;

/// <summary>Colours as Raylib takes them, and the fixed colours of the host.</summary>
internal static class DrawColors
{
    /// <summary>The bars around the canvas when the window's shape differs from it.</summary>
    public static readonly RlColor Bars = new(0x0B, 0x2E, 0x24, 0xFF);

    /// <summary>The canvas where the scene draws nothing.</summary>
    public static readonly RlColor CanvasBackdrop = new(0x00, 0x00, 0x00, 0xFF);

    /// <summary>
    /// The focus ring is two bands, dark inside and white outside: every colour reads at 3:1 or better against one
    /// of them, so the ring shows on any face and any backdrop, gold included.
    /// </summary>
    public static readonly RlColor FocusRingInner = new(0x10, 0x23, 0x1C, 0xFF);

    public static readonly RlColor FocusRingOuter = new(0xFF, 0xFF, 0xFF, 0xFF);

    /// <summary>The outline hugging the face of the button under the mouse.</summary>
    public static readonly RlColor HoverOutline = new(0xFF, 0xFF, 0xFF, 0xE0);

    public static RlColor ToRaylib(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }

    public static Color Multiply(Color first, Color second) =>
        new(first.R * second.R, first.G * second.G, first.B * second.B, first.A * second.A);
}
