using Microsoft.Data.Sqlite;

namespace Stumpvale.Game.Platform;

/// <summary>Connections to the game's database for the services that keep their own tables beside the preferences.</summary>
internal static class GameDatabase
{
    // No pooling: a pooled connection keeps the file open after Dispose, which would hold back the preference
    // store when it has to move a damaged file aside. Each call opens and closes its own short connection.
    public static SqliteConnection Open(string databasePath, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
