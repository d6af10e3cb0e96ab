/// <summary>One level of a bank: its name, the score of each question and the question pool.</summary>
public class RoundData
{
    public string? roundName;
    public int QuestionScore;

    /// <summary>Part of the bank format; the game does not read it.</summary>
    public int RoundScore;

    public QuestionData?[]? questions;
}
