using Stumpvale.Engine;
using Stumpvale.Game.Progress;

namespace Stumpvale.Game.Settings;

/// <summary>
/// Clears all progress: every level score, round-up and so every opened level, of all five categories. Settings and
/// the ad consent live under other keys and tables and stay as they are.
/// </summary>
public static class ProgressReset
{
    /// <summary>Every preference key that holds progress.</summary>
    public static IReadOnlyList<string> Keys { get; } = AllKeys();

    public static void Clear(IPreferenceStore preferences) => preferences.DeleteKeys(Keys);

    private static string[] AllKeys()
    {
        var keys = new List<string>();
        foreach (var category in QuizCategory.All)
        {
            for (var level = 1; level <= ProgressKeys.LevelCount; level++) keys.Add(ProgressKeys.LevelKey(category.LevelScorePrefix, level));
            keys.Add(category.RoundUpKey);
        }
        return [.. keys];
    }
}
