using System.Globalization;
using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;
using Stumpvale.Game.Round;
using Stumpvale.Game.Scenes;

namespace Stumpvale.App.Scripts;

/// <summary>
/// Frame cost on the quiz panel of the real window, then memory after five levels: text questions, player cards as
/// answers and a player card as the question, so sprites and type of every kind have come and gone. The game's frames run unpaced;
/// between blocks of them the same window draws the primitives of one recorded game frame with bare Raylib calls,
/// so both are measured in the same run on the same drivers. Then, on the way through the levels, the garbage of
/// steady frames on the screens that show a finished play. Prints tables on standard output.
/// </summary>
internal sealed class BenchScript : FrameScript
{
    private const int WarmUpFrames = 180;
    private const int Blocks = 5;
    private const int FramesPerBlock = 200;
    private static readonly (string Category, int Level)[] Levels = [(ScenePaths.Names.Test, 1), (ScenePaths.Names.Test, 2), (ScenePaths.Names.NameQuiz, 1), (ScenePaths.Names.NameQuiz, 2), (ScenePaths.Names.PictureQuiz, 1)];
    private const int MinSecondsForBlock = 12;
    private const int SteadyFrames = 600;
    private const int SettleFrames = 90;

    private readonly NativeWindow _window;
    private readonly UiRenderer _renderer;
    private readonly FrameLoop _loop;
    private readonly ScriptedPlayer _player;
    private readonly QuizReader _quiz;
    private readonly LevelPlay _play;
    private readonly TextWriter _output;

    public BenchScript(World world, ILog log, ScriptedPlayer player, NativeWindow window, UiRenderer renderer, FrameLoop loop, TextWriter output)
        : base(world, log)
    {
        _window = window;
        _renderer = renderer;
        _loop = loop;
        _player = player;
        _quiz = new QuizReader(player);
        _play = new LevelPlay(player, _quiz);
        _output = output;
    }

    protected override IEnumerable<Wait> Script()
    {
        yield return Wait.Run(_play.AcceptAds(keyboard: false));
        yield return Wait.Run(_play.OpenLevel(Levels[0].Category, Levels[0].Level, keyboard: false));
        // Steady state: the rewarded video has loaded and the extra-life button is up.
        var extraLife = _quiz.ExtraLife ?? throw new ScriptFailedException("the quiz has no extra-life button");
        yield return Wait.Until("the extra-life button", () => extraLife.ActiveInHierarchy, 15);

        _window.SetFrameRateCap(0);
        yield return Wait.ForFrames(WarmUpFrames);
        var recording = new PrimitiveRecording();
        _renderer.RecordNextFrame(recording);
        yield return Wait.ForFrames(1);

        var own = new List<long>();
        var clear = new List<long>();
        var whole = new List<long>();
        var bare = new List<long>();
        var bareIssue = new List<long>();
        long allocated = 0;
        for (var block = 0; block < Blocks; block++)
        {
            // A block runs inside one question's countdown; a question running low is answered first, unmeasured.
            if (_quiz.SecondsShown < MinSecondsForBlock)
            {
                yield return Wait.Run(_play.Answer(_quiz.RightPlace(), AnswerBy.Mouse));
                yield return Wait.Until("the next question's countdown", () => _quiz.SecondsShown >= CountdownText.MaxSeconds - 1, 5);
                yield return _play.QuestionReady();
                yield return Wait.ForFrames(WarmUpFrames / 3);
            }
            for (var frame = 0; frame < FramesPerBlock; frame++)
            {
                yield return Wait.ForFrames(1);
                var cost = _loop.LastFrame;
                own.Add(cost.OwnTicks);
                clear.Add(cost.RenderTicks);
                whole.Add(cost.WholeTicks);
                allocated += cost.AllocatedBytes;
            }
            recording.RunBareFrames(FramesPerBlock, bareIssue, bare);
        }
        _window.SetFrameRateCap(NativeWindow.FramesPerSecond);
        PrintFrameCost(recording, TickStats.Of(own), TickStats.Of(clear), TickStats.Of(whole), TickStats.Of(bareIssue), TickStats.Of(bare), allocated, own.Count);

        _output.WriteLine();
        _output.WriteLine("| screen (steady state) | frames | bytes allocated |");
        _output.WriteLine("| --- | ---: | ---: |");
        for (var i = 0; i < Levels.Length; i++)
        {
            if (i > 0) yield return Wait.Run(NextLevel(Levels[i - 1].Category, Levels[i]));
            if (i == 1) yield return Wait.Run(LoseByTheClock());
            yield return Wait.Run(_play.WinLevel(AnswerBy.Mouse));
            if (i == 0) yield return Wait.Run(MeasureResult(ScenePaths.Win.Path, ScenePaths.Win.Review, "win panel"));
        }
        PrintMemory();
    }

    /// <summary>
    /// With a life earned by a video, lets a countdown run out, measuring the frames under the time's-up banner once
    /// it has grown in; then loses on a wrong answer, measures the lost panel and its review, and restarts the level.
    /// </summary>
    private IEnumerable<Wait> LoseByTheClock()
    {
        var extraLife = _quiz.ExtraLife ?? throw new ScriptFailedException("the quiz has no extra-life button");
        yield return Wait.Until("the extra-life button", () => extraLife.ActiveInHierarchy, 15);
        yield return Wait.Run(_player.Click(extraLife.GetComponent<Button>()!));
        yield return Wait.Until("the rewarded video", () => _player.IsActive(ScenePaths.Ads.Video));
        yield return Wait.Until("the end of the video", () => !_player.IsActive(ScenePaths.Ads.Video), 30);
        var timesUp = _player.Find(ScenePaths.Quiz.TimesUp) ?? throw new ScriptFailedException("the quiz has no time's-up banner");
        yield return Wait.Until("the countdown running out", () => timesUp.ActiveInHierarchy, 25);
        yield return Wait.ForFrames(15);
        yield return Wait.Run(MeasureAllocation("quiz panel under the time's-up banner", 60));
        yield return _play.QuestionReady();
        yield return Wait.Run(_play.Answer(_quiz.WrongPlace(), AnswerBy.Mouse));
        yield return Wait.Run(MeasureResult(ScenePaths.Lost.Path, ScenePaths.Lost.Review, "lost panel"));
        yield return Wait.Run(_player.Click(ScenePaths.Lost.Restart));
        yield return _player.OnScreen(ScenePaths.Quiz.Path);
        yield return _play.QuestionReady();
    }

    /// <summary>A result panel once it has settled, then its review, each measured in steady frames; back on the result panel after.</summary>
    private IEnumerable<Wait> MeasureResult(string panel, string review, string name)
    {
        yield return _player.OnScreen(panel);
        yield return Wait.ForFrames(SettleFrames);
        yield return Wait.Run(MeasureAllocation(name, SteadyFrames));
        yield return Wait.Run(_player.Click(review));
        yield return _player.OnScreen(ScenePaths.Review.Path);
        yield return Wait.ForFrames(SettleFrames);
        yield return Wait.Run(MeasureAllocation($"review from the {name}", SteadyFrames));
        yield return Wait.Run(_player.Click(ScenePaths.Review.Back));
        yield return _player.Gone(ScenePaths.Review.Path);
    }

    private IEnumerable<Wait> MeasureAllocation(string screen, int frames)
    {
        long allocated = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            yield return Wait.ForFrames(1);
            allocated += _loop.LastFrame.AllocatedBytes;
        }
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {screen} | {frames} | {allocated} |"));
    }

    /// <summary>From the win panel to the first question of <paramref name="next"/>, by way of the main menu for another category.</summary>
    private IEnumerable<Wait> NextLevel(string category, (string Category, int Level) next)
    {
        yield return Wait.Run(_player.Click(ScenePaths.Win.LevelSelect));
        yield return _player.OnScreen(ScenePaths.LevelSelect.Path);
        if (next.Category != category)
        {
            yield return Wait.Run(_player.Back());
            yield return Wait.Run(_play.OpenLevel(next.Category, next.Level, keyboard: false));
            yield break;
        }
        yield return Wait.Run(_player.Click(ScenePaths.LevelSelect.Level(next.Level)));
        yield return _player.OnScreen(ScenePaths.Quiz.Path);
        yield return _play.QuestionReady();
    }

    private void PrintFrameCost(PrimitiveRecording recording, TickStats own, TickStats clear, TickStats whole, TickStats bareIssue, TickStats bare, long allocated, int frames)
    {
        var c = CultureInfo.InvariantCulture;
        _output.WriteLine($"Frame cost on the quiz panel, {_window.Width} x {_window.Height} window, {frames} game frames and {frames} bare frames in {Blocks} alternating blocks");
        _output.WriteLine(string.Create(c, $"Primitives per frame: {recording.CountOf(PrimitiveKind.Rectangle)} rectangles, {recording.CountOf(PrimitiveKind.RoundedOutline)} outlines, {recording.CountOf(PrimitiveKind.Texture)} textures, {recording.CountOf(PrimitiveKind.NinePatch)} nine-patches (rounded shapes, shadows, sliced sprites), {recording.CountOf(PrimitiveKind.Text)} text draws ({recording.Glyphs} glyphs), {recording.CountOf(PrimitiveKind.Clip)} clips"));
        _output.WriteLine();
        _output.WriteLine("| measure | median ms | mean ms | p95 ms |");
        _output.WriteLine("| --- | ---: | ---: | ---: |");
        Row("game: own code (input, game step, recording the draw calls, end of frame)", own);
        Row("game: drawing what changed into the kept picture", clear);
        Row("game: whole frame", whole);
        Row("bare Raylib: issuing the same draw calls after the clear", bareIssue);
        Row("bare Raylib: whole frame", bare);
        _output.WriteLine();
        _output.WriteLine(string.Create(c, $"Whole frame / bare frame: {whole.MedianMs / bare.MedianMs:0.00} (medians), {whole.MeanMs / bare.MeanMs:0.00} (means)"));
        _output.WriteLine(string.Create(c, $"Allocated in game frames: {allocated} bytes in {frames} frames ({(double)allocated / frames:0.##} bytes per frame)"));

        void Row(string name, TickStats stats) =>
            _output.WriteLine(string.Create(c, $"| {name} | {stats.MedianMs:0.000} | {stats.MeanMs:0.000} | {stats.P95Ms:0.000} |"));
    }

    private void PrintMemory()
    {
        _output.WriteLine();
        if (ResidentMemory.Read() is not var (resident, peak))
        {
            _output.WriteLine("Resident memory: not available on this system.");
            return;
        }
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Resident memory after {Levels.Length} levels played through the window ({string.Join(", ", Levels.Select(l => $"{l.Category} {l.Level}"))}): {resident / 1024.0:0.0} MB (VmRSS), peak {peak / 1024.0:0.0} MB (VmHWM); managed heap {GC.GetTotalMemory(false) / 1048576.0:0.0} MB"));
    }
}
