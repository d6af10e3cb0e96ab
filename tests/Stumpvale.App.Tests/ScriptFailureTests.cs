/*
 * Drives the screenshot and tour scripts by hand, frame by frame, in a world with silent audio, an
 * in-memory store and no window. Saving is replaced by a delegate or blocked by a real file, and
 * the tests then read the script's exit code and the log. The log keeps its entries in memory,
 * which is what lets them count warnings.
 */
using Stumpvale.App.Scripts;
using Stumpvale.Engine;

namespace Stumpvale.App.Tests;

/// <summary>A scripted run that cannot write what it makes ends with a failure and one clear line, never with an exception.</summary>
public sealed class ScriptFailureTests : IDisposable
{
    private readonly GameLog _log = new(logFilePath: null, echoToStandardError: false, keepEntries: true);
    private readonly SqlitePreferenceStore _store;
    private readonly World _world;

    public ScriptFailureTests()
    {
        _store = SqlitePreferenceStore.InMemory(_log, SaveTrouble.None);
        _world = new World(new WorldServices(_log, _store, new ResourceLoader(AppContext.BaseDirectory, _log),
            new SeededRandomSource(1), new SilentAudioDevice(), new RecordingShell()));
    }

    public void Dispose()
    {
        // The store was given the log, so it is closed first, while the log can still take
        // entries.
        _store.Dispose();
        _log.Dispose();
    }

    /// <summary>
    /// The save can fail in two ways, by throwing or by returning false, and both must end alike.
    /// </summary>
    public static TheoryData<string, Func<string, bool>> Failures => new()
    {
        { "refused by the system", _ => throw new UnauthorizedAccessException("Access to the path '/proc/shot.png' is denied.") },
        { "a folder that cannot be made", _ => throw new IOException("Read-only file system : '/proc/shots'") },
        { "not written by the window", _ => false },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void An_unwritable_screenshot_ends_the_run_with_a_failure_and_one_warning(string why, Func<string, bool> save)
    {
        var script = new ScreenshotScript(_world, _log, frames: 3, "/proc/shots/shot.png") { SaveScreen = save };

        var frames = 0;
        // The limit of 10 stops a script that never ends, so the frame count below fails instead
        // of the test hanging.
        while (script.BeforeFrame() && frames < 10)
        {
            frames++;
            script.AfterDraw();
        }

        Assert.Equal(3, frames);
        Assert.Equal(ExitCodes.Failure, script.ExitCode);
        // Single also fails on a second entry, so a failed save may not be reported twice.
        var warning = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("/proc/shots/shot.png", warning.Message);
        // The text only labels the case in the test list; this check uses it so that xUnit's
        // analyzers don't report an unused parameter.
        Assert.False(string.IsNullOrEmpty(why));
    }

    [Fact]
    public void A_tour_into_a_folder_that_cannot_be_made_ends_with_a_failure_and_one_warning()
    {
        // A plain file stands where the parent folder would be, so creating a folder below it
        // fails for any user, even one whom permissions wouldn't stop.
        var blocker = Path.Combine(Path.GetTempPath(), "stumpvale-blocker-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocker, "a file where the folder would go");
        try
        {
            // The player can do without a window here because the run ends at the first
            // BeforeFrame, before anything is played.
            var script = new TourScript(_world, _log, new ScriptedPlayer(_world, window: null!), Path.Combine(blocker, "tour"));

            Assert.False(script.BeforeFrame());
            Assert.Equal(ExitCodes.Failure, script.ExitCode);
            Assert.Contains(Path.Combine(blocker, "tour"), Assert.Single(_log.Entries).Message);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Fact]
    public void A_screenshot_that_is_written_ends_the_run_with_success()
    {
        var written = new List<string>();
        var script = new ScreenshotScript(_world, _log, frames: 2, "shot.png") { SaveScreen = path => { written.Add(path); return true; } };

        while (script.BeforeFrame()) script.AfterDraw();

        // The path reaches the save delegate unchanged and exactly once, although two frames are
        // drawn.
        Assert.Equal(["shot.png"], written);
        Assert.Equal(ExitCodes.Success, script.ExitCode);
    }
}
