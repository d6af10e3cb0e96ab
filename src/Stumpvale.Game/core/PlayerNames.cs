namespace Stumpvale.Game.Core;

/// <summary>
/// The players' names by their card's picture name, read from lines of <c>id=Name</c>. The cards print no names,
/// so the review reads here whose card was right and whose were tapped.
/// </summary>
internal sealed class PlayerNames
{
    /// <summary>Where the names ship among the resources.</summary>
    public const string Resource = "Players/names";

    private readonly Dictionary<string, string> _names = new(StringComparer.Ordinal);

    /// <summary>Reads the lines that hold an id, an equals sign and a name; any other line is passed over.</summary>
    public static PlayerNames Parse(string? text)
    {
        var names = new PlayerNames();
        if (string.IsNullOrEmpty(text)) return names;
        foreach (var line in text.Split('\n'))
        {
            var split = line.IndexOf('=', StringComparison.Ordinal);
            if (split <= 0) continue;
            var id = line[..split].Trim();
            var name = line[(split + 1)..].Trim();
            if (name.Length > 0) names._names.TryAdd(id, name);
        }
        return names;
    }

    /// <summary>The name of the player on the card <paramref name="card"/>; null when the card is not known.</summary>
    public string? Of(string? card) => card is not null && _names.TryGetValue(card, out var name) ? name : null;
}
