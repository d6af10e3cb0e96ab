/*
 * Plays the game in a headless window through TestPlayer and checks where its screens lie after
 * each step and after a resize. The first test walks menu, level, win, review, level select and
 * settings in four landscape sizes, calling AssertOnlyShown after each move has settled. The two
 * resize tests take references and values before the window changes and compare them afterwards,
 * so what they capture must be read first. PlayLongLevel gives the review enough rows to scroll,
 * which both review tests depend on.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Game.UI.Review;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>
/// The game played in landscape windows: every screen is reached and left by the same buttons as in portrait, shown
/// screens cover the canvas at local x exactly 0, screens waiting off screen lie wholly beyond it, and a window that
/// changes shape mid-screen keeps what the screen holds.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class LandscapeScenarioTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void A_level_is_played_reviewed_and_left_and_the_settings_opened_in_a_landscape_window(int width, int height)
    {
        using var game = TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { WindowWidth = width, WindowHeight = height } });
        Assert.True(game.Driver.World.Ui.Shape.IsLandscape);
        AssertOnlyShown(game, ScenePaths.MainMenu.Path);

        PlayLongLevel(game);
        AssertOnlyShown(game, ScenePaths.Quiz.Path);
        Assert.True(game.WinLevel());
        AssertOnlyShown(game, ScenePaths.Win.Path);

        game.ClickAndSettle(ScenePaths.Win.Review);
        AssertOnlyShown(game, ScenePaths.Review.Path);
        var review = game.Driver.Find<ReviewPanel>();
        // A review that fits its list would have MaxScroll 0, and the End key check below would
        // then pass without any scrolling.
        Assert.True(review.MaxScroll > 0f);
        game.Driver.TapKey(Key.End);
        Assert.Equal(review.MaxScroll, review.Scroll);
        game.BackAndSettle();
        AssertOnlyShown(game, ScenePaths.Win.Path);

        game.ClickAndSettle(ScenePaths.Win.LevelSelect);
        AssertOnlyShown(game, ScenePaths.LevelSelect.Path);
        game.BackAndSettle();
        AssertOnlyShown(game, ScenePaths.MainMenu.Path);

        game.ClickAndSettle(ScenePaths.MainMenu.Settings);
        AssertOnlyShown(game, ScenePaths.Settings.Path);
        game.Click(ScenePaths.Settings.Mute);
        Assert.Equal("On", game.Driver.TextOf(ScenePaths.Settings.MuteState));
        game.ClickAndSettle(ScenePaths.Settings.Back);
        AssertOnlyShown(game, ScenePaths.MainMenu.Path);
    }

    [Fact]
    public void Resizing_the_window_on_the_review_keeps_its_place_and_its_rows_follow_the_list()
    {
        using var game = TestPlayer.Start();
        PlayLongLevel(game);
        Assert.True(game.WinLevel());
        game.ClickAndSettle(ScenePaths.Win.Review);
        var review = game.Driver.Find<ReviewPanel>();
        game.Driver.TapKey(Key.Down);
        var scrolled = review.Scroll;
        // The place must differ from the top, or a resize that threw the scroll back to 0 would
        // still compare equal below.
        Assert.True(scrolled > 0f);
        // Both rectangles are fetched once and read again after each resize, so the row and the
        // list must stay the same objects while their positions follow the new shape.
        var list = game.Driver.Object(ScenePaths.Review.List).Rect;
        var firstRow = game.Driver.Object(ScenePaths.Review.Entry(1)).Rect;

        // The sizes are applied one after another to the same running game: two landscape shapes,
        // then a portrait one, so a drift left by one change would carry into the next.
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720), (540, 960) })
        {
            game.Driver.ResizeWindow(width, height);
            game.Driver.StepFrames(2);

            Assert.True(game.IsShown(ScenePaths.Review.Path));
            Assert.Equal(scrolled, review.Scroll);
            Assert.Equal(game.Driver.Window.Size.X, game.Driver.Object(ScenePaths.Review.Path).Rect.WorldSize.X, 2);
            // The first row hangs from the list's top, scrolled by the same amount, in every shape.
            var listTop = list.WorldMin.Y + list.WorldSize.Y;
            // World y grows upward, so the list's top is its minimum plus its height. Unscrolled,
            // the row's centre lies 130 below that top; with a scroll of 50 it lies 80 below it.
            // The comparison is to two decimals.
            Assert.Equal(listTop - 260f / 2f + scrolled, firstRow.WorldCenter.Y, 2);
            Assert.Equal(list.WorldCenter.X, firstRow.WorldCenter.X, 2);
            // IsClickable hands back its reason, which becomes the failure message and tells what
            // stands in the way of the button.
            Assert.True(game.Driver.World.Ui.IsClickable(game.Driver.Component<Button>(ScenePaths.Review.Back), out var reason), reason);
        }
    }

    [Fact]
    public void Resizing_the_window_during_a_question_keeps_the_question_and_the_clock_running()
    {
        using var game = TestPlayer.Start();
        game.PlayLevel(ScenePaths.Names.Test, 1);
        var round = game.RunningRound();
        var question = round.m_QuestionText!.Text;
        var seconds = game.SecondsShown();

        game.Driver.ResizeWindow(1280, 720);
        // Two seconds of game time are more than one step of a display in seconds, so the text
        // must differ if the clock still runs.
        game.Driver.StepSeconds(2f);

        Assert.True(game.IsShown(ScenePaths.Quiz.Path));
        Assert.Equal(question, round.m_QuestionText!.Text);
        Assert.NotEqual(seconds, game.SecondsShown());
        // Answering after the resize shows that the answer buttons still take input in the new
        // shape and that the time scale is 1 afterwards.
        game.Tap("Right");
        Assert.Equal(1f, game.TimeScale);
    }

    /// <summary>Into level 5 of Test, whose review is longer than the list in every shape.</summary>
    private static void PlayLongLevel(TestPlayer game)
    {
        // Must be stored before the level select is used: a stored value of 4 is what lets level 5
        // be chosen.
        game.Driver.World.Preferences.SetInt(ProgressKeys.TstRoundUp, 4);
        game.PlayLevel(ScenePaths.Names.Test, 5);
    }

    /// <summary>The screen is at local x 0 and covers the canvas; every other sliding screen is away or wholly beyond the canvas.</summary>
    private static void AssertOnlyShown(TestPlayer game, string shown)
    {
        var canvas = game.Driver.Window.Size;
        Assert.True(game.IsShown(shown), $"{shown} is not shown at local x 0");
        var rect = game.Driver.Object(shown).Rect;
        Assert.Equal(Vector2.Zero, rect.WorldMin, new Tolerance(0.01f));
        Assert.Equal(canvas, rect.WorldSize, new Tolerance(0.01f));
        foreach (var panel in game.Driver.Object(ScenePaths.Canvas).Children)
        {
            // A child without an Animation is not a sliding screen, and an inactive one cannot be
            // seen; neither is judged, nor is the shown screen itself.
            if (panel.GetComponent<Animation>() is null || panel.Rect == rect || !panel.ActiveInHierarchy) continue;
            var other = panel.Rect;
            // Only panels moved from their shown position are judged from here on; one resting at
            // exactly zero is passed over.
            if (other.LocalPosition == Vector2.Zero) continue;
            // Being past one edge is enough. On a canvas 1280 wide, a panel whose left edge is at
            // 1280 is beyond the right side, and one from -1280 to 0 is beyond the left. Half a
            // unit of overlap is allowed for rounding.
            var outside = other.WorldMin.X >= canvas.X - 0.5f || other.WorldMin.X + other.WorldSize.X <= 0.5f
                          || other.WorldMin.Y + other.WorldSize.Y <= 0.5f || other.WorldMin.Y >= canvas.Y - 0.5f;
            Assert.True(outside, $"'{panel.Path}' waits at {other.LocalPosition} but shows on the canvas from {other.WorldMin}");
        }
    }

    private sealed class Tolerance(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => MathF.Abs(x.X - y.X) <= within && MathF.Abs(x.Y - y.Y) <= within;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash code, so
        /// one constant serves them all.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
