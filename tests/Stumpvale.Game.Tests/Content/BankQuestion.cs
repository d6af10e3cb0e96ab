namespace Stumpvale.Game.Tests.Content;

/// <summary>One answer as a bank stores it: a text, or the id of the card it shows.</summary>
internal sealed record BankAnswer(string Text, string Card, bool IsCorrect)
{
    public string Shown => Card.Length > 0 ? Card : Text;
}

/// <summary>
/// One question of a shipped bank, read straight from its JSON with the fields the content checks need: a level's own
/// question, or one of the pool kept beside it (numbered on its own, "L3 P2").
/// </summary>
internal sealed record BankQuestion(string Bank, int Level, int Number, string Text, string Card, string? Fact, IReadOnlyList<BankAnswer> Answers)
{
    public string Id { get; init; } = string.Empty;

    public bool InPool { get; init; }

    public bool Women { get; init; }

    public string? Kind { get; init; }

    public string Label => $"{Bank} L{Level} {(InPool ? "P" : "Q")}{Number}";

    public BankAnswer Key => Answers.First(answer => answer.IsCorrect);

    /// <summary>A question in words with answers in words, as the match-format quizzes ask them.</summary>
    public bool IsTextQuiz => Card.Length == 0 && Answers.All(answer => answer.Card.Length == 0);

    /// <summary>A question whose answers are cards.</summary>
    public bool IsNameQuiz => Answers.Any(answer => answer.Card.Length > 0);
}
