namespace Stumpvale.Game.Progress;

/// <summary>The highest score a level keeps, and the stored value above which the next save falls back to it.</summary>
internal readonly record struct ScoreCap(int Cap, int AppliesAbove);
