namespace Stumpvale.Game.Platform.Analytics;

/// <summary>The analytics service: a dependency check, collection settings and named events with parameters.</summary>
public interface IAnalyticsService
{
    /// <summary>Returns at once; the task completes later, possibly on another thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetAnalyticsCollectionEnabled(bool enabled);
    void SetSessionTimeoutDuration(TimeSpan timeout);
    void LogEvent(string name);
    void LogEvent(string name, string parameterName, double value);
    void LogEvent(string name, string parameterName, int value);
    void LogEvent(string name, string parameterName, string value);
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
