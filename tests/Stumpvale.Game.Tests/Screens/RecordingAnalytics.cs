/*
 * Stands in for the analytics service in tests, adding the name of each logged event to Events in
 * call order and dropping its parameters, so that tests can compare the list.
 */
using Stumpvale.Game.Platform.Analytics;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>An analytics service that only keeps the names of the events it was given.</summary>
internal sealed class RecordingAnalytics : IAnalyticsService
{
    public List<string> Events { get; } = [];

    /// <summary>
    /// The task is already complete, so a caller awaiting it goes straight on with analytics
    /// reported as available.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
    public void SetAnalyticsCollectionEnabled(bool enabled) { }
    public void SetSessionTimeoutDuration(TimeSpan timeout) { }
    public void LogEvent(string name) => Events.Add(name);
    public void LogEvent(string name, string parameterName, double value) => Events.Add(name);
    public void LogEvent(string name, string parameterName, int value) => Events.Add(name);
    public void LogEvent(string name, string parameterName, string value) => Events.Add(name);
    public void LogEvent(string name, params AnalyticsParameter[] parameters) => Events.Add(name);
}
