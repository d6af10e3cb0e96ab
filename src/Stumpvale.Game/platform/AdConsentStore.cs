using System.Globalization;
using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform;

/// <summary>
/// The player's answer to the ad question, one row in the game's database so that it outlives the run. In a run that
/// cannot save (see <see cref="SaveStatus"/>) the answer is still read, and a new one holds for the run only.
/// </summary>
internal sealed class AdConsentStore(string databasePath, ILog log, SaveStatus? status = null)
{
    private const string Table = "ad_consent";
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS ad_consent(" +
        "id INTEGER PRIMARY KEY CHECK (id = 1), accepted INTEGER NOT NULL, recorded_at TEXT NOT NULL)";

    private bool CanSave => status?.CanSave ?? true;

    /// <summary>True for yes, false for no, null when no answer was ever recorded or the table cannot be read.</summary>
    public bool? Read()
    {
        try
        {
            if (!CanSave) return ReadOnly();
            using var connection = GameDatabase.Open(databasePath);
            GameDatabase.Execute(connection, CreateTable);
            return Answer(connection);
        }
        catch (SqliteException exception)
        {
            log.Warning($"Could not read the ad consent from {databasePath}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Keeps the answer, replacing an earlier one; false when it could not be written.</summary>
    public bool Write(bool accepted)
    {
        if (!CanSave) return false;
        try
        {
            using var connection = GameDatabase.Open(databasePath);
            GameDatabase.Execute(connection, CreateTable);
            using var command = connection.CreateCommand();
            command.CommandText =
                "INSERT INTO ad_consent(id, accepted, recorded_at) VALUES (1, $accepted, $recordedAt) " +
                "ON CONFLICT(id) DO UPDATE SET accepted = excluded.accepted, recorded_at = excluded.recorded_at";
            command.Parameters.AddWithValue("$accepted", accepted ? 1 : 0);
            command.Parameters.AddWithValue("$recordedAt", DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            command.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException exception)
        {
            log.Warning($"Could not record the ad consent in {databasePath}: {exception.Message}");
            status?.ReportFailure(exception);
            return false;
        }
    }

    private bool? ReadOnly()
    {
        if (!File.Exists(databasePath)) return null;
        using var connection = GameDatabase.OpenForReading(databasePath, status);
        return GameDatabase.HasTable(connection, Table) ? Answer(connection) : null;
    }

    private static bool? Answer(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT accepted FROM ad_consent WHERE id = 1";
        return command.ExecuteScalar() is long accepted ? accepted != 0 : null;
    }
}
