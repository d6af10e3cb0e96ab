using System.Text.RegularExpressions;

namespace Stumpvale.ContentTools.Cards;

/// <summary>
/// The fact a card leads with in large type: the first one that starts with a figure ("15,921 Test runs", "8/43 at
/// Headingley"), split into the figure and its words, or else the first fact as a headline.
/// </summary>
internal sealed partial record LeadFact(string? Figure, string Words)
{
    public static (LeadFact Lead, IReadOnlyList<string> Others) From(IReadOnlyList<string> facts)
    {
        var index = Math.Max(0, facts.ToList().FindIndex(fact => LeadingFigure().IsMatch(fact)));
        var match = LeadingFigure().Match(facts[index]);
        var lead = match.Success ? new LeadFact(match.Groups["figure"].Value, match.Groups["words"].Value) : new LeadFact(null, facts[index]);
        return (lead, facts.Where((_, i) => i != index).ToList());
    }

    /// <summary>Every way to lead: the usual lead first, then the other facts with a figure, then the headlines.</summary>
    public static IEnumerable<(LeadFact Lead, IReadOnlyList<string> Others)> Choices(IReadOnlyList<string> facts)
    {
        var usual = From(facts);
        yield return usual;
        var order = Enumerable.Range(0, facts.Count).OrderBy(i => LeadingFigure().IsMatch(facts[i]) ? 0 : 1);
        foreach (var index in order)
        {
            var rest = facts.Where((_, i) => i != index).ToList();
            var (lead, _) = From([facts[index]]);
            if (lead != usual.Lead)
            {
                yield return (lead, rest);
            }
        }
    }

    [GeneratedRegex(@"^(?<figure>\d[\d,./]*\*?)\s+(?<words>\S.*)$")]
    private static partial Regex LeadingFigure();
}
