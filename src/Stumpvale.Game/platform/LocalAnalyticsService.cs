using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform;

/// <summary>
/// Analytics without a network: every event is queued in the game's database with its parameters, a UTC timestamp
/// and its session, where the player can read or clear it from the command line. Safe to call from any thread.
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
    private readonly ILog _log;
    private readonly TimeProvider _clock;
    private readonly TaskScheduler _worker;
    private readonly AnalyticsSession _session = new();
    private bool _collectionEnabled;
    private TimeSpan _sessionTimeout = DefaultSessionTimeout;
    private bool _disposed;

    public LocalAnalyticsService(string databasePath, ILog log, TimeProvider? clock = null, SaveStatus? status = null,
        AnalyticsScheduler? worker = null)
    {
        _queue = new AnalyticsEventQueue(databasePath, status);
        _log = log;
        _clock = clock ?? TimeProvider.System;
        _worker = (worker ?? AnalyticsScheduler.ThreadPool).Scheduler;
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
                _queue.EnsureTable();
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

    /// <summary>Waits for a check under way to finish; later checks and events leave the database alone.</summary>
    public void Dispose()
    {
        lock (_gate)
            lock (_checkGate)
                _disposed = true;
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
            try
            {
                _queue.Append(now, name, json, session, _collectionEnabled);
            }
            catch (SqliteException exception)
            {
                _log.Warning($"Analytics event '{name}' was not queued: {exception.Message}");
            }
        }
    }
}
