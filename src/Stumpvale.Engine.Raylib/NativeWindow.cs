using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The game's one native window: resizable, multisampled, paced at 60 frames a second. It opens where it was last
/// closed (when that place still lies on a monitor), with the game's icon, and keeps its windowed place while it is
/// full screen so that it can be saved.
/// </summary>
public sealed class NativeWindow : IDisposable
{
    public const string Title = "Stumpvale Cricket Quiz";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int FramesPerSecond = 60;

    private bool _open = true;

    private NativeWindow(PixelRect placement) => WindowedPlacement = placement;

    public int Width => Rl.GetScreenWidth();
    public int Height => Rl.GetScreenHeight();

    /// <summary>The close button (or the desktop) asked the window to close since the last frame.</summary>
    public bool CloseRequested => Rl.WindowShouldClose();

    /// <summary>Where the window's own canvas sits in it; its canvas takes the window's shape.</summary>
    public Letterbox Letterbox => Letterbox.ForWindow(Width, Height);

    /// <summary>The keyboard goes to this window and it is not minimised.</summary>
    public bool HasFocus => Rl.IsWindowFocused() && !Rl.IsWindowMinimized();

    public bool IsMinimized => Rl.IsWindowMinimized();

    public bool IsFullScreen => Rl.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Where the window is, or was before it went full screen, in desktop pixels.</summary>
    public PixelRect WindowedPlacement { get; private set; }

    /// <summary>Whether the window library can reach a display server with OpenGL (on Linux it speaks X11, XWayland included).</summary>
    public static DisplayStatus ProbeDisplay() => NativeSystem.Current.ProbeDisplay(Environment.GetEnvironmentVariable);

    /// <summary>
    /// Opens the window where <paramref name="saved"/> says, or centred at <paramref name="size"/> or the default size,
    /// or returns null when no display or graphics device can be had.
    /// </summary>
    public static NativeWindow? TryOpen(PixelRect? saved = null, bool fullScreen = false, (int Width, int Height)? size = null)
    {
        if (ProbeDisplay() != DisplayStatus.Ready) return null;
        PrepareProcess();
        // Hidden until it stands in its place; running on while minimised, so the game sees the focus go.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        var (width, height) = size ?? (DefaultWidth, DefaultHeight);
        var screen = NativeSystem.Current.ScreenSize();
        (width, height) = WindowPlacement.OpeningSize(width, height, screen, CanvasShape.SmallestWindowWidth, CanvasShape.SmallestWindowHeight);
        var opening = WindowPlacement.OpeningSize(saved?.Width ?? width, saved?.Height ?? height, screen, CanvasShape.SmallestWindowWidth, CanvasShape.SmallestWindowHeight);
        Rl.InitWindow(opening.Width, opening.Height, Title);
        // A window the driver would not make at the size it was left at may still open at the default one.
        if (!Rl.IsWindowReady() && opening != (DefaultWidth, DefaultHeight))
        {
            saved = null;
            (width, height) = WindowPlacement.OpeningSize(DefaultWidth, DefaultHeight, screen, CanvasShape.SmallestWindowWidth, CanvasShape.SmallestWindowHeight);
            Rl.InitWindow(width, height, Title);
        }
        NativeSystem.Current.WindowOpened();
        if (!Rl.IsWindowReady()) return null;

        // Escape is the game's back key, not a way out of the program.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetWindowMinSize(CanvasShape.SmallestWindowWidth, CanvasShape.SmallestWindowHeight);
        Rl.SetTargetFPS(FramesPerSecond);

        var placement = WindowPlacement.Choose(saved, Monitors(), width, height, CanvasShape.SmallestWindowWidth, CanvasShape.SmallestWindowHeight);
        Rl.SetWindowSize(placement.Width, placement.Height);
        Rl.SetWindowPosition(placement.X, placement.Y);
        Rl.ClearWindowState(ConfigFlags.HiddenWindow);
        var window = new NativeWindow(placement);
        if (fullScreen) window.SetFullScreen(true);
        return window;
    }

    /// <summary>
    /// What must hold before any thread of the process uses Raylib or the graphics driver: the C allocator's rules
    /// and Raylib's trace lines kept to warnings. Opening the window does it too; call it first when pictures are
    /// decoded on other threads while the window opens.
    /// </summary>
    public static void PrepareProcess()
    {
        NativeSystem.Current.PrepareAllocator();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    /// <summary>Gives the window the pictures of the game's icon, one per size; files that cannot be read are left out.</summary>
    public unsafe void SetIcons(IEnumerable<string> pngFiles)
    {
        var images = new List<Raylib_cs.Image>();
        foreach (var file in pngFiles)
        {
            if (!File.Exists(file)) continue;
            var image = Rl.LoadImage(file);
            if (image.Width == 0) continue;
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            images.Add(image);
        }
        if (images.Count == 0) return;
        var array = images.ToArray();
        fixed (Raylib_cs.Image* first = array) Rl.SetWindowIcons(first, array.Length);
        foreach (var image in array) Rl.UnloadImage(image);
    }

    /// <summary>Paces frames at <paramref name="framesPerSecond"/>; 0 lets them run as fast as they can.</summary>
    public void SetFrameRateCap(int framesPerSecond)
    {
        FrameRateCap = Math.Max(0, framesPerSecond);
        Rl.SetTargetFPS(FrameRateCap);
    }

    /// <summary>The frames a second drawn frames are paced at, and resting frames wait for; 0 for no pacing.</summary>
    public int FrameRateCap { get; private set; } = FramesPerSecond;

    /// <summary>Switches between the window and borderless full screen, which keeps the monitor's own resolution.</summary>
    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen == IsFullScreen) return;
        if (fullScreen) RememberPlacement();
        Rl.ToggleBorderlessWindowed();
    }

    /// <summary>Gives the window a new size in pixels, as dragging its edge would.</summary>
    public void Resize(int width, int height) => Rl.SetWindowSize(Math.Max(CanvasShape.SmallestWindowWidth, width), Math.Max(CanvasShape.SmallestWindowHeight, height));

    /// <summary>Notes where the window stands; while it is full screen the place from before stays.</summary>
    public void RememberPlacement()
    {
        if (IsFullScreen || Rl.IsWindowMinimized()) return;
        var position = Rl.GetWindowPosition();
        WindowedPlacement = new PixelRect((int)position.X, (int)position.Y, Width, Height);
    }

    public void CopyToClipboard(string text) => Rl.SetClipboardText(text);

    /// <summary>
    /// Waits until the window has an event (input, an expose, a resize, a <see cref="Wake"/>) or
    /// <paramref name="seconds"/> have passed, the system's way (<see cref="NativeSystem.WaitForEvents"/>).
    /// </summary>
    public void WaitForEvents(double seconds)
    {
        if (seconds > 0) NativeSystem.Current.WaitForEvents(seconds);
    }

    /// <summary>Ends a <see cref="WaitForEvents"/> under way at once; safe from any thread.</summary>
    public void Wake() => NativeSystem.Current.Wake();

    /// <summary>Restores the window from the task bar and asks the desktop to give it the focus.</summary>
    public void BringToFront()
    {
        if (Rl.IsWindowMinimized()) Rl.RestoreWindow();
        Rl.SetWindowFocused();
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Rl.CloseWindow();
    }

    private static List<PixelRect> Monitors()
    {
        var monitors = new List<PixelRect>();
        for (var i = 0; i < Rl.GetMonitorCount(); i++)
        {
            var origin = Rl.GetMonitorPosition(i);
            var width = Rl.GetMonitorWidth(i);
            var height = Rl.GetMonitorHeight(i);
            if (width > 0 && height > 0) monitors.Add(new PixelRect((int)origin.X, (int)origin.Y, width, height));
        }
        return monitors;
    }
}
