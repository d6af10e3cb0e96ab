/*
 * Runs two games one after the other in one process and checks that the second starts without the
 * static listeners and instances of the first.
 */
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests;

/// <summary>
/// xUnit runs the tests of one collection one at a time, which the static members used here need.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ProcessWideStateTests
{
    [Fact]
    public void A_new_test_game_starts_without_the_listeners_and_instances_of_the_last_one()
    {
        var stale = 0;
        // The using ends the first game here but the test never unsubscribes, so only a reset can
        // silence this listener.
        using (TestGame.StartOnMainScreen(options: TestGame.WithScenarioBanks()))
            DataController.OnQuizScoreLoad += _ => stale++;
        var old = DataController.Instance;

        using var second = TestGame.Start(options: TestGame.WithScenarioBanks());
        // Checked before the second game is stepped to its main screen.
        Assert.Null(UIManager.Instance);
        Assert.Null(RoundsController.Instance);
        Assert.NotSame(old, DataController.Instance);
        Assert.False(DataController.Instance!.GameObject.IsDestroyed);
        second.StepUntil(() => second.World.Scenes.CurrentScene == TestGame.MainScreen);
        var fresh = 0;
        DataController.OnQuizScoreLoad += _ => fresh++;

        second.Click(ScenePaths.MainMenu.Test);

        // Proves the event was raised after the click; without that, a stale count of 0 would show
        // nothing.
        Assert.True(fresh > 0);
        Assert.Equal(0, stale);
    }
}
