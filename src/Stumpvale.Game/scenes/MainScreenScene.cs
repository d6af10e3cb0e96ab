using Stumpvale.Engine;
using Stumpvale.Game.Core;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// "MainScreen": every menu and panel. The main menu starts active and on screen; every other panel starts
/// inactive so that it slides in when it is first activated. Each builder returns what it made, and the ones after it
/// wire to that.
/// </summary>
internal static class MainScreenScene
{
    public const string Name = SceneNames.MainScreen;

    /// <summary>
    /// The objects whose handlers hear one event together, in the order they must hear it. A scene's components subscribe
    /// in the order of its tree (the roots in the order they were made, each depth first), so <see cref="Build"/> makes
    /// them in this order; a test holds the built tree to it.
    /// </summary>
    public static readonly IReadOnlyList<(string Path, string Why)> ListenerOrder =
    [
        (ScenePaths.MainMenu.Path, "the main menu starts sliding back before the screen manager moves on from the level select"),
        (ScenePaths.Results.PlayRecord, "a finished level's record is ended before the results content and the summary read it"),
        (ScenePaths.Results.Content, "a won level's stars are set before the result summary brings them in"),
        (ScenePaths.Results.Summary, "the summary reads what the record and the results content left"),
        (ScenePaths.Systems.ScreenManager, "a press opens its screen before the sound hub clicks and stops the clock"),
        (ScenePaths.Systems.SoundHub, "the click and the clock come last"),
    ];

    public static void Build(World world)
    {
        var kit = new UiKit(world);
        // Under the canvas, in the order they are drawn: the screens, then the listeners' own objects (see ListenerOrder).
        var canvas = PanelsBuilder.BuildCanvas(kit);
        var mainMenu = PanelsBuilder.BuildMainMenu(kit, canvas);
        var levelSelect = LevelSelectBuilder.Build(kit, canvas);
        var quiz = PanelsBuilder.BuildQuiz(kit, canvas);
        var results = ResultPanelsBuilder.Build(kit, canvas);
        var pause = PanelsBuilder.BuildPause(kit, canvas);
        var quit = PanelsBuilder.BuildQuit(kit, canvas);
        var rounds = QuizContentBuilder.Build(kit, canvas, quiz, results.Win.Score);
        ProgressBuilder.Build(kit, canvas, levelSelect, quiz, results);
        ResultPanelsBuilder.BuildSummary(kit, canvas, results);
        var consent = AdsBuilder.Build(kit, canvas);
        SystemsBuilder.Build(kit, new ManagedScreens(mainMenu, levelSelect.Panel, quiz.Panel, pause, results.Win.Panel, results.Lost.Panel,
            quit, consent, rounds));
        SettingsBuilder.Build(kit, canvas, mainMenu, quiz, pause, quit);
    }
}
