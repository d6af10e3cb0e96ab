/*
 * Starts the game on a data folder whose save file is locked, unusable, read-only or of another
 * layout, and checks the notice, the progress kept and the play that follows. Each test has its
 * own temporary folder; WinOdiLevelOne first fills it with a finished game's saves where earlier
 * progress is needed. The trouble is set up after that and before the game under test starts,
 * except where a save fails in mid-run. OpenFilesInFolder confirms through /proc that an ended
 * game holds no file there.
 */
using Microsoft.Data.Sqlite;
using Stumpvale.Engine;
using Stumpvale.Engine.Tests.Platform;
using Stumpvale.Engine.Tests.Support;
using Stumpvale.Game.Platform.Analytics;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Analytics;
using Stumpvale.Game.Tests.Playing;
using Notices = Stumpvale.Game.UI.Notice.Notices;
using SaveTroubleMessage = Stumpvale.Game.UI.Notice.SaveTroubleMessage;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>
/// Saves that cannot be written: the game starts with what the player had, keeps playing, and says so on screen, once.
/// </summary>
[Collection(GameCollection.Name)]
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SaveTroubleScenarioTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so no two cases share a folder,
    /// and Dispose removes it afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-saves-").FullName;

    private string DatabasePath => Path.Combine(_folder, DataFolder.DatabaseFileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_database_locked_by_another_program_starts_with_the_progress_and_consent_and_says_why()
    {
        WinOdiLevelOne();
        // Declared before the game, so it is disposed after it: the lock is held for the game's
        // whole life, its closing included.
        using var other = Lock(DatabasePath);

        // One try at the lock: how long and how often the store waits for it is the engine's to show.
        var options = new HeadlessOptions { DataFolder = _folder, Store = StoreOptions.Default with { OpenAttempts = 1 } };
        using var game = TestPlayer.Start(new PlayerSetup { Options = options });

        Assert.Equal(SaveTroubleMessage.For(SaveTrouble.Locked, _folder), game.Driver.TextOf(ScenePaths.Notice.Text));
        Assert.False(game.IsActive(ScenePaths.Consent.Path));
        game.ClickAndSettle(ScenePaths.MainMenu.ODI);
        // Level 2 is open only because level 1 was won in the earlier run, so the progress was
        // read in spite of the lock.
        Assert.True(game.Driver.Component<Button>(ScenePaths.LevelSelect.Level(2)).Interactable);
    }

    [Theory]
    [InlineData("fifo", "")]
    [InlineData("link", "")]
    [InlineData("device link", "")]
    [InlineData("folder", "")]
    [InlineData("fifo", "-wal")]
    [InlineData("dangling link", "-shm")]
    public void Saves_that_are_not_a_plain_file_are_left_alone_and_the_game_plays_from_memory_and_says_so(string kind, string suffix)
    {
        // A "-wal" or "-shm" file belongs beside a real database, so one is made first. With no
        // suffix the odd file takes the database's own path, which must still be free.
        if (suffix.Length > 0) WinOdiLevelOne();
        HostileFile.Make(kind, DatabasePath + suffix);

        // Opening a fifo that nobody writes to can block without end, so the start is bounded and
        // fails the test instead of hanging the run.
        using var game = Bounded.Within(20, () => TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { DataFolder = _folder } }));

        Assert.Equal(SaveTroubleMessage.For(SaveTrouble.UnusableFile, DatabasePath + suffix), game.Driver.TextOf(ScenePaths.Notice.Text));
        var warning = Assert.Single(game.Driver.LogEntries, entry => entry.Level == LogLevel.Warning);
        Assert.Contains(DatabasePath + suffix, warning.Message);
        game.Driver.Click(ScenePaths.Notice.Close);
        game.PlayLevel(ScenePaths.Names.ODI, 1);
        Assert.True(game.WinLevel());
        // The win can be read back although nothing could be written: the running game holds its
        // preferences in memory.
        Assert.Equal(1, game.Driver.Preference("OdRoundUp"));
        HostileFile.AssertUntouched(kind, _folder);
    }

    [Fact]
    public void A_read_only_data_folder_starts_with_the_progress_and_names_the_folder()
    {
        WinOdiLevelOne();
        // Applied after the saves exist, and lifted after the game has closed but before Dispose
        // deletes the folder.
        using var protection = WriteProtection.Of(_folder);

        using var game = TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { DataFolder = _folder, Store = protection.Options } });

        var notice = game.Driver.TextOf(ScenePaths.Notice.Text);
        Assert.Equal(SaveTroubleMessage.For(SaveTrouble.ReadOnly, _folder), notice);
        Assert.Contains(_folder, notice);
        Assert.False(game.IsActive(ScenePaths.Consent.Path));
        Assert.Equal(1, game.Driver.Preference("OdRoundUp"));
    }

    [Fact]
    public void A_save_that_fails_in_the_middle_of_a_run_is_said_once_and_play_goes_on()
    {
        using var game = TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { DataFolder = _folder } });
        // No notice may be up yet, so the one found later comes from the lock taken below.
        Assert.Null(NoticesOf(game).Current);

        // The lock covers just the first win, whose save must fail; it is gone before the level is
        // played again.
        using (Lock(DatabasePath, whileOpen: true))
        {
            game.PlayLevel(ScenePaths.Names.ODI, 1);
            Assert.True(game.WinLevel());
        }

        Assert.Equal(SaveTroubleMessage.For(SaveTrouble.Locked, _folder), game.Driver.TextOf(ScenePaths.Notice.Text));
        Assert.Equal(1, game.Driver.Preference("OdRoundUp"));
        game.Driver.Click(ScenePaths.Notice.Close);
        game.ClickAndSettle(ScenePaths.Win.Restart);
        Assert.True(game.WinLevel());
        // The second win brings neither a repeat of the message nor a new one.
        Assert.Null(NoticesOf(game).Current);
    }

    [Fact]
    public void A_save_file_of_another_layout_is_kept_aside_said_once_and_its_progress_plays_on_and_saves()
    {
        // Without pooling, disposing the connection really closes the file, so the game meets it
        // with no handle left open.
        using (var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false }.ToString()))
        {
            other.Open();
            using var command = other.CreateCommand();
            // The table has the game's keys in a layout that is not its own. The 1 lets level 2 be
            // played below, and the 300 is there to be found again after the second start.
            command.CommandText = "CREATE TABLE preferences(key TEXT, value INTEGER); INSERT INTO preferences VALUES ('OdRoundUp', 1), ('OdLvl1', 300);";
            command.ExecuteNonQuery();
        }

        using (var game = TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { DataFolder = _folder } }))
        {
            var keptAside = Assert.Single(Directory.GetFiles(_folder, DataFolder.DatabaseFileName + ".damaged-*"));
            Assert.Equal(SaveTroubleMessage.For(new DatabaseKeptAside(keptAside, Foreign: true)), game.Driver.TextOf(ScenePaths.Notice.Text));
            Assert.Contains(Path.GetFileName(keptAside), game.Driver.TextOf(ScenePaths.Notice.Text));
            game.Driver.Click(ScenePaths.Notice.Close);
            game.PlayLevel(ScenePaths.Names.ODI, 2);
            Assert.True(game.WinLevel());
        }

        // The second start reads what the first one wrote: no notice any more, the unlock raised
        // from 1 to 2 by winning level 2, and the 300 carried over from the old file.
        using var again = TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { DataFolder = _folder } });
        Assert.Null(NoticesOf(again).Current);
        Assert.Equal(2, again.Driver.Preference("OdRoundUp"));
        Assert.Equal(300, again.Driver.Preference("OdLvl1"));
    }

    [Fact]
    public async Task A_game_that_ended_leaves_its_data_folder_alone_even_when_its_analytics_check_starts_late()
    {
        IAnalyticsService analytics;
        // Runs queued work only when RunAll is called, which lets the test put the analytics check
        // after the game's end.
        var worker = new ManualScheduler();
        var setup = new PlayerSetup
        {
            Options = new HeadlessOptions { DataFolder = _folder },
            Services = world => world.Services.Register(new AnalyticsScheduler(worker)),
        };
        using (var game = TestPlayer.Start(setup))
            analytics = game.Driver.World.Services.Require<IAnalyticsService>();
        Assert.Equal(0, OpenFilesInFolder());
        // With the folder emptied, any file found at the end must have been made after the game
        // was over.
        foreach (var file in Directory.GetFiles(_folder)) File.Delete(file);

        // The game's own check, and one more, get their worker thread only after the game has ended.
        var late = analytics.CheckAndFixDependenciesAsync();
        // Must come before the await: the check waits in the queue and would otherwise never
        // complete.
        worker.RunAll();
        Assert.Equal(DependencyStatus.UnavailableOther, await late);
        analytics.LogEvent("after the end");

        Assert.Empty(Directory.GetFiles(_folder));
    }

    private void WinOdiLevelOne()
    {
        using (var first = TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { DataFolder = _folder } }))
        {
            first.PlayLevel(ScenePaths.Names.ODI, 1);
            Assert.True(first.WinLevel());
        }
        // The trouble each test sets up must meet the file as a finished game leaves it: closed, at once.
        Assert.Equal(0, OpenFilesInFolder());
    }

    /// <summary>
    /// On Linux each entry of /proc/self/fd links to a file this process has open. The slash after
    /// the folder keeps a neighbour whose name merely begins the same from counting. A descriptor
    /// closed between the listing and the look at its link raises IOException and counts as not
    /// open.
    /// </summary>
    private int OpenFilesInFolder() => Directory.GetFiles("/proc/self/fd").Count(descriptor =>
    {
        try { return new FileInfo(descriptor).LinkTarget?.StartsWith(_folder + "/", StringComparison.Ordinal) == true; }
        catch (IOException) { return false; }
    });

    private static Notices NoticesOf(TestPlayer game) => game.Driver.World.Services.Require<Notices>();

    /// <summary>Another program holding the database's write lock, as a sync tool or a second reader with a write pending would.</summary>
    /// <remarks>
    /// At start the lock shuts out readers too; while the game has the file open, the write lock is what can be had.
    /// </remarks>
    private static SqliteConnection Lock(string path, bool whileOpen = false)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // The transaction is left open on purpose: the insert makes it a real pending write, and
        // since nothing commits, the table and row vanish when the connection closes.
        command.CommandText = (whileOpen ? "BEGIN IMMEDIATE;" : "PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE;") +
                              " CREATE TABLE IF NOT EXISTS held(x); INSERT INTO held VALUES (1);";
        command.ExecuteNonQuery();
        // The caller owns the open connection, and the lock lasts until it is disposed.
        return connection;
    }
}
