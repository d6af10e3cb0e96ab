using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Ads.Overlay;
using Stumpvale.Game.Scenes;

namespace Stumpvale.SaveTrial;

/// <summary>
/// Clicks on whatever a player could click, or back-key releases, at random, with the last steps kept for the report;
/// and the judge between them: no failure is logged, time never stays stopped without a reason, and the player always
/// has a way on.
/// </summary>
internal sealed class RandomPresses(GameDriver driver, Random random)
{
    private const double BackKeyShare = 0.2;
    private const int KeptSteps = 40;

    // The yes of the quit question ends the game, which is its own way on.
    private const string QuitYes = ScenePaths.Quit.Yes;

    private static readonly string[] Panels =
    [
        ScenePaths.MainMenu.Path, ScenePaths.LevelSelect.Path, ScenePaths.Quiz.Path, ScenePaths.Pause.Path,
        ScenePaths.Win.Path, ScenePaths.Lost.Path, ScenePaths.Quit.Path,
    ];

    private static readonly string[] BackKeyScreens = [ScenePaths.MainMenu.Path, ScenePaths.LevelSelect.Path, ScenePaths.Quiz.Path, ScenePaths.Pause.Path];

    private readonly Queue<string> _trace = new();

    /// <summary>The last steps, oldest first.</summary>
    public string Trace => string.Join("\n", _trace);

    public void Press()
    {
        var buttons = ClickableButtons(underRoot: null).Where(button => button.GameObject.Path != QuitYes).ToList();
        if (buttons.Count == 0 || random.NextDouble() < BackKeyShare)
        {
            driver.ReleaseBack();
            Remember("back key");
            return;
        }
        var button = buttons[random.Next(buttons.Count)];
        driver.Click(button);
        Remember(button.GameObject.Path);
    }

    public void Remember(string step)
    {
        _trace.Enqueue(step);
        if (_trace.Count > KeptSteps) _trace.Dequeue();
    }

    /// <summary>What is wrong with the game as it stands, or null.</summary>
    public string? FindFault()
    {
        var failure = driver.LogEntries.FirstOrDefault(entry => entry.Message.Contains(" failed in ", StringComparison.Ordinal));
        if (failure.Message is not null) return failure.Message;

        var videoOpen = driver.FindAll<RewardedVideoPlayer>().Any(player => player.IsPlaying);
        if (TimeScale == 0f && !videoOpen && !IsShown(ScenePaths.Pause.Path))
            return $"time stands still with the pause panel {Describe(ScenePaths.Pause.Path)}";

        if (videoOpen || ClickableButtons(underRoot: "Canvas").Any()) return null;
        if (BackKeyScreens.Any(screen => IsActive(screen) && PositionOf(screen).X == 0f)) return null;
        return $"no button can be clicked and the back key leads nowhere (time scale {TimeScale}, " +
            $"{driver.World.Tweens.RunningCount} moves running): " +
            string.Join(", ", Panels.Select(panel => $"{panel} {Describe(panel)}"));
    }

    /// <summary>Time scale and the panels that are active, with where they stand.</summary>
    public string State() =>
        $"time scale {TimeScale}; " + string.Join(", ",
            Panels.Where(IsActive).Select(panel => $"{panel[(panel.IndexOf('/') + 1)..]} {PositionOf(panel)}"));

    private float TimeScale => driver.World.Time.TimeScale;

    private bool IsActive(string path) => driver.Object(path).ActiveInHierarchy;

    private Vector2 PositionOf(string path) => driver.Object(path).Rect.LocalPosition;

    private bool IsShown(string path) => IsActive(path) && PositionOf(path) == Vector2.Zero;

    private string Describe(string panel) => $"{(IsActive(panel) ? "active" : "inactive")} at {PositionOf(panel)}";

    /// <summary>The buttons a player could click now; only the game's own screens when <paramref name="underRoot"/> is given.</summary>
    private IEnumerable<Button> ClickableButtons(string? underRoot)
    {
        driver.World.Ui.UpdateLayout();
        return driver.FindAll<Button>(includeInactive: false)
            .Where(button => underRoot is null || button.GameObject.Path.StartsWith(underRoot + "/", StringComparison.Ordinal))
            .Where(button => driver.World.Ui.IsClickable(button, out _));
    }
}
