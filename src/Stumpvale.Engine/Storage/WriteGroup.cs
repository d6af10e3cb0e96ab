namespace Stumpvale.Engine;

/// <summary>An open group of writes (see <see cref="DatabaseWriter.BeginGroup"/>); disposing it closes it, once.</summary>
internal sealed class WriteGroup(Action close) : IDisposable
{
    /// <summary>A group for a store that keeps nothing on disk: there is nothing to hold together.</summary>
    public static readonly IDisposable None = new WriteGroup(() => { });

    private int _closed;

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _closed, 1) == 0) close();
    }
}
