using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>
/// The real game on the headless host, past the consent question, with the paths of the panels and their buttons
/// and the steps a player takes between them.
/// </summary>
internal sealed class Navigator : IDisposable
{
    public const string MainMenu = ScenePaths.MainMenu.Path;
    public const string LevelSelect = ScenePaths.LevelSelect.Path;
    public const string Quiz = ScenePaths.Quiz.Path;
    public const string Pause = ScenePaths.Pause.Path;
    public const string Win = ScenePaths.Win.Path;
    public const string Lost = ScenePaths.Lost.Path;
    public const string Quit = ScenePaths.Quit.Path;
    public const string Consent = ScenePaths.Consent.Path;
    public const string PauseButtons = ScenePaths.Pause.Dialog;
    public const string QuitButtons = ScenePaths.Quit.Dialog;

    /// <summary>Longer than any panel's move.</summary>
    public const float MoveSeconds = 0.5f;

    private Navigator(GameDriver driver, EventRecorder events)
    {
        Driver = driver;
        Events = events;
    }

    public GameDriver Driver { get; }

    /// <summary>
    /// Navigation events since the consent question was answered (or since the last clear), in the order they were raised:
    /// the recorder listens before any main-scene component does.
    /// </summary>
    public EventRecorder Events { get; }

    public float TimeScale => Driver.World.Time.TimeScale;

    /// <summary>
    /// Starts on the scenario banks (every level of every category has questions whose right answer reads "Right").
    /// <paramref name="beforeMainScreen"/> runs on the loading screen, before any main-scene component listens to anything.
    /// </summary>
    public static Navigator Start(GameSettings? settings = null, bool shippedBanks = false, Action<GameDriver>? beforeMainScreen = null,
        Action<World>? services = null, HeadlessOptions? options = null)
    {
        var driver = TestGame.Start(settings, shippedBanks ? options : TestGame.WithScenarioBanks(options), services);
        var events = new EventRecorder();
        beforeMainScreen?.Invoke(driver);
        if (!driver.StepUntil(() => driver.World.Scenes.CurrentScene == TestGame.MainScreen, maxSeconds: 5f))
            throw new InvalidOperationException("The main scene did not load.");
        driver.StepFrames();
        if (driver.Object(Consent).ActiveInHierarchy)
        {
            driver.StepSeconds(MoveSeconds);
            driver.Click(ScenePaths.Consent.Yes);
        }
        events.Clear();
        return new Navigator(driver, events);
    }

    public void Dispose()
    {
        Events.Dispose();
        Driver.Dispose();
    }

    public bool IsActive(string path) => Driver.Object(path).ActiveInHierarchy;

    public Vector2 PositionOf(string path) => Driver.Object(path).Rect.LocalPosition;

    /// <summary>Active and resting at its shown position.</summary>
    public bool IsShown(string path) => IsActive(path) && PositionOf(path) == Vector2.Zero;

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

    /// <summary>From the main menu into a category's level select and on into a level.</summary>
    public void PlayLevel(string categoryButton, int level)
    {
        ClickAndSettle(ScenePaths.MainMenu.Category(categoryButton));
        ClickAndSettle(ScenePaths.LevelSelect.Level(level));
    }

    public RoundsController RunningRound() =>
        Driver.FindAll<RoundsController>(includeInactive: false).Single();

    /// <summary>Taps the answer on screen whose text is <paramref name="text"/>.</summary>
    public void Answer(string text)
    {
        var answer = Driver.FindAll<AnswerBtns>(includeInactive: false).First(button => button.AnswerText?.Text == text);
        Driver.Click(answer.GetComponent<Button>()!);
    }

    /// <summary>Wins the level on screen by answering every question right; true once the win panel has come in.</summary>
    public bool WinRound(string rightAnswer = "Right")
    {
        for (var question = 0; question < 20 && !IsActive(Win); question++)
        {
            Answer(rightAnswer);
            Driver.StepSeconds(1.1f);
        }
        Settle();
        return IsShown(Win);
    }

    public string SecondsShown() => RunningRound().m_TimeRemainingDisplay?.Text ?? string.Empty;
}
