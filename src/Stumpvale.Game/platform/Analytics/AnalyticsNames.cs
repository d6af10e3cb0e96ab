/*
 * Supplies the text callers can pass to LogEvent, stored as the queue's event names and JSON
 * parameter keys.
 */
namespace Stumpvale.Game.Platform.Analytics;

/// <summary>The service's standard event and parameter names.</summary>
public static class AnalyticsNames
{
    public const string EventLogin = "login";
    public const string EventPostScore = "post_score";
    /// <summary>
    /// LogEvent(EventPostScore, ParameterScore, 10) queues the parameters {"score":10}.
    /// </summary>
    public const string ParameterScore = "score";
    public const string EventJoinGroup = "join_group";
    public const string ParameterGroupId = "group_id";
    public const string EventLevelUp = "level_up";
    public const string ParameterLevel = "level";
    public const string ParameterCharacter = "character";
}
