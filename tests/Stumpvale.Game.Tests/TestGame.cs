using Stumpvale.Engine;

namespace Stumpvale.Game.Tests;

/// <summary>
/// Starts the real game on the headless host, from a clean process-wide state. Register test doubles (an ad service,
/// say) in <c>services</c>: it runs before the game registers its own, so the game keeps them.
/// </summary>
internal static class TestGame
{
    public const string MainScreen = "MainScreen";

    /// <summary>The game's resources with the small scenario question banks in place of the shipped ones.</summary>
    public static string ScenarioResources { get; } = Path.Combine(AppContext.BaseDirectory, "scenario-resources");

    /// <summary>Starts at the first scene, the loading screen.</summary>
    public static GameDriver Start(GameSettings? settings = null, HeadlessOptions? options = null, Action<World>? services = null)
    {
        ProcessWideState.Reset();
        return GameDriver.Start(world =>
        {
            services?.Invoke(world);
            StumpvaleGame.Register(world, settings ?? new GameSettings());
        }, StumpvaleGame.FirstScene, options);
    }

    /// <summary>Starts and steps until the main scene has loaded and the main menu is on screen.</summary>
    public static GameDriver StartOnMainScreen(GameSettings? settings = null, HeadlessOptions? options = null, Action<World>? services = null)
    {
        var driver = Start(settings, options, services);
        if (!driver.StepUntil(() => driver.World.Scenes.CurrentScene == MainScreen, maxSeconds: 5f))
        {
            driver.Dispose();
            throw new InvalidOperationException("The main scene did not load.");
        }
        return driver;
    }

    /// <summary>Headless options that read the scenario banks instead of the shipped ones.</summary>
    public static HeadlessOptions WithScenarioBanks(HeadlessOptions? options = null) =>
        (options ?? new HeadlessOptions()) with { ResourceFolder = ScenarioResources };
}
