using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// Whether the file's <c>preferences</c> is one the store can write: a table whose only key is a text column named
/// <c>key</c>, with a column named <c>value</c>, and no other column that a plain insert would leave without a value.
/// Anything else (a view, no primary key, other columns) is another program's layout, which no write would ever get into.
/// </summary>
internal static class PreferenceLayout
{
    /// <summary>What keeps the store from writing to the file's preferences, or null when it can (or there are none yet).</summary>
    public static string? Problem(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT type FROM sqlite_master WHERE name = '{PreferenceRows.Table}' COLLATE NOCASE";
        var kinds = new List<string>();
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read()) kinds.Add(reader.GetValue(0) as string ?? "object");
        }
        if (kinds.Count == 0) return null;
        if (!kinds.Contains("table")) return $"'{PreferenceRows.Table}' is a {kinds[0]}, not a table";

        var columns = Columns(connection);
        if (!columns.TryGetValue("key", out var key) || !columns.ContainsKey("value"))
            return $"the '{PreferenceRows.Table}' table has the columns {string.Join(", ", columns.Keys)}, not key and value";
        var keyColumns = columns.Values.Count(column => column.KeyPosition > 0);
        if (keyColumns != 1 || key.KeyPosition != 1 || key.Type.Equals("INTEGER", StringComparison.OrdinalIgnoreCase))
            return $"the '{PreferenceRows.Table}' table is not keyed by its text column key";
        var unfilled = columns.Where(column => column.Key is not ("key" or "value") && column.Value is { NotNull: true, HasDefault: false })
            .Select(column => column.Key).ToList();
        return unfilled.Count == 0 ? null : $"the '{PreferenceRows.Table}' table needs a value for {string.Join(", ", unfilled)} in every row";
    }

    private static Dictionary<string, Column> Columns(SqliteConnection connection)
    {
        var columns = new Dictionary<string, Column>(StringComparer.OrdinalIgnoreCase);
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA table_info({PreferenceRows.Table})";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // cid, name, type, notnull, dflt_value, pk
            columns[reader.GetString(1)] = new Column(reader.GetValue(2) as string ?? string.Empty, reader.GetInt64(3) != 0,
                !reader.IsDBNull(4), (int)reader.GetInt64(5));
        }
        return columns;
    }

    private readonly record struct Column(string Type, bool NotNull, bool HasDefault, int KeyPosition);
}
