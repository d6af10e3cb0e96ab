/*
 * Plays a level and checks that the draw list holds nothing of the waiting menus, then goes
 * through the pause panel to the level list and checks that the quiz is gone from it in turn.
 * Panels move into place, so the steps after each click wait until the next panel has reached X =
 * 0.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>The menus wait active off the canvas while a level is played; drawing them there would be wasted.</summary>
[Collection(GameCollection.Name)]
public sealed class OffScreenCullTests
{
    [Fact]
    public void The_waiting_menus_draw_nothing_during_a_level_and_come_back_with_their_tiles_pressable()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 1);
        game.Driver.StepFrames();

        Assert.Empty(Drawn(game, ScenePaths.MainMenu.Path));
        Assert.Empty(Drawn(game, ScenePaths.Child(ScenePaths.LevelSelect.Path, ScenePaths.Names.LevelTile)));
        // Shows that the draw list is filled at all; an empty one would pass the two checks above.
        Assert.Contains(Drawn(game, ScenePaths.Quiz.Path), node => node.Path.EndsWith(ScenePaths.Child(string.Empty, ScenePaths.Names.Question), StringComparison.Ordinal));

        game.Driver.Click(ScenePaths.Quiz.Back);
        Assert.True(game.Driver.StepUntil(() => game.Driver.Object(ScenePaths.Pause.Path).Rect.LocalPosition.X == 0f, 2f));
        game.Driver.Click(ScenePaths.Pause.LevelSelect);
        Assert.True(game.Driver.StepUntil(() => game.Driver.Object(ScenePaths.LevelSelect.Path).Rect.LocalPosition.X == 0f, 2f));
        game.Driver.StepFrames();

        Assert.Empty(Drawn(game, ScenePaths.Quiz.Path));
        Assert.True(game.Driver.World.Ui.IsClickable(game.Driver.Component<Button>(ScenePaths.LevelSelect.Level(1)), out var reason), reason);
    }

    /// <summary>
    /// Matches by path prefix, so the panel's own node and its descendants both count.
    /// </summary>
    private static List<GameObject> Drawn(TestPlayer game, string panel) =>
        [.. game.Driver.World.Ui.DrawList.Where(node => node.Path.StartsWith(panel, StringComparison.Ordinal))];
}
