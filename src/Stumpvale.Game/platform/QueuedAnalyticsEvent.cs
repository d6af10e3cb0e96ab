namespace Stumpvale.Game.Platform;

/// <summary>One event waiting in the analytics queue. <paramref name="Collected"/> is false when collection was off.</summary>
public sealed record QueuedAnalyticsEvent(
    long Id, DateTimeOffset LoggedAt, string Name, string Parameters, string SessionId, bool Collected)
{
    /// <summary>Timestamp, name and parameters, tab-separated (names may hold spaces), for the player to read.</summary>
    public string ToDisplayLine() =>
        $"{AnalyticsEventQueue.FormatTimestamp(LoggedAt)}\t{Name}\t{Parameters}{(Collected ? string.Empty : "\t(collection off)")}";
}
