using System.Text.RegularExpressions;

namespace Stumpvale.Game.Tests.Content;

/// <summary>
/// The checks a reader would make across the whole game's content. Each returns one line per problem, naming the
/// question or card, so a failing test lists everything that needs mending at once.
/// </summary>
internal static partial class ContentChecks
{
    public const int LongestFact = 140;
    private const double NearIdentical = 0.6;
    private const double AlikeWithTheSameAnswers = 0.4;
    private const int LongSurname = 8;

    private static readonly HashSet<string> Hands = ["right", "left"];

    private static readonly HashSet<string> BowlingStyles =
    [
        "none", "right-arm fast", "right-arm medium", "left-arm fast", "left-arm medium", "off-spin", "leg-spin",
        "left-arm orthodox", "left-arm wrist-spin",
    ];

    public static IEnumerable<string> MissingOrLongFacts(IEnumerable<BankQuestion> questions)
    {
        foreach (var question in questions)
        {
            var fact = question.Fact?.Trim() ?? string.Empty;
            if (fact.Length == 0)
            {
                yield return $"{question.Label}: no fact";
            }
            else if (fact.Length > LongestFact)
            {
                yield return $"{question.Label}: the fact has {fact.Length} characters, more than {LongestFact}";
            }
            else if (string.Equals(fact, question.Text.Trim(), StringComparison.OrdinalIgnoreCase))
            {
                yield return $"{question.Label}: the fact repeats the question";
            }
        }
    }

    /// <summary>
    /// Two questions with the same right answer that ask it in nearly the same words, or in much the same words with the
    /// same four answers, ask the same thing twice. A men's and a women's question are different facts however alike they read.
    /// </summary>
    public static IEnumerable<string> Repeats(IReadOnlyList<BankQuestion> questions, IReadOnlyList<RosterEntry> roster)
    {
        var names = roster.ToDictionary(player => player.Id, player => player.Name, StringComparer.Ordinal);
        string KeyOf(BankQuestion question) =>
            (question.Key.Card.Length > 0 ? names.GetValueOrDefault(question.Key.Card, question.Key.Card) : question.Key.Text).Trim().ToUpperInvariant();
        string[] AnswerSet(BankQuestion question) => question.Answers.Select(answer => answer.Shown.Trim().ToUpperInvariant()).Order(StringComparer.Ordinal).ToArray();

        foreach (var sameKey in questions.Where(question => question.Text.Length > 0).GroupBy(KeyOf))
        {
            var group = sameKey.ToList();
            for (var i = 0; i < group.Count; i++)
            {
                for (var j = i + 1; j < group.Count; j++)
                {
                    var (a, b) = (group[i], group[j]);
                    if (ContentText.AboutWomen(a.Text) != ContentText.AboutWomen(b.Text))
                    {
                        continue;
                    }

                    var similarity = ContentText.Similarity(a.Text, b.Text);
                    if (similarity >= NearIdentical || (similarity >= AlikeWithTheSameAnswers && AnswerSet(a).SequenceEqual(AnswerSet(b))))
                    {
                        yield return $"{a.Label} and {b.Label} both ask for {a.Key.Shown} ({similarity:P0} the same words): \"{a.Text}\" / \"{b.Text}\"";
                    }
                }
            }
        }
    }

    /// <summary>
    /// A text question is given away by the cards when the right answer is a player whose card prints a figure the
    /// question asks about, or when the question names a player whose card prints the figure it wants. A year counts
    /// only with two more words of the same card fact, as many cards and questions share a year by chance.
    /// </summary>
    public static IEnumerable<string> CardGiveAways(IEnumerable<BankQuestion> questions, IReadOnlyList<RosterEntry> roster)
    {
        var byName = roster.GroupBy(player => player.Name.ToUpperInvariant()).ToDictionary(group => group.Key, group => group.First());
        foreach (var question in questions.Where(question => question.IsTextQuiz))
        {
            if (byName.GetValueOrDefault(question.Key.Text.Trim().ToUpperInvariant()) is { } keyed)
            {
                foreach (var fact in keyed.Facts.Where(fact => SharesAFigure(question.Text, fact)))
                {
                    yield return $"{question.Label}: \"{question.Text}\" is answered by {keyed.Name}'s card: \"{fact}\"";
                }
            }

            var asked = ContentText.Numbers(question.Key.Text);
            foreach (var named in roster.Where(player => question.Text.Contains(player.Name, StringComparison.OrdinalIgnoreCase)))
            {
                foreach (var fact in named.Facts.Where(fact => asked.Overlaps(ContentText.Numbers(fact))))
                {
                    yield return $"{question.Label}: the answer {question.Key.Text} is printed on {named.Name}'s card: \"{fact}\"";
                }
            }
        }
    }

    /// <summary>
    /// A name-quiz distractor whose era misses every year the question names is ruled out by its card alone. A year
    /// that only bounds a record ("by the end of 2024") names no event, so a player who had retired by then still fits;
    /// nor does a question about a later role, such as a former player's years as a selector or coach.
    /// </summary>
    public static IEnumerable<string> EraGiveAways(IEnumerable<BankQuestion> questions, IReadOnlyList<RosterEntry> roster)
    {
        var byId = roster.ToDictionary(player => player.Id, StringComparer.Ordinal);
        foreach (var question in questions.Where(question => question.IsNameQuiz && !LaterRole().IsMatch(question.Text)))
        {
            var years = ContentText.Years(ContentText.WithoutDeadlines(question.Text));
            if (years.Count == 0)
            {
                continue;
            }

            foreach (var answer in question.Answers.Where(answer => !answer.IsCorrect))
            {
                if (byId.GetValueOrDefault(answer.Card) is { } player && !years.Any(player.PlayedIn))
                {
                    yield return $"{question.Label}: {player.Name} ({player.Era}) cannot have played in {string.Join(" or ", years.Order())}: \"{question.Text}\"";
                }
            }
        }
    }

    /// <summary>
    /// The strip and the figure show team and, through the ponytail, whether a card is a woman's: a question whose key
    /// is the one card of its team while two others share one, or that mixes women's and men's cards, is answered by
    /// the look of the cards alone.
    /// </summary>
    public static IEnumerable<string> OddCardsOut(IEnumerable<BankQuestion> questions, IReadOnlyList<RosterEntry> roster)
    {
        var byId = roster.ToDictionary(player => player.Id, StringComparer.Ordinal);
        foreach (var question in questions.Where(question => question.IsNameQuiz))
        {
            var players = question.Answers.Select(answer => byId.GetValueOrDefault(answer.Card)).OfType<RosterEntry>().ToList();
            if (byId.GetValueOrDefault(question.Key.Card) is not { } key || players.Count != question.Answers.Count)
            {
                continue;
            }

            var teams = players.GroupBy(player => player.Team).ToDictionary(group => group.Key, group => group.Count());
            if (teams[key.Team] == 1 && teams.Values.Any(count => count > 1))
            {
                yield return $"{question.Label}: {key.Name} is the only {key.Team} card among {string.Join(", ", players.Where(p => p != key).Select(p => $"{p.Name} ({p.Team})"))}";
            }

            if (players.Select(player => player.Women == true).Distinct().Count() > 1)
            {
                yield return $"{question.Label}: mixes women's and men's cards: {string.Join(", ", players.Select(p => p.Name))}";
            }
        }
    }

    /// <summary>
    /// A roster player's name spelt another way anywhere in the banks or on the cards: the first name with a surname a
    /// letter or two off, the surname with such a first name, or a long surname alone a letter or two off.
    /// </summary>
    public static IEnumerable<string> SpellingVariants(IEnumerable<BankQuestion> questions, IReadOnlyList<RosterEntry> roster)
    {
        var texts = questions.SelectMany(question => new[] { question.Text, question.Fact ?? string.Empty }
                .Concat(question.Answers.Select(answer => answer.Text))
                .Select(text => (Where: question.Label, Text: text)))
            .Concat(roster.SelectMany(player => player.Facts.Select(fact => (Where: player.Id, Text: fact))))
            .Where(entry => entry.Text.Length > 0)
            .ToList();
        var nameWords = roster.SelectMany(player => player.Name.Split(' ', '-')).ToHashSet(StringComparer.Ordinal);
        var fullNames = roster.Select(player => player.Name).ToHashSet(StringComparer.Ordinal);
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var player in roster)
        {
            var parts = player.Name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2)
            {
                continue;
            }

            var (first, last) = (parts[0], parts[^1]);
            foreach (var (where, text) in texts)
            {
                foreach (Match pair in NamePair().Matches(text))
                {
                    var (one, two) = (pair.Groups["one"].Value, Possessive(pair.Groups["two"].Value));
                    var otherSurname = one == first && two != last && Near(two, last);
                    var otherFirstName = two == last && one != first && one[0] == first[0] && Near(one, first);
                    if ((otherSurname || otherFirstName) && !fullNames.Contains($"{one} {two}"))
                    {
                        found.Add($"{where}: \"{(otherSurname ? two : one)}\" where the roster spells {player.Name}");
                    }
                }

                if (last.Length >= LongSurname)
                {
                    foreach (var word in NameWord().Matches(text).Select(match => Possessive(match.Value)))
                    {
                        if (word != last && !nameWords.Contains(word) && word.StartsWith(last[..3], StringComparison.Ordinal)
                            && Math.Abs(word.Length - last.Length) <= 1 && Near(word, last))
                        {
                            found.Add($"{where}: \"{word}\" where the roster spells {player.Name}");
                        }
                    }
                }
            }
        }

        return found;
    }

    /// <summary>A card that no question shows is drawn for nothing; a question's card with no roster entry is stale.</summary>
    public static IEnumerable<string> UnusedOrUnknownCards(IEnumerable<BankQuestion> questions, IReadOnlySet<string> cards, IReadOnlyList<RosterEntry> roster)
    {
        var shown = questions.SelectMany(question => question.Answers.Select(answer => answer.Card).Append(question.Card))
            .Where(card => card.Length > 0)
            .ToHashSet(StringComparer.Ordinal);
        var players = roster.Select(player => player.Id).ToHashSet(StringComparer.Ordinal);
        return cards.Where(card => !shown.Contains(card)).Select(card => $"{card}: drawn but no question shows it")
            .Concat(cards.Where(card => !players.Contains(card)).Select(card => $"{card}: drawn but not in the roster"))
            .Concat(players.Where(player => !cards.Contains(player)).Select(player => $"{player}: in the roster but not drawn"))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Two cards of one team with the same figure look alike at a glance: a name-quiz question must not show both.</summary>
    public static IEnumerable<string> LookAlikes(IEnumerable<BankQuestion> questions, IReadOnlyDictionary<string, (string Team, string Figure)> figures)
    {
        foreach (var question in questions.Where(question => question.IsNameQuiz))
        {
            var cards = question.Answers.Select(answer => answer.Card).ToList();
            foreach (var missing in cards.Where(card => !figures.ContainsKey(card)))
            {
                yield return $"{question.Label}: {missing} has no figure listed; draw the cards again";
            }

            foreach (var alike in cards.Where(figures.ContainsKey).GroupBy(card => figures[card]).Where(group => group.Count() > 1))
            {
                yield return $"{question.Label}: {string.Join(" and ", alike)} are both {alike.Key.Team} cards drawn as {alike.Key.Figure}";
            }
        }
    }

    /// <summary>What the cards need from every roster entry: batting hand, bowling style, the women flag as true or absent, a well-formed era.</summary>
    public static IEnumerable<string> RosterEntryProblems(IEnumerable<RosterEntry> roster)
    {
        foreach (var player in roster)
        {
            if (player.Bats is null || !Hands.Contains(player.Bats))
            {
                yield return $"{player.Id}: bats '{player.Bats}' is not right or left";
            }

            if (player.Bowls is null || !BowlingStyles.Contains(player.Bowls))
            {
                yield return $"{player.Id}: bowls '{player.Bowls}' is not one of {string.Join(", ", BowlingStyles)}";
            }

            if (player.Women == false)
            {
                yield return $"{player.Id}: women is written as false; leave it out for men";
            }

            if (player.Years is not { } years)
            {
                yield return $"{player.Id}: era '{player.Era}' is not written as 2004-2019, 2008- or 1983";
                continue;
            }

            var (first, last) = years;
            if (last < first || (last == first && player.Era.Contains('-', StringComparison.Ordinal) && !player.Era.EndsWith('-')))
            {
                yield return $"{player.Id}: era '{player.Era}' should be {(last == first ? $"written once, as {first}" : "in order")}";
            }
            else if (last > RosterEntry.CurrentYear)
            {
                yield return $"{player.Id}: era '{player.Era}' ends after {RosterEntry.CurrentYear}";
            }
        }
    }

    /// <summary>A figure other than a year in both texts, or a year together with two more words of the fact.</summary>
    private static bool SharesAFigure(string question, string fact)
    {
        var shared = ContentText.Numbers(question).Intersect(ContentText.Numbers(fact)).ToList();
        if (shared.Any(figure => !ContentText.IsYear(figure)))
        {
            return true;
        }

        var sharedWords = ContentText.Words(question).Intersect(ContentText.Words(fact)).Count(word => word.Any(char.IsLetter));
        return shared.Count > 0 && sharedWords >= 2;
    }

    /// <summary>A letter or two off: one for short names, two for longer ones.</summary>
    private static bool Near(string word, string name)
    {
        var distance = ContentText.EditDistance(word, name);
        return distance > 0 && distance <= (name.Length >= 10 ? 2 : 1);
    }

    /// <summary>The name without its possessive ending: "Lara's" and "Richards'" are Lara and Richards.</summary>
    private static string Possessive(string word) => (word.EndsWith("'s", StringComparison.Ordinal) ? word[..^2] : word).TrimEnd('\'');

    // A lookahead, so "Sir Richard Hadlee" yields both "Sir Richard" and "Richard Hadlee".
    [GeneratedRegex(@"\b(?=(?<one>[A-Z][a-zA-Z]+) (?<two>[A-Z][a-zA-Z']+))")]
    private static partial Regex NamePair();

    [GeneratedRegex(@"\b(former|coach(ed|es)?|selectors?|umpired?|commentator)\b", RegexOptions.IgnoreCase)]
    private static partial Regex LaterRole();

    [GeneratedRegex(@"[A-Z][a-zA-Z']+")]
    private static partial Regex NameWord();
}
