/// <summary>
/// The level-score fields of <see cref="PlayerProgress"/>, found by a category's level-score prefix and a level index
/// 0 to 7: the field where a new level score waits between its computation and its write.
/// </summary>
internal static class LevelScoreFields
{
    /// <summary>The field of <paramref name="levelIndex"/> under <paramref name="levelScorePrefix"/>, e.g. "TstLvl" and 2 give TstLvl3.</summary>
    public static ref int Of(PlayerProgress progress, string levelScorePrefix, int levelIndex)
    {
        switch (levelScorePrefix)
        {
            case ProgressKeys.TstLevelPrefix: return ref TstLvl(progress, levelIndex);
            case ProgressKeys.OdLevelPrefix: return ref OdLvl(progress, levelIndex);
            case ProgressKeys.T20LevelPrefix: return ref T20Lvl(progress, levelIndex);
            case ProgressKeys.ImgLevelPrefix: return ref ImgLvl(progress, levelIndex);
            case ProgressKeys.NamLevelPrefix: return ref NamLvl(progress, levelIndex);
            default: throw new ArgumentOutOfRangeException(nameof(levelScorePrefix), levelScorePrefix, "Not a level-score prefix.");
        }
    }

    private static ref int TstLvl(PlayerProgress progress, int levelIndex)
    {
        switch (levelIndex)
        {
            case 0: return ref progress.TstLvl1;
            case 1: return ref progress.TstLvl2;
            case 2: return ref progress.TstLvl3;
            case 3: return ref progress.TstLvl4;
            case 4: return ref progress.TstLvl5;
            case 5: return ref progress.TstLvl6;
            case 6: return ref progress.TstLvl7;
            case 7: return ref progress.TstLvl8;
            default: throw new ArgumentOutOfRangeException(nameof(levelIndex), levelIndex, "Not a level index.");
        }
    }

    private static ref int OdLvl(PlayerProgress progress, int levelIndex)
    {
        switch (levelIndex)
        {
            case 0: return ref progress.OdLvl1;
            case 1: return ref progress.OdLvl2;
            case 2: return ref progress.OdLvl3;
            case 3: return ref progress.OdLvl4;
            case 4: return ref progress.OdLvl5;
            case 5: return ref progress.OdLvl6;
            case 6: return ref progress.OdLvl7;
            case 7: return ref progress.OdLvl8;
            default: throw new ArgumentOutOfRangeException(nameof(levelIndex), levelIndex, "Not a level index.");
        }
    }

    private static ref int T20Lvl(PlayerProgress progress, int levelIndex)
    {
        switch (levelIndex)
        {
            case 0: return ref progress.t20Lvl1;
            case 1: return ref progress.t20Lvl2;
            case 2: return ref progress.t20Lvl3;
            case 3: return ref progress.t20Lvl4;
            case 4: return ref progress.t20Lvl5;
            case 5: return ref progress.t20Lvl6;
            case 6: return ref progress.t20Lvl7;
            case 7: return ref progress.t20Lvl8;
            default: throw new ArgumentOutOfRangeException(nameof(levelIndex), levelIndex, "Not a level index.");
        }
    }

    private static ref int ImgLvl(PlayerProgress progress, int levelIndex)
    {
        switch (levelIndex)
        {
            case 0: return ref progress.ImgLvl1;
            case 1: return ref progress.ImgLvl2;
            case 2: return ref progress.ImgLvl3;
            case 3: return ref progress.ImgLvl4;
            case 4: return ref progress.ImgLvl5;
            case 5: return ref progress.ImgLvl6;
            case 6: return ref progress.ImgLvl7;
            case 7: return ref progress.ImgLvl8;
            default: throw new ArgumentOutOfRangeException(nameof(levelIndex), levelIndex, "Not a level index.");
        }
    }

    private static ref int NamLvl(PlayerProgress progress, int levelIndex)
    {
        switch (levelIndex)
        {
            case 0: return ref progress.NamLvl1;
            case 1: return ref progress.NamLvl2;
            case 2: return ref progress.NamLvl3;
            case 3: return ref progress.NamLvl4;
            case 4: return ref progress.NamLvl5;
            case 5: return ref progress.NamLvl6;
            case 6: return ref progress.NamLvl7;
            case 7: return ref progress.NamLvl8;
            default: throw new ArgumentOutOfRangeException(nameof(levelIndex), levelIndex, "Not a level index.");
        }
    }
}
