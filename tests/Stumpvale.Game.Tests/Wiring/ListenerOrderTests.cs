using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Wiring;

/// <summary>
/// The main scene's listeners stand in its tree in the order of <see cref="MainScreenScene.ListenerOrder"/>: a builder
/// moved ahead of another, or a listener made in another place, fails here by name, where the event lists of
/// <see cref="EventWiringTests"/> only show the handlers that came out in another order.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ListenerOrderTests
{
    [Fact]
    public void The_listeners_are_made_in_the_order_their_handlers_must_run()
    {
        using var game = TestPlayer.Start();

        var listed = MainScreenScene.ListenerOrder.Select(entry => entry.Path).ToList();
        var inTree = TreeOrder(game.Driver.World).Where(listed.Contains).ToList();

        Assert.Equal(listed, inTree);
    }

    /// <summary>Every object's path, the roots in the order they were made, each depth first: the order components subscribe in.</summary>
    private static IEnumerable<string> TreeOrder(World world)
    {
        foreach (var root in world.Roots)
            foreach (var path in DepthFirst(root))
                yield return path;
    }

    private static IEnumerable<string> DepthFirst(GameObject node)
    {
        yield return node.Path;
        foreach (var child in node.Children)
            foreach (var path in DepthFirst(child))
                yield return path;
    }
}
