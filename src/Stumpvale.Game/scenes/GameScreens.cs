using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// Every screen a player sees, each declared once: its name (in the frame log, the tour's pictures and the walks of
/// the tests), the panel that shows it, and, for a screen the main menu leads to, the buttons that open it from there.
/// The tour and the walks go to every screen of this list, and the frame log names the one on show from it; a test
/// fails when a screen of the main scene is missing here. Topmost first: when several rest in their places, the first
/// of them is the one on show.
/// </summary>
public static class GameScreens
{
    public static IReadOnlyList<GameScreen> All { get; } =
    [
        new("rewarded-video", ScenePaths.Ads.Video, overlay: true),
        new("reset-question", ScenePaths.ResetQuestion.Path, [ScenePaths.MainMenu.Settings, ScenePaths.Settings.Reset]),
        new("quit", ScenePaths.Quit.Path),
        new("pause", ScenePaths.Pause.Path),
        new("review", ScenePaths.Review.Path),
        new("win", ScenePaths.Win.Path),
        new("lost", ScenePaths.Lost.Path),
        new("quiz", ScenePaths.Quiz.Path),
        new("level-select", ScenePaths.LevelSelect.Path),
        new("settings", ScenePaths.Settings.Path, [ScenePaths.MainMenu.Settings]),
        new("consent", ScenePaths.Consent.Path),
        new("main-menu", ScenePaths.MainMenu.Path),
    ];

    /// <summary>The screen on show in <paramref name="world"/>: the topmost one active and resting in its place, or null.</summary>
    public static GameScreen? OnShow(World world)
    {
        foreach (var screen in All)
            if (world.FindObject(screen.Path) is { } panel && screen.IsOnShow(panel)) return screen;
        return null;
    }
}
