using Stumpvale.Game.Platform;

namespace Stumpvale.Game.Tests.Analytics;

public sealed class AnalyticsQueueCommandsTests : IDisposable
{
    private static readonly DateTimeOffset Start = new(2026, 12, 23, 10, 15, 30, 250, TimeSpan.Zero);

    private readonly TempDatabase _database = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _messages = new();

    public void Dispose() => _database.Dispose();

    [Fact]
    public void PrintShowsEveryQueuedEventOnItsOwnLineOldestFirst()
    {
        var clock = new ManualClock(Start);
        var service = new LocalAnalyticsService(_database.DatabasePath, _database.Log, clock);
        service.LogEvent("PictureMenuClicked");
        service.SetAnalyticsCollectionEnabled(true);
        clock.Advance(TimeSpan.FromSeconds(2));
        service.LogEvent("odi.json 3");
        service.LogEvent("post_score", "score", 42);

        var exit = AnalyticsQueueCommands.Print(_database.DatabasePath, _output, _messages);

        Assert.Equal(0, exit);
        Assert.Equal(
            [
                "2026-12-23T10:15:30.250Z\tPictureMenuClicked\t{}\t(collection off)",
                "2026-12-23T10:15:32.250Z\todi.json 3\t{}",
                "2026-12-23T10:15:32.250Z\tpost_score\t{\"score\":42}",
            ],
            Lines(_output));
        Assert.Empty(_messages.ToString());
    }

    [Fact]
    public void ClearDeletesEveryEventAndSaysHowMany()
    {
        var service = new LocalAnalyticsService(_database.DatabasePath, _database.Log);
        for (var i = 0; i < 3; i++) service.LogEvent($"event {i}");

        Assert.Equal(0, AnalyticsQueueCommands.Clear(_database.DatabasePath, _output, _messages));
        Assert.Equal(0, AnalyticsQueueCommands.Clear(_database.DatabasePath, _output, _messages));

        Assert.Equal(["Deleted 3 queued analytics events.", "Deleted 0 queued analytics events."], Lines(_output));
        Assert.Empty(new AnalyticsEventQueue(_database.DatabasePath).ReadAll());
        service.LogEvent("after clearing");
        Assert.Single(new AnalyticsEventQueue(_database.DatabasePath).ReadAll());
    }

    [Fact]
    public void WithoutADatabaseNothingIsPrintedOrCreated()
    {
        Assert.Equal(0, AnalyticsQueueCommands.Print(_database.DatabasePath, _output, _messages));
        Assert.Equal(0, AnalyticsQueueCommands.Clear(_database.DatabasePath, _output, _messages));

        Assert.Equal(["Deleted 0 queued analytics events."], Lines(_output));
        Assert.Equal(["No analytics events are queued."], Lines(_messages));
        Assert.False(File.Exists(_database.DatabasePath));
    }

    [Fact]
    public void AFileThatIsNotADatabaseFailsWithAMessage()
    {
        File.WriteAllText(_database.DatabasePath, "this is not a database, only some text that is long enough to look like a header");

        Assert.Equal(1, AnalyticsQueueCommands.Print(_database.DatabasePath, _output, _messages));
        Assert.Equal(1, AnalyticsQueueCommands.Clear(_database.DatabasePath, _output, _messages));
        Assert.Equal(2, Lines(_messages).Length);
        Assert.Empty(_output.ToString());
    }

    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r')).ToArray();
}
