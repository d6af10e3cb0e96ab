using System.Text;

namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>
/// Chooses each card's pose from the player's role, hands and bowling, starting from a pose fixed by the player's id
/// and moving off it only where the name quiz shows two cards of one team side by side that would otherwise match.
/// </summary>
internal static class FigurePicker
{
    private const int SameTeamClash = 100;
    private const int OtherTeamClash = 1;

    public static IReadOnlyDictionary<string, CardFigure> Pick(IReadOnlyList<PlayerCard> cards, IReadOnlyList<IReadOnlyList<string>> shownTogether)
    {
        var byId = cards.ToDictionary(card => card.Id, StringComparer.Ordinal);
        var neighbours = cards.ToDictionary(card => card.Id, _ => new List<PlayerCard>(), StringComparer.Ordinal);
        foreach (var group in shownTogether)
        {
            var present = group.Where(byId.ContainsKey).Distinct(StringComparer.Ordinal).ToList();
            foreach (var id in present)
            {
                neighbours[id].AddRange(present.Where(other => other != id).Select(other => byId[other]));
            }
        }

        var chosen = new Dictionary<string, CardFigure>(StringComparer.Ordinal);
        var order = cards.OrderByDescending(card => neighbours[card.Id].Count).ThenBy(card => card.Id, StringComparer.Ordinal);
        foreach (var card in order)
        {
            var poses = PoseCatalogue.For(PoseCatalogue.GroupOf(card));
            var style = FigureStyle.For(card);
            var start = (int)(StableHash(card.Id) % (uint)poses.Count);
            chosen[card.Id] = Enumerable.Range(0, poses.Count)
                .Select(step => poses[(start + step) % poses.Count])
                .Select(pose => new CardFigure(pose, PoseCatalogue.Mirrored(card, pose), style))
                .MinBy(figure => Clashes(card, figure, neighbours[card.Id], chosen))!;
        }

        return chosen;
    }

    private static int Clashes(PlayerCard card, CardFigure figure, List<PlayerCard> neighbours, Dictionary<string, CardFigure> chosen) =>
        neighbours
            .Where(other => chosen.TryGetValue(other.Id, out var theirs) && theirs.Key == figure.Key)
            .Sum(other => other.Kit.Team == card.Kit.Team ? SameTeamClash : OtherTeamClash);

    /// <summary>FNV-1a, so the starting pose is the same on every machine and every run.</summary>
    private static uint StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            hash = (hash ^ b) * 16777619u;
        }

        return hash;
    }
}
