/*
 * Plays levels to a win or a loss and reads what the result panels then show, and what sound they
 * play. The constructor opens every Test level and stops at the level select, so each test can
 * start any level at once. A round score is three times the level's question score in the progress
 * bank, and the expected stars follow from it. Tests with several rounds go back to the level
 * select between them, because the next level is started from there.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Progress;

/// <summary>The content of the win and lost panels: sound, badge, title, label, stars and the buttons after level 8.</summary>
[Collection(GameCollection.Name)]
public sealed class ResultsContentTests : IDisposable
{
    private static readonly string[] ResultPanels = [ScenePaths.Win.Path, ScenePaths.Lost.Path];

    private readonly TestPlayer _game = TestPlayer.Start(PlayerSetup.OnProgressBanks());

    public ResultsContentTests()
    {
        // Set before the category is chosen; 7 is the index of level 8, so all eight buttons can
        // be clicked.
        _game.Preferences.SetInt("TstRoundUp", 7);
        _game.ChooseCategory(ScenePaths.Names.Test);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One audio source serves both outcomes, so the clip tells a win from a loss.
    /// </summary>
    private AudioSource ResultSound => _game.Driver.Component<AudioSource>(ScenePaths.Results.Content);

    [Fact]
    public void A_won_level_plays_the_win_sound_and_shows_its_badge_title_label_and_stars_on_both_panels()
    {
        Assert.True(_game.WinLevel(3));

        Assert.Same(_game.Driver.World.Resources.LoadClip("Sounds/win"), ResultSound.Clip);
        Assert.True(ResultSound.IsPlaying);
        // Both panels are filled whatever the outcome, so the lost panel is checked after a win
        // too.
        Assert.All(ResultPanels, panel =>
        {
            Assert.Same(_game.Sprite("UI/badge-3"), _game.Driver.SpriteOf(ScenePaths.Child(panel, ScenePaths.Names.Badge)));
            Assert.Equal("PRO", _game.Driver.TextOf(ScenePaths.Child(panel, ScenePaths.Names.Title)));
            Assert.Equal("LEVEL 3", _game.Driver.TextOf(ScenePaths.Child(panel, ScenePaths.Names.Level)));
        });
        // 630: the second star of level 3 is at 600, the third at 900.
        Assert.Equal("**-", _game.WinStars());
    }

    [Fact]
    public void A_lost_level_plays_the_lose_sound_and_fills_both_panels_but_earns_no_star()
    {
        // Level 4 has three questions, and nothing is tapped, so the first countdown runs out.
        _game.LoseLevel(ProgressBanks.LosableLevel);

        Assert.Same(_game.Driver.World.Resources.LoadClip("Sounds/lose"), ResultSound.Clip);
        Assert.True(ResultSound.IsPlaying);
        Assert.All(ResultPanels, panel =>
        {
            Assert.Same(_game.Sprite("UI/badge-4"), _game.Driver.SpriteOf(ScenePaths.Child(panel, ScenePaths.Names.Badge)));
            Assert.Equal("ELITE", _game.Driver.TextOf(ScenePaths.Child(panel, ScenePaths.Names.Title)));
            Assert.Equal("LEVEL 4", _game.Driver.TextOf(ScenePaths.Child(panel, ScenePaths.Names.Level)));
        });
        Assert.Equal("---", _game.WinStars());
    }

    [Fact]
    public void Each_result_shows_only_the_stars_its_own_round_earned()
    {
        // The order runs from many stars to none, so a star left over from the round before would
        // show up in the next entry.
        var stars = new List<string>();
        // Round scores 720 on level 2 (three stars), 450 on level 5 (one), 30 on level 1 (none), then a loss.
        foreach (var level in new[] { 2, 5, 1 })
        {
            Assert.True(_game.WinLevel(level));
            stars.Add(_game.WinStars());
            _game.LeaveResult(ScenePaths.Win.Path);
        }
        // Three stars again, then a loss: the lost panel opening takes them back too.
        Assert.True(_game.WinLevel(2));
        _game.LeaveResult(ScenePaths.Win.Path);
        _game.LoseLevel(ProgressBanks.LosableLevel);
        // Reads the win panel's stars although the lost panel is the one on screen.
        stars.Add(_game.WinStars());

        Assert.Equal(["***", "*--", "---", "---"], stars);
    }

    [Fact]
    public void After_level_8_only_play_again_works_and_the_next_result_of_another_level_gives_move_on_back()
    {
        // Both buttons are fetched once and read after each result, so the test follows the same
        // two objects through being disabled and enabled again.
        var moveOn = _game.Driver.Component<Button>(ScenePaths.Win.MoveOn);
        var playAgain = _game.Driver.Component<Button>(ScenePaths.Win.Restart);

        Assert.True(_game.WinLevel(8));
        Assert.Equal(("SELECTOR", "LEVEL 8"), (_game.Driver.TextOf(ScenePaths.Win.Title), _game.Driver.TextOf(ScenePaths.Win.Level)));
        // There is no level after 8 to move on to, while playing it again stays possible.
        Assert.Equal((false, true), (moveOn.Interactable, playAgain.Interactable));
        _game.LeaveResult(ScenePaths.Win.Path);

        Assert.True(_game.WinLevel(7));
        Assert.Equal((true, true), (moveOn.Interactable, playAgain.Interactable));
        // A player can press it again: the click is refused otherwise.
        _game.Driver.Click(moveOn);
    }
}
