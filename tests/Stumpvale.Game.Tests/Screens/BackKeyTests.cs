/*
 * Drives the back key through the menus, the quiz, the pause panel and a result panel, and checks
 * which navigation events it raises, which panels are shown and whether time is stopped. Clearing
 * the recorded events after the steps that lead to a screen keeps those steps out of the expected
 * names. Settling lets a panel move finish, while a press after only five frames falls in the
 * middle of one.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.UI.Common;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>The back key on each screen: it acts only on a screen at rest, and the quit question comes over the main menu.</summary>
[Collection(GameCollection.Name)]
public sealed class BackKeyTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Back_on_the_main_menu_clicks_and_opens_the_quit_question_once_even_when_pressed_twice()
    {
        _game.Driver.ReleaseBack();
        _game.Driver.StepFrames(5);
        // The second press comes while the panel is already moving. The wait below takes off 7
        // frames, the five stepped and one for each press, so the check falls 0.35 s after the
        // first press.
        _game.Driver.ReleaseBack();

        Assert.Equal([nameof(MainMenu.OnMainMenuEscapeSound), nameof(MainMenu.OnMainMenuEscapeSound)], _game.NavigationEvents.Names);
        // One move in: it lands when a single move started by the first press would, not a move later.
        _game.Driver.StepSeconds(0.35f - 7 * _game.Driver.FrameTime);
        Assert.True(_game.IsShown(ScenePaths.Quit.Path));
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
    }

    [Fact]
    public void Back_while_the_quit_question_is_shown_clicks_again_and_leaves_it_where_it_is()
    {
        _game.BackAndSettle();
        _game.NavigationEvents.Clear();

        // The question is already up, so the press has nothing to open and only the click event is
        // expected.
        _game.Driver.ReleaseBack();
        _game.Driver.StepFrames(3);

        Assert.Equal([nameof(MainMenu.OnMainMenuEscapeSound)], _game.NavigationEvents.Names);
        Assert.True(_game.IsShown(ScenePaths.Quit.Path));
    }

    [Fact]
    public void No_closes_the_quit_question_over_the_main_menu_and_yes_clicks_before_the_game_quits()
    {
        _game.BackAndSettle();
        _game.ClickAndSettle(ScenePaths.Quit.No);
        Assert.False(_game.IsActive(ScenePaths.Quit.Path));
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
        Assert.False(_game.Driver.World.QuitRequested);

        _game.BackAndSettle();
        _game.NavigationEvents.Clear();
        // The event is static and outlives this test's game, so the handler is removed in the
        // finally block even when the click throws; otherwise it would stay subscribed during
        // later tests.
        Stumpvale.Scripts.UIScripts.QuitPanel.OnQuitPanelButtonClicked += RecordQuitState;
        try
        {
            _game.Click(ScenePaths.Quit.Yes);
        }
        finally
        {
            Stumpvale.Scripts.UIScripts.QuitPanel.OnQuitPanelButtonClicked -= RecordQuitState;
        }

        // The field is still null if the event was not raised, and Assert.False fails on null, so
        // this also proves that the handler ran, with the quit not yet requested.
        Assert.False(_quitRequestedAtClick);
        Assert.True(_game.Driver.World.QuitRequested);
        Assert.True(_game.IsShown(ScenePaths.Quit.Path));
    }

    [Fact]
    public void Back_while_the_main_menu_slides_in_opens_nothing()
    {
        _game.ClickAndSettle(ScenePaths.MainMenu.Test);
        _game.Click(ScenePaths.LevelSelect.Back);
        _game.Driver.StepFrames(5);
        _game.NavigationEvents.Clear();

        // Five frames after leaving the level select, the main menu is still on its way in. The
        // events of the clicks before were cleared, so the list must stay empty.
        _game.Driver.ReleaseBack();
        _game.Settle();

        Assert.Empty(_game.NavigationEvents.Names);
        Assert.False(_game.IsActive(ScenePaths.Quit.Path));
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
    }

    [Fact]
    public void Back_while_the_level_select_slides_in_is_ignored_and_its_back_button_waits_for_the_end_of_the_move()
    {
        _game.Click(ScenePaths.MainMenu.Test);
        _game.Driver.StepFrames(5);
        _game.NavigationEvents.Clear();

        _game.Driver.ReleaseBack();

        Assert.Empty(_game.NavigationEvents.Names);
        Assert.False(_game.IsActive(ScenePaths.LevelSelect.Back));
        _game.Settle();
        Assert.True(_game.IsShown(ScenePaths.LevelSelect.Path));
        Assert.True(_game.IsActive(ScenePaths.LevelSelect.Back));
    }

    [Fact]
    public void Back_while_the_pause_panel_slides_in_reaches_only_the_quiz_panel_and_opens_nothing_new()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.NavigationEvents.Clear();
        // This click comes after the clearing and so accounts for the first of the two expected
        // events; the back key accounts for the second.
        _game.Click(ScenePaths.Quiz.Back);
        _game.Driver.StepFrames(5);

        _game.Driver.ReleaseBack();
        _game.Settle();

        Assert.Equal([nameof(QuizPanel.OnQuizPanelBackButtonClicked), nameof(QuizPanel.OnQuizPanelBackButtonClicked)], _game.NavigationEvents.Names);
        Assert.True(_game.IsShown(ScenePaths.Pause.Path));
        Assert.Equal(0f, _game.TimeScale);
    }

    [Fact]
    public void Back_while_paused_continues_the_level_and_the_quiz_panel_finds_the_pause_panel_still_open()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.ClickAndSettle(ScenePaths.Quiz.Back);
        _game.NavigationEvents.Clear();

        _game.BackAndSettle();

        // One press reaches both panels. The names are sorted, so the check does not depend on
        // which panel reacts first.
        Assert.Equal([nameof(GoBackPanel.OnGoBackPanelContinueButtonClicked), nameof(QuizPanel.OnQuizPanelBackButtonClicked)], _game.NavigationEvents.Names.Order());
        Assert.False(_game.IsActive(ScenePaths.Pause.Path));
        Assert.Equal(1f, _game.TimeScale);
        Assert.True(_game.IsShown(ScenePaths.Quiz.Path));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Back_in_a_level_started_again_after_leaving_through_the_pause_panel_pauses_it(int reducedMotion)
    {
        // Set before the level opens, so the whole path, leaving and returning included, runs
        // under the chosen value.
        _game.Driver.World.Preferences.SetInt(ReducedMotion.Key, reducedMotion);
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.BackAndSettle();
        _game.ClickAndSettle(ScenePaths.Pause.LevelSelect);
        _game.ClickAndSettle(ScenePaths.LevelSelect.Level(1));
        _game.NavigationEvents.Clear();

        // The level was left while paused, and a leftover of that pause could make this press
        // continue instead of pause. Exactly one quiz event and a time scale of 0 show a new
        // pause.
        _game.BackAndSettle();

        Assert.Equal([nameof(QuizPanel.OnQuizPanelBackButtonClicked)], _game.NavigationEvents.Names);
        Assert.True(_game.IsShown(ScenePaths.Pause.Path));
        Assert.Equal(0f, _game.TimeScale);
    }

    [Fact]
    public void Back_does_nothing_on_the_quiz_panel_while_a_result_panel_is_shown()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        Assert.True(_game.WinLevel());
        _game.NavigationEvents.Clear();

        _game.BackAndSettle();

        Assert.Empty(_game.NavigationEvents.Names);
        Assert.False(_game.IsActive(ScenePaths.Pause.Path));
        Assert.True(_game.IsShown(ScenePaths.Win.Path));
    }

    private bool? _quitRequestedAtClick;

    private void RecordQuitState() => _quitRequestedAtClick = _game.Driver.World.QuitRequested;
}
