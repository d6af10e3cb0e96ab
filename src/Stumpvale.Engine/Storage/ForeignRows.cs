using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// Reads the preferences of a sound database whose <c>preferences</c> has another layout (see <see cref="PreferenceLayout"/>),
/// without writing to it: every row with a text <c>key</c> and a 32-bit <c>value</c>. Where a key comes more than once (a
/// table without a primary key keeps each write as a row of its own) the last row read, the latest, wins.
/// </summary>
internal static class ForeignRows
{
    /// <summary>The rows that map, or null when the file's layout is the store's own or cannot be read at all.</summary>
    public static Dictionary<string, int>? TryRead(string databasePath)
    {
        using var connection = SqliteConnections.Connect(databasePath, SqliteOpenMode.ReadOnly);
        try
        {
            connection.Open();
            if (PreferenceLayout.Problem(connection) is null) return null;
        }
        catch (SqliteException)
        {
            return null;
        }

        var rows = new Dictionary<string, int>(StringComparer.Ordinal);
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"SELECT key, value FROM {PreferenceRows.Table}";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                if (PreferenceRows.TryRead(reader, 0, out var key, out var value)) rows[key] = value;
            }
        }
        catch (SqliteException)
        {
            // Columns of other names map onto nothing; the rows read before a failure stay.
        }
        return rows;
    }
}
