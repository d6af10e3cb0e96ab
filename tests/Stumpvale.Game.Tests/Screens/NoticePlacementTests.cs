/*
 * Shows a notice on one screen after another of a single game and checks that the toast overlaps
 * no button the player can see and stays inside the canvas. The walk goes from main menu to level
 * select, question, win panel and settings, in portrait and landscape windows.
 * AssertClearOfButtons does the judging from the UI's draw list, so each screen must have settled
 * before it is called.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Notices = Stumpvale.Game.UI.Notice.Notices;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>
/// The toast never covers a button of the screen beneath it, answers included, in any window shape: a notice that
/// arrives on a screen moves to where no button is, and back to its usual place when that is clear.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class NoticePlacementTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void A_notice_on_any_screen_leaves_every_button_in_sight(int width, int height)
    {
        using var game = TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { WindowWidth = width, WindowHeight = height } });
        AssertClearOfButtons(game, "main menu");

        game.ChooseCategory(ScenePaths.Names.Test);
        AssertClearOfButtons(game, "level select");

        game.StartLevel(1);
        game.Driver.StepSeconds(1f);
        Assert.Equal(4, game.AnswerButtons.Count(answer => answer.ActiveInHierarchy));
        AssertClearOfButtons(game, "a question");

        Assert.True(game.WinLevel());
        AssertClearOfButtons(game, "the win panel");

        game.ClickAndSettle(ScenePaths.Win.LevelSelect);
        game.BackAndSettle();
        game.ClickAndSettle(ScenePaths.MainMenu.Settings);
        AssertClearOfButtons(game, "the settings");
    }

    private static void AssertClearOfButtons(TestPlayer game, string screen)
    {
        var notices = game.Driver.World.Services.Require<Notices>();
        // A notice left from the screen before would keep the new one waiting its turn. The
        // screen's name in the text makes each message new, since a repeated one is not shown
        // again in the same run.
        notices.Dismiss();
        notices.Show($"Something the player must know on {screen}.");
        game.Driver.StepFrames(3);

        var toast = game.Driver.Object(ScenePaths.Notice.Toast);
        var layer = toast.Parent!;
        Assert.True(toast.ActiveInHierarchy, screen);
        var ui = game.Driver.World.Ui;
        var seen = 0;
        foreach (var node in ui.DrawList)
        {
            if (node.GetComponent<Button>() is not { } button || node == layer || node.IsDescendantOf(layer)) continue;
            var centre = node.Rect.WorldCenter;
            if (centre.X < 0f || centre.Y < 0f || centre.X > ui.Shape.Size.X || centre.Y > ui.Shape.Size.Y) continue;
            // Counts a button only if a hit at its centre finds that very button, so one lying
            // beneath another screen is passed over.
            if (ui.ButtonAt(centre, layer) != button) continue;
            seen++;
            Assert.False(Overlap(node.Rect, toast.Rect), $"on {screen} the notice ({toast.Rect.WorldMin}, {toast.Rect.WorldSize}) covers '{node.Path}' ({node.Rect.WorldMin}, {node.Rect.WorldSize})");
        }
        // Without this, a screen on which no button was found would pass with nothing compared.
        Assert.True(seen > 0, $"no button in sight on {screen}");
        var card = toast.Rect;
        Assert.True(card.WorldMin.X >= 0f && card.WorldMin.Y >= 0f && card.WorldMin.X + card.WorldSize.X <= ui.Shape.Size.X &&
                    card.WorldMin.Y + card.WorldSize.Y <= ui.Shape.Size.Y, $"on {screen} the notice leaves the canvas");
    }

    /// <summary>
    /// Strict comparisons let edges touch: a rectangle from 0 to 100 and one starting at 100 do not
    /// overlap, while one starting at 99 does.
    /// </summary>
    private static bool Overlap(RectTransform a, RectTransform b) =>
        a.WorldMin.X < b.WorldMin.X + b.WorldSize.X && b.WorldMin.X < a.WorldMin.X + a.WorldSize.X &&
        a.WorldMin.Y < b.WorldMin.Y + b.WorldSize.Y && b.WorldMin.Y < a.WorldMin.Y + a.WorldSize.Y;
}
