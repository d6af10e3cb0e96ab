using System.Text.RegularExpressions;

namespace Stumpvale.Game.Tests.Content;

/// <summary>How the content checks read text: the figures it holds, the years it names, the words that carry meaning.</summary>
internal static partial class ContentText
{
    private static readonly HashSet<string> CommonWords = new(StringComparer.Ordinal)
    {
        "a", "an", "the", "of", "in", "on", "at", "to", "by", "for", "and", "or", "who", "whom", "whose", "which", "what",
        "was", "is", "were", "did", "has", "had", "have", "with", "from", "his", "her", "their", "its", "as", "that",
        "this", "than", "how", "many", "be", "been", "when", "where",
    };

    /// <summary>
    /// The figures in a text, written one way: "8 for 15" as "8/15", no thousands commas, no not-out star. Single digits
    /// and the numbers inside names such as T20 are left out, as they say little on their own.
    /// </summary>
    public static IReadOnlySet<string> Numbers(string text)
    {
        var figures = new HashSet<string>(StringComparer.Ordinal);
        foreach (Match match in Figure().Matches(ForAsSlash().Replace(text, "$1/$2")))
        {
            var figure = match.Value.Replace(",", string.Empty, StringComparison.Ordinal).TrimEnd('*', '.', '/');
            if (figure.Length >= 2)
            {
                figures.Add(figure);
            }
        }

        return figures;
    }

    public static bool IsYear(string figure) => figure.Length == 4 && int.TryParse(figure, out var year) && year is >= 1870 and <= 2030;

    /// <summary>The years a text names, "1982-83" counting as both.</summary>
    public static IReadOnlySet<int> Years(string text)
    {
        var years = new HashSet<int>();
        foreach (Match match in YearPattern().Matches(text))
        {
            var year = int.Parse(match.Groups["year"].Value);
            if (!IsYear(match.Groups["year"].Value))
            {
                continue;
            }

            years.Add(year);
            if (match.Groups["next"].Success)
            {
                years.Add((year / 100 * 100) + int.Parse(match.Groups["next"].Value));
            }
        }

        return years;
    }

    /// <summary>The words that carry a text's meaning, lower-cased, without the common small words.</summary>
    public static IReadOnlySet<string> Words(string text) =>
        Word().Matches(text.ToLowerInvariant()).Select(match => match.Value.Trim('\'')).Where(word => word.Length > 0 && !CommonWords.Contains(word))
            .Select(word => word.EndsWith("'s", StringComparison.Ordinal) ? word[..^2] : word)
            .ToHashSet(StringComparer.Ordinal);

    /// <summary>How much two texts say in the same words: shared meaningful words over all of them.</summary>
    public static double Similarity(string first, string second)
    {
        var a = Words(first);
        var b = Words(second);
        var all = a.Union(b).Count();
        return all == 0 ? 0 : (double)a.Intersect(b).Count() / all;
    }

    /// <summary>The text without its "by the end of 2024" and "before 2000" phrases, which bound a record rather than date an event.</summary>
    public static string WithoutDeadlines(string text) => Deadline().Replace(text, string.Empty);

    public static bool AboutWomen(string text) => WomenWord().IsMatch(text);

    public static int EditDistance(string first, string second)
    {
        var previous = Enumerable.Range(0, second.Length + 1).ToArray();
        for (var i = 1; i <= first.Length; i++)
        {
            var current = new int[second.Length + 1];
            current[0] = i;
            for (var j = 1; j <= second.Length; j++)
            {
                var change = char.ToLowerInvariant(first[i - 1]) == char.ToLowerInvariant(second[j - 1]) ? 0 : 1;
                current[j] = Math.Min(Math.Min(previous[j] + 1, current[j - 1] + 1), previous[j - 1] + change);
            }

            previous = current;
        }

        return previous[second.Length];
    }

    [GeneratedRegex(@"(?<![A-Za-z\d])(\d+) for (\d+)(?![A-Za-z\d])")]
    private static partial Regex ForAsSlash();

    [GeneratedRegex(@"(?<![A-Za-z\d])\d[\d,./]*\*?(?![A-Za-z\d])")]
    private static partial Regex Figure();

    [GeneratedRegex(@"(?<![\d])(?<year>\d{4})(?:[-–](?<next>\d{2}))?(?![\d])")]
    private static partial Regex YearPattern();

    [GeneratedRegex(@"[a-z0-9][a-z0-9'\-]*")]
    private static partial Regex Word();

    [GeneratedRegex(@"\b(?:by the end of|by|before|until|up to|as of)\s+\d{4}", RegexOptions.IgnoreCase)]
    private static partial Regex Deadline();

    [GeneratedRegex(@"\bwom[ae]n", RegexOptions.IgnoreCase)]
    private static partial Regex WomenWord();
}
