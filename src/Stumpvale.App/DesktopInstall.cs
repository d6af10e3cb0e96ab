namespace Stumpvale.App;

/// <summary>
/// Puts the desktop entry and the icon (at every size) into the user's XDG data folder so the game shows in the
/// desktop's menu, and takes exactly those files away again; nothing else in those folders is touched.
/// </summary>
internal sealed class DesktopInstall(string dataHome)
{
    public string DataHome { get; } = dataHome;

    public string EntryPath => Path.Combine(DataHome, "applications", DesktopEntry.FileName);

    public string IconPath(int size) => Path.Combine(DataHome, "icons", "hicolor", $"{size}x{size}", "apps", GameIcon.Name + ".png");

    /// <summary>Every file the install writes.</summary>
    public IEnumerable<string> Files => GameIcon.Sizes.Select(IconPath).Append(EntryPath);

    /// <summary>$XDG_DATA_HOME when it is an absolute path, else ~/.local/share.</summary>
    public static DesktopInstall ForUser(Func<string, string?> environment)
    {
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return new DesktopInstall(xdg);
        var home = environment("HOME") is { Length: > 0 } set ? set : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new DesktopInstall(Path.Combine(home, ".local", "share"));
    }

    /// <summary>Writes the icons from <paramref name="resourceFolder"/> and the entry that starts <paramref name="command"/>; returns the files written.</summary>
    public IReadOnlyList<string> Install(string command, string resourceFolder)
    {
        var written = new List<string>();
        foreach (var size in GameIcon.Sizes)
        {
            var target = IconPath(size);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(GameIcon.File(resourceFolder, size), target, overwrite: true);
            written.Add(target);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(EntryPath)!);
        File.WriteAllText(EntryPath, DesktopEntry.Text(command));
        written.Add(EntryPath);
        return written;
    }

    /// <summary>Deletes the files the install writes, where they are; returns those it deleted.</summary>
    public IReadOnlyList<string> Uninstall()
    {
        var removed = new List<string>();
        foreach (var file in Files)
        {
            if (!File.Exists(file)) continue;
            File.Delete(file);
            removed.Add(file);
        }
        return removed;
    }
}
