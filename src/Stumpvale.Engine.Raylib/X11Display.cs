using System.Runtime.InteropServices;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Asks the X server whether it takes connections before Raylib tries: Raylib carries on after a failed window
/// set-up and crashes in its first drawing call, so an unreachable display must be caught here.
/// </summary>
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";

    public static bool CanConnect()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
