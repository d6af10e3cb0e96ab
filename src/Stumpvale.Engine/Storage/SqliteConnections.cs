using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// The one way into the game's database file, for the preference store and for the game's services that keep tables of
/// their own beside it: how to connect, how to read a file SQLite cannot share, and the two small statements they all need.
/// </summary>
public static class SqliteConnections
{
    /// <summary>The lock wait of a connection used on the game thread: a lock held elsewhere must not freeze the game for long.</summary>
    public static readonly TimeSpan GameThreadLockTimeout = TimeSpan.FromSeconds(1);

    // No pooling: a pooled connection would keep the file open after Dispose, holding back the
    // closing checkpoint and any move of a damaged file.
    public static SqliteConnection Connect(string databasePath, SqliteOpenMode mode, TimeSpan? lockTimeout = null) =>
        new(new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = Seconds(lockTimeout ?? TimeSpan.FromSeconds(2)),
        }.ToString());

    /// <summary>
    /// Reads the file as it lies, ignoring locks, journal and shared memory: the only way into a WAL database in a folder
    /// where SQLite cannot create its shared-memory file. Right for a file closed cleanly, which holds everything.
    /// </summary>
    public static SqliteConnection ConnectImmutable(string databasePath) =>
        new(new SqliteConnectionStringBuilder
        {
            DataSource = ImmutableUri(databasePath),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());

    private static string ImmutableUri(string databasePath) => new Uri(Path.GetFullPath(databasePath)).AbsoluteUri + "?immutable=1";

    /// <summary>An open connection with the game thread's short lock wait.</summary>
    public static SqliteConnection Open(string databasePath, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        Opened(Connect(databasePath, mode, GameThreadLockTimeout), databasePath);

    /// <summary>
    /// An open connection that only reads, the way the preference store found the file readable in this run: as the file
    /// lies on disk when SQLite could not set up its shared memory (a read-only folder, a full disk).
    /// </summary>
    public static SqliteConnection OpenForReading(string databasePath, SaveStatus? status) =>
        status is { ReadImmutable: true } ? Opened(ConnectImmutable(databasePath), databasePath) : Open(databasePath, SqliteOpenMode.ReadOnly);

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

    // Whatever opens the file later in the run, nothing but a plain file reaches SQLite.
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

    // Zero would mean no limit at all to Microsoft.Data.Sqlite; one second is the shortest wait it knows.
    private static int Seconds(TimeSpan timeout) => Math.Max(1, (int)Math.Ceiling(timeout.TotalSeconds));
}
