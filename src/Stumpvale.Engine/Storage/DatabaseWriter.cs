using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// The one thread that writes to a database, so that no frame waits for the disk. Writes are applied in the order they
/// were handed over; those that gather while a commit is under way go into the next transaction together, so a burst
/// of them costs one sync to disk. Writes made inside a <see cref="BeginGroup">group</see> are held until it closes and
/// then committed together, so a kill finds all of them on disk or none. A write that fails stops every later one for the run: the trouble goes to the
/// <see cref="SaveStatus"/>, which the game tells the player about, and what the game holds in memory stays as it is.
/// <see cref="Dispose"/> waits until everything handed over before it is written. Thread-safe.
/// </summary>
public sealed class DatabaseWriter : IDisposable
{
    // How long a crashing game waits for the writes it handed over before it goes.
    private static readonly TimeSpan CrashWait = TimeSpan.FromSeconds(2);

    private readonly object _gate = new();
    // Writes (IDatabaseWrite) and tasks (IWriterTask), in the order they came.
    private readonly Queue<object> _pending = new();
    // Tasks handed over while a group is open run after it, so that none splits the group's commit.
    private readonly List<IWriterTask> _afterGroup = [];
    private readonly List<IDatabaseWrite> _batch = [];
    private readonly Func<SqliteConnection> _connect;
    private readonly SaveStatus? _status;
    private readonly ILog _log;
    private readonly StoreOptions _options;
    private Thread? _thread;
    private SqliteConnection? _connection;
    private long _queued;
    private long _taken;
    private int _openGroups;
    // The number of writes handed over before the open group began; the writer takes nothing beyond it.
    private long _groupStart = long.MaxValue;
    private long _finished;
    private long _durable;
    private bool _failed;
    private bool _stopping;

    /// <summary>
    /// A writer on the connection <paramref name="connect"/> gives, asked for on the writer's thread the first time it is
    /// needed; the connection is the writer's from then on, and closed when it stops.
    /// </summary>
    public DatabaseWriter(Func<SqliteConnection> connect, SaveStatus? status, ILog log) : this(connect, status, log, StoreOptions.Default)
    {
    }

    internal DatabaseWriter(Func<SqliteConnection> connect, SaveStatus? status, ILog log, StoreOptions options)
    {
        _connect = connect;
        _status = status;
        _log = log;
        _options = options;
    }

    /// <summary>How many writes and tasks were handed over so far; each has the number it was handed over as.</summary>
    public long Queued
    {
        get { lock (_gate) return _queued; }
    }

    /// <summary>How many of the first writes handed over are committed to disk: everything up to this number is kept.</summary>
    public long Durable
    {
        get { lock (_gate) return _durable; }
    }

    /// <summary>
    /// Hands a write over and returns at once; false when nothing is written any more in this run (a write failed, or
    /// the run could not save from the start), so the change holds for the run only.
    /// </summary>
    public bool Enqueue(IDatabaseWrite write)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            if (_failed || _status is { CanSave: false }) return false;
            Add(write);
            return true;
        }
    }

    /// <summary>
    /// Runs <paramref name="work"/> on the writer's thread after everything handed over before it, outside any of the
    /// writes' transactions; its result or failure comes back through the task, and a failure stops no writes.
    /// </summary>
    public Task<T> Run<T>(Func<SqliteConnection, T> work)
    {
        var task = new WriterTask<T>(work);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            if (_openGroups > 0) _afterGroup.Add(task);
            else Add(task);
        }
        return task.Completion;
    }

    /// <summary>
    /// Opens a group: every write handed over until it is disposed goes to the disk in one commit with the others, or
    /// not at all. Groups nest; the outermost one decides. Closing the writer commits a group left open.
    /// </summary>
    public IDisposable BeginGroup()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            if (_openGroups++ == 0) _groupStart = _queued;
        }
        return new WriteGroup(EndGroup);
    }

    /// <summary>
    /// Waits until everything handed over so far is written, or dropped after a failure; of an open group, only what
    /// came before it, since the group's writes wait for its end.
    /// </summary>
    public void WaitForWrites()
    {
        lock (_gate)
        {
            var target = Math.Min(_queued, _groupStart);
            while (_finished < target) Monitor.Wait(_gate);
        }
    }

    /// <summary>Writes everything handed over, then closes the connection.</summary>
    public void Dispose()
    {
        Thread? thread;
        lock (_gate)
        {
            if (_stopping) return;
            _stopping = true;
            ReleaseTasksAfterGroup();
            thread = _thread;
            Monitor.PulseAll(_gate);
        }
        if (thread is null)
        {
            _connection?.Dispose();
            return;
        }
        AppDomain.CurrentDomain.UnhandledException -= WriteBeforeCrash;
        thread.Join();
    }

    private void EndGroup()
    {
        lock (_gate)
        {
            if (--_openGroups > 0) return;
            _groupStart = long.MaxValue;
            ReleaseTasksAfterGroup();
            Monitor.PulseAll(_gate);
        }
    }

    private void ReleaseTasksAfterGroup()
    {
        foreach (var task in _afterGroup) Add(task);
        _afterGroup.Clear();
    }

    private void Add(object work)
    {
        _pending.Enqueue(work);
        _queued++;
        if (_thread is null)
        {
            // Background, so that a writer nobody disposed never keeps the process alive; every host disposes its own.
            _thread = new Thread(WriteUntilStopped) { IsBackground = true, Name = "Database writer" };
            _thread.Start();
            AppDomain.CurrentDomain.UnhandledException += WriteBeforeCrash;
        }
        Monitor.PulseAll(_gate);
    }

    /// <summary>A fault that ends the game runs no disposal: what the player did up to it still gets to the disk.</summary>
    private void WriteBeforeCrash(object? sender, UnhandledExceptionEventArgs e)
    {
        if (Thread.CurrentThread == _thread) return;
        lock (_gate)
        {
            // A group the fault cut short is left out whole.
            var target = Math.Min(_queued, _groupStart);
            var until = DateTime.UtcNow + CrashWait;
            while (_finished < target)
            {
                var left = until - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(_gate, left)) return;
            }
        }
    }

    private void WriteUntilStopped()
    {
        while (TakePending() is { } taken)
        {
            foreach (var work in taken)
            {
                if (work is IDatabaseWrite write)
                {
                    _batch.Add(write);
                    continue;
                }
                CommitBatch();
                ((IWriterTask)work).Run(Connection);
                Finished(1, written: true);
            }
            CommitBatch();
        }
        _connection?.Dispose();
    }

    /// <summary>
    /// Everything pending up to an open group, once there is some; null when the writer stops with nothing left. A
    /// group's writes are taken together, so they share one commit.
    /// </summary>
    private object[]? TakePending()
    {
        lock (_gate)
        {
            while (true)
            {
                var ready = _stopping ? _pending.Count : (int)Math.Clamp(_groupStart - _taken, 0, _pending.Count);
                if (ready > 0)
                {
                    var taken = new object[ready];
                    for (var i = 0; i < ready; i++) taken[i] = _pending.Dequeue();
                    _taken += ready;
                    return taken;
                }
                if (_stopping) return null;
                Monitor.Wait(_gate);
            }
        }
    }

    private void CommitBatch()
    {
        if (_batch.Count == 0) return;
        var written = !IsFailed() && TryCommit();
        Finished(_batch.Count, written);
        _batch.Clear();
    }

    private bool TryCommit()
    {
        var current = _batch[0];
        SqliteConnection? connection = null;
        try
        {
            connection = Connection();
            SqliteConnections.Execute(connection, "BEGIN IMMEDIATE");
            foreach (var write in _batch)
            {
                current = write;
                write.Apply(connection);
            }
            current = _batch[0];
            _options.Step("commit");
            SqliteConnections.Execute(connection, "COMMIT");
            return true;
        }
        catch (Exception failure) when (StorageFailure.IsStorageFailure(failure))
        {
            if (connection is not null) RollBack(connection);
            Fail(current, failure);
            return false;
        }
    }

    private void Fail(IDatabaseWrite write, Exception failure)
    {
        lock (_gate) _failed = true;
        var others = _batch.Count - 1;
        _log.Warning($"{write.Describe()}{(others > 0 ? $" and {others} other changes with it" : string.Empty)} could not be saved " +
                     $"({failure.Message}); this and every later change holds for this run only.");
        _status?.ReportFailure(failure);
    }

    private void Finished(int count, bool written)
    {
        lock (_gate)
        {
            _finished += count;
            if (written && !_failed) _durable = _finished;
            Monitor.PulseAll(_gate);
        }
    }

    private bool IsFailed()
    {
        lock (_gate) return _failed;
    }

    private SqliteConnection Connection() => _connection ??= _connect();

    private static void RollBack(SqliteConnection connection)
    {
        if (connection.State != System.Data.ConnectionState.Open || SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) != 0) return;
        try
        {
            SqliteConnections.Execute(connection, "ROLLBACK");
        }
        catch (SqliteException)
        {
            // Nothing more is written this run; the connection closes with the writer.
        }
    }
}
