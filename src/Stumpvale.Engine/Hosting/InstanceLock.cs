namespace Stumpvale.Engine;

/// <summary>
/// One game per data folder: an exclusive lock on a file in the folder, held for the life of the process. The system lets
/// go of it when the process ends in any way, so a killed game never blocks the next start.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "stumpvale.lock";

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the lock of <paramref name="folder"/>. False when another process holds it; true with a null lock when the
    /// folder cannot hold a lock file at all (a read-only folder, where nothing is saved either).
    /// </summary>
    public static bool TryTake(string folder, out InstanceLock? taken)
    {
        taken = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows: both end with the process.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            using (var writer = new StreamWriter(file, leaveOpen: true)) writer.Write(Environment.ProcessId);
            file.Flush();
            taken = new InstanceLock(file);
            return true;
        }
        catch (IOException) when (File.Exists(path) && IsHeld(path))
        {
            return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    public void Dispose() => _file.Dispose();

    private static bool IsHeld(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
