using Stumpvale.Engine;

namespace Stumpvale.Game.Progress;

/// <summary>
/// The one-way moves of the progress keys, for the store to enforce where the values are kept: a round-up value never
/// goes down, and a level score never goes down except for its fall back to the cap once it is above it.
/// </summary>
internal static class ProgressRules
{
    public static PreferenceRules Create()
    {
        var rules = new PreferenceRules();
        foreach (var category in QuizCategory.All)
        {
            rules.KeepHighest(category.RoundUpKey);
            for (var level = 0; level < ProgressKeys.LevelCount; level++)
            {
                var cap = ScoreCaps.For(category, level);
                rules.KeepCappedScore(ProgressKeys.LevelKey(category.LevelScorePrefix, level + 1), cap.Cap, cap.AppliesAbove);
            }
        }
        return rules;
    }
}
