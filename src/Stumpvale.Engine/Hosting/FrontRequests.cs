namespace Stumpvale.Engine;

/// <summary>
/// How a second start asks the running game to come to the front, over the platform's channel (a socket in the data
/// folder on Linux, a named pipe on Windows). Requests are merged: however many come, at most one a second is taken
/// by <see cref="TakeRequest"/> on the game's thread, so a flood of them cannot keep stealing the focus; one that
/// comes sooner waits for its second and is not lost.
/// </summary>
public sealed class FrontRequests : IDisposable
{
    public const string FileName = "stumpvale.sock";

    /// <summary>The least time between two requests that act.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    /// <summary>How long a second start waits for the running game to answer.</summary>
    public static readonly TimeSpan AskLimit = TimeSpan.FromSeconds(2);

    private readonly TimeProvider _clock;
    private readonly ITimer _due;
    private readonly Lock _gate = new();
    private IDisposable? _listener;
    private bool _pending;
    private long _nextAllowed;

    private FrontRequests(TimeProvider clock)
    {
        _clock = clock;
        _due = clock.CreateTimer(_ => Arrived?.Invoke(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        _nextAllowed = clock.GetTimestamp();
    }

    /// <summary>Starts listening for the game on <paramref name="folder"/>; null where the platform or the folder allows none.</summary>
    public static FrontRequests? Listen(string folder) => Listen(Platforms.Current.FrontChannel(folder), TimeProvider.System, out _);

    /// <summary>
    /// Starts listening on <paramref name="channel"/>; null where none can be made, with <paramref name="refusal"/>
    /// saying why when a file in the folder is in the way.
    /// </summary>
    public static FrontRequests? Listen(IFrontChannel channel, TimeProvider clock, out string? refusal)
    {
        var requests = new FrontRequests(clock);
        requests._listener = channel.Listen(requests.OnRequest, out refusal);
        if (requests._listener is not null) return requests;
        requests.Dispose();
        return null;
    }

    /// <summary>Asks the game running on <paramref name="folder"/> to come to the front; false when none answers.</summary>
    public static bool Ask(string folder) => Platforms.Current.FrontChannel(folder).Ask(AskLimit);

    /// <summary>Raised on a worker thread when a request can be taken, so a host that waits for events can wake up.</summary>
    public event Action? Arrived;

    /// <summary>True when a request came since the last one taken and a second has passed since then; the requests in between are one.</summary>
    public bool TakeRequest()
    {
        lock (_gate)
        {
            var now = _clock.GetTimestamp();
            if (!_pending || now < _nextAllowed) return false;
            _pending = false;
            _nextAllowed = now + (long)(Interval.TotalSeconds * _clock.TimestampFrequency);
            return true;
        }
    }

    public void Dispose()
    {
        _listener?.Dispose();
        _due.Dispose();
    }

    private void OnRequest()
    {
        lock (_gate)
        {
            if (_pending) return;
            _pending = true;
            var wait = _nextAllowed - _clock.GetTimestamp();
            if (wait > 0)
            {
                _due.Change(TimeSpan.FromSeconds((double)wait / _clock.TimestampFrequency), Timeout.InfiniteTimeSpan);
                return;
            }
        }
        Arrived?.Invoke();
    }
}
