using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine.Tests.Storage;

/// <summary>Plain SQLite access beside the store, for building and inspecting fixture databases.</summary>
internal static class RawDatabase
{
    /// <summary>An open, unpooled connection, so closing it really lets go of the file.</summary>
    public static SqliteConnection Connect(string path, int timeoutSeconds = 30)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = timeoutSeconds,
        }.ToString());
        connection.Open();
        return connection;
    }

    public static void Execute(SqliteConnection connection, params string[] statements)
    {
        foreach (var sql in statements)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    public static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
