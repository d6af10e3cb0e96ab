/// <summary>One question: its text or the name of its picture, and the answer choices, and an optional fact on the right answer.</summary>
public class QuestionData
{
    public string? questionText;
    public string? questionImageName;
    public AnswersData?[]? answersData;

    /// <summary>One sentence on why the right answer is right, shown when the play is reviewed; optional.</summary>
    public string? fact;
}
