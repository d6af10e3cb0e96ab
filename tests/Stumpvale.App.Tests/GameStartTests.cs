/*
 * Runs GameStart.Begin on real temporary folders and checks what a start locks, opens, reports and
 * leaves behind. The cases cover a free folder, unusable files, a folder held by another game, a
 * scripted play and a relative folder setting. Begin's work has to be awaited with WaitUntilReady
 * or WaitForSaves before its results are read, and disposing the start ends its hold on the
 * folder. xUnit builds a new instance for each case, so no two cases share _folder.
 */
using Stumpvale.Engine;
using Stumpvale.Engine.Tests.Platform;
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.App.Tests;

/// <summary>The start's work that needs no window, done while the window opens.</summary>
public sealed class GameStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-start-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_start_on_a_free_folder_holds_it_opens_its_saves_and_log_there_and_decodes_every_interface_picture()
    {
        // The explicit block ends the start before the lock is tried again below.
        using (var start = GameStart.Begin(new AppOptions { DataFolder = _folder }, scripted: false))
        {
            start.WaitUntilReady();

            Assert.False(start.AlreadyRunning);
            Assert.Equal(_folder, start.Folder);
            Assert.False(start.UsesScratchFolder);
            Assert.True(File.Exists(Path.Combine(_folder, DataFolder.DatabaseFileName)), "the saves were not opened in the folder");
            Assert.True(File.Exists(Path.Combine(_folder, DataFolder.LogFileName)), "the log was not opened in the folder");
            // A second Take must be turned away even though it comes from the same process.
            Assert.True(InstanceLock.Take(_folder).State == LockState.HeldByAnother, "the folder is not held while the game runs");
            Assert.Contains(start.Interface, sprite => sprite.Name == "logo");
            // TakePictures hands the set over: the first caller gets one picture per interface
            // sprite and disposes them, and a second call gets null.
            using var pictures = start.TakePictures();
            Assert.Equal(start.Interface.Length, pictures?.Count);
            Assert.Null(start.TakePictures());
        }
        var after = InstanceLock.Take(_folder);
        Assert.True(after.State == LockState.Taken, "the folder is still held after the game");
        // The lock now belongs to the test, which has to release it before Dispose deletes the
        // folder.
        after.Lock?.Dispose();
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("link")]
    [InlineData("folder")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_start_with_no_plain_file_for_its_log_and_saves_gets_ready_and_keeps_the_saves_in_memory(string kind)
    {
        // Both paths are occupied before Begin, so the start meets them when it opens its log and
        // saves.
        HostileFile.Make(kind, Path.Combine(_folder, DataFolder.LogFileName));
        HostileFile.Make(kind, Path.Combine(_folder, DataFolder.DatabaseFileName));

        // The end of the start is bounded too: it waits for the work a blocked open would never finish.
        var (alreadyRunning, trouble, saving) = Bounded.Within(20, () =>
        {
            using var start = GameStart.Begin(new AppOptions { DataFolder = _folder }, scripted: false);
            start.WaitUntilReady();
            // The values are copied out because the start is disposed as the lambda returns.
            return (start.AlreadyRunning, start.Store.Status.Trouble, start.Store.Writer is not null);
        });

        Assert.False(alreadyRunning);
        Assert.Equal(SaveTrouble.UnusableFile, trouble);
        // No writer means that nothing is being saved to disk, although the game still got ready.
        Assert.False(saving);
        HostileFile.AssertUntouched(kind, _folder);
    }

    [Fact]
    public void A_start_on_a_folder_another_game_holds_stops_at_the_lock_and_opens_nothing_there()
    {
        // The test itself plays the other game by holding the lock until the start has been
        // disposed.
        var other = InstanceLock.Take(_folder);
        Assert.Equal(LockState.Taken, other.State);
        using (other.Lock)
        using (var start = GameStart.Begin(new AppOptions { DataFolder = _folder }, scripted: false))
        {
            // The lock's outcome must already be known once the saves are settled, so
            // AlreadyRunning is read before the wait for everything else.
            start.WaitForSaves();
            Assert.True(start.AlreadyRunning);
            start.WaitUntilReady();

            // Nobody listens for the other game here, so nothing could be brought to the front.
            Assert.False(start.RaisedOther);
            Assert.Empty(start.Interface);
            Assert.Null(start.TakePictures());
            // The one file allowed is the lock file from the test's own Take; a database or log
            // here would mean the start went past the lock.
            Assert.Equal([InstanceLock.FileName], Directory.GetFiles(_folder).Select(Path.GetFileName));
        }
    }

    [Fact]
    public void A_scripted_play_starts_in_a_fresh_folder_of_its_own_that_goes_with_it()
    {
        string folder;
        // A data folder is given as well, to show that a scripted play ignores it and leaves it
        // empty.
        using (var start = GameStart.Begin(new AppOptions { DataFolder = _folder, FrameBench = true }, scripted: true))
        {
            start.WaitUntilReady();
            Assert.True(start.UsesScratchFolder);
            // Kept outside the block, because the check that the folder is gone comes after the
            // start is disposed.
            folder = start.Folder!;
            Assert.NotEqual(_folder, folder);
            Assert.True(File.Exists(Path.Combine(folder, DataFolder.DatabaseFileName)));
        }
        Assert.False(Directory.Exists(folder));
        Assert.Empty(Directory.GetFiles(_folder));
    }

    /// <summary>
    /// With the socket name, the folder must end up holding the taken lock file and the pipe. With
    /// the lock name both are the same entry, which Distinct reduces to one.
    /// </summary>
    [Theory]
    [InlineData(InstanceLock.FileName)]
    [InlineData(FrontRequests.FileName)]
    public void A_start_whose_lock_or_socket_path_is_a_pipe_plays_from_memory_and_names_it(string name)
    {
        var path = Path.Combine(_folder, name);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])) mkfifo.WaitForExit();

        using (var start = GameStart.Begin(new AppOptions { DataFolder = _folder }, scripted: false))
        {
            start.WaitUntilReady();

            Assert.False(start.AlreadyRunning);
            // No folder is in use, yet the store's status still carries the full path of the pipe
            // so that the player can be told.
            Assert.Null(start.Folder);
            Assert.Equal(SaveTrouble.UnusableFile, start.Store.Status.Trouble);
            Assert.Equal(path, start.Store.Status.Folder);
        }
        // Nothing of the saves: no database, no log; the lock file, once taken, stays as it always does.
        Assert.Equal(new[] { InstanceLock.FileName, name }.Distinct().Order(), Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_relative_data_folder_setting_plays_from_memory_and_makes_nothing_where_the_game_started()
    {
        // A relative setting would resolve against the current directory, so its entries are
        // recorded to show that nothing was added.
        var before = Directory.GetFileSystemEntries(Environment.CurrentDirectory);
        // The variable belongs to the whole process, so the finally block clears it even when an
        // assertion fails.
        Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, "relative-saves");
        try
        {
            using var start = GameStart.Begin(new AppOptions(), scripted: false);
            start.WaitUntilReady();

            Assert.Null(start.Folder);
            Assert.Equal(SaveTrouble.FolderSetting, start.Store.Status.Trouble);
        }
        finally
        {
            Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, null);
        }
        Assert.Equal(before, Directory.GetFileSystemEntries(Environment.CurrentDirectory));
    }
}
