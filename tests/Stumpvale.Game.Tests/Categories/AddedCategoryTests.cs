/*
 * Adds a league quiz to the process-wide category list, starts a whole game with it and checks the
 * menu, a won level and the stored progress through the game's driver. `QuizCategory.Add` returns
 * a handle whose disposal takes the category out again. The category is added before the game
 * starts, and the game is disposed of before the category is removed.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Categories;

/// <summary>
/// A sixth quiz made of a bank, a definition and a picture, added beside the shipped five: the game built with it
/// offers its card, plays its levels and keeps its scores under its own keys, and once it is taken away the game
/// offers the five again.
/// </summary>
[Collection(AddedCategoryCollection.Name)]
public sealed class AddedCategoryTests
{
    private static readonly string[] ShippedCards =
        [ScenePaths.Names.PictureQuiz, ScenePaths.Names.NameQuiz, ScenePaths.Names.Test, ScenePaths.Names.ODI, ScenePaths.Names.T20];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void A_sixth_category_gets_its_card_after_the_five_and_the_menu_still_fits_the_canvas(int width, int height)
    {
        // A copy taken before the addition, so the final comparison is against the earlier
        // contents and not the list as it stands then.
        var shipped = QuizCategory.All.ToList();
        using (QuizCategory.Add(LeagueQuiz.Create()))
        using (var game = TestPlayer.Start())
        {
            game.Driver.ResizeWindow(width, height);
            // Frames are stepped after the resize and before any bounds are read, so that the
            // layout can follow the new window size.
            game.Driver.StepFrames(2);

            string[] cards = [.. ShippedCards, LeagueQuiz.CardName];
            var league = ScenePaths.MainMenu.Category(LeagueQuiz.CardName);
            Assert.Equal("League cricket", game.Driver.TextOf(ScenePaths.Child(league, ScenePaths.Names.Label)));
            Assert.Equal("quiz-league", game.Driver.SpriteOf(ScenePaths.Child(league, "Icon", "Picture"))?.Name);
            var below = Bounds(game, ScenePaths.MainMenu.Category(ScenePaths.Names.T20));
            // Y grows upwards, so the sixth card lies below when its top edge is no higher than
            // the T20 card's bottom edge.
            Assert.True(Bounds(game, league).Max.Y <= below.Min.Y, "the sixth card is not under the T20 card");
            foreach (var path in cards.Select(ScenePaths.MainMenu.Category).Append(ScenePaths.MainMenu.RateUs)
                         .Append(ScenePaths.MainMenu.KeysHint).Append(ScenePaths.MainMenu.Logo))
            {
                var box = Bounds(game, path);
                var canvas = game.Driver.Window.Size;
                // Compares world corners directly with the window size, which takes one world unit
                // as one pixel and the canvas corner as the origin.
                Assert.True(box.Min.X >= 0f && box.Min.Y >= 0f && box.Max.X <= canvas.X && box.Max.Y <= canvas.Y,
                    $"'{path}' spans {box.Min} to {box.Max}, outside the canvas of {canvas}");
            }
            Assert.True(game.Driver.World.Ui.IsClickable(game.Driver.Component<Button>(league), out var reason), reason);
        }
        // Reached after both `using` blocks have ended, so it checks that removal restores the
        // same categories in the same order.
        Assert.Equal(shipped, QuizCategory.All);
    }

    [Fact]
    public void A_level_of_a_sixth_category_plays_from_its_bank_and_its_won_score_is_stored_under_its_own_key()
    {
        // Declared before the game, and so disposed of after it: `using` declarations unwind in
        // reverse order.
        using var added = QuizCategory.Add(LeagueQuiz.Create());
        using var game = TestPlayer.Start(new PlayerSetup { RecordedAnalytics = true });

        game.PlayLevel(LeagueQuiz.CardName, 1);
        Assert.Equal("Powerplay", game.RoundName);
        Assert.Equal("League level 1, question 1", game.Question);
        Assert.True(game.WinLevel());
        // Read while the win screen is still up, since the next line leaves it. The same text is
        // later compared with the stored value and the score board.
        var score = game.Driver.TextOf(ScenePaths.Win.Score);
        game.LeaveResult(ScenePaths.Win.Path);

        var stored = game.StoredProgress();
        Assert.Equal(int.Parse(score, System.Globalization.CultureInfo.InvariantCulture), stored["LgLvl1"]);
        Assert.True(stored["LgLvl1"] > 0);
        Assert.Equal(1, stored["LgRoundUp"]);
        // Every other stored value must still be zero, which shows that the win wrote nothing
        // under a shipped category's keys.
        Assert.All(stored.Where(entry => entry.Key is not ("LgLvl1" or "LgRoundUp")), entry => Assert.Equal(0, entry.Value));
        // One letter per level button: after level 1 is won, the first two of the eight differ
        // from the rest.
        Assert.Equal("ooxxxxxx", game.LevelButtons());
        Assert.Equal(score, game.BoardScore(1));
        Assert.Contains("LeagueMenuClicked()", game.Analytics.Calls);
        Assert.Single(game.SaverEvents, call => call.StartsWith("league.json 0", StringComparison.Ordinal));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void A_category_that_shares_a_key_with_a_shipped_one_is_refused()
    {
        var clash = LeagueQuiz.Create();
        // Copies the league definition except for its round-up key, which is ODI's. The other
        // tests add that definition without trouble, so only the shared key can cause the refusal.
        var sharing = new QuizCategory
        {
            BankFileName = clash.BankFileName, Mode = clash.Mode, Title = clash.Title, Style = clash.Style, Chosen = clash.Chosen,
            Card = clash.Card, LevelScorePrefix = clash.LevelScorePrefix, RoundUpKey = QuizCategory.Odi.RoundUpKey,
        };

        Assert.Throws<ArgumentException>(() => QuizCategory.Add(sharing));
        // The refused category must leave no trace: the list still holds the five banks in their
        // order.
        Assert.Equal(["guessit.json", "nameit.json", "test.json", "odi.json", "t20.json"], QuizCategory.All.Select(c => c.BankFileName));
    }

    private static (Vector2 Min, Vector2 Max) Bounds(TestPlayer game, string path)
    {
        // Gives the lower and upper corners in world space, the upper being the lower plus the
        // size.
        var rect = game.Driver.Object(path).Rect;
        return (rect.WorldMin, rect.WorldMin + rect.WorldSize);
    }
}
