namespace Stumpvale.Game.Core;

/// <summary>The label and title of each of the eight levels, by level index 0 to 7.</summary>
internal static class LevelTitles
{
    public const int LastLevelIndex = 7;

    private static readonly string[] Labels =
        ["LEVEL 1", "LEVEL 2", "LEVEL 3", "LEVEL 4", "LEVEL 5", "LEVEL 6", "LEVEL 7", "LEVEL 8"];

    private static readonly string[] Titles =
        ["ROOKIE", "BEGINNER", "PRO", "ELITE", "STAR PLAYER", "COACH", "MENTOR", "SELECTOR"];

    public static bool IsLevelIndex(int levelIndex) => levelIndex is >= 0 and <= LastLevelIndex;

    /// <summary>"LEVEL 1" to "LEVEL 8".</summary>
    public static string Label(int levelIndex) => Labels[levelIndex];

    /// <summary>"ROOKIE" to "SELECTOR".</summary>
    public static string Title(int levelIndex) => Titles[levelIndex];
}
