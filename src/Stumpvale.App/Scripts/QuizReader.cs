using Stumpvale.Engine;

namespace Stumpvale.App.Scripts;

/// <summary>
/// Reads the quiz panel like a player who knows every answer: the question on screen is looked up in the level's
/// round data, and the answer buttons are matched by their text or their card.
/// </summary>
internal sealed class QuizReader(World world)
{
    private static readonly string[] Contents = ["GuessData", "NameData", "WorldData"];

    /// <summary>The quiz content of the running category, or null when no quiz is showing.</summary>
    public GameObject? Content
    {
        get
        {
            foreach (var name in Contents)
                if (world.FindObject($"Canvas/Quiz/{name}") is { ActiveInHierarchy: true } content) return content;
            return null;
        }
    }

    /// <summary>What identifies the question on screen: its text, or its picture's name; null when none is shown.</summary>
    public string? QuestionKey
    {
        get
        {
            if (Content is not { } content) return null;
            if (content.Find("Question")?.GetComponent<Label>() is { } text) return text.Text.Length > 0 ? text.Text : null;
            return content.Find("QuestionPicture")?.GetComponent<Image>()?.Sprite?.Name;
        }
    }

    /// <summary>The answer buttons on screen, first answer first.</summary>
    public List<GameObject> Answers =>
        Content?.Find("Answers") is { } parent ? [.. parent.Children.Where(c => c.ActiveSelf)] : [];

    public int RightPlace() => Place(right: true);

    public int WrongPlace() => Place(right: false);

    public Button AnswerButton(int place) =>
        Answers[place].GetComponent<Button>() ?? throw new ScriptFailedException("an answer has no button");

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

    private static string? ShownAnswer(GameObject answer) =>
        answer.Find("Text")?.GetComponent<Label>()?.Text ?? answer.Find("Card")?.GetComponent<Image>()?.Sprite?.Name;
}
