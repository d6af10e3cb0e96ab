namespace Stumpvale.ContentTools.Cards;

/// <summary>One roster entry as stored on disk; the name is there for the game, never for the card.</summary>
internal sealed record RosterPlayer(
    string? Id,
    string? Name,
    string? Team,
    string? Role,
    string? Era,
    List<string>? Facts,
    string? Bats = null,
    string? Bowls = null,
    bool Women = false);
