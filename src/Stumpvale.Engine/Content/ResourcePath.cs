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

    /// <summary>
    /// True when <paramref name="filePath"/>, with every symbolic link on its way followed, still lies inside the root
    /// (itself with its links followed): a link in the resource folder must not lead out of it.
    /// </summary>
    public static bool LeadsInside(string rootFolder, string filePath) => LeadsInside(rootFolder, filePath, []);

    /// <summary>
    /// <see cref="LeadsInside(string, string)"/> with the folders' real paths kept in <paramref name="realFolders"/>,
    /// so that the many files of one folder cost a look at each file alone.
    /// </summary>
    public static bool LeadsInside(string rootFolder, string filePath, Dictionary<string, string?> realFolders)
    {
        var root = RealFolder(rootFolder, realFolders);
        var full = Path.GetFullPath(filePath);
        var folder = Path.GetDirectoryName(full);
        var name = Path.GetFileName(full);
        string? file;
        if (folder is null || name.Length == 0)
        {
            file = RealPath(full);
        }
        else
        {
            var realFolder = RealFolder(folder, realFolders);
            var inFolder = realFolder is null ? null : Path.Join(realFolder, name);
            file = inFolder is null ? null : new FileInfo(inFolder).LinkTarget is null ? inFolder : RealPath(inFolder);
        }
        return root is not null && file is not null && file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }

    private static string? RealFolder(string folder, Dictionary<string, string?> realFolders)
    {
        if (!realFolders.TryGetValue(folder, out var real)) realFolders[folder] = real = RealPath(folder);
        return real;
    }

    /// <summary>The path with every link along it followed, or null when a link cannot be followed (a loop, say).</summary>
    internal static string? RealPath(string path)
    {
        const int MaxLinks = 40;
        var pending = new Stack<string>();
        var current = PushParts(Path.GetFullPath(path), pending);
        for (var links = 0; pending.Count > 0;)
        {
            var next = Path.Join(current, pending.Pop());
            FileSystemInfo entry = Directory.Exists(next) ? new DirectoryInfo(next) : new FileInfo(next);
            if (entry.LinkTarget is not { } target)
            {
                current = next;
                continue;
            }
            if (++links > MaxLinks) return null;
            current = PushParts(Path.GetFullPath(target, current), pending);
        }
        return Path.TrimEndingDirectorySeparator(current);
    }

    /// <summary>
    /// Puts the parts of a full path after its root (<c>/</c>, a drive such as <c>C:\</c>, a share) on
    /// <paramref name="pending"/>, first part on top, and returns the root: a drive is no folder to look for links in.
    /// </summary>
    private static string PushParts(string fullPath, Stack<string> pending)
    {
        var root = Path.GetPathRoot(fullPath) ?? "/";
        foreach (var part in fullPath[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries).Reverse()) pending.Push(part);
        return root;
    }

    /// <summary>The resource path of a file found below the root: relative, '/'-separated, extension dropped.</summary>
    public static string Of(string rootFolder, string filePath)
    {
        var relative = Path.GetRelativePath(rootFolder, filePath).Replace(Path.DirectorySeparatorChar, '/');
        return relative[..^Path.GetExtension(relative).Length];
    }
}
