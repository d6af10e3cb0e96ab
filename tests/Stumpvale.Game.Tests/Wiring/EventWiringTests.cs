using Stumpvale.Game.Scenes;
using Stumpvale.Game.Settings;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Game.UI.Settings;
using Stumpvale.Scripts.AdScripts;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Tests.Wiring;

/// <summary>
/// Who listens to each process-wide event, in the order the handlers run. Listeners of one event run in the order
/// they subscribed, and a few flows depend on that order:
/// <list type="bullet">
/// <item>a category button: the data controller subscribed in the first scene, so it names and loads the category's bank
/// before any main-scene listener (the screen manager opening the level select) hears the click;</item>
/// <item>a level lost: the play recorder ends the record before the result summary reads how far the play got;</item>
/// <item>the quiz panel's back button: the sound hub plays the click, then stops the clock;</item>
/// <item>a category's main-menu event: the data controller sets the bank file name before it loads the bank.</item>
/// </list>
/// </summary>
[Collection(GameCollection.Name)]
public sealed class EventWiringTests
{
    /// <summary>The lists once the main menu is up with the consent question over it, before the player did anything.</summary>
    private static readonly Dictionary<string, string> AfterBoot = new()
    {
        [nameof(MainMenu.OnMainMenuGuessButtonClicked)] = "DataController.Guess, DataController.LoadGameDataFromJsonFile, UIManager.Guess, SFX.PlayClickSound",
        [nameof(MainMenu.OnMainMenuNameButtonClicked)] = "DataController.Name, DataController.LoadGameDataFromJsonFile, UIManager.Name, SFX.PlayClickSound",
        [nameof(MainMenu.OnMainMenuTestButtonClicked)] = "DataController.Test, DataController.LoadGameDataFromJsonFile, UIManager.Test, SFX.PlayClickSound",
        [nameof(MainMenu.OnMainMenuODIButtonClicked)] = "DataController.ODI, DataController.LoadGameDataFromJsonFile, UIManager.ODI, SFX.PlayClickSound",
        [nameof(MainMenu.OnMainMenuT20ButtonClicked)] = "DataController.T20, DataController.LoadGameDataFromJsonFile, UIManager.T20, SFX.PlayClickSound",
        [nameof(MainMenu.OnMainMenuRateUsButtonClicked)] = "SFX.PlayClickSound",
        [nameof(MainMenu.OnMainMenuEscapeSound)] = "SFX.PlayClickSound",
        [nameof(SubMenu.OnSubMenuButtonClicked)] = "DataController.SetRoundIndex",
        [nameof(SubMenu.OnSubMenuClicked)] = "UIManager.StartQuiz, SFX.PlayClickSound",
        [nameof(SubMenu.OnSubMenuBackButtonClicked)] = "MainMenu.MovetoPosition, UIManager.GoMainMenu, SFX.PlayClickSound",
        [nameof(SubMenu.OnJsonChecking)] = "DataController.JsonCheck",
        [nameof(QuizPanel.OnQuizPanelBackButtonClicked)] = "UIManager.GoBack, SFX.PlayClickSound, SFX.StopClockSound",
        [nameof(QuizPanel.OnQuizPanelSoundButtonClicked)] = "SFX.PlayClickSound",
        [nameof(QuizPanel.OnQuizPanelSoundButtonChangeSpriteClicked)] = "PlayerSettings.FollowSoundButton",
        [nameof(GoBackPanel.OnGoBackPanelMainMenuButtonClicked)] = "MainMenu.MovetoPosition, UIManager.GoBackFromQuiz, SFX.PlayClickSound",
        [nameof(GoBackPanel.OnGoBackPanelSubMenuButtonClicked)] = "UIManager.GoBackFromQuiz, SFX.PlayClickSound",
        [nameof(GoBackPanel.OnGoBackPanelContinueButtonClicked)] = "SFX.PlayClickSound",
        [nameof(WinPanel.OnWinPanelRestartButtonClicked)] = "SFX.PlayClickSound",
        [nameof(WinPanel.OnWinPanelSubMenuButtonClicked)] = "UIManager.GoBackFromQuiz, SFX.PlayClickSound",
        [nameof(LostPanel.OnLostPanelRestartButtonClicked)] = "SFX.PlayClickSound",
        [nameof(LostPanel.OnLostPanelSubMenuButtonClicked)] = "UIManager.GoBackFromQuiz, SFX.PlayClickSound",
        [nameof(QuitPanel.OnQuitPanelButtonClicked)] = "SFX.PlayClickSound",
        [nameof(UIManager.OnWinPanelActive)] = "",
        [nameof(UIManager.OnLostPanelActive)] = "",
        [nameof(RoundsController.TimestoActiveWinPanel)] = "UIManager.GoWinPanel",
        [nameof(RoundsController.TimestoActiveLostPanel)] = "UIManager.GoLostPanel",
        [nameof(RoundsController.OnPlayClockSound)] = "SFX.PlayClockSound",
        [nameof(RoundsController.OnStopClockSound)] = "SFX.StopClockSound",
        [nameof(RoundsController.OnNextQuizDataLoading)] = "DataController.NextQuiz",
        [nameof(RoundsController.OnWinPanel)] = "PlayRecorder.End, WinningScreen.WinPanel",
        [nameof(RoundsController.OnLossPanel)] = "PlayRecorder.End, WinningScreen.LossPanel, ResultSummary.ShowLoss",
        [nameof(RoundsController.OnRoundImages)] = "PlayRecorder.Begin",
        [nameof(RoundsController.OnCheckLives)] = "WinningScreen.ChekLives, ResultSummary.ShowWin",
        [nameof(RoundsController.OnLevelProgress)] = "LevelProgress.SaveScore",
        [nameof(RoundsController.OnQuestionAsked)] = "PlayRecord.Ask",
        [nameof(RoundsController.OnCountdownExpired)] = "PlayRecorder.Expire",
        [nameof(DataController.OnQuizScoreLoad)] = "",
        [nameof(DataController.OnLoadingData)] = "WinningScreen.PutData",
        [nameof(DataController.OnEndRound)] = "WinningScreen.EndRoundAdditionalWork",
        [nameof(WinningScreen.OnCheckingRoundIndex)] = "DataController.CheckRoundIndex",
        [nameof(AdManager.OnConsentChecking)] = "UIManager.PermissionPanelRender",
        [nameof(PermissionPanel.OnPermissionPanelButtonClicked)] = "AdManager.Permission",
        [nameof(AnswerBtns.OnAnswerTapped)] = "PlayRecord.Tap",
        [nameof(PlayerSettings.OnPlayerSettingsChanged)] = "",
        [nameof(ResetQuestion.OnProgressReset)] = "",
    };

    /// <summary>
    /// What changes once a level of the Test quiz is being played: the level select, the quiz panel and the round
    /// controller have been created and are listening, after the listeners that were there at boot.
    /// </summary>
    private static readonly Dictionary<string, string> WhileALevelIsPlayed = new(AfterBoot)
    {
        [nameof(SubMenu.OnSubMenuBackButtonClicked)] = "MainMenu.MovetoPosition, UIManager.GoMainMenu, SFX.PlayClickSound",
        [nameof(QuizPanel.OnQuizPanelSoundButtonChangeSpriteClicked)] = "PlayerSettings.FollowSoundButton, RoundsController.ChangeImage",
        [nameof(GoBackPanel.OnGoBackPanelMainMenuButtonClicked)] = "MainMenu.MovetoPosition, UIManager.GoBackFromQuiz, SFX.PlayClickSound, "
            + "SubMenu.ChangePosition, QuizPanel.ChangePosition, RoundsController.GoBacktoSubMenu",
        [nameof(GoBackPanel.OnGoBackPanelSubMenuButtonClicked)] = "UIManager.GoBackFromQuiz, SFX.PlayClickSound, "
            + "SubMenu.MovetoPosition, QuizPanel.ChangePosition, RoundsController.GoBacktoSubMenu",
        [nameof(WinPanel.OnWinPanelRestartButtonClicked)] = "SFX.PlayClickSound, QuizPanel.MovetoPosition, RoundsController.QuizStart",
        [nameof(WinPanel.OnWinPanelSubMenuButtonClicked)] = "UIManager.GoBackFromQuiz, SFX.PlayClickSound, "
            + "SubMenu.MovetoPosition, QuizPanel.ChangePosition, RoundsController.GoBacktoSubMenu",
        [nameof(LostPanel.OnLostPanelRestartButtonClicked)] = "SFX.PlayClickSound, QuizPanel.MovetoPosition, RoundsController.QuizStart",
        [nameof(LostPanel.OnLostPanelSubMenuButtonClicked)] = "UIManager.GoBackFromQuiz, SFX.PlayClickSound, "
            + "SubMenu.MovetoPosition, QuizPanel.ChangePosition, RoundsController.GoBacktoSubMenu",
        [nameof(UIManager.OnWinPanelActive)] = "QuizPanel.ChangePositionWithOutDisable",
        [nameof(UIManager.OnLostPanelActive)] = "QuizPanel.ChangePositionWithOutDisable",
        [nameof(RoundsController.OnRoundImages)] = "PlayRecorder.Begin, LevelImgs.RoundImages",
        [nameof(RoundsController.OnQuestionAsked)] = "PlayRecord.Ask, PicturesAhead.Ask",
        [nameof(RoundsController.OnCountdownExpired)] = "PlayRecorder.Expire, TimesUpSignal.Show",
        [nameof(DataController.OnQuizScoreLoad)] = "SubMenu.GetLevelScores",
    };

    /// <summary>
    /// What stays once the main scene is unloaded. A listener that subscribed when it was created keeps its handlers
    /// while it is inactive, and they are still called then; once its object is destroyed with the scene it has no
    /// handler left. So of the main scene's created-time handlers (fifteen of the screen manager, two of the main menu,
    /// and those of the level select and the quiz panel once made) none is kept, and neither is any active-time one:
    /// what stays is the data controller's, which survives every scene load and stays active.
    /// </summary>
    private static readonly Dictionary<string, string> AfterTheMainSceneIsUnloaded = AfterBoot.Keys.ToDictionary(name => name, _ => "");

    static EventWiringTests()
    {
        foreach (var (name, handlers) in AfterBoot)
        {
            var kept = handlers.Split(", ").Where(h => h.StartsWith(nameof(DataController) + ".", StringComparison.Ordinal));
            AfterTheMainSceneIsUnloaded[name] = string.Join(", ", kept);
        }
    }

    [Fact]
    public void After_boot_each_event_has_the_handlers_of_its_table_row_in_that_order()
    {
        using var driver = TestGame.StartOnMainScreen(options: TestGame.WithScenarioBanks());
        driver.StepFrames();

        AssertLists(AfterBoot, EventLists.GameHandlers());
    }

    [Fact]
    public void While_a_level_is_played_each_event_has_the_handlers_of_its_table_row_in_that_order()
    {
        using var game = TestPlayer.Start();
        game.PlayLevel(ScenePaths.Names.Test, 1);

        AssertLists(WhileALevelIsPlayed, EventLists.GameHandlers());
    }

    [Fact]
    public void After_the_main_scene_is_unloaded_only_the_data_controller_listens_and_no_handler_is_bound_to_a_destroyed_object()
    {
        using var game = TestPlayer.Start();
        // Every round controller, the level select, the quiz and pause panels and the settings get made and listen.
        foreach (var category in new[] { ScenePaths.Names.PictureQuiz, ScenePaths.Names.NameQuiz, ScenePaths.Names.Test })
        {
            game.PlayLevel(category, 1);
            game.Click(ScenePaths.Quiz.Back);
            game.Settle();
            game.ClickAndSettle(ScenePaths.Pause.MainMenu);
        }
        game.ClickAndSettle(ScenePaths.MainMenu.Settings);
        Assert.True(game.IsShown(ScenePaths.Settings.Path));
        game.Driver.World.Scenes.Register("Empty", _ => { });

        game.Driver.World.Scenes.Load("Empty");
        game.Driver.StepFrames();

        Assert.Empty(EventLists.BoundToDestroyedObjects());
        AssertLists(AfterTheMainSceneIsUnloaded, EventLists.GameHandlers());
    }

    // Compares the whole table at once, one line per event, so a failure names every event that differs.
    private static void AssertLists(Dictionary<string, string> expected, Dictionary<string, string> actual)
    {
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), actual.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(
            expected.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => $"{e.Key}: {e.Value}"),
            actual.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => $"{e.Key}: {e.Value}"));
    }
}
