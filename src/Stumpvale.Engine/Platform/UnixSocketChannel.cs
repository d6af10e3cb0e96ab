/*
 * Lets one start of the game ask the running one to come to the front; the connection itself is
 * the whole request, and no bytes are exchanged. Listen relies on its caller holding the instance
 * lock, because it deletes a socket already at the path before binding its own. The bound socket
 * then passes to a SocketListener, whose background loop reports each accepted connection until it
 * is disposed. Ask is the client end.
 */
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace Stumpvale.Engine;

/// <summary>Bring-to-front requests over a Unix socket in the data folder, made for the player alone.</summary>
[UnsupportedOSPlatform("windows")]
internal sealed class UnixSocketChannel(string path) : IFrontChannel
{
    // The longest path a Unix socket address holds on Linux.
    private const int MaxSocketPath = 107;
    private const int Backlog = 16;
    /// <summary>
    /// Matched after masking the mode with 0xF000, which drops the permission bits: 0xC180 becomes
    /// 0xC000 and matches, 0x8180 becomes 0x8000 and does not.
    /// </summary>
    private const int SocketType = 0xC000;

    /// <summary>
    /// Null with a refusal means something other than a socket is at the path; the other failures
    /// handled here give null alone.
    /// </summary>
    public IDisposable? Listen(Action arrived, out string? refusal)
    {
        refusal = null;
        if (!Socket.OSSupportsUnixDomainSockets || path.Length > MaxSocketPath) return null;
        if (LinuxCalls.IdentifyPath(path) is { } found)
        {
            // Only the holder of the instance lock gets here, so a socket left by a killed game is stale; anything
            // else at this path is not the game's to remove.
            if ((found.Mode & 0xF000) != SocketType)
            {
                refusal = $"'{path}' is {found.Kind}, not the game's socket, so the game does not use it.";
                return null;
            }
            // Bind fails on a path that already exists, so the old socket has to go first.
            if (!TryDelete()) return null;
        }
        var listener = new Socket(AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            // Binding makes the file and never follows a link; the mask keeps everyone else from connecting.
            LinuxFiles.WithPrivateMask(() =>
            {
                listener.Bind(new UnixDomainSocketEndPoint(path));
                return true;
            });
            listener.Listen(Backlog);
            return new SocketListener(listener, path, arrived);
        }
        catch (SocketException)
        {
            listener.Dispose();
            return null;
        }
    }

    /// <summary>
    /// Blocks the caller for up to the limit. True means the connection was made, not that the
    /// other game has already acted on it.
    /// </summary>
    public bool Ask(TimeSpan limit)
    {
        if (!Socket.OSSupportsUnixDomainSockets || path.Length > MaxSocketPath) return false;
        if (LinuxCalls.IdentifyPath(path) is not { } found || (found.Mode & 0xF000) != SocketType) return false;
        using var socket = new Socket(AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, ProtocolType.Unspecified);
        using var deadline = new CancellationTokenSource(limit);
        try
        {
            socket.ConnectAsync(new UnixDomainSocketEndPoint(path), deadline.Token).AsTask().GetAwaiter().GetResult();
            return true;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            return false;
        }
    }

    private bool TryDelete()
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private sealed class SocketListener : IDisposable
    {
        private readonly Socket _listener;
        private readonly string _path;
        private readonly Action _arrived;

        public SocketListener(Socket listener, string path, Action arrived)
        {
            (_listener, _path, _arrived) = (listener, path, arrived);
            // The loop starts here, so the callback runs on a pool thread, possibly before Listen
            // has returned.
            _ = Task.Run(AcceptAsync);
        }

        public void Dispose()
        {
            // Closing the socket makes the pending accept throw, which ends the loop.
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
                    // Runs before the next accept, so a slow callback keeps later requests waiting
                    // in the backlog.
                    _arrived();
                }
                catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
                {
                    return;
                }
            }
        }
    }
}
