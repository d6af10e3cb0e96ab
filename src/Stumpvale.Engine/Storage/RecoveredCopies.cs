using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// The names of the damaged copies whose rows are already in the database. A copy kept aside that is not listed and is
/// about as new as the database itself was left by a recovery that never finished (an older version of the game put a
/// fresh, empty database in place before copying anything into it): its rows are put back on the next start.
/// </summary>
internal static class RecoveredCopies
{
    private const string CreateTable = "CREATE TABLE IF NOT EXISTS recovered_copies(name TEXT PRIMARY KEY, recovered_at TEXT NOT NULL)";

    // A database made by a recovery is created within moments of the copy it was made from.
    private static readonly TimeSpan SameRecovery = TimeSpan.FromMinutes(1);

    public static void Record(SqliteConnection connection, string asideName)
    {
        SqliteConnections.Execute(connection, CreateTable);
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT OR IGNORE INTO recovered_copies(name, recovered_at) VALUES ($name, $at)";
        command.Parameters.AddWithValue("$name", asideName);
        command.Parameters.AddWithValue("$at", DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
        command.ExecuteNonQuery();
    }

    /// <summary>Copies kept aside that this database was made from but never received the rows of.</summary>
    public static List<string> Unfinished(SqliteConnection connection, string databasePath)
    {
        var copies = DamagedDatabase.CopiesOf(databasePath).ToList();
        if (copies.Count == 0) return [];
        var recorded = Recorded(connection);
        var created = File.GetCreationTimeUtc(databasePath);
        return copies
            .Where(copy => !recorded.Contains(Path.GetFileName(copy)))
            .Where(copy => DamagedDatabase.StampOf(copy) is { } stamp && stamp >= created - SameRecovery)
            .ToList();
    }

    private static HashSet<string> Recorded(SqliteConnection connection)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name = 'recovered_copies'";
        if (command.ExecuteScalar() is null) return names;
        command.CommandText = "SELECT name FROM recovered_copies";
        using var reader = command.ExecuteReader();
        while (reader.Read()) if (reader.GetValue(0) is string name) names.Add(name);
        return names;
    }
}
