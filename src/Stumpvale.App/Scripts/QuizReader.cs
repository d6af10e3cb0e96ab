using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.App.Scripts;

/// <summary>
/// Reads the quiz panel like a player who knows every answer: the question on screen is looked up in the level's
/// round data, and the answer buttons are matched by their text or their card. What it reads every frame it reads
/// without making garbage.
/// </summary>
internal sealed class QuizReader(ScriptedPlayer player)
{
    private static readonly string[] QuestionTexts = InEachContent(ScenePaths.Names.Question);
    private static readonly string[] QuestionPictures = InEachContent(ScenePaths.Names.QuestionPicture);
    private static readonly string[] AnswerParents = InEachContent(ScenePaths.Names.Answers);
    private static readonly string[] SecondsTexts = InEachContent(ScenePaths.Names.Seconds);
    private static readonly string[] ExtraLives = InEachContent(ScenePaths.Names.ExtraLife);

    /// <summary>What identifies the question on screen: its text, or its picture's name; null when none is shown.</summary>
    public string? QuestionKey
    {
        get
        {
            var index = ContentIndex();
            if (index < 0) return null;
            if (player.Find(QuestionTexts[index])?.GetComponent<Label>() is { } text) return text.Text.Length > 0 ? text.Text : null;
            return player.Find(QuestionPictures[index])?.GetComponent<Image>()?.Sprite?.Name;
        }
    }

    /// <summary>The seconds the countdown shows, or -1 when no quiz is showing.</summary>
    public int SecondsShown
    {
        get
        {
            var index = ContentIndex();
            return index >= 0 && int.TryParse(player.Find(SecondsTexts[index])?.GetComponent<Label>()?.Text, out var seconds) ? seconds : -1;
        }
    }

    public GameObject? ExtraLife => ContentIndex() is var index and >= 0 ? player.Find(ExtraLives[index]) : null;

    /// <summary>The answer buttons on screen, first answer first.</summary>
    public List<GameObject> Answers =>
        ContentIndex() is var index and >= 0 && player.Find(AnswerParents[index]) is { } parent
            ? [.. parent.Children.Where(c => c.ActiveSelf)]
            : [];

    /// <summary>A question is up and every one of its answers takes clicks.</summary>
    public bool IsReady()
    {
        var index = ContentIndex();
        if (index < 0 || QuestionKey is null || player.Find(AnswerParents[index]) is not { } parent) return false;
        var shown = 0;
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            if (children[i].GetComponent<Button>() is not { } button || !player.CanClick(button)) return false;
            shown++;
        }
        return shown > 0;
    }

    public int RightPlace() => Place(right: true);

    public int WrongPlace() => Place(right: false);

    public Button AnswerButton(int place) =>
        Answers[place].GetComponent<Button>() ?? throw new ScriptFailedException("an answer has no button");

    /// <summary>Which category's quiz content is showing, or -1 when none is.</summary>
    private int ContentIndex()
    {
        for (var i = 0; i < ScenePaths.Quiz.Contents.Count; i++)
            if (player.IsActive(ScenePaths.Quiz.Contents[i])) return i;
        return -1;
    }

    private int Place(bool right)
    {
        var question = CurrentQuestion();
        var answers = Answers;
        for (var place = 0; place < answers.Count; place++)
        {
            var shown = ShownAnswer(answers[place]);
            var data = question.answersData?.FirstOrDefault(a => a is not null && (a.answerText == shown || a.AnswerImgName == shown));
            if (data is not null && data.isCorrect == right && answers[place].GetComponent<Button>() is { Interactable: true }) return place;
        }
        throw new ScriptFailedException($"no {(right ? "right" : "wrong")} answer is on screen for '{QuestionKey}'");
    }

    private QuestionData CurrentQuestion()
    {
        var key = QuestionKey ?? throw new ScriptFailedException("no question is on screen");
        var questions = DataController.Instance?.CurrentRoundData()?.questions ?? [];
        return questions.FirstOrDefault(q => q is not null && (q.questionText == key || q.questionImageName == key))
            ?? throw new ScriptFailedException($"the question '{key}' is not in the level's round data");
    }

    private static string[] InEachContent(string widget) => [.. ScenePaths.Quiz.Contents.Select(content => ScenePaths.Quiz.Content(content, widget))];

    private static string? ShownAnswer(GameObject answer) =>
        answer.Find(ScenePaths.Names.AnswerText)?.GetComponent<Label>()?.Text ?? answer.Find(ScenePaths.Names.AnswerPicture)?.GetComponent<Image>()?.Sprite?.Name;
}
