namespace Stumpvale.Engine;

/// <summary>Turns a resource path such as <c>Sprites/sachin-tendulkar</c> into a file path that stays inside the root.</summary>
internal static class ResourcePath
{
    /// <summary>The full path without extension, or null when the path is absolute, malformed or leaves the root.</summary>
    public static string? Resolve(string rootFolder, string resourcePath)
    {
        if (string.IsNullOrEmpty(resourcePath) || Path.IsPathRooted(resourcePath)) return null;
        foreach (var segment in resourcePath.Split('/'))
        {
            if (segment is "" or "." or ".." || segment.Contains('\\') || segment.Contains('\0')) return null;
        }

        var fullPath = Path.GetFullPath(Path.Join(rootFolder, resourcePath));
        return fullPath.StartsWith(rootFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? fullPath : null;
    }

    /// <summary>The resource path of a file found below the root: relative, '/'-separated, extension dropped.</summary>
    public static string Of(string rootFolder, string filePath)
    {
        var relative = Path.GetRelativePath(rootFolder, filePath).Replace(Path.DirectorySeparatorChar, '/');
        return relative[..^Path.GetExtension(relative).Length];
    }
}
