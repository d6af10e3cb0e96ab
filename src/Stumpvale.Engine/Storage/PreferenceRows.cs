using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>Shared rules of the preferences table: its shape, how to connect, and which stored rows are usable.</summary>
internal static class PreferenceRows
{
    public const string Table = "preferences";
    public const string CreateTable = "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value INTEGER NOT NULL)";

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

    public static string ImmutableUri(string databasePath) => new Uri(Path.GetFullPath(databasePath)).AbsoluteUri + "?immutable=1";

    /// <summary>Adds the row at the reader when it holds a text key and a 32-bit integer value.</summary>
    public static bool TryAdd(SqliteDataReader reader, int keyColumn, Dictionary<string, int> into) =>
        TryRead(reader, keyColumn, out var key, out var value) && into.TryAdd(key, value);

    /// <summary>The row at the reader as a preference: a text key and a 32-bit integer value, or false.</summary>
    public static bool TryRead(SqliteDataReader reader, int keyColumn, out string key, out int value)
    {
        (key, value) = (string.Empty, 0);
        if (reader.GetValue(keyColumn) is not string text) return false;
        if (reader.GetValue(keyColumn + 1) is not long stored || stored is < int.MinValue or > int.MaxValue) return false;
        (key, value) = (text, (int)stored);
        return true;
    }

    // Zero would mean no limit at all to Microsoft.Data.Sqlite; one second is the shortest wait it knows.
    private static int Seconds(TimeSpan timeout) => Math.Max(1, (int)Math.Ceiling(timeout.TotalSeconds));
}
