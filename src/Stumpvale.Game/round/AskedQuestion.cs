namespace Stumpvale.Game.Round;

/// <summary>One question of a play as it went: the question, every answer tapped on it in order, and whether its countdown ran out.</summary>
internal sealed class AskedQuestion
{
    public AskedQuestion(QuestionData? question) => Question = question;

    public QuestionData? Question { get; }

    public List<AnswersData> Taps { get; } = [];

    public bool Expired { get; internal set; }

    /// <summary>The answer marked right in the bank, if the question has one.</summary>
    public AnswersData? RightAnswer
    {
        get
        {
            foreach (var answer in Question?.answersData ?? [])
                if (answer is { isCorrect: true }) return answer;
            return null;
        }
    }
}
