using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>The open preferences table: one connection and one prepared UPSERT, committed durably on every write.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _key;
    private readonly SqliteParameter _value;

    private PreferenceDatabase(SqliteConnection connection)
    {
        _connection = connection;
        _upsert = connection.CreateCommand();
        _upsert.CommandText = "INSERT INTO preferences(key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value";
        _key = _upsert.Parameters.Add("$key", SqliteType.Text);
        _value = _upsert.Parameters.Add("$value", SqliteType.Integer);
        _upsert.Prepare();
    }

    /// <summary>
    /// Opens or creates the database, checks it and reads every row. Throws <see cref="SqliteException"/> when the file
    /// cannot be opened or read and <see cref="InvalidDataException"/> when the check finds damage.
    /// </summary>
    public static PreferenceDatabase Open(string databasePath, ILog log, out Dictionary<string, int> values)
    {
        var connection = PreferenceRows.Connect(databasePath, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            CheckForDamage(connection);
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA synchronous=FULL");
            Execute(connection, PreferenceRows.CreateTable);
            values = ReadAll(connection, log);
            return new PreferenceDatabase(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public void Write(string key, int value)
    {
        _key.Value = key;
        _value.Value = value;
        _upsert.ExecuteNonQuery();
    }

    public void WriteAll(IReadOnlyDictionary<string, int> values)
    {
        using var transaction = _connection.BeginTransaction();
        _upsert.Transaction = transaction;
        foreach (var (key, value) in values) Write(key, value);
        transaction.Commit();
        _upsert.Transaction = null;
    }

    /// <summary>Deletes the keys in one transaction: all of them go, or none.</summary>
    public void DeleteAll(IReadOnlyCollection<string> keys)
    {
        using var transaction = _connection.BeginTransaction();
        using var delete = _connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM preferences WHERE key = $key";
        var key = delete.Parameters.Add("$key", SqliteType.Text);
        foreach (var each in keys)
        {
            key.Value = each;
            delete.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _connection.Dispose();
    }

    private static void CheckForDamage(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var verdict = command.ExecuteScalar() as string;
        if (verdict != "ok") throw new InvalidDataException($"integrity check failed: {verdict}");
    }

    private static Dictionary<string, int> ReadAll(SqliteConnection connection, ILog log)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        var unusable = 0;
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (!PreferenceRows.TryAdd(reader, 0, values)) unusable++;
        }
        if (unusable > 0) log.Warning($"{unusable} preference rows hold no 32-bit whole number and were skipped.");
        return values;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
