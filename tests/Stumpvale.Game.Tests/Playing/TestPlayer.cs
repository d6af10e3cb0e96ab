using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Platform.Analytics;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Round;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Analytics;
using Stumpvale.Game.Tests.Progress;
using Stumpvale.Game.Tests.Round;
using Stumpvale.Game.Tests.Screens;

namespace Stumpvale.Game.Tests.Playing;

/// <summary>
/// The real game on the headless host, played as a player would: a category on the main menu, a level on the level
/// select, taps on the answers, the buttons of the panels and the back key. It starts past the consent question and
/// reads the screens through the scene's own paths.
/// </summary>
internal sealed class TestPlayer : IDisposable
{
    /// <summary>Longer than any panel's move.</summary>
    public const float MoveSeconds = 0.5f;

    /// <summary>What the right answer reads on the scenario banks.</summary>
    public const string RightAnswer = "Right";

    // A right answer moves on after a second.
    private const float RightAnswerPause = 1.1f;
    private const float PanelLimit = 30f;
    private const int MostQuestions = 20;

    private readonly ProgressResources? _resources;
    private readonly ScriptedAdService? _ads;
    private readonly RecordingAnalyticsService? _analytics;
    private string _controller = ScenePaths.RoundControls.World;
    private string _content = ScenePaths.Quiz.WorldData;

    private TestPlayer(PlayerSetup setup)
    {
        if (setup.ProgressBanks is { } banks) _resources = new ProgressResources(banks);
        _ads = setup.ScriptedAds ? new ScriptedAdService() : null;
        _analytics = setup.RecordedAnalytics ? new RecordingAnalyticsService() : null;
        Driver = TestGame.Start(setup.Settings, Options(setup), world =>
        {
            if (_ads is not null) world.Services.Register<IAdService>(_ads);
            if (_analytics is not null) world.Services.Register<IAnalyticsService>(_analytics);
            setup.Services?.Invoke(world);
        });
        // Before any main-scene component, so the navigation events are heard in the order they are raised.
        NavigationEvents = new EventRecorder();
        setup.BeforeMainScreen?.Invoke(Driver);
        if (!Driver.StepUntil(() => Driver.World.Scenes.CurrentScene == TestGame.MainScreen, maxSeconds: 5f))
        {
            Dispose();
            throw new InvalidOperationException("The main scene did not load.");
        }
        // After the game's own listeners, so that it sees their effects.
        RoundEvents = new RoundEvents();
        if (!setup.ScriptedAds) AnswerConsent(setup.Consent);
        NavigationEvents.Clear();
    }

    public GameDriver Driver { get; }

    /// <summary>The scripted ad service, when the setup asked for one.</summary>
    public ScriptedAdService Ads => _ads ?? throw new InvalidOperationException("This game plays with the local ad service.");

    /// <summary>The recording analytics service, when the setup asked for one.</summary>
    public RecordingAnalyticsService Analytics => _analytics ?? throw new InvalidOperationException("This game logs to the local analytics service.");

    /// <summary>Navigation events since the consent question was answered (or since the last clear), in the order they were raised.</summary>
    public EventRecorder NavigationEvents { get; }

    /// <summary>The events of a round's end and of the data controller, heard after the game's own listeners.</summary>
    public RoundEvents RoundEvents { get; }

    public IPreferenceStore Preferences => Driver.World.Preferences;
    public float TimeScale => Driver.World.Time.TimeScale;
    public DataController Data => Driver.Find<DataController>();

    /// <summary>The round controller of the category chosen last (the match formats' before any is chosen).</summary>
    public RoundsController Controller => Driver.Component<RoundsController>(_controller);

    // The quiz content of the category chosen last.
    public string Question => Driver.TextOf(ContentPath(ScenePaths.Names.Question));
    public Sprite? QuestionPicture => Driver.SpriteOf(ContentPath(ScenePaths.Names.QuestionPicture));
    public string RoundName => Driver.TextOf(ContentPath(ScenePaths.Names.RoundName));
    public Label Seconds => Driver.Component<Label>(ContentPath(ScenePaths.Names.Seconds));
    public Image Timer => Driver.Component<Image>(ContentPath(ScenePaths.Names.Timer));
    public GameObject ExtraLife => Driver.Object(ContentPath(ScenePaths.Names.ExtraLife));

    /// <summary>Seconds left on the question's countdown, as the bar shows them.</summary>
    public float SecondsLeft => Timer.FillAmount * CountdownText.MaxSeconds;

    /// <summary>The sprite names of the three hearts, first life first.</summary>
    public string[] Hearts => [.. Enumerable.Range(1, 3).Select(i => Driver.SpriteOf(ContentPath(ScenePaths.Names.Numbered(ScenePaths.Names.Heart, i)))?.Name ?? "none")];

    /// <summary>The answer buttons on screen, in layout order.</summary>
    public List<GameObject> AnswerButtons => [.. Driver.Object(ContentPath(ScenePaths.Names.Answers)).Children];

    public List<string> AnswerTexts => [.. AnswerButtons.Select(b => b.Find(ScenePaths.Names.AnswerText)!.GetComponent<Label>()!.Text)];

    /// <summary>The sprite names on the card answers of the name quiz, in layout order; null for an empty card.</summary>
    public List<string?> AnswerCards => [.. AnswerButtons.Select(b => b.Find(ScenePaths.Names.AnswerPicture)!.GetComponent<Image>()!.Sprite?.Name)];

    public bool IsWinPanelOpen => Driver.Object(ScenePaths.Win.Path).ActiveSelf;
    public bool IsLostPanelOpen => Driver.Object(ScenePaths.Lost.Path).ActiveSelf;

    /// <summary>The events named after a bank and a level index, as the score saver logs them: "test.json 0()".</summary>
    public IReadOnlyList<string> SaverEvents =>
        [.. Analytics.Calls.Where(call => QuizCategory.All.Any(category => call.StartsWith(category.BankFileName + " ", StringComparison.Ordinal)))];

    /// <summary>Lines the engine writes when a component throws; a scenario must leave none.</summary>
    public IEnumerable<string> Failures => Driver.LogEntries.Where(e => e.Message.Contains(" failed in ", StringComparison.Ordinal)).Select(e => e.Message);

    /// <summary>Starts on the scenario banks unless <paramref name="setup"/> says otherwise, and answers the consent question.</summary>
    public static TestPlayer Start(PlayerSetup? setup = null) => new(setup ?? new PlayerSetup());

    public bool IsActive(string path) => Driver.Object(path).ActiveInHierarchy;

    public Vector2 PositionOf(string path) => Driver.Object(path).Rect.LocalPosition;

    /// <summary>Active and resting at its shown position.</summary>
    public bool IsShown(string path) => IsActive(path) && PositionOf(path) == Vector2.Zero;

    /// <summary>Lets the panels finish their moves.</summary>
    public void Settle() => Driver.StepSeconds(MoveSeconds);

    public void Click(string path) => Driver.Click(path);

    public void ClickAndSettle(string path)
    {
        Driver.Click(path);
        Settle();
    }

    public void BackAndSettle()
    {
        Driver.ReleaseBack();
        Settle();
    }

    /// <summary>Steps until the panel at <paramref name="path"/> is active and resting on screen.</summary>
    public void WaitUntilOnScreen(string path)
    {
        var panel = Driver.Object(path);
        Wait(() => panel.ActiveInHierarchy && panel.Rect.LocalPosition == Vector2.Zero, $"'{path}' on screen");
    }

    /// <summary>A main-menu card (<see cref="ScenePaths.Names.Test"/> and the like), then waits for the level select to settle.</summary>
    public void ChooseCategory(string category)
    {
        (_controller, _content) = ControllerAndContent(CategoryOfCard(category).Style);
        Driver.Click(ScenePaths.MainMenu.Category(category));
        WaitUntilOnScreen(ScenePaths.LevelSelect.Path);
        Driver.StepFrames(2);
    }

    /// <summary>A level's tile on the level select, then waits for the quiz panel.</summary>
    public void StartLevel(int level)
    {
        Driver.Click(ScenePaths.LevelSelect.Level(level));
        WaitUntilOnScreen(ScenePaths.Quiz.Path);
    }

    /// <summary>From the main menu into <paramref name="level"/> (1 to 8) of a category, with every level before it opened.</summary>
    public void PlayLevel(string category, int level)
    {
        var roundUp = CategoryOfCard(category).RoundUpKey;
        if (level > 1 && Preferences.GetInt(roundUp) < level - 1) Preferences.SetInt(roundUp, level - 1);
        ChooseCategory(category);
        StartLevel(level);
    }

    /// <summary>From the level select back to the main menu.</summary>
    public void BackToMainMenu()
    {
        Driver.Click(ScenePaths.LevelSelect.Back);
        WaitUntilOnScreen(ScenePaths.MainMenu.Path);
    }

    /// <summary>Wins the level on screen by tapping the right answer of every question; true once the win panel rests on screen.</summary>
    public bool WinLevel()
    {
        for (var question = 0; question < MostQuestions && !IsActive(ScenePaths.Win.Path); question++)
        {
            Driver.Click(RightButton() ?? throw new InvalidOperationException("No right answer to tap."));
            Driver.StepSeconds(RightAnswerPause);
        }
        return Driver.StepUntil(() => IsShown(ScenePaths.Win.Path), PanelLimit);
    }

    /// <summary>Starts <paramref name="level"/> from the level select and wins it; true once the win panel rests on screen.</summary>
    public bool WinLevel(int level)
    {
        StartLevel(level);
        return WinLevel();
    }

    /// <summary>Starts <paramref name="level"/> from the level select and lets its countdown run out, until the lost panel rests on screen.</summary>
    public void LoseLevel(int level)
    {
        StartLevel(level);
        WaitUntilOnScreen(ScenePaths.Lost.Path);
    }

    /// <summary>Restarts from the result panel on screen (<see cref="ScenePaths.Names.Win"/> or <see cref="ScenePaths.Names.Lost"/>) and waits for the quiz panel.</summary>
    public void Restart(string resultPanel)
    {
        Driver.Click(ScenePaths.Child(ScenePaths.Canvas, resultPanel, ScenePaths.Names.Restart));
        WaitUntilOnScreen(ScenePaths.Quiz.Path);
    }

    /// <summary>The result panel's level-select button, <see cref="ScenePaths.Win.Path"/> or <see cref="ScenePaths.Lost.Path"/>, then waits for the level select.</summary>
    public void LeaveResult(string panel)
    {
        Driver.Click(ScenePaths.Child(panel, ScenePaths.Names.LevelSelect));
        WaitUntilOnScreen(ScenePaths.LevelSelect.Path);
        Driver.StepFrames(2);
    }

    public RoundsController RunningRound() => Driver.FindAll<RoundsController>(includeInactive: false).Single();

    public string SecondsShown() => RunningRound().m_TimeRemainingDisplay?.Text ?? string.Empty;

    /// <summary>Taps the answer button whose text is <paramref name="answerText"/> and runs that frame.</summary>
    public void Tap(string answerText) => Driver.Click(Button(answerText));

    public void TapRight() => Tap(RightAnswer);

    public void TapWrong(int which = 1) => Tap($"Wrong {which}");

    public Button Button(string answerText)
    {
        var answer = Driver.FindAll<AnswerBtns>(includeInactive: false).Single(button => button.AnswerText?.Text == answerText);
        return answer.GetComponent<Button>()!;
    }

    /// <summary>Taps right, then lets the one-second pause run out so the next question (or the end) comes.</summary>
    public void AnswerRightAndWait()
    {
        TapRight();
        Driver.StepSeconds(1f);
    }

    /// <summary>Taps right and steps through the first frame of the next question, whose countdown has just begun.</summary>
    public void AnswerRightAndWaitForNext()
    {
        var asked = Question;
        TapRight();
        if (!Driver.StepUntil(() => Question != asked, 2f)) throw new InvalidOperationException("No next question came.");
        Driver.StepFrames();
    }

    /// <summary>Earns a life: shows the extra-life button, clicks it and watches the whole scripted video.</summary>
    public void EarnLife()
    {
        Ads.IsRewardedVideoAvailable = true;
        Driver.StepFrames();
        Driver.Click(ExtraLife.GetComponent<Button>()!);
        Ads.FinishVideo(watchedToEnd: true);
        Ads.IsRewardedVideoAvailable = false;
    }

    /// <summary>Steps until the countdown shows at most <paramref name="seconds"/> left.</summary>
    public void StepUntilSecondsLeft(float seconds)
    {
        if (!Driver.StepUntil(() => SecondsLeft <= seconds + 1e-4f, CountdownText.MaxSeconds + 1f))
            throw new InvalidOperationException($"The countdown never came down to {seconds} s.");
    }

    /// <summary>A widget of the quiz content of the category chosen last.</summary>
    public string ContentPath(string widget) => ScenePaths.Quiz.Content(_content, widget);

    /// <summary>The score board's text for a level number.</summary>
    public string BoardScore(int level) => Driver.TextOf(ScenePaths.LevelSelect.ScorecardScore(level));

    /// <summary>The score board's stars of a level number, one character each: '*' earned, '-' not earned.</summary>
    public string BoardStars(int level) => Stars(ScenePaths.LevelSelect.ScorecardLevel(level));

    /// <summary>The win panel's three stars, one character each: '*' earned, '-' not earned.</summary>
    public string WinStars() => Stars(ScenePaths.Win.Path);

    /// <summary>Which level buttons can be pressed, one character each: 'o' open, 'x' locked.</summary>
    public string LevelButtons() => string.Concat(Enumerable.Range(1, ProgressKeys.LevelCount)
        .Select(level => Driver.Component<Button>(ScenePaths.LevelSelect.Level(level)).Interactable ? 'o' : 'x'));

    /// <summary>Every level-score and round-up key of every category with its stored value.</summary>
    public Dictionary<string, int> StoredProgress()
    {
        var values = new Dictionary<string, int>();
        foreach (var category in QuizCategory.All)
        {
            values[category.RoundUpKey] = Preferences.GetInt(category.RoundUpKey);
            for (var level = 1; level <= ProgressKeys.LevelCount; level++)
            {
                var key = ProgressKeys.LevelKey(category.LevelScorePrefix, level);
                values[key] = Preferences.GetInt(key);
            }
        }
        return values;
    }

    public Sprite Sprite(string path) => Driver.World.Resources.LoadSprite(path) ?? throw new InvalidOperationException($"No sprite '{path}'.");

    public T Find<T>() where T : class => Driver.Find<T>();

    public bool WarningLogged(string part) =>
        Driver.LogEntries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains(part, StringComparison.Ordinal));

    public void Dispose()
    {
        RoundEvents?.Dispose();
        NavigationEvents.Dispose();
        Driver.Dispose();
        _resources?.Dispose();
    }

    /// <summary>The category whose main-menu card is named <paramref name="card"/>.</summary>
    public static QuizCategory CategoryOfCard(string card) =>
        QuizCategory.All.SingleOrDefault(category => category.Card.Name == card) ?? throw new ArgumentException($"No category has the card '{card}'.");

    private static (string Controller, string Content) ControllerAndContent(QuizStyle style) => style switch
    {
        QuizStyle.PictureQuestion => (ScenePaths.RoundControls.Guess, ScenePaths.Quiz.GuessData),
        QuizStyle.CardAnswers => (ScenePaths.RoundControls.Name, ScenePaths.Quiz.NameData),
        _ => (ScenePaths.RoundControls.World, ScenePaths.Quiz.WorldData),
    };

    private HeadlessOptions Options(PlayerSetup setup)
    {
        var options = setup.Options ?? new HeadlessOptions();
        if (_resources is not null) return options with { ResourceFolder = _resources.Folder };
        if (setup.ResourceFolder is { } folder) return options with { ResourceFolder = folder };
        return setup.ShippedResources ? options : TestGame.WithScenarioBanks(options);
    }

    /// <summary>Answers the consent question when it comes: a game that has the answer stored does not ask again.</summary>
    private void AnswerConsent(ConsentAnswer answer)
    {
        Driver.StepFrames();
        if (answer == ConsentAnswer.None || !IsActive(ScenePaths.Consent.Path)) return;
        WaitUntilOnScreen(ScenePaths.Consent.Path);
        Driver.Click(answer == ConsentAnswer.Decline ? ScenePaths.Consent.No : ScenePaths.Consent.Yes);
        Wait(() => !IsActive(ScenePaths.Consent.Path), "the consent question to leave");
    }

    private Sprite EarnedStar => Sprite("UI/star-earned");
    private Sprite EmptyStar => Sprite("UI/star-empty");

    private string Stars(string parent) => string.Concat(Enumerable.Range(1, 3).Select(star =>
    {
        var sprite = Driver.SpriteOf(ScenePaths.Child(parent, ScenePaths.Names.Numbered(ScenePaths.Names.Star, star)));
        return sprite == EarnedStar ? '*' : sprite == EmptyStar ? '-' : '?';
    }));

    /// <summary>The answer that reads "Right", or the only answer where a level's questions have one answer, the right one.</summary>
    private Button? RightButton()
    {
        var answers = Driver.FindAll<AnswerBtns>(includeInactive: false)
            .Where(answer => answer.GetComponent<Button>() is { Interactable: true })
            .ToList();
        var right = answers.FirstOrDefault(answer => answer.AnswerText?.Text == RightAnswer) ?? (answers.Count == 1 ? answers[0] : null);
        return right?.GetComponent<Button>();
    }

    private void Wait(Func<bool> condition, string what)
    {
        if (!Driver.StepUntil(condition, PanelLimit)) throw new TimeoutException($"Gave up waiting for {what}.");
    }
}
