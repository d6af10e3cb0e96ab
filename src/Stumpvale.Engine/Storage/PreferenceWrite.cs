using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>A preference's new value, written under its key's rule.</summary>
internal sealed class PreferenceWrite(PreferenceDatabase database, string key, int value) : IDatabaseWrite
{
    public string Describe() => $"Preference '{key}'";

    public void Apply(SqliteConnection connection) => database.Write(key, value);
}
