using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// The open preferences table: one connection and prepared UPSERTs, run by the <see cref="DatabaseWriter"/> inside its
/// transactions, which commit durably. Keys with a rule move only the way the rule allows, decided by SQLite in the same
/// statement, which hands back what it kept.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const string Insert = "INSERT INTO preferences(key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = ";

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _replace;
    private readonly SqliteCommand _highest;
    private readonly SqliteCommand _cappedScore;
    private PreferenceRules _rules = new();

    private PreferenceDatabase(SqliteConnection connection)
    {
        _connection = connection;
        _replace = Prepare(Insert + "excluded.value RETURNING value");
        _highest = Prepare(Insert + "MAX(value, excluded.value) RETURNING value");
        _cappedScore = Prepare(Insert + "CASE WHEN value > $capAbove THEN $cap ELSE MAX(value, excluded.value) END RETURNING value",
            "$cap", "$capAbove");
    }

    /// <summary>
    /// Opens or creates the database, checks it and reads every row. Throws <see cref="SqliteException"/> when the file
    /// cannot be opened or read, <see cref="ReadOnlyFileException"/> when it may only be read, <see cref="InvalidDataException"/> when the check finds damage and
    /// <see cref="ForeignDatabaseException"/> when the preferences have another layout.
    /// </summary>
    public static PreferenceDatabase Open(string databasePath, ILog log, StoreOptions options, out Dictionary<string, int> values)
    {
        var connection = SqliteConnections.Connect(databasePath, SqliteOpenMode.ReadWriteCreate, options.LockTimeout);
        try
        {
            options.Step("open");
            connection.Open();
            // Before any statement: reading a WAL database makes SQLite create its companions with the file's own
            // read-only mode, and those would block every later run's saves once the file can be written again.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1) throw new ReadOnlyFileException(databasePath);
            CheckForDamage(connection);
            if (PreferenceLayout.Problem(connection) is { } problem) throw new ForeignDatabaseException(problem);
            SqliteConnections.Execute(connection, "PRAGMA journal_mode=WAL");
            SqliteConnections.Execute(connection, "PRAGMA synchronous=FULL");
            SqliteConnections.Execute(connection, PreferenceRows.CreateTable);
            // A write lock needs the companions writable: a read-only one is found now, not at the first save.
            SqliteConnections.Execute(connection, "BEGIN IMMEDIATE");
            SqliteConnections.Execute(connection, "ROLLBACK");
            values = ReadAll(connection, log);
            return new PreferenceDatabase(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public SqliteConnection Connection => _connection;

    public void UseRules(PreferenceRules rules) => _rules = rules;

    public bool HasRule(string key) => _rules.For(key) is not null;

    /// <summary>Writes the value under the key's rule and returns the value the database now holds.</summary>
    public int Write(string key, int value)
    {
        var rule = _rules.For(key);
        var command = rule?.Kind switch
        {
            PreferenceRuleKind.Highest => _highest,
            PreferenceRuleKind.CappedScore => _cappedScore,
            _ => _replace,
        };
        command.Parameters["$key"].Value = key;
        command.Parameters["$value"].Value = value;
        if (rule is { Kind: PreferenceRuleKind.CappedScore } capped)
        {
            command.Parameters["$cap"].Value = capped.Cap;
            command.Parameters["$capAbove"].Value = capped.CapAbove;
        }
        return command.ExecuteScalar() is long kept ? (int)kept : value;
    }

    /// <summary>Deletes the keys; within one transaction of the writer, all of them go, or none.</summary>
    public void DeleteAll(IReadOnlyCollection<string> keys)
    {
        using var delete = _connection.CreateCommand();
        delete.CommandText = "DELETE FROM preferences WHERE key = $key";
        var key = delete.Parameters.Add("$key", SqliteType.Text);
        foreach (var each in keys)
        {
            key.Value = each;
            delete.ExecuteNonQuery();
        }
    }

    public void Dispose()
    {
        _replace.Dispose();
        _highest.Dispose();
        _cappedScore.Dispose();
        _connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, params string[] extraParameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.Add("$key", SqliteType.Text);
        command.Parameters.Add("$value", SqliteType.Integer);
        foreach (var name in extraParameters) command.Parameters.Add(name, SqliteType.Integer);
        command.Prepare();
        return command;
    }

    private static void CheckForDamage(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var verdict = command.ExecuteScalar() as string;
        if (verdict != "ok") throw new InvalidDataException($"integrity check failed: {verdict}");
    }

    internal static Dictionary<string, int> ReadAll(SqliteConnection connection, ILog log)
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
}
