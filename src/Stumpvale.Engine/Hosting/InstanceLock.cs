namespace Stumpvale.Engine;

/// <summary>
/// One game per data folder: a lock on a file in the folder, held for the life of the process. The system lets go of
/// it when the process ends in any way, so a killed game never blocks the next start. How it is held is the
/// platform's (<see cref="IPlatform.TakeInstanceLock"/>).
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "stumpvale.lock";

    private readonly FileStream _file;

    internal InstanceLock(FileStream file) => _file = file;

    /// <summary>Takes the lock of <paramref name="folder"/> on the system the game runs on.</summary>
    public static LockAttempt Take(string folder) => Platforms.Current.TakeInstanceLock(folder);

    public void Dispose() => _file.Dispose();
}
