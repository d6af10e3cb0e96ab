using System.Diagnostics;
using System.Runtime.Versioning;

namespace Stumpvale.Engine;

/// <summary>
/// Linux: saves under the XDG data folder, files opened through the C library so that no link is followed, the lock an
/// flock on a file only the player can open, bring-to-front over a Unix socket, links through <c>xdg-open</c>.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class LinuxPlatform : IPlatform
{
    public const string AppFolderName = "stumpvale-cricket-quiz";
    private const string Opener = "xdg-open";
    private const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly Func<string> _homeFolder;

    public LinuxPlatform(Func<string>? homeFolder = null) =>
        _homeFolder = homeFolder ?? (() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public PlatformKind Kind => PlatformKind.Linux;

    public string? UsualDataFolder(Func<string, string?> environment)
    {
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && IsFullPath(dataHome)) return Path.Combine(dataHome, AppFolderName);

        // Without a home the saves would land in whatever folder the game was started from; with HOME unset and no
        // account entry the lookup gives the file system's root, which is no home either.
        var home = _homeFolder();
        if (string.IsNullOrEmpty(home) || !IsFullPath(home) || home.Trim('/').Length == 0) return null;
        return Path.Combine(home, ".local", "share", AppFolderName);
    }

    public string? FolderProblem(string path) => IsFullPath(path) ? null : "is not a full path (one that starts with /)";

    public void CreatePrivateFolder(string folder)
    {
        if (Directory.Exists(folder)) return;
        var parent = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder));
        if (!string.IsNullOrEmpty(parent)) Directory.CreateDirectory(parent);
        Directory.CreateDirectory(folder, PrivateFolder);
        // The creation mask may have taken more away than the group's and the others' rights.
        File.SetUnixFileMode(folder, PrivateFolder);
    }

    public FileStream? OpenRegularFile(string path, FileMode mode, FileAccess access, out string? refusal) =>
        LinuxFiles.OpenRegular(path, mode, access, out refusal);

    public LockAttempt TakeInstanceLock(string folder) => new LinuxLockTaker(folder).Take();

    public IFrontChannel FrontChannel(string folder) => new UnixSocketChannel(Path.Combine(folder, FrontRequests.FileName));

    public ProcessStartInfo BrowserStart(Uri address)
    {
        // One program argument, never through a shell, so the address cannot become a command.
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }

    private static bool IsFullPath(string path) => path.StartsWith('/');
}
