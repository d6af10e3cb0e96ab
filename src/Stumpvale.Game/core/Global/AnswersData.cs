/// <summary>One answer choice: its text or the name of its picture, and whether it is right.</summary>
public class AnswersData
{
    public string? answerText;
    public string? AnswerImgName;
    public bool isCorrect;
}
