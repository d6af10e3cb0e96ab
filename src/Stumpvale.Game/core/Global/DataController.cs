using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Scripts.UIScripts;

/// <summary>
/// The one process-wide controller of content and of the player's current choices. It starts the game, survives
/// every scene load, holds the chosen category's bank and the chosen level, and opens the next level after a first win.
/// </summary>
public class DataController : Component
{
    private const string BankFolder = "QuestionBank/";
    private const string SpriteFolder = "Sprites";
    private const float MainScreenDelay = 1.5f;
    // On the loading screen, well before the main screen: every category's first copy is made while it shows.
    private const float BankPreparationDelay = 0.25f;

    public static DataController? Instance { get; private set; }

    public static event Action<string>? OnQuizScoreLoad;
    public static event Action<int, string, string>? OnLoadingData;
    public static event Action? OnEndRound;

    /// <summary>The current category's bank file name; its scene value names the bank loaded at start.</summary>
    internal string m_JsonFileName = QuizCategory.Test.BankFileName;

    /// <summary>The current level index: 0 to 7, or 8 after the first win of the last level.</summary>
    internal int m_RoundIndex;

    public Sprite[] m_PlayersSpriteSheet = [];

    private RoundData?[] m_AllRoundsData = [];
    private GameData? _loadedData;
    private PlayerProgress? _playerProgress;
    private BankShelf? _banks;

    /// <summary>How many bank loads found no copy made ahead and parsed on the main thread.</summary>
    internal int BanksParsedOnTheSpot => _banks?.ParsedOnTheSpot ?? 0;

    /// <summary>The round of the current level.</summary>
    public RoundData? CurrentRoundData() => ButtonsRoundData(m_RoundIndex);

    /// <summary>The round at <paramref name="index"/>; an index outside the loaded rounds yields the first round, and no rounds yield null.</summary>
    public RoundData? ButtonsRoundData(int index)
    {
        if (m_AllRoundsData.Length == 0) return null;
        return index >= 0 && index < m_AllRoundsData.Length ? m_AllRoundsData[index] : m_AllRoundsData[0];
    }

    /// <summary>Loads the bank named by <see cref="m_JsonFileName"/>, anew each time.</summary>
    public void LoadGameDataFromJsonFile() => Load();

    // Subscribed in the first scene, before any main-scene component exists, these run first on every event they share:
    // a category's bank is named, then loaded, before the screen manager opens the level select on the same click.
    protected override void Subscribe(Subscriptions subscriptions)
    {
        foreach (var category in QuizCategory.All)
            subscriptions.WhileActive(category.Chosen.Add, category.Chosen.Remove, category.Selector?.Invoke(this) ?? (() => Choose(category)));
        subscriptions
            .WhileActive<int>(h => SubMenu.OnSubMenuButtonClicked += h, h => SubMenu.OnSubMenuButtonClicked -= h, SetRoundIndex)
            .WhileActive(h => SubMenu.OnJsonChecking += h, h => SubMenu.OnJsonChecking -= h, JsonCheck)
            .WhileActive(h => RoundsController.OnNextQuizDataLoading += h, h => RoundsController.OnNextQuizDataLoading -= h, NextQuiz)
            .WhileActive(h => WinningScreen.OnCheckingRoundIndex += h, h => WinningScreen.OnCheckingRoundIndex -= h, CheckRoundIndex);
        // After each category's own handler above: the bank is loaded once its name is set.
        foreach (var category in QuizCategory.All)
            subscriptions.WhileActive(category.Chosen.Add, category.Chosen.Remove, LoadGameDataFromJsonFile);
    }

    protected override void Created()
    {
        if (Instance is not null)
        {
            GameObject.Destroy();
            return;
        }
        Instance = this;
        GameObject.KeepAcrossLoads();
    }

    /// <summary>Start-up: the first bank, every player picture, every bank's next copy, and the main screen a little later.</summary>
    protected override void BeforeFirstFrame()
    {
        Load();
        m_PlayersSpriteSheet = Resources.LoadAllSprites(SpriteFolder);
        Invoke(PrepareBanks, BankPreparationDelay);
        Invoke(LoadGameScreen, MainScreenDelay);
    }

    private BankShelf Banks => _banks ??= new BankShelf(Resources, (Services.Get<BankScheduler>() ?? BankScheduler.ThreadPool).Scheduler);

    private void PrepareBanks()
    {
        foreach (var category in QuizCategory.All) Banks.Prepare(BankResource(category.BankFileName));
    }

    private static string BankResource(string bankFileName) => BankFolder + bankFileName.Replace(".json", string.Empty, StringComparison.Ordinal);

    private void LoadGameScreen() => Scenes.Load(SceneNames.MainScreen);

    // The selectors of the shipped categories, by the names their events' listener lists give them.
    internal void Guess() => Choose(QuizCategory.Guess);

    internal void Name() => Choose(QuizCategory.Name);

    internal void Test() => Choose(QuizCategory.Test);

    internal void ODI() => Choose(QuizCategory.Odi);

    internal void T20() => Choose(QuizCategory.T20);

    private void Choose(QuizCategory category) => m_JsonFileName = category.BankFileName;

    /// <summary>A missing, empty or unreadable bank keeps the rounds loaded before: the game goes on with them.</summary>
    private void Load()
    {
        var resource = BankResource(m_JsonFileName);
        if (Banks.Take(resource) is not { } result)
        {
            Log.Warning($"Question bank '{resource}' is missing or empty; keeping the rounds loaded before.");
            return;
        }
        if (!result.Ok || result.Value is null)
        {
            Log.Warning($"Question bank '{resource}' could not be read ({result.Error}); keeping the rounds loaded before.");
            return;
        }
        _loadedData = result.Value;
        m_AllRoundsData = result.Value.allRoundData ?? [];
        if (m_AllRoundsData.Length == 0) Log.Warning($"Question bank '{resource}' holds no rounds.");
    }

    private void SetRoundIndex(int index) => m_RoundIndex = index;

    private void JsonCheck()
    {
        var category = QuizCategory.FromBankFile(m_JsonFileName);
        if (category is null) return;
        OnQuizScoreLoad?.Invoke(category.LevelScorePrefix);
    }

    /// <summary>After a won level: opens the next level, but only when this was the level's first win.</summary>
    private void NextQuiz()
    {
        _playerProgress = new PlayerProgress();
        var category = QuizCategory.FromBankFile(m_JsonFileName);
        if (category is null) return;
        var isPictureQuiz = category == QuizCategory.Guess;
        if (isPictureQuiz) Log.Info("Round up");
        var openedUpTo = Preferences.GetInt(category.RoundUpKey, 0);
        var levelNumber = m_RoundIndex + 1;
        if (openedUpTo >= levelNumber) return;
        if (isPictureQuiz) Log.Info("Round Index increased");
        category.SetRoundUpField(_playerProgress, levelNumber);
        Preferences.SetInt(category.RoundUpKey, levelNumber);
        m_RoundIndex++;
    }

    private void CheckRoundIndex()
    {
        if (!LevelTitles.IsLevelIndex(m_RoundIndex)) return;
        OnLoadingData?.Invoke(m_RoundIndex, LevelTitles.Title(m_RoundIndex), LevelTitles.Label(m_RoundIndex));
        if (m_RoundIndex == LevelTitles.LastLevelIndex) OnEndRound?.Invoke();
    }
}
