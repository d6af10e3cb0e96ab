using BenchmarkDotNet.Attributes;
using Stumpvale.Engine;
using Stumpvale.Game;
using Stumpvale.Game.Scenes;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Bench;

/// <summary>
/// The level select's per-frame refresh in the real game, with the Test category chosen and part of it won: the
/// menu's own score display, the score board and the level-button update, alone and inside a whole frame.
/// </summary>
[MemoryDiagnoser]
public class LevelSelectBenchmarks
{
    private GameDriver _driver = null!;
    private SubMenu _menu = null!;
    private ScoreManager _board = null!;
    private LvlButtons _buttons = null!;

    [GlobalSetup]
    public void Setup()
    {
        _driver = GameDriver.Start(world => StumpvaleGame.Register(world, new GameSettings()), StumpvaleGame.FirstScene);
        Require(_driver.StepUntil(() => _driver.World.Scenes.CurrentScene == "MainScreen"), "the main screen");
        var decline = _driver.Component<Button>(ScenePaths.Consent.No);
        Require(_driver.StepUntil(() => _driver.World.Ui.IsClickable(decline, out _)), "the consent question");
        _driver.Click(decline);
        SeedProgress(_driver.World.Preferences);
        var test = _driver.Component<Button>(ScenePaths.MainMenu.Test);
        Require(_driver.StepUntil(() => _driver.World.Ui.IsClickable(test, out _)), "the main menu");
        _driver.Click(test);
        var levelSelect = _driver.Object(ScenePaths.LevelSelect.Path);
        Require(_driver.StepUntil(() => levelSelect.Rect.LocalPosition.X == 0f), "the level select");
        _driver.StepFrames(30);
        _menu = _driver.Find<SubMenu>();
        _board = _driver.Find<ScoreManager>();
        _buttons = _driver.Find<LvlButtons>();
    }

    [GlobalCleanup]
    public void Cleanup() => _driver.Dispose();

    /// <summary>What the level select runs every frame for progress: both displays and the button update.</summary>
    [Benchmark(Baseline = true)]
    public void Refresh()
    {
        _menu.LevelBtns();
        _board.QuizScore();
        _buttons.LevelBtns();
    }

    /// <summary>The score board and the button update alone.</summary>
    [Benchmark]
    public void ScoreBoardAndButtons()
    {
        _board.QuizScore();
        _buttons.LevelBtns();
    }

    /// <summary>A whole headless frame with the level select on screen.</summary>
    [Benchmark]
    public void Frame() => _driver.World.Step(_driver.FrameTime);

    private static void SeedProgress(IPreferenceStore preferences)
    {
        preferences.SetInt("TstRoundUp", 4);
        int[] scores = [480, 710, 930, 300, 120];
        for (var level = 0; level < scores.Length; level++) preferences.SetInt($"TstLvl{level + 1}", scores[level]);
    }

    private static void Require(bool reached, string what)
    {
        if (!reached) throw new InvalidOperationException($"The benchmark never reached {what}.");
    }
}
