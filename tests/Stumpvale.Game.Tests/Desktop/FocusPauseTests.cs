using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Screens;
using static Stumpvale.Game.Tests.Screens.Navigator;

namespace Stumpvale.Game.Tests.Desktop;

/// <summary>A window that loses the focus pauses a running question as the back key would, and nothing else.</summary>
[Collection(GameCollection.Name)]
public sealed class FocusPauseTests : IDisposable
{
    private readonly Navigator _game = Navigator.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Losing_the_focus_during_a_question_pauses_the_level_and_time_stops_until_continue()
    {
        _game.PlayLevel("Test", 1);
        _game.Driver.StepSeconds(2f);
        _game.Events.Clear();

        _game.Driver.LoseFocus();
        _game.Settle();

        Assert.True(_game.IsShown(Pause));
        Assert.Equal(0f, _game.TimeScale);
        Assert.Equal(["OnQuizPanelBackButtonClicked"], _game.Events.Names);
        var seconds = _game.SecondsShown();

        _game.Driver.StepSeconds(4f);
        _game.Driver.RegainFocus();
        _game.Driver.StepSeconds(4f);

        Assert.Equal(seconds, _game.SecondsShown());
        Assert.True(_game.IsShown(Pause));
        Assert.Equal(0f, _game.TimeScale);

        _game.ClickAndSettle(ScenePaths.Pause.Continue);
        _game.Driver.StepSeconds(2f);
        Assert.NotEqual(seconds, _game.SecondsShown());
    }

    [Fact]
    public void Losing_the_focus_again_while_paused_opens_nothing_more()
    {
        _game.PlayLevel("Test", 1);
        _game.Driver.LoseFocus();
        _game.Settle();
        _game.Driver.RegainFocus();
        _game.Events.Clear();

        _game.Driver.LoseFocus();
        _game.Settle();

        Assert.Empty(_game.Events.Names);
        Assert.True(_game.IsShown(Pause));
    }

    [Fact]
    public void Losing_the_focus_on_the_main_menu_changes_nothing()
    {
        _game.Driver.LoseFocus();
        _game.Settle();
        _game.Driver.RegainFocus();
        _game.Settle();

        Assert.Empty(_game.Events.Names);
        Assert.True(_game.IsShown(MainMenu));
        Assert.False(_game.IsActive(Quit));
        Assert.False(_game.IsActive(Pause));
        Assert.Equal(1f, _game.TimeScale);
    }

    [Fact]
    public void Losing_the_focus_on_a_result_panel_changes_nothing()
    {
        _game.PlayLevel("Test", 1);
        Assert.True(_game.WinRound());
        _game.Settle();
        _game.Events.Clear();

        _game.Driver.LoseFocus();
        _game.Settle();

        Assert.Empty(_game.Events.Names);
        Assert.True(_game.IsShown(Win));
        Assert.False(_game.IsActive(Pause));
    }
}
