using System.Runtime.InteropServices;

namespace Stumpvale.Engine;

/// <summary>
/// The system's requests to end the game: SIGTERM (a logout or a shutdown), SIGHUP (its terminal went away) and SIGINT
/// (Ctrl+C); on Windows the console's Ctrl+C, close, logoff and shutdown events. None of them kills the game: each is
/// only noted, and the host closes the game on its own thread as it does for the window's close button, without
/// asking the player, so every write is finished and the window's place kept. Further requests while it closes are
/// ignored. Thread-safe.
/// </summary>
public sealed class CloseSignals : IDisposable
{
    // Windows ends the process as soon as the handler of a close, logoff or shutdown returns, and gives it a few seconds.
    private static readonly TimeSpan WindowsCloseAllowance = TimeSpan.FromSeconds(4);

    private readonly List<PosixSignalRegistration> _registrations = [];
    private readonly ManualResetEventSlim _closed = new();
    private int _received;

    private CloseSignals()
    {
    }

    /// <summary>Raised on the signal's own thread when the first request comes, so a waiting frame can wake for it.</summary>
    public event Action? Arrived;

    /// <summary>Whether the system asked the game to end.</summary>
    public bool Received => Volatile.Read(ref _received) != 0;

    /// <summary>Takes the three signals over from the runtime's default, which ends the process at once.</summary>
    public static CloseSignals Listen()
    {
        var signals = new CloseSignals();
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT])
            signals._registrations.Add(PosixSignalRegistration.Create(signal, signals.Handle));
        return signals;
    }

    /// <summary>The host has finished closing: on Windows the handler that waits for it may now return.</summary>
    public void Closed() => _closed.Set();

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
        _closed.Set();
        _closed.Dispose();
    }

    private void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        if (Interlocked.Exchange(ref _received, 1) == 0) Arrived?.Invoke();
        if (OperatingSystem.IsWindows()) WaitForClose();
    }

    private void WaitForClose()
    {
        try
        {
            _closed.Wait(WindowsCloseAllowance);
        }
        catch (ObjectDisposedException)
        {
            // Already closed and gone.
        }
    }
}
