using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.App.Scripts;

/// <summary>The moves every script makes: past the consent question, into a level, through its questions.</summary>
internal sealed class LevelPlay(ScriptedPlayer player, QuizReader quiz)
{
    private static readonly Key[] NumberKeys = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9];
    private const double NextQuestionLimitSeconds = 5;

    /// <summary>From the first start: the consent question, then the main menu.</summary>
    public IEnumerable<Wait> AcceptAds(bool keyboard)
    {
        yield return player.OnScreen(ScenePaths.Consent.Path);
        yield return Wait.Run(keyboard ? player.FocusAndPress(ScenePaths.Consent.Yes) : player.Click(ScenePaths.Consent.Yes));
        yield return player.Gone(ScenePaths.Consent.Path);
        yield return player.OnScreen(ScenePaths.MainMenu.Path);
    }

    /// <summary>From the main menu: a category, then a level, until its first question is up.</summary>
    public IEnumerable<Wait> OpenLevel(string category, int level, bool keyboard)
    {
        yield return player.OnScreen(ScenePaths.MainMenu.Path);
        yield return Wait.Run(keyboard ? player.FocusAndPress(ScenePaths.MainMenu.Category(category)) : player.Click(ScenePaths.MainMenu.Category(category)));
        yield return player.OnScreen(ScenePaths.LevelSelect.Path);
        yield return Wait.Run(keyboard ? player.FocusAndPress(ScenePaths.LevelSelect.Level(level)) : player.Click(ScenePaths.LevelSelect.Level(level)));
        yield return player.OnScreen(ScenePaths.Quiz.Path);
        yield return QuestionReady();
    }

    /// <summary>Answers every question right until the win panel is on screen.</summary>
    public IEnumerable<Wait> WinLevel(AnswerBy how)
    {
        while (!player.IsActive(ScenePaths.Win.Path))
        {
            var asked = quiz.QuestionKey;
            yield return Wait.Run(Answer(quiz.RightPlace(), how));
            yield return Wait.Until("the next question or the win panel",
                () => player.IsActive(ScenePaths.Win.Path) || (quiz.QuestionKey != asked && quiz.IsReady()),
                NextQuestionLimitSeconds);
        }
        yield return player.OnScreen(ScenePaths.Win.Path);
    }

    public IEnumerable<Wait> Answer(int place, AnswerBy how) => how switch
    {
        AnswerBy.NumberKey => player.TapKey(NumberKeys[place]),
        _ => player.Click(quiz.AnswerButton(place)),
    };

    /// <summary>A question is up and its answers take clicks.</summary>
    public Wait QuestionReady() => Wait.Until("a question with answers to pick", quiz.IsReady, NextQuestionLimitSeconds);
}
