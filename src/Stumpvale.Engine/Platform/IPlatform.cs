using System.Diagnostics;

namespace Stumpvale.Engine;

/// <summary>
/// What differs between the desktop systems: where the saves live by default, which paths count as full ones, how
/// the data folder and its files are made and opened, the one-game lock, how a second start calls the first to the
/// front, and how a web address reaches the browser. One is chosen at start (<see cref="Platforms.Current"/>).
/// </summary>
public interface IPlatform
{
    PlatformKind Kind { get; }

    /// <summary>The usual data folder when nothing else names one; null when the environment offers none.</summary>
    string? UsualDataFolder(Func<string, string?> environment);

    /// <summary>
    /// Why <paramref name="path"/> cannot be a data folder by this system's rules (a relative path, which would depend on
    /// the folder the game was started from; a device's name), as the end of a sentence; null when it can.
    /// </summary>
    string? FolderProblem(string path);

    /// <summary>Creates <paramref name="folder"/> and any missing parents; a folder it makes is the player's alone.</summary>
    void CreatePrivateFolder(string folder);

    /// <summary>
    /// Opens <paramref name="path"/> as a regular file without following a link; a file it creates is the player's
    /// alone. Null, with one line that says why, when the path is a link, a folder, a device, a pipe or a socket;
    /// throws as <see cref="FileStream"/> does when the file cannot be opened at all.
    /// </summary>
    FileStream? OpenRegularFile(string path, FileMode mode, FileAccess access, out string? refusal);

    /// <summary>Takes the one-game lock of <paramref name="folder"/>.</summary>
    LockAttempt TakeInstanceLock(string folder);

    /// <summary>How a second start on <paramref name="folder"/> reaches the game that holds it.</summary>
    IFrontChannel FrontChannel(string folder);

    /// <summary>How the player's browser is started for <paramref name="address"/>, an absolute http or https address.</summary>
    ProcessStartInfo BrowserStart(Uri address);
}
