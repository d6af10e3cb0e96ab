using System.Diagnostics;

namespace Stumpvale.Engine;

/// <summary>
/// Windows: saves under the local application data folder, the lock a file no other process may share, bring-to-front
/// over a named pipe, links through the shell. Nothing here loads a library Windows does not have.
/// </summary>
internal sealed class WindowsPlatform : IPlatform
{
    public const string AppFolderName = "Stumpvale";

    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    private readonly Func<string> _localAppData;

    public WindowsPlatform(Func<string>? localAppData = null) =>
        _localAppData = localAppData ?? (() => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    public PlatformKind Kind => PlatformKind.Windows;

    /// <summary>The known folder, not the variables: LOCALAPPDATA may be unset or stale, the account's folder is not.</summary>
    public string? UsualDataFolder(Func<string, string?> environment)
    {
        var local = _localAppData();
        return string.IsNullOrEmpty(local) || !WindowsPath.IsFullyQualified(local) ? null : WindowsPath.Join(local, AppFolderName);
    }

    public string? FolderProblem(string path)
    {
        if (!WindowsPath.IsFullyQualified(path)) return @"is not a full path (one that starts with a drive, such as C:\, or \\server\share)";
        return WindowsPath.PartsAfterRoot(path).All(WindowsPath.IsPortableName) ? null : "names a device or holds a character Windows does not allow";
    }

    // A new folder takes the account's own rights from the folder it is made in.
    public void CreatePrivateFolder(string folder) => Directory.CreateDirectory(folder);

    public FileStream? OpenRegularFile(string path, FileMode mode, FileAccess access, out string? refusal)
    {
        if ((refusal = Refusal(path)) is not null) return null;
        FileStream stream;
        try
        {
            stream = new FileStream(path, mode, access, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (NotSupportedException)
        {
            refusal = $"'{path}' is a device, not a file, so the game does not use it.";
            return null;
        }
        // The handle is open now, so a link put in place meanwhile is seen before anything is read or written.
        if ((refusal = Refusal(path)) is null) return stream;
        stream.Dispose();
        return null;
    }

    public LockAttempt TakeInstanceLock(string folder)
    {
        var path = Path.Combine(folder, InstanceLock.FileName);
        var file = OpenLockFile(path, out var attempt);
        if (file is null) return attempt!;
        file.SetLength(0);
        using (var writer = new StreamWriter(file, leaveOpen: true)) writer.Write(Environment.ProcessId);
        file.Flush();
        return new LockAttempt(LockState.Taken, new InstanceLock(file));
    }

    public IFrontChannel FrontChannel(string folder) => new NamedPipeChannel(folder);

    public ProcessStartInfo BrowserStart(Uri address) => new(address.AbsoluteUri) { UseShellExecute = true };

    private static FileStream? OpenLockFile(string path, out LockAttempt? attempt)
    {
        attempt = null;
        for (var tries = 0; ; tries++)
        {
            if (Refusal(path) is { } refusal)
            {
                attempt = LockAttempt.Refuse(refusal);
                return null;
            }
            try
            {
                // No sharing at all: a second process cannot open the file until this one ends, however it ends.
                var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                if (Refusal(path) is not { } late) return file;
                file.Dispose();
                attempt = LockAttempt.Refuse(late);
                return null;
            }
            catch (IOException failure) when ((failure.HResult & 0xFFFF) is SharingViolation or LockViolation)
            {
                attempt = LockAttempt.Held;
                return null;
            }
            catch (UnauthorizedAccessException) when (tries == 0 && File.Exists(path))
            {
                // A read-only lock file is the player's to replace: nobody holds it, or the open would have said so.
                File.SetAttributes(path, FileAttributes.Normal);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                attempt = LockAttempt.Unavailable;
                return null;
            }
            catch (NotSupportedException)
            {
                attempt = LockAttempt.Refuse($"'{path}' is a device, not a file, so the game does not use it.");
                return null;
            }
        }
    }

    /// <summary>Why the path is not a plain file the game may use (a link, a junction, a folder); null when it is or is not there yet.</summary>
    private static string? Refusal(string path)
    {
        FileAttributes attributes;
        try
        {
            attributes = File.GetAttributes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if ((attributes & FileAttributes.ReparsePoint) != 0) return $"'{path}' is a link, which the game does not follow.";
        return (attributes & FileAttributes.Directory) != 0 ? $"'{path}' is a folder, not a file, so the game does not use it." : null;
    }
}
