namespace Stumpvale.Engine.Tests.Support;

/// <summary>Work that might block for good (an open of a named pipe, say), run with a time limit.</summary>
internal static class Bounded
{
    /// <summary>Runs <paramref name="work"/> and fails the test when it has not ended within <paramref name="seconds"/>.</summary>
    public static T Within<T>(int seconds, Func<T> work)
    {
        var task = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        Assert.True(task.Wait(TimeSpan.FromSeconds(seconds)), $"still blocked after {seconds} s");
        return task.Result;
    }
}
