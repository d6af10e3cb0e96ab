/*
 * Maps a role to its figure and its caption through two separate switches, so a new role needs an
 * arm in both.
 */
using Stumpvale.ContentTools.Cards.Silhouettes;

namespace Stumpvale.ContentTools.Cards;

/// <summary>The figure and the label for each role.</summary>
internal static class RoleSilhouettes
{
    /// <summary>
    /// Each call makes a new silhouette. A value outside the enum, such as (PlayerRole)9, throws
    /// instead of drawing a wrong figure.
    /// </summary>
    public static IRoleSilhouette For(PlayerRole role) => role switch
    {
        PlayerRole.Batter => new BatterSilhouette(),
        PlayerRole.Bowler => new BowlerSilhouette(),
        PlayerRole.Wicketkeeper => new KeeperSilhouette(),
        PlayerRole.Allrounder => new AllRounderSilhouette(),
        _ => throw new ArgumentOutOfRangeException(nameof(role), role, null),
    };

    /// <summary>
    /// The captions are written out because they cannot be had by upper-casing the enum name:
    /// Allrounder would lose its hyphen.
    /// </summary>
    public static string Label(PlayerRole role) => role switch
    {
        PlayerRole.Batter => "BATTER",
        PlayerRole.Bowler => "BOWLER",
        PlayerRole.Wicketkeeper => "WICKETKEEPER",
        PlayerRole.Allrounder => "ALL-ROUNDER",
        _ => throw new ArgumentOutOfRangeException(nameof(role), role, null),
    };
}
