namespace Stumpvale.ContentTools.Cards;

/// <summary>The roster as stored on disk.</summary>
internal sealed record RosterFile(List<RosterPlayer>? Players);
