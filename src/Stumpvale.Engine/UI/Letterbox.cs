using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// Where a canvas sits in a window: scaled uniformly to fit, centred, the rest left to bars. A window's own canvas
/// (<see cref="ForWindow"/>) takes the window's shape as far as <see cref="CanvasShape"/> lets it, so bars appear only
/// above and below a window narrower than 9:16 and beside one wider than 21:9.
/// Window coordinates start at the top-left corner with y pointing down; canvas coordinates start at the
/// bottom-left with y pointing up. The offset is whole pixels so that text drawn from it stays crisp.
/// </summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale, Vector2 Canvas)
{
    /// <summary>The canvas's area in the window, in pixels.</summary>
    public Vector2 Size => Canvas * Scale;

    /// <summary>The window's own canvas, fitted into it.</summary>
    public static Letterbox ForWindow(int windowWidth, int windowHeight) =>
        Fit(windowWidth, windowHeight, CanvasShape.ForWindow(windowWidth, windowHeight).Size);

    /// <summary>Fits a canvas of <paramref name="canvas"/> units into a window; a window of no size (minimised) is taken as one pixel.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, Vector2 canvas)
    {
        var window = new Vector2(Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        var scale = MathF.Min(window.X / canvas.X, window.Y / canvas.Y);
        // A canvas that fills a side to within rounding leaves no bar there rather than a bar of a pixel.
        var spare = Vector2.Max(Vector2.Zero, window - canvas * scale);
        return new Letterbox(new Vector2(MathF.Floor(spare.X / 2f), MathF.Floor(spare.Y / 2f)), scale, canvas);
    }

    public Vector2 CanvasToWindow(Vector2 canvasPoint) =>
        new(Offset.X + canvasPoint.X * Scale, Offset.Y + (Canvas.Y - canvasPoint.Y) * Scale);

    public Vector2 WindowToCanvas(Vector2 windowPoint) =>
        new((windowPoint.X - Offset.X) / Scale, Canvas.Y - (windowPoint.Y - Offset.Y) / Scale);

    /// <summary>Whether a window point falls on the canvas rather than on a bar.</summary>
    public bool CoversWindowPoint(Vector2 windowPoint)
    {
        var inside = windowPoint - Offset;
        var size = Size;
        return inside.X >= 0f && inside.Y >= 0f && inside.X < size.X && inside.Y < size.Y;
    }

    /// <summary>A canvas rectangle (bottom-left corner and size) as a window rectangle: top-left corner and size in pixels.</summary>
    public (Vector2 TopLeft, Vector2 Size) CanvasRectToWindow(Vector2 canvasMin, Vector2 canvasSize) =>
        (CanvasToWindow(new Vector2(canvasMin.X, canvasMin.Y + canvasSize.Y)), canvasSize * Scale);
}
