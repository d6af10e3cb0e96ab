using Stumpvale.Engine;
using Stumpvale.Game.Tests.Round;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>The menus wait active off the canvas while a level is played; drawing them there would be wasted.</summary>
[Collection(GameCollection.Name)]
public sealed class OffScreenCullTests
{
    [Fact]
    public void The_waiting_menus_draw_nothing_during_a_level_and_come_back_with_their_tiles_pressable()
    {
        using var game = new QuizScenario();
        game.Play(QuizScenario.Test, 1);
        game.Driver.StepFrames();

        Assert.Empty(Drawn(game, "Canvas/MainMenu"));
        Assert.Empty(Drawn(game, "Canvas/LevelSelect/Level"));
        Assert.Contains(Drawn(game, "Canvas/Quiz"), node => node.Path.EndsWith("/Question", StringComparison.Ordinal));

        game.Driver.Click("Canvas/Quiz/Back");
        Assert.True(game.Driver.StepUntil(() => game.Driver.Object("Canvas/Pause").Rect.LocalPosition.X == 0f, 2f));
        game.Driver.Click("Canvas/Pause/Dialog/LevelSelect");
        Assert.True(game.Driver.StepUntil(() => game.Driver.Object("Canvas/LevelSelect").Rect.LocalPosition.X == 0f, 2f));
        game.Driver.StepFrames();

        Assert.Empty(Drawn(game, "Canvas/Quiz"));
        Assert.True(game.Driver.World.Ui.IsClickable(game.Driver.Component<Button>("Canvas/LevelSelect/Level1"), out var reason), reason);
    }

    private static List<GameObject> Drawn(QuizScenario game, string panel) =>
        [.. game.Driver.World.Ui.DrawList.Where(node => node.Path.StartsWith(panel, StringComparison.Ordinal))];
}
