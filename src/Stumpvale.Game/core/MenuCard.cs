namespace Stumpvale.Game.Core;

/// <summary>
/// A category's card on the main menu: the name of its button object, the line under its title, its icon (a short
/// glyph on a coloured chip, or a picture) and the analytics event its press logs.
/// </summary>
public sealed record MenuCard(string Name, string Subtitle, string Glyph, CardColour Colour, string AnalyticsEvent)
{
    /// <summary>A sprite resource for the icon in place of the glyph, e.g. "UI/quiz-league"; none for a glyph chip.</summary>
    public string? Picture { get; init; }

    /// <summary>The picture quiz's card raises its event before it logs the analytics event; every other card logs first.</summary>
    public bool RaisedBeforeLogged { get; init; }
}
