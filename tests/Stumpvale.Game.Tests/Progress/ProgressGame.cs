using Stumpvale.Engine;
using Stumpvale.Game.Platform;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Analytics;

namespace Stumpvale.Game.Tests.Progress;

/// <summary>
/// The real game on the headless host over the progress banks, played as a player would: menus, level buttons,
/// answers and result panels are all clicked. The consent question is answered at start.
/// </summary>
internal sealed class ProgressGame : IDisposable
{
    private const float MaxWait = 30f;

    // A right answer moves on after a second.
    private const float RightAnswerPause = 1.05f;

    private readonly ProgressResources _resources;

    private ProgressGame(IReadOnlyDictionary<string, LevelShape[]> banks)
    {
        _resources = new ProgressResources(banks);
        Driver = TestGame.StartOnMainScreen(
            options: new HeadlessOptions { ResourceFolder = _resources.Folder },
            services: world => world.Services.Register<IAnalyticsService>(Analytics));
        AnswerConsent();
    }

    public GameDriver Driver { get; }
    public RecordingAnalyticsService Analytics { get; } = new();
    public IPreferenceStore Preferences => Driver.World.Preferences;
    public Sprite EarnedStar => Sprite("UI/star-earned");
    public Sprite EmptyStar => Sprite("UI/star-empty");

    /// <summary>The events named after a bank and a level index, as the score saver logs them: "test.json 0()".</summary>
    public IReadOnlyList<string> SaverEvents =>
        [.. Analytics.Calls.Where(call => QuizCategory.All.Any(category => call.StartsWith(category.BankFileName + " ", StringComparison.Ordinal)))];

    /// <summary>Every level-score and round-up key of the five categories with its stored value.</summary>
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

    /// <summary>The score board's text for a level number.</summary>
    public string BoardScore(int levelNumber) => Driver.TextOf(ScenePaths.LevelSelect.ScorecardScore(levelNumber));

    /// <summary>The score board's stars of a level number, one character each: '*' earned, '-' not earned.</summary>
    public string BoardStars(int levelNumber) => Stars(ScenePaths.LevelSelect.ScorecardLevel(levelNumber));

    /// <summary>The win panel's three stars, one character each: '*' earned, '-' not earned.</summary>
    public string WinStars() => Stars(ScenePaths.Win.Path);

    /// <summary>Which level buttons can be pressed, one character each: 'o' open, 'x' locked.</summary>
    public string LevelButtons() => string.Concat(Enumerable.Range(1, ProgressKeys.LevelCount)
        .Select(level => Driver.Component<Button>(ScenePaths.LevelSelect.Level(level)).Interactable ? 'o' : 'x'));

    public static ProgressGame Start(IReadOnlyDictionary<string, LevelShape[]>? banks = null) => new(banks ?? ProgressBanks.All);

    public Sprite Sprite(string path) => Driver.World.Resources.LoadSprite(path) ?? throw new InvalidOperationException($"No sprite '{path}'.");

    public T Find<T>() where T : class => Driver.Find<T>();

    /// <summary>A main-menu button ("Test", "ODI", "T20", "Name", "Picture"), then waits for the level select to settle.</summary>
    public void ChooseCategory(string menuButton)
    {
        Driver.Click(ScenePaths.MainMenu.Category(menuButton));
        WaitUntilOnScreen(ScenePaths.LevelSelect.Path);
        Driver.StepFrames(2);
    }

    /// <summary>From the level select back to the main menu.</summary>
    public void BackToMainMenu()
    {
        Driver.Click(ScenePaths.LevelSelect.Back);
        WaitUntilOnScreen(ScenePaths.MainMenu.Path);
    }

    public void StartLevel(int levelNumber)
    {
        Driver.Click(ScenePaths.LevelSelect.Level(levelNumber));
        WaitUntilOnScreen(ScenePaths.Quiz.Path);
    }

    /// <summary>Plays the level through, tapping the right answer of every question, until the win panel is in.</summary>
    public void WinLevel(int levelNumber)
    {
        StartLevel(levelNumber);
        while (!Driver.Object(ScenePaths.Win.Path).ActiveInHierarchy)
        {
            Driver.Click(VisibleAnswer() ?? throw new InvalidOperationException("No answer to tap."));
            Driver.StepSeconds(RightAnswerPause);
        }
        WaitUntilOnScreen(ScenePaths.Win.Path);
    }

    /// <summary>Plays a level of three questions or more and lets the first countdown run out, until the lost panel is in.</summary>
    public void LoseLevel(int levelNumber)
    {
        StartLevel(levelNumber);
        WaitUntilOnScreen(ScenePaths.Lost.Path);
    }

    /// <summary>The result panel's level-select button, ScenePaths.Win.Path or ScenePaths.Lost.Path, then waits for the level select.</summary>
    public void LeaveResult(string panel)
    {
        Driver.Click(ScenePaths.Child(panel, ScenePaths.Names.LevelSelect));
        WaitUntilOnScreen(ScenePaths.LevelSelect.Path);
        Driver.StepFrames(2);
    }

    public void Dispose()
    {
        Driver.Dispose();
        _resources.Dispose();
    }

    private string Stars(string parent) => string.Concat(Enumerable.Range(1, 3).Select(star =>
    {
        var sprite = Driver.SpriteOf(ScenePaths.Child(parent, ScenePaths.Names.Numbered(ScenePaths.Names.Star, star)));
        return sprite == EarnedStar ? '*' : sprite == EmptyStar ? '-' : '?';
    }));

    private Button? VisibleAnswer()
    {
        var answers = new List<AnswerBtns>();
        Driver.Object(ScenePaths.Quiz.Path).GetComponentsInChildren(answers, includeInactive: false);
        return answers.Select(answer => answer.GetComponent<Button>()).FirstOrDefault(button => button is { Interactable: true });
    }

    private void AnswerConsent()
    {
        WaitUntilOnScreen(ScenePaths.Consent.Path);
        Driver.Click(ScenePaths.Consent.No);
        Wait(() => !Driver.Object(ScenePaths.Consent.Path).ActiveInHierarchy, "the consent question to leave");
    }

    private void WaitUntilOnScreen(string path)
    {
        var panel = Driver.Object(path);
        Wait(() => panel.ActiveInHierarchy && panel.Rect.LocalPosition.X == 0f && panel.Rect.LocalPosition.Y == 0f, $"'{path}' on screen");
    }

    private void Wait(Func<bool> condition, string what)
    {
        if (!Driver.StepUntil(condition, MaxWait)) throw new TimeoutException($"Gave up waiting for {what}.");
    }
}
