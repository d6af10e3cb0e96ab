/*
 * Exercises the preference store against real database files: reading, writing, deleting,
 * reopening, and carrying on when the file is damaged, locked or unusable. Tests usually write
 * through one store, dispose it, and open a second on the same path to see what reached the file;
 * RawDatabase connections prepare or inspect the file from outside. MakeDamagedDatabase builds the
 * broken files, using Key and ValueOf so that a recovered row can be checked from its number
 * alone. Log is shared by the stores of a test, so its entry count covers reopening too.
 */
using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine.Tests.Storage;

public sealed class SqlitePreferenceStoreTests : StoreFolderTest
{
    /// <summary>
    /// Must be large enough for the table to spread over at least five leaf pages, which
    /// MakeDamagedDatabase asserts.
    /// </summary>
    private const int FixtureRows = 600;

    [Fact]
    public void Deleted_keys_read_as_never_set_now_and_after_reopening_and_the_rest_stay()
    {
        using (var store = SqlitePreferenceStore.Open(DatabasePath, Log))
        {
            store.SetInt("TstLvl1", 90);
            store.SetInt("TstRoundUp", 2);
            store.SetInt("SoundVolume", 40);

            // The list includes a key that was never stored, which must neither fail nor log
            // anything.
            store.DeleteKeys(["TstLvl1", "TstRoundUp", "never-set"]);

            Assert.Equal(0, store.GetInt("TstLvl1"));
            // A default other than 0 tells a deleted key from one whose value was merely set to 0.
            Assert.Equal(7, store.GetInt("TstRoundUp", 7));
            Assert.Equal(40, store.GetInt("SoundVolume"));
        }

        // The second store starts from the file, so it shows that the deletions were saved and not
        // just applied in memory.
        using var reopened = SqlitePreferenceStore.Open(DatabasePath, Log);
        Assert.Equal(0, reopened.GetInt("TstLvl1"));
        Assert.Equal(7, reopened.GetInt("TstRoundUp", 7));
        Assert.Equal(40, reopened.GetInt("SoundVolume"));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Values_survive_closing_and_reopening_and_absent_keys_give_the_default()
    {
        using (var store = SqlitePreferenceStore.Open(DatabasePath, Log))
        {
            store.SetInt("RoundScore", 504);
            store.SetInt("hearts", -3);
            // The second write to the key must replace the first, and uses the upper end of the
            // int range.
            store.SetInt("hearts", int.MaxValue);
        }

        using var reopened = SqlitePreferenceStore.Open(DatabasePath, Log);
        Assert.Equal(504, reopened.GetInt("RoundScore"));
        Assert.Equal(int.MaxValue, reopened.GetInt("hearts"));
        Assert.Equal(0, reopened.GetInt("never-set"));
        Assert.Equal(42, reopened.GetInt("never-set", 42));
        Assert.Equal(504, reopened.GetInt("RoundScore", 42));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Keys_match_exactly_case_included()
    {
        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);
        store.SetInt("Level", 3);

        Assert.Equal(3, store.GetInt("Level"));
        Assert.Equal(0, store.GetInt("level"));
        Assert.Equal(9, store.GetInt("LEVEL", 9));
        // The trailing space makes it a different key: names are not trimmed before the lookup.
        Assert.Equal(0, store.GetInt("Level "));
    }

    [Fact]
    public void A_write_is_in_the_file_once_the_writer_has_it_while_the_store_stays_open()
    {
        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);
        store.SetInt("stars", 7);
        // Writes are handed to a writer, so the file may lag behind SetInt until this returns.
        store.WaitForWrites();

        using var reader = RawDatabase.Connect(DatabasePath);
        Assert.Equal(7L, RawDatabase.Scalar(reader, "SELECT value FROM preferences WHERE key = 'stars'"));
        // WAL mode is recorded in the database file, so a separate connection sees the mode the
        // store chose.
        Assert.Equal("wal", RawDatabase.Scalar(reader, "PRAGMA journal_mode"));
    }

    [Fact]
    public void Tables_of_other_services_in_the_same_file_are_left_as_they_are()
    {
        // The file exists before the store first opens it but has no preferences table, so the
        // store has to add its own beside the foreign one.
        using (var other = RawDatabase.Connect(DatabasePath))
        {
            RawDatabase.Execute(other, "CREATE TABLE ad_consent(choice TEXT NOT NULL)", "INSERT INTO ad_consent VALUES ('granted')");
        }

        using (var store = SqlitePreferenceStore.Open(DatabasePath, Log))
        {
            store.SetInt("level", 2);
        }

        using var check = RawDatabase.Connect(DatabasePath);
        Assert.Equal("granted", RawDatabase.Scalar(check, "SELECT choice FROM ad_consent"));
        Assert.Equal(2L, RawDatabase.Scalar(check, "SELECT value FROM preferences WHERE key = 'level'"));
        Assert.Empty(Directory.GetFiles(Folder.Root, "*.damaged-*"));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Rows_without_a_32_bit_value_are_skipped_with_a_warning_and_the_rest_load()
    {
        using (var other = RawDatabase.Connect(DatabasePath))
        {
            // 5000000000 is above int.MaxValue (2147483647). The word cannot be converted by the
            // INTEGER column, so SQLite keeps it as text. Those are the two rows the warning
            // counts.
            RawDatabase.Execute(other,
                "CREATE TABLE preferences(key TEXT PRIMARY KEY, value INTEGER NOT NULL)",
                "INSERT INTO preferences VALUES ('good', 5), ('huge', 5000000000), ('word', 'five')");
        }

        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);

        Assert.Equal(5, store.GetInt("good"));
        Assert.Equal(0, store.GetInt("huge"));
        Assert.Equal(0, store.GetInt("word"));
        Assert.Single(Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("2 preference rows"));
        Assert.Empty(Directory.GetFiles(Folder.Root, "*.damaged-*"));
    }

    /// <summary>
    /// The names select a branch in MakeDamagedDatabase; the last one is handled by its default
    /// case.
    /// </summary>
    public static TheoryData<string> DamagedFixtures => new() { "random bytes", "truncated", "table root page wiped", "two middle leaf pages wiped" };

    [Theory]
    [MemberData(nameof(DamagedFixtures))]
    public void A_damaged_file_is_kept_aside_with_a_warning_and_a_fresh_store_starts_with_every_readable_row(string damage)
    {
        var (damagedBytes, expectedRecovered) = MakeDamagedDatabase(damage);

        // Declared outside the block because the rows recovered at the first opening are compared
        // with the reopened store below.
        Dictionary<int, int> recovered;
        using (var store = SqlitePreferenceStore.Open(DatabasePath, Log))
        {
            var warning = Assert.Single(Log.Entries);
            // The journal files may be moved along with the database under the same prefix, so
            // they are filtered out before expecting a single match.
            var aside = Assert.Single(Directory.GetFiles(Folder.Root, DataFolder.DatabaseFileName + ".damaged-*"), path => !path.EndsWith("-shm") && !path.EndsWith("-wal"));
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.Contains(DatabasePath, warning.Message);
            Assert.Contains(aside, warning.Message);
            // The 14 digits are a date and time to the second, and the end anchor rules out a
            // numbered suffix, since no earlier copy exists here.
            Assert.Matches(@"\.damaged-\d{14}$", aside);
            Assert.Equal(damagedBytes, File.ReadAllBytes(aside));

            // -1 can stand for a missing row because ValueOf gives no value below 11.
            recovered = Enumerable.Range(0, FixtureRows).Where(row => store.GetInt(Key(row), -1) != -1)
                .ToDictionary(row => row, row => store.GetInt(Key(row)));
            Assert.All(recovered, row => Assert.Equal(ValueOf(row.Key), row.Value));

            store.SetInt("after-recovery", 1);
        }

        // Where the exact count is unknown, recovery must still bring back something, yet not the
        // whole table: 1 to 599 rows.
        if (expectedRecovered is { } exactly) Assert.Equal(exactly, recovered.Count);
        else Assert.InRange(recovered.Count, 1, FixtureRows - 1);

        using var reopened = SqlitePreferenceStore.Open(DatabasePath, Log);
        // Still the one warning from the first opening, so the rebuilt file was accepted as
        // healthy.
        Assert.Single(Log.Entries);
        Assert.Equal(1, reopened.GetInt("after-recovery"));
        Assert.All(recovered, row => Assert.Equal(row.Value, reopened.GetInt(Key(row.Key))));
    }

    [Fact]
    public void A_damaged_file_never_overwrites_an_earlier_one_kept_aside()
    {
        var database = Folder.Write("stumpvale.db", "not a database at all, just text that is long enough to be read");
        Folder.Write("stumpvale.db-wal", "its journal");
        var earlier = Folder.Write("stumpvale.db.damaged-20261223100000", "kept from before");
        var when = new DateTime(2026, 12, 23, 10, 0, 0, DateTimeKind.Utc);

        var aside = DamagedDatabase.MoveAside(database, when);

        // The name for this second is taken, so a counter is added: damaged-20261223100000 becomes
        // damaged-20261223100000-2. The journal takes the suffix after the counter, so it still
        // pairs with its database.
        Assert.Equal(earlier + "-2", aside);
        Assert.Equal("kept from before", File.ReadAllText(earlier));
        Assert.StartsWith("not a database", File.ReadAllText(aside));
        Assert.Equal("its journal", File.ReadAllText(aside + "-wal"));
        Assert.False(File.Exists(database));
        Assert.False(File.Exists(database + "-wal"));
    }

    [Fact]
    public void A_location_that_cannot_hold_a_database_runs_from_memory_with_a_warning()
    {
        // A folder sits where the file should be, so SQLite can neither open nor create a database
        // there.
        Directory.CreateDirectory(DatabasePath);

        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);
        store.SetInt("level", 4);

        Assert.Equal(4, store.GetInt("level"));
        var warning = Assert.Single(Log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(DatabasePath, warning.Message);
        Assert.True(Directory.Exists(DatabasePath));
    }

    [Fact]
    public void A_file_locked_by_another_connection_is_left_alone_and_the_run_goes_on_from_memory()
    {
        using var other = RawDatabase.Connect(DatabasePath);
        RawDatabase.Execute(other, "CREATE TABLE preferences(key TEXT PRIMARY KEY, value INTEGER NOT NULL)", "INSERT INTO preferences VALUES ('level', 6)");
        RawDatabase.Execute(other, "BEGIN EXCLUSIVE");

        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);
        store.SetInt("stars", 2);

        Assert.Equal(2, store.GetInt("stars"));
        var warning = Assert.Single(Log.Entries);
        Assert.Contains(DatabasePath, warning.Message);
        Assert.Empty(Directory.GetFiles(Folder.Root, "*.damaged-*"));
        // Ends the lock while the store is still open; the checks below then show that the stored
        // row is intact and the value set during the lock was not written.
        RawDatabase.Execute(other, "ROLLBACK");
        Assert.Equal(6L, RawDatabase.Scalar(other, "SELECT value FROM preferences WHERE key = 'level'"));
        Assert.Null(RawDatabase.Scalar(other, "SELECT value FROM preferences WHERE key = 'stars'"));
    }

    [Fact]
    public void A_failed_write_logs_a_warning_and_keeps_the_value_for_the_run()
    {
        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);
        store.SetInt("level", 1);
        // The first write must be finished before the table is dropped, or it could be the one
        // that fails and the warning would no longer belong to the second value.
        store.WaitForWrites();
        using (var other = RawDatabase.Connect(DatabasePath))
        {
            RawDatabase.Execute(other, "DROP TABLE preferences");
        }

        store.SetInt("level", 2);
        store.WaitForWrites();

        Assert.Equal(2, store.GetInt("level"));
        var warning = Assert.Single(Log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("'level'", warning.Message);
    }

    /// <summary>The damaged file's bytes and how many rows a full salvage gets back, when that can be known exactly.</summary>
    private (byte[] Bytes, int? Recoverable) MakeDamagedDatabase(string damage)
    {
        if (damage == "random bytes")
        {
            var noise = new byte[8192];
            // The fixed seed gives the same bytes on each run, so a failure can be repeated.
            new Random(7).NextBytes(noise);
            File.WriteAllBytes(DatabasePath, noise);
            return (noise, 0);
        }

        long rootPage;
        using (var connection = RawDatabase.Connect(DatabasePath))
        {
            RawDatabase.Execute(connection,
                "CREATE TABLE preferences(key TEXT PRIMARY KEY, value INTEGER NOT NULL)",
                "CREATE TABLE analytics_queue(event TEXT)");
            // One transaction spares a commit for each of the 600 rows. The command is created
            // after it begins, so it takes part in it.
            using var transaction = connection.BeginTransaction();
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO preferences VALUES ($key, $value)";
            var key = insert.Parameters.Add("$key", SqliteType.Text);
            var value = insert.Parameters.Add("$value", SqliteType.Integer);
            for (var row = 0; row < FixtureRows; row++)
            {
                key.Value = Key(row);
                value.Value = ValueOf(row);
                insert.ExecuteNonQuery();
            }
            transaction.Commit();
            rootPage = (long)RawDatabase.Scalar(connection, "SELECT rootpage FROM sqlite_schema WHERE name = 'preferences'")!;
        }

        var bytes = File.ReadAllBytes(DatabasePath);
        // The wipes below have to change this same array, because it is what gets written back and
        // returned for comparison.
        var file = new PageFile(bytes);
        int? recoverable;
        switch (damage)
        {
            case "truncated":
                // Keeps the first two thirds of the file. How many rows lie in the lost part
                // depends on the page layout, so no exact count is given.
                bytes = bytes[..(bytes.Length * 2 / 3)];
                recoverable = null;
                break;
            case "table root page wiped":
                file.Wipe(rootPage);
                // The root page holds the links to the leaves, so without it no row is expected
                // back even though the leaves are untouched.
                recoverable = 0;
                break;
            default:
                var leaves = file.ChildPages(rootPage);
                Assert.True(leaves.Length >= 5, "the fixture needs a table of several leaf pages");
                // The second and the second-to-last leaf. With five leaves these are indexes 1 and
                // 3, so they are distinct and have intact neighbours.
                long[] wiped = [leaves[1], leaves[^2]];
                // Counted before wiping, since the cell count is stored in the page itself. A leaf
                // cell is one row: if the two leaves held 20 and 22, 558 rows would be expected.
                recoverable = FixtureRows - wiped.Sum(file.CellCount);
                foreach (var page in wiped) file.Wipe(page);
                break;
        }
        File.WriteAllBytes(DatabasePath, bytes);
        return (bytes, recoverable);
    }

    /// <summary>
    /// Row 7 gives question-0007-answered-correctly. The long key makes rows bigger, so the table
    /// fills more pages.
    /// </summary>
    private static string Key(int row) => $"question-{row:D4}-answered-correctly";

    /// <summary>
    /// Differs for each row, from 11 for row 0 to 22174 for row 599, so a value recovered under the
    /// wrong key is noticed.
    /// </summary>
    private static int ValueOf(int row) => (row * 37) + 11;
}
