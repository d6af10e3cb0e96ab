using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Stumpvale.Game.Platform;

/// <summary>
/// The table of logged analytics events in the game's database. Each call uses its own short connection; callers that
/// write from several threads serialise their writes themselves.
/// </summary>
public sealed class AnalyticsEventQueue(string databasePath)
{
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS analytics_events(" +
        "id INTEGER PRIMARY KEY AUTOINCREMENT, logged_at TEXT NOT NULL, name TEXT NOT NULL, " +
        "parameters TEXT NOT NULL, session_id TEXT NOT NULL, collected INTEGER NOT NULL)";

    public string DatabasePath { get; } = databasePath;

    public static string FormatTimestamp(DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    /// <summary>Creates the table when it is missing.</summary>
    public void EnsureTable()
    {
        using var connection = GameDatabase.Open(DatabasePath);
        GameDatabase.Execute(connection, CreateTable);
    }

    /// <summary>Queues one event, creating the table first when it is missing (as after a damaged database was replaced).</summary>
    public void Append(DateTimeOffset loggedAt, string name, string parameters, string sessionId, bool collected)
    {
        using var connection = GameDatabase.Open(DatabasePath);
        GameDatabase.Execute(connection, CreateTable);
        using var command = connection.CreateCommand();
        command.CommandText =
            "INSERT INTO analytics_events(logged_at, name, parameters, session_id, collected) " +
            "VALUES ($loggedAt, $name, $parameters, $sessionId, $collected)";
        command.Parameters.AddWithValue("$loggedAt", FormatTimestamp(loggedAt));
        command.Parameters.AddWithValue("$name", name);
        command.Parameters.AddWithValue("$parameters", parameters);
        command.Parameters.AddWithValue("$sessionId", sessionId);
        command.Parameters.AddWithValue("$collected", collected ? 1 : 0);
        command.ExecuteNonQuery();
    }

    /// <summary>Every queued event, oldest first; none when the database or the table does not exist yet.</summary>
    public IReadOnlyList<QueuedAnalyticsEvent> ReadAll()
    {
        if (!File.Exists(DatabasePath)) return [];
        using var connection = GameDatabase.Open(DatabasePath, SqliteOpenMode.ReadOnly);
        if (!HasTable(connection)) return [];
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT id, logged_at, name, parameters, session_id, collected FROM analytics_events ORDER BY id";
        using var reader = command.ExecuteReader();
        var events = new List<QueuedAnalyticsEvent>();
        while (reader.Read())
        {
            events.Add(new QueuedAnalyticsEvent(
                reader.GetInt64(0),
                DateTimeOffset.Parse(reader.GetString(1), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal),
                reader.GetString(2),
                reader.GetString(3),
                reader.GetString(4),
                reader.GetInt64(5) != 0));
        }
        return events;
    }

    /// <summary>Deletes every queued event and returns how many there were.</summary>
    public int Clear()
    {
        if (!File.Exists(DatabasePath)) return 0;
        using var connection = GameDatabase.Open(DatabasePath, SqliteOpenMode.ReadWrite);
        if (!HasTable(connection)) return 0;
        using var command = connection.CreateCommand();
        command.CommandText = "DELETE FROM analytics_events";
        return command.ExecuteNonQuery();
    }

    private static bool HasTable(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = 'analytics_events'";
        return command.ExecuteScalar() is not null;
    }
}
