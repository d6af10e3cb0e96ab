/*
 * Checks the commands that print and clear the queued analytics events, and the limits the queue
 * itself keeps. Events enter through LocalAnalyticsService, a DatabaseWriter or plain SQL. The
 * first two write in the background, so WaitForWrites must come before anything reads the table.
 * Print and Clear send results to _output and notices or problems to _messages, and return 0 for
 * success and 1 for failure.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Analytics;

namespace Stumpvale.Game.Tests.Analytics;

[Collection(GameCollection.Name)]
public sealed class AnalyticsQueueCommandsTests : IDisposable
{
    /// <summary>
    /// The 250 milliseconds make the expected lines show that times are printed with three
    /// decimals.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2026, 12, 23, 10, 15, 30, 250, TimeSpan.Zero);

    private readonly TempDatabase _database = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _messages = new();

    public void Dispose()
    {
        _output.Dispose();
        _messages.Dispose();
        _database.Dispose();
    }

    [Fact]
    public void Print_shows_every_queued_event_on_its_own_line_oldest_first()
    {
        var clock = new ManualClock(Start);
        var service = new LocalAnalyticsService(_database.DatabasePath, _database.Log, clock);
        // Collection is still off at this point. The event is queued all the same and carries that
        // state with it, so switching collection on afterwards does not change its mark.
        service.LogEvent("PictureMenuClicked");
        service.SetAnalyticsCollectionEnabled(true);
        // The clock moves only here: 30.250 plus 2 seconds gives 32.250 for both later events.
        // Their times are equal, so their order is that in which they were logged.
        clock.Advance(TimeSpan.FromSeconds(2));
        service.LogEvent("odi.json 3");
        service.LogEvent("post_score", "score", 42);
        service.WaitForWrites();

        var exit = AnalyticsQueueCommands.Print(_database.DatabasePath, _output, _messages);

        Assert.Equal(0, exit);
        Assert.Equal(
            [
                "2026-12-23T10:15:30.250Z\tPictureMenuClicked\t{}\t(collection off)",
                "2026-12-23T10:15:32.250Z\todi.json 3\t{}",
                "2026-12-23T10:15:32.250Z\tpost_score\t{\"score\":42}",
            ],
            Lines(_output));
        Assert.Empty(_messages.ToString());
    }

    [Fact]
    public void Rows_that_hold_no_readable_event_are_reported_and_the_rest_printed_with_a_failure()
    {
        // A table from outside the game, without its rules: times that are not times, empty columns.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={_database.DatabasePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText =
                "CREATE TABLE analytics_events(id INTEGER PRIMARY KEY, logged_at TEXT, name TEXT, parameters TEXT, session_id TEXT, collected INTEGER);" +
                "INSERT INTO analytics_events VALUES (1, '2026-12-23T10:15:30.250Z', 'first', '{}', 's', 1);" +
                "INSERT INTO analytics_events VALUES (2, 'yesterday', 'bad time', '{}', 's', 1);" +
                "INSERT INTO analytics_events VALUES (3, '2026-12-23T10:15:31.000Z', NULL, '{}', 's', 1);" +
                "INSERT INTO analytics_events VALUES (4, NULL, 'no time', '{}', 's', 1);" +
                "INSERT INTO analytics_events VALUES (5, '2026-12-23T10:15:32.000Z', 'last', '{}', 's', 0);";
            command.ExecuteNonQuery();
        }

        // Rows 1 and 5 can be read and are printed; rows 2, 3 and 4 lack a usable time or name and
        // get one message each. A single such row is enough for exit code 1, but it does not stop
        // the rest from being printed.
        var exit = AnalyticsQueueCommands.Print(_database.DatabasePath, _output, _messages);

        Assert.Equal(1, exit);
        Assert.Equal(["2026-12-23T10:15:30.250Z\tfirst\t{}", "2026-12-23T10:15:32.000Z\tlast\t{}\t(collection off)"], Lines(_output));
        var problems = Lines(_messages);
        Assert.Equal(3, problems.Length);
        Assert.Contains("Analytics row 2", problems[0]);
        Assert.Contains("'yesterday'", problems[0]);
        Assert.Contains("Analytics row 3", problems[1]);
        Assert.Contains("Analytics row 4", problems[2]);
    }

    [Fact]
    public void The_queue_keeps_its_newest_events_within_its_count_and_age()
    {
        // A small limit lets 50 events overflow the queue.
        var queue = new AnalyticsEventQueue(_database.DatabasePath, maxEvents: 20);
        using var writer = new DatabaseWriter(() => SqliteConnections.Open(_database.DatabasePath), status: null, _database.Log);
        void Append(DateTimeOffset loggedAt, string name)
        {
            writer.Enqueue(new AnalyticsEventWrite(queue, loggedAt, name, "{}", "s", collected: true));
            // Waiting after each event puts it in the table before the next one is queued and
            // before the reads below.
            writer.WaitForWrites();
        }
        for (var i = 0; i < 50; i++) Append(Start.AddSeconds(i), $"event {i}");

        var kept = queue.ReadAll();
        // Events 0 to 49 were written and 20 may stay, so 30 to 49 remain, oldest first.
        Assert.Equal(20, kept.Count);
        Assert.Equal("event 30", kept[0].Name);
        Assert.Equal("event 49", kept[^1].Name);

        // Age is measured back from the new event's own time, which puts the limit at Start plus
        // 35 seconds. Events 30 to 34 are older and go, while event 35 lies exactly on the limit
        // and stays. That leaves 15 old events and the new one, 16 in all, so the count limit of
        // 20 plays no part.
        Append(Start.AddDays(AnalyticsEventQueue.MaxAgeDays).AddSeconds(35), "much later");
        Assert.Equal(["event 35", "event 36", "event 37", "event 38", "event 39", "event 40", "event 41", "event 42", "event 43",
            "event 44", "event 45", "event 46", "event 47", "event 48", "event 49", "much later"], queue.ReadAll().Select(e => e.Name));
    }

    [Fact]
    public void Clear_deletes_every_event_and_says_how_many()
    {
        var service = new LocalAnalyticsService(_database.DatabasePath, _database.Log);
        for (var i = 0; i < 3; i++) service.LogEvent($"event {i}");
        service.WaitForWrites();

        Assert.Equal(0, AnalyticsQueueCommands.Clear(_database.DatabasePath, _output, _messages));
        // Clearing an empty queue is a success too and reports 0.
        Assert.Equal(0, AnalyticsQueueCommands.Clear(_database.DatabasePath, _output, _messages));

        Assert.Equal(["Deleted 3 queued analytics events.", "Deleted 0 queued analytics events."], Lines(_output));
        Assert.Empty(new AnalyticsEventQueue(_database.DatabasePath).ReadAll());
        // The service was created before the clearing and is still in use. It must be able to go
        // on writing to the same table afterwards.
        service.LogEvent("after clearing");
        service.WaitForWrites();
        Assert.Single(new AnalyticsEventQueue(_database.DatabasePath).ReadAll());
    }

    [Fact]
    public void Without_a_database_nothing_is_printed_or_created()
    {
        // Opening a SQLite database normally creates a missing file, so both commands have to
        // notice its absence first; the last check proves that they left none behind.
        Assert.Equal(0, AnalyticsQueueCommands.Print(_database.DatabasePath, _output, _messages));
        Assert.Equal(0, AnalyticsQueueCommands.Clear(_database.DatabasePath, _output, _messages));

        Assert.Equal(["Deleted 0 queued analytics events."], Lines(_output));
        // The notice about an empty queue goes to _messages, which keeps the printed output free
        // of anything but events.
        Assert.Equal(["No analytics events are queued."], Lines(_messages));
        Assert.False(File.Exists(_database.DatabasePath));
    }

    [Fact]
    public void A_file_that_is_not_a_database_fails_with_a_message()
    {
        File.WriteAllText(_database.DatabasePath, "this is not a database, only some text that is long enough to look like a header");

        Assert.Equal(1, AnalyticsQueueCommands.Print(_database.DatabasePath, _output, _messages));
        Assert.Equal(1, AnalyticsQueueCommands.Clear(_database.DatabasePath, _output, _messages));
        // Each command fails with a single line of its own.
        Assert.Equal(2, Lines(_messages).Length);
        Assert.Empty(_output.ToString());
    }

    /// <summary>
    /// Splitting at the line feed and trimming the carriage return gives the same lines on every
    /// platform.
    /// </summary>
    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r')).ToArray();
}
