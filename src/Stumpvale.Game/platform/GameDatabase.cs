using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform;

/// <summary>Connections to the game's database for the services that keep their own tables beside the preferences.</summary>
internal static class GameDatabase
{
    // No pooling: a pooled connection keeps the file open after Dispose, which would hold back the preference
    // store when it has to move a damaged file aside, and the file's release when the game ends.
    public static SqliteConnection Open(string databasePath, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = mode,
            Pooling = false,
            // Reads at start run on the game thread: a lock held elsewhere must not freeze the game for long.
            DefaultTimeout = 1,
        }.ToString());
        return Opened(connection, databasePath);
    }

    /// <summary>
    /// A connection that only reads, opened the way the preference store found the file readable in this run: as the file
    /// lies on disk when SQLite could not set up its shared memory (a read-only folder, a full disk).
    /// </summary>
    public static SqliteConnection OpenForReading(string databasePath, SaveStatus? status)
    {
        if (status is not { ReadImmutable: true }) return Open(databasePath, SqliteOpenMode.ReadOnly);
        return Opened(new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = new Uri(Path.GetFullPath(databasePath)).AbsoluteUri + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString()), databasePath);
    }

    public static bool HasTable(SqliteConnection connection, string table)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = $name";
        command.Parameters.AddWithValue("$name", table);
        return command.ExecuteScalar() is not null;
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static SqliteConnection Opened(SqliteConnection connection, string databasePath)
    {
        try
        {
            DatabaseFiles.ThrowIfRefused(databasePath);
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
