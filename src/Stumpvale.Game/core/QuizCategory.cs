/// <summary>
/// The five question categories. A category is known at run time by its bank file name, compared exactly;
/// every other per-category name is looked up here.
/// </summary>
public sealed class QuizCategory
{
    public static readonly QuizCategory Guess = new("guessit.json", "guess", ProgressKeys.ImgLevelPrefix, ProgressKeys.ImgRoundUp,
        static (progress, value) => progress.ImgRoundNumbr = value);

    public static readonly QuizCategory Name = new("nameit.json", "name", ProgressKeys.NamLevelPrefix, ProgressKeys.NmRoundUp,
        static (progress, value) => progress.NmRoundNmbr = value);

    public static readonly QuizCategory Test = new("test.json", "test", ProgressKeys.TstLevelPrefix, ProgressKeys.TstRoundUp,
        static (progress, value) => progress.TstRoundNumbr = value);

    public static readonly QuizCategory Odi = new("odi.json", "odi", ProgressKeys.OdLevelPrefix, ProgressKeys.OdRoundUp,
        static (progress, value) => progress.OdRoundNumbr = value);

    public static readonly QuizCategory T20 = new("t20.json", "t20", ProgressKeys.T20LevelPrefix, ProgressKeys.T20RoundUp,
        static (progress, value) => progress.t20RoundNumber = value);

    private static readonly QuizCategory[] Categories = [Guess, Name, Test, Odi, T20];

    /// <summary>In the order in which the data controller subscribes to their main-menu buttons.</summary>
    public static IReadOnlyList<QuizCategory> All => Categories;

    private readonly Action<PlayerProgress, int> _setRoundUpField;

    private QuizCategory(string bankFileName, string mode, string levelScorePrefix, string roundUpKey,
        Action<PlayerProgress, int> setRoundUpField)
    {
        BankFileName = bankFileName;
        Mode = mode;
        LevelScorePrefix = levelScorePrefix;
        RoundUpKey = roundUpKey;
        _setRoundUpField = setRoundUpField;
    }

    /// <summary>The bank's resource file name, e.g. "test.json"; the category's identity.</summary>
    public string BankFileName { get; }

    /// <summary>The screen manager's mode, e.g. "test".</summary>
    public string Mode { get; }

    /// <summary>Prefix of the category's eight level-score keys, e.g. "TstLvl".</summary>
    public string LevelScorePrefix { get; }

    /// <summary>Key of the highest level number opened so far, e.g. "TstRoundUp".</summary>
    public string RoundUpKey { get; }

    /// <summary>Keeps a new round-up value in the category's own field of <paramref name="progress"/>.</summary>
    public void SetRoundUpField(PlayerProgress progress, int value) => _setRoundUpField(progress, value);

    /// <summary>The category whose bank file name is exactly <paramref name="bankFileName"/>, or null. Allocates nothing, so it may run every frame.</summary>
    public static QuizCategory? FromBankFile(string? bankFileName)
    {
        foreach (var category in Categories)
            if (string.Equals(category.BankFileName, bankFileName, StringComparison.Ordinal)) return category;
        return null;
    }

    public override string ToString() => BankFileName;
}
