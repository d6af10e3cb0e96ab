namespace Stumpvale.ContentTools.Cards;

/// <summary>Everything a card shows, already checked: no name, because the card is the question.</summary>
internal sealed record PlayerCard(
    string Id,
    TeamKit Kit,
    PlayerRole Role,
    string Era,
    IReadOnlyList<string> Facts,
    BattingHand Bats = BattingHand.Right,
    BowlingStyle Bowls = BowlingStyle.None,
    bool Women = false);
