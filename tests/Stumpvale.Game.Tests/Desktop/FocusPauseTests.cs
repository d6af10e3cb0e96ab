/*
 * Plays the game through a TestPlayer and checks what losing the window focus does on four
 * screens: a running question, the pause panel, the main menu and the win panel. A test brings the
 * game to its screen, takes the focus away, lets the panels settle, and then reads the panel shown
 * and the names of the navigation events recorded since. xUnit builds a new instance for each
 * test, so none inherits a paused level or recorded events from another.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Tests.Desktop;

/// <summary>A window that loses the focus pauses a running question as the back key would, and nothing else.</summary>
[Collection(GameCollection.Name)]
public sealed class FocusPauseTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Losing_the_focus_during_a_question_pauses_the_level_and_time_stops_until_continue()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.Driver.StepSeconds(2f);
        // Starting a level may record events of its own; cleared here, the list compared below
        // holds what the focus loss raised.
        _game.NavigationEvents.Clear();

        _game.Driver.LoseFocus();
        _game.Settle();

        Assert.True(_game.IsShown(ScenePaths.Pause.Path));
        Assert.Equal(0f, _game.TimeScale);
        Assert.Equal([nameof(QuizPanel.OnQuizPanelBackButtonClicked)], _game.NavigationEvents.Names);
        // The countdown as it stood at the pause. The eight seconds stepped next, four without the
        // focus and four with it, must leave it unchanged, so regaining the focus alone does not
        // resume the level.
        var seconds = _game.SecondsShown();

        _game.Driver.StepSeconds(4f);
        _game.Driver.RegainFocus();
        _game.Driver.StepSeconds(4f);

        Assert.Equal(seconds, _game.SecondsShown());
        Assert.True(_game.IsShown(ScenePaths.Pause.Path));
        Assert.Equal(0f, _game.TimeScale);

        _game.ClickAndSettle(ScenePaths.Pause.Continue);
        _game.Driver.StepSeconds(2f);
        Assert.NotEqual(seconds, _game.SecondsShown());
    }

    [Fact]
    public void Losing_the_focus_again_while_paused_opens_nothing_more()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.Driver.LoseFocus();
        _game.Settle();
        _game.Driver.RegainFocus();
        _game.NavigationEvents.Clear();

        // The level is already paused by the first loss, so this one must not raise a second back
        // event.
        _game.Driver.LoseFocus();
        _game.Settle();

        Assert.Empty(_game.NavigationEvents.Names);
        Assert.True(_game.IsShown(ScenePaths.Pause.Path));
    }

    [Fact]
    public void Losing_the_focus_on_the_main_menu_changes_nothing()
    {
        _game.Driver.LoseFocus();
        _game.Settle();
        _game.Driver.RegainFocus();
        _game.Settle();

        Assert.Empty(_game.NavigationEvents.Names);
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
        Assert.False(_game.IsActive(ScenePaths.Quit.Path));
        Assert.False(_game.IsActive(ScenePaths.Pause.Path));
        Assert.Equal(1f, _game.TimeScale);
    }

    [Fact]
    public void Losing_the_focus_on_a_result_panel_changes_nothing()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        // The question is over once the level is won, so there is no running countdown left to
        // pause.
        Assert.True(_game.WinLevel());
        _game.Settle();
        _game.NavigationEvents.Clear();

        _game.Driver.LoseFocus();
        _game.Settle();

        Assert.Empty(_game.NavigationEvents.Names);
        Assert.True(_game.IsShown(ScenePaths.Win.Path));
        Assert.False(_game.IsActive(ScenePaths.Pause.Path));
    }
}
