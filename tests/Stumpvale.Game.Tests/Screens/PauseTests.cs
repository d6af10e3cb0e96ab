/*
 * Plays a Test level, opens the pause panel with the quiz's back button and checks the time scale
 * on the way in and on each way out. The constructor adds one recorder to the panel's three static
 * events, and a shared list keeps the time scale it saw at each of them. Static events outlive a
 * test instance, so Dispose has to take the recorder off again before it ends the game.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>The pause panel's hold on time: it stops time once it is in, and every way out starts time first.</summary>
[Collection(GameCollection.Name)]
public sealed class PauseTests : IDisposable
{
    /// <summary>
    /// One entry for each raised event, so the list shows how many events a press raised as well as
    /// the time scale at each.
    /// </summary>
    private readonly List<float> _timeScaleAtFirstListener = [];
    private readonly TestPlayer _game;

    public PauseTests() =>
        // Listening before the main scene exists makes this the first listener of the pause panel's events.
        _game = TestPlayer.Start(new PlayerSetup
        {
            BeforeMainScreen = _ =>
            {
                GoBackPanel.OnGoBackPanelContinueButtonClicked += RecordTimeScale;
                GoBackPanel.OnGoBackPanelSubMenuButtonClicked += RecordTimeScale;
                GoBackPanel.OnGoBackPanelMainMenuButtonClicked += RecordTimeScale;
            },
        });

    public void Dispose()
    {
        GoBackPanel.OnGoBackPanelContinueButtonClicked -= RecordTimeScale;
        GoBackPanel.OnGoBackPanelSubMenuButtonClicked -= RecordTimeScale;
        GoBackPanel.OnGoBackPanelMainMenuButtonClicked -= RecordTimeScale;
        _game.Dispose();
    }

    [Theory]
    [InlineData(ScenePaths.Names.Continue)]
    [InlineData(ScenePaths.Names.LevelSelect)]
    [InlineData(ScenePaths.Names.MainMenu)]
    public void Each_way_out_of_the_pause_panel_starts_time_before_any_listener_runs(string button)
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.ClickAndSettle(ScenePaths.Quiz.Back);
        // Time has to be stopped at this point, or the 1 expected after the press would prove
        // nothing.
        Assert.Equal(0f, _game.TimeScale);

        _game.ClickAndSettle(ScenePaths.Child(ScenePaths.Pause.Dialog, button));

        // A single entry of 1 proves two things: the press raised just one of the three events,
        // and time was running before that event reached its first listener.
        Assert.Equal([1f], _timeScaleAtFirstListener);
        Assert.Equal(1f, _game.TimeScale);
        Assert.False(_game.IsActive(ScenePaths.Pause.Path));
    }

    [Theory]
    [InlineData(ScenePaths.Names.Continue)]
    [InlineData(ScenePaths.Names.LevelSelect)]
    [InlineData(ScenePaths.Names.MainMenu)]
    public void A_pause_button_pressed_before_the_panel_is_in_does_not_leave_time_stopped(string button)
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.Click(ScenePaths.Quiz.Back);
        // Twelve frames leave the panel partway in; the check on X, which is 0 at rest, proves the
        // press comes during the move.
        _game.Driver.StepFrames(12);
        Assert.NotEqual(0f, _game.PositionOf(ScenePaths.Pause.Path).X);

        _game.Click(ScenePaths.Child(ScenePaths.Pause.Dialog, button));
        // Gives a move-in that was not cancelled the time to end and stop time late, which the
        // checks below would then show.
        _game.Driver.StepSeconds(1f);

        Assert.Equal(1f, _game.TimeScale);
        Assert.False(_game.IsActive(ScenePaths.Pause.Path));
    }

    [Fact]
    public void The_pause_stops_the_countdown_and_the_ticking_clock_until_the_level_goes_on()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        var clock = _game.Driver.Find<SFX>().m_ClockSoundSource;
        // The clock must be heard before the pause, or its silence during the pause would prove
        // nothing.
        Assert.True(_game.Driver.StepUntil(() => clock.IsPlaying, maxSeconds: 12f));

        _game.ClickAndSettle(ScenePaths.Quiz.Back);
        var seconds = _game.SecondsShown();
        _game.Driver.StepSeconds(5f);

        Assert.False(clock.IsPlaying);
        Assert.Equal(seconds, _game.SecondsShown());
        _game.ClickAndSettle(ScenePaths.Pause.Continue);
        Assert.True(clock.IsPlaying);
    }

    /// <summary>
    /// Reads _game, which is assigned only once TestPlayer.Start has returned, so none of the three
    /// events may be raised during the start.
    /// </summary>
    private void RecordTimeScale() => _timeScaleAtFirstListener.Add(_game.Driver.World.Time.TimeScale);
}
