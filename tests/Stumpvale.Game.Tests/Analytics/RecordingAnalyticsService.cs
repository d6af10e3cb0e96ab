/*
 * Stands in for the analytics service and turns each setting and event into one line of text, kept
 * in call order. The lines go through `Record`, which locks the list, so calls may come from
 * several threads. Dependency checks are counted instead of listed, and their outcome waits until
 * the test completes `Check`.
 */
using Stumpvale.Game.Platform.Analytics;

namespace Stumpvale.Game.Tests.Analytics;

/// <summary>An analytics service whose dependency check the test completes, recording every call and its thread.</summary>
internal sealed class RecordingAnalyticsService : IAnalyticsService
{
    private readonly object _gate = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Every request gets this same task. Completing it may run waiting continuations at once, on
    /// the test's own thread.
    /// </summary>
    public TaskCompletionSource<DependencyStatus> Check { get; } = new();
    public int CheckRequests { get; private set; }
    public int? SettingsThreadId { get; private set; }

    public IReadOnlyList<string> Calls
    {
        // Returns a copy, so a test can enumerate it while other threads still add calls.
        get { lock (_gate) return _calls.ToArray(); }
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        CheckRequests++;
        return Check.Task;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => Setting($"collection {enabled}");

    public void SetSessionTimeoutDuration(TimeSpan timeout) => Setting($"timeout {timeout}");

    public void LogEvent(string name) => Record($"{name}()");

    /// <summary>
    /// Naming the type keeps overloads apart: 42 reads "double 42" here but "int 42" from the next
    /// one.
    /// </summary>
    public void LogEvent(string name, string parameterName, double value) => Record($"{name}({parameterName}: double {value:R})");

    public void LogEvent(string name, string parameterName, int value) => Record($"{name}({parameterName}: int {value})");

    public void LogEvent(string name, string parameterName, string value) => Record($"{name}({parameterName}: string {value})");

    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        Record($"{name}({string.Join(", ", parameters.Select(p => $"{p.Name}: {Describe(p.Value)}"))})");

    private static string Describe(object value) => value switch
    {
        long whole => $"long {whole}",
        double real => $"double {real:R}",
        string text => $"string {text}",
        _ => $"{value.GetType().Name} {value}",
    };

    private void Setting(string call)
    {
        // Holds the thread of the latest setting call only; events leave it alone.
        SettingsThreadId = Environment.CurrentManagedThreadId;
        Record(call);
    }

    private void Record(string call)
    {
        lock (_gate) _calls.Add(call);
    }
}
