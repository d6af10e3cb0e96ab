using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform.Analytics;

/// <summary>One logged event for the database's writer, with the time and session it was logged in.</summary>
internal sealed class AnalyticsEventWrite(
    AnalyticsEventQueue queue, DateTimeOffset loggedAt, string name, string parameters, string sessionId, bool collected) : IDatabaseWrite
{
    public string Describe() => $"Analytics event '{name}'";

    public void Apply(SqliteConnection connection) => queue.AppendOn(connection, loggedAt, name, parameters, sessionId, collected);
}
