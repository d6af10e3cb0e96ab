using System.Buffers;

namespace Stumpvale.Engine;

/// <summary>
/// Windows's rules for paths, as plain text so that they hold (and can be tested) on any system: what counts as a
/// full path, and which names Windows keeps for devices or cannot store.
/// </summary>
public static class WindowsPath
{
    private static readonly string[] DeviceNames = ["CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$"];
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("<>:\"|?*");

    /// <summary>A drive's root and more (<c>C:\Games</c>) or a share (<c>\\server\share</c>); not <c>C:Games</c> or <c>\Games</c>.</summary>
    public static bool IsFullyQualified(string path)
    {
        if (path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && IsSeparator(path[2])) return true;
        return path.Length >= 3 && IsSeparator(path[0]) && IsSeparator(path[1]) && !IsSeparator(path[2]);
    }

    /// <summary>Joins with Windows's separator.</summary>
    public static string Join(string folder, string name) => folder.TrimEnd('\\', '/') + '\\' + name;

    /// <summary>
    /// Whether <paramref name="name"/> can be one part of a path on Windows: not a device's name (<c>CON</c>,
    /// <c>nul.txt</c>, <c>COM1</c>), no character Windows forbids, not ending in a dot or a space.
    /// </summary>
    public static bool IsPortableName(string name)
    {
        if (name.Length == 0 || name.EndsWith('.') || name.EndsWith(' ')) return false;
        if (name.AsSpan().ContainsAny(Forbidden) || name.Any(char.IsControl)) return false;
        var stem = name.Split('.')[0].TrimEnd(' ');
        if (DeviceNames.Contains(stem, StringComparer.OrdinalIgnoreCase)) return false;
        return !(stem.Length == 4 && (stem.StartsWith("COM", StringComparison.OrdinalIgnoreCase) || stem.StartsWith("LPT", StringComparison.OrdinalIgnoreCase)) &&
                 (char.IsAsciiDigit(stem[3]) || stem[3] is '¹' or '²' or '³'));
    }

    /// <summary>Each part of a full path after its root (the drive or the share).</summary>
    public static IEnumerable<string> PartsAfterRoot(string path)
    {
        var parts = path.Split('\\', '/', StringSplitOptions.RemoveEmptyEntries);
        var root = path.Length >= 2 && path[1] == ':' ? 1 : path.StartsWith(@"\\", StringComparison.Ordinal) || path.StartsWith("//", StringComparison.Ordinal) ? 2 : 0;
        return parts.Skip(root);
    }

    private static bool IsSeparator(char c) => c is '\\' or '/';
}
