/*
 * Checks how stored round-up values and level scores become open buttons, score texts and stars on
 * the level select. A typical test writes preference keys, picks a category through the menu, then
 * reads buttons and board back as short strings; some go on to change the store, switch category
 * or win a level and read again. Sharing one collection keeps these tests from running in parallel
 * with its other classes, which matters because the game holds static state.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Progress;

/// <summary>The level buttons' locks and the level select's second score display, the score board.</summary>
[Collection(GameCollection.Name)]
public sealed class ScoreBoardTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case begins with its
    /// own player and nothing written to one store reaches the next.
    /// </summary>
    private readonly TestPlayer _game = TestPlayer.Start(PlayerSetup.OnProgressBanks());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ScenePaths.Names.Test)]
    [InlineData(ScenePaths.Names.ODI)]
    [InlineData(ScenePaths.Names.T20)]
    [InlineData(ScenePaths.Names.PictureQuiz)]
    [InlineData(ScenePaths.Names.NameQuiz)]
    public void A_fresh_store_opens_only_level_1_and_the_board_shows_only_its_score(string menuButton)
    {
        _game.ChooseCategory(menuButton);

        Assert.Equal("oxxxxxxx", _game.LevelButtons());
        Assert.Equal("0", _game.BoardScore(1));
        // The range starts at 2 and has seven entries, so it covers levels 2 to 8; a locked level
        // has an empty text, not "0".
        Assert.All(Enumerable.Range(2, 7), level => Assert.Equal("", _game.BoardScore(level)));
        Assert.All(Enumerable.Range(1, 8), level => Assert.Equal("---", _game.BoardStars(level)));
    }

    /// <summary>
    /// The stored value is a zero-based level index, and level n is open when n - 1 is not above
    /// it: 3 opens levels 1 to 4. A value past the last index, 8, still opens all eight, and -1
    /// locks even level 1.
    /// </summary>
    [Theory]
    [InlineData(3, "ooooxxxx")]
    [InlineData(7, "oooooooo")]
    [InlineData(8, "oooooooo")]
    [InlineData(-1, "xxxxxxxx")]
    public void The_round_up_value_opens_the_buttons_up_to_its_level_index(int roundUp, string expected)
    {
        _game.Preferences.SetInt("OdRoundUp", roundUp);

        _game.ChooseCategory(ScenePaths.Names.ODI);

        Assert.Equal(expected, _game.LevelButtons());
    }

    /// <summary>
    /// Star limits depend on category and level: 860 on level 3 earns two stars in Test but three
    /// in the name quiz. The pair 99 and 100 pins the first star of Test level 1 as reached at
    /// exactly 100.
    /// </summary>
    [Theory]
    [InlineData(ScenePaths.Names.Test, "TstLvl1", 1, 499, "**-")]
    [InlineData(ScenePaths.Names.Test, "TstLvl1", 1, 100, "*--")]
    [InlineData(ScenePaths.Names.Test, "TstLvl1", 1, 99, "---")]
    [InlineData(ScenePaths.Names.Test, "TstLvl3", 3, 860, "**-")]
    [InlineData(ScenePaths.Names.NameQuiz, "NamLvl3", 3, 860, "***")]
    [InlineData(ScenePaths.Names.Test, "TstLvl4", 4, 1000, "**-")]
    [InlineData(ScenePaths.Names.NameQuiz, "NamLvl4", 4, 1000, "***")]
    [InlineData(ScenePaths.Names.T20, "t20Lvl8", 8, 1800, "***")]
    [InlineData(ScenePaths.Names.PictureQuiz, "ImgLvl6", 6, -5, "---")]
    public void An_open_level_shows_its_stored_score_and_the_stars_it_reached(
        string menuButton, string key, int levelNumber, int stored, string stars)
    {
        // The key's prefix picks the category, and Single throws unless exactly one prefix
        // matches.
        var category = QuizCategory.All.Single(candidate => key.StartsWith(candidate.LevelScorePrefix, StringComparison.Ordinal));
        _game.Preferences.SetInt(category.RoundUpKey, ProgressKeys.LevelCount);
        _game.Preferences.SetInt(key, stored);

        _game.ChooseCategory(menuButton);

        Assert.Equal(stored.ToString(System.Globalization.CultureInfo.InvariantCulture), _game.BoardScore(levelNumber));
        Assert.Equal(stars, _game.BoardStars(levelNumber));
    }

    [Fact]
    public void A_locked_level_shows_no_number_and_no_star_even_with_a_stored_score()
    {
        // Index 2 opens levels 1 to 3 only, so level 5 stays locked although it has a score of
        // 1500.
        _game.Preferences.SetInt("TstRoundUp", 2);
        _game.Preferences.SetInt("TstLvl5", 1500);

        _game.ChooseCategory(ScenePaths.Names.Test);

        Assert.Equal("", _game.BoardScore(5));
        Assert.Equal("---", _game.BoardStars(5));
    }

    [Fact]
    public void A_level_that_becomes_locked_loses_its_number_and_stars()
    {
        _game.Preferences.SetInt("TstRoundUp", 7);
        _game.Preferences.SetInt("TstLvl8", 1900);
        _game.ChooseCategory(ScenePaths.Names.Test);
        // Proves that level 8 was showing its score and stars, so the blank read further down is a
        // real change.
        Assert.Equal(("1900", "***"), (_game.BoardScore(8), _game.BoardStars(8)));

        // The store changes while the level select stays open; the board has to follow within two
        // frames, without the category being chosen again.
        _game.Preferences.SetInt("TstRoundUp", 6);
        _game.Driver.StepFrames(2);

        Assert.Equal("ooooooox", _game.LevelButtons());
        Assert.Equal(("", "---"), (_game.BoardScore(8), _game.BoardStars(8)));
    }

    [Fact]
    public void After_a_category_change_no_frame_shows_what_only_the_earlier_category_earned()
    {
        // Test gets every level open with three-star scores, while ODI has only a score of 120 on
        // level 1, so anything left over from Test would stand out.
        _game.Preferences.SetInt("TstRoundUp", 7);
        for (var level = 1; level <= 8; level++) _game.Preferences.SetInt($"TstLvl{level}", 1900);
        _game.Preferences.SetInt("OdLvl1", 120);
        _game.ChooseCategory(ScenePaths.Names.Test);
        Assert.Equal("***", _game.BoardStars(1));
        _game.BackToMainMenu();

        // Clicks the button directly because the frames while the panel is still moving in are the
        // ones to be sampled.
        _game.Driver.Click(ScenePaths.MainMenu.ODI);
        var menu = _game.Driver.Object(ScenePaths.LevelSelect.Path);
        var shown = new List<string>();
        // Reads the board before each step until the panel reaches X 0; the limit of 120 frames
        // keeps a panel that never arrives from hanging the test.
        for (var frame = 0; frame < 120 && menu.Rect.LocalPosition.X != 0f; frame++)
        {
            shown.Add(Board());
            _game.Driver.StepFrames();
        }
        _game.Driver.StepFrames(2);

        // Locked levels have no text, so trimming leaves just their stars. Only level 1 differs
        // between the two boards: its 120 earns one star once shown, and before that it may be
        // blank.
        const string Settled = "120 *-- | --- | --- | --- | --- | --- | --- | ---";
        const string Blank = "--- | --- | --- | --- | --- | --- | --- | ---";
        Assert.All(shown, board => Assert.Contains(board, new[] { Settled, Blank }));
        Assert.Equal(Settled, Board());
        Assert.Equal("oxxxxxxx", _game.LevelButtons());
    }

    [Fact]
    public void A_score_saved_at_the_end_of_a_level_shows_on_the_board_with_the_level_it_opened()
    {
        _game.Preferences.SetInt("TstRoundUp", 1);
        _game.ChooseCategory(ScenePaths.Names.Test);

        Assert.True(_game.WinLevel(2));
        _game.LeaveResult(ScenePaths.Win.Path);

        // Level 2 of the Test bank has one question worth 240, so a perfect round scores 3 * 240 =
        // 720. The win also raises the round-up value from 1 to 2, which opens level 3 with a
        // score of 0.
        Assert.Equal(("720", "***"), (_game.BoardScore(2), _game.BoardStars(2)));
        Assert.Equal(("0", "---"), (_game.BoardScore(3), _game.BoardStars(3)));
        Assert.Equal("oooxxxxx", _game.LevelButtons());
    }

    [Fact]
    public void The_level_buttons_log_how_many_they_are()
    {
        _game.ChooseCategory(ScenePaths.Names.Test);

        Assert.Contains(new LogEntry(LogLevel.Information, "8"), _game.Driver.LogEntries);
    }

    /// <summary>Every level's text and stars, level by level.</summary>
    private string Board() => string.Join(" | ", Enumerable.Range(1, 8).Select(level =>
        $"{_game.BoardScore(level)} {_game.BoardStars(level)}".Trim()));
}
