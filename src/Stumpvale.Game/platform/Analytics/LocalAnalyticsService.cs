using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform.Analytics;

/// <summary>
/// Analytics without a network: every event is queued in the game's database with its parameters, a UTC timestamp
/// and its session, where the player can read or clear it from the command line. The time and session are taken when
/// the event is logged; the database's writer appends it on its own thread, in the order logged, with the game's other
/// saves, or a writer of the service's own when the host has none. Safe to call from any thread.
/// Events logged while collection is off are queued all the same and marked as not collected, so that nothing the
/// game logs goes unseen; an uploader would skip them. Once disposed it no longer touches the database: a check still
/// waiting for a worker thread finds the run over and leaves the file alone.
/// </summary>
internal sealed class LocalAnalyticsService : IAnalyticsService, IDisposable
{
    public static readonly TimeSpan DefaultSessionTimeout = TimeSpan.FromMinutes(30);

    private readonly object _gate = new();
    // Held for the whole check, apart from _gate so that events logged meanwhile do not wait for it.
    private readonly object _checkGate = new();
    private readonly AnalyticsEventQueue _queue;
    private readonly SaveStatus? _status;
    private readonly ILog _log;
    private readonly TimeProvider _clock;
    private readonly TaskScheduler _worker;
    private readonly DatabaseWriter _writer;
    private readonly bool _ownsWriter;
    private readonly AnalyticsSession _session = new();
    private bool _collectionEnabled;
    private TimeSpan _sessionTimeout = DefaultSessionTimeout;
    private bool _disposed;

    public LocalAnalyticsService(string databasePath, ILog log, TimeProvider? clock = null, SaveStatus? status = null,
        AnalyticsScheduler? worker = null, DatabaseWriter? writer = null)
    {
        _queue = new AnalyticsEventQueue(databasePath, status);
        _status = status;
        _log = log;
        _clock = clock ?? TimeProvider.System;
        _worker = (worker ?? AnalyticsScheduler.ThreadPool).Scheduler;
        _ownsWriter = writer is null;
        _writer = writer ?? new DatabaseWriter(() => SqliteConnections.Open(databasePath), status, log);
    }

    public bool IsCollectionEnabled
    {
        get { lock (_gate) return _collectionEnabled; }
    }

    public TimeSpan SessionTimeout
    {
        get { lock (_gate) return _sessionTimeout; }
    }

    /// <summary>Checks on the worker that the queue's table can be opened, creating it when it is missing.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Factory.StartNew(() =>
    {
        try
        {
            lock (_checkGate)
            {
                if (_disposed) return DependencyStatus.UnavailableOther;
                // A run that saves nothing leaves the file alone, as it lies.
                if (_status is { CanSave: false }) return DependencyStatus.Available;
                _writer.Run(connection =>
                {
                    _queue.EnsureTable(connection);
                    return true;
                }).GetAwaiter().GetResult();
            }
            return DependencyStatus.Available;
        }
        catch (SqliteException exception)
        {
            _log.Warning($"The analytics queue in {_queue.DatabasePath} cannot be used: {exception.Message}");
            return DependencyStatus.UnavailableOther;
        }
    }, CancellationToken.None, TaskCreationOptions.DenyChildAttach, _worker);

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        lock (_gate) _collectionEnabled = enabled;
    }

    public void SetSessionTimeoutDuration(TimeSpan timeout)
    {
        lock (_gate) _sessionTimeout = timeout;
    }

    /// <summary>Waits until the events logged so far are queued in the database, or known not to get there.</summary>
    public void WaitForWrites() => _writer.WaitForWrites();

    /// <summary>
    /// Waits for a check under way to finish, and for its own writer to append every event; later checks and events
    /// leave the database alone.
    /// </summary>
    public void Dispose()
    {
        lock (_gate)
        {
            lock (_checkGate)
            {
                if (_disposed) return;
                _disposed = true;
            }
        }
        if (_ownsWriter) _writer.Dispose();
    }

    public void LogEvent(string name) => Enqueue(name, []);

    public void LogEvent(string name, string parameterName, double value) => Enqueue(name, [new(parameterName, value)]);

    public void LogEvent(string name, string parameterName, int value) => Enqueue(name, [new(parameterName, (object)value)]);

    public void LogEvent(string name, string parameterName, string value) => Enqueue(name, [new(parameterName, value)]);

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => Enqueue(name, parameters);

    private void Enqueue(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var json = AnalyticsParametersJson.Write(parameters);
        lock (_gate)
        {
            if (_disposed) return;
            var now = _clock.GetUtcNow();
            var session = _session.IdAt(now, _sessionTimeout);
            // Under the lock, so that the writer gets the events in the order of their times and sessions.
            _writer.Enqueue(new AnalyticsEventWrite(_queue, now, name, json, session, _collectionEnabled));
        }
    }
}
