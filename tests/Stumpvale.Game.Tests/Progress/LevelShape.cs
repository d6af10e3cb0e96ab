namespace Stumpvale.Game.Tests.Progress;

/// <summary>One level of a progress bank: its per-question score and how many questions it asks.</summary>
internal readonly record struct LevelShape(int QuestionScore, int Questions = 1)
{
    /// <summary>What a play that answers every question right scores: three times the net points.</summary>
    public int PerfectRoundScore => 3 * QuestionScore * Questions;
}
