/*
 * Holds the kit colours in a table built once, when the class is first used, and keyed by team
 * name. Teams lists the names and TryFind looks one up, so a name taken from Teams is always
 * found.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Cards;

/// <summary>The teams the quiz covers, with the colours they play in.</summary>
internal static class TeamKits
{
    /// <summary>
    /// Names match ordinally, so "india" does not find "India". A second entry with the same name
    /// makes ToDictionary throw, and the whole class then fails to initialise.
    /// </summary>
    private static readonly Dictionary<string, TeamKit> ByTeam = new[]
    {
        new TeamKit("India", new SKColor(0x13, 0x3C, 0x8F), new SKColor(0xFF, 0x8C, 0x1A)),
        new TeamKit("Australia", new SKColor(0xFF, 0xCD, 0x00), new SKColor(0x00, 0x6B, 0x3A)),
        new TeamKit("England", new SKColor(0x12, 0x24, 0x4B), new SKColor(0xD1, 0x1F, 0x2F)),
        new TeamKit("Pakistan", new SKColor(0x01, 0x56, 0x2B), new SKColor(0x9B, 0xD1, 0x47)),
        new TeamKit("South Africa", new SKColor(0x00, 0x6E, 0x46), new SKColor(0xFF, 0xB8, 0x1C)),
        new TeamKit("New Zealand", new SKColor(0x16, 0x16, 0x18), new SKColor(0xC9, 0xCF, 0xD4)),
        new TeamKit("Sri Lanka", new SKColor(0x0C, 0x3D, 0x91), new SKColor(0xFF, 0xC7, 0x2C)),
        new TeamKit("West Indies", new SKColor(0x7A, 0x1B, 0x36), new SKColor(0xFD, 0xB9, 0x13)),
        new TeamKit("Bangladesh", new SKColor(0x00, 0x6A, 0x4E), new SKColor(0xE8, 0x23, 0x3A)),
        new TeamKit("Zimbabwe", new SKColor(0xC8, 0x10, 0x2E), new SKColor(0xFC, 0xD1, 0x16)),
        new TeamKit("Afghanistan", new SKColor(0x00, 0x5B, 0xAC), new SKColor(0xD3, 0x20, 0x11)),
        new TeamKit("Ireland", new SKColor(0x00, 0x8C, 0x45), new SKColor(0x0D, 0x23, 0x47)),
    }.ToDictionary(kit => kit.Team, StringComparer.Ordinal);

    public static IEnumerable<string> Teams => ByTeam.Keys;

    /// <summary>
    /// On a miss this returns false and kit is null despite its non-null type, so check the result
    /// first.
    /// </summary>
    public static bool TryFind(string team, out TeamKit kit) => ByTeam.TryGetValue(team, out kit!);
}
