using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// Reads whatever preference rows a damaged database still yields, without writing to it: a scan in rowid order, then
/// one backwards from the end, then one lookup per row the key index still lists, so rows between damaged pages
/// survive too. Anything unreadable is skipped.
/// </summary>
internal static class SurvivingRows
{
    private const string SelectRows = "SELECT rowid, key, value FROM preferences";

    public static Dictionary<string, int> Read(string databasePath)
    {
        var rows = new Dictionary<string, int>(StringComparer.Ordinal);
        var rowIdsRead = new HashSet<long>();
        using var connection = SqliteConnections.Connect(databasePath, SqliteOpenMode.ReadOnly);
        try
        {
            connection.Open();
            // Lets SQLite open a file shorter than its header says, as a cut-off copy is.
            using var pragma = connection.CreateCommand();
            pragma.CommandText = "PRAGMA writable_schema=ON";
            pragma.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            return rows;
        }

        if (Scan(connection, SelectRows + " ORDER BY rowid", rowId: null, rows, rowIdsRead)) return rows;
        Scan(connection, SelectRows + " ORDER BY rowid DESC", rowId: null, rows, rowIdsRead);
        foreach (var rowId in IndexedRowIds(connection).Where(id => !rowIdsRead.Contains(id)))
        {
            Scan(connection, SelectRows + " WHERE rowid = $rowId", rowId, rows, rowIdsRead);
        }
        return rows;
    }

    /// <summary>Adds every row the query yields until it ends or fails; true when it ran to the end.</summary>
    private static bool Scan(SqliteConnection connection, string sql, long? rowId, Dictionary<string, int> rows, HashSet<long> rowIdsRead)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            if (rowId is not null) command.Parameters.AddWithValue("$rowId", rowId.Value);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                rowIdsRead.Add(reader.GetInt64(0));
                PreferenceRows.TryAdd(reader, 1, rows);
            }
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static List<long> IndexedRowIds(SqliteConnection connection)
    {
        var rowIds = new List<long>();
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT rowid FROM preferences INDEXED BY sqlite_autoindex_preferences_1";
            using var reader = command.ExecuteReader();
            while (reader.Read()) rowIds.Add(reader.GetInt64(0));
        }
        catch (SqliteException)
        {
            // A damaged index still gave the row ids read before the damage.
        }
        return rowIds;
    }
}
