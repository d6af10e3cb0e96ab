using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>The game's one native window: resizable, multisampled, paced at 60 frames a second.</summary>
public sealed class NativeWindow : IDisposable
{
    public const string Title = "Stumpvale Cricket Quiz";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int FramesPerSecond = 60;

    private bool _open = true;

    private NativeWindow()
    {
    }

    public int Width => Rl.GetScreenWidth();
    public int Height => Rl.GetScreenHeight();
    public bool CloseRequested => Rl.WindowShouldClose();
    public Letterbox Letterbox => Letterbox.Fit(Width, Height);

    /// <summary>Whether the window library can reach a display server with OpenGL (on Linux it speaks X11, XWayland included).</summary>
    public static DisplayStatus ProbeDisplay() => OperatingSystem.IsLinux() ? X11Display.Probe() : DisplayStatus.Ready;

    /// <summary>Opens the window, or returns null when no display or graphics device can be had.</summary>
    public static NativeWindow? TryOpen(int width = DefaultWidth, int height = DefaultHeight)
    {
        if (ProbeDisplay() != DisplayStatus.Ready) return null;
        MallocTuning.ReturnFreedMemory();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Rl.InitWindow(width, height, Title);
        if (OperatingSystem.IsLinux()) X11Display.ReleaseHeld();
        if (!Rl.IsWindowReady()) return null;

        // Escape is the game's back key, not a way out of the program.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetWindowMinSize(180, 320);
        Rl.SetTargetFPS(FramesPerSecond);
        return new NativeWindow();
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
    public void ToggleFullScreen() => Rl.ToggleBorderlessWindowed();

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
}
