namespace Stumpvale.Game.Core;

/// <summary>
/// Where the next copy of a question bank is parsed, away from the main thread: the thread pool unless a host or a
/// test registers its own, so that a test decides when that work runs.
/// </summary>
public sealed class BankScheduler(TaskScheduler scheduler)
{
    public static BankScheduler ThreadPool { get; } = new(TaskScheduler.Default);

    public TaskScheduler Scheduler { get; } = scheduler;
}
