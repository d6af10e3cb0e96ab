using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// The canvas a window gets. It always keeps the reference height of 1280 units; a window of the reference's portrait
/// shape or narrower gets the reference width of 720, a wider one a canvas as wide as its own shape, up to 21:9.
/// Beyond that the canvas stops growing and the window shows bars at its sides.
/// </summary>
public readonly record struct CanvasShape(Vector2 Size)
{
    /// <summary>The smallest window the game draws in, in pixels: the native window's least size and the least a --window may ask for.</summary>
    public const int SmallestWindowWidth = 180;
    public const int SmallestWindowHeight = 320;

    /// <summary>The widest canvas, width over height; wider windows get bars.</summary>
    public const float WidestAspect = 21f / 9f;

    /// <summary>The reference canvas, as a portrait window of 9:16 gets it.</summary>
    public static CanvasShape Portrait => new(UiSystem.CanvasSize);

    /// <summary>Square and wider canvases take the landscape arrangement of the screens.</summary>
    public bool IsLandscape => Size.X >= Size.Y;

    public Vector2 Centre => Size / 2f;

    /// <summary>The canvas for a window of the given size in pixels; a window of no size (minimised) is taken as one pixel.</summary>
    public static CanvasShape ForWindow(int windowWidth, int windowHeight)
    {
        var reference = UiSystem.CanvasSize;
        var aspect = Math.Max(1, windowWidth) / (float)Math.Max(1, windowHeight);
        var width = Math.Clamp(reference.Y * aspect, reference.X, reference.Y * WidestAspect);
        return new CanvasShape(new Vector2(width, reference.Y));
    }
}
