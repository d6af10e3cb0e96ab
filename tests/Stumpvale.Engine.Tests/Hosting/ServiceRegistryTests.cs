/*
 * Checks that disposing a ServiceRegistry disposes what was passed to Own, in reverse order, and
 * leaves alone what was only registered.
 */
namespace Stumpvale.Engine.Tests.Hosting;

public sealed class ServiceRegistryTests
{
    private sealed class Ending(string name, List<string> ended) : IDisposable
    {
        public void Dispose() => ended.Add(name);
    }

    [Fact]
    public void Ending_the_registry_ends_the_services_it_owns_last_first_and_once_and_leaves_the_rest()
    {
        var ended = new List<string>();
        var registry = new ServiceRegistry();
        var first = new Ending("first", ended);
        var second = new Ending("second", ended);
        registry.Register(first);
        registry.Own(first);
        registry.Own(second);
        // Owning it again must neither dispose it twice nor move it: "first" still ends after
        // "second".
        registry.Own(first);
        registry.Register(new Ending("only registered", ended));

        registry.Dispose();
        registry.Dispose();

        Assert.Equal(["second", "first"], ended);
    }
}
