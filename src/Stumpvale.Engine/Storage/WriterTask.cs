using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>A task for the writer's thread whose result or failure goes back through <see cref="Completion"/>.</summary>
internal sealed class WriterTask<T>(Func<SqliteConnection, T> work) : IWriterTask
{
    // Continuations run on the thread pool, never on the writer's thread.
    private readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task<T> Completion => _done.Task;

    public void Run(Func<SqliteConnection> connection)
    {
        try
        {
            _done.SetResult(work(connection()));
        }
        catch (Exception failure)
        {
            // Handed on, not kept: the caller gets it where it waits.
            _done.SetException(failure);
        }
    }
}
