using System.Text.RegularExpressions;

namespace Stumpvale.Game.Tests.Content;

/// <summary>
/// The checks every bank the game lists must pass, its pools included: ids, the women's mark and share, the kinds of
/// question, dated records, and facts that neither answer another question nor tell another question's fact again.
/// Each returns one line per problem, naming the question.
/// </summary>
internal static partial class BankChecks
{
    /// <summary>How many women's questions each level's own twelve hold at least.</summary>
    public const int WomenPerLevel = 2;

    /// <summary>The kinds of question beside single-fact recall, as a question's <c>kind</c> names them.</summary>
    public static readonly IReadOnlySet<string> Kinds = new HashSet<string>(StringComparer.Ordinal)
    {
        "which-first", "odd-one-out", "not", "nearest", "who-am-i", "scorecard",
    };

    /// <summary>Every question has an id made of its bank's name and a number, and no id is used twice in the game.</summary>
    public static IEnumerable<string> IdProblems(IEnumerable<BankQuestion> questions)
    {
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var question in questions)
        {
            if (!IdPattern().IsMatch(question.Id) || !question.Id.StartsWith(question.Bank + "-", StringComparison.Ordinal))
            {
                yield return $"{question.Label}: id '{question.Id}' is not written as {question.Bank}-0001";
            }
            else if (!seen.TryAdd(question.Id, question.Label))
            {
                yield return $"{question.Label}: id {question.Id} is already {seen[question.Id]}'s";
            }
        }
    }

    /// <summary>A question that speaks of women's cricket or shows a woman's card carries the women's mark.</summary>
    public static IEnumerable<string> UnmarkedWomensQuestions(IEnumerable<BankQuestion> questions, IReadOnlyList<RosterEntry> roster)
    {
        var women = roster.Where(player => player.Women == true).ToList();
        var womenCards = women.Select(player => player.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var question in questions.Where(question => !question.Women))
        {
            var said = $"{question.Text} {question.Fact} {question.Key.Text}";
            var shown = question.Answers.Select(answer => answer.Card).Append(question.Card);
            if (ContentText.AboutWomen(said) || shown.Any(womenCards.Contains) || women.Any(player => said.Contains(player.Name, StringComparison.Ordinal)))
            {
                yield return $"{question.Label}: is about women's cricket but carries no women's mark";
            }
        }
    }

    /// <summary>Each level's own questions hold at least <see cref="WomenPerLevel"/> on women's cricket.</summary>
    public static IEnumerable<string> TooFewWomenPerLevel(IEnumerable<BankQuestion> questions) =>
        questions.Where(question => !question.InPool)
            .GroupBy(question => (question.Bank, question.Level))
            .Where(level => level.Count(question => question.Women) < WomenPerLevel)
            .Select(level => $"{level.Key.Bank} L{level.Key.Level}: {level.Count(question => question.Women)} women's questions, fewer than {WomenPerLevel}");

    /// <summary>A kind, when given, is one of <see cref="Kinds"/>, and a "which is NOT" question says NOT.</summary>
    public static IEnumerable<string> KindProblems(IEnumerable<BankQuestion> questions)
    {
        foreach (var question in questions.Where(question => question.Kind is not null))
        {
            if (!Kinds.Contains(question.Kind!))
            {
                yield return $"{question.Label}: kind '{question.Kind}' is not one of {string.Join(", ", Kinds)}";
            }
            else if (question.Kind == "not" && !question.Text.Contains("NOT", StringComparison.Ordinal))
            {
                yield return $"{question.Label}: a 'not' question says NOT in capitals: \"{question.Text}\"";
            }
        }
    }

    /// <summary>
    /// A record claimed as true today carries the year it holds at, in the question or in its fact (the review shows
    /// the two together), and that year is the content's year.
    /// </summary>
    public static IEnumerable<string> UndatedRecords(IEnumerable<BankQuestion> questions)
    {
        foreach (var question in questions)
        {
            var told = $"{question.Text} {question.Fact}";
            foreach (var claim in ContentRecords.UndatedClaims(told))
            {
                yield return $"{question.Label}: a record with no date: \"{claim}\"";
            }

            foreach (var year in ContentRecords.DatedAt(told).Where(year => year != RosterEntry.CurrentYear))
            {
                yield return $"{question.Label}: a record dated at {year}, not {RosterEntry.CurrentYear}";
            }
        }
    }

    /// <summary>The list to refresh each year names every dated question, and nothing the banks no longer hold.</summary>
    public static IEnumerable<string> TimeSensitiveListProblems(IEnumerable<BankQuestion> questions, IReadOnlySet<string> listed)
    {
        var all = questions.ToList();
        var ids = all.Select(question => question.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var question in all.Where(question => ContentRecords.IsDated($"{question.Text} {question.Fact}") && !listed.Contains(question.Id)))
        {
            yield return $"{question.Label}: {question.Id} is dated but missing from the time-sensitive list";
        }

        foreach (var id in listed.Where(id => !ids.Contains(id)).Order(StringComparer.Ordinal))
        {
            yield return $"{id}: in the time-sensitive list but in no bank";
        }
    }

    /// <summary>
    /// A fact that holds another question's answer together with what that question asks by: a figure of the question
    /// other than a year, or one of its years and two more of its words. A player or a team named in passing is no
    /// give-away; "Zimbabwe made 344/4 against Gambia" in a review line is.
    /// </summary>
    public static IEnumerable<string> FactsThatAnswerOthers(IReadOnlyList<BankQuestion> questions, IReadOnlyList<RosterEntry> roster, IReadOnlySet<string> allowed)
    {
        var names = roster.ToDictionary(player => player.Id, player => player.Name, StringComparer.Ordinal);
        foreach (var asked in questions.Where(question => question.Text.Length > 0 && question.Card.Length == 0))
        {
            var key = KeyName(asked, names);
            var keyCore = key.StartsWith("The ", StringComparison.Ordinal) ? key[4..] : key;
            var keyFigures = ContentText.Numbers(key).Where(IsDistinctive).ToHashSet(StringComparer.Ordinal);
            // "By the end of 2025" bounds a record; it says nothing about which one.
            var askedText = ContentText.WithoutDeadlines(asked.Text);
            var askedFigures = ContentText.Numbers(askedText);
            var askedWords = ContentText.Words(askedText).Except(ContentText.Words(key)).Except(Generic).ToHashSet(StringComparer.Ordinal);
            foreach (var other in questions.Where(other => other != asked && other.Fact is { Length: > 0 }))
            {
                var fact = ContentText.WithoutDeadlines(other.Fact!);
                var holdsKey = (keyCore.Length >= 4 && !keyCore.All(char.IsDigit) && Regex.IsMatch(fact, $@"\b{Regex.Escape(keyCore)}\b"))
                               || keyFigures.Overlaps(ContentText.Numbers(fact));
                if (!holdsKey || allowed.Contains($"{asked.Id}<{other.Id}"))
                {
                    continue;
                }

                var shared = askedFigures.Intersect(ContentText.Numbers(fact)).ToList();
                var sharedWords = askedWords.Intersect(ContentText.Words(fact)).Count(word => !ContentText.IsYear(word));
                if (shared.Any(figure => !ContentText.IsYear(figure)) || (shared.Count > 0 && sharedWords >= 2))
                {
                    yield return $"{other.Label}'s fact answers {asked.Label} ({key}): \"{other.Fact}\"";
                }
            }
        }
    }

    /// <summary>
    /// Two questions that tell one feat: their texts and facts share two distinctive figures, or name the same player
    /// with a distinctive figure, or with a year and two more words of their facts in common, names aside.
    /// </summary>
    public static IEnumerable<string> FactsToldTwice(IReadOnlyList<BankQuestion> questions, IReadOnlyList<RosterEntry> roster, IReadOnlySet<string> allowed)
    {
        var names = roster.ToDictionary(player => player.Id, player => player.Name, StringComparer.Ordinal);
        var surnames = roster.SelectMany(player => player.Name.Split(' ').Skip(1)).ToHashSet(StringComparer.Ordinal);
        var items = questions.Select(question => (Question: question, Told: $"{question.Text} {question.Fact} {(question.IsTextQuiz ? string.Empty : KeyName(question, names))}")).ToList();
        for (var i = 0; i < items.Count; i++)
        {
            for (var j = i + 1; j < items.Count; j++)
            {
                var (a, b) = (items[i], items[j]);
                if (allowed.Contains($"{a.Question.Id}={b.Question.Id}") || allowed.Contains($"{b.Question.Id}={a.Question.Id}"))
                {
                    continue;
                }

                var figures = ContentText.Numbers(a.Told).Intersect(ContentText.Numbers(b.Told)).ToList();
                var distinctive = figures.Count(IsDistinctive);
                var player = NameWords(a.Told).Intersect(NameWords(b.Told)).FirstOrDefault(surnames.Contains);
                var named = NameWords(a.Told).Concat(NameWords(b.Told)).Select(name => name.ToLowerInvariant()).ToHashSet(StringComparer.Ordinal);
                var factWords = ContentText.Words(a.Question.Fact ?? string.Empty).Intersect(ContentText.Words(b.Question.Fact ?? string.Empty))
                    .Except(Generic).Count(word => !ContentText.IsYear(word) && !named.Contains(word));
                if (distinctive >= 2 || (player is not null && (distinctive > 0 || (figures.Any(ContentText.IsYear) && factWords >= 2))))
                {
                    yield return $"{a.Question.Label} and {b.Question.Label} tell one feat twice: \"{a.Question.Fact}\" / \"{b.Question.Fact}\"";
                }
            }
        }
    }

    /// <summary>A figure that stands for one feat: not a year, not a round milestone, at least three digits.</summary>
    private static bool IsDistinctive(string figure) =>
        !ContentText.IsYear(figure) && figure.Count(char.IsDigit) >= 3 && !(int.TryParse(figure, out var whole) && whole % 100 == 0);

    private static string KeyName(BankQuestion question, IReadOnlyDictionary<string, string> names) =>
        (question.Key.Card.Length > 0 ? names.GetValueOrDefault(question.Key.Card, question.Key.Card) : question.Key.Text).Trim();

    private static IEnumerable<string> NameWords(string text) =>
        NameWord().Matches(text).Select(match => match.Value.EndsWith("'s", StringComparison.Ordinal) ? match.Value[..^2] : match.Value.TrimEnd('\''));

    // Words every cricket question shares, which say nothing about which feat it is.
    private static readonly HashSet<string> Generic = new(StringComparer.Ordinal)
    {
        "world", "cup", "final", "t20", "test", "odi", "first", "won", "win", "beat", "against", "made", "took", "runs",
        "wickets", "match", "team", "side", "cricket", "international",
    };

    [GeneratedRegex(@"^[a-z0-9]+-\d{4}$")]
    private static partial Regex IdPattern();

    [GeneratedRegex(@"[A-Z][a-zA-Z'\-]+")]
    private static partial Regex NameWord();
}
