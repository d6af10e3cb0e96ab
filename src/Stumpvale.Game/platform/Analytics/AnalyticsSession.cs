namespace Stumpvale.Game.Platform.Analytics;

/// <summary>Groups events into sessions: a new session starts when the player was idle longer than the timeout.</summary>
internal sealed class AnalyticsSession
{
    private string? _id;
    private DateTimeOffset _lastActivity;

    /// <summary>The session an event at <paramref name="now"/> belongs to; not thread-safe, callers hold a lock.</summary>
    public string IdAt(DateTimeOffset now, TimeSpan timeout)
    {
        if (_id is null || now - _lastActivity > timeout) _id = Guid.NewGuid().ToString("N");
        _lastActivity = now;
        return _id;
    }
}
