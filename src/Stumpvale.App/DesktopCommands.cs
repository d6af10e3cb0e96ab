using Stumpvale.Engine;

namespace Stumpvale.App;

/// <summary>The install, uninstall and version options: they print what they did and exit without a window.</summary>
internal static class DesktopCommands
{
    /// <summary>Set by ./play to itself, so the menu starts the game the way the player does; else this program.</summary>
    public const string LauncherVariable = "STUMPVALE_LAUNCHER";

    /// <summary>What a player on a system without a freedesktop menu is told in place of an install.</summary>
    public const string NoDesktopMenu =
        "--install and --uninstall put the game in a Linux desktop's menu. On Windows, pin Stumpvale.exe to Start or the taskbar instead.";

    public static int Install(TextWriter output, TextWriter error) => Install(output, error, Platforms.Current.Kind);

    public static int Uninstall(TextWriter output, TextWriter error) => Uninstall(output, error, Platforms.Current.Kind);

    /// <summary>Puts the desktop entry and icons in place; only a Linux desktop reads them.</summary>
    internal static int Install(TextWriter output, TextWriter error, PlatformKind platform)
    {
        if (platform != PlatformKind.Linux) return Refuse(error);
        var install = DesktopInstall.ForUser(Environment.GetEnvironmentVariable);
        var command = Environment.GetEnvironmentVariable(LauncherVariable) is { Length: > 0 } launcher
            ? Path.GetFullPath(launcher)
            : Environment.ProcessPath ?? Path.Combine(AppContext.BaseDirectory, "stumpvale");
        try
        {
            var written = install.Install(command, Path.Combine(AppContext.BaseDirectory, "resources"));
            output.WriteLine($"Stumpvale Cricket Quiz is in the desktop's menu now (under Games and Education); it starts {command}.");
            foreach (var file in written) output.WriteLine($"  {file}");
            output.WriteLine("./play --uninstall takes these files away again.");
            return ExitCodes.Success;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The desktop entry could not be installed: {exception.Message}");
            return ExitCodes.Failure;
        }
    }

    internal static int Uninstall(TextWriter output, TextWriter error, PlatformKind platform)
    {
        if (platform != PlatformKind.Linux) return Refuse(error);
        var install = DesktopInstall.ForUser(Environment.GetEnvironmentVariable);
        try
        {
            var removed = install.Uninstall();
            if (removed.Count == 0) output.WriteLine($"Nothing to remove: no desktop entry of the game under {install.DataHome}.");
            else output.WriteLine("Removed the game's desktop entry and icons:");
            foreach (var file in removed) output.WriteLine($"  {file}");
            return ExitCodes.Success;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The desktop entry could not be removed: {exception.Message}");
            return ExitCodes.Failure;
        }
    }

    private static int Refuse(TextWriter error)
    {
        error.WriteLine(DesktopCommands.NoDesktopMenu);
        return ExitCodes.Failure;
    }
}
