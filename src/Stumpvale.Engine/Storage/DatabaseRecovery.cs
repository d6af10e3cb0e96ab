using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// Replaces a damaged database by one rebuilt from what could be read, so that no moment of it leaves less than the
/// player had: the rebuilt copy is written under a temporary name and committed to disk while the damaged file is still
/// in place, then the damaged file is moved aside, then the copy is renamed into place. A start after a kill finds the
/// temporary file: with the damaged file still in place it starts over, without it the copy is whole and goes into place.
/// </summary>
internal static class DatabaseRecovery
{
    public const string BuildingSuffix = ".recovering";

    /// <summary>Finishes or drops what a recovery cut short left behind; true when it put a rebuilt copy in place.</summary>
    public static bool FinishLeftovers(string databasePath)
    {
        var building = databasePath + BuildingSuffix;
        if (!File.Exists(building)) return false;
        if (File.Exists(databasePath))
        {
            // Killed before the damaged file was moved: the copy may be unfinished, and the recovery runs again.
            DeleteBuilding(building);
            return false;
        }
        var aside = DamagedDatabase.CopiesOf(databasePath).LastOrDefault();
        if (aside is not null) DamagedDatabase.MoveCompanions(databasePath, aside);
        File.Move(building, databasePath, overwrite: false);
        return true;
    }

    /// <summary>Rebuilds the database at <paramref name="databasePath"/> from what it still yields; returns where the damaged file went.</summary>
    public static string Recover(string databasePath, DateTime utcNow, StoreOptions options, out Salvage salvage)
    {
        salvage = DatabaseSalvage.Read(databasePath);
        var aside = DamagedDatabase.AsideName(databasePath, utcNow);
        var building = databasePath + BuildingSuffix;
        DeleteBuilding(building);
        Build(building, salvage, Path.GetFileName(aside));
        options.Step("recovery:built");
        DamagedDatabase.MoveTo(databasePath, aside);
        options.Step("recovery:moved-aside");
        File.Move(building, databasePath, overwrite: false);
        options.Step("recovery:in-place");
        return aside;
    }

    /// <summary>Writes the salvaged rows into a new file in one transaction, on disk when this returns.</summary>
    private static void Build(string path, Salvage salvage, string asideName)
    {
        using var connection = SqliteConnections.Connect(path, SqliteOpenMode.ReadWriteCreate);
        connection.Open();
        SqliteConnections.Execute(connection, "PRAGMA journal_mode=DELETE");
        SqliteConnections.Execute(connection, "PRAGMA synchronous=FULL");
        using var transaction = connection.BeginTransaction();
        SqliteConnections.Execute(connection, PreferenceRows.CreateTable);
        using (var insert = connection.CreateCommand())
        {
            insert.CommandText = "INSERT INTO preferences(key, value) VALUES ($key, $value)";
            var key = insert.Parameters.Add("$key", SqliteType.Text);
            var value = insert.Parameters.Add("$value", SqliteType.Integer);
            foreach (var (name, stored) in salvage.Preferences)
            {
                key.Value = name;
                value.Value = stored;
                insert.ExecuteNonQuery();
            }
        }
        foreach (var table in salvage.Tables)
        {
            SqliteConnections.Execute(connection, table.CreateSql);
            InsertRows(connection, table);
        }
        RecoveredCopies.Record(connection, asideName);
        transaction.Commit();
    }

    internal static void InsertRows(SqliteConnection connection, SalvagedTable table)
    {
        if (table.Rows.Count == 0) return;
        var width = table.Rows[0].Length;
        using var insert = connection.CreateCommand();
        var names = Enumerable.Range(0, width).Select(i => $"$c{i}").ToArray();
        insert.CommandText = $"INSERT OR IGNORE INTO {DatabaseSalvage.Quote(table.Name)} VALUES ({string.Join(", ", names)})";
        var parameters = names.Select(name => insert.Parameters.Add(name, SqliteType.Blob)).ToArray();
        foreach (var row in table.Rows.Where(row => row.Length == width))
        {
            for (var i = 0; i < width; i++)
            {
                parameters[i].SqliteType = row[i] switch { long => SqliteType.Integer, double => SqliteType.Real, string => SqliteType.Text, _ => SqliteType.Blob };
                parameters[i].Value = row[i] ?? DBNull.Value;
            }
            try
            {
                insert.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // A row that breaks the table's own rules (a salvaged half of a pair, say) is left out.
            }
        }
    }

    private static void DeleteBuilding(string building)
    {
        File.Delete(building);
        File.Delete(building + "-journal");
    }
}
