using Stumpvale.Engine;
using Stumpvale.Game.Platform;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests.Round;

/// <summary>
/// The real game on the scenario banks, played like a player would: a category on the main menu, a level on the
/// level select, then taps on the answer buttons of the quiz panel.
/// </summary>
internal sealed class QuizScenario : IDisposable
{
    public const string Test = "Test";
    public const string Odi = "ODI";
    public const string T20 = "T20";
    public const string Picture = "Picture";
    public const string Name = "Name";

    private const float PanelMoveLimit = 3f;
    private string _content = "WorldData";
    private string _controller = "WorldRoundsControl";

    /// <param name="options">The headless host's options; the defaults when null.</param>
    /// <param name="settings">The player settings to start with; the defaults when null.</param>
    /// <param name="resourceFolder">Resources to play on; the scenario banks when null.</param>
    /// <param name="services">Registers further test doubles, after the ad service.</param>
    public QuizScenario(HeadlessOptions? options = null, GameSettings? settings = null, string? resourceFolder = null,
        Action<World>? services = null)
    {
        var headless = (options ?? new HeadlessOptions()) with { ResourceFolder = resourceFolder ?? TestGame.ScenarioResources };
        Driver = TestGame.StartOnMainScreen(settings, headless, world =>
        {
            world.Services.Register<IAdService>(Ads);
            services?.Invoke(world);
        });
        Events = new RoundEvents();
    }

    public GameDriver Driver { get; }
    public ScriptedAdService Ads { get; } = new();
    public RoundEvents Events { get; }

    public RoundsController Controller => Driver.Component<RoundsController>(ScenePaths.Child(ScenePaths.Canvas, _controller));
    public DataController Data => Driver.Find<DataController>();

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

    public List<string> AnswerTexts => [.. AnswerButtons.Select(b => b.Find("Text")!.GetComponent<Label>()!.Text)];

    /// <summary>The sprite names on the card answers of the name quiz, in layout order; null for an empty card.</summary>
    public List<string?> AnswerCards => [.. AnswerButtons.Select(b => b.Find("Card")!.GetComponent<Image>()!.Sprite?.Name)];

    public bool IsWinPanelOpen => Driver.Object(ScenePaths.Win.Path).ActiveSelf;
    public bool IsLostPanelOpen => Driver.Object(ScenePaths.Lost.Path).ActiveSelf;

    /// <summary>Opens <paramref name="level"/> (1 to 8) of a category, with every level up to it unlocked.</summary>
    public void Play(string category, int level)
    {
        if (level > 1) Driver.World.Preferences.SetInt(RoundUpKey(category), level - 1);
        Choose(category);
        StartLevel(level);
    }

    public void Choose(string category)
    {
        (_controller, _content) = category switch
        {
            Picture => ("GuessRoundsControl", "GuessData"),
            Name => ("NameRoundsControl", "NameData"),
            _ => ("WorldRoundsControl", "WorldData"),
        };
        Driver.Click(ScenePaths.MainMenu.Category(category));
        WaitUntilOnScreen(ScenePaths.LevelSelect.Path);
    }

    public void StartLevel(int level)
    {
        Driver.Click(ScenePaths.LevelSelect.Level(level));
        WaitUntilOnScreen(ScenePaths.Quiz.Path);
    }

    /// <summary>Restarts from the result panel on screen and waits until the quiz panel is back.</summary>
    public void Restart(string resultPanel)
    {
        Driver.Click(ScenePaths.Child(ScenePaths.Canvas, resultPanel, ScenePaths.Names.Restart));
        WaitUntilOnScreen(ScenePaths.Quiz.Path);
    }

    /// <summary>Taps the answer button whose text is <paramref name="answerText"/> and runs that frame.</summary>
    public void Tap(string answerText) => Driver.Click(Button(answerText));

    public void TapRight() => Tap("Right");

    public void TapWrong(int which = 1) => Tap($"Wrong {which}");

    public Button Button(string answerText) =>
        AnswerButtons.Single(b => b.Find("Text")!.GetComponent<Label>()!.Text == answerText).GetComponent<Button>()!;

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

    /// <summary>Earns a life: shows the extra-life button, clicks it and watches the whole video.</summary>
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

    public string ContentPath(string widget) => ScenePaths.Quiz.Content(ScenePaths.Child(ScenePaths.Quiz.Path, _content), widget);

    public bool WarningLogged(string part) =>
        Driver.LogEntries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains(part, StringComparison.Ordinal));

    /// <summary>Lines the engine writes when a component throws; a scenario must leave none.</summary>
    public IEnumerable<string> Failures => Driver.LogEntries.Where(e => e.Message.Contains(" failed in ", StringComparison.Ordinal)).Select(e => e.Message);

    public void Dispose()
    {
        Events.Dispose();
        Driver.Dispose();
    }

    private static string RoundUpKey(string category) => category switch
    {
        Picture => ProgressKeys.ImgRoundUp,
        Name => ProgressKeys.NmRoundUp,
        Odi => ProgressKeys.OdRoundUp,
        T20 => ProgressKeys.T20RoundUp,
        _ => ProgressKeys.TstRoundUp,
    };

    private void WaitUntilOnScreen(string panel)
    {
        var rect = Driver.Object(panel).Rect;
        if (!Driver.StepUntil(() => rect.GameObject.ActiveInHierarchy && rect.LocalPosition.X == 0f && rect.LocalPosition.Y == 0f, PanelMoveLimit))
            throw new InvalidOperationException($"{panel} did not come on screen.");
    }
}
