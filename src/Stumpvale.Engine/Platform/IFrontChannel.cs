namespace Stumpvale.Engine;

/// <summary>
/// How a second start asks the game holding a data folder to come to the front: each connection is one request,
/// and carries nothing else.
/// </summary>
public interface IFrontChannel
{
    /// <summary>
    /// Listens for requests, calling <paramref name="arrived"/> on a worker thread for each. Null where none can be
    /// made; then <paramref name="refusal"/> says why when the cause is a file in the folder the game will not use.
    /// </summary>
    IDisposable? Listen(Action arrived, out string? refusal);

    /// <summary>Makes one request; false when nobody answers within <paramref name="limit"/>.</summary>
    bool Ask(TimeSpan limit);
}
