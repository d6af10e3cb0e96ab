using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Progress;

/// <summary>A won level's score is stored under its key by the accumulation rule and the level's cap.</summary>
[Collection(GameCollection.Name)]
public sealed class LevelScoreSavingTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start(PlayerSetup.OnProgressBanks());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Real plays that answer every question: the round score is three times the level's per-question score
    /// (T20 level 1: 300, picture quiz level 1: 600, name quiz level 8: 60, the others: 30).
    /// </summary>
    public static TheoryData<string, int, string, int?, int[]> RepeatedWins => new()
    {
        // First win stores the round score; an equal round score is no better, so the next win adds the 100 of Q.
        { ScenePaths.Names.T20, 1, "t20Lvl1", null, [300, 400] },
        // A better round may pass the cap; the next win, whatever it scores, falls back to the cap.
        { ScenePaths.Names.PictureQuiz, 1, "ImgLvl1", 560, [600, 572] },
        // A value equal to the cap is capped again.
        { ScenePaths.Names.ODI, 1, "OdLvl1", 572, [572, 572] },
        // The name quiz's last level keeps exactly 1920 and adds its Q of 20; only above 1920 is it capped.
        { ScenePaths.Names.NameQuiz, 8, "NamLvl8", 1920, [1940, 1920] },
        // Every other last level caps 1920 at once.
        { ScenePaths.Names.Test, 8, "TstLvl8", 1920, [1920] },
        { ScenePaths.Names.Test, 6, "TstLvl6", 1700, [1632] },
    };

    [Theory]
    [MemberData(nameof(RepeatedWins))]
    public void Each_win_of_a_level_stores_the_better_score_or_raises_it_within_the_cap(
        string menuButton, int levelNumber, string key, int? storedBefore, int[] storedAfterEachWin)
    {
        if (storedBefore is { } stored) _game.Preferences.SetInt(key, stored);
        var category = QuizCategory.All.Single(candidate => key.StartsWith(candidate.LevelScorePrefix, StringComparison.Ordinal));
        _game.Preferences.SetInt(category.RoundUpKey, levelNumber - 1);
        _game.ChooseCategory(menuButton);

        var storedAfter = new List<int>();
        foreach (var _ in storedAfterEachWin)
        {
            Assert.True(_game.WinLevel(levelNumber));
            storedAfter.Add(_game.Preferences.GetInt(key));
            _game.LeaveResult(ScenePaths.Win.Path);
        }

        Assert.Equal(storedAfterEachWin, storedAfter);
    }

    /// <summary>Round scores a real play of this bank cannot make, handed to the saver of the running game.</summary>
    [Theory]
    [InlineData(new[] { 300, 250, 400 }, new[] { 300, 310, 400 })]
    [InlineData(new[] { 400, 400 }, new[] { 400, 410 })]
    [InlineData(new[] { 0 }, new[] { 10 })]
    public void Saving_on_Test_level_1_with_a_question_score_of_10(int[] roundScores, int[] storedAfterEach)
    {
        _game.ChooseCategory(ScenePaths.Names.Test);
        _game.StartLevel(1);
        var saver = _game.Find<LevelProgress>();

        var storedAfter = new List<int>();
        foreach (var roundScore in roundScores)
        {
            saver.SaveScore(roundScore);
            storedAfter.Add(_game.Preferences.GetInt("TstLvl1"));
        }

        Assert.Equal(storedAfterEach, storedAfter);
        Assert.Equal(Enumerable.Repeat("test.json 0()", roundScores.Length), _game.SaverEvents);
    }

    [Fact]
    public void A_win_writes_its_own_level_key_and_round_up_key_and_logs_the_bank_and_level_index()
    {
        _game.Preferences.SetInt("OdRoundUp", 3);
        var before = _game.StoredProgress();
        _game.ChooseCategory(ScenePaths.Names.ODI);

        Assert.True(_game.WinLevel(4));

        var changed = _game.StoredProgress().Where(entry => before[entry.Key] != entry.Value)
            .ToDictionary(entry => entry.Key, entry => entry.Value);
        Assert.Equal(new Dictionary<string, int> { ["OdLvl4"] = 30, ["OdRoundUp"] = 4 }, changed);
        Assert.Equal(["odi.json 3()"], _game.SaverEvents);
    }

    [Fact]
    public void A_lost_level_changes_no_key_and_logs_nothing_from_the_saver()
    {
        _game.Preferences.SetInt("TstRoundUp", ProgressBanks.LosableLevel - 1);
        _game.Preferences.SetInt("TstLvl4", 123);
        var before = _game.StoredProgress();
        _game.ChooseCategory(ScenePaths.Names.Test);

        _game.LoseLevel(ProgressBanks.LosableLevel);

        Assert.Equal(before, _game.StoredProgress());
        Assert.Empty(_game.SaverEvents);
    }
}
