/*
 * Starts a level in each category and checks that exactly one round controller and one quiz
 * content are active, that the active controller is the one running the round, and that going back
 * to the level select switches both off. The three match formats expect the same pair of objects.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>Each category plays its levels on its own round controller and quiz content; the match formats share one.</summary>
[Collection(GameCollection.Name)]
public sealed class CategoryObjectsTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ScenePaths.Names.PictureQuiz, ScenePaths.RoundControls.Guess, ScenePaths.Quiz.GuessData)]
    [InlineData(ScenePaths.Names.NameQuiz, ScenePaths.RoundControls.Name, ScenePaths.Quiz.NameData)]
    [InlineData(ScenePaths.Names.Test, ScenePaths.RoundControls.World, ScenePaths.Quiz.WorldData)]
    [InlineData(ScenePaths.Names.ODI, ScenePaths.RoundControls.World, ScenePaths.Quiz.WorldData)]
    [InlineData(ScenePaths.Names.T20, ScenePaths.RoundControls.World, ScenePaths.Quiz.WorldData)]
    public void A_level_runs_on_the_category_s_own_objects_which_the_level_select_switches_off_again(
        string category, string roundsControl, string content)
    {
        _game.PlayLevel(category, 1);

        // Compared with the full list of active ones, so a second controller left on fails the
        // test as surely as a wrong one.
        Assert.Equal([roundsControl], ActiveOf(ScenePaths.RoundControls.Guess, ScenePaths.RoundControls.Name, ScenePaths.RoundControls.World));
        Assert.Equal([content], ActiveOf([.. ScenePaths.Quiz.Contents]));
        Assert.Same(_game.Driver.Object(roundsControl).GetComponent<RoundsController>(), _game.RunningRound());
        Assert.True(_game.RunningRound().isRoundActive);

        // The level select is reached through the pause panel, which has to settle before its
        // button can be clicked.
        _game.Click(ScenePaths.Quiz.Back);
        _game.Settle();
        _game.ClickAndSettle(ScenePaths.Pause.LevelSelect);

        Assert.Empty(ActiveOf(ScenePaths.RoundControls.Guess, ScenePaths.RoundControls.Name, ScenePaths.RoundControls.World));
        Assert.Empty(ActiveOf([.. ScenePaths.Quiz.Contents]));
    }

    /// <summary>
    /// Keeps the paths that are active, in the order given.
    /// </summary>
    private string[] ActiveOf(params string[] paths) => paths.Where(_game.IsActive).ToArray();
}
