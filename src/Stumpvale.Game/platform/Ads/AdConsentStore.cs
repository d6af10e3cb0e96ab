using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform.Ads;

/// <summary>
/// The player's answer to the ad question, one row in the game's database so that it outlives the run. A new answer
/// is handed to the database's writer, so the click that gives it does not wait for the disk. In a run that cannot save
/// (see <see cref="SaveStatus"/>), or without a writer, the answer is still read, and a new one holds for the run only.
/// </summary>
internal sealed class AdConsentStore(string databasePath, ILog log, SaveStatus? status = null, DatabaseWriter? writer = null)
{
    private const string Table = "ad_consent";

    private bool CanSave => status?.CanSave ?? true;

    /// <summary>True for yes, false for no, null when no answer was ever recorded or the table cannot be read.</summary>
    public bool? Read()
    {
        try
        {
            // Saves the store left alone (not a plain file) were already reported; nothing reads them.
            if (status is { Trouble: SaveTrouble.UnusableFile } || !File.Exists(databasePath)) return null;
            using var connection = SqliteConnections.OpenForReading(databasePath, status);
            return SqliteConnections.HasTable(connection, Table) ? Answer(connection) : null;
        }
        catch (SqliteException exception)
        {
            log.Warning($"Could not read the ad consent from {databasePath}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Hands the answer to the writer, replacing an earlier one; false when it cannot be saved in this run.</summary>
    public bool Write(bool accepted) =>
        CanSave && writer is not null && writer.Enqueue(new AdConsentWrite(accepted, DateTime.UtcNow));

    private static bool? Answer(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT accepted FROM ad_consent WHERE id = 1";
        return command.ExecuteScalar() is long accepted ? accepted != 0 : null;
    }
}
