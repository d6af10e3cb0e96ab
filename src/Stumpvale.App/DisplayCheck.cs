using Stumpvale.Engine.Raylib;

namespace Stumpvale.App;

/// <summary>Whether a graphical display is there to open a window on, asked before the window library is touched.</summary>
internal static class DisplayCheck
{
    public const string Missing = "Stumpvale Cricket Quiz needs a graphical display (no DISPLAY or WAYLAND_DISPLAY is set).";

    /// <summary>Why the display found cannot show the game, in one line.</summary>
    public static string Explain(DisplayStatus status, Func<string, string?> environment)
    {
        if (status == DisplayStatus.NotSet) return Missing;
        if (string.IsNullOrEmpty(environment("DISPLAY")) && environment("WAYLAND_DISPLAY") is { Length: > 0 } wayland)
            return $"Stumpvale Cricket Quiz cannot open a window on the Wayland display '{wayland}': it draws through XWayland, " +
                   "and no DISPLAY is set for it.";
        var display = environment("DISPLAY") ?? "(none)";
        return status == DisplayStatus.NoOpenGl
            ? $"Stumpvale Cricket Quiz cannot draw on the display '{display}': it offers no OpenGL (GLX); install Mesa's GL drivers."
            : $"Stumpvale Cricket Quiz cannot open the display '{display}': no X server (or XWayland) answers there.";
    }
}
