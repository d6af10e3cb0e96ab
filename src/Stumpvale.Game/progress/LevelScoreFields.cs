namespace Stumpvale.Game.Progress;

/// <summary>Picks, by a level index 0 to 7, one of a category's eight level-score fields of <see cref="PlayerProgress"/>.</summary>
internal static class LevelScoreFields
{
    /// <summary>The field of <paramref name="levelIndex"/>: <paramref name="level1"/> for 0, and so on up to <paramref name="level8"/> for 7.</summary>
    public static ref int Pick(int levelIndex, ref int level1, ref int level2, ref int level3, ref int level4,
        ref int level5, ref int level6, ref int level7, ref int level8)
    {
        switch (levelIndex)
        {
            case 0: return ref level1;
            case 1: return ref level2;
            case 2: return ref level3;
            case 3: return ref level4;
            case 4: return ref level5;
            case 5: return ref level6;
            case 6: return ref level7;
            case 7: return ref level8;
            default: throw new ArgumentOutOfRangeException(nameof(levelIndex), levelIndex, "Not a level index.");
        }
    }
}
