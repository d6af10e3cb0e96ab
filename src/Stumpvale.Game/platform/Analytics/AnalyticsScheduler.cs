namespace Stumpvale.Game.Platform.Analytics;

/// <summary>
/// Where the analytics work that must not hold up a frame runs: the dependency check and what follows it. The thread
/// pool unless a host or a test registers its own, so that a test decides when that work runs.
/// </summary>
public sealed class AnalyticsScheduler(TaskScheduler scheduler)
{
    public static AnalyticsScheduler ThreadPool { get; } = new(TaskScheduler.Default);

    public TaskScheduler Scheduler { get; } = scheduler;
}
