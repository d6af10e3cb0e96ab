/*
 * Turns the roster's text for a bowling style into the enum and back, and answers whether a style
 * is spin or left-arm. Both directions use one table, so its texts must stay distinct.
 */
namespace Stumpvale.ContentTools.Cards;

/// <summary>The roster's words for each bowling style and what the figures need to know about it.</summary>
internal static class BowlingStyles
{
    /// <summary>
    /// Ordinal comparison makes the match exact: "Off-Spin" is not found.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, BowlingStyle> ByName = new Dictionary<string, BowlingStyle>(StringComparer.Ordinal)
    {
        ["none"] = BowlingStyle.None,
        ["right-arm fast"] = BowlingStyle.RightArmFast,
        ["right-arm medium"] = BowlingStyle.RightArmMedium,
        ["left-arm fast"] = BowlingStyle.LeftArmFast,
        ["left-arm medium"] = BowlingStyle.LeftArmMedium,
        ["off-spin"] = BowlingStyle.OffSpin,
        ["leg-spin"] = BowlingStyle.LegSpin,
        ["left-arm orthodox"] = BowlingStyle.LeftArmOrthodox,
        ["left-arm wrist-spin"] = BowlingStyle.LeftArmWristSpin,
    };

    /// <summary>
    /// Overlaps with IsLeftArm: LeftArmOrthodox is both, None is neither.
    /// </summary>
    public static bool IsSpin(this BowlingStyle style) =>
        style is BowlingStyle.OffSpin or BowlingStyle.LegSpin or BowlingStyle.LeftArmOrthodox or BowlingStyle.LeftArmWristSpin;

    public static bool IsLeftArm(this BowlingStyle style) =>
        style is BowlingStyle.LeftArmFast or BowlingStyle.LeftArmMedium or BowlingStyle.LeftArmOrthodox or BowlingStyle.LeftArmWristSpin;

    /// <summary>
    /// Searches the table by value and throws for a style that has no entry.
    /// </summary>
    public static string Name(this BowlingStyle style) => ByName.First(pair => pair.Value == style).Key;
}
