/*
 * Loads the shipped question banks, the roster and the card tool's figure list into records for
 * the content checks. Questions and Roster are read once, on first use, while Cards, Figures and
 * TimeSensitiveIds go back to the disk on each call. Banks and pictures come from the resources
 * folder beside the test assembly; the roster, figure list and time-sensitive list come from the
 * checkout that RepositoryRoot finds. The JSON readers finish their list or dictionary before the
 * JsonDocument is disposed, because its elements can't be read afterwards.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Stumpvale.Game.Tests.Content;

/// <summary>
/// The shipped banks, the card roster and the card tool's figure list, read with System.Text.Json so the checks see
/// every field the files hold.
/// </summary>
internal static partial class ShippedContent
{
    /// <summary>Every bank the game's category list names, by its file name without ".json".</summary>
    public static readonly string[] BankNames = [.. QuizCategory.All.Select(category => Path.GetFileNameWithoutExtension(category.BankFileName))];

    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>
    /// Nothing is read until Questions is first asked for. Lazy keeps a failed read too, so each
    /// later access throws the same exception.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<BankQuestion>> AllQuestions = new(() => BankNames.SelectMany(ReadBank).ToList());
    private static readonly Lazy<IReadOnlyList<RosterEntry>> AllPlayers = new(ReadRoster);

    public static IReadOnlyList<BankQuestion> Questions => AllQuestions.Value;

    public static IReadOnlyList<RosterEntry> Roster => AllPlayers.Value;

    /// <summary>The ids of the card pictures the game ships.</summary>
    public static IReadOnlySet<string> Cards() =>
        Directory.GetFiles(Path.Combine(Resources, "Sprites"), "*.png").Select(Path.GetFileNameWithoutExtension).ToHashSet(StringComparer.Ordinal)!;

    /// <summary>Which figure each card was drawn with, and its team, as the card tool lists them.</summary>
    public static IReadOnlyDictionary<string, (string Team, string Figure)> Figures()
    {
        // ToDictionary throws on a repeated id, and GetProperty on an entry without id, team or
        // figure, so a malformed list stops the test instead of losing a card.
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryRoot(), "tools", "cards", "figures.json")));
        return json.RootElement.GetProperty("cards").EnumerateArray().ToDictionary(
            card => card.GetProperty("id").GetString()!,
            card => (card.GetProperty("team").GetString()!, card.GetProperty("figure").GetString()!),
            StringComparer.Ordinal);
    }

    /// <summary>The ids the list of time-sensitive questions names, to be checked again each year.</summary>
    public static IReadOnlySet<string> TimeSensitiveIds() =>
        IdInList().Matches(File.ReadAllText(Path.Combine(RepositoryRoot(), "src", "Stumpvale.Game", "resources", "QuestionBank", "time-sensitive.md")))
            .Select(match => match.Value)
            .ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Numbers levels from 1 in file order. A round's own questions come first, then those of its
    /// pool, if it has one, under the same level.
    /// </summary>
    private static IEnumerable<BankQuestion> ReadBank(string bank)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(Resources, "QuestionBank", bank + ".json")));
        var questions = new List<BankQuestion>();
        var level = 0;
        foreach (var round in json.RootElement.GetProperty("allRoundData").EnumerateArray())
        {
            level++;
            questions.AddRange(ReadQuestions(bank, level, round.GetProperty("questions"), inPool: false));
            if (round.TryGetProperty("pool", out var pool))
            {
                questions.AddRange(ReadQuestions(bank, level, pool, inPool: true));
            }
        }

        return questions;
    }

    /// <summary>
    /// The index counts from 1 within the array given, so the first pool question of level 3 gets
    /// level 3 and place 1, just like the first regular one; InPool tells them apart. ToList must
    /// run here, since the caller disposes the document behind the elements.
    /// </summary>
    private static List<BankQuestion> ReadQuestions(string bank, int level, JsonElement questions, bool inPool) =>
        questions.EnumerateArray().Select((question, index) => new BankQuestion(
            bank,
            level,
            index + 1,
            Text(question, "questionText"),
            Text(question, "questionImageName"),
            question.TryGetProperty("fact", out var fact) ? fact.GetString() : null,
            question.GetProperty("answersData").EnumerateArray()
                .Select(answer => new BankAnswer(Text(answer, "answerText"), Text(answer, "AnswerImgName"), answer.GetProperty("isCorrect").GetBoolean()))
                .ToList())
        {
            Id = Text(question, "id"),
            InPool = inPool,
            Women = question.TryGetProperty("women", out var women) && women.ValueKind == JsonValueKind.True,
            Kind = question.TryGetProperty("kind", out var kind) ? kind.GetString() : null,
        }).ToList();

    /// <summary>
    /// The batting and bowling fields stay null when absent, and women keeps three states: absent
    /// gives null, true gives true, any other value gives false.
    /// </summary>
    private static List<RosterEntry> ReadRoster()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryRoot(), "tools", "cards", "roster.json")));
        return json.RootElement.GetProperty("players").EnumerateArray().Select(player => new RosterEntry(
                Text(player, "id"),
                Text(player, "name"),
                Text(player, "team"),
                Text(player, "role"),
                Text(player, "era"),
                player.GetProperty("facts").EnumerateArray().Select(fact => fact.GetString() ?? string.Empty).ToList(),
                player.TryGetProperty("bats", out var bats) ? bats.GetString() : null,
                player.TryGetProperty("bowls", out var bowls) ? bowls.GetString() : null,
                player.TryGetProperty("women", out var women) ? women.ValueKind == JsonValueKind.True : null))
            .ToList();
    }

    /// <summary>
    /// Turns an absent property, a null or a non-string value into an empty string, so a missing id
    /// or name doesn't throw here but travels on as empty.
    /// </summary>
    private static string Text(JsonElement element, string property) =>
        element.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : string.Empty;

    /// <summary>The checkout the tests run from: the roster and the figure list live beside the tool, not in the game.</summary>
    internal static string RepositoryRoot()
    {
        // Climbs one parent at a time from the test output folder; Parent is null at the root of
        // the drive, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Stumpvale.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tests run outside the repository: no Stumpvale.slnx above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Takes a lower-case prefix, a hyphen and exactly four digits: "t20-0012" matches, "t20-12"
    /// and "T20-0012" don't. Such text counts as an id wherever it stands in the list.
    /// </summary>
    [GeneratedRegex(@"\b[a-z][a-z0-9]*-\d{4}\b")]
    private static partial Regex IdInList();
}
