using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.SaveTrial;

/// <summary>One start of the preference store on a data folder, run as whichever user the trial chose.</summary>
internal static class StoreRun
{
    /// <summary>Opens the store as the game does, says what it found, sets one value and closes it.</summary>
    public static void Save(string folder, string key, int value, TextWriter report)
    {
        using var log = new GameLog(logFilePath: null, echoToStandardError: false, keepEntries: false);
        using (var store = SqlitePreferenceStore.Open(Path.Combine(folder, DataFolder.DatabaseFileName), log))
        {
            report.WriteLine($"trouble {store.Status.Trouble} {store.Status.ReadOnlyFile ?? "-"}");
            report.WriteLine($"read {store.GetInt(key, -1)}");
            store.SetInt(key, value);
        }
        report.WriteLine("closed");
    }

    /// <summary>Reads the database as any other program with SQLite would, through an ordinary read-only connection.</summary>
    public static void Peek(string folder, TextWriter report)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, DataFolder.DatabaseFileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM preferences";
        report.WriteLine($"rows {command.ExecuteScalar()}");
    }
}
