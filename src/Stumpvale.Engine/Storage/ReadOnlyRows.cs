using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// Reads the preferences of a database that cannot be written in this run (a read-only folder or file, a full disk, a lock
/// that did not go): first as an ordinary reader, then, when SQLite cannot even set up its shared memory, the file as it
/// lies. Nothing is written, not even a journal.
/// </summary>
internal static class ReadOnlyRows
{
    public static Dictionary<string, int> Read(string databasePath, ILog log, StoreOptions options, out bool immutable)
    {
        immutable = false;
        if (!File.Exists(databasePath)) return new Dictionary<string, int>(StringComparer.Ordinal);
        // Without companions the file holds everything; an ordinary reader would create them, with the file's mode.
        immutable = DatabaseCompanions.NoneOf(databasePath);
        if (!immutable && TryRead(SqliteConnections.Connect(databasePath, SqliteOpenMode.ReadOnly, TimeSpan.Zero), log, options, "read-only") is { } rows)
            return rows;
        immutable = true;
        return TryRead(SqliteConnections.ConnectImmutable(databasePath), log, options, "immutable")
               ?? new Dictionary<string, int>(StringComparer.Ordinal);
    }

    private static Dictionary<string, int>? TryRead(SqliteConnection connection, ILog log, StoreOptions options, string step)
    {
        using (connection)
        {
            try
            {
                options.Step(step);
                connection.Open();
                using var check = connection.CreateCommand();
                check.CommandText = "SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = 'preferences'";
                if (check.ExecuteScalar() is null) return new Dictionary<string, int>(StringComparer.Ordinal);
                return PreferenceDatabase.ReadAll(connection, log);
            }
            catch (SqliteException)
            {
                return null;
            }
        }
    }
}
