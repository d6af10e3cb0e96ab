using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Round;

/// <summary>The three round controllers of the main scene and the way each one asks and answers.</summary>
[Collection(GameCollection.Name)]
public sealed class QuizContentTests
{
    [Theory]
    [InlineData("GuessRoundsControl", "GuessData", false, true, "TextAnswer")]
    [InlineData("NameRoundsControl", "NameData", true, false, "CardAnswer")]
    [InlineData("WorldRoundsControl", "WorldData", true, false, "TextAnswer")]
    public void Each_controller_waits_inactive_with_its_own_question_style_pool_and_sound(
        string controllerName, string contentName, bool asksInText, bool asksWithPicture, string answerTemplate)
    {
        using var driver = TestGame.StartOnMainScreen(options: TestGame.WithScenarioBanks());
        var controllerObject = driver.Object($"Canvas/{controllerName}");
        var content = driver.Object($"Canvas/Quiz/{contentName}");

        Assert.False(controllerObject.ActiveSelf);
        Assert.False(content.ActiveSelf);
        Assert.NotNull(controllerObject.GetComponent<RoundsController>());
        Assert.NotNull(controllerObject.GetComponent<AudioSource>());
        Assert.Equal(asksInText, content.Find("Question") is not null);
        Assert.Equal(asksWithPicture, content.Find("QuestionPicture") is not null);
        var template = driver.Object($"Canvas/{controllerName}/AnswerPool/{answerTemplate}");
        Assert.False(template.ActiveSelf);
        Assert.Equal(answerTemplate == "TextAnswer", template.Find("Text") is not null);
        Assert.Equal(answerTemplate == "CardAnswer", template.Find("Card") is not null);
        Assert.Equal(3, Enumerable.Range(1, 3).Count(i => content.Find($"Heart{i}/Rise")?.GetComponent<MoveUpFade>() is not null));
        Assert.Equal(FillMethod.Horizontal, content.Find("Timer")!.GetComponent<Image>()!.FillMethod);
        Assert.Equal(answerTemplate == "CardAnswer" ? LayoutDirection.Grid : LayoutDirection.Vertical,
            content.Find("Answers")!.GetComponent<LayoutGroup>()!.Direction);
    }
}
