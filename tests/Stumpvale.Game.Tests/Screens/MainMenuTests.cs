/*
 * Clicks the main menu's buttons in a running game and checks what comes out: analytics events,
 * navigation events, opened addresses and the menu's position. The constructor starts the game
 * with a RecordingAnalytics in place as its analytics service, and Dispose ends it. The click
 * tests empty that recorder first and then compare whole lists, so an extra event fails them just
 * as a missing one does.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Analytics;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>What each main-menu button tells the analytics service and the rest of the game.</summary>
[Collection(GameCollection.Name)]
public sealed class MainMenuTests : IDisposable
{
    private static readonly GameSettings Settings = new() { StoreUrl = "https://store.example/stumpvale-cricket-quiz" };

    private readonly RecordingAnalytics _analytics = new();
    private readonly TestPlayer _game;

    /// <summary>
    /// The recorder is registered through the setup's Services callback, so the test reads the same
    /// instance that the game logs to.
    /// </summary>
    public MainMenuTests() =>
        _game = TestPlayer.Start(new PlayerSetup { Settings = Settings, Services = world => world.Services.Register<IAnalyticsService>(_analytics) });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ScenePaths.Names.PictureQuiz, "PictureMenuClicked", nameof(MainMenu.OnMainMenuGuessButtonClicked))]
    [InlineData(ScenePaths.Names.NameQuiz, "NameMenuClicked", nameof(MainMenu.OnMainMenuNameButtonClicked))]
    [InlineData(ScenePaths.Names.Test, "TestMenuClicked", nameof(MainMenu.OnMainMenuTestButtonClicked))]
    [InlineData(ScenePaths.Names.ODI, "OneDayMenuClicked", nameof(MainMenu.OnMainMenuODIButtonClicked))]
    [InlineData(ScenePaths.Names.T20, "T20MenuClicked", nameof(MainMenu.OnMainMenuT20ButtonClicked))]
    public void A_category_button_logs_one_analytics_event_and_publishes_one_event(string button, string analyticsEvent, string menuEvent)
    {
        // Drops whatever was logged while the game started, leaving only what the click causes.
        _analytics.Events.Clear();

        _game.ClickAndSettle(ScenePaths.MainMenu.Category(button));

        Assert.Equal([analyticsEvent], _analytics.Events);
        // These events are not cleared beforehand, so the check also requires that starting the
        // game left none behind.
        Assert.Equal([menuEvent], _game.NavigationEvents.Names);
        // The menu has slid off to the left; ClickAndSettle waited for the move, so this is its
        // resting place.
        Assert.Equal(-1280f, _game.PositionOf(ScenePaths.MainMenu.Path).X);
    }

    [Fact]
    public void Each_category_card_is_held_in_its_own_button_field_of_the_menu()
    {
        var menu = _game.Driver.Component<MainMenu>(ScenePaths.MainMenu.Path);
        Button CardOf(string name) => _game.Driver.Component<Button>(ScenePaths.MainMenu.Category(name));

        Assert.Same(CardOf(ScenePaths.Names.PictureQuiz), menu.m_PictureButton);
        Assert.Same(CardOf(ScenePaths.Names.NameQuiz), menu.m_NameButton);
        Assert.Same(CardOf(ScenePaths.Names.Test), menu.m_TestButton);
        Assert.Same(CardOf(ScenePaths.Names.ODI), menu.m_ODIButton);
        Assert.Same(CardOf(ScenePaths.Names.T20), menu.m_T20Button);
        // The five scene cards all have fields of their own, so none may turn up among the added
        // ones.
        Assert.Empty(menu.m_AddedCategoryCards);
    }

    [Fact]
    public void The_rate_button_logs_its_event_and_opens_the_store_page_without_moving_the_menu()
    {
        _analytics.Events.Clear();

        _game.ClickAndSettle(ScenePaths.MainMenu.RateUs);

        Assert.Equal(["RateUsClicked"], _analytics.Events);
        Assert.Equal([nameof(MainMenu.OnMainMenuRateUsButtonClicked)], _game.NavigationEvents.Names);
        Assert.Equal([Settings.StoreUrl], _game.Driver.Shell.OpenedUrls);
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
    }
}
