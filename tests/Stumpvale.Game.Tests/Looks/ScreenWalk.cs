using Stumpvale.Engine;
using Stumpvale.Game.Ads.Overlay;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Settings;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// Takes the game through every screen a player reaches, in one window and at one text size, and has a reading look
/// at each: the loading screen and the consent question of a first start, then every menu, panel and quiz of a play,
/// and last every screen of <see cref="GameScreens"/> that the main menu leads to, by its buttons.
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

    /// <summary>
    /// Walks every screen; <paramref name="reading"/> makes the reading of each game started. Returns every fault noted
    /// and the name of each screen of <see cref="GameScreens"/> that was on show at a stop.
    /// </summary>
    public static (List<string> Faults, HashSet<string> Screens) Take(int width, int height, int textSize, Func<GameDriver, IScreenReading> reading)
    {
        var window = new HeadlessOptions { WindowWidth = width, WindowHeight = height };
        var faults = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        using (var firstStart = TestGame.Start(options: TestGame.WithScenarioBanks(window)))
        {
            using var reader = reading(firstStart);
            var first = new Stops(firstStart, reader, seen);
            firstStart.World.Preferences.SetInt(SettingKeys.TextSize, textSize);
            firstStart.StepFrames();
            first.Read("loading");
            Assert.True(firstStart.StepUntil(() => firstStart.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
            firstStart.StepSeconds(TestPlayer.MoveSeconds);
            Assert.True(firstStart.Object(ScenePaths.Consent.Path).ActiveInHierarchy);
            first.Read("consent question");
            faults.AddRange(reader.Faults);
        }

        using var game = TestPlayer.Start(new PlayerSetup
        {
            Options = window,
            BeforeMainScreen = driver => driver.World.Preferences.SetInt(SettingKeys.TextSize, textSize),
        });
        using var play = reading(game.Driver);
        Play(game, new Stops(game.Driver, play, seen));
        faults.AddRange(play.Faults);
        return (faults, seen);
    }

    private static void Play(TestPlayer game, Stops screens)
    {
        screens.Read("main menu");
        game.BackAndSettle();
        screens.Read("quit question");
        game.ClickAndSettle(ScenePaths.Quit.No);

        game.ChooseCategory(ScenePaths.Names.Test);
        screens.Read("level select");
        game.StartLevel(1);
        screens.Read("text question");
        Assert.True(game.Driver.StepUntil(() => game.ExtraLife.ActiveInHierarchy, RewardedVideoLoader.LoadSeconds + 1f));
        game.Driver.Click(game.ExtraLife.GetComponent<Button>()!);
        game.Driver.StepSeconds(1f);
        screens.Read("rewarded video");
        game.Driver.Click(ScenePaths.Ads.VideoClose);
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
        game.ClickAndSettle(ScenePaths.Quiz.Back);
        game.ClickAndSettle(ScenePaths.Pause.MainMenu);

        // By the buttons the list gives, one screen further each, then the back key as often to the main menu again.
        foreach (var screen in GameScreens.All.Where(screen => screen.Opens.Count > 0).OrderBy(screen => screen.Opens.Count))
        {
            foreach (var button in screen.Opens) game.ClickAndSettle(button);
            screens.Read(screen.Name);
            for (var step = 0; step < screen.Opens.Count; step++) game.BackAndSettle();
            Assert.True(game.IsShown(ScenePaths.MainMenu.Path), $"the back key did not lead from {screen.Name} to the main menu");
        }
    }

    /// <summary>A walk's stops in one game: each reads the screen and notes which screen of the list was on show.</summary>
    private sealed class Stops(GameDriver driver, IScreenReading reading, HashSet<string> seen)
    {
        public void Read(string stop)
        {
            driver.World.Ui.UpdateLayout();
            if (GameScreens.OnShow(driver.World) is { } screen) seen.Add(screen.Name);
            reading.Read(stop);
        }
    }
}
