/*
 * Carries one ad answer and its time from the consent store to the database writer, which stores
 * them through Apply on the connection it passes in.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform.Ads;

/// <summary>The player's answer to the ad question, replacing an earlier one.</summary>
internal sealed class AdConsentWrite(bool accepted, DateTime recordedAt) : IDatabaseWrite
{
    /// <summary>
    /// The check on id limits the table to a single row.
    /// </summary>
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS ad_consent(" +
        "id INTEGER PRIMARY KEY CHECK (id = 1), accepted INTEGER NOT NULL, recorded_at TEXT NOT NULL)";

    public string Describe() => "The answer to the ad question";

    public void Apply(SqliteConnection connection)
    {
        // Must come first: the insert fails where the table does not exist yet.
        SqliteConnections.Execute(connection, CreateTable);
        using var command = connection.CreateCommand();
        // A later answer conflicts on id 1 and updates that row, so yes then no leaves accepted at
        // 0.
        command.CommandText =
            "INSERT INTO ad_consent(id, accepted, recorded_at) VALUES (1, $accepted, $recordedAt) " +
            "ON CONFLICT(id) DO UPDATE SET accepted = excluded.accepted, recorded_at = excluded.recorded_at";
        command.Parameters.AddWithValue("$accepted", accepted ? 1 : 0);
        command.Parameters.AddWithValue("$recordedAt", recordedAt.ToString("O", CultureInfo.InvariantCulture));
        command.ExecuteNonQuery();
    }
}
