using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Stumpvale.Engine;

/// <summary>
/// Takes the one-game lock on Linux: an exclusive flock on <c>stumpvale.lock</c>, which the system lets go of when the
/// process ends in any way. The lock is trusted only on a file that the player owns and nobody else may open, since
/// anyone who can open a file can hold a lock on it: a lock file that another user can open, or that this player
/// cannot open for writing, is replaced by a fresh private one (renamed over it) rather than taken as another copy
/// running or left unlocked. A link, a folder, a pipe or a device at that path is refused.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class LinuxLockTaker(string folder)
{
    // How long a start waits for another that is replacing the lock file at the same moment.
    private static readonly TimeSpan ReplacementWait = TimeSpan.FromSeconds(2);

    private readonly string _path = Path.Combine(folder, InstanceLock.FileName);

    public LockAttempt Take()
    {
        var found = Examine(out var handle);
        if (found is null) return Lock(handle!);
        return ReferenceEquals(found, MustReplace) ? Replace() : found;
    }

    /// <summary>
    /// Opens the lock file: null with the handle when it is the player's own; else what to do instead (a refusal with
    /// no reason: it must be replaced).
    /// </summary>
    private LockAttempt? Examine(out SafeFileHandle? handle)
    {
        handle = LinuxFiles.OpenPrivate(_path, LinuxCalls.ReadWrite | LinuxCalls.Create, out var error);
        if (handle.IsInvalid)
        {
            handle.Dispose();
            handle = null;
            return error switch
            {
                LinuxCalls.TooManyLinks or LinuxCalls.IsFolder or LinuxCalls.NoDevice => Refuse(error),
                LinuxCalls.AccessDenied or LinuxCalls.NotPermitted => MustReplace,
                // A read-only folder keeps no saves either, so there is nothing for two copies to undo.
                _ => LockAttempt.Unavailable,
            };
        }
        var identity = LinuxCalls.Identify(handle);
        var refusal = LinuxFiles.Refusal(_path, identity);
        if (refusal is null && IsPrivate(identity!.Value)) return null;
        handle.Dispose();
        handle = null;
        return refusal is null ? MustReplace : LockAttempt.Refuse(refusal);
    }

    private static LockAttempt MustReplace { get; } = new(LockState.Refused);

    private static bool IsPrivate(FileIdentity identity) => identity.Owner == LinuxCalls.EffectiveUser && !identity.IsOpenToOthers;

    private static LockAttempt Lock(SafeFileHandle handle)
    {
        var error = LinuxCalls.TryLock(handle);
        if (error == 0) return Taken(handle);
        handle.Dispose();
        return error == LinuxCalls.WouldBlock ? LockAttempt.Held : LockAttempt.Unavailable;
    }

    /// <summary>
    /// Puts a fresh private lock file in place of one the game cannot trust, holding its lock before it is in place.
    /// Copies that start together take turns here (a lock on the folder), and each looks again once it is its turn,
    /// so only the first replaces the file and the others find it held.
    /// </summary>
    private LockAttempt Replace()
    {
        using var turn = TakeTurn();
        var again = Examine(out var own);
        if (again is null) return Lock(own!);
        if (!ReferenceEquals(again, MustReplace)) return again;

        var fresh = Path.Combine(folder, $"{InstanceLock.FileName}.{Environment.ProcessId}-{Guid.NewGuid():N}");
        var handle = LinuxFiles.OpenPrivate(fresh, LinuxCalls.ReadWrite | LinuxCalls.Create | LinuxCalls.Exclusive, out var error);
        if (handle.IsInvalid)
        {
            handle.Dispose();
            return error is LinuxCalls.TooManyLinks or LinuxCalls.IsFolder ? Refuse(error) : LockAttempt.Unavailable;
        }
        if (LinuxCalls.TryLock(handle) != 0)
        {
            handle.Dispose();
            File.Delete(fresh);
            return LockAttempt.Unavailable;
        }
        try
        {
            File.Move(fresh, _path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            handle.Dispose();
            File.Delete(fresh);
            return LockAttempt.Refuse($"'{_path}' is not the player's own and cannot be replaced ({failure.Message}).");
        }
        return Taken(handle);
    }

    /// <summary>A lock on the folder itself for as long as a replacement takes; nothing when it cannot be had in time.</summary>
    private SafeFileHandle? TakeTurn()
    {
        var handle = LinuxFiles.OpenPrivate(folder, LinuxCalls.ReadOnly, out _);
        if (handle.IsInvalid)
        {
            handle.Dispose();
            return null;
        }
        var until = DateTime.UtcNow + ReplacementWait;
        while (LinuxCalls.TryLock(handle) == LinuxCalls.WouldBlock && DateTime.UtcNow < until) Thread.Sleep(20);
        return handle;
    }

    private LockAttempt Refuse(int error)
    {
        LinuxFiles.RefuseOrThrow(_path, error, out var refusal);
        return LockAttempt.Refuse(refusal!);
    }

    private static LockAttempt Taken(SafeFileHandle handle)
    {
        var file = new FileStream(handle, FileAccess.ReadWrite, bufferSize: 1);
        file.SetLength(0);
        using (var writer = new StreamWriter(file, leaveOpen: true)) writer.Write(Environment.ProcessId);
        file.Flush();
        return new LockAttempt(LockState.Taken, new InstanceLock(file));
    }
}
