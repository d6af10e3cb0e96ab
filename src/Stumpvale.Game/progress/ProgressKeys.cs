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

    private static readonly Dictionary<string, string[]> LevelKeys =
        QuizCategory.All.ToDictionary(category => category.LevelScorePrefix, category => KeysFor(category.LevelScorePrefix), StringComparer.Ordinal);

    /// <summary>
    /// The level-score key for a level number from 1 to 8, e.g. ("TstLvl", 3) gives "TstLvl3".
    /// Known keys come from a table, so the level select can ask every frame without allocating.
    /// </summary>
    public static string LevelKey(string prefix, int levelNumber) =>
        levelNumber is >= 1 and <= LevelCount && LevelKeys.TryGetValue(prefix, out var keys)
            ? keys[levelNumber - 1]
            : prefix + levelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string[] KeysFor(string prefix)
    {
        var keys = new string[LevelCount];
        for (var i = 0; i < LevelCount; i++) keys[i] = prefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return keys;
    }
}
