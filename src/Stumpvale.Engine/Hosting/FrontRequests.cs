using System.Net.Sockets;

namespace Stumpvale.Engine;

/// <summary>
/// How a second start asks the running game to come to the front: the game listens on a Unix socket in its data folder,
/// and each connection to it is one request, taken on the game's thread by <see cref="TakeRequest"/>.
/// </summary>
public sealed class FrontRequests : IDisposable
{
    public const string FileName = "stumpvale.sock";

    // The longest path a Unix socket address holds on Linux.
    private const int MaxSocketPath = 107;

    private readonly Socket _listener;
    private readonly string _path;
    private int _pending;

    private FrontRequests(Socket listener, string path)
    {
        _listener = listener;
        _path = path;
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>Starts listening in <paramref name="folder"/>; null where the platform or the folder allows no socket.</summary>
    public static FrontRequests? Listen(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!Socket.OSSupportsUnixDomainSockets || path.Length > MaxSocketPath) return null;
        Socket? listener = null;
        try
        {
            // Only the holder of the instance lock gets here, so a socket file left by a killed game is stale.
            File.Delete(path);
            listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            listener.Listen(4);
            return new FrontRequests(listener, path);
        }
        catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException)
        {
            listener?.Dispose();
            return null;
        }
    }

    /// <summary>Asks the game running on <paramref name="folder"/> to come to the front; false when none answers.</summary>
    public static bool Ask(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!Socket.OSSupportsUnixDomainSockets || path.Length > MaxSocketPath || !File.Exists(path)) return false;
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Raised on a worker thread when a request comes, so a host that waits for events can wake up.</summary>
    public event Action? Arrived;

    /// <summary>True once for every request that came since the last call.</summary>
    public bool TakeRequest()
    {
        if (Volatile.Read(ref _pending) == 0) return false;
        Interlocked.Decrement(ref _pending);
        return true;
    }

    public void Dispose()
    {
        _listener.Dispose();
        try { File.Delete(_path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            try
            {
                using var client = await _listener.AcceptAsync().ConfigureAwait(false);
                Interlocked.Increment(ref _pending);
                Arrived?.Invoke();
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }
}
