using Stumpvale.Game.Core;
using Stumpvale.Game.Progress;
using Stumpvale.Scripts.UIScripts;

/// <summary>
/// The five question categories, each with everything that differs from one to the next: its bank, its main-menu event,
/// the screen manager's mode and quiz objects, its preference keys and progress fields, and the name a player knows it
/// by. A category is known at run time by its bank file name, compared exactly.
/// </summary>
public sealed class QuizCategory
{
    public static readonly QuizCategory Guess = new(
        bankFileName: "guessit.json", mode: "guess", title: "Picture quiz",
        chosen: new(h => MainMenu.OnMainMenuGuessButtonClicked += h, h => MainMenu.OnMainMenuGuessButtonClicked -= h),
        quizObjects: static screens => new(screens.m_GuessRoundsControl, screens.m_GuessData),
        levelScorePrefix: ProgressKeys.ImgLevelPrefix, roundUpKey: ProgressKeys.ImgRoundUp,
        roundUpField: static progress => ref progress.ImgRoundNumbr,
        levelScoreField: static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.ImgLvl1, ref p.ImgLvl2, ref p.ImgLvl3, ref p.ImgLvl4, ref p.ImgLvl5, ref p.ImgLvl6, ref p.ImgLvl7, ref p.ImgLvl8));

    public static readonly QuizCategory Name = new(
        bankFileName: "nameit.json", mode: "name", title: "Name quiz",
        chosen: new(h => MainMenu.OnMainMenuNameButtonClicked += h, h => MainMenu.OnMainMenuNameButtonClicked -= h),
        quizObjects: static screens => new(screens.m_NameRoundsControl, screens.m_NameData),
        levelScorePrefix: ProgressKeys.NamLevelPrefix, roundUpKey: ProgressKeys.NmRoundUp,
        roundUpField: static progress => ref progress.NmRoundNmbr,
        levelScoreField: static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.NamLvl1, ref p.NamLvl2, ref p.NamLvl3, ref p.NamLvl4, ref p.NamLvl5, ref p.NamLvl6, ref p.NamLvl7, ref p.NamLvl8));

    public static readonly QuizCategory Test = new(
        bankFileName: "test.json", mode: "test", title: "Test cricket",
        chosen: new(h => MainMenu.OnMainMenuTestButtonClicked += h, h => MainMenu.OnMainMenuTestButtonClicked -= h),
        quizObjects: WorldQuizObjects,
        levelScorePrefix: ProgressKeys.TstLevelPrefix, roundUpKey: ProgressKeys.TstRoundUp,
        roundUpField: static progress => ref progress.TstRoundNumbr,
        levelScoreField: static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.TstLvl1, ref p.TstLvl2, ref p.TstLvl3, ref p.TstLvl4, ref p.TstLvl5, ref p.TstLvl6, ref p.TstLvl7, ref p.TstLvl8));

    public static readonly QuizCategory Odi = new(
        bankFileName: "odi.json", mode: "odi", title: "One-day internationals",
        chosen: new(h => MainMenu.OnMainMenuODIButtonClicked += h, h => MainMenu.OnMainMenuODIButtonClicked -= h),
        quizObjects: WorldQuizObjects,
        levelScorePrefix: ProgressKeys.OdLevelPrefix, roundUpKey: ProgressKeys.OdRoundUp,
        roundUpField: static progress => ref progress.OdRoundNumbr,
        levelScoreField: static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.OdLvl1, ref p.OdLvl2, ref p.OdLvl3, ref p.OdLvl4, ref p.OdLvl5, ref p.OdLvl6, ref p.OdLvl7, ref p.OdLvl8));

    public static readonly QuizCategory T20 = new(
        bankFileName: "t20.json", mode: "t20", title: "T20",
        chosen: new(h => MainMenu.OnMainMenuT20ButtonClicked += h, h => MainMenu.OnMainMenuT20ButtonClicked -= h),
        quizObjects: WorldQuizObjects,
        levelScorePrefix: ProgressKeys.T20LevelPrefix, roundUpKey: ProgressKeys.T20RoundUp,
        roundUpField: static progress => ref progress.t20RoundNumber,
        levelScoreField: static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.t20Lvl1, ref p.t20Lvl2, ref p.t20Lvl3, ref p.t20Lvl4, ref p.t20Lvl5, ref p.t20Lvl6, ref p.t20Lvl7, ref p.t20Lvl8));

    private static readonly QuizCategory[] Categories = [Guess, Name, Test, Odi, T20];

    /// <summary>In the order in which the data controller subscribes to their main-menu buttons.</summary>
    public static IReadOnlyList<QuizCategory> All => Categories;

    private readonly Func<UIManager, QuizObjects> _quizObjects;
    private readonly ProgressField _roundUpField;
    private readonly LevelScoreField _levelScoreField;

    private QuizCategory(string bankFileName, string mode, string title, MainMenuEvent chosen, Func<UIManager, QuizObjects> quizObjects,
        string levelScorePrefix, string roundUpKey, ProgressField roundUpField, LevelScoreField levelScoreField)
    {
        BankFileName = bankFileName;
        Mode = mode;
        Title = title;
        Chosen = chosen;
        _quizObjects = quizObjects;
        LevelScorePrefix = levelScorePrefix;
        RoundUpKey = roundUpKey;
        _roundUpField = roundUpField;
        _levelScoreField = levelScoreField;
    }

    /// <summary>A field of the progress record.</summary>
    public delegate ref int ProgressField(PlayerProgress progress);

    /// <summary>The field of the progress record that holds a level's score, by level index 0 to 7.</summary>
    public delegate ref int LevelScoreField(PlayerProgress progress, int levelIndex);

    /// <summary>The bank's resource file name, e.g. "test.json"; the category's identity.</summary>
    public string BankFileName { get; }

    /// <summary>The screen manager's mode, e.g. "test".</summary>
    public string Mode { get; }

    /// <summary>What a player calls the quiz, as the main menu names it, e.g. "Test cricket".</summary>
    public string Title { get; }

    /// <summary>The main-menu event raised when the player chooses the category.</summary>
    public MainMenuEvent Chosen { get; }

    /// <summary>Prefix of the category's eight level-score keys, e.g. "TstLvl".</summary>
    public string LevelScorePrefix { get; }

    /// <summary>Key of the highest level number opened so far, e.g. "TstRoundUp".</summary>
    public string RoundUpKey { get; }

    /// <summary>The round controller object and quiz content object that play the category's levels.</summary>
    public QuizObjects QuizObjectsOf(UIManager screens) => _quizObjects(screens);

    /// <summary>The category's own round-up field of <paramref name="progress"/>.</summary>
    public ref int RoundUpField(PlayerProgress progress) => ref _roundUpField(progress);

    /// <summary>Keeps a new round-up value in the category's own field of <paramref name="progress"/>.</summary>
    public void SetRoundUpField(PlayerProgress progress, int value) => _roundUpField(progress) = value;

    /// <summary>The field of <paramref name="progress"/> that holds the score of <paramref name="levelIndex"/> 0 to 7, e.g. TstLvl3 for 2.</summary>
    public ref int LevelScoreFieldOf(PlayerProgress progress, int levelIndex) => ref _levelScoreField(progress, levelIndex);

    /// <summary>The category whose bank file name is exactly <paramref name="bankFileName"/>, or null. Allocates nothing, so it may run every frame.</summary>
    public static QuizCategory? FromBankFile(string? bankFileName)
    {
        foreach (var category in Categories)
            if (string.Equals(category.BankFileName, bankFileName, StringComparison.Ordinal)) return category;
        return null;
    }

    /// <summary>The category whose screen-manager mode is exactly <paramref name="mode"/>, or null.</summary>
    public static QuizCategory? FromMode(string? mode)
    {
        foreach (var category in Categories)
            if (string.Equals(category.Mode, mode, StringComparison.Ordinal)) return category;
        return null;
    }

    public override string ToString() => BankFileName;

    // The three match formats share one round controller and one quiz content.
    private static QuizObjects WorldQuizObjects(UIManager screens) => new(screens.m_WorldRoundsControl, screens.m_WorldData);
}
