using Stumpvale.Game.Core;
using Stumpvale.Game.Progress;

/// <summary>
/// The question categories, each with everything that differs from one to the next: its bank, its main-menu event and
/// card, the screen manager's mode, how its quiz is shown, its preference keys and progress fields, and the name a
/// player knows it by. <see cref="All"/> is the one list that every menu, listener, store and check reads. A category
/// is known at run time by its bank file name, compared exactly.
/// </summary>
public sealed class QuizCategory
{
    public static readonly QuizCategory Guess = new()
    {
        BankFileName = "guessit.json", Mode = "guess", Title = "Picture quiz", Style = QuizStyle.PictureQuestion,
        Chosen = new CategoryEvent("OnMainMenuGuessButtonClicked"), Selector = static controller => controller.Guess,
        Card = new MenuCard("Picture", "Name the player on the card", "?", CardColour.Green, "PictureMenuClicked") { RaisedBeforeLogged = true },
        LevelScorePrefix = ProgressKeys.ImgLevelPrefix, RoundUpKey = ProgressKeys.ImgRoundUp,
        RoundUpSlot = static progress => ref progress.ImgRoundNumbr,
        LevelScoreSlot = static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.ImgLvl1, ref p.ImgLvl2, ref p.ImgLvl3, ref p.ImgLvl4, ref p.ImgLvl5, ref p.ImgLvl6, ref p.ImgLvl7, ref p.ImgLvl8),
    };

    public static readonly QuizCategory Name = new()
    {
        BankFileName = "nameit.json", Mode = "name", Title = "Name quiz", Style = QuizStyle.CardAnswers,
        Chosen = new CategoryEvent("OnMainMenuNameButtonClicked"), Selector = static controller => controller.Name,
        Card = new MenuCard("Name", "Pick the card of the player named", "Aa", CardColour.Green, "NameMenuClicked"),
        LevelScorePrefix = ProgressKeys.NamLevelPrefix, RoundUpKey = ProgressKeys.NmRoundUp,
        RoundUpSlot = static progress => ref progress.NmRoundNmbr,
        LevelScoreSlot = static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.NamLvl1, ref p.NamLvl2, ref p.NamLvl3, ref p.NamLvl4, ref p.NamLvl5, ref p.NamLvl6, ref p.NamLvl7, ref p.NamLvl8),
    };

    public static readonly QuizCategory Test = new()
    {
        BankFileName = "test.json", Mode = "test", Title = "Test cricket", Style = QuizStyle.Text,
        Chosen = new CategoryEvent("OnMainMenuTestButtonClicked"), Selector = static controller => controller.Test,
        Card = new MenuCard("Test", "Five days and the red ball", "5", CardColour.Red, "TestMenuClicked"),
        LevelScorePrefix = ProgressKeys.TstLevelPrefix, RoundUpKey = ProgressKeys.TstRoundUp,
        RoundUpSlot = static progress => ref progress.TstRoundNumbr,
        LevelScoreSlot = static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.TstLvl1, ref p.TstLvl2, ref p.TstLvl3, ref p.TstLvl4, ref p.TstLvl5, ref p.TstLvl6, ref p.TstLvl7, ref p.TstLvl8),
    };

    public static readonly QuizCategory Odi = new()
    {
        BankFileName = "odi.json", Mode = "odi", Title = "One-day internationals", Style = QuizStyle.Text,
        Chosen = new CategoryEvent("OnMainMenuODIButtonClicked"), Selector = static controller => controller.ODI,
        Card = new MenuCard("ODI", "Fifty overs a side", "50", CardColour.Blue, "OneDayMenuClicked"),
        LevelScorePrefix = ProgressKeys.OdLevelPrefix, RoundUpKey = ProgressKeys.OdRoundUp,
        RoundUpSlot = static progress => ref progress.OdRoundNumbr,
        LevelScoreSlot = static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.OdLvl1, ref p.OdLvl2, ref p.OdLvl3, ref p.OdLvl4, ref p.OdLvl5, ref p.OdLvl6, ref p.OdLvl7, ref p.OdLvl8),
    };

    public static readonly QuizCategory T20 = new()
    {
        BankFileName = "t20.json", Mode = "t20", Title = "T20", Style = QuizStyle.Text,
        Chosen = new CategoryEvent("OnMainMenuT20ButtonClicked"), Selector = static controller => controller.T20,
        Card = new MenuCard("T20", "Twenty overs of big hitting", "20", CardColour.Blue, "T20MenuClicked"),
        LevelScorePrefix = ProgressKeys.T20LevelPrefix, RoundUpKey = ProgressKeys.T20RoundUp,
        RoundUpSlot = static progress => ref progress.t20RoundNumber,
        LevelScoreSlot = static (p, level) => ref LevelScoreFields.Pick(level,
            ref p.t20Lvl1, ref p.t20Lvl2, ref p.t20Lvl3, ref p.t20Lvl4, ref p.t20Lvl5, ref p.t20Lvl6, ref p.t20Lvl7, ref p.t20Lvl8),
    };

    // A new quiz is one more definition above and one more entry here, beside its bank and its card's picture.
    private static readonly List<QuizCategory> Categories = [Guess, Name, Test, Odi, T20];

    /// <summary>
    /// Every category, in the order of the main menu's cards and of the data controller's subscriptions. Read it when
    /// the game is built: a category added later has no card and no listeners in a game that already runs.
    /// </summary>
    public static IReadOnlyList<QuizCategory> All => Categories;

    // A category without fields of the progress record of its own holds its values here between computation and write.
    private readonly int[] _ownSlots = new int[ProgressKeys.LevelCount + 1];
    private string[]? _levelKeys;

    /// <summary>A field of the progress record.</summary>
    public delegate ref int ProgressField(PlayerProgress progress);

    /// <summary>The field of the progress record that holds a level's score, by level index 0 to 7.</summary>
    public delegate ref int LevelScoreField(PlayerProgress progress, int levelIndex);

    /// <summary>The bank's resource file name, e.g. "test.json"; the category's identity.</summary>
    public required string BankFileName { get; init; }

    /// <summary>The screen manager's mode, e.g. "test".</summary>
    public required string Mode { get; init; }

    /// <summary>What a player calls the quiz, as the main menu names it, e.g. "Test cricket".</summary>
    public required string Title { get; init; }

    /// <summary>How its questions and answers are shown, which picks the round controller that plays it.</summary>
    public required QuizStyle Style { get; init; }

    /// <summary>The main-menu event raised when the player chooses the category.</summary>
    public required CategoryEvent Chosen { get; init; }

    /// <summary>The category's card on the main menu.</summary>
    public required MenuCard Card { get; init; }

    /// <summary>Prefix of the category's eight level-score keys, e.g. "TstLvl".</summary>
    public required string LevelScorePrefix { get; init; }

    /// <summary>Key of the highest level number opened so far, e.g. "TstRoundUp".</summary>
    public required string RoundUpKey { get; init; }

    /// <summary>The eight level-score keys, level 1 first, e.g. "TstLvl1" to "TstLvl8"; made once, so they may be read every frame.</summary>
    public IReadOnlyList<string> LevelKeys => _levelKeys ??= ProgressKeys.KeysFor(LevelScorePrefix);

    /// <summary>The data controller's own handler that names this category's bank, e.g. its <c>Test</c>; none for a category without one.</summary>
    public Func<DataController, Action>? Selector { get; init; }

    /// <summary>The progress record's round-up field of the category, e.g. <c>TstRoundNumbr</c>; none for a category without one.</summary>
    public ProgressField? RoundUpSlot { get; init; }

    /// <summary>The progress record's level-score fields of the category, e.g. <c>TstLvl1</c> to <c>TstLvl8</c>; none for a category without them.</summary>
    public LevelScoreField? LevelScoreSlot { get; init; }

    /// <summary>The category's own round-up field of <paramref name="progress"/>.</summary>
    public ref int RoundUpField(PlayerProgress progress)
    {
        if (RoundUpSlot is { } field) return ref field(progress);
        return ref _ownSlots[ProgressKeys.LevelCount];
    }

    /// <summary>Keeps a new round-up value in the category's own field of <paramref name="progress"/>.</summary>
    public void SetRoundUpField(PlayerProgress progress, int value) => RoundUpField(progress) = value;

    /// <summary>The field of <paramref name="progress"/> that holds the score of <paramref name="levelIndex"/> 0 to 7, e.g. TstLvl3 for 2.</summary>
    public ref int LevelScoreFieldOf(PlayerProgress progress, int levelIndex)
    {
        if (LevelScoreSlot is { } field) return ref field(progress, levelIndex);
        ArgumentOutOfRangeException.ThrowIfNegative(levelIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(levelIndex, ProgressKeys.LevelCount);
        return ref _ownSlots[levelIndex];
    }

    /// <summary>
    /// Offers <paramref name="category"/> after the others, until the result is disposed. Add it before the game is
    /// built. A category that shares a name, key or event with one offered already is refused: progress would mix.
    /// </summary>
    public static IDisposable Add(QuizCategory category)
    {
        foreach (var other in Categories)
        {
            if (other.BankFileName == category.BankFileName || other.Mode == category.Mode || other.LevelScorePrefix == category.LevelScorePrefix
                || other.RoundUpKey == category.RoundUpKey || other.Card.Name == category.Card.Name || other.Chosen.Name == category.Chosen.Name)
                throw new ArgumentException($"The category '{category}' shares a name with '{other}'.", nameof(category));
        }
        Categories.Add(category);
        return new Offered(category);
    }

    /// <summary>The category whose bank file name is exactly <paramref name="bankFileName"/>, or null. Allocates nothing, so it may run every frame.</summary>
    public static QuizCategory? FromBankFile(string? bankFileName)
    {
        foreach (var category in Categories)
            if (string.Equals(category.BankFileName, bankFileName, StringComparison.Ordinal)) return category;
        return null;
    }

    /// <summary>The category whose level-score key prefix is exactly <paramref name="prefix"/>, or null. Allocates nothing.</summary>
    public static QuizCategory? FromLevelScorePrefix(string? prefix)
    {
        foreach (var category in Categories)
            if (string.Equals(category.LevelScorePrefix, prefix, StringComparison.Ordinal)) return category;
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

    private sealed class Offered(QuizCategory category) : IDisposable
    {
        public void Dispose() => Categories.Remove(category);
    }
}
