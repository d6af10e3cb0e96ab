using System.Text;
using System.Text.Json;
using Stumpvale.ContentTools.Cards.Figures;

namespace Stumpvale.ContentTools.Cards;

/// <summary>Lists the figure each card was drawn with, so checks outside the tool can see which cards look alike.</summary>
internal static class FigureManifest
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static void Write(string path, IReadOnlyList<PlayerCard> cards, IReadOnlyDictionary<string, CardFigure> figures)
    {
        var entries = cards.Select(card => new Dictionary<string, object>
        {
            ["id"] = card.Id,
            ["team"] = card.Kit.Team,
            ["pose"] = figures[card.Id].Pose.Name,
            ["mirrored"] = figures[card.Id].Mirrored,
            ["figure"] = figures[card.Id].Key,
        });
        var json = JsonSerializer.Serialize(new Dictionary<string, object> { ["cards"] = entries }, Indented);
        File.WriteAllText(path, json.ReplaceLineEndings("\n") + "\n", new UTF8Encoding(false));
    }
}
