/*
 * Wins the first ODI level, starts the game again and compares the level select and the stored
 * preferences with the score the win panel showed.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>What a player earned is still there when the game is started again.</summary>
[Collection(GameCollection.Name)]
public sealed class ProgressAfterRestartTests
{
    [Fact]
    public void A_won_level_keeps_its_score_and_the_next_level_stays_open_after_a_restart()
    {
        using var game = TestPlayer.Start();
        game.PlayLevel(ScenePaths.Names.ODI, 1);
        Assert.True(game.WinLevel());
        var score = game.Driver.TextOf(ScenePaths.Win.Score);

        // Static state outlives a restart within one process, so it is cleared first; otherwise
        // the progress found below could come from memory and not from what was saved.
        ProcessWideState.Reset();
        game.Driver.Restart();
        Assert.True(game.Driver.StepUntil(() => game.Driver.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
        game.Settle();
        Assert.False(game.IsActive(ScenePaths.Consent.Path));
        game.ClickAndSettle(ScenePaths.MainMenu.ODI);

        Assert.Equal(score, game.Driver.TextOf(ScenePaths.LevelSelect.LevelScore(1)));
        Assert.Equal(int.Parse(score, System.Globalization.CultureInfo.InvariantCulture), game.Driver.Preference("OdLvl1"));
        // The value 1 after winning level 1 goes with level 2 being open and level 3 still locked.
        Assert.Equal(1, game.Driver.Preference("OdRoundUp"));
        Assert.True(game.Driver.Component<Stumpvale.Engine.Button>(ScenePaths.LevelSelect.Level(2)).Interactable);
        Assert.False(game.Driver.Component<Stumpvale.Engine.Button>(ScenePaths.LevelSelect.Level(3)).Interactable);
    }
}
