using System.Diagnostics;
using Stumpvale.Engine;
using Stumpvale.Game.Ads.Overlay;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>
/// Thousands of clicks on whatever can be clicked and back-key releases at random frames, in the middle of moves or not:
/// no failure is logged, time never stays stopped without a reason, and the player always has a way on.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class RandomInputTests
{
    private const int Bursts = 200;
    private const int ActionsPerBurst = 15;
    private const double BackKeyShare = 0.2;
    private const int MaxFramesBetweenActions = 25;
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(25);

    // The yes of the quit question ends the game, which is its own way on.
    private const string QuitYes = ScenePaths.Quit.Yes;

    private static readonly string[] LevelUnlocks = ["TstRoundUp", "OdRoundUp", "t20RoundUp", "ImgRoundUp", "NmRoundUp"];

    [Theory]
    [InlineData(11)]
    [InlineData(23)]
    [InlineData(47)]
    public void Random_presses_never_strand_the_player(int seed)
    {
        using var game = TestPlayer.Start();
        foreach (var key in LevelUnlocks) game.Driver.World.Preferences.SetInt(key, 7);
        var random = new Random(seed);
        var trace = new Queue<string>();
        var clock = Stopwatch.StartNew();

        for (var burst = 0; burst < Bursts && clock.Elapsed < TimeLimit; burst++)
        {
            for (var action = 0; action < ActionsPerBurst; action++)
            {
                Remember(trace, Press(game, random));
                var frames = random.Next(MaxFramesBetweenActions);
                game.Driver.StepFrames(frames);
                Remember(trace, $"  {frames} frames, then {State(game)}");
            }
            // A screen in the middle of a move may have no button in reach yet; judge the screens once they rest.
            game.Driver.StepUntil(() => game.Driver.World.Tweens.RunningCount == 0, maxSeconds: 3f);
            var fault = FindFault(game);
            Assert.True(fault is null, $"After burst {burst} (seed {seed}): {fault}\nLast steps:\n{string.Join("\n", trace)}");
        }
    }

    [Fact]
    public void A_hundred_thousand_random_actions_meet_no_failure_no_dead_end_and_no_stuck_time()
    {
        const int Actions = 100_000;
        const int CheckEvery = 1_000;
        using var game = TestPlayer.Start();
        var random = new Random(20261224);
        var trace = new Queue<string>();
        for (var done = 0; done < Actions; done++)
        {
            Remember(trace, Press(game, random));
            game.Driver.StepFrames(random.Next(4));
            if ((done + 1) % CheckEvery != 0) continue;
            game.Driver.StepUntil(() => game.Driver.World.Tweens.RunningCount == 0, maxSeconds: 3f);
            var fault = FindFault(game);
            Assert.True(fault is null, $"After {done + 1} actions: {fault}\nLast steps:\n{string.Join("\n", trace)}");
        }
    }

    private static string Press(TestPlayer game, Random random)
    {
        var buttons = ClickableButtons(game.Driver, underRoot: null).Where(button => button.GameObject.Path != QuitYes).ToList();
        if (buttons.Count == 0 || random.NextDouble() < BackKeyShare)
        {
            game.Driver.ReleaseBack();
            return "back key";
        }
        var button = buttons[random.Next(buttons.Count)];
        game.Driver.Click(button);
        return button.GameObject.Path;
    }

    private static string? FindFault(TestPlayer game)
    {
        var failure = game.Driver.LogEntries.FirstOrDefault(entry => entry.Message.Contains(" failed in ", StringComparison.Ordinal));
        if (failure.Message is not null) return failure.Message;

        var videoOpen = game.Driver.FindAll<RewardedVideoPlayer>().Any(player => player.IsPlaying);
        if (game.TimeScale == 0f && !videoOpen && !game.IsShown(ScenePaths.Pause.Path))
            return $"time stands still with the pause panel {Describe(game, ScenePaths.Pause.Path)}";

        if (videoOpen || ClickableButtons(game.Driver, underRoot: "Canvas").Any()) return null;
        string[] backKeyScreens = [ScenePaths.MainMenu.Path, ScenePaths.LevelSelect.Path, ScenePaths.Quiz.Path, ScenePaths.Pause.Path];
        if (backKeyScreens.Any(screen => game.IsActive(screen) && game.PositionOf(screen).X == 0f)) return null;
        return $"no button can be clicked and the back key leads nowhere (time scale {game.TimeScale}, " +
            $"{game.Driver.World.Tweens.RunningCount} moves running): " +
            string.Join(", ", new[] { ScenePaths.MainMenu.Path, ScenePaths.LevelSelect.Path, ScenePaths.Quiz.Path, ScenePaths.Pause.Path, ScenePaths.Win.Path, ScenePaths.Lost.Path, ScenePaths.Quit.Path }.Select(panel => $"{panel} {Describe(game, panel)}"));
    }

    /// <summary>Time scale and the panels that are active, with where they stand.</summary>
    private static string State(TestPlayer game) =>
        $"time scale {game.TimeScale}; " + string.Join(", ",
            new[] { ScenePaths.MainMenu.Path, ScenePaths.LevelSelect.Path, ScenePaths.Quiz.Path, ScenePaths.Pause.Path, ScenePaths.Win.Path, ScenePaths.Lost.Path, ScenePaths.Quit.Path }.Where(game.IsActive)
                .Select(panel => $"{panel[(panel.IndexOf('/') + 1)..]} {game.PositionOf(panel)}"));

    private static string Describe(TestPlayer game, string panel) =>
        $"{(game.IsActive(panel) ? "active" : "inactive")} at {game.PositionOf(panel)}";

    /// <summary>The buttons a player could click now; only the game's own screens when <paramref name="underRoot"/> is given.</summary>
    private static IEnumerable<Button> ClickableButtons(GameDriver driver, string? underRoot)
    {
        driver.World.Ui.UpdateLayout();
        return driver.FindAll<Button>(includeInactive: false)
            .Where(button => underRoot is null || button.GameObject.Path.StartsWith(underRoot + "/", StringComparison.Ordinal))
            .Where(button => driver.World.Ui.IsClickable(button, out _));
    }

    private static void Remember(Queue<string> trace, string step)
    {
        trace.Enqueue(step);
        if (trace.Count > 40) trace.Dequeue();
    }
}
