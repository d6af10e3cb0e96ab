namespace Stumpvale.Engine.Tests.Storage;

/// <summary>
/// Holds the writer's thread at its commits while a test looks, counting them: a commit waits at the gate until the
/// test opens it, so the test knows what is pending without waiting on the clock.
/// </summary>
internal sealed class CommitGate : IDisposable
{
    // Only against a writer that never arrives: a test that works never gets near it.
    private static readonly TimeSpan Stuck = TimeSpan.FromSeconds(30);

    private readonly ManualResetEventSlim _arrived = new();
    private readonly ManualResetEventSlim _open = new(initialState: true);
    private int _commits;

    public int Commits => Volatile.Read(ref _commits);

    /// <summary>Called by the writer before each commit; a failure to inject is thrown from here.</summary>
    public Exception? Failure { get; set; }

    public StoreOptions Options => StoreOptions.Default with { AtStep = AtStep };

    /// <summary>Makes the next commits wait at the gate.</summary>
    public void Close()
    {
        _arrived.Reset();
        _open.Reset();
    }

    /// <summary>Waits until a commit stands at the closed gate.</summary>
    public void WaitForArrival() => Assert.True(_arrived.Wait(Stuck), "no commit came to the gate");

    public void Open() => _open.Set();

    public void Dispose()
    {
        _open.Set();
        _arrived.Dispose();
        _open.Dispose();
    }

    private void AtStep(string step)
    {
        if (step != "commit") return;
        Interlocked.Increment(ref _commits);
        _arrived.Set();
        _open.Wait(Stuck);
        if (Failure is { } failure) throw failure;
    }
}
