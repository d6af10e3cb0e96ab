/*
 * Walks the links between the main menu, level select, quiz, pause and result panels, checking at
 * each step which events were raised, which panels are active and where they rest. Tests reach
 * their starting screen through PlayLevel, PlayWonRound or PlayLostRound, usually clear
 * NavigationEvents so that only the step under test is recorded, then click and compare. Click
 * alone leaves the slide in progress, while ClickAndSettle lets it finish, and several tests
 * depend on that difference. xUnit creates the class anew for each case, so every case has its own
 * game.
 */
using System.Numerics;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>Every row of the navigation between the screens, on the real main scene.</summary>
[Collection(GameCollection.Name)]
public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Where a panel rests after sliding away from its shown position at zero. The main menu and
    /// level select go left when the player moves deeper; the level select goes right on Back, and
    /// so does the quiz when a result comes in.
    /// </summary>
    private static readonly Vector2 LeftOff = new(-1280f, 0f);
    private static readonly Vector2 RightOff = new(1280f, 0f);

    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row gives the menu button, the event it raises, the rounds control it starts and the
    /// quiz content it shows. Test, ODI and T20 share the World pair, so only their events tell
    /// them apart here.
    /// </summary>
    public static TheoryData<string, string, string, string> Categories => new()
    {
        { ScenePaths.Names.PictureQuiz, nameof(MainMenu.OnMainMenuGuessButtonClicked), ScenePaths.Names.GuessRoundsControl, ScenePaths.Names.GuessData },
        { ScenePaths.Names.NameQuiz, nameof(MainMenu.OnMainMenuNameButtonClicked), ScenePaths.Names.NameRoundsControl, ScenePaths.Names.NameData },
        { ScenePaths.Names.Test, nameof(MainMenu.OnMainMenuTestButtonClicked), ScenePaths.Names.WorldRoundsControl, ScenePaths.Names.WorldData },
        { ScenePaths.Names.ODI, nameof(MainMenu.OnMainMenuODIButtonClicked), ScenePaths.Names.WorldRoundsControl, ScenePaths.Names.WorldData },
        { ScenePaths.Names.T20, nameof(MainMenu.OnMainMenuT20ButtonClicked), ScenePaths.Names.WorldRoundsControl, ScenePaths.Names.WorldData },
    };

    [Theory]
    [MemberData(nameof(Categories))]
    public void A_category_opens_its_level_select_and_a_level_button_starts_the_categorys_round(
        string button, string categoryEvent, string roundsControl, string quizContent)
    {
        _game.Click(ScenePaths.MainMenu.Category(button));
        Assert.Equal([categoryEvent], _game.NavigationEvents.Names);
        Assert.True(_game.IsActive(ScenePaths.LevelSelect.Path));
        // Read while the slide is still running: the level select is already active, but its back
        // button appears only once the panel is in, as the checks after Settle show.
        Assert.False(_game.IsActive(ScenePaths.LevelSelect.Back));

        _game.Settle();
        Assert.True(_game.IsShown(ScenePaths.LevelSelect.Path));
        Assert.True(_game.IsActive(ScenePaths.LevelSelect.Back));
        // The main menu is moved aside, not deactivated, so activity alone does not tell whether a
        // panel is on screen.
        Assert.True(_game.IsActive(ScenePaths.MainMenu.Path));
        Assert.Equal(LeftOff, _game.PositionOf(ScenePaths.MainMenu.Path));

        _game.NavigationEvents.Clear();
        _game.ClickAndSettle(ScenePaths.LevelSelect.Level(1));

        // Level buttons count from 1 but the event carries an index from 0, so level 1 raises 0.
        // The indexed event must come before the plain one.
        Assert.Equal([$"{nameof(SubMenu.OnSubMenuButtonClicked)}(0)", nameof(SubMenu.OnSubMenuClicked)], _game.NavigationEvents.Names);
        Assert.True(_game.IsShown(ScenePaths.Quiz.Path));
        Assert.True(_game.IsActive(ScenePaths.LevelSelect.Path));
        Assert.Equal(LeftOff, _game.PositionOf(ScenePaths.LevelSelect.Path));
        Assert.False(_game.IsActive(ScenePaths.LevelSelect.Back));
        Assert.True(_game.IsActive(ScenePaths.Child(ScenePaths.Canvas, roundsControl)));
        Assert.True(_game.IsActive(ScenePaths.Child(ScenePaths.Quiz.Path, quizContent)));
        // The three rounds controls exclude one another: once the category's own is filtered out,
        // the other two must be inactive.
        var controllers = new[] { ScenePaths.Names.GuessRoundsControl, ScenePaths.Names.NameRoundsControl, ScenePaths.Names.WorldRoundsControl };
        Assert.All(controllers.Where(other => other != roundsControl), other => Assert.False(_game.IsActive(ScenePaths.Child(ScenePaths.Canvas, other))));
        Assert.True(_game.RunningRound().isRoundActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_from_the_level_select_slides_the_main_menu_in_and_closes_the_level_select(bool useBackKey)
    {
        _game.ClickAndSettle(ScenePaths.MainMenu.Test);
        // Forgets the category event raised on the way here, so the list below holds only what
        // Back raises.
        _game.NavigationEvents.Clear();

        // The on-screen button and the back key must lead to the same events and the same end
        // state.
        if (useBackKey) _game.BackAndSettle(); else _game.ClickAndSettle(ScenePaths.LevelSelect.Back);

        Assert.Equal([nameof(SubMenu.OnSubMenuBackButtonClicked)], _game.NavigationEvents.Names);
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
        Assert.False(_game.IsActive(ScenePaths.LevelSelect.Path));
        // Going back deactivates the level select and parks it on the right, whereas starting a
        // level leaves it active on the left.
        Assert.Equal(RightOff, _game.PositionOf(ScenePaths.LevelSelect.Path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_in_a_level_opens_the_pause_panel_which_stops_time_once_it_is_in(bool useBackKey)
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.NavigationEvents.Clear();

        // No settling here, so the next checks catch the pause panel active but still moving, with
        // time running at 1. Time stops only after Settle has brought the panel in.
        if (useBackKey) _game.Driver.ReleaseBack(); else _game.Click(ScenePaths.Quiz.Back);

        Assert.Equal([nameof(QuizPanel.OnQuizPanelBackButtonClicked)], _game.NavigationEvents.Names);
        Assert.True(_game.IsActive(ScenePaths.Pause.Path));
        Assert.Equal(1f, _game.TimeScale);
        _game.Settle();
        Assert.True(_game.IsShown(ScenePaths.Pause.Path));
        Assert.Equal(0f, _game.TimeScale);
        Assert.False(_game.Driver.Find<SFX>().m_ClockSoundSource.IsPlaying);
        // The driver steps three more seconds, yet the displayed clock must not move, which shows
        // that the round obeys the stopped time scale.
        var seconds = _game.SecondsShown();
        _game.Driver.StepSeconds(3f);
        Assert.Equal(seconds, _game.SecondsShown());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Continue_closes_the_pause_panel_and_the_level_goes_on(bool useBackKey)
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.ClickAndSettle(ScenePaths.Quiz.Back);
        _game.NavigationEvents.Clear();

        if (useBackKey) _game.BackAndSettle(); else _game.ClickAndSettle(ScenePaths.Pause.Continue);

        // Asks only that the continue event is among those raised, so other events may accompany
        // it.
        Assert.Contains(nameof(GoBackPanel.OnGoBackPanelContinueButtonClicked), _game.NavigationEvents.Names);
        Assert.Equal(1f, _game.TimeScale);
        Assert.False(_game.IsActive(ScenePaths.Pause.Path));
        Assert.True(_game.IsShown(ScenePaths.Quiz.Path));
        var seconds = _game.SecondsShown();
        // The reverse of the pause check: after two seconds the display must have changed, so the
        // clock really resumed.
        _game.Driver.StepSeconds(2f);
        Assert.NotEqual(seconds, _game.SecondsShown());
    }

    [Fact]
    public void Pause_level_select_stops_the_round_and_returns_to_the_level_select()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        // Fetched while the round is running, because its rounds control is inactive by the time
        // isRoundActive is read below.
        var round = _game.RunningRound();
        _game.ClickAndSettle(ScenePaths.Quiz.Back);
        _game.NavigationEvents.Clear();

        _game.ClickAndSettle(ScenePaths.Pause.LevelSelect);

        Assert.Equal([nameof(GoBackPanel.OnGoBackPanelSubMenuButtonClicked)], _game.NavigationEvents.Names);
        Assert.Equal(1f, _game.TimeScale);
        Assert.False(_game.IsActive(ScenePaths.Pause.Path));
        Assert.False(_game.IsActive(ScenePaths.Quiz.Path));
        Assert.True(_game.IsShown(ScenePaths.LevelSelect.Path));
        Assert.True(_game.IsActive(ScenePaths.LevelSelect.Back));
        Assert.False(round.isRoundActive);
        Assert.False(_game.IsActive(ScenePaths.RoundControls.World));
        Assert.False(_game.IsActive(ScenePaths.Quiz.WorldData));
    }

    [Fact]
    public void Pause_main_menu_stops_the_round_and_closes_the_level_select_unseen()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        var round = _game.RunningRound();
        _game.ClickAndSettle(ScenePaths.Quiz.Back);
        _game.NavigationEvents.Clear();

        _game.ClickAndSettle(ScenePaths.Pause.MainMenu);

        Assert.Equal([nameof(GoBackPanel.OnGoBackPanelMainMenuButtonClicked)], _game.NavigationEvents.Names);
        Assert.Equal(1f, _game.TimeScale);
        Assert.False(_game.IsActive(ScenePaths.Pause.Path));
        Assert.False(_game.IsActive(ScenePaths.Quiz.Path));
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
        // The level select was waiting off screen behind the quiz, so it has to close without
        // sliding through view: both its object and its canvas component must be off.
        var levelSelect = _game.Driver.Object(ScenePaths.LevelSelect.Path);
        Assert.False(levelSelect.ActiveSelf);
        Assert.False(levelSelect.GetComponent<Stumpvale.Engine.Canvas>()!.Enabled);
        // ActiveSelf reads the button's own flag, whereas a check through the hierarchy would also
        // be false merely because a parent is inactive.
        Assert.False(_game.Driver.Object(ScenePaths.LevelSelect.Back).ActiveSelf);
        Assert.False(round.isRoundActive);
        Assert.False(_game.IsActive(ScenePaths.RoundControls.World));

        // Opening another category must undo that closing: the canvas is enabled again and the
        // back button returns with the panel.
        _game.ClickAndSettle(ScenePaths.MainMenu.ODI);
        Assert.True(levelSelect.GetComponent<Stumpvale.Engine.Canvas>()!.Enabled);
        Assert.True(_game.IsShown(ScenePaths.LevelSelect.Path));
        Assert.True(_game.IsActive(ScenePaths.LevelSelect.Back));
    }

    [Fact]
    public void A_won_round_slides_the_quiz_panel_out_and_the_win_panel_in()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.Tap("Right");
        // Stops as soon as the win panel becomes active, within two seconds, so the events are
        // read before the slide has finished.
        _game.Driver.StepUntil(() => _game.IsActive(ScenePaths.Win.Path), maxSeconds: 2f);

        // Filtered because the list still holds the menu and level events from PlayLevel. The
        // round's own event must precede the UI manager's.
        Assert.Equal([nameof(RoundsController.TimestoActiveWinPanel), nameof(UIManager.OnWinPanelActive)], _game.NavigationEvents.Names.Where(IsEndOfRound));
        _game.Settle();
        Assert.True(_game.IsShown(ScenePaths.Win.Path));
        // The quiz stays active off to the right while a result is shown. Restart brings it back,
        // and leaving for the level select deactivates it.
        Assert.True(_game.IsActive(ScenePaths.Quiz.Path));
        Assert.Equal(RightOff, _game.PositionOf(ScenePaths.Quiz.Path));
    }

    [Fact]
    public void A_lost_round_slides_the_quiz_panel_out_and_the_lost_panel_in()
    {
        PlayLostRound();

        // PlayLostRound has already settled, so unlike in the win test the panels are at rest
        // here.
        Assert.Equal([nameof(RoundsController.TimestoActiveLostPanel), nameof(UIManager.OnLostPanelActive)], _game.NavigationEvents.Names.Where(IsEndOfRound));
        Assert.True(_game.IsShown(ScenePaths.Lost.Path));
        Assert.False(_game.IsActive(ScenePaths.Win.Path));
        Assert.True(_game.IsActive(ScenePaths.Quiz.Path));
        Assert.Equal(RightOff, _game.PositionOf(ScenePaths.Quiz.Path));
    }

    [Theory]
    [InlineData(ScenePaths.Win.Path, nameof(WinPanel.OnWinPanelRestartButtonClicked))]
    [InlineData(ScenePaths.Lost.Path, nameof(LostPanel.OnLostPanelRestartButtonClicked))]
    public void Restart_brings_the_quiz_panel_back_and_starts_the_round_again(string resultPanel, string restartEvent)
    {
        if (resultPanel == ScenePaths.Win.Path) PlayWonRound(); else PlayLostRound();
        // The same controller is held across the restart: idle after the result, then active
        // again, so the round is restarted on the existing object.
        var round = _game.RunningRound();
        Assert.False(round.isRoundActive);
        _game.NavigationEvents.Clear();

        _game.ClickAndSettle(ScenePaths.Child(resultPanel, ScenePaths.Names.Restart));

        Assert.Equal([restartEvent], _game.NavigationEvents.Names);
        Assert.False(_game.IsActive(resultPanel));
        Assert.True(_game.IsShown(ScenePaths.Quiz.Path));
        Assert.True(round.isRoundActive);
    }

    /// <summary>
    /// The win panel's level-select and move-on buttons raise the same event and must end in the
    /// same state.
    /// </summary>
    [Theory]
    [InlineData(ScenePaths.Win.Path, ScenePaths.Names.LevelSelect, nameof(WinPanel.OnWinPanelSubMenuButtonClicked))]
    [InlineData(ScenePaths.Win.Path, ScenePaths.Names.MoveOn, nameof(WinPanel.OnWinPanelSubMenuButtonClicked))]
    [InlineData(ScenePaths.Lost.Path, ScenePaths.Names.LevelSelect, nameof(LostPanel.OnLostPanelSubMenuButtonClicked))]
    public void Level_select_from_a_result_stops_the_round_and_returns_to_the_level_select(string resultPanel, string button, string resultEvent)
    {
        if (resultPanel == ScenePaths.Win.Path) PlayWonRound(); else PlayLostRound();
        _game.NavigationEvents.Clear();

        _game.ClickAndSettle(ScenePaths.Child(resultPanel, button));

        Assert.Equal([resultEvent], _game.NavigationEvents.Names);
        Assert.Equal(1f, _game.TimeScale);
        Assert.False(_game.IsActive(resultPanel));
        Assert.False(_game.IsActive(ScenePaths.Quiz.Path));
        Assert.True(_game.IsShown(ScenePaths.LevelSelect.Path));
        Assert.True(_game.IsActive(ScenePaths.LevelSelect.Back));
        Assert.False(_game.IsActive(ScenePaths.RoundControls.World));
        Assert.False(_game.IsActive(ScenePaths.Quiz.WorldData));
    }

    /// <summary>
    /// The first win moves progress on, so Restart leads to level 2, whose number is displayed with
    /// two digits as 02, and not back to the level just won.
    /// </summary>
    [Fact]
    public void Restart_after_the_first_win_of_a_level_plays_the_next_level()
    {
        PlayWonRound();

        _game.ClickAndSettle(ScenePaths.Win.Restart);

        Assert.Equal("02", _game.Driver.TextOf(ScenePaths.Quiz.LevelNumber));
        Assert.Equal("Three of a Kind", _game.RunningRound().m_RoundName!.Text);
    }

    /// <summary>
    /// Picks out the events that end a round. TimestoActiveWinPanel matches by its start and
    /// OnWinPanelActive by its end, while OnSubMenuClicked matches neither.
    /// </summary>
    private static bool IsEndOfRound(string name) => name.StartsWith("Timesto", StringComparison.Ordinal) || name.EndsWith("PanelActive", StringComparison.Ordinal);

    private void PlayWonRound()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        // Asserted here so that a level that was not won fails in the helper and not later in a
        // misleading check.
        Assert.True(_game.WinLevel());
    }

    /// <summary>Level 2 has three questions, so a wrong first answer with the one life loses it.</summary>
    private void PlayLostRound()
    {
        // Stored progress of 1 goes with level 2, one less than the level number, and is set
        // before the level select is opened.
        _game.Driver.World.Preferences.SetInt("TstRoundUp", 1);
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        _game.Tap("Wrong 1");
        _game.Settle();
    }
}
