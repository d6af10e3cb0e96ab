/*
 * Wins the first Test level twice, reads the restart button's caption after each win, and then
 * presses the button to see that the level it starts is the one promised.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>The win panel's restart button says which level it will start.</summary>
[Collection(GameCollection.Name)]
public sealed class RestartCaptionTests
{
    [Fact]
    public void After_a_first_win_it_offers_the_next_level_and_after_a_repeat_win_the_same_one_again()
    {
        using var game = TestPlayer.Start();
        game.PlayLevel(ScenePaths.Names.Test, 1);
        Assert.True(game.WinLevel());
        game.Driver.StepFrames();
        Assert.Equal("Play level 2", game.Driver.TextOf(ScenePaths.Win.RestartLabel));

        game.ClickAndSettle(ScenePaths.Win.LevelSelect);
        // Level 2 is on offer by now, so choosing level 1 again is what makes the next win a
        // repeat.
        game.ClickAndSettle(ScenePaths.LevelSelect.Level(1));
        Assert.True(game.WinLevel());
        game.Driver.StepFrames();
        Assert.Equal("Play again", game.Driver.TextOf(ScenePaths.Win.RestartLabel));

        game.ClickAndSettle(ScenePaths.Win.Restart);
        Assert.Equal("01", game.Driver.TextOf(ScenePaths.Quiz.LevelNumber));
    }
}
