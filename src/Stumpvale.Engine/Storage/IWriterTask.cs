using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>Work that runs on the writer's thread by itself, between the writes around it.</summary>
internal interface IWriterTask
{
    /// <summary>Runs the work; its outcome, failure included, goes to whoever asked for it.</summary>
    void Run(Func<SqliteConnection> connection);
}
