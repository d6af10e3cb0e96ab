/*
 * Runs the service against a real SQLite file in a folder of its own and reads the rows back
 * through a separate queue reader. Time moves only when a test advances the manual clock, except
 * in the many-threads test, which builds a service without it. The dependency check waits on the
 * manual scheduler until `RunAll`, whereas tests that only log events need no `RunAll`: reading
 * `Queue` first waits for the pending writes.
 */
using Microsoft.Data.Sqlite;
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Analytics;

namespace Stumpvale.Game.Tests.Analytics;

[Collection(GameCollection.Name)]
public sealed class LocalAnalyticsServiceTests : IDisposable
{
    private static readonly DateTimeOffset Start = new(2026, 12, 23, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so database,
    /// clock and scheduler are not shared between cases.
    /// </summary>
    private readonly TempDatabase _database = new();
    private readonly ManualClock _clock = new(Start);
    private readonly ManualScheduler _worker = new();
    private readonly LocalAnalyticsService _service;

    public LocalAnalyticsServiceTests() => _service = new LocalAnalyticsService(_database.DatabasePath, _database.Log, _clock, worker: new AnalyticsScheduler(_worker));

    private IReadOnlyList<QueuedAnalyticsEvent> Queue
    {
        // Each read waits for pending writes and then loads the whole table afresh, since an event
        // just logged may not be in the file yet. The wait covers `_service` only, not a service a
        // test builds for itself.
        get
        {
            _service.WaitForWrites();
            return new AnalyticsEventQueue(_database.DatabasePath).ReadAll();
        }
    }

    /// <summary>
    /// The service goes first because it uses the log and the file that the temporary database then
    /// disposes of and deletes. One test has already disposed of the service by now, so a second
    /// disposal must do no harm.
    /// </summary>
    public void Dispose()
    {
        _service.Dispose();
        _database.Dispose();
    }

    [Fact]
    public async Task The_dependency_check_completes_on_a_worker_thread_with_the_queue_ready()
    {
        var caller = Environment.CurrentManagedThreadId;
        var check = _service.CheckAndFixDependenciesAsync();
        // Attached before the work runs and marked synchronous, so the continuation runs on the
        // thread that completes the check and reports that thread's id. Attached after completion,
        // it could run on the caller and prove nothing.
        var completedOn = check.ContinueWith(_ => Environment.CurrentManagedThreadId, TaskContinuationOptions.ExecuteSynchronously);
        Assert.False(check.IsCompleted);

        // Joins its worker thread before returning, so the check is finished on the next line
        // without any waiting on time.
        _worker.RunAll();
        Assert.True(check.IsCompleted);
        Assert.Equal(DependencyStatus.Available, await check);
        Assert.NotEqual(caller, await completedOn);
        Assert.Empty(Queue);
        Assert.True(File.Exists(_database.DatabasePath));
    }

    [Fact]
    public async Task After_the_service_ended_a_late_check_and_late_events_leave_the_database_alone()
    {
        // Disposed before any check has run, so the database file was never made. Its absence at
        // the end shows that neither the late check nor the late event created it.
        _service.Dispose();

        var check = _service.CheckAndFixDependenciesAsync();
        _worker.RunAll();
        Assert.Equal(DependencyStatus.UnavailableOther, await check);
        _service.LogEvent("after the end");

        Assert.False(File.Exists(_database.DatabasePath));
    }

    [Fact]
    public async Task A_database_that_cannot_be_opened_makes_the_service_unavailable_and_logging_harmless()
    {
        // Passes the folder itself as the database path: it exists, but SQLite cannot open a
        // directory as a database file.
        var unusable = new LocalAnalyticsService(_database.Folder, _database.Log, _clock, worker: new AnalyticsScheduler(_worker));

        var check = unusable.CheckAndFixDependenciesAsync();
        _worker.RunAll();
        Assert.Equal(DependencyStatus.UnavailableOther, await check);
        unusable.LogEvent("PictureMenuClicked");
        unusable.WaitForWrites();

        // The count is exact, covering the failed check and the lost event between them.
        Assert.Equal(2, _database.Log.Entries.Count(entry => entry.Level == LogLevel.Warning));
    }

    /// <summary>
    /// Each row holds a call, the expected name and the expected JSON. A float widened to double
    /// keeps its float rounding, so 0.4f is stored as 0.4000000059604645 rather than 0.4. NaN has
    /// no JSON number and becomes the string "NaN"; quotes are escaped while ü stays as it is.
    /// </summary>
    public static TheoryData<Action<IAnalyticsService>, string, string> Events() => new()
    {
        { s => s.LogEvent("odi.json 3"), "odi.json 3", "{}" },
        { s => s.LogEvent("progress", "percent", (double)0.4f), "progress", """{"percent":0.4000000059604645}""" },
        { s => s.LogEvent("post_score", "score", 42), "post_score", """{"score":42}""" },
        { s => s.LogEvent("join_group", "group_id", "spoon \"welders\" ü"), "join_group", """{"group_id":"spoon \"welders\" ü"}""" },
        {
            s => s.LogEvent("level_up", new AnalyticsParameter("level", 5L), new AnalyticsParameter("character", "mrspoon"),
                new AnalyticsParameter("hit_accuracy", (double)3.14f)),
            "level_up", """{"level":5,"character":"mrspoon","hit_accuracy":3.140000104904175}"""
        },
        { s => s.LogEvent("odd", new AnalyticsParameter("ratio", double.NaN)), "odd", """{"ratio":"NaN"}""" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Every_event_is_queued_with_its_parameters_in_order_and_a_utc_timestamp(Action<IAnalyticsService> log, string name, string parameters)
    {
        // Moves off the start by an odd number of milliseconds, so a timestamp cut to whole
        // seconds, or taken when the service was built, would fail.
        _clock.Advance(TimeSpan.FromMilliseconds(1234));

        log(_service);

        var queued = Assert.Single(Queue);
        Assert.Equal(name, queued.Name);
        Assert.Equal(parameters, queued.Parameters);
        Assert.Equal(Start.AddMilliseconds(1234), queued.LoggedAt);
        // Equality of `DateTimeOffset` compares instants only: 12:00 +02:00 equals 10:00 UTC. The
        // offset therefore needs its own check.
        Assert.Equal(TimeSpan.Zero, queued.LoggedAt.Offset);
    }

    [Fact]
    public void Events_logged_while_collection_is_off_are_queued_and_marked_not_collected()
    {
        // Nothing has switched collection on yet, so this event expects the initial state to be
        // off. Each row keeps the setting in force when its event was logged, whatever is set
        // afterwards.
        _service.LogEvent("before");
        _service.SetAnalyticsCollectionEnabled(true);
        _service.LogEvent("while on");
        _service.SetAnalyticsCollectionEnabled(false);
        _service.LogEvent("after");

        Assert.Equal([("before", false), ("while on", true), ("after", false)], Queue.Select(e => (e.Name, e.Collected)));
    }

    [Fact]
    public void A_new_session_starts_only_after_more_idle_time_than_the_timeout()
    {
        _service.SetSessionTimeoutDuration(TimeSpan.FromMinutes(30));
        _service.LogEvent("first");
        // Idle time equal to the timeout keeps the session; the later step of 30 minutes and one
        // second ends it. With the timeout then cut to one minute, two idle minutes are enough for
        // the third.
        _clock.Advance(TimeSpan.FromMinutes(30));
        _service.LogEvent("still the first session");
        _clock.Advance(TimeSpan.FromMinutes(30) + TimeSpan.FromSeconds(1));
        _service.LogEvent("second");
        _service.SetSessionTimeoutDuration(TimeSpan.FromMinutes(1));
        _clock.Advance(TimeSpan.FromMinutes(2));
        _service.LogEvent("third");

        var sessions = Queue.Select(e => e.SessionId).ToArray();
        Assert.Equal(sessions[0], sessions[1]);
        // Four events with three distinct ids, the first two equal, leave only the pattern A, A,
        // B, C.
        Assert.Equal(3, sessions.Distinct().Count());
        Assert.Equal(TimeSpan.FromMinutes(1), _service.SessionTimeout);
    }

    [Fact]
    public async Task Events_logged_from_many_threads_at_once_are_all_queued()
    {
        const int Threads = 8;
        const int EventsEach = 60;
        var service = new LocalAnalyticsService(_database.DatabasePath, _database.Log);
        using var go = new ManualResetEventSlim();

        // Every writer blocks on the gate until it is set, so that they compete from the start.
        // `LongRunning` asks for a dedicated thread for each, so the blocked writers need not hold
        // up the thread pool.
        var writers = Enumerable.Range(0, Threads).Select(thread => Task.Factory.StartNew(() =>
        {
            go.Wait();
            for (var i = 0; i < EventsEach; i++)
            {
                // Alternates two overloads, so events with and without a parameter are written at
                // the same time.
                if (i % 2 == 0) service.LogEvent($"t{thread} e{i}");
                else service.LogEvent($"t{thread} e{i}", "n", i);
            }
        }, TaskCreationOptions.LongRunning)).ToArray();
        go.Set();
        await Task.WhenAll(writers);
        // Needed here because `Queue` waits for the writes of `_service`, not of this local
        // service.
        service.WaitForWrites();

        // Names such as "t3 e17" are unique, so 8 × 60 = 480 distinct names mean that no event was
        // lost.
        var names = Queue.Select(e => e.Name).ToHashSet();
        Assert.Equal(Threads * EventsEach, names.Count);
        Assert.Empty(_database.Log.Entries);
    }

    [Fact]
    public void A_queue_table_that_was_lost_is_made_again_for_the_next_event()
    {
        _service.LogEvent("kept");
        // The table must exist, with its row written, before it is dropped below.
        _service.WaitForWrites();
        // Without pooling, disposing of the connection really closes the file, so no idle handle
        // stands in the way of deleting the folder.
        using (var connection = new SqliteConnection($"Data Source={_database.DatabasePath};Pooling=False"))
        {
            connection.Open();
            using var drop = connection.CreateCommand();
            drop.CommandText = "DROP TABLE analytics_events";
            drop.ExecuteNonQuery();
        }

        _service.LogEvent("after the table was lost");

        // The first event went with its table, so only the later one remains.
        Assert.Equal(["after the table was lost"], Queue.Select(e => e.Name));
    }
}
