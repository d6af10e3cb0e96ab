/*
 * Checks the three outputs of GameLog: a file that is appended to, the kept list of entries, and
 * the echo to standard error. The file tests dispose the log before they read the file back, and
 * compare its lines with one pattern for timestamp, level and message. A null path gives a log
 * without a file, which the test of kept entries uses. Further tests cover writing from several
 * threads and a path that cannot be opened.
 */
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Diagnostics;

public sealed class GameLogTests : IDisposable
{
    /// <summary>
    /// Needs milliseconds, the UTC mark "Z", one of two level words and a message that is not
    /// empty.
    /// </summary>
    private const string LinePattern = @"^\d{4}-\d{2}-\d{2}T\d{2}:\d{2}:\d{2}\.\d{3}Z (INFO|WARN) .+$";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Lines_carry_a_utc_timestamp_and_level_and_are_appended_to_the_file_whose_folder_is_created()
    {
        // Neither "not" nor "yet" exists, so the log has to create both folders.
        var path = Path.Combine(_folder.Root, "not", "yet", DataFolder.LogFileName);
        using (var log = new GameLog(path, echoToStandardError: false, keepEntries: false))
        {
            log.Info("round started");
        }
        // Taken between the two logs, so it bounds only the second line, whose stamp is checked
        // below.
        var before = DateTime.UtcNow;
        using (var log = new GameLog(path, echoToStandardError: false, keepEntries: false))
        {
            log.Warning("sprite missing");
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.All(lines, line => Assert.Matches(LinePattern, line));
        Assert.EndsWith(" INFO round started", lines[0]);
        Assert.EndsWith(" WARN sprite missing", lines[1]);
        // The stamp takes 24 characters: 10 for the date, "T", 12 for the time and "Z".
        // AdjustToUniversal keeps the parsed value in UTC; without it, Parse would convert to
        // local time and the range check could fail.
        var stamp = DateTime.Parse(lines[1][..24], null, System.Globalization.DateTimeStyles.AdjustToUniversal);
        // The spare second covers the stamp's cut to milliseconds, which can put it just before
        // the value taken earlier.
        Assert.InRange(stamp, before.AddSeconds(-1), DateTime.UtcNow.AddSeconds(1));
    }

    [Fact]
    public void Entries_are_kept_only_when_asked_and_can_be_cleared()
    {
        using var keeping = new GameLog(null, echoToStandardError: false, keepEntries: true);
        using var forgetting = new GameLog(null, echoToStandardError: false, keepEntries: false);
        foreach (var log in new[] { keeping, forgetting })
        {
            log.Info("one");
            log.Warning("two");
        }

        var snapshot = keeping.Entries;
        Assert.Equal([new LogEntry(LogLevel.Information, "one"), new LogEntry(LogLevel.Warning, "two")], snapshot);
        Assert.Empty(forgetting.Entries);

        keeping.ClearEntries();
        keeping.Info("three");
        Assert.Equal([new LogEntry(LogLevel.Information, "three")], keeping.Entries);
        // The list fetched before ClearEntries still holds two entries, so callers get a snapshot
        // that later changes do not touch.
        Assert.Equal(2, snapshot.Count);
    }

    [Fact]
    public void Lines_from_many_threads_stay_whole()
    {
        const int Threads = 8;
        const int LinesEach = 400;
        var path = Path.Combine(_folder.Root, DataFolder.LogFileName);
        using (var log = new GameLog(path, echoToStandardError: false, keepEntries: true))
        {
            // Eight threads with 400 lines each make 3200 lines. Each has its own thread and line
            // number, so a lost, torn or doubled line breaks one of the checks below.
            Parallel.For(0, Threads, thread =>
            {
                for (var line = 0; line < LinesEach; line++) log.Info($"thread {thread} line {line}");
            });
            Assert.Equal(Threads * LinesEach, log.Entries.Count);
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(Threads * LinesEach, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^\S+ INFO thread \d line \d+$", line));
        Assert.Equal(Threads * LinesEach, lines.Distinct().Count());
    }

    [Fact]
    public void Standard_error_gets_the_lines_and_one_notice_for_a_file_that_cannot_be_opened()
    {
        // A folder already occupies the path, so opening it as a file must fail.
        var unopenable = Path.Combine(_folder.Root, "a-folder");
        Directory.CreateDirectory(unopenable);
        var captured = new StringWriter();
        var original = Console.Error;
        // Console.Error is shared by the whole process, so the finally block restores it even when
        // an assertion fails.
        Console.SetError(captured);
        try
        {
            using var log = new GameLog(unopenable, echoToStandardError: true, keepEntries: true);
            log.Info("still logging");
            log.Warning("and warning");
            Assert.Equal(2, log.Entries.Count);
        }
        finally
        {
            Console.SetError(original);
        }

        var lines = captured.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Two messages are logged but the path appears in one line only: the failure is reported
        // once, and both messages still reach standard error.
        Assert.Single(lines, line => line.Contains(unopenable));
        Assert.Single(lines, line => System.Text.RegularExpressions.Regex.IsMatch(line, LinePattern) && line.EndsWith(" INFO still logging"));
        Assert.Single(lines, line => System.Text.RegularExpressions.Regex.IsMatch(line, LinePattern) && line.EndsWith(" WARN and warning"));
    }
}
