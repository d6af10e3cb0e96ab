using System.Text.RegularExpressions;

namespace Stumpvale.Game.Tests.Content;

/// <summary>
/// How the content checks tell a record that can go stale: a claim such as "still", "remains", "the only" or "the
/// most" holds only while nobody passes it, so it carries the year it was true at ("by the end of 2025") unless the
/// same sentence puts it in the past ("then the fastest", "stood until 1994").
/// </summary>
internal static partial class ContentRecords
{
    /// <summary>The sentences of <paramref name="text"/> that claim a record as true today, when the text names no year-end at all.</summary>
    public static IEnumerable<string> UndatedClaims(string text)
    {
        if (Dated().IsMatch(text))
        {
            return [];
        }

        return Sentence().Split(text).Where(sentence => Claim().IsMatch(sentence) && !InThePast().IsMatch(sentence));
    }

    /// <summary>The years a text dates its records at ("by the end of 2025" gives 2025).</summary>
    public static IEnumerable<int> DatedAt(string text) => Dated().Matches(text).Select(match => int.Parse(match.Groups["year"].Value));

    public static bool IsDated(string text) => Dated().IsMatch(text);

    [GeneratedRegex(@"\b(?:by|at) the end of (?<year>\d{4})\b", RegexOptions.IgnoreCase)]
    private static partial Regex Dated();

    [GeneratedRegex(@"(?<=[.;?!])\s+")]
    private static partial Regex Sentence();

    [GeneratedRegex(@"\b(?:still|remains?|the only|more than any(?:one| other)?|no one|nobody|(?:a|an|the) (?:[\w']+ ){0,2}record|the (?:most|highest|lowest|best|fastest|biggest|largest)|(?:most|highest|lowest|best|fastest) by)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Claim();

    [GeneratedRegex(@"\b(?:then|at the time|when (?:he|she|they) retired|until|stood|once|previous|while still|still ended|still possible|(?:beat|beating|equalled|passed|lowered|broke)\b[^.;]*\brecord)\b", RegexOptions.IgnoreCase)]
    private static partial Regex InThePast();
}
