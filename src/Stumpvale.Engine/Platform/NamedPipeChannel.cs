using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Stumpvale.Engine;

/// <summary>
/// Bring-to-front requests over a named pipe whose name comes from the data folder, open to the player's own account
/// alone: on Windows a pipe lives in no folder, so the folder's full path picks it.
/// </summary>
internal sealed class NamedPipeChannel(string folder) : IFrontChannel
{
    private const PipeOptions PlayerOnly = PipeOptions.CurrentUserOnly;
    private const int Instances = 2;

    /// <summary>The pipe's name: the same folder, spelt in any case, gives the same pipe.</summary>
    public string Name { get; } = "stumpvale-" +
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder.TrimEnd('\\', '/').ToUpperInvariant())))[..32];

    public IDisposable? Listen(Action arrived, out string? refusal)
    {
        refusal = null;
        try
        {
            return new PipeListener(Name, arrived);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public bool Ask(TimeSpan limit)
    {
        using var client = new NamedPipeClientStream(".", Name, PipeDirection.Out, PlayerOnly);
        try
        {
            client.Connect(limit);
            return true;
        }
        catch (Exception failure) when (failure is TimeoutException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private sealed class PipeListener : IDisposable
    {
        private readonly string _name;
        private readonly Action _arrived;
        private readonly CancellationTokenSource _stop = new();
        private readonly Lock _gate = new();
        private NamedPipeServerStream _server;

        public PipeListener(string name, Action arrived)
        {
            (_name, _arrived) = (name, arrived);
            // The first instance is made here, so a pipe that cannot be made is known at once.
            _server = NewServer();
            _ = Task.Run(AcceptAsync);
        }

        public void Dispose()
        {
            lock (_gate)
            {
                _stop.Cancel();
                _server.Dispose();
            }
            _stop.Dispose();
        }

        private NamedPipeServerStream NewServer() =>
            new(_name, PipeDirection.In, Instances, PipeTransmissionMode.Byte, PipeOptions.Asynchronous | PlayerOnly);

        private async Task AcceptAsync()
        {
            while (true)
            {
                var connected = false;
                try
                {
                    await _server.WaitForConnectionAsync(_stop.Token).ConfigureAwait(false);
                    connected = true;
                }
                catch (Exception failure) when (failure is ObjectDisposedException or OperationCanceledException)
                {
                    return;
                }
                catch (IOException)
                {
                    // A client that went at once; the next instance serves the next one.
                }
                NamedPipeServerStream served;
                lock (_gate)
                {
                    if (_stop.IsCancellationRequested) return;
                    // The next instance waits before this one goes, so a request that comes in between is not lost.
                    served = _server;
                    try
                    {
                        _server = NewServer();
                    }
                    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                    {
                        return;
                    }
                }
                served.Dispose();
                if (connected) _arrived();
            }
        }
    }
}
