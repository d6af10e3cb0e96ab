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

    [GeneratedRegex(@"^(?<figure>\d[\d,./]*\*?)\s+(?<words>\S.*)$")]
    private static partial Regex LeadingFigure();
}
