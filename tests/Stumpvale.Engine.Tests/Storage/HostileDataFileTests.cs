/*
 * Puts something other than a plain file where the database, one of its companions or the log
 * belongs, then checks that the game carries on. HostileFile makes the obstacle and afterwards
 * confirms it was left untouched, while Bounded.Within keeps a blocked open from hanging the run.
 * A last test with plain files guards against refusing too much.
 */
using Stumpvale.Engine.Tests.Platform;
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Storage;

/// <summary>
/// A FIFO, a link or a folder where the saves or the log go never blocks, crashes or redirects the game: the saves run
/// from memory with the notice's trouble, the log goes on without its file, and one line says which file and why.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class HostileDataFileTests : StoreFolderTest
{
    /// <summary>
    /// Pairs each kind of obstacle with the database itself and with each companion suffix,
    /// including the one used while recovery builds a new file.
    /// </summary>
    public static TheoryData<string, string> DatabaseFiles()
    {
        var cases = new TheoryData<string, string>();
        foreach (var suffix in (string[])["", "-wal", "-shm", "-journal", DatabaseRecovery.BuildingSuffix])
        {
            foreach (var kind in HostileFile.Kinds) cases.Add(suffix, kind);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(DatabaseFiles))]
    public void The_saves_are_kept_in_memory_when_a_file_of_the_database_is_not_a_plain_file(string suffix, string kind)
    {
        // For a companion, an empty plain database is made first, so the companion is the only
        // thing wrong.
        if (suffix.Length > 0) File.WriteAllBytes(DatabasePath, []);
        HostileFile.Make(kind, DatabasePath + suffix);

        using var store = Bounded.Within(10, () => SqlitePreferenceStore.Open(DatabasePath, Log));
        store.SetInt("TstRoundUp", 3);
        store.WaitForWrites();

        Assert.Equal(3, store.GetInt("TstRoundUp"));
        // No writer exists in this state, so SetInt and WaitForWrites must work without one.
        Assert.Null(store.Writer);
        Assert.Equal(SaveTrouble.UnusableFile, store.Status.Trouble);
        // Status.Folder names the offending file here, not the folder around it.
        Assert.Equal(DatabasePath + suffix, store.Status.Folder);
        var warning = Assert.Single(Log.Entries);
        Assert.Contains(DatabasePath + suffix, warning.Message);
        HostileFile.AssertUntouched(kind, Folder.Root);
    }

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public void The_log_goes_on_without_a_file_in_its_place_that_is_not_a_plain_file(string kind)
    {
        var path = Folder.PathOf(DataFolder.LogFileName);
        HostileFile.Make(kind, path);
        var captured = new StringWriter();
        // Console.Error is shared by the whole process, so it is put back in the finally block
        // even when an assertion fails.
        var original = Console.Error;
        Console.SetError(captured);
        try
        {
            using var log = Bounded.Within(10, () => new GameLog(path, echoToStandardError: false, keepEntries: true));
            log.Warning("still logging");
            Assert.Single(log.Entries);
        }
        finally
        {
            Console.SetError(original);
        }

        // The line reaches standard error although echoing is off, as there is no log file to hold
        // it.
        var line = Assert.Single(captured.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(path, line);
        Assert.Contains("without a log file", line);
        HostileFile.AssertUntouched(kind, Folder.Root);
    }

    [Fact]
    public void A_plain_database_with_plain_companions_is_opened_and_saved_as_ever()
    {
        using (var store = SqlitePreferenceStore.Open(DatabasePath, Log))
        {
            store.SetInt("TstRoundUp", 3);
            // Checked while the store is open, because SQLite normally removes the "-wal" file
            // when the last connection closes.
            Assert.True(File.Exists(DatabasePath + "-wal"));
        }
        using var reopened = SqlitePreferenceStore.Open(DatabasePath, Log);

        Assert.Equal(3, reopened.GetInt("TstRoundUp"));
        Assert.True(reopened.Status.CanSave);
        Assert.Empty(Log.Entries);
    }
}
