/*
 * Walks one level from the main menu through the quiz and the win panel back to the level select,
 * and checks that the score shown on the win panel also appears on the level's tile, with three
 * stars and the next level open. Debug mode colours the right answer, which is how the test finds
 * it without knowing the questions.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>One level from the main menu to its new score on the level select, on the shipped Test bank.</summary>
[Collection(GameCollection.Name)]
public sealed class FullRoadTests
{
    // The face that debug mode gives the right answer.
    private static readonly (byte, byte, byte, byte) MarkedRight = (78, 141, 91, 180);

    [Fact]
    public void A_level_played_from_the_main_menu_shows_its_new_score_and_stars_on_the_level_select()
    {
        using var game = TestPlayer.Start(new PlayerSetup { Settings = new GameSettings { DebugMode = true }, ShippedResources = true });

        game.ClickAndSettle(ScenePaths.MainMenu.Test);
        Assert.Equal("0", game.Driver.TextOf(ScenePaths.LevelSelect.LevelScore(1)));
        game.ClickAndSettle(ScenePaths.LevelSelect.Level(1));
        Assert.Equal("01", game.Driver.TextOf(ScenePaths.Quiz.LevelNumber));

        // Ends when the win panel appears. The limit of 30 turns a round that never ends into a
        // failed check below instead of an endless loop.
        for (var question = 0; question < 30 && !game.IsActive(ScenePaths.Win.Path); question++)
        {
            // `Single` throws unless exactly one active answer has the colour, so a missing or
            // doubled mark stops the test here.
            var right = game.Driver.FindAll<AnswerBtns>(includeInactive: false)
                .Single(answer => answer.GetComponent<Image>()!.Color.ToBytes() == MarkedRight);
            game.Driver.Click(right.GetComponent<Button>()!);
            // Just over the one-second pause after a right answer, so the next question or the win
            // panel is up.
            game.Driver.StepSeconds(1.1f);
        }
        game.Settle();

        Assert.True(game.IsShown(ScenePaths.Win.Path));
        Assert.Equal("LEVEL 1", game.Driver.TextOf(ScenePaths.Win.Level));
        var score = game.Driver.TextOf(ScenePaths.Win.Score);
        // The product is 504, the score for a play without a mistake.
        Assert.Equal(12 * 14 * 3, int.Parse(score, System.Globalization.CultureInfo.InvariantCulture));

        game.ClickAndSettle(ScenePaths.Win.LevelSelect);

        Assert.True(game.IsShown(ScenePaths.LevelSelect.Path));
        Assert.Equal(score, game.Driver.TextOf(ScenePaths.LevelSelect.LevelScore(1)));
        var earned = game.Driver.Find<Stumpvale.Scripts.UIScripts.SubMenu>().m_LifeImg;
        // An earned star shows the very sprite that the level select holds in `m_LifeImg`.
        Assert.All(Enumerable.Range(1, 3), star => Assert.Same(earned, game.Driver.SpriteOf(ScenePaths.LevelSelect.LevelStar(1, star))));
        Assert.True(game.Driver.Component<Button>(ScenePaths.LevelSelect.Level(2)).Interactable);
    }
}
