using System.Text.RegularExpressions;

namespace Stumpvale.Game.Tests.Content;

/// <summary>One player of the card roster, with the fields the cards and the content checks read.</summary>
internal sealed partial record RosterEntry(
    string Id,
    string Name,
    string Team,
    string Role,
    string Era,
    IReadOnlyList<string> Facts,
    string? Bats,
    string? Bowls,
    bool? Women)
{
    /// <summary>The year the content is current to; an open era runs to it.</summary>
    public const int CurrentYear = 2025;

    /// <summary>The first and last year of the era, or null when it is not written as "2004-2019", "2008-" or "1983".</summary>
    public (int First, int Last)? Years
    {
        get
        {
            var match = EraPattern().Match(Era);
            if (!match.Success)
            {
                return null;
            }

            var first = int.Parse(match.Groups["first"].Value);
            if (!match.Groups["dash"].Success)
            {
                return (first, first);
            }

            return (first, match.Groups["last"].Success ? int.Parse(match.Groups["last"].Value) : CurrentYear);
        }
    }

    public bool PlayedIn(int year) => Years is { } years && year >= years.First && year <= years.Last;

    [GeneratedRegex(@"^(?<first>\d{4})(?<dash>-(?<last>\d{4})?)?$")]
    private static partial Regex EraPattern();
}
