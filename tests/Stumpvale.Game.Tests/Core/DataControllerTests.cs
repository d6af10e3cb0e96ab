/*
 * Drives the whole game without a display and checks what DataController does from start-up to the
 * win of a level. Most tests play a level through TestPlayer, then read the stored round-up value,
 * the level index and the recorded round events. Level numbers count from 1 while m_RoundIndex
 * counts from 0, so level 3 is index 2. A first win stores the new round-up value and moves the
 * index on, and a restart from the win panel then plays the round at that index.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Core;

/// <summary>Start-up, the category and level choices, the level titles and the opening of the next level.</summary>
[Collection(GameCollection.Name)]
public sealed class DataControllerTests
{
    [Fact]
    public void Start_up_loads_the_first_bank_and_the_pictures_and_the_main_screen_one_and_a_half_seconds_later()
    {
        // A frame of 0.0625 seconds is a sixteenth and exact in binary, so 1.5 seconds is 24
        // frames with no rounding: after 23 the loading scene is still up, and the next frame
        // changes it.
        using var driver = TestGame.Start(options: TestGame.WithScenarioBanks(new HeadlessOptions { FrameTime = 0.0625f }));
        var controller = DataController.Instance;
        Assert.NotNull(controller);

        driver.StepFrames(23);
        Assert.Equal("Loading", driver.World.Scenes.CurrentScene);
        Assert.Equal("Loading…", driver.TextOf(ScenePaths.Loading.Text));
        driver.StepFrames();

        Assert.Equal(TestGame.MainScreen, driver.World.Scenes.CurrentScene);
        Assert.Same(controller, DataController.Instance);
        // The controller has to outlive the change from the loading scene to the main screen,
        // because the loaded rounds and pictures are read from it afterwards.
        Assert.True(controller.GameObject.IsPersistent);
        Assert.False(controller.GameObject.IsDestroyed);
        Assert.Equal("One Ball", controller.CurrentRoundData()?.roundName);
        Assert.Contains(controller.m_PlayersSpriteSheet, s => s.Name == "scenario-card-1");
    }

    [Fact]
    public void A_second_data_controller_removes_its_own_object()
    {
        using var driver = TestGame.StartOnMainScreen(options: TestGame.WithScenarioBanks());
        var first = DataController.Instance;

        var second = driver.World.CreateObject("SecondController");
        // No frame is stepped after this line: the duplicate must be gone as soon as it is added,
        // with Instance still pointing at the first controller.
        second.AddComponent<DataController>();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, DataController.Instance);
    }

    [Fact]
    public void Choosing_T20_switches_and_loads_its_bank_before_the_level_select_first_asks_for_the_prefix()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { ShippedResources = true });
        var driver = game.Driver;
        // The expected name is read from the bank file itself, so a change to the questions does
        // not break the test.
        var firstT20Round = JsonMapper.FromJson<GameData>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", "QuestionBank", "t20.json"))).Value!.allRoundData![0]!.roundName;
        // The handler notes the bank file and the first round at the moment of the event. Looking
        // after the click would not show whether the bank was loaded before or after the prefix
        // was asked for.
        var asked = new List<(string Prefix, string BankFile, string? FirstRound)>();
        void Record(string prefix) => asked.Add((prefix, DataController.Instance!.m_JsonFileName, DataController.Instance.CurrentRoundData()?.roundName));
        DataController.OnQuizScoreLoad += Record;

        driver.Click(ScenePaths.MainMenu.T20);

        Assert.NotEmpty(asked);
        Assert.Equal(("t20Lvl", "t20.json", firstT20Round), asked[0]);
        // The event is static and would otherwise keep this handler after the game is disposed.
        DataController.OnQuizScoreLoad -= Record;
    }

    [Fact]
    public void Winning_a_level_reports_its_title_and_keeps_its_index_until_the_next_level_opens_last()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.ODI, 3);

        game.AnswerRightAndWait();

        // The title is announced with index 2, PRO and LEVEL 3, before the win panel, and the
        // score of 30 is passed on after it. OnNextQuizDataLoading closes the sequence.
        Assert.Equal(
            [nameof(RoundsController.TimestoActiveWinPanel), $"{nameof(DataController.OnLoadingData)}(2, PRO, LEVEL 3)", nameof(RoundsController.OnWinPanel), $"{nameof(RoundsController.OnLevelProgress)}(30)", $"{nameof(RoundsController.OnCheckLives)}(30)", nameof(RoundsController.OnNextQuizDataLoading)],
            game.RoundEvents.Names);
        // Listeners of the earlier events still see the level that was won, index 2. By the last
        // event the index has moved to 3.
        Assert.All(game.RoundEvents.Raised.SkipLast(1), e => Assert.Equal(2, e.LevelIndex));
        Assert.Equal(3, game.RoundEvents.Raised[^1].LevelIndex);
    }

    // ODI level 3 is won: with "OdRoundUp" at 2 it is a first win, at 3 or more a repeat.
    [Theory]
    [InlineData(2, 3, 3)]
    [InlineData(3, 3, 2)]
    [InlineData(6, 6, 2)]
    public void A_win_opens_the_next_level_only_the_first_time(int roundUpBefore, int roundUpAfter, int levelIndexAfter)
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        // The value is stored before the category is chosen, so the level select and the win both
        // work from it.
        game.Driver.World.Preferences.SetInt(ProgressKeys.OdRoundUp, roundUpBefore);
        game.ChooseCategory(ScenePaths.Names.ODI);
        game.StartLevel(3);

        game.AnswerRightAndWait();

        Assert.Equal(roundUpAfter, game.Driver.Preference(ProgressKeys.OdRoundUp));
        // A first win moves the index from 2 to 3. After a repeat it stays at 2, the level just
        // played.
        Assert.Equal(levelIndexAfter, game.Data.m_RoundIndex);
    }

    [Fact]
    public void A_first_win_of_the_first_test_level_on_a_fresh_store_writes_1_and_a_restart_plays_level_2()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 1);

        game.AnswerRightAndWait();
        game.Driver.StepSeconds(1f);
        // The win has moved the index from 0 to 1, so the restart opens the round of level 2 and
        // does not repeat level 1.
        game.Restart(ScenePaths.Names.Win);

        Assert.Equal(1, game.Driver.Preference(ProgressKeys.TstRoundUp));
        Assert.Equal("Three of a Kind", game.RoundName);
        Assert.DoesNotContain(game.Driver.LogEntries, e => e.Message == "Round up");
    }

    [Theory]
    [InlineData(7, new[] { $"{nameof(DataController.OnLoadingData)}(6, MENTOR, LEVEL 7)" })]
    [InlineData(8, new[] { $"{nameof(DataController.OnLoadingData)}(7, SELECTOR, LEVEL 8)", nameof(DataController.OnEndRound) })]
    public void The_last_level_also_announces_the_end_of_the_levels(int level, string[] announced)
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, level);

        game.AnswerRightAndWait();

        // The filter keeps the order of the two kinds of event it lets through, so for level 8 the
        // title must come before OnEndRound. Level 7 raises no OnEndRound.
        Assert.Equal(announced, game.RoundEvents.Names.Where(n => n.StartsWith(nameof(DataController.OnLoadingData), StringComparison.Ordinal) || n == nameof(DataController.OnEndRound)));
    }

    [Fact]
    public void After_the_first_win_of_level_8_the_index_is_8_and_the_first_round_is_played_without_a_title()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 8);
        game.AnswerRightAndWait();
        // Index 8 lies one past the last level, whose index is 7. CurrentRoundData answers it with
        // the first round, "One Ball", and does not fail.
        Assert.Equal(8, game.Data.m_RoundIndex);
        Assert.Equal("One Ball", game.Data.CurrentRoundData()?.roundName);
        game.Driver.StepSeconds(1f);
        // Clearing the record leaves the events of the second win alone to be checked, since the
        // first win did announce a title.
        game.RoundEvents.Raised.Clear();

        game.Restart(ScenePaths.Names.Win);
        Assert.Equal("One Ball", game.RoundName);
        game.AnswerRightAndWait();

        // No title is announced for index 8, but the win itself still runs its course, as the
        // event below shows.
        Assert.DoesNotContain(game.RoundEvents.Names, n => n.StartsWith(nameof(DataController.OnLoadingData), StringComparison.Ordinal));
        Assert.Contains(nameof(RoundsController.TimestoActiveWinPanel), game.RoundEvents.Names);
    }

    [Fact]
    public void Only_the_picture_quiz_logs_its_round_up_steps()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.PictureQuiz, 1);

        game.AnswerRightAndWait();

        // The prefix with its trailing space picks the two round-up messages out of the log in the
        // order they were written.
        var lines = game.Driver.LogEntries.Where(e => e.Message.StartsWith("Round ", StringComparison.Ordinal)).Select(e => e.Message);
        Assert.Equal(["Round up", "Round Index increased"], lines);
        Assert.Equal(1, game.Driver.Preference(ProgressKeys.ImgRoundUp));
    }

    [Fact]
    public void The_level_button_sets_the_level_index_and_the_category_keeps_it()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        // A stored round-up of 7 opens the levels up to the one the test wants. On a fresh store
        // level 5 would still be locked.
        game.Driver.World.Preferences.SetInt(ProgressKeys.TstRoundUp, 7);
        game.ChooseCategory(ScenePaths.Names.Test);
        // Choosing the category leaves the index at 0. It is the level button that sets it, 5
        // becoming 4.
        Assert.Equal(0, game.Data.m_RoundIndex);

        game.StartLevel(5);

        Assert.Equal(4, game.Data.m_RoundIndex);
        Assert.Equal("Six Pack", game.RoundName);
    }
}
