namespace Stumpvale.App;

/// <summary>Whether a graphical display is there to open a window on, asked before the window library is touched.</summary>
internal static class DisplayCheck
{
    public const string Missing = "Stumpvale Cricket Quiz needs a graphical display (no DISPLAY or WAYLAND_DISPLAY is set).";

    public static string Unreachable(Func<string, string?> environment) =>
        $"Stumpvale Cricket Quiz cannot open the display '{environment("DISPLAY") ?? "(none)"}': no X server (or XWayland) answers there.";

    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
