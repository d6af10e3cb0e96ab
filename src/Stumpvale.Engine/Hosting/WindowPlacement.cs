namespace Stumpvale.Engine;

/// <summary>
/// Where the window opens: where it was last time, as long as enough of it lies on one of the monitors to be
/// grabbed, else centred on the first monitor. The size never exceeds that monitor, nor falls under the minimum.
/// </summary>
public static class WindowPlacement
{
    /// <summary>How much of the window must lie on a monitor, each way, for the player to see and move it.</summary>
    public const int GrabSize = 64;

    /// <summary>
    /// No side of the window is ever made longer, whatever was saved or asked for: the display server refuses or
    /// crashes on sizes near its 16-bit limit, and the drawing buffers of a window that large take gigabytes.
    /// </summary>
    public const int MaxSide = 8192;

    /// <summary>
    /// The size the window is created at, before its monitors can be asked: the size wanted, but no larger than the
    /// screen (every monitor together, when known) nor <see cref="MaxSide"/>, and no smaller than the minimum.
    /// </summary>
    public static (int Width, int Height) OpeningSize(int width, int height, (int Width, int Height)? screen, int minWidth, int minHeight)
    {
        var (maxWidth, maxHeight) = screen is { Width: > 0, Height: > 0 } known
            ? (Math.Min(known.Width, MaxSide), Math.Min(known.Height, MaxSide))
            : (MaxSide, MaxSide);
        return (Math.Clamp(width, Math.Min(minWidth, maxWidth), maxWidth), Math.Clamp(height, Math.Min(minHeight, maxHeight), maxHeight));
    }

    public static PixelRect Choose(PixelRect? saved, IReadOnlyList<PixelRect> monitors, int defaultWidth, int defaultHeight,
        int minWidth, int minHeight)
    {
        if (monitors.Count == 0)
            return saved ?? new PixelRect(0, 0, defaultWidth, defaultHeight);

        if (saved is { Width: > 0, Height: > 0 } window)
        {
            var home = MonitorHolding(window, monitors);
            if (home is { } monitor) return Shrunk(window, monitor, minWidth, minHeight);
            return Centred(window.Width, window.Height, monitors[0], minWidth, minHeight);
        }
        return Centred(defaultWidth, defaultHeight, monitors[0], minWidth, minHeight);
    }

    /// <summary>The monitor that shows a grabbable part of the window (the most of it, if several), or null.</summary>
    public static PixelRect? MonitorHolding(PixelRect window, IReadOnlyList<PixelRect> monitors)
    {
        PixelRect? best = null;
        long bestArea = 0;
        foreach (var monitor in monitors)
        {
            var width = Math.Min(window.Right, monitor.Right) - Math.Max(window.X, monitor.X);
            var height = Math.Min(window.Bottom, monitor.Bottom) - Math.Max(window.Y, monitor.Y);
            if (width < Math.Min(GrabSize, window.Width) || height < Math.Min(GrabSize, window.Height)) continue;
            var area = window.OverlapArea(monitor);
            if (area > bestArea) { bestArea = area; best = monitor; }
        }
        return best;
    }

    private static PixelRect Centred(int width, int height, PixelRect monitor, int minWidth, int minHeight)
    {
        var (w, h) = Fit(width, height, monitor, minWidth, minHeight);
        return new PixelRect(monitor.X + (monitor.Width - w) / 2, monitor.Y + (monitor.Height - h) / 2, w, h);
    }

    // A window from a bigger monitor keeps its place but not more size than its monitor has.
    private static PixelRect Shrunk(PixelRect window, PixelRect monitor, int minWidth, int minHeight)
    {
        var (w, h) = Fit(window.Width, window.Height, monitor, minWidth, minHeight);
        var x = w < window.Width ? Math.Clamp(window.X, monitor.X, monitor.Right - w) : window.X;
        var y = h < window.Height ? Math.Clamp(window.Y, monitor.Y, monitor.Bottom - h) : window.Y;
        return new PixelRect(x, y, w, h);
    }

    private static (int Width, int Height) Fit(int width, int height, PixelRect monitor, int minWidth, int minHeight) =>
        (Math.Clamp(width, Math.Min(minWidth, monitor.Width), monitor.Width),
         Math.Clamp(height, Math.Min(minHeight, monitor.Height), monitor.Height));
}
