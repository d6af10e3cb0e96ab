namespace Stumpvale.App;

/// <summary>The game's icon: one picture per usual size, drawn from the logo's emblem, shipped with the resources.</summary>
internal static class GameIcon
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The name under which desktops find the icon.</summary>
    public const string Name = "stumpvale-cricket-quiz";

    public static string File(string resourceFolder, int size) => Path.Combine(resourceFolder, "UI", $"icon-{size}.png");

    public static IEnumerable<string> Files(string resourceFolder) => Sizes.Select(size => File(resourceFolder, size));

    /// <summary>Whether the file is one of the icon's pictures, which the window shows and no screen draws.</summary>
    public static bool IsIconFile(string resourceFolder, string? file) =>
        file is not null && Files(resourceFolder).Any(icon => Path.GetFullPath(icon) == Path.GetFullPath(file));
}
