/*
 * Carries the keys to the writer's thread, where Apply deletes them over the database's own
 * connection, not the one passed in.
 */
using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>Preferences forgotten all at once.</summary>
internal sealed class PreferenceDeletion(PreferenceDatabase database, string[] keys) : IDatabaseWrite
{
    public string Describe() => $"The deletion of {keys.Length} preferences";

    public void Apply(SqliteConnection connection) => database.DeleteAll(keys);
}
