using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Stumpvale.Game.Platform.Analytics;

/// <summary>One event waiting in the analytics queue. <paramref name="Collected"/> is false when collection was off.</summary>
public sealed record QueuedAnalyticsEvent(
    long Id, DateTimeOffset LoggedAt, string Name, string Parameters, string SessionId, bool Collected)
{
    /// <summary>Timestamp, name and parameters, tab-separated (names may hold spaces), for the player to read.</summary>
    public string ToDisplayLine() =>
        $"{AnalyticsEventQueue.FormatTimestamp(LoggedAt)}\t{Name}\t{Parameters}{(Collected ? string.Empty : "\t(collection off)")}";

    /// <summary>The event in the reader's row (id, time, name, parameters, session, collected), or why the row holds none.</summary>
    internal static bool TryRead(SqliteDataReader reader, out QueuedAnalyticsEvent queued, out string problem)
    {
        queued = null!;
        var id = reader.GetValue(0);
        var where = id is long number ? $"Analytics row {number.ToString(CultureInfo.InvariantCulture)}" : "An analytics row without an id";
        if (id is not long rowId) { problem = $"{where} cannot be read: it has no id."; return false; }
        if (reader.GetValue(1) is not string time ||
            !DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var loggedAt))
        {
            problem = $"{where} cannot be read: its time '{reader.GetValue(1)}' is not a time.";
            return false;
        }
        if (reader.GetValue(2) is not string name || reader.GetValue(3) is not string parameters ||
            reader.GetValue(4) is not string session || reader.GetValue(5) is not long collected)
        {
            problem = $"{where} cannot be read: a column is empty or of the wrong kind.";
            return false;
        }
        queued = new QueuedAnalyticsEvent(rowId, loggedAt, name, parameters, session, collected != 0);
        problem = string.Empty;
        return true;
    }
}
