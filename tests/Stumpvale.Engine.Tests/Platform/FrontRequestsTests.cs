/*
 * Drives FrontRequests with a hand-made channel and clock, so that time passes only when the test
 * says so. HandChannel keeps the callback given to Listen and Request calls it on the spot;
 * HandClock fires due timers from within Advance. Neither uses a thread or a real timer, so their
 * callbacks have run when Request or Advance returns. Arrived counts the wake-ups, while
 * TakeRequest hands out a request once and then gives false until another acts.
 */
namespace Stumpvale.Engine.Tests.Platform;

/// <summary>Requests to come to the front are merged: at most one a second acts, and one that comes early is kept for its second.</summary>
public sealed class FrontRequestsTests
{
    [Fact]
    public void A_flood_of_requests_acts_once_a_second_and_the_last_of_a_burst_is_not_lost()
    {
        var channel = new HandChannel();
        var clock = new HandClock();
        using var requests = FrontRequests.Listen(channel, clock, out _)!;
        var woken = 0;
        requests.Arrived += () => woken++;

        Assert.False(requests.TakeRequest());
        // The first request wakes the game at once; the other 9,999 fall in the same second and
        // add no wake-up.
        for (var i = 0; i < 10_000; i++) channel.Request();
        Assert.Equal(1, woken);
        Assert.True(requests.TakeRequest());
        Assert.False(requests.TakeRequest());

        for (var i = 0; i < 10_000; i++) channel.Request();
        // One millisecond short of the second, so the new burst is still held back.
        clock.Advance(TimeSpan.FromMilliseconds(999));
        Assert.False(requests.TakeRequest());
        Assert.Equal(1, woken);

        // This completes the 1000 ms. The held burst now acts as one request, set off by the clock
        // alone with no new call to Request.
        clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal(2, woken);
        Assert.True(requests.TakeRequest());
        Assert.False(requests.TakeRequest());

        // Five quiet seconds bring nothing up, and the request after them acts without delay.
        clock.Advance(TimeSpan.FromSeconds(5));
        Assert.False(requests.TakeRequest());
        channel.Request();
        Assert.Equal(3, woken);
        Assert.True(requests.TakeRequest());
    }

    [Fact]
    public void A_channel_that_cannot_listen_gives_no_requests_and_says_why()
    {
        var requests = FrontRequests.Listen(new HandChannel { Refusal = "'x' is a folder." }, new HandClock(), out var refusal);

        Assert.Null(requests);
        Assert.Equal("'x' is a folder.", refusal);
    }

    private sealed class HandChannel : IFrontChannel
    {
        private Action? _arrived;

        /// <summary>
        /// When set, Listen fails with this text and never stores the callback.
        /// </summary>
        public string? Refusal { get; init; }

        /// <summary>
        /// Needs a successful Listen first; without one the callback is null and this throws.
        /// </summary>
        public void Request() => _arrived!();

        public IDisposable? Listen(Action arrived, out string? refusal)
        {
            refusal = Refusal;
            if (Refusal is not null) return null;
            _arrived = arrived;
            return new Listening();
        }

        public bool Ask(TimeSpan limit) => throw new NotSupportedException();

        private sealed class Listening : IDisposable
        {
            public void Dispose()
            {
            }
        }
    }

    /// <summary>A clock moved by hand, whose timers fire when it passes their time.</summary>
    private sealed class HandClock : TimeProvider
    {
        private readonly List<HandTimer> _timers = [];
        private long _now;

        /// <summary>
        /// With this frequency one timestamp unit is one TimeSpan tick, so elapsed times come out
        /// exactly as advanced.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _now;

        public void Advance(TimeSpan by)
        {
            _now += by.Ticks;
            // Loops over a copy, because a callback may create a timer and so add to the list.
            // Time has already jumped to its end, so callbacks see the new time and not their own
            // due time.
            foreach (var timer in _timers.ToList()) timer.FireIfDue(_now);
        }

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new HandTimer(this, callback, state);
            timer.Change(dueTime, period);
            _timers.Add(timer);
            return timer;
        }

        private sealed class HandTimer(HandClock clock, TimerCallback callback, object? state) : ITimer
        {
            private long? _due;

            /// <summary>
            /// The period is ignored: a timer fires once and stays quiet until Change is called
            /// again. An infinite due time disarms it, and a zero one waits for the next Advance.
            /// </summary>
            public bool Change(TimeSpan dueTime, TimeSpan period)
            {
                _due = dueTime == Timeout.InfiniteTimeSpan ? null : clock._now + dueTime.Ticks;
                return true;
            }

            public void FireIfDue(long now)
            {
                if (_due is not { } due || due > now) return;
                // Cleared before the callback runs, so that a callback which calls Change keeps
                // its new due time.
                _due = null;
                callback(state);
            }

            public void Dispose() => _due = null;

            public ValueTask DisposeAsync()
            {
                Dispose();
                return ValueTask.CompletedTask;
            }
        }
    }
}
