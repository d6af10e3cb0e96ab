/*
 * Plays one continuous session as an iterator that FrameScript resumes at the start of a frame, so
 * each stretch of Script must leave the game on the screen the next stretch starts from.
 * ScriptedPlayer gives the input, QuizReader picks answers from the round data, and LevelPlay
 * supplies the longer moves. Pictures go through Shot, which also notes in _shown which screen the
 * game reports as being on show. FromTheMainMenu covers the screens that GameScreens lists with
 * buttons, and a check of _shown against that list then decides whether the tour was complete. A
 * wait that outlasts its limit stops the tour with a failure.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Scenes;

namespace Stumpvale.App.Scripts;

/// <summary>
/// Walks the game through every screen from a first start, the way a player would get there, and writes one PNG
/// per screen into a folder; it ends by answering yes to the quit question. Played in a portrait window, it also
/// turns the window landscape at every screen and writes that picture into the folder's "landscape" folder.
/// </summary>
internal sealed class TourScript : FrameScript
{
    /// <summary>
    /// Real seconds, not frames: the default length of Settle.
    /// </summary>
    private const double SettleSeconds = 0.6;
    private const double VideoLimitSeconds = 30;
    private const double LifeRiseSeconds = 1.5;

    // The landscape set: a common desktop window, into a folder of its own beside the portrait set.
    public const string LandscapeFolder = "landscape";
    private const int LandscapeWidth = 1280;
    private const int LandscapeHeight = 720;
    /// <summary>
    /// Frames drawn in the new shape after the window has turned, before a picture is taken or the
    /// script goes on.
    /// </summary>
    private const int ShapeSettleFrames = 3;
    /// <summary>
    /// Built once, because Stars goes through these paths on every frame of its wait.
    /// </summary>
    private static readonly string[] WinStars = [ScenePaths.Win.Star(1), ScenePaths.Win.Star(2), ScenePaths.Win.Star(3)];

    private readonly string _folder;
    private readonly ScriptedPlayer _player;
    private readonly QuizReader _quiz;
    private readonly LevelPlay _play;
    /// <summary>
    /// Names from GameScreens.OnShow, not the file names given to Shot; compared with
    /// GameScreens.All near the end.
    /// </summary>
    private readonly HashSet<string> _shown = new(StringComparer.Ordinal);
    /// <summary>
    /// Numbers the files in the order they are taken; a portrait picture and its landscape twin
    /// share one number.
    /// </summary>
    private int _shots;

    public TourScript(World world, ILog log, ScriptedPlayer player, string folder) : base(world, log)
    {
        _folder = folder;
        _player = player;
        _quiz = new QuizReader(player);
        _play = new LevelPlay(player, _quiz);
    }

    protected override IEnumerable<Wait> Script()
    {
        Directory.CreateDirectory(_folder);
        yield return Wait.ForFrames(5);
        yield return Wait.Run(Shot("loading"));

        yield return _player.OnScreen(ScenePaths.Consent.Path);
        yield return Wait.Run(Shot("consent"));
        // AcceptAds first waits for the consent panel again, which passes within the same frame as
        // the panel is already up, and it returns only once the main menu rests in place.
        yield return Wait.Run(_play.AcceptAds(keyboard: false));
        yield return Wait.Until("the banner", () => _player.IsActive(ScenePaths.Ads.Banner));
        yield return Settle();
        yield return Wait.Run(Shot("main-menu"));

        yield return Wait.Run(_player.Back());
        yield return _player.OnScreen(ScenePaths.Quit.Path);
        yield return Wait.Run(Shot("quit"));
        yield return Wait.Run(_player.Click(ScenePaths.Quit.No));
        yield return _player.Gone(ScenePaths.Quit.Path);

        yield return Wait.Run(_player.Click(ScenePaths.MainMenu.Category(ScenePaths.Names.Test)));
        yield return _player.OnScreen(ScenePaths.LevelSelect.Path);
        yield return Settle();
        yield return Wait.Run(Shot("level-select"));

        yield return Wait.Run(_player.Click(ScenePaths.LevelSelect.Level(1)));
        yield return _player.OnScreen(ScenePaths.Quiz.Path);
        yield return _play.QuestionReady();
        yield return Wait.Run(Shot("quiz-text-question"));

        // RightPlace runs as soon as this line is reached, not when the click happens, and throws
        // when no question or no pickable right answer is there. That is why a QuestionReady wait
        // comes before it.
        yield return Wait.Run(_play.Answer(_quiz.RightPlace(), AnswerBy.Mouse));
        yield return Wait.ForFrames(12);
        yield return Wait.Run(Shot("right-answer"));

        yield return _play.QuestionReady();
        yield return Wait.Run(_play.Answer(_quiz.RightPlace(), AnswerBy.Mouse));
        yield return _play.QuestionReady();
        // The count and the running score have just moved on; their short grow has settled.
        yield return Settle();
        yield return Wait.Run(Shot("quiz-count-and-score"));
        // The countdown must read 1 to 8: at 9 the wait goes on, at 8 it ends. Zero is left out,
        // and so is the -1 that SecondsShown gives when no quiz is showing.
        yield return Wait.Until("the last ten seconds", () => _quiz.SecondsShown is > 0 and <= 8, 25);
        yield return Wait.Run(Shot("countdown-last-seconds"));

        yield return Wait.Run(_player.Back());
        yield return _player.OnScreen(ScenePaths.Pause.Path);
        yield return Wait.Run(Shot("pause"));
        yield return Wait.Run(_player.Back());
        yield return _player.Gone(ScenePaths.Pause.Path);

        // Two questions are already answered; WinLevel carries on from whichever one is on screen
        // until the win panel is active.
        yield return Wait.Run(_play.WinLevel(AnswerBy.Mouse));
        yield return Wait.Until("the stars", () => Stars() == 3, 5);
        yield return Settle();
        yield return Wait.Run(Shot("win"));

        yield return Wait.Run(_player.Click(ScenePaths.Win.Review));
        yield return _player.OnScreen(ScenePaths.Review.Path);
        yield return Settle();
        yield return Wait.Run(Shot("review"));
        yield return Wait.Run(_player.Back());
        yield return _player.Gone(ScenePaths.Review.Path);

        yield return Wait.Run(_player.Click(ScenePaths.Win.LevelSelect));
        yield return _player.OnScreen(ScenePaths.LevelSelect.Path);
        yield return Settle();
        yield return Wait.Run(Shot("level-select-progress"));

        yield return Wait.Run(_player.Click(ScenePaths.LevelSelect.Level(2)));
        yield return _player.OnScreen(ScenePaths.Quiz.Path);
        yield return _play.QuestionReady();
        // The object is kept for both videos below. It can be looked up only while quiz content is
        // showing, and it may still be inactive here, hence the separate wait for it.
        var extraLife = _quiz.ExtraLife ?? throw new ScriptFailedException("the quiz has no extra-life button");
        yield return Wait.Until("the extra-life button", () => extraLife.ActiveInHierarchy, 15);
        yield return Wait.Run(_player.Click(extraLife.GetComponent<Button>()!));
        yield return Wait.Until("the rewarded video", () => _player.IsActive(ScenePaths.Ads.Video));
        yield return Wait.ForFrames(150);
        yield return Wait.Run(Shot("rewarded-video"));
        // Nothing is pressed during this video; the script waits for it to end by itself.
        yield return Wait.Until("the end of the video", () => !_player.IsActive(ScenePaths.Ads.Video),
            VideoLimitSeconds);

        yield return _play.QuestionReady();
        var timesUp = _player.Find(ScenePaths.Quiz.TimesUp) ?? throw new ScriptFailedException("the quiz has no time's-up banner");
        // No answer is given from here on, so that the countdown reaches its end.
        yield return Wait.Until("the countdown running out", () => timesUp.ActiveInHierarchy, 25);
        yield return Wait.ForFrames(20);
        yield return Wait.Run(Shot("times-up"));
        yield return Wait.Until("the time's-up banner going", () => !timesUp.ActiveInHierarchy, 5);

        // A second video gives back the life the countdown took, so that a wrong answer can be shown before the end.
        var ads = World.Services.Get<IAdService>() ?? throw new ScriptFailedException("the game has no ad service");
        yield return Wait.Until("a second video ready", () => ads.IsRewardedVideoAvailable && extraLife.ActiveInHierarchy, 15);
        // By keyboard this time: the focus goes along into the video, onto its close button.
        yield return Wait.Run(_player.FocusAndPress(extraLife.GetComponent<Button>()!));
        yield return Wait.Until("the second rewarded video", () => _player.IsActive(ScenePaths.Ads.Video));
        yield return Wait.ForFrames(60);
        yield return Wait.Run(Shot("rewarded-video-focus"));
        yield return Wait.Until("the end of the second video", () => !_player.IsActive(ScenePaths.Ads.Video), VideoLimitSeconds);

        yield return _play.QuestionReady();
        // The earned life rises out of its heart first; the wrong answer's sign comes on a settled screen.
        yield return Settle(LifeRiseSeconds);
        yield return Wait.Run(_play.Answer(_quiz.WrongPlace(), AnswerBy.Mouse));
        yield return Wait.ForFrames(6);
        yield return Wait.Run(Shot("wrong-answer"));
        // Place passes over buttons that are not interactable, so if the first wrong answer has
        // been disabled, a different wrong one is picked. The lost panel is then due within the
        // limit of OnScreen.
        yield return Wait.Run(_play.Answer(_quiz.WrongPlace(), AnswerBy.Mouse));
        yield return _player.OnScreen(ScenePaths.Lost.Path);
        yield return Settle();
        yield return Wait.Run(Shot("lost"));

        yield return Wait.Run(_player.Click(ScenePaths.Lost.Review));
        yield return _player.OnScreen(ScenePaths.Review.Path);
        yield return Settle();
        yield return Wait.Run(Shot("review-lost"));
        yield return Wait.Run(_player.Click(ScenePaths.Review.Back));
        yield return _player.Gone(ScenePaths.Review.Path);

        yield return Wait.Run(_player.Click(ScenePaths.Lost.LevelSelect));
        yield return _player.OnScreen(ScenePaths.LevelSelect.Path);
        yield return Wait.Run(_player.Back());
        // OpenLevel itself waits for the main menu at its start and for a ready question at its
        // end, so neither wait is repeated around it.
        yield return Wait.Run(_play.OpenLevel(ScenePaths.Names.PictureQuiz, 1, keyboard: false));
        yield return Wait.Run(Shot("quiz-picture-question"));

        yield return Wait.Run(LeaveQuizForMainMenu());
        yield return Wait.Run(_play.OpenLevel(ScenePaths.Names.NameQuiz, 1, keyboard: false));
        yield return Wait.Run(Shot("quiz-picture-answers"));
        // Two more name-quiz questions: four cards of one team side by side, each drawn its own way.
        for (var more = 2; more <= 3; more++)
        {
            yield return Wait.Run(_play.Answer(_quiz.RightPlace(), AnswerBy.Mouse));
            yield return _play.QuestionReady();
            yield return Settle();
            yield return Wait.Run(Shot($"quiz-picture-answers-{more}"));
        }

        yield return Wait.Run(LeaveQuizForMainMenu());
        // The screens the main menu leads to, by the buttons of the list, the nearest first.
        foreach (var screen in GameScreens.All.Where(screen => screen.Opens.Count > 0).OrderBy(screen => screen.Opens.Count))
            yield return Wait.Run(FromTheMainMenu(screen));
        // A screen added to GameScreens.All fails the tour here until some Shot is taken while it
        // is on show. The exception is caught in BeforeFrame, which logs the names and leaves the
        // exit code at failure.
        var missed = GameScreens.All.Where(screen => !_shown.Contains(screen.Name)).Select(screen => screen.Name).ToList();
        if (missed.Count > 0) throw new ScriptFailedException($"the tour never showed {string.Join(", ", missed)}");

        yield return Wait.Run(_player.Back());
        yield return _player.OnScreen(ScenePaths.Quit.Path);
        yield return Wait.Run(_player.Click(ScenePaths.Quit.Yes));
        // Success is reported only after the click has really led to a quit request.
        yield return Wait.Until("the game quitting", () => World.QuitRequested);
    }

    /// <summary>
    /// Presses the screen's buttons from the main menu, each once the screen before it is in place, takes its picture,
    /// and goes back with the back key, each time once the screen it left is gone.
    /// </summary>
    private IEnumerable<Wait> FromTheMainMenu(GameScreen screen)
    {
        // Paths in the order they were opened, so that popping closes the topmost first: after
        // opening A and then B, B is left before A.
        var opened = new Stack<string>();
        foreach (var button in screen.Opens)
        {
            var before = GameScreens.OnShow(World);
            // A missing button fails at once, when its path is looked up; only its readiness for
            // clicks is waited for.
            yield return Wait.Run(_player.Click(button));
            yield return Wait.Until("the screen the button opens", () => GameScreens.OnShow(World) is { } now && now != before);
            // OnShow cannot be null here: the script resumes in the very frame in which the wait
            // above saw a screen, before the game has moved on.
            opened.Push(GameScreens.OnShow(World)!.Path);
        }
        // Being on show is not enough for a picture; OnScreen also requires the panel to rest at
        // position zero.
        yield return _player.OnScreen(screen.Path);
        yield return Settle();
        yield return Wait.Run(Shot(screen.Name));
        while (opened.TryPop(out var path))
        {
            yield return Wait.Run(_player.Back());
            // Waiting for the panel to go keeps the next back press from reaching a screen that is
            // still closing.
            yield return _player.Gone(path);
        }
        yield return _player.OnScreen(ScenePaths.MainMenu.Path);
    }

    /// <summary>
    /// Needs a quiz on show with no panel over it, since the back key must bring up the pause
    /// panel. It ends with the main menu in place, where both OpenLevel and FromTheMainMenu begin.
    /// </summary>
    private IEnumerable<Wait> LeaveQuizForMainMenu()
    {
        yield return Wait.Run(_player.Back());
        yield return _player.OnScreen(ScenePaths.Pause.Path);
        yield return Wait.Run(_player.Click(ScenePaths.Pause.MainMenu));
        yield return _player.OnScreen(ScenePaths.MainMenu.Path);
    }

    /// <summary>
    /// The third shot, "main-menu", becomes "03-main-menu.png" in the folder, and again in the
    /// landscape folder if the window is portrait. Nothing here pauses the game while the window
    /// turns, so timers may run on during a shot.
    /// </summary>
    private IEnumerable<Wait> Shot(string screen)
    {
        if (GameScreens.OnShow(World) is { } shown) _shown.Add(shown.Name);
        _shots++;
        var name = $"{_shots:00}-{screen}.png";
        // Capture only asks for the picture. It is written after this frame is drawn and the
        // script resumes on the next one, so the resize below cannot affect it.
        yield return Capture(Path.Combine(_folder, name));
        if (World.Ui.Shape.IsLandscape) yield break;

        Directory.CreateDirectory(Path.Combine(_folder, LandscapeFolder));
        // Read before the resize, as these are the measures the window is given back afterwards.
        var (width, height) = _player.WindowSize;
        _player.ResizeWindow(LandscapeWidth, LandscapeHeight);
        yield return Wait.Until("the window turning landscape", () => World.Ui.Shape.IsLandscape);
        yield return Wait.ForFrames(ShapeSettleFrames);
        yield return Capture(Path.Combine(_folder, LandscapeFolder, name));
        _player.ResizeWindow(width, height);
        // Callers rely on getting the portrait layout back, drawn for a few frames, before they
        // click or take the next shot.
        yield return Wait.Until("the window turning back to portrait", () => !World.Ui.Shape.IsLandscape);
        yield return Wait.ForFrames(ShapeSettleFrames);
    }

    /// <summary>
    /// The end time is set when the calling line runs. The limit lies five seconds beyond it, 5.6
    /// for the default 0.6, so that the condition is what normally ends the wait.
    /// </summary>
    private static Wait Settle(double seconds = SettleSeconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        return Wait.Until("the screen settling", () => DateTime.UtcNow >= until, seconds + 5);
    }

    /// <summary>
    /// Counts the stars whose picture is the earned one: two earned and one empty give 2. A star
    /// that is missing or has no sprite counts as not earned, so this can be polled before the
    /// panel has filled in.
    /// </summary>
    private int Stars()
    {
        var stars = 0;
        for (var i = 0; i < WinStars.Length; i++)
            if (_player.Find(WinStars[i])?.GetComponent<Image>()?.Sprite?.Name == "star-earned") stars++;
        return stars;
    }
}
