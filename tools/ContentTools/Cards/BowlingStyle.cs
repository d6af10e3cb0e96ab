namespace Stumpvale.ContentTools.Cards;

/// <summary>A player's main bowling style, as the roster names it.</summary>
internal enum BowlingStyle
{
    None,
    RightArmFast,
    RightArmMedium,
    LeftArmFast,
    LeftArmMedium,
    OffSpin,
    LegSpin,
    LeftArmOrthodox,
    LeftArmWristSpin,
}
