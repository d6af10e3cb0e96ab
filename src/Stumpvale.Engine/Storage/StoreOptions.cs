namespace Stumpvale.Engine;

/// <summary>How long the store waits for a database another process holds, and a seam where tests make SQLite fail.</summary>
internal sealed record StoreOptions
{
    public static readonly StoreOptions Default = new();

    /// <summary>How long one attempt waits on another connection's lock.</summary>
    public TimeSpan LockTimeout { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Attempts to open a locked database before the run goes on read-only.</summary>
    public int OpenAttempts { get; init; } = 3;

    public TimeSpan RetryPause { get; init; } = TimeSpan.FromMilliseconds(250);

    /// <summary>Called at each named step of opening, committing ("commit", on the writer's thread) and recovering; a test throws from it to fail or "kill" there.</summary>
    public Action<string>? AtStep { get; init; }

    public void Step(string name) => AtStep?.Invoke(name);
}
