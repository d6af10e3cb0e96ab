using System.Reflection;

namespace Stumpvale.Game.Tests.Wiring;

/// <summary>
/// Test classes run beside each other unless they share a collection, and two games in one process would hear each
/// other's events: so each class says where it runs, and one that forgets cannot slip in beside the games.
/// </summary>
[Collection(nameof(TestCollectionTests))]
public sealed class TestCollectionTests
{
    [Fact]
    public void Every_test_class_names_the_collection_it_runs_in()
    {
        var unplaced = typeof(TestCollectionTests).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false })
            .Where(type => type.GetMethods().Any(method => method.GetCustomAttribute<FactAttribute>() is not null))
            .Where(type => type.GetCustomAttribute<CollectionAttribute>() is null)
            .Select(type => type.FullName)
            .ToArray();

        Assert.True(unplaced.Length == 0, "Name a collection (GameCollection.Name when the class starts the game here): " + string.Join(", ", unplaced));
    }
}
