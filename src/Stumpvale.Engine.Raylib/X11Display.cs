using System.Runtime.InteropServices;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Asks the X server whether it takes connections and offers OpenGL before Raylib tries: Raylib carries on after a
/// failed window set-up and crashes in its first drawing call, so these faults must be caught here.
/// </summary>
internal static partial class X11Display
{
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";

    public static DisplayStatus Probe()
    {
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
        try
        {
            return HasGlx(display) ? DisplayStatus.Ready : DisplayStatus.NoOpenGl;
        }
        finally
        {
            XCloseDisplay(display);
        }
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

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Gl)]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
