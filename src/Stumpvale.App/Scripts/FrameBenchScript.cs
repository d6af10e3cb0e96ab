using System.Diagnostics;
using System.Globalization;
using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;
using Stumpvale.Game.Scenes;

namespace Stumpvale.App.Scripts;

/// <summary>
/// The frame bench's path through the real window at the normal pace, as a player would go: the consent question,
/// the main menu and the level select left alone, a Test question read while its countdown runs, the level won and
/// back to the level select, five name-quiz and five picture-quiz questions, the level select and back. Prints, on
/// standard output, when the first frame was shown, the share of one core the process used in each part, and the
/// resident memory at the end; bench/frames reads it beside the frame log.
/// </summary>
internal sealed class FrameBenchScript : FrameScript
{
    private const double IdleSeconds = 10;
    private const double QuestionSeconds = 8;
    private const int CardQuestions = 5;

    private readonly ScriptedPlayer _player;
    private readonly QuizReader _quiz;
    private readonly LevelPlay _play;
    private readonly TextWriter _output;
    private bool _firstShown;

    public FrameBenchScript(World world, ILog log, ScriptedPlayer player, TextWriter output) : base(world, log)
    {
        _player = player;
        _quiz = new QuizReader(player);
        _play = new LevelPlay(player, _quiz);
        _output = output;
    }

    /// <summary>
    /// The moment the first frame's end of drawing returned, as the bare window takes it, rather than the end of
    /// the frame's own work after it.
    /// </summary>
    public override void AfterFrame(in FrameCost cost)
    {
        if (_firstShown || !cost.Drawn) return;
        _firstShown = true;
        var since = Stopwatch.GetElapsedTime(cost.ShownAt);
        var shown = DateTimeOffset.UtcNow - since;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first-frame-shown,{shown.ToUnixTimeMilliseconds()}"));
    }

    protected override IEnumerable<Wait> Script()
    {
        yield return _player.OnScreen(ScenePaths.Consent.Path);
        yield return Wait.Run(Measure("consent question idle", IdleSeconds));
        yield return Wait.Run(_play.AcceptAds(keyboard: false));
        yield return Wait.Run(Measure("main menu idle", IdleSeconds));

        yield return Wait.Run(_player.Click(ScenePaths.MainMenu.Category(ScenePaths.Names.Test)));
        yield return _player.OnScreen(ScenePaths.LevelSelect.Path);
        yield return Wait.Run(Measure("level select idle", IdleSeconds));
        yield return Wait.Run(_player.Click(ScenePaths.LevelSelect.Level(1)));
        yield return _player.OnScreen(ScenePaths.Quiz.Path);
        yield return _play.QuestionReady();
        yield return Wait.Run(Measure("Test question with its countdown running", QuestionSeconds));
        yield return Wait.Run(_play.WinLevel(AnswerBy.Mouse));
        yield return Wait.Run(_player.Click(ScenePaths.Win.LevelSelect));
        yield return _player.OnScreen(ScenePaths.LevelSelect.Path);
        yield return Wait.Run(_player.Back());
        yield return _player.OnScreen(ScenePaths.MainMenu.Path);

        yield return Wait.Run(CardQuestionsOf(ScenePaths.Names.NameQuiz));
        yield return Wait.Run(CardQuestionsOf(ScenePaths.Names.PictureQuiz));

        yield return Wait.Run(_player.Click(ScenePaths.MainMenu.Category(ScenePaths.Names.ODI)));
        yield return _player.OnScreen(ScenePaths.LevelSelect.Path);
        yield return Wait.Run(_player.Back());
        yield return _player.OnScreen(ScenePaths.MainMenu.Path);
        PrintMemory();
    }

    /// <summary>Level 1 of a card quiz: its first questions answered right, then back to the main menu by the pause panel.</summary>
    private IEnumerable<Wait> CardQuestionsOf(string category)
    {
        yield return Wait.Run(_play.OpenLevel(category, 1, keyboard: false));
        for (var i = 0; i < CardQuestions; i++)
        {
            var asked = _quiz.QuestionKey;
            yield return Wait.Run(_play.Answer(_quiz.RightPlace(), AnswerBy.Mouse));
            yield return Wait.Until("the next question", () => _quiz.QuestionKey != asked && _quiz.IsReady(), 5);
        }
        yield return Wait.Run(_player.Back());
        yield return _player.OnScreen(ScenePaths.Pause.Path);
        yield return Wait.Run(_player.Click(ScenePaths.Pause.MainMenu));
        yield return _player.OnScreen(ScenePaths.MainMenu.Path);
    }

    /// <summary>Leaves the screen alone for <paramref name="seconds"/> and prints the process's share of one core meanwhile.</summary>
    private IEnumerable<Wait> Measure(string part, double seconds)
    {
        var cpuBefore = CpuSeconds();
        var clock = Stopwatch.StartNew();
        yield return Wait.Until(part, () => clock.Elapsed.TotalSeconds >= seconds, seconds + 5);
        var cpu = CpuSeconds() - cpuBefore;
        var elapsed = clock.Elapsed.TotalSeconds;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"cpu,{part},{elapsed:0.000},{100.0 * cpu / elapsed:0.0}"));
    }

    private void PrintMemory()
    {
        if (ResidentMemory.Read() is var (resident, peak))
            _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"memory,{resident / 1024.0:0.0},{peak / 1024.0:0.0}"));
    }

    /// <summary>User and system time of every thread of the process, the graphics driver's included.</summary>
    private static double CpuSeconds()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime.TotalSeconds;
    }
}
