/*
 * Damages a real SQLite file, or leaves behind what a broken-off recovery would, and checks what
 * the next SqlitePreferenceStore.Open makes of it. MakeDamagedDatabase builds the tables and
 * zeroes two pages of preferences, and ReadableRows then notes which rows can still be read. That
 * has to happen before the first Open, because opening is what starts the recovery. Kills are
 * played by an exception thrown from the AtStep hook.
 */
using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine.Tests.Storage;

/// <summary>A damaged database is rebuilt with every table's readable rows, and no kill at any moment of it leaves less.</summary>
public sealed class RecoveryTests : StoreFolderTest
{
    /// <summary>
    /// Enough rows to spread preferences over several leaf pages, which the damage needs: 300 keys
    /// of 39 characters are 11,700 bytes of text alone, against SQLite's default page of 4096.
    /// </summary>
    private const int Rows = 300;

    [Fact]
    public void Recovery_keeps_the_consent_answer_and_the_queued_events_beside_the_preferences()
    {
        MakeDamagedDatabase();

        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);

        // Some rows must survive and some must be lost; finding all 300 would mean the damage had
        // hit nothing. Each value equals its row number, and -1 marks a missing key.
        Assert.InRange(Enumerable.Range(0, Rows).Count(row => store.GetInt(Key(row), -1) == row), 1, Rows - 1);
        using var check = RawDatabase.Connect(DatabasePath);
        Assert.Equal(1L, RawDatabase.Scalar(check, "SELECT accepted FROM ad_consent WHERE id = 1"));
        Assert.Equal(3L, RawDatabase.Scalar(check, "SELECT COUNT(*) FROM analytics_events"));
        // The event inserted second must still have id 2, so recovery keeps the ids as well as the
        // number of rows.
        Assert.Equal("level won", RawDatabase.Scalar(check, "SELECT name FROM analytics_events WHERE id = 2"));
        Assert.Equal("ok", RawDatabase.Scalar(check, "PRAGMA integrity_check"));
    }

    [Theory]
    [InlineData("recovery:built")]
    [InlineData("recovery:moved-aside")]
    [InlineData("recovery:in-place")]
    public void A_kill_between_the_steps_of_recovery_loses_nothing_on_the_next_start(string killedAfter)
    {
        MakeDamagedDatabase();
        var expected = ReadableRows();
        // The hook throws when recovery reports the chosen step, so the files stay as they are at
        // that moment for the next Open to find.
        var options = StoreOptions.Default with { AtStep = step => { if (step == killedAfter) throw new ProcessKilled(); } };

        Assert.Throws<ProcessKilled>(() => SqlitePreferenceStore.Open(DatabasePath, Log, options));

        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);
        Assert.All(expected, row => Assert.Equal(row.Value, store.GetInt(row.Key)));
        Assert.True(store.Status.CanSave);
        Assert.False(File.Exists(DatabasePath + DatabaseRecovery.BuildingSuffix));
        // Exactly one copy may be set aside, even though recovery was started twice.
        var aside = Assert.Single(DamagedDatabase.CopiesOf(DatabasePath));
        // The copy must still fail its check, which shows that it is the damaged file and not the
        // rebuilt one.
        Assert.Throws<SqliteException>(() => CountRows(aside));
        using var check = RawDatabase.Connect(DatabasePath);
        Assert.Equal(1L, RawDatabase.Scalar(check, "SELECT accepted FROM ad_consent WHERE id = 1"));
    }

    [Fact]
    public void An_unfinished_copy_left_with_no_database_goes_into_place_and_a_half_built_one_is_dropped()
    {
        MakeDamagedDatabase();
        var expected = ReadableRows();
        // This text is no database, so the next start must get the rows from the damaged file and
        // remove the leftover.
        File.WriteAllText(DatabasePath + DatabaseRecovery.BuildingSuffix, "half a file");

        using var store = SqlitePreferenceStore.Open(DatabasePath, Log);

        Assert.All(expected, row => Assert.Equal(row.Value, store.GetInt(row.Key)));
        Assert.False(File.Exists(DatabasePath + DatabaseRecovery.BuildingSuffix));
    }

    [Fact]
    public void An_empty_database_put_in_place_before_its_rows_were_copied_gets_them_back_under_the_rules()
    {
        // What an earlier recovery left when it was killed after making a fresh file and before copying into it.
        using (var old = SqlitePreferenceStore.Open(DatabasePath, Log))
        {
            old.SetInt("TstRoundUp", 5);
            old.SetInt("TstLvl1", 500);
            old.SetInt("volume", 7);
        }
        // Moves the filled database away under the name of a damaged copy; its path is kept to be
        // looked for in the log.
        var aside = DamagedDatabase.MoveAside(DatabasePath, DateTime.UtcNow);
        using (var fresh = SqlitePreferenceStore.Open(DatabasePath, Log))
        {
            // Both keys also exist in the old copy with other values, while TstLvl1 is left out so
            // that it can only come from there.
            fresh.SetInt("TstRoundUp", 1);
            fresh.SetInt("volume", 3);
        }

        using (var store = SqlitePreferenceStore.Open(DatabasePath, Log))
        {
            // The rules decide between old and new: TstRoundUp keeps the higher 5 over 1, volume
            // has no rule and stays at the newer 3, and TstLvl1 is filled in with 500.
            store.UseRules(new PreferenceRules().KeepHighest("TstRoundUp"));
            Assert.Equal(5, store.GetInt("TstRoundUp"));
            Assert.Equal(500, store.GetInt("TstLvl1"));
            Assert.Equal(3, store.GetInt("volume"));
            Assert.Contains(Log.Entries, entry => entry.Message.Contains(aside));
        }

        // Opening once more must add no log entry, so the copy set aside is not brought in a
        // second time.
        var entries = Log.Entries.Count;
        using var again = SqlitePreferenceStore.Open(DatabasePath, Log);
        again.UseRules(new PreferenceRules().KeepHighest("TstRoundUp"));
        Assert.Equal(5, again.GetInt("TstRoundUp"));
        Assert.Equal(entries, Log.Entries.Count);
    }

    private Dictionary<string, int> ReadableRows() => SurvivingRows.Read(DatabasePath);

    /// <summary>A WAL database with preferences, a consent answer and queued events, with two leaf pages of the preferences wiped.</summary>
    private void MakeDamagedDatabase()
    {
        long rootPage;
        using (var connection = RawDatabase.Connect(DatabasePath))
        {
            RawDatabase.Execute(connection,
                "CREATE TABLE preferences(key TEXT PRIMARY KEY, value INTEGER NOT NULL)",
                "CREATE TABLE ad_consent(id INTEGER PRIMARY KEY CHECK (id = 1), accepted INTEGER NOT NULL, recorded_at TEXT NOT NULL)",
                "INSERT INTO ad_consent VALUES (1, 1, '2026-12-24T10:00:00Z')",
                "CREATE TABLE analytics_events(id INTEGER PRIMARY KEY AUTOINCREMENT, logged_at TEXT NOT NULL, name TEXT NOT NULL, " +
                "parameters TEXT NOT NULL, session_id TEXT NOT NULL, collected INTEGER NOT NULL)",
                "INSERT INTO analytics_events(logged_at, name, parameters, session_id, collected) VALUES " +
                "('2026-12-24T10:00:00.000Z', 'app open', '{}', 's1', 1), ('2026-12-24T10:01:00.000Z', 'level won', '{}', 's1', 1), " +
                "('2026-12-24T10:02:00.000Z', 'app close', '{}', 's1', 0)");
            // Begun before the command is created, because CreateCommand hands the connection's
            // current transaction to the command. One transaction also spares a commit for each of
            // the 300 rows.
            using var transaction = connection.BeginTransaction();
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO preferences VALUES ($key, $value)";
            var key = insert.Parameters.Add("$key", SqliteType.Text);
            var value = insert.Parameters.Add("$value", SqliteType.Integer);
            for (var row = 0; row < Rows; row++)
            {
                key.Value = Key(row);
                value.Value = row;
                insert.ExecuteNonQuery();
            }
            transaction.Commit();
            // SQLite numbers its pages from 1, and the root page is where the search for the
            // leaves starts.
            rootPage = (long)RawDatabase.Scalar(connection, "SELECT rootpage FROM sqlite_schema WHERE name = 'preferences'")!;
        }
        // Read only after the connection is closed, and since it is unpooled, closing it really
        // releases the file.
        var bytes = File.ReadAllBytes(DatabasePath);
        var file = new PageFile(bytes);
        // ChildPages asserts that the root is an interior page, so a table small enough for one
        // page would fail here.
        var leaves = file.ChildPages(rootPage);
        // PageFile works directly on the bytes array, so wiping changes what is written back
        // below. With four or more leaves, the second and the second to last are different pages,
        // and the first and last stay readable.
        file.Wipe(leaves[1]);
        file.Wipe(leaves[^2]);
        File.WriteAllBytes(DatabasePath, bytes);
    }

    /// <summary>
    /// Counts the rows only if the file passes quick_check. Any verdict but "ok" becomes a
    /// SqliteException, so damage that leaves the count itself working is still noticed.
    /// </summary>
    private static long CountRows(string path)
    {
        using var connection = RawDatabase.Connect(path);
        RawDatabase.Execute(connection, "PRAGMA quick_check");
        var verdict = RawDatabase.Scalar(connection, "PRAGMA quick_check") as string;
        if (verdict != "ok") throw new SqliteException(verdict, 11);
        return (long)RawDatabase.Scalar(connection, "SELECT COUNT(*) FROM preferences")!;
    }

    /// <summary>
    /// Four digits give all keys the same length and make their text order match the row order.
    /// </summary>
    private static string Key(int row) => $"key-{row:D4}-with-some-length-to-fill-pages";




    /// <summary>
    /// Assert.Throws matches the exact type, so a type of its own keeps a real storage error from
    /// passing as the simulated kill.
    /// </summary>
    private sealed class ProcessKilled : Exception;
}
