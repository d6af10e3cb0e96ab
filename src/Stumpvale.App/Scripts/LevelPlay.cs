using Stumpvale.Engine;

namespace Stumpvale.App.Scripts;

/// <summary>The moves every script makes: past the consent question, into a level, through its questions.</summary>
internal sealed class LevelPlay(ScriptedPlayer player, QuizReader quiz)
{
    private static readonly Key[] NumberKeys = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9];
    private const double NextQuestionLimitSeconds = 5;

    /// <summary>From the first start: the consent question, then the main menu.</summary>
    public IEnumerable<Wait> AcceptAds(bool keyboard)
    {
        yield return player.OnScreen(Screens.Consent);
        yield return Wait.Run(keyboard ? player.FocusAndPress(Screens.ConsentYes) : player.Click(Screens.ConsentYes));
        yield return player.Gone(Screens.Consent);
        yield return player.OnScreen(Screens.MainMenu);
    }

    /// <summary>From the main menu: a category, then a level, until its first question is up.</summary>
    public IEnumerable<Wait> OpenLevel(string category, int level, bool keyboard)
    {
        yield return player.OnScreen(Screens.MainMenu);
        yield return Wait.Run(keyboard ? player.FocusAndPress(Screens.Category(category)) : player.Click(Screens.Category(category)));
        yield return player.OnScreen(Screens.LevelSelect);
        yield return Wait.Run(keyboard ? player.FocusAndPress(Screens.Level(level)) : player.Click(Screens.Level(level)));
        yield return player.OnScreen(Screens.Quiz);
        yield return QuestionReady();
    }

    /// <summary>Answers every question right until the win panel is on screen.</summary>
    public IEnumerable<Wait> WinLevel(AnswerBy how)
    {
        while (!player.IsActive(Screens.Win))
        {
            var asked = quiz.QuestionKey;
            yield return Wait.Run(Answer(quiz.RightPlace(), how));
            yield return Wait.Until("the next question or the win panel",
                () => player.IsActive(Screens.Win) || (quiz.QuestionKey != asked && quiz.IsReady()),
                NextQuestionLimitSeconds);
        }
        yield return player.OnScreen(Screens.Win);
    }

    public IEnumerable<Wait> Answer(int place, AnswerBy how) => how switch
    {
        AnswerBy.NumberKey => player.TapKey(NumberKeys[place]),
        _ => player.Click(quiz.AnswerButton(place)),
    };

    /// <summary>A question is up and its answers take clicks.</summary>
    public Wait QuestionReady() => Wait.Until("a question with answers to pick", quiz.IsReady, NextQuestionLimitSeconds);
}
