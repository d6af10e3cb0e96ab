/*
 * Inspects the main scene as it stands before any round is played. For each controller it looks up
 * the controller object, its content panel and the template in its answer pool, then checks that
 * the three fit together. Expected values come from the data rows, so a change to a controller's
 * question or answer style needs its row changed too.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests.Round;

/// <summary>The three round controllers of the main scene and the way each one asks and answers.</summary>
[Collection(GameCollection.Name)]
public sealed class QuizContentTests
{
    [Theory]
    [InlineData(ScenePaths.Names.GuessRoundsControl, ScenePaths.Names.GuessData, false, true, ScenePaths.Names.TextAnswer)]
    [InlineData(ScenePaths.Names.NameRoundsControl, ScenePaths.Names.NameData, true, false, ScenePaths.Names.CardAnswer)]
    [InlineData(ScenePaths.Names.WorldRoundsControl, ScenePaths.Names.WorldData, true, false, ScenePaths.Names.TextAnswer)]
    public void Each_controller_waits_inactive_with_its_own_question_style_pool_and_sound(
        string controllerName, string contentName, bool asksInText, bool asksWithPicture, string answerTemplate)
    {
        using var driver = TestGame.StartOnMainScreen(options: TestGame.WithScenarioBanks());
        var controllerObject = driver.Object(ScenePaths.Child(ScenePaths.Canvas, controllerName));
        var content = driver.Object(ScenePaths.Child(ScenePaths.Quiz.Path, contentName));

        Assert.False(controllerObject.ActiveSelf);
        Assert.False(content.ActiveSelf);
        Assert.NotNull(controllerObject.GetComponent<RoundsController>());
        Assert.NotNull(controllerObject.GetComponent<AudioSource>());
        Assert.Equal(asksInText, content.Find(ScenePaths.Names.Question) is not null);
        Assert.Equal(asksWithPicture, content.Find(ScenePaths.Names.QuestionPicture) is not null);
        var template = driver.Object(ScenePaths.Child(ScenePaths.Canvas, controllerName, ScenePaths.Names.AnswerPool, answerTemplate));
        Assert.False(template.ActiveSelf);
        // A template has either a text or a picture, never both: this line and the next expect
        // opposite results for the same template name.
        Assert.Equal(answerTemplate == ScenePaths.Names.TextAnswer, template.Find(ScenePaths.Names.AnswerText) is not null);
        Assert.Equal(answerTemplate == ScenePaths.Names.CardAnswer, template.Find(ScenePaths.Names.AnswerPicture) is not null);
        // Counts the hearts numbered 1 to 3 that have a rise sign with a MoveUpFade. A missing
        // heart, child or component yields null and lowers the count, so all three must be
        // complete.
        Assert.Equal(3, Enumerable.Range(1, 3).Count(i => content.Find(ScenePaths.Child(ScenePaths.Names.Numbered(ScenePaths.Names.Heart, i), ScenePaths.Names.Rise))?.GetComponent<MoveUpFade>() is not null));
        Assert.Equal(FillMethod.Horizontal, content.Find(ScenePaths.Names.Timer)!.GetComponent<Image>()!.FillMethod);
        // Picture cards are laid out in a grid, text answers in a column.
        Assert.Equal(answerTemplate == "CardAnswer" ? LayoutDirection.Grid : LayoutDirection.Vertical,
            content.Find(ScenePaths.Names.Answers)!.GetComponent<LayoutGroup>()!.Direction);
    }
}
