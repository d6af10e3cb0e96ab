using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// Reads what a damaged database still yields, without writing to it: the preferences row by row (see
/// <see cref="SurvivingRows"/>), then every other table the schema still names, scanned from both ends so that rows on
/// either side of a damaged page survive.
/// </summary>
internal static class DatabaseSalvage
{
    public static Salvage Read(string databasePath) => new(Preferences(databasePath), OtherTables(databasePath));

    /// <summary>The preferences a damaged file, or a sound one of another layout, still yields.</summary>
    public static Dictionary<string, int> Preferences(string databasePath) =>
        ForeignRows.TryRead(databasePath) ?? SurvivingRows.Read(databasePath);

    private static List<SalvagedTable> OtherTables(string databasePath)
    {
        var tables = new List<SalvagedTable>();
        using var connection = SqliteConnections.Connect(databasePath, SqliteOpenMode.ReadOnly);
        try
        {
            connection.Open();
            SqliteConnections.Execute(connection, "PRAGMA writable_schema=ON");
            foreach (var (name, sql) in Schema(connection)) tables.Add(new SalvagedTable(name, sql, Rows(connection, name)));
        }
        catch (SqliteException)
        {
            // A schema that cannot be read leaves only what the preferences scan found.
        }
        return tables;
    }

    private static List<(string Name, string Sql)> Schema(SqliteConnection connection)
    {
        var schema = new List<(string, string)>();
        using var command = connection.CreateCommand();
        // The escaped underscore matches literally, so only SQLite's own "sqlite_" tables are
        // skipped, whose names a CREATE TABLE may not use.
        command.CommandText =
            "SELECT name, sql FROM sqlite_master WHERE type = 'table' AND sql IS NOT NULL AND name NOT LIKE 'sqlite\\_%' ESCAPE '\\' " +
            $"AND name <> '{PreferenceRows.Table}' ORDER BY rowid";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetValue(0) is string name && reader.GetValue(1) is string sql) schema.Add((name, sql));
        }
        return schema;
    }

    private static List<object?[]> Rows(SqliteConnection connection, string table)
    {
        var rows = new List<object?[]>();
        var seen = new HashSet<long>();
        var select = $"SELECT rowid, * FROM {Quote(table)} ORDER BY rowid";
        // With rows 1 to 9 and damage at 4 to 6, the first scan yields 1, 2, 3 and the descending
        // one 9, 8, 7.
        if (!Scan(connection, select, rows, seen)) Scan(connection, select + " DESC", rows, seen);
        rows.Sort((a, b) => Comparer<long>.Default.Compare((long)a[0]!, (long)b[0]!));
        // Drops the leading rowid, leaving the values in column order for the positional insert.
        return rows.Select(row => row[1..]).ToList();
    }

    private static bool Scan(SqliteConnection connection, string sql, List<object?[]> rows, HashSet<long> seen)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                // Rowids found by the first scan are skipped here; the sort's casts rely on this
                // type check.
                if (reader.GetValue(0) is not long rowId || !seen.Add(rowId)) continue;
                var row = new object?[reader.FieldCount];
                for (var i = 0; i < row.Length; i++) row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
                rows.Add(row);
            }
            return true;
        }
        catch (SqliteException)
        {
            // Rows added before the error stay in the list.
            return false;
        }
    }

    public static string Quote(string identifier) => "\"" + identifier.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";
}
