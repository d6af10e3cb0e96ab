/// <summary>One question: its text or the name of its picture, and the answer choices.</summary>
public class QuestionData
{
    public string? questionText;
    public string? questionImageName;
    public AnswersData?[]? answersData;
}
