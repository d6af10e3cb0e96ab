/*
 * Shows what subscribers can expect when a static event is raised, using plain handlers and
 * components that subscribe in Activated and unsubscribe in Deactivated.
 */
namespace Stumpvale.Engine.Tests.Events;

/// <summary>Game events are static C# events; these pin the semantics the game relies on.</summary>
public class EventSemanticsTests
{
    /// <summary>
    /// Static, so a handler left behind would leak into the next test; each test ends with its
    /// handlers removed.
    /// </summary>
    private static event Action? Raised;

    private sealed class Listener : Component
    {
        public int Calls;
        public Listener? ToDeactivate;

        public void Handle()
        {
            Calls++;
            // Runs in the middle of a raise, and makes the other listener unsubscribe while the
            // call list is still being worked through.
            ToDeactivate?.GameObject.SetActive(false);
        }

        protected internal override void Activated() => Raised += Handle;
        protected internal override void Deactivated() => Raised -= Handle;
    }

    private static void Raise() => Raised?.Invoke();

    [Fact]
    public void A_raise_works_on_the_list_as_it_was_when_it_began()
    {
        Listener? first = null, second = null;
        using var driver = TestWorld.Start(world =>
        {
            first = world.CreateObject("First").AddComponent<Listener>();
            second = world.CreateObject("Second").AddComponent<Listener>();
        });
        first!.ToDeactivate = second;

        Raise();
        // Delegate lists are immutable, so the running raise still reaches the second listener;
        // only the next one skips it.
        Assert.Equal(1, second!.Calls);

        Raise();
        Assert.Equal(1, second.Calls);
        Assert.Equal(2, first.Calls);
        first.GameObject.SetActive(false);
    }

    [Fact]
    public void Duplicates_are_called_per_subscription_and_removal_takes_the_last_equal_entry()
    {
        var calls = new List<string>();
        void A() => calls.Add("a");
        void B() => calls.Add("b");
        Raised += A;
        Raised += B;
        Raised += A;
        Raise();
        // The list is a, b, a. Removing the last a leaves a, b, so the second raise adds "a", "b".
        Raised -= A;
        Raise();
        Raised -= A;
        Raised -= B;

        Assert.Equal(["a", "b", "a", "a", "b"], calls);
        Assert.Null(Raised);
    }

    [Fact]
    public void A_component_turned_off_and_on_and_off_leaves_no_entry_behind()
    {
        Listener? listener = null;
        using var driver = TestWorld.Start(world => listener = world.CreateObject("L").AddComponent<Listener>());
        listener!.GameObject.SetActive(false);
        listener.GameObject.SetActive(true);
        listener.GameObject.SetActive(false);

        Assert.Null(Raised);
    }
}
