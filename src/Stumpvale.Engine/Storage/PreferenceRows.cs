using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>Shared rules of the preferences table: its shape and which stored rows are usable.</summary>
internal static class PreferenceRows
{
    public const string Table = "preferences";
    public const string CreateTable = "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value INTEGER NOT NULL)";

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
}
