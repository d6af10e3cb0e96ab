using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>A change handed to the <see cref="DatabaseWriter"/>: applied on its thread, in order, inside its transaction.</summary>
public interface IDatabaseWrite
{
    /// <summary>What the change is, for the log when it cannot be saved, e.g. "Preference 'TstLvl1'".</summary>
    string Describe();

    /// <summary>Makes the change; the writer begins and commits the transaction around it.</summary>
    void Apply(SqliteConnection connection);
}
