/*
 * Exercises the preference store when SQLite refuses to open or write although the database itself
 * is sound. Most tests seed the file through WriteSave, cause a failure with an injected
 * exception, write protection or a second connection holding a lock, then open the store on the
 * same path and check its values, Status and log. Seeding and the store under test share
 * DatabasePath and Log, so a seeding run that logged anything would upset the entry counts.
 * Provoke instead raises genuine SQLite errors for the test of StorageFailure's sorting.
 */
using Microsoft.Data.Sqlite;
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Storage;

/// <summary>
/// Failures that say nothing about the file's health: the database is left as it is, the run reads what it can, saves
/// nothing more and says why.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SaveTroubleTests : StoreFolderTest
{
    /// <summary>Real SQLite result codes as SQLite reports them: 10 is an I/O error (4618 the shared memory's), 13 a full disk.</summary>
    [Theory]
    [InlineData(10, 4618, SaveTrouble.DiskError)]
    [InlineData(13, 13, SaveTrouble.DiskFull)]
    [InlineData(5, 5, SaveTrouble.Locked)]
    [InlineData(6, 6, SaveTrouble.Locked)]
    [InlineData(8, 8, SaveTrouble.ReadOnly)]
    [InlineData(3, 3, SaveTrouble.ReadOnly)]
    [InlineData(14, 14, SaveTrouble.ReadOnly)]
    public void A_failure_at_start_that_is_not_damage_leaves_the_save_in_place_and_reads_it(int code, int extendedCode, SaveTrouble expected)
    {
        // WriteSave has disposed its store by the time it returns, so the bytes read next are
        // those a closed store left behind.
        WriteSave(("TstRoundUp", 5), ("TstLvl1", 480));
        var before = File.ReadAllBytes(DatabasePath);
        // Only the step named "open" throws; the other steps run normally, which leaves the store
        // a way to read the save. The zero pause keeps repeated attempts from slowing the test.
        var options = StoreOptions.Default with
        {
            AtStep = step => { if (step == "open") throw new SqliteException("injected", code, extendedCode); },
            RetryPause = TimeSpan.Zero,
        };

        // The block closes the store before the file is compared, so a write made during closing
        // would be caught too.
        using (var store = SqlitePreferenceStore.Open(DatabasePath, Log, options))
        {
            Assert.Equal(5, store.GetInt("TstRoundUp"));
            Assert.Equal(480, store.GetInt("TstLvl1"));
            Assert.Equal(expected, store.Status.Trouble);
            Assert.False(store.Status.CanSave);
            // A change is still accepted and read back as 6 during the run, while the file keeps
            // 5.
            store.SetInt("TstRoundUp", 6);
            Assert.Equal(6, store.GetInt("TstRoundUp"));
        }

        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
        Assert.Empty(DamagedDatabase.CopiesOf(DatabasePath));
        // The predicate counts only warnings that name the database path, and exactly one must
        // match.
        Assert.Single(Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(DatabasePath));
        // Opened without the injected failure: the trouble belonged to the earlier run alone, and
        // the value is 5, not the unsaved 6.
        using var later = SqlitePreferenceStore.Open(DatabasePath, Log);
        Assert.Equal(5, later.GetInt("TstRoundUp"));
        Assert.True(later.Status.CanSave);
    }

    /// <summary>
    /// Each row holds the name Provoke switches on, the SQLite result code expected and whether it
    /// counts as damage. Only code 26 does.
    /// </summary>
    public static TheoryData<string, int, bool> RealFailures => new()
    {
        { "full", 13, false },
        { "busy", 5, false },
        { "read-only connection", 8, false },
        { "missing folder", 14, false },
        { "not a database", 26, true },
    };

    [Theory]
    [MemberData(nameof(RealFailures))]
    public void Real_sqlite_failures_are_sorted_into_damage_and_the_rest(string failure, int code, bool damage)
    {
        // The exception leaves through the using blocks in Provoke, so its connections are closed
        // before the assertions run.
        var thrown = Assert.Throws<SqliteException>(() => Provoke(failure));

        Assert.Equal(code, thrown.SqliteErrorCode);
        Assert.Equal(damage, StorageFailure.IsDamage(thrown));
        Assert.Equal(code is 5, StorageFailure.IsBusy(thrown));
        // Even the damage row must map to some trouble, so no failure here passes for a healthy
        // store.
        Assert.NotEqual(SaveTrouble.None, StorageFailure.TroubleOf(thrown, Folder.Root));
    }

    [Fact]
    public void A_read_only_database_file_is_read_and_said_at_start_not_after_the_first_failed_save()
    {
        WriteSave(("NmRoundUp", 4));
        // Declared before the store and so disposed after it: the store also closes under
        // protection, and write access is back before the base class deletes the folder.
        using var protection = WriteProtection.Of(DatabasePath);

        using var store = SqlitePreferenceStore.Open(DatabasePath, Log, protection.Options);
        Assert.Equal(4, store.GetInt("NmRoundUp"));
        Assert.Equal(SaveTrouble.ReadOnlyFile, store.Status.Trouble);
        Assert.Equal(DatabasePath, store.Status.ReadOnlyFile);
        // The last pass has i = 49 and sets 5 + 49 = 54. All 50 changes together may add nothing
        // to the single log entry made at start.
        for (var i = 0; i < 50; i++) store.SetInt("NmRoundUp", 5 + i);

        Assert.Equal(54, store.GetInt("NmRoundUp"));
        Assert.Single(Log.Entries);
    }

    [Fact]
    public void A_read_only_folder_still_gives_every_preference_of_an_intact_wal_database()
    {
        WriteSave(("ImgRoundUp", 2), ("ImgLvl1", 300), ("ImgLvl2", 410));
        using var protection = WriteProtection.Of(Folder.Root);

        using var store = SqlitePreferenceStore.Open(DatabasePath, Log, protection.Options);

        Assert.Equal(2, store.GetInt("ImgRoundUp"));
        Assert.Equal(410, store.GetInt("ImgLvl2"));
        // A protected folder is reported as ReadOnly together with the folder's path, whereas a
        // protected file gives ReadOnlyFile and the file's path.
        Assert.Equal(SaveTrouble.ReadOnly, store.Status.Trouble);
        Assert.Equal(Folder.Root, store.Status.Folder);
    }

    [Fact]
    public void A_database_locked_past_the_wait_is_read_and_left_alone()
    {
        WriteSave(("t20RoundUp", 6));
        using var other = RawDatabase.Connect(DatabasePath, timeoutSeconds: 1);
        // In WAL mode BEGIN EXCLUSIVE alone still lets others read; exclusive locking mode shuts
        // them out as well. The update writes each value back to itself, so the stored data stays
        // the same.
        RawDatabase.Execute(other, "PRAGMA locking_mode=EXCLUSIVE", "BEGIN EXCLUSIVE", "UPDATE preferences SET value = value");

        var options = StoreOptions.Default with { LockTimeout = TimeSpan.FromSeconds(1), OpenAttempts = 2, RetryPause = TimeSpan.Zero };
        // Disposed before the locking connection, so the lock is held for the store's whole life.
        using var store = SqlitePreferenceStore.Open(DatabasePath, Log, options);

        Assert.Equal(6, store.GetInt("t20RoundUp"));
        Assert.Equal(SaveTrouble.Locked, store.Status.Trouble);
        Assert.Empty(DamagedDatabase.CopiesOf(DatabasePath));
    }

    [Fact]
    public void A_lock_that_goes_within_the_wait_costs_nothing()
    {
        WriteSave(("TstRoundUp", 2));
        // Not a using declaration, because the callback below closes this connection while the
        // store is opening.
        var other = RawDatabase.Connect(DatabasePath, timeoutSeconds: 1);
        RawDatabase.Execute(other, "PRAGMA locking_mode=EXCLUSIVE", "BEGIN EXCLUSIVE", "UPDATE preferences SET value = value");
        // The lock goes when the store reports its "open" step. Setting the variable to null keeps
        // later attempts from disposing the connection again.
        var options = StoreOptions.Default with
        {
            LockTimeout = TimeSpan.FromSeconds(1),
            OpenAttempts = 3,
            RetryPause = TimeSpan.Zero,
            AtStep = step => { if (step == "open" && other is not null) { other.Dispose(); other = null; } },
        };

        using var store = SqlitePreferenceStore.Open(DatabasePath, Log, options);

        Assert.True(store.Status.CanSave);
        store.SetInt("TstRoundUp", 3);
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void A_save_that_fails_mid_run_is_said_once_and_the_file_is_not_asked_again()
    {
        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);
        store.SetInt("TstLvl1", 100);
        // Puts 100 in the file before the other connection takes the write lock; without the wait
        // that write could itself meet the lock.
        store.WaitForWrites();
        using (var other = RawDatabase.Connect(DatabasePath, timeoutSeconds: 1))
        {
            RawDatabase.Execute(other, "BEGIN IMMEDIATE", "UPDATE preferences SET value = value");
            // The last value is 101 + 199 = 300. Waiting inside the block makes the writes fail
            // while the lock is still held.
            for (var i = 0; i < 200; i++) store.SetInt("TstLvl1", 101 + i);
            store.WaitForWrites();
            Assert.Equal(SaveTrouble.Locked, store.Status.Trouble);
        }

        Assert.Equal(300, store.GetInt("TstLvl1"));
        Assert.Single(Log.Entries);
        using var reader = RawDatabase.Connect(DatabasePath, timeoutSeconds: 1);
        using var command = reader.CreateCommand();
        command.CommandText = "SELECT value FROM preferences WHERE key = 'TstLvl1'";
        // The lock is gone by now, yet the file still holds 100 while the store answers 300:
        // nothing was retried. SQLite integers come back as long, hence 100L.
        Assert.Equal(100L, command.ExecuteScalar());
    }

    /// <summary>
    /// Every case is meant to throw before its break; one that got through would fail the caller's
    /// Assert.Throws.
    /// </summary>
    private void Provoke(string failure)
    {
        switch (failure)
        {
            case "full":
                using (var connection = RawDatabase.Connect(DatabasePath, timeoutSeconds: 1))
                {
                    // At SQLite's default page size of 4096 bytes, three pages hold 12,288 bytes,
                    // so the 100,000-byte blob cannot fit and a full disk is not needed.
                    RawDatabase.Execute(connection, "CREATE TABLE t(x BLOB)", "PRAGMA max_page_count = 3", "INSERT INTO t VALUES (zeroblob(100000))");
                }
                break;
            case "busy":
                using (var holder = RawDatabase.Connect(DatabasePath, timeoutSeconds: 1))
                using (var waiter = SqliteConnections.Connect(DatabasePath, SqliteOpenMode.ReadWriteCreate, TimeSpan.FromSeconds(1)))
                {
                    // The table is created before the transaction begins, so it is committed and
                    // the waiter's insert fails on the lock, not on a missing table.
                    RawDatabase.Execute(holder, "CREATE TABLE t(x)", "BEGIN EXCLUSIVE", "INSERT INTO t VALUES (1)");
                    waiter.Open();
                    RawDatabase.Execute(waiter, "INSERT INTO t VALUES (2)");
                }
                break;
            case "read-only connection":
                // A read-only connection cannot create a database, so the file and its table must
                // exist first.
                WriteSave(("a", 1));
                using (var reader = SqliteConnections.Connect(DatabasePath, SqliteOpenMode.ReadOnly))
                {
                    reader.Open();
                    RawDatabase.Execute(reader, "INSERT INTO preferences VALUES ('b', 2)");
                }
                break;
            case "missing folder":
                // ReadWriteCreate creates a missing file but not its folder, so Open itself fails.
                using (var nowhere = SqliteConnections.Connect(Path.Combine(Folder.Root, "missing", "x.db"), SqliteOpenMode.ReadWriteCreate))
                {
                    nowhere.Open();
                }
                break;
            default:
                // SQLite checks the header when it first reads the file, so a query follows to
                // force that read.
                File.WriteAllText(DatabasePath, new string('z', 4096));
                using (var garbage = RawDatabase.Connect(DatabasePath, timeoutSeconds: 1))
                {
                    RawDatabase.Execute(garbage, "SELECT * FROM sqlite_master");
                }
                break;
        }
    }

    /// <summary>
    /// Writes the rows through the store itself, with default options. Callers use the file
    /// straight afterwards without WaitForWrites, so they rely on the dispose here to finish the
    /// writes.
    /// </summary>
    private void WriteSave(params (string Key, int Value)[] rows)
    {
        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);
        foreach (var (key, value) in rows) store.SetInt(key, value);
    }
}
