/*
 * Checks the analytics service's dependencies before the first frame and, once they prove
 * available, turns collection on and sets the session timeout. The check is asynchronous, so
 * BeforeFirstFrame returns without waiting and the outcome arrives later on the worker. The
 * logging methods are independent of that path: each looks the service up when called and does
 * nothing if none is registered. Instance gives other code access to the handler created last.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Analytics;

/// <summary>Starts the analytics service and offers ready-made logging operations.</summary>
public class AnalyticsHandler : Component
{
    private static readonly TimeSpan SessionTimeout = new(0, 30, 0);

    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    protected bool analyticsInitialized;

    public static AnalyticsHandler? Instance { get; private set; }

    protected override void Created() => Instance = this;

    protected override void BeforeFirstFrame()
    {
        var analytics = Services.Get<IAnalyticsService>();
        if (analytics is null) return;
        // The continuation runs on the analytics worker, never back on the main thread: it touches only this
        // handler's two fields and the service's settings, which nothing on the main thread reads.
        var worker = (Services.Get<AnalyticsScheduler>() ?? AnalyticsScheduler.ThreadPool).Scheduler;
        analytics.CheckAndFixDependenciesAsync().ContinueWith(task =>
        {
            // The continuation also runs after a failed or cancelled check, where reading Result
            // would throw; returning here leaves the status at UnavailableOther and
            // analyticsInitialized false.
            if (!task.IsCompletedSuccessfully) return;
            dependencyStatus = task.Result;
            if (dependencyStatus == DependencyStatus.Available) InitializeAnalytics(analytics);
        }, worker);
    }

    public void AnalyticsLogin() => Analytics?.LogEvent(AnalyticsNames.EventLogin);

    /// <summary>
    /// Widening the float keeps its rounding, so the value logged is about 0.400000006 rather than
    /// 0.4.
    /// </summary>
    public void AnalyticsProgress() => Analytics?.LogEvent("progress", "percent", (double)0.4f);

    public void AnalyticsScore() => Analytics?.LogEvent(AnalyticsNames.EventPostScore, AnalyticsNames.ParameterScore, 42);

    public void AnalyticsGroupJoin() =>
        Analytics?.LogEvent(AnalyticsNames.EventJoinGroup, AnalyticsNames.ParameterGroupId, "spoon_welders");

    public void AnalyticsLevelUp() => Analytics?.LogEvent(AnalyticsNames.EventLevelUp,
        new AnalyticsParameter(AnalyticsNames.ParameterLevel, 5L),
        new AnalyticsParameter(AnalyticsNames.ParameterCharacter, "mrspoon"),
        new AnalyticsParameter("hit_accuracy", (double)3.14f));

    public void LogEvent(string eventName) => Analytics?.LogEvent(eventName);

    private IAnalyticsService? Analytics => Services.Get<IAnalyticsService>();

    private void InitializeAnalytics(IAnalyticsService analytics)
    {
        analytics.SetAnalyticsCollectionEnabled(true);
        analytics.SetSessionTimeoutDuration(SessionTimeout);
        // Set last, so it stays false if either settings call throws.
        analyticsInitialized = true;
    }
}
