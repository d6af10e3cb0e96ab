namespace Stumpvale.Game.Tests.Content;

/// <summary>One answer as a bank stores it: a text, or the id of the card it shows.</summary>
internal sealed record BankAnswer(string Text, string Card, bool IsCorrect)
{
    public string Shown => Card.Length > 0 ? Card : Text;
}

/// <summary>One question of a shipped bank, read straight from its JSON with the fields the content checks need.</summary>
internal sealed record BankQuestion(string Bank, int Level, int Number, string Text, string Card, string? Fact, IReadOnlyList<BankAnswer> Answers)
{
    public string Label => $"{Bank} L{Level} Q{Number}";

    public BankAnswer Key => Answers.First(answer => answer.IsCorrect);

    public bool IsTextQuiz => Bank is "test" or "odi" or "t20";

    public bool IsNameQuiz => Bank == "nameit";
}
