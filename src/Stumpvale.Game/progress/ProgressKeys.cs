namespace Stumpvale.Game.Progress;

/// <summary>
/// The preference keys that hold all progress. The names are irregular on purpose and must stay exactly as they are:
/// stored progress is found by them.
/// </summary>
internal static class ProgressKeys
{
    public const string ImgLevelPrefix = "ImgLvl";
    public const string NamLevelPrefix = "NamLvl";
    public const string TstLevelPrefix = "TstLvl";
    public const string OdLevelPrefix = "OdLvl";
    public const string T20LevelPrefix = "t20Lvl";

    public const string ImgRoundUp = "ImgRoundUp";
    public const string NmRoundUp = "NmRoundUp";
    public const string TstRoundUp = "TstRoundUp";
    public const string OdRoundUp = "OdRoundUp";
    public const string T20RoundUp = "t20RoundUp";

    public const int LevelCount = 8;

    /// <summary>
    /// The level-score key for a level number from 1 to 8, e.g. ("TstLvl", 3) gives "TstLvl3".
    /// A category's keys are made once, so the level select can ask every frame without allocating.
    /// </summary>
    public static string LevelKey(string prefix, int levelNumber)
    {
        if (levelNumber is >= 1 and <= LevelCount && QuizCategory.FromLevelScorePrefix(prefix) is { } category) return category.LevelKeys[levelNumber - 1];
        return prefix + levelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The eight level-score keys of <paramref name="prefix"/>, level 1 first.</summary>
    public static string[] KeysFor(string prefix)
    {
        var keys = new string[LevelCount];
        for (var i = 0; i < LevelCount; i++) keys[i] = prefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return keys;
    }
}
