using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Settings;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// Takes the game through every screen a player reaches, in one window and at one text size, and has a reading look
/// at each: the loading screen and the consent question of a first start, then every menu, panel and quiz of a play.
/// </summary>
internal static class ScreenWalk
{
    /// <summary>The window shapes and text sizes the walks are taken in, with the least text each must draw in pixels.</summary>
    public static TheoryData<int, int, int, float> Windows => new()
    {
        { 540, 960, 100, 16f },
        { 540, 960, 150, 16f },
        { 1280, 720, 100, 16f },
        { 1280, 720, 150, 16f },
        { 360, 640, 100, 12f },
        { 360, 640, 125, 12f },
        { 1024, 768, 150, 12f },
        { 1920, 1080, 150, 16f },
        { 2520, 1080, 125, 16f },
        { 768, 1024, 150, 12f },
    };

    /// <summary>Walks every screen; <paramref name="reading"/> makes the reading of each game started. Returns every fault noted.</summary>
    public static List<string> Take(int width, int height, int textSize, Func<GameDriver, IScreenReading> reading)
    {
        var window = new HeadlessOptions { WindowWidth = width, WindowHeight = height };
        var faults = new List<string>();
        using (var firstStart = TestGame.Start(options: TestGame.WithScenarioBanks(window)))
        {
            using var first = reading(firstStart);
            firstStart.World.Preferences.SetInt(SettingKeys.TextSize, textSize);
            firstStart.StepFrames();
            first.Read("loading");
            Assert.True(firstStart.StepUntil(() => firstStart.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
            firstStart.StepSeconds(TestPlayer.MoveSeconds);
            Assert.True(firstStart.Object(ScenePaths.Consent.Path).ActiveInHierarchy);
            first.Read("consent question");
            faults.AddRange(first.Faults);
        }

        using var game = TestPlayer.Start(new PlayerSetup
        {
            Options = window,
            BeforeMainScreen = driver => driver.World.Preferences.SetInt(SettingKeys.TextSize, textSize),
        });
        using var play = reading(game.Driver);
        Play(game, play);
        faults.AddRange(play.Faults);
        return faults;
    }

    private static void Play(TestPlayer game, IScreenReading screens)
    {
        screens.Read("main menu");
        game.BackAndSettle();
        screens.Read("quit question");
        game.ClickAndSettle(ScenePaths.Quit.No);

        game.ClickAndSettle(ScenePaths.MainMenu.Settings);
        screens.Read("settings");
        game.ClickAndSettle(ScenePaths.Settings.Reset);
        screens.Read("reset question");
        game.ClickAndSettle(ScenePaths.ResetQuestion.No);
        game.ClickAndSettle(ScenePaths.Settings.Back);

        game.ChooseCategory(ScenePaths.Names.Test);
        screens.Read("level select");
        game.StartLevel(1);
        screens.Read("text question");
        game.ClickAndSettle(ScenePaths.Quiz.Back);
        screens.Read("pause");
        game.ClickAndSettle(ScenePaths.Pause.Continue);
        Assert.True(game.WinLevel());
        game.Driver.StepSeconds(3f);
        screens.Read("win");
        game.ClickAndSettle(ScenePaths.Win.Review);
        screens.Read("review after a win");
        game.ClickAndSettle(ScenePaths.Review.Back);
        game.Restart(ScenePaths.Names.Win);

        game.TapWrong();
        game.Driver.StepSeconds(2f);
        game.WaitUntilOnScreen(ScenePaths.Lost.Path);
        screens.Read("lost");
        game.ClickAndSettle(ScenePaths.Lost.Review);
        screens.Read("review after a loss");
        game.ClickAndSettle(ScenePaths.Review.Back);
        game.LeaveResult(ScenePaths.Lost.Path);
        game.BackToMainMenu();

        game.PlayLevel(ScenePaths.Names.PictureQuiz, 1);
        screens.Read("picture question");
        game.ClickAndSettle(ScenePaths.Quiz.Back);
        game.ClickAndSettle(ScenePaths.Pause.MainMenu);
        game.PlayLevel(ScenePaths.Names.NameQuiz, 1);
        screens.Read("card answers");
    }
}
