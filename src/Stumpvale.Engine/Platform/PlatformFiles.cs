namespace Stumpvale.Engine;

/// <summary>The data folder's files, opened the one safe way for the system the game runs on.</summary>
public static class PlatformFiles
{
    /// <summary>
    /// Opens <paramref name="path"/> as a regular file without following a link (see <see cref="IPlatform.OpenRegularFile"/>):
    /// null with a one-line refusal when it is a link, a folder, a device, a pipe or a socket.
    /// </summary>
    public static FileStream? Open(string path, FileMode mode, FileAccess access, out string? refusal) =>
        Platforms.Current.OpenRegularFile(path, mode, access, out refusal);
}
