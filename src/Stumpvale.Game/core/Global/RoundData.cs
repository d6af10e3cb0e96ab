/// <summary>One level of a bank: its name, the score of each question, the questions a play asks and the pool kept beside them.</summary>
public class RoundData
{
    public string? roundName;
    public int QuestionScore;

    /// <summary>Part of the bank format; the game does not read it.</summary>
    public int RoundScore;

    /// <summary>The questions a play of the level asks, every one of them.</summary>
    public QuestionData?[]? questions;

    /// <summary>
    /// More questions of the level's difficulty, kept for the daily challenge and practice; optional. A play of the
    /// level never asks them.
    /// </summary>
    public QuestionData?[]? pool;
}
