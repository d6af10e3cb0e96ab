using BenchmarkDotNet.Attributes;
using Stumpvale.Engine;
using Stumpvale.Game;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Bench;

/// <summary>
/// One frame of the real game while a Test level runs on the shipped banks: with more than ten seconds left on the
/// question (quiet clock) and in its last ten seconds (ticking clock). Each frame is a microsecond of real time, so the
/// question stays on screen for the whole run and the figure is the steady state of a running question.
/// </summary>
[MemoryDiagnoser]
public class RoundFrameBenchmarks
{
    private const float FrameSeconds = 1e-6f;
    private GameDriver _driver = null!;

    /// <summary>False switches off the level select that waits off screen, leaving the round's own work.</summary>
    [Params(true, false)]
    public bool LevelSelectWaiting { get; set; }

    [GlobalSetup(Target = nameof(QuietClock))]
    public void StartQuiet() => StartLevel(secondsLeft: 18f);

    [GlobalSetup(Target = nameof(TickingClock))]
    public void StartTicking() => StartLevel(secondsLeft: 8f);

    [GlobalCleanup]
    public void Cleanup() => _driver.Dispose();

    [Benchmark]
    public void QuietClock() => _driver.World.Step(FrameSeconds);

    [Benchmark]
    public void TickingClock() => _driver.World.Step(FrameSeconds);

    private void StartLevel(float secondsLeft)
    {
        _driver = GameDriver.Start(world => StumpvaleGame.Register(world, new GameSettings()), StumpvaleGame.FirstScene);
        _driver.World.Services.Require<IAdService>().RecordConsent(true);
        Require(_driver.StepUntil(() => _driver.World.Scenes.CurrentScene == "MainScreen"), "the main screen");
        _driver.Click(ScenePaths.MainMenu.Test);
        Require(_driver.StepUntil(() => _driver.Object(ScenePaths.LevelSelect.Path).Rect.LocalPosition.X == 0f), "the level select");
        _driver.Click(ScenePaths.LevelSelect.Level(1));
        var timer = _driver.Component<Image>(ScenePaths.Quiz.Content(ScenePaths.Quiz.WorldData, ScenePaths.Names.Timer));
        Require(_driver.StepUntil(() => timer.FillAmount * 20f <= secondsLeft, 20f), $"{secondsLeft} s left");
        _driver.Object(ScenePaths.LevelSelect.Path).SetActive(LevelSelectWaiting);
        _driver.StepFrames(10);
        Require(_driver.Component<RoundsController>(ScenePaths.RoundControls.World).isRoundActive, "a running round");
    }

    private static void Require(bool reached, string what)
    {
        if (!reached) throw new InvalidOperationException($"The benchmark did not reach {what}.");
    }
}
