/*
 * Takes the one-game lock through TakeInstanceLock and checks the attempt it returns: Taken with a
 * Lock to dispose, HeldByAnother, or Refused with a reason. Before that, tests shape the lock path
 * with HostileFile, file modes, chown or chattr, or let HoldShared start a process that keeps a
 * shared lock on it. Some setups need root, and others choose their steps by whether the process
 * is privileged. Started processes are collected in _holders, and Dispose ends them before the
 * folder is removed.
 */
using System.Diagnostics;
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Platform;

/// <summary>
/// The one-game lock on Linux can be neither blocked nor bypassed: only a file the player alone can open counts, and
/// anything else at its path is refused or replaced, never taken as another copy running.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class LinuxLockTests : IDisposable
{
    /// <summary>
    /// Used as both user and group id; being a number, it needs no account name to be looked up.
    /// </summary>
    private const string Nobody = "65534";

    private readonly TempFolder _folder = new();
    private readonly IPlatform _linux = Platforms.For(isWindows: false);
    private readonly List<Process> _holders = [];

    private string LockPath => Path.Combine(_folder.Root, InstanceLock.FileName);

    public void Dispose()
    {
        foreach (var holder in _holders)
        {
            holder.Kill();
            // Kill does not wait for the process to end, so this does, before the folder is
            // deleted.
            holder.WaitForExit();
            holder.Dispose();
        }
        _folder.Dispose();
    }

    [Fact]
    public void A_new_lock_is_the_players_alone_and_a_second_take_finds_it_held_until_it_goes()
    {
        var first = _linux.TakeInstanceLock(_folder.Root);

        Assert.Equal(LockState.Taken, first.State);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(LockPath));
        // This second take comes from the same process, so the lock has to work between two opens
        // of the file. A lock owned by the whole process would let it through.
        Assert.Equal(LockState.HeldByAnother, _linux.TakeInstanceLock(_folder.Root).State);

        first.Lock!.Dispose();
        var next = _linux.TakeInstanceLock(_folder.Root);
        Assert.Equal(LockState.Taken, next.State);
        next.Lock!.Dispose();
    }

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public void A_lock_path_that_is_not_a_plain_file_is_refused_in_one_line_and_nothing_is_written_through_it(string kind)
    {
        HostileFile.Make(kind, LockPath);

        var attempt = _linux.TakeInstanceLock(_folder.Root);

        Assert.Equal(LockState.Refused, attempt.State);
        Assert.Null(attempt.Lock);
        Assert.Contains($"'{LockPath}'", attempt.Refusal);
        Assert.DoesNotContain('\n', attempt.Refusal!);
        // For the link kind this reads the target again, so a lock file opened or emptied through
        // the link would be caught.
        HostileFile.AssertUntouched(kind, _folder.Root);
    }

    [Theory]
    [InlineData("open to others, held shared by another user")]
    [InlineData("owned by another user, held shared by them")]
    [InlineData("not writable for the player")]
    public void A_lock_file_the_player_cannot_trust_is_replaced_by_a_private_one_which_then_counts(string setup)
    {
        // An old folder and lock file that others may read, as an older game or a loose creation mask left them.
        File.SetUnixFileMode(_folder.Root, (UnixFileMode)0b111_101_101);
        File.WriteAllText(LockPath, "");
        // Mode 644: others may read the file, which is enough for them to open it and hold a
        // shared lock.
        File.SetUnixFileMode(LockPath, (UnixFileMode)0b110_100_100);
        switch (setup)
        {
            case "open to others, held shared by another user":
                // Only root can start a process as another user. Without root the holder runs as
                // the player, and the file's being open to others is what is left to test.
                HoldShared(asNobody: Environment.IsPrivilegedProcess);
                break;
            case "owned by another user, held shared by them":
                // Giving a file away needs root, so this case fails at the assertion when run
                // without it.
                Assert.Equal(0, HostileFile.Run("chown", $"{Nobody}:{Nobody}", LockPath));
                HoldShared(asNobody: true);
                break;
            default:
                File.SetUnixFileMode(LockPath, UnixFileMode.UserRead);
                // Permission bits do not stop root from writing, so for root the file is made
                // unfit by its owner instead.
                if (Environment.IsPrivilegedProcess) Assert.Equal(0, HostileFile.Run("chown", $"{Nobody}:{Nobody}", LockPath));
                break;
        }

        var attempt = _linux.TakeInstanceLock(_folder.Root);

        // A shared lock on the old file would block an exclusive one on that same file. Taking it
        // therefore means that the lock sits on a new file at the path.
        Assert.Equal(LockState.Taken, attempt.State);
        using (attempt.Lock)
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(LockPath));
            Assert.Equal(Environment.UserName, new FileInfo(LockPath).UnixOwner());
            // A further take must meet the lock at this path; a lock left on a file no longer in
            // the folder would not be found.
            Assert.Equal(LockState.HeldByAnother, _linux.TakeInstanceLock(_folder.Root).State);
            // Replacing the file must leave no temporary or set-aside copy behind.
            Assert.Equal([InstanceLock.FileName], Directory.GetFiles(_folder.Root).Select(Path.GetFileName));
        }
    }

    [Fact]
    public void Copies_that_start_together_on_a_lock_file_to_replace_end_with_exactly_one_holder()
    {
        File.WriteAllText(LockPath, "");
        // Mode 666 makes the file one to be replaced, so all eight copies try to do so at once.
        File.SetUnixFileMode(LockPath, (UnixFileMode)0b110_110_110);
        // Holds each thread until all eight are ready, to make their attempts overlap. The danger
        // is that one copy replaces the file another has just locked, which would give two
        // holders.
        using var start = new Barrier(8);
        var attempts = new System.Collections.Concurrent.ConcurrentBag<LockAttempt>();

        var copies = Enumerable.Range(0, 8)
            .Select(_ => new Thread(() => { start.SignalAndWait(); attempts.Add(_linux.TakeInstanceLock(_folder.Root)); }))
            .ToList();
        foreach (var copy in copies) copy.Start();
        foreach (var copy in copies) copy.Join();

        Assert.Single(attempts, attempt => attempt.State == LockState.Taken);
        // The losers must see a running copy; a Refused here would mean that the race itself was
        // reported as a bad lock file.
        Assert.All(attempts.Where(attempt => attempt.State != LockState.Taken), attempt => Assert.Equal(LockState.HeldByAnother, attempt.State));
        // Locks are released only after every thread has been joined. Released earlier, one could
        // be taken again by a slower copy and be counted twice.
        foreach (var attempt in attempts) attempt.Lock?.Dispose();
        Assert.Equal([InstanceLock.FileName], Directory.GetFiles(_folder.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void An_immutable_lock_file_is_refused_so_no_copy_runs_beside_another_unlocked()
    {
        File.WriteAllText(LockPath, "");
        File.SetUnixFileMode(LockPath, (UnixFileMode)0b110_100_100);
        // The immutable flag keeps even root from deleting or renaming the file. Mode 644 asks for
        // a replacement and the flag prevents it, so refusal is the only outcome that does not run
        // unlocked.
        Assert.True(HostileFile.Run("chattr", "+i", LockPath) == 0, "this test needs root and a file system that takes chattr +i");
        try
        {
            var attempt = _linux.TakeInstanceLock(_folder.Root);

            Assert.Equal(LockState.Refused, attempt.State);
            Assert.Contains("cannot be replaced", attempt.Refusal);
            Assert.Equal([InstanceLock.FileName], Directory.GetFiles(_folder.Root).Select(Path.GetFileName));
        }
        finally
        {
            // Has to run even when an assertion fails, since the flag would also keep Dispose from
            // deleting the folder.
            HostileFile.Run("chattr", "-i", LockPath);
        }
    }

    /// <summary>Another process (another user's, as root) opens the lock file read-only and holds a shared lock on it.</summary>
    private void HoldShared(bool asNobody)
    {
        // setpriv changes user and group and then starts flock, which runs the shell only once it
        // has the lock. The shell prints `held` and becomes a sleep of 60 seconds, so a forgotten
        // holder ends by itself.
        var start = asNobody
            ? new ProcessStartInfo("setpriv", ["--reuid", Nobody, "--regid", Nobody, "--clear-groups", "flock", "--shared", LockPath, "sh", "-c", "echo held; exec sleep 60"])
            : new ProcessStartInfo("flock", ["--shared", LockPath, "sh", "-c", "echo held; exec sleep 60"]);
        start.RedirectStandardOutput = true;
        var holder = Process.Start(start)!;
        // Recorded before the check below, so that Dispose ends the process even if that check
        // fails.
        _holders.Add(holder);
        // Waits until the lock is really held. If the command fails, its output ends and ReadLine
        // gives null, which fails the test here and not later.
        Assert.Equal("held", holder.StandardOutput.ReadLine());
    }
}
