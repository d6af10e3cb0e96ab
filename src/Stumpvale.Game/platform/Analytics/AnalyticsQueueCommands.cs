using Microsoft.Data.Sqlite;

namespace Stumpvale.Game.Platform.Analytics;

/// <summary>The command-line view of the analytics queue: what the game has recorded, and a way to delete it.</summary>
public static class AnalyticsQueueCommands
{
    /// <summary>
    /// Writes every queued event to <paramref name="output"/>, one per line, and a line to <paramref name="messages"/> for
    /// each row that cannot be read; returns the exit code, a failure when any row could not be read.
    /// </summary>
    public static int Print(string databasePath, TextWriter output, TextWriter messages)
    {
        try
        {
            var problems = new List<string>();
            var events = new AnalyticsEventQueue(databasePath).ReadAll(problems);
            foreach (var queued in events) output.WriteLine(queued.ToDisplayLine());
            foreach (var problem in problems) messages.WriteLine(problem);
            if (events.Count == 0 && problems.Count == 0) messages.WriteLine("No analytics events are queued.");
            return problems.Count == 0 ? 0 : 1;
        }
        catch (SqliteException exception)
        {
            messages.WriteLine($"Could not read the analytics queue in {databasePath}: {exception.Message}");
            return 1;
        }
    }

    /// <summary>Deletes every queued event and says how many; returns the exit code.</summary>
    public static int Clear(string databasePath, TextWriter output, TextWriter messages)
    {
        try
        {
            var deleted = new AnalyticsEventQueue(databasePath).Clear();
            output.WriteLine(deleted == 1 ? "Deleted 1 queued analytics event." : $"Deleted {deleted} queued analytics events.");
            return 0;
        }
        catch (SqliteException exception)
        {
            messages.WriteLine($"Could not clear the analytics queue in {databasePath}: {exception.Message}");
            return 1;
        }
    }
}
