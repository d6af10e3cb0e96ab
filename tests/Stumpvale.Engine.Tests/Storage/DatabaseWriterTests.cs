/*
 * Drives SqlitePreferenceStore with a CommitGate hooked into its commit step, and compares three
 * views: what the store reads back, the writer's Queued and Durable counts, and what a second
 * connection finds in the file. The usual order is to close the gate, make a change, wait for the
 * writer to arrive, look or queue more, then open the gate and wait for the writes. Without the
 * wait for arrival, a test could not tell which changes the held commit contains.
 */
using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine.Tests.Storage;

/// <summary>
/// The store's writer thread: changes hold in memory at once and reach the file in order, a burst of them in one
/// commit, only what was committed counts as durable, a failure is said once and the run goes on from memory.
/// </summary>
public sealed class DatabaseWriterTests : StoreFolderTest
{
    [Fact]
    public void Changes_reach_the_file_in_the_order_they_were_made()
    {
        using var gate = new CommitGate();
        using (var store = SqlitePreferenceStore.Open(DatabasePath, Log, gate.Options))
        {
            for (var i = 0; i < 200; i++)
            {
                // "ends-set" is deleted after every third set, last at i = 198, so the set at 199
                // is the final word and must survive.
                store.SetInt("ends-set", i);
                store.SetInt("ends-deleted", i);
                if (i % 3 == 0) store.DeleteKeys(["ends-set"]);
            }
            store.DeleteKeys(["ends-deleted"]);
            store.SetInt("volume", 40);
            store.SetInt("volume", 70);
        }

        // Disposing the store above has drained the queue, so the file can be read without a wait.
        Assert.Equal(199L, Stored("ends-set"));
        Assert.Null(Stored("ends-deleted"));
        Assert.Equal(70L, Stored("volume"));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Changes_made_while_a_commit_is_under_way_share_the_next_commit()
    {
        using var gate = new CommitGate();
        using var store = SqlitePreferenceStore.Open(DatabasePath, Log, gate.Options);
        gate.Close();
        store.SetInt("TstLvl1", 100);
        gate.WaitForArrival();

        // The held commit already carries 100 alone. These four changes queue behind it and go out
        // together, which gives two commits in all.
        store.SetInt("TstLvl1", 150);
        store.SetInt("TstRoundUp", 1);
        store.DeleteKeys(["SoundMuted"]);
        store.SetInt("TstLvl2", 90);
        gate.Open();
        store.WaitForWrites();

        Assert.Equal(2, gate.Commits);
        Assert.Equal(150L, Stored("TstLvl1"));
        Assert.Equal(90L, Stored("TstLvl2"));
        Assert.Equal(store.Writer!.Queued, store.Writer.Durable);
    }

    [Fact]
    public void A_change_is_read_back_at_once_and_counts_as_durable_only_once_its_commit_is_done()
    {
        using var gate = new CommitGate();
        using var store = SqlitePreferenceStore.Open(DatabasePath, Log, gate.Options);
        var writer = store.Writer!;
        store.SetInt("stars", 1);
        store.WaitForWrites();
        var before = writer.Durable;
        gate.Close();

        store.SetInt("stars", 2);
        gate.WaitForArrival();

        Assert.Equal(2, store.GetInt("stars"));
        Assert.Equal(before, writer.Durable);
        Assert.Equal(before + 1, writer.Queued);
        // The second connection still sees 1, because the gate holds the writer just before it
        // commits.
        Assert.Equal(1L, Stored("stars"));
        gate.Open();
        store.WaitForWrites();
        Assert.Equal(before + 1, writer.Durable);
        Assert.Equal(2L, Stored("stars"));
    }

    [Fact]
    public void A_failed_commit_is_reported_once_and_the_rest_of_the_run_holds_in_memory()
    {
        using var gate = new CommitGate();
        var store = SqlitePreferenceStore.Open(DatabasePath, Log, gate.Options);
        store.SetInt("TstRoundUp", 1);
        store.WaitForWrites();
        var durable = store.Writer!.Durable;
        // Code 13 is SQLite's "database or disk is full", which the store must turn into
        // SaveTrouble.DiskFull. It is set only after the first write is durable, so that value has
        // to survive.
        gate.Failure = new SqliteException("database or disk is full", 13);

        store.SetInt("TstRoundUp", 2);
        store.SetInt("TstLvl2", 300);
        store.WaitForWrites();

        Assert.Equal(SaveTrouble.DiskFull, store.Status.Trouble);
        var warning = Assert.Single(Log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("'TstRoundUp'", warning.Message);
        Assert.Contains("this run only", warning.Message);
        Assert.Equal(durable, store.Writer.Durable);

        // The count must stay here: after the failure the writer attempts no further commit, and
        // later changes live only in memory.
        var commits = gate.Commits;
        store.SetInt("TstRoundUp", 3);
        store.DeleteKeys(["TstLvl2"]);
        store.WaitForWrites();
        Assert.Equal(3, store.GetInt("TstRoundUp"));
        Assert.Equal(0, store.GetInt("TstLvl2"));
        Assert.Equal(commits, gate.Commits);
        Assert.Single(Log.Entries);
        store.Dispose();

        using var reopened = SqlitePreferenceStore.Open(DatabasePath, Log);
        // The file holds 1 from before the failure; neither 2 nor 3 was committed.
        Assert.Equal(1, reopened.GetInt("TstRoundUp"));
        Assert.Equal(0, reopened.GetInt("TstLvl2"));
    }

    [Fact]
    public async Task Closing_the_store_writes_every_change_still_waiting_first()
    {
        using var gate = new CommitGate();
        var store = SqlitePreferenceStore.Open(DatabasePath, Log, gate.Options);
        gate.Close();
        store.SetInt("key-0", 0);
        gate.WaitForArrival();
        for (var i = 1; i < 300; i++) store.SetInt($"key-{i}", i);
        // Dispose waits for the writer, which stands at the gate, so it runs on another thread and
        // leaves this one free to open the gate.
        var closing = Task.Run(store.Dispose);
        Assert.False(closing.IsCompleted);

        gate.Open();
        await closing;

        using var reopened = SqlitePreferenceStore.Open(DatabasePath, Log);
        // The default of -1 tells a lost "key-0" from its stored value of 0.
        Assert.All(Enumerable.Range(0, 300), i => Assert.Equal(i, reopened.GetInt($"key-{i}", -1)));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public async Task Writes_of_a_group_wait_for_its_end_and_then_share_one_commit_with_a_task_of_the_group_after_them()
    {
        using var gate = new CommitGate();
        using var store = SqlitePreferenceStore.Open(DatabasePath, Log, gate.Options);
        var writer = store.Writer!;
        store.SetInt("SoundVolume", 40);
        store.WaitForWrites();
        var commits = gate.Commits;
        var durable = writer.Durable;

        Task<long?> task;
        using (store.BeginGroup())
        {
            store.SetInt("TstLvl1", 300);
            // A task handed over inside the group (another thread's, say) runs after it, so it cannot split the commit.
            task = writer.Run(_ => Stored("TstLvl1"));
            // Ending the inner group must not release the writes, since the outer one is still
            // open.
            using (store.BeginGroup()) store.SetInt("TstRoundUp", 1);
            // This has to return although the group's writes are still held; waiting for them here
            // would never end.
            store.WaitForWrites();
            // Gives the writer time to commit too early, which the checks below would then catch.
            Thread.Sleep(50);

            Assert.Equal(300, store.GetInt("TstLvl1"));
            Assert.Null(Stored("TstLvl1"));
            Assert.False(task.IsCompleted);
            Assert.Equal(commits, gate.Commits);
            Assert.Equal(durable, writer.Durable);
        }
        store.WaitForWrites();

        // The task reads through its own connection, so 300 shows that the group was committed
        // before the task ran.
        Assert.Equal(300L, await task);
        Assert.Equal(commits + 1, gate.Commits);
        Assert.Equal(1L, Stored("TstRoundUp"));
        Assert.Equal(writer.Queued, writer.Durable);
    }

    [Fact]
    public void Closing_the_store_with_a_group_still_open_writes_the_group()
    {
        var store = SqlitePreferenceStore.Open(DatabasePath, Log);
        // The returned handle is dropped on purpose, so only Dispose can end the group.
        store.BeginGroup();
        store.SetInt("WindowX", 10);
        store.SetInt("WindowY", 20);
        store.Dispose();

        Assert.Equal(10L, Stored("WindowX"));
        Assert.Equal(20L, Stored("WindowY"));
    }

    /// <summary>
    /// Reads through a separate connection, so only committed values show. The result is null when
    /// the row is missing or its value is not an integer.
    /// </summary>
    private long? Stored(string key)
    {
        using var connection = RawDatabase.Connect(DatabasePath);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM preferences WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as long?;
    }
}
