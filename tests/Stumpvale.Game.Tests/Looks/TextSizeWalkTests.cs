/*
 * Plays the game headless at one window size and text size per row, and fails if a text is drawn
 * too small, overflows its box or is drawn over another. Two games run in turn, because TestPlayer
 * answers the consent question while starting: the first game is driven by hand to read the
 * loading screen and that question, the second is walked from the main menu on. A TextOnScreen
 * reader per game gathers faults as each screen is read, and the test asserts on them only at the
 * end, so one run reports them all.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Settings;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// Walks every screen a player reaches, in windows of several shapes and at the three text sizes, and reads every
/// text as the window would draw it: none may reach the screen smaller than 16 px in the default window and at
/// 1280 × 720, nor smaller than 12 px in the smallest window, and none may overflow its box.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class TextSizeWalkTests
{
    [Theory]
    [InlineData(540, 960, 100, 16f)]
    [InlineData(540, 960, 150, 16f)]
    [InlineData(1280, 720, 100, 16f)]
    [InlineData(1280, 720, 150, 16f)]
    [InlineData(360, 640, 100, 12f)]
    [InlineData(360, 640, 125, 12f)]
    [InlineData(1024, 768, 150, 12f)]
    [InlineData(1920, 1080, 150, 16f)]
    [InlineData(2520, 1080, 125, 16f)]
    [InlineData(768, 1024, 150, 12f)]
    public void Every_text_on_every_screen_reads_and_fits(int width, int height, int textSize, float leastPixels)
    {
        var window = new HeadlessOptions { WindowWidth = width, WindowHeight = height };
        var faults = new List<string>();
        using (var firstStart = TestGame.Start(options: TestGame.WithScenarioBanks(window)))
        {
            using var texts = new TextOnScreen(firstStart, width, height, leastPixels);
            // Stored before the first frame is stepped, so the loading screen is read with this
            // text size already set.
            firstStart.World.Preferences.SetInt(SettingKeys.TextSize, textSize);
            firstStart.StepFrames();
            texts.Read("loading");
            Assert.True(firstStart.StepUntil(() => firstStart.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
            firstStart.StepSeconds(TestPlayer.MoveSeconds);
            Assert.True(firstStart.Object(ScenePaths.Consent.Path).ActiveInHierarchy);
            texts.Read("consent question");
            faults.AddRange(texts.Faults);
        }

        // Consent is left at its default, Accept, so the walk begins on the main menu with the
        // question gone.
        using var game = TestPlayer.Start(new PlayerSetup
        {
            Options = window,
            BeforeMainScreen = driver => driver.World.Preferences.SetInt(SettingKeys.TextSize, textSize),
        });
        using var walk = new TextOnScreen(game.Driver, width, height, leastPixels);
        Walk(game, walk);
        faults.AddRange(walk.Faults);

        // Counts the second game's texts only; the loading and consent screens add faults but not
        // to this number.
        Assert.True(walk.TextsRead > 100, $"only {walk.TextsRead} texts were read");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void Walk(TestPlayer game, TextOnScreen texts)
    {
        texts.Read("main menu");
        game.BackAndSettle();
        texts.Read("quit question");
        game.ClickAndSettle(ScenePaths.Quit.No);

        game.ClickAndSettle(ScenePaths.MainMenu.Settings);
        texts.Read("settings");
        game.ClickAndSettle(ScenePaths.Settings.Reset);
        texts.Read("reset question");
        game.ClickAndSettle(ScenePaths.ResetQuestion.No);
        game.ClickAndSettle(ScenePaths.Settings.Back);

        game.ChooseCategory(ScenePaths.Names.Test);
        texts.Read("level select");
        game.StartLevel(1);
        texts.Read("text question");
        // Back opens the pause panel here, so Continue has to be clicked before WinLevel can tap
        // answers.
        game.ClickAndSettle(ScenePaths.Quiz.Back);
        texts.Read("pause");
        game.ClickAndSettle(ScenePaths.Pause.Continue);
        Assert.True(game.WinLevel());
        game.Driver.StepSeconds(3f);
        texts.Read("win");
        game.ClickAndSettle(ScenePaths.Win.Review);
        texts.Read("review after a win");
        game.ClickAndSettle(ScenePaths.Review.Back);
        // Restart takes the panel's name and builds the path itself, while LeaveResult below takes
        // the full path.
        game.Restart(ScenePaths.Names.Win);

        game.TapWrong();
        game.Driver.StepSeconds(2f);
        // Throws a TimeoutException if the lost panel is not at rest within 30 seconds.
        game.WaitUntilOnScreen(ScenePaths.Lost.Path);
        texts.Read("lost");
        game.ClickAndSettle(ScenePaths.Lost.Review);
        texts.Read("review after a loss");
        game.ClickAndSettle(ScenePaths.Review.Back);
        game.LeaveResult(ScenePaths.Lost.Path);
        game.BackToMainMenu();

        // PlayLevel clicks a main menu card, so each call must start from that menu; level 1 needs
        // no stored progress.
        game.PlayLevel(ScenePaths.Names.PictureQuiz, 1);
        texts.Read("picture question");
        game.ClickAndSettle(ScenePaths.Quiz.Back);
        game.ClickAndSettle(ScenePaths.Pause.MainMenu);
        game.PlayLevel(ScenePaths.Names.NameQuiz, 1);
        texts.Read("card answers");
    }
}
