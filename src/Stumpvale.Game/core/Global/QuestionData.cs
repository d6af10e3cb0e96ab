/// <summary>One question: its text or the name of its picture, and the answer choices, and an optional fact on the right answer.</summary>
public class QuestionData
{
    public string? questionText;
    public string? questionImageName;
    public AnswersData?[]? answersData;

    /// <summary>One sentence on why the right answer is right, shown when the play is reviewed; optional.</summary>
    public string? fact;

    /// <summary>The question's content id, e.g. "test-0042": given once, never changed when the question is edited or moved.</summary>
    public string? id;

    /// <summary>True for a question on women's cricket; left out for every other question.</summary>
    public bool women;

    /// <summary>
    /// What the question asks of a player beyond recalling one fact: "which-first", "odd-one-out", "not", "nearest",
    /// "who-am-i" or "scorecard"; left out for a single-fact question.
    /// </summary>
    public string? kind;
}
