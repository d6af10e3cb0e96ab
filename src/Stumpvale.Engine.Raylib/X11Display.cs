using System.Runtime.InteropServices;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Asks the X server whether it takes connections and offers OpenGL before Raylib tries: Raylib carries on after a
/// failed window set-up and crashes in its first drawing call, so these faults must be caught here.
/// A connection that passes is held open until <see cref="ReleaseHeld"/>, once the window has its own: a server with
/// no other client (Xvfb, for one) resets when the last one leaves and turns connections away meanwhile, so closing
/// the probe at once could make the window's connection fail a moment later.
/// </summary>
internal static partial class X11Display
{
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";

    private static nint _held;

    public static DisplayStatus Probe()
    {
        if (_held != 0) return DisplayStatus.Ready;
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return DisplayStatus.NoServer;
        }
        if (display == 0) return DisplayStatus.NoServer;
        if (!HasGlx(display))
        {
            _ = XCloseDisplay(display);
            return DisplayStatus.NoOpenGl;
        }
        _held = display;
        return DisplayStatus.Ready;
    }

    /// <summary>
    /// The size of the X screen a passing probe reached, every monitor together, or null without a held connection:
    /// known before the window library starts, so no window is ever asked for larger than the screen.
    /// </summary>
    public static (int Width, int Height)? ScreenSize()
    {
        if (_held == 0) return null;
        var screen = XDefaultScreen(_held);
        return (XDisplayWidth(_held, screen), XDisplayHeight(_held, screen));
    }

    /// <summary>Closes the connection a passing probe held open.</summary>
    public static void ReleaseHeld()
    {
        if (_held == 0) return;
        _ = XCloseDisplay(_held);
        _held = 0;
    }

    private static bool HasGlx(nint display)
    {
        try
        {
            return glXQueryExtension(display, out _, out _) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    // Xlib's XCloseDisplay returns 0 whatever happens, so its result says nothing.
    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(X11)]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(Gl)]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
