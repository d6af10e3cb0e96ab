/*
 * Checks that the screens tell the player where they are. One test opens the level select for five
 * categories and reads its title; the other opens the pause panel over a question and proves from
 * the draw order that nothing of the question shows through. The proof needs three things
 * together: a cover that is opaque, as large as the canvas, and drawn after the widgets it hides.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Feel;

/// <summary>Where the player is: the level select names its quiz, the quiz panel pauses, and the pause hides the question.</summary>
[Collection(GameCollection.Name)]
public sealed class ContextTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ScenePaths.Names.PictureQuiz, "Picture quiz")]
    [InlineData(ScenePaths.Names.NameQuiz, "Name quiz")]
    [InlineData(ScenePaths.Names.Test, "Test cricket")]
    [InlineData(ScenePaths.Names.ODI, "One-day internationals")]
    [InlineData(ScenePaths.Names.T20, "T20")]
    public void The_level_select_s_title_names_the_quiz_it_shows(string category, string title)
    {
        _game.ClickAndSettle(ScenePaths.MainMenu.Category(category));

        Assert.Equal(title, _game.Driver.TextOf(ScenePaths.LevelSelect.Title));
    }

    [Fact]
    public void The_quiz_panel_s_way_out_reads_pause_and_the_pause_panel_covers_every_part_of_the_question()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        Assert.Equal("Pause", _game.Driver.TextOf(ScenePaths.Quiz.BackLabel));

        _game.ClickAndSettle(ScenePaths.Quiz.Back);

        var ui = _game.Driver.World.Ui;
        var pause = _game.Driver.Object(ScenePaths.Pause.Path);
        var cover = pause.GetComponent<Image>()!;
        Assert.Equal(1f, cover.Color.A);
        Assert.Equal(UiSystem.CanvasSize, pause.Rect.WorldSize);
        // Every widget of the question and its answers is drawn before the cover, so none shows through it.
        var drawn = ui.DrawList.ToList();
        // The place in the draw list stands for depth: a node with a smaller index is drawn
        // earlier and so lies underneath.
        var coverAt = drawn.IndexOf(pause);
        var content = _game.Driver.Object(ScenePaths.Quiz.WorldData);
        var shown = drawn.Where(node => IsUnder(node, content)).ToList();
        // Assert.All passes on an empty list, so without this line a wrong content path would go
        // unnoticed.
        Assert.NotEmpty(shown);
        Assert.All(shown, node => Assert.True(drawn.IndexOf(node) < coverAt, node.Path));
    }

    /// <summary>
    /// Walks up the parents from the node until it meets the ancestor or runs past the root. The
    /// node itself counts, so the content object is checked along with its children.
    /// </summary>
    private static bool IsUnder(GameObject node, GameObject ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at == ancestor) return true;
        return false;
    }
}
