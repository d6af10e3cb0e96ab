/*
 * Plays the real game through its menus and checks what reaches the analytics queue and the
 * service's settings. The constructor starts the game with a scheduler that runs only by hand, so
 * the service stays unconfigured until a test calls _worker.RunAll. The tests then click through
 * menus or win a level and read the events back from the game's database file.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Analytics;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Analytics;

/// <summary>The real game with the real analytics service: what a player's clicks and wins leave in the queue.</summary>
[Collection(GameCollection.Name)]
public sealed class GameAnalyticsScenarioTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body starts the game, so no event can be older
    /// than this.
    /// </summary>
    private readonly DateTimeOffset _started = DateTimeOffset.UtcNow;
    private readonly ManualScheduler _worker = new();
    private readonly TestPlayer _game;

    public GameAnalyticsScenarioTests() => _game = TestPlayer.Start(new PlayerSetup
    {
        Settings = new GameSettings { StoreUrl = "https://store.example/stumpvale" },
        Services = world => world.Services.Register(new AnalyticsScheduler(_worker)),
    });

    private GameDriver Driver => _game.Driver;
    /// <summary>
    /// The cast reaches the state of the local service that the tests read, and fails if the game
    /// registered another kind.
    /// </summary>
    private LocalAnalyticsService Service => (LocalAnalyticsService)Driver.World.Services.Require<IAnalyticsService>();
    private string DatabasePath => Driver.World.Services.Require<DataLocation>().DatabasePath;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Starting_the_game_switches_collection_on_with_a_thirty_minute_session()
    {
        Assert.False(Service.IsCollectionEnabled);
        _worker.RunAll();
        Assert.True(Service.IsCollectionEnabled);
        Assert.Equal(TimeSpan.FromMinutes(30), Service.SessionTimeout);
    }

    [Fact]
    public void Menu_clicks_are_queued_in_order_with_their_times()
    {
        _worker.RunAll();
        Assert.True(Service.IsCollectionEnabled);

        _game.ClickAndSettle(ScenePaths.MainMenu.Test);
        _game.ClickAndSettle(ScenePaths.LevelSelect.Back);
        _game.ClickAndSettle(ScenePaths.MainMenu.ODI);
        _game.ClickAndSettle(ScenePaths.LevelSelect.Back);
        _game.ClickAndSettle(ScenePaths.MainMenu.RateUs);

        var queued = new AnalyticsEventQueue(DatabasePath).ReadAll();
        // Five clicks give three events, because the way back from the level selection logs
        // nothing.
        Assert.Equal(["TestMenuClicked", "OneDayMenuClicked", "RateUsClicked"], queued.Select(e => e.Name));
        Assert.All(queued, e => Assert.True(e.Collected));
        // A second of slack on either side keeps the rounding of stored times from failing the
        // check.
        Assert.All(queued, e => Assert.InRange(e.LoggedAt, _started.AddSeconds(-1), DateTimeOffset.UtcNow.AddSeconds(1)));
        Assert.Equal(queued.Select(e => e.LoggedAt).Order(), queued.Select(e => e.LoggedAt));
        // All clicks fall into one run of the game well within the session timeout, so they share
        // one session id.
        Assert.Single(queued.Select(e => e.SessionId).Distinct());
    }

    [Fact]
    public void A_won_level_queues_its_bank_and_level_index_and_the_player_can_print_it()
    {
        Driver.World.Preferences.SetInt(ProgressKeys.OdRoundUp, 3);

        _game.PlayLevel(ScenePaths.Names.ODI, 4);
        Assert.True(_game.WinLevel());

        var queued = new AnalyticsEventQueue(DatabasePath).ReadAll();
        // The event carries the index counted from 0, so level 4 is logged as 3.
        Assert.Equal(["OneDayMenuClicked", "odi.json 3"], queued.Select(e => e.Name));
        var printed = new StringWriter();
        Assert.Equal(0, AnalyticsQueueCommands.Print(DatabasePath, printed, new StringWriter()));
        // _worker was not run here, so collection is still off and the printed line goes on with
        // the mark for that. Looking for a part of the line leaves the time before it and the mark
        // after it open.
        Assert.Contains("\todi.json 3\t{}", printed.ToString());
    }
}
