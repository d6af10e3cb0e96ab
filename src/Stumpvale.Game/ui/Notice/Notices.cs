using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Notice;

/// <summary>
/// Short messages the player must know about (saves that fail, an address that cannot open), shown one at a time as a
/// toast above every screen. The same message is shown at most once per run; the rest wait their turn. Its own
/// canvas survives scene loads, so it can be called from the loading screen on. Meant for the game thread.
/// </summary>
public sealed class Notices
{
    /// <summary>How long a message stays when the player does nothing with it.</summary>
    public const float ShowSeconds = 8f;

    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    private readonly Queue<string> _waiting = new();
    private readonly NoticeToast _toast;
    private readonly ILog _log;

    /// <summary>The toast is built by the scene code, which knows how the game looks.</summary>
    internal Notices(ILog log, Func<Notices, NoticeToast> buildToast)
    {
        _log = log;
        _toast = buildToast(this);
    }

    /// <summary>The message on screen now, or null.</summary>
    public string? Current { get; private set; }

    /// <summary>Messages that wait for the current one to go, in the order they came.</summary>
    public IReadOnlyCollection<string> Waiting => _waiting;

    /// <summary>Puts the message on screen, or in line behind the one there; a message seen before in this run is dropped.</summary>
    public void Show(string message)
    {
        if (string.IsNullOrWhiteSpace(message) || !_seen.Add(message)) return;
        _log.Info($"Notice for the player: {message}");
        if (Current is null) Present(message);
        else _waiting.Enqueue(message);
    }

    /// <summary>Takes the current message away and brings the next one in line, if any.</summary>
    public void Dismiss()
    {
        if (Current is null) return;
        Current = null;
        if (_waiting.TryDequeue(out var next)) Present(next);
        else _toast.Hide();
    }

    private void Present(string message)
    {
        Current = message;
        _toast.Present(message);
    }
}
