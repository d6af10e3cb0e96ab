using Stumpvale.Game.Core;

namespace Stumpvale.Game.Progress;

/// <summary>
/// Per-level caps of the stored score, the same in every category. They follow no formula. A stored value equal to the
/// cap is capped again, except on the name quiz's last level, whose cap applies only above 1920.
/// </summary>
internal static class ScoreCaps
{
    private static readonly int[] Caps = [572, 770, 968, 1166, 1364, 1632, 1776, 1920];

    /// <summary>The cap of a level index 0 to 7 in <paramref name="category"/>.</summary>
    public static ScoreCap For(QuizCategory category, int levelIndex)
    {
        var cap = Caps[levelIndex];
        var isNameQuizLastLevel = category == QuizCategory.Name && levelIndex == LevelTitles.LastLevelIndex;
        return new ScoreCap(cap, isNameQuizLastLevel ? cap : cap - 1);
    }
}
