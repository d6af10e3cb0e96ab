/*
 * Turns the roster JSON into PlayerCard records, or fails with one message that lists what is
 * wrong. Read loads and parses the file, then hands the rows to Validate, which runs the checks on
 * each row and builds a card only for a row that adds no problem. NameLeaks supplies the check
 * that keeps a player's name out of the facts. Callers get either a card for every row, in roster
 * order, or a ContentToolException.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>Reads the roster and checks every entry, so a bad row is reported rather than drawn.</summary>
internal static partial class RosterReader
{
    private const int MinimumFacts = 2;
    private const int MaximumFacts = 3;
    /// <summary>
    /// Shorter name parts, such as "Jo" or "de", are not looked for, since they could match
    /// ordinary words in a fact.
    /// </summary>
    private const int ShortestNamePartChecked = 3;

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Hands are matched by exact case, so "Left" is refused, while the roles below accept "Bowler"
    /// and "bowler" alike.
    /// </summary>
    private static readonly Dictionary<string, BattingHand> Hands = new(StringComparer.Ordinal)
    {
        ["right"] = BattingHand.Right,
        ["left"] = BattingHand.Left,
    };

    private static readonly Dictionary<string, PlayerRole> Roles = new(StringComparer.OrdinalIgnoreCase)
    {
        ["batter"] = PlayerRole.Batter,
        ["bowler"] = PlayerRole.Bowler,
        ["wicketkeeper"] = PlayerRole.Wicketkeeper,
        ["allrounder"] = PlayerRole.Allrounder,
    };

    public static IReadOnlyList<PlayerCard> Read(string path)
    {
        if (!File.Exists(path))
        {
            throw new ContentToolException($"No roster at {path}.");
        }

        RosterFile? file;
        try
        {
            file = JsonSerializer.Deserialize<RosterFile>(File.ReadAllText(path), JsonOptions);
        }
        catch (JsonException broken)
        {
            throw new ContentToolException($"{path} is not valid roster JSON: {broken.Message}");
        }

        // JSON that is just null, or has no players, counts as an empty roster and gives an empty
        // list.
        return Validate(file?.Players ?? [], path);
    }

    private static List<PlayerCard> Validate(List<RosterPlayer> players, string source)
    {
        // Problems are gathered across the whole roster, so one run shows them all instead of
        // stopping at the first.
        var problems = new List<string>();
        var cards = new List<PlayerCard>();
        var seenIds = new HashSet<string>(StringComparer.Ordinal);
        for (var index = 0; index < players.Count; index++)
        {
            var player = players[index];
            var label = $"player {index + 1} ({player.Id ?? "no id"})";
            // Remembering the count lets the end of the loop tell whether this row added a
            // problem.
            var before = problems.Count;
            // Only well-formed ids reach the duplicate check. An id is taken even if its row fails
            // a later check, so a second use is still reported.
            if (player.Id is null || !IdPattern().IsMatch(player.Id))
            {
                problems.Add($"{label}: id must be lower-case words joined by hyphens, as it names the file");
            }
            else if (!seenIds.Add(player.Id))
            {
                problems.Add($"{label}: id is used twice");
            }

            if (player.Team is null || !TeamKits.TryFind(player.Team, out _))
            {
                problems.Add($"{label}: team '{player.Team}' is not one of {string.Join(", ", TeamKits.Teams)}");
            }

            if (player.Role is null || !Roles.ContainsKey(player.Role))
            {
                problems.Add($"{label}: role '{player.Role}' is not one of {string.Join(", ", Roles.Keys)}");
            }

            if (string.IsNullOrWhiteSpace(player.Era))
            {
                problems.Add($"{label}: era is missing");
            }

            if (player.Bats is null || !Hands.ContainsKey(player.Bats))
            {
                problems.Add($"{label}: bats '{player.Bats}' is not one of {string.Join(", ", Hands.Keys)}");
            }

            if (player.Bowls is null || !BowlingStyles.ByName.ContainsKey(player.Bowls))
            {
                problems.Add($"{label}: bowls '{player.Bowls}' is not one of {string.Join(", ", BowlingStyles.ByName.Keys)}");
            }

            var facts = player.Facts ?? [];
            // Missing facts became an empty list above, so they are reported here as "has 0".
            if (facts.Count is < MinimumFacts or > MaximumFacts || facts.Any(string.IsNullOrWhiteSpace))
            {
                problems.Add($"{label}: needs {MinimumFacts} to {MaximumFacts} non-empty facts, has {facts.Count}");
            }

            // Each leaking fact adds its own problem, so a row with two of them is listed twice.
            problems.AddRange(NameLeaks(player.Name, facts).Select(fact => $"{label}: fact gives the name away: \"{fact}\""));

            // An unchanged count proves that the id, team, role, era and hands are present and
            // known. The null-forgiving marks and dictionary lookups below rely on that, so a new
            // field needs its check above this point.
            if (problems.Count == before)
            {
                TeamKits.TryFind(player.Team!, out var kit);
                cards.Add(new PlayerCard(
                    player.Id!,
                    kit,
                    Roles[player.Role!],
                    player.Era!.Trim(),
                    facts.Select(f => f.Trim()).ToList(),
                    Hands[player.Bats!],
                    BowlingStyles.ByName[player.Bowls!],
                    player.Women));
            }
        }

        // One bad row rejects the whole roster; the cards already built are discarded.
        if (problems.Count > 0)
        {
            throw new ContentToolException($"{source} has {problems.Count} problem(s):\n  " + string.Join("\n  ", problems));
        }

        return cards;
    }

    /// <summary>
    /// Finds facts holding any part of the name as a whole word, whatever its case. "Anna Lee-Ray"
    /// gives Anna, Lee and Ray, so "lee" in a fact is caught but "Leeds" is not. A null name has no
    /// parts and flags nothing.
    /// </summary>
    private static IEnumerable<string> NameLeaks(string? name, IEnumerable<string> facts)
    {
        // Escaping keeps a dot or other special character in a name literal in the pattern. ToList
        // builds each Regex once rather than again for every fact.
        var parts = (name ?? string.Empty)
            .Split([' ', '-'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(part => part.Length >= ShortestNamePartChecked)
            .Select(part => new Regex($@"\b{Regex.Escape(part)}\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant))
            .ToList();
        return facts.Where(fact => parts.Any(part => part.IsMatch(fact)));
    }

    /// <summary>
    /// Accepts "ab-c2"; refuses "Ab", "-ab" and "ab--c", since each hyphen needs a letter or digit
    /// on both sides.
    /// </summary>
    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*$")]
    private static partial Regex IdPattern();
}
