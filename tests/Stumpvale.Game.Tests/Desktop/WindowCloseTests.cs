/*
 * Sends close requests to the window at different moments and reads whether the game wants to
 * quit, whether the quit question is open and whether the level stands still. In a level the first
 * request leads to the question over the pause panel, and from there the tests follow the ways
 * out: a second request, yes, no and the back key. On the other screens tried, one request is
 * enough. QuitRequested is what tells an ended game from one that merely asks.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Desktop;

/// <summary>The window's close button: during a level it asks first, over the paused level; otherwise it ends the game.</summary>
[Collection(GameCollection.Name)]
public sealed class WindowCloseTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_close_during_a_level_pauses_it_and_asks_the_quit_question()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);

        _game.Driver.RequestClose();
        _game.Settle();

        Assert.False(_game.Driver.World.QuitRequested);
        Assert.True(_game.IsActive(ScenePaths.Quit.Path));
        Assert.True(_game.IsShown(ScenePaths.Pause.Path));
        Assert.Equal(0f, _game.TimeScale);
    }

    [Fact]
    public void A_second_close_request_quits_at_once()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.Driver.RequestClose();

        // Sent without settling in between, so the second request counts even while the question
        // is still coming in.
        _game.Driver.RequestClose();

        Assert.True(_game.Driver.World.QuitRequested);
    }

    [Fact]
    public void Yes_quits_and_no_leaves_the_level_paused_and_asks_again_on_the_next_close()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.Driver.RequestClose();
        _game.Settle();

        _game.ClickAndSettle(ScenePaths.Quit.No);
        Assert.False(_game.IsActive(ScenePaths.Quit.Path));
        Assert.True(_game.IsShown(ScenePaths.Pause.Path));
        Assert.False(_game.Driver.World.QuitRequested);

        // After a no the level is still paused, and a new request has to ask again; the earlier
        // one must not count towards quitting at once.
        _game.Driver.RequestClose();
        _game.Settle();
        Assert.True(_game.IsActive(ScenePaths.Quit.Path));
        _game.Click(ScenePaths.Quit.Yes);
        Assert.True(_game.Driver.World.QuitRequested);
    }

    [Fact]
    public void The_back_key_on_the_question_means_no_and_the_level_goes_on()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.Driver.RequestClose();
        _game.Settle();

        _game.BackAndSettle();

        Assert.False(_game.IsActive(ScenePaths.Quit.Path));
        Assert.False(_game.Driver.World.QuitRequested);
        // Time runs again after the back key, whereas the no button above leaves the pause panel
        // shown.
        Assert.Equal(1f, _game.TimeScale);
    }

    [Theory]
    [InlineData("main menu")]
    [InlineData("level select")]
    [InlineData("win panel")]
    public void A_close_anywhere_else_quits_at_once(string screen)
    {
        // The main menu needs no step of its own, as the game starts there; a name that matches
        // neither condition would also be tested on the main menu.
        if (screen == "level select") _game.ClickAndSettle(ScenePaths.MainMenu.Test);
        if (screen == "win panel")
        {
            _game.PlayLevel(ScenePaths.Names.Test, 1);
            Assert.True(_game.WinLevel());
            _game.Settle();
        }

        _game.Driver.RequestClose();

        // Read straight after the request, without a frame in between, because no question may
        // delay the end.
        Assert.True(_game.Driver.World.QuitRequested);
        Assert.False(_game.IsActive(ScenePaths.Quit.Path));
    }
}
