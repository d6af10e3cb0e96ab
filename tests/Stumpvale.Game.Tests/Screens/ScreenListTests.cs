using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Looks;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>
/// The one list of screens and what is derived from it agree with the game: every sliding panel of the main scene is
/// in the list, every entry names an object of the running game, and the walk of the looks tests, which the text and
/// canvas checks take, stops at every screen of it.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ScreenListTests
{
    [Fact]
    public void Every_sliding_panel_of_the_main_scene_is_a_screen_of_the_list_and_every_entry_is_there()
    {
        using var game = TestPlayer.Start();

        var panels = game.Driver.Object(ScenePaths.Canvas).Children.Where(child => child.GetComponent<Animation>() is not null).Select(panel => panel.Path);
        var listed = GameScreens.All.Select(screen => screen.Path).ToList();
        Assert.Empty(panels.Except(listed));
        Assert.DoesNotContain(listed, path => game.Driver.World.FindObject(path) is null);
        Assert.Equal(GameScreens.All.Count, GameScreens.All.Select(screen => screen.Name).Distinct().Count());
    }

    [Fact]
    public void The_walk_of_the_looks_tests_stops_at_every_screen_of_the_list()
    {
        var (faults, screens) = ScreenWalk.Take(540, 960, 100, _ => new NoReading());

        Assert.Empty(faults);
        Assert.Equal(GameScreens.All.Select(screen => screen.Name).Order(StringComparer.Ordinal), screens.Order(StringComparer.Ordinal));
    }

    private sealed class NoReading : IScreenReading
    {
        public List<string> Faults { get; } = [];

        public void Read(string screen)
        {
        }

        public void Dispose()
        {
        }
    }
}
