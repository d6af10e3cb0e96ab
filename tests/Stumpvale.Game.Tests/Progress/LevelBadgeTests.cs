/*
 * Checks the badge sprite and the zero-padded number on the quiz panel, once for a level started
 * from its button and once for a level reached through the win panel's restart button. xUnit
 * builds a new instance of the class for every case, so each has its own game and disposes it
 * afterwards.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Progress;

/// <summary>The quiz panel's badge and two-digit number of the level being played.</summary>
[Collection(GameCollection.Name)]
public sealed class LevelBadgeTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start(PlayerSetup.OnProgressBanks());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, "UI/badge-1", "01")]
    [InlineData(5, "UI/badge-5", "05")]
    [InlineData(8, "UI/badge-8", "08")]
    public void Starting_a_level_shows_its_badge_and_number(int levelNumber, string badge, string number)
    {
        // The value is the highest open level index, counted from 0, so 7 unlocks the button of
        // level 8.
        _game.Preferences.SetInt("t20RoundUp", 7);
        _game.ChooseCategory(ScenePaths.Names.T20);

        _game.StartLevel(levelNumber);

        Assert.Same(_game.Sprite(badge), _game.Driver.SpriteOf(ScenePaths.Quiz.LevelBadge));
        Assert.Equal(number, _game.Driver.TextOf(ScenePaths.Quiz.LevelNumber));
    }

    [Fact]
    public void Playing_again_after_a_first_win_shows_the_level_it_opened()
    {
        _game.ChooseCategory(ScenePaths.Names.ODI);
        Assert.True(_game.WinLevel(1));

        // The first win moved progress on to level 2, so restart leads there and not back to level
        // 1.
        _game.Driver.Click(ScenePaths.Win.Restart);
        _game.Driver.StepSeconds(1f);

        Assert.Same(_game.Sprite("UI/badge-2"), _game.Driver.SpriteOf(ScenePaths.Quiz.LevelBadge));
        Assert.Equal("02", _game.Driver.TextOf(ScenePaths.Quiz.LevelNumber));
    }
}
