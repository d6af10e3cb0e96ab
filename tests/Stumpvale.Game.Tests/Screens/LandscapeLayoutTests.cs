/*
 * Checks layouts by measuring widget boxes in world coordinates. Each theory opens a screen in the
 * starting window, records widget centres, resizes the window and steps two frames, then tests
 * sides, order, bounds and clickability. Resizing to 540 by 960 must then give back the recorded
 * centres exactly, with no tolerance. Places, Bounds and Inside do the measuring for the three
 * theories.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>
/// The main menu, the level select and the quiz in a landscape window: the logo beside the categories, the tiles four
/// a row above the scorecard, the question beside its answers; a window that turns while a screen is shown rearranges
/// it and keeps what it shows, and turning back puts every widget exactly where the portrait screen had it.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class LandscapeLayoutTests
{
    /// <summary>
    /// The order matters: the main menu test expects each card to lie wholly below the one before
    /// it in this array.
    /// </summary>
    private static readonly string[] Categories =
    [
        ScenePaths.MainMenu.PictureQuiz, ScenePaths.MainMenu.NameQuiz, ScenePaths.MainMenu.Test, ScenePaths.MainMenu.ODI,
        ScenePaths.MainMenu.T20,
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_main_menu_puts_the_logo_beside_the_five_categories(int width, int height)
    {
        using var game = TestPlayer.Start();
        var portrait = Places(game, [.. Categories, ScenePaths.MainMenu.Logo, ScenePaths.MainMenu.RateUs, ScenePaths.MainMenu.Settings]);
        game.Driver.ResizeWindow(width, height);
        game.Driver.StepFrames(2);

        var centre = game.Driver.Window.Centre.X;
        var logo = Bounds(game, ScenePaths.MainMenu.Logo);
        Assert.True(logo.Max.X < centre, $"the logo reaches {logo.Max.X}, past the middle at {centre}");
        Assert.True(Bounds(game, ScenePaths.MainMenu.RateUs).Max.X < centre, "the rate button stays under the logo");
        for (var i = 0; i < Categories.Length; i++)
        {
            var card = Bounds(game, Categories[i]);
            Assert.True(card.Min.X > centre, $"{Categories[i]} starts at {card.Min.X}, left of the middle");
            // Compared to two decimals, since the centres are computed in floats; the cards share
            // one column.
            Assert.Equal(Bounds(game, Categories[0]).Centre.X, card.Centre.X, 2);
            // Y grows upwards, so a lower card has its top edge, Max.Y, beneath the bottom edge,
            // Min.Y, of the card before.
            if (i > 0) Assert.True(card.Max.Y < Bounds(game, Categories[i - 1]).Min.Y, $"{Categories[i]} is not under the one before");
            AssertClickable(game, Categories[i]);
        }
        AssertInside(game, ScenePaths.MainMenu.Settings);
        AssertClickable(game, ScenePaths.MainMenu.Settings);

        game.Driver.ResizeWindow(540, 960);
        game.Driver.StepFrames(2);
        Assert.Equal(portrait, Places(game, [.. Categories, ScenePaths.MainMenu.Logo, ScenePaths.MainMenu.RateUs, ScenePaths.MainMenu.Settings]));
    }

    [Theory]
    [InlineData(1280, 720, 4)]
    [InlineData(1920, 1080, 4)]
    [InlineData(1024, 768, 4)]
    // A square canvas is too narrow for four tiles a row: it keeps the two columns.
    [InlineData(1000, 1000, 2)]
    public void The_level_select_turns_with_the_window_and_keeps_its_scores(int width, int height, int columns)
    {
        using var game = TestPlayer.Start();
        // A stored value of 1 unlocks level 2, which must be clickable after the turn and is
        // started at the end.
        game.Preferences.SetInt(ProgressKeys.TstRoundUp, 1);
        game.ChooseCategory(ScenePaths.Names.Test);
        var tiles = Enumerable.Range(1, 8).Select(ScenePaths.LevelSelect.Level).ToArray();
        var portrait = Places(game, [.. tiles, ScenePaths.LevelSelect.Scorecard, ScenePaths.LevelSelect.Title]);
        var score = game.Driver.TextOf(ScenePaths.LevelSelect.LevelScore(1));

        game.Driver.ResizeWindow(width, height);
        game.Driver.StepFrames(2);

        Assert.True(game.IsShown(ScenePaths.LevelSelect.Path));
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = Bounds(game, tiles[i]);
            // Integer division finds the first tile of the row: with 4 columns, index 6 gives 6 /
            // 4 * 4 = 4, which is level 5; with 2 columns it gives 6, level 7 itself.
            var rowStart = Bounds(game, tiles[i / columns * columns]);
            Assert.Equal(rowStart.Centre.Y, tile.Centre.Y, 2);
            if (i % columns > 0) Assert.True(tile.Min.X > Bounds(game, tiles[i - 1]).Max.X, $"level {i + 1} is not right of level {i}");
            AssertInside(game, tiles[i]);
        }
        // Measured against level 8 alone, which stands for the bottom row.
        Assert.True(Bounds(game, ScenePaths.LevelSelect.Scorecard).Max.Y < Bounds(game, tiles[^1]).Min.Y, "the scorecard is not under the tiles");
        AssertInside(game, ScenePaths.LevelSelect.Scorecard);
        Assert.Equal(score, game.Driver.TextOf(ScenePaths.LevelSelect.LevelScore(1)));
        AssertClickable(game, tiles[1]);

        game.Driver.ResizeWindow(540, 960);
        game.Driver.StepFrames(2);
        Assert.Equal(portrait, Places(game, [.. tiles, ScenePaths.LevelSelect.Scorecard, ScenePaths.LevelSelect.Title]));
        game.StartLevel(2);
        Assert.True(game.IsShown(ScenePaths.Quiz.Path));
    }

    [Theory]
    [InlineData(ScenePaths.Names.Test, 1280, 720)]
    [InlineData(ScenePaths.Names.PictureQuiz, 1280, 720)]
    [InlineData(ScenePaths.Names.NameQuiz, 1280, 720)]
    [InlineData(ScenePaths.Names.NameQuiz, 1920, 1080)]
    [InlineData(ScenePaths.Names.Test, 1024, 768)]
    public void The_quiz_puts_the_question_on_one_side_and_the_answers_on_the_other_while_the_question_runs(string category, int width,
        int height)
    {
        using var game = TestPlayer.Start();
        game.PlayLevel(category, 1);
        var round = game.RunningRound();
        // A round shows its question as a text or as a picture. When m_QuestionText is null the
        // code takes m_QuestionImage, which must then be set.
        var question = round.m_QuestionText is { } text ? text.GameObject : round.m_QuestionImage!.GameObject;
        var asked = round.m_QuestionText?.Text ?? round.m_QuestionImage!.Sprite?.Name;
        var answers = game.AnswerButtons.Where(b => b.ActiveSelf).ToList();
        // The question's centre goes last, and the comparison at the end must append it in the
        // same order.
        var portrait = answers.Select(a => a.Rect.WorldCenter).Append(question.Rect.WorldCenter).ToArray();

        game.Driver.ResizeWindow(width, height);
        game.Driver.StepFrames(2);

        Assert.True(game.IsShown(ScenePaths.Quiz.Path));
        // The same text or sprite name as before the turn shows that the resize did not move the
        // round on to another question.
        Assert.Equal(asked, round.m_QuestionText?.Text ?? round.m_QuestionImage!.Sprite?.Name);
        var centre = game.Driver.Window.Centre.X;
        var plate = Bounds(game, ScenePaths.Quiz.StatusPlate);
        var asks = Bounds(question);
        Assert.True(asks.Max.X < centre && asks.Max.Y < plate.Min.Y, $"the question at {asks.Min}..{asks.Max} is not left of the middle under the plate");
        Assert.True(Inside(game, asks), "the question leaves the canvas");
        for (var i = 0; i < answers.Count; i++)
        {
            var answer = Bounds(answers[i]);
            Assert.True(answer.Min.X > centre && answer.Max.Y < plate.Min.Y, $"answer {i + 1} at {answer.Min}..{answer.Max} is not right of the middle under the plate");
            Assert.True(Inside(game, answer), $"answer {i + 1} leaves the canvas");
            // Starting at i + 1 compares each pair once and never a box with itself, which would
            // count as overlapping.
            for (var j = i + 1; j < answers.Count; j++) Assert.False(answer.Overlaps(Bounds(answers[j])), $"answers {i + 1} and {j + 1} overlap");
            Assert.True(game.Driver.World.Ui.IsClickable(answers[i].GetComponent<Button>()!, out var reason), reason);
        }

        game.Driver.ResizeWindow(540, 960);
        game.Driver.StepFrames(2);
        Assert.Equal(portrait, answers.Select(a => a.Rect.WorldCenter).Append(question.Rect.WorldCenter));
        // The same question is still in play: its answers still take a tap.
        Assert.True(game.Driver.TryClick(answers[0].GetComponent<Button>()!, out var why), why);
    }

    /// <summary>
    /// Gives the centres in the order of the paths, so two results can be compared only when both
    /// were taken with the same path list.
    /// </summary>
    private static Vector2[] Places(TestPlayer game, string[] paths) =>
        [.. paths.Select(path => game.Driver.Object(path).Rect.WorldCenter)];

    private static Box Bounds(TestPlayer game, string path) => Bounds(game.Driver.Object(path));

    /// <summary>
    /// The minimum corner plus the size gives the maximum corner: (100, 50) with size (200, 80)
    /// ends at (300, 130).
    /// </summary>
    private static Box Bounds(GameObject node) => new(node.Rect.WorldMin, node.Rect.WorldMin + node.Rect.WorldSize);

    /// <summary>
    /// The canvas runs from (0, 0) to the window's size, in the same units as the world corners; a
    /// box touching an edge counts as inside.
    /// </summary>
    private static bool Inside(TestPlayer game, Box box) =>
        box.Min.X >= 0f && box.Min.Y >= 0f && box.Max.X <= game.Driver.Window.Size.X && box.Max.Y <= game.Driver.Window.Size.Y;

    private static void AssertInside(TestPlayer game, string path) =>
        Assert.True(Inside(game, Bounds(game, path)), $"'{path}' leaves the canvas");

    /// <summary>
    /// The reason handed out becomes the failure message, so a blocked button reports why.
    /// </summary>
    private static void AssertClickable(TestPlayer game, string path) =>
        Assert.True(game.Driver.World.Ui.IsClickable(game.Driver.Component<Button>(path), out var reason), reason);

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public Vector2 Centre => (Min + Max) / 2f;

        /// <summary>
        /// The comparisons are strict, so boxes that only touch do not overlap: X spans of 0 to 10
        /// and 10 to 20 fail at 10 &lt; 10.
        /// </summary>
        public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }
}
