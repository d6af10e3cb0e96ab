using System.Globalization;
using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform.Analytics;

/// <summary>
/// The table of logged analytics events in the game's database, kept to the newest <see cref="MaxEvents"/> events of
/// the last <see cref="MaxAgeDays"/> days (older ones go first). Events are appended through the database's writer
/// (<see cref="AppendOn"/>); reading and clearing use short connections of their own. In a run that cannot save nothing
/// is queued.
/// </summary>
public sealed class AnalyticsEventQueue(string databasePath, SaveStatus? status = null, int maxEvents = AnalyticsEventQueue.MaxEvents)
{
    public const int MaxEvents = 5000;
    public const int MaxAgeDays = 90;

    private const string Table = "analytics_events";
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS analytics_events(" +
        "id INTEGER PRIMARY KEY AUTOINCREMENT, logged_at TEXT NOT NULL, name TEXT NOT NULL, " +
        "parameters TEXT NOT NULL, session_id TEXT NOT NULL, collected INTEGER NOT NULL)";

    // Touched only on the writer's thread.
    private bool _tableMade;

    public string DatabasePath { get; } = databasePath;

    public static string FormatTimestamp(DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    /// <summary>Creates the table on the writer's connection when it is missing.</summary>
    internal void EnsureTable(SqliteConnection connection)
    {
        if (status is { CanSave: false }) return;
        MakeTable(connection);
    }

    /// <summary>
    /// Queues one event inside the writer's transaction. The table is made the first time, and again when it went
    /// missing since (another program dropped it, say).
    /// </summary>
    internal void AppendOn(SqliteConnection connection, DateTimeOffset loggedAt, string name, string parameters, string sessionId, bool collected)
    {
        if (!_tableMade) MakeTable(connection);
        try
        {
            InsertAndTrim(connection, loggedAt, name, parameters, sessionId, collected);
        }
        catch (SqliteException) when (!SqliteConnections.HasTable(connection, Table))
        {
            MakeTable(connection);
            InsertAndTrim(connection, loggedAt, name, parameters, sessionId, collected);
        }
    }

    /// <summary>Every queued event that can be read, oldest first; none when the database or the table does not exist yet.</summary>
    public IReadOnlyList<QueuedAnalyticsEvent> ReadAll() => ReadAll(problems: null);

    /// <summary>As <see cref="ReadAll()"/>, and a line into <paramref name="problems"/> for each row that holds no readable event.</summary>
    public IReadOnlyList<QueuedAnalyticsEvent> ReadAll(List<string>? problems)
    {
        if (!File.Exists(DatabasePath)) return [];
        using var connection = SqliteConnections.OpenForReading(DatabasePath, status);
        if (!SqliteConnections.HasTable(connection, Table)) return [];
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT id, logged_at, name, parameters, session_id, collected FROM analytics_events ORDER BY id";
        using var reader = command.ExecuteReader();
        var events = new List<QueuedAnalyticsEvent>();
        while (reader.Read())
        {
            if (QueuedAnalyticsEvent.TryRead(reader, out var queued, out var problem)) events.Add(queued);
            else problems?.Add(problem);
        }
        return events;
    }

    /// <summary>Deletes every queued event and returns how many there were.</summary>
    public int Clear()
    {
        if (!File.Exists(DatabasePath)) return 0;
        using var connection = SqliteConnections.Open(DatabasePath, SqliteOpenMode.ReadWrite);
        if (!SqliteConnections.HasTable(connection, Table)) return 0;
        using var command = connection.CreateCommand();
        command.CommandText = "DELETE FROM analytics_events";
        return command.ExecuteNonQuery();
    }

    private void MakeTable(SqliteConnection connection)
    {
        SqliteConnections.Execute(connection, CreateTable);
        _tableMade = true;
    }

    private void InsertAndTrim(SqliteConnection connection, DateTimeOffset loggedAt, string name, string parameters,
        string sessionId, bool collected)
    {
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

        command.Parameters.Clear();
        command.CommandText =
            "DELETE FROM analytics_events WHERE logged_at < $oldest " +
            "OR id <= (SELECT id FROM analytics_events ORDER BY id DESC LIMIT 1 OFFSET $keep)";
        command.Parameters.AddWithValue("$oldest", FormatTimestamp(loggedAt.AddDays(-MaxAgeDays)));
        command.Parameters.AddWithValue("$keep", maxEvents);
        command.ExecuteNonQuery();
    }
}
