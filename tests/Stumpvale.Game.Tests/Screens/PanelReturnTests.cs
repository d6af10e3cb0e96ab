using System.Numerics;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>A panel that leaves and is brought back before its move-out ends stays on screen.</summary>
[Collection(GameCollection.Name)]
public sealed class PanelReturnTests : IDisposable
{
    private static readonly Vector2 RightOff = new(1280f, 0f);

    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_category_chosen_while_the_level_select_slides_away_brings_it_back_to_stay()
    {
        _game.ClickAndSettle(ScenePaths.MainMenu.Test);
        _game.Click(ScenePaths.LevelSelect.Back);

        // The main menu's button takes clicks again as soon as the leaving level select no longer covers it.
        Assert.True(_game.Driver.StepUntil(() => _game.Driver.TryClick(_game.Driver.Component<Stumpvale.Engine.Button>(ScenePaths.MainMenu.Test), out _), TestPlayer.MoveSeconds));
        Assert.True(_game.IsActive(ScenePaths.LevelSelect.Path));
        Assert.NotEqual(RightOff, _game.PositionOf(ScenePaths.LevelSelect.Path));

        _game.Settle();
        Assert.True(_game.IsShown(ScenePaths.LevelSelect.Path));
        _game.Settle();
        Assert.True(_game.IsShown(ScenePaths.LevelSelect.Path));
    }
}
