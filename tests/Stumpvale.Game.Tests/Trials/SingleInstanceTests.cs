/*
 * Runs the folder lock and the come-forward request both from child processes and from the test
 * process itself. xUnit builds a new instance for each test, so each gets its own temporary
 * folder, which is what ties the parties together. A child reports by printing lines, and a test
 * waits for "held" before it competes for the folder.
 */
using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Trials;

/// <summary>One game per data folder, between real processes: a second start is refused and can call the first to the front; a killed first blocks nothing.</summary>
[Collection(nameof(SingleInstanceTests))]
public sealed class SingleInstanceTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-lock-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_second_start_is_refused_while_the_first_runs_and_its_request_to_come_forward_arrives()
    {
        using var first = TrialProcess.Start("hold", _folder);
        // Without this wait the Take below could run before the child holds the folder, and win
        // it.
        Assert.True(first.WaitForLine("held", Limit));

        var second = InstanceLock.Take(_folder);
        Assert.Equal(LockState.HeldByAnother, second.State);
        Assert.Null(second.Lock);
        using (var secondProcess = TrialProcess.Start("hold", _folder))
        {
            // The overload without a limit also waits for the end of the output, so Lines is
            // complete when compared.
            secondProcess.WaitForExit();
            Assert.Equal(3, secondProcess.ExitCode);
            Assert.Equal(["refused"], secondProcess.Lines);
        }

        Assert.True(FrontRequests.Ask(_folder));
        Assert.True(first.WaitForLine("front", Limit));
    }

    [Fact]
    public void A_killed_first_game_does_not_block_the_next_start()
    {
        using (var first = TrialProcess.Start("hold", _folder))
        {
            Assert.True(first.WaitForLine("held", Limit));
            // Returns only after the child has exited, so the Take below meets a dead holder.
            first.Kill();
        }

        var next = InstanceLock.Take(_folder);
        Assert.Equal(LockState.Taken, next.State);
        using (next.Lock)
        {
            Assert.NotNull(next.Lock);
            // Its stale socket no longer answers, and the new holder can listen again.
            Assert.False(FrontRequests.Ask(_folder));
            using var requests = FrontRequests.Listen(_folder);
            Assert.NotNull(requests);
            // Stays set once signalled, so a request that arrives before Wait begins is not
            // missed.
            using var woken = new ManualResetEventSlim();
            requests.Arrived += woken.Set;
            Assert.True(FrontRequests.Ask(_folder));
            Assert.True(woken.Wait(Limit));
            Assert.True(requests.TakeRequest());
        }
    }

    [Fact]
    public void A_request_to_come_forward_wakes_the_listener_as_it_arrives()
    {
        using var requests = FrontRequests.Listen(_folder);
        Assert.NotNull(requests);
        using var woken = new ManualResetEventSlim();
        requests.Arrived += woken.Set;

        Assert.False(woken.IsSet);
        Assert.True(FrontRequests.Ask(_folder));

        Assert.True(woken.Wait(Limit));
        Assert.True(requests.TakeRequest());
        // One Ask gives one request: the first TakeRequest used it up.
        Assert.False(requests.TakeRequest());
    }
}
