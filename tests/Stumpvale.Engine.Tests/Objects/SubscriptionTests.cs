/*
 * Checks when a component's bell subscriptions come and go, by ringing Bell and reading both the
 * listener's journal and Bell.EntriesOf. Each test builds a world through TestWorld.Start, keeps
 * the listener it made there, and then switches, destroys or reloads its object. The two Rung
 * entries hold only while the object is active, whereas Counted stays from creation until
 * destruction.
 */
namespace Stumpvale.Engine.Tests.Objects;

public class SubscriptionTests
{
    [Fact]
    public void While_active_subscriptions_follow_every_activation_and_from_creation_ones_stay_while_inactive()
    {
        var journal = new List<string>();
        BellListener? listener = null;
        using var driver = TestWorld.Start(world =>
        {
            listener = world.CreateObject("Listener").AddComponent<BellListener>();
            listener.Journal = journal; listener.Tag = "l";
        });
        // Start has activated the object by now, so both kinds of subscription are in place, in
        // the order First, Second, Counted.
        var heard = listener!;
        Assert.Equal(["Rung:First", "Rung:Second", "Counted:Counted"], Bell.EntriesOf(heard));

        // Two rounds show that switching off and on neither loses nor doubles an entry: a leftover
        // from round one would show as an extra Rung in round two.
        for (var round = 0; round < 2; round++)
        {
            heard.GameObject.SetActive(false);
            Assert.Equal(["Counted:Counted"], Bell.EntriesOf(heard));
            heard.GameObject.SetActive(true);
        }
        Bell.Ring();
        Bell.Count(3);
        // While inactive the listener misses the second Ring but still hears Count(4), so the
        // journal ends with "l:counted 4" and no further "l:first".
        heard.GameObject.SetActive(false);
        Bell.Ring();
        Bell.Count(4);

        Assert.Equal(["l:activated", "l:deactivated", "l:activated", "l:deactivated", "l:activated",
            "l:first", "l:second", "l:counted 3", "l:deactivated", "l:counted 4"], journal);
    }

    [Fact]
    public void Listeners_run_in_the_order_of_their_activation_then_of_their_declaration()
    {
        var journal = new List<string>();
        BellListener? early = null, late = null;
        using var driver = TestWorld.Start(world =>
        {
            early = world.CreateObject("Early").AddComponent<BellListener>();
            early.Journal = journal; early.Tag = "early";
            late = world.CreateObject("Late").AddComponent<BellListener>();
            late.Journal = journal; late.Tag = "late";
        });
        // Switching off and on puts early's subscriptions behind late's, although early was
        // created first.
        early!.GameObject.SetActive(false);
        early.GameObject.SetActive(true);
        // Drops the activation entries, leaving just what the ring causes.
        journal.Clear();

        Bell.Ring();

        Assert.Equal(["late:first", "late:second", "early:first", "early:second"], journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_destroyed_component_lets_go_of_every_subscription_active_or_not(bool activeWhenDestroyed)
    {
        BellListener? listener = null;
        using var driver = TestWorld.Start(world => listener = world.CreateObject("Listener").AddComponent<BellListener>());
        // With true the listener holds three entries when it is destroyed, with false only
        // Counted; both must end at none, with no frame stepped in between.
        listener!.GameObject.SetActive(activeWhenDestroyed);

        listener.GameObject.Destroy();

        Assert.Empty(Bell.EntriesOf(listener));
    }

    [Fact]
    public void A_scene_load_leaves_the_subscriptions_of_the_old_scene_behind_and_keeps_those_of_persistent_objects()
    {
        BellListener? keeper = null, old = null;
        using var driver = TestWorld.Start(
            world =>
            {
                keeper = world.CreateObject("Keeper").AddComponent<BellListener>();
                keeper.GameObject.KeepAcrossLoads();
                old = world.CreateObject("Old").AddComponent<BellListener>();
            },
            world => world.Scenes.Register("Next", _ => { }));

        // The load takes effect during the stepped frame, so the entries can be checked only after
        // StepFrames.
        driver.World.Scenes.Load("Next");
        driver.StepFrames();

        Assert.Empty(Bell.EntriesOf(old!));
        Assert.Equal(["Rung:First", "Rung:Second", "Counted:Counted"], Bell.EntriesOf(keeper!));
    }

    [Fact]
    public void A_component_never_activated_has_declared_and_subscribed_nothing()
    {
        BellListener? listener = null;
        using var driver = TestWorld.Start(world =>
            listener = world.CreateObject("Asleep", active: false).AddComponent<BellListener>());

        Assert.Empty(Bell.EntriesOf(listener!));
        // The first activation brings in the Counted entry as well, which otherwise does not
        // depend on being active.
        listener!.GameObject.SetActive(true);
        Assert.Equal(["Rung:First", "Rung:Second", "Counted:Counted"], Bell.EntriesOf(listener));
    }
}
