/*
 * Checks the order in which components are created, activated, started and given frames.
 * TestWorld.Start builds a scene from a callback and returns a driver that steps frames by hand,
 * and Recorder components write each step into a journal that the tests compare as a whole.
 * Because the lists are compared exactly, an additional, missing or swapped step fails the test.
 */
namespace Stumpvale.Engine.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void Scene_load_creates_and_activates_every_active_component_before_any_first_frame_step()
    {
        var journal = new List<string>();
        using var driver = TestWorld.Start(world =>
        {
            // The journal is attached only after AddComponent returns, yet "a:created" is in it,
            // so creation must not run inside AddComponent.
            var a = world.CreateObject("A").AddComponent<Recorder>();
            a.Journal = journal; a.Tag = "a";
            var b = world.CreateObject("B").AddComponent<Recorder>();
            b.Journal = journal; b.Tag = "b";
        });

        Assert.Equal(["a:created", "a:activated", "b:created", "b:activated"], journal);
        driver.StepFrames();
        // Creation and activation go in pairs, component by component, while both first-frame
        // steps come before either frame step.
        Assert.Equal(["a:created", "a:activated", "b:created", "b:activated",
            "a:first-frame", "b:first-frame", "a:frame", "b:frame"], journal);
    }

    [Fact]
    public void A_component_on_an_inactive_object_is_created_on_its_first_activation_and_starts_after_a_call_in_that_frame()
    {
        var journal = new List<string>();
        Recorder? late = null;
        using var driver = TestWorld.Start(world =>
        {
            var holder = world.CreateObject("Holder", active: false);
            late = holder.AddComponent<Recorder>();
            late.Journal = journal; late.Tag = "late";
        });
        driver.StepFrames(2);
        // An inactive object holds its component back completely: even the created step has not
        // run.
        Assert.Empty(journal);

        late!.GameObject.SetActive(true);
        // The call falls between activation and the next frame, so a component can be used before
        // its first-frame step has run.
        late.Call("called");
        driver.StepFrames();

        Assert.Equal(["late:created", "late:activated", "late:called", "late:first-frame", "late:frame"], journal);
    }

    [Fact]
    public void Activation_follows_the_hierarchy_and_a_deactivated_component_gets_no_frames()
    {
        var journal = new List<string>();
        GameObject? parent = null;
        using var driver = TestWorld.Start(world =>
        {
            parent = world.CreateObject("Parent");
            var child = world.CreateObject("Child", parent).AddComponent<Recorder>();
            child.Journal = journal; child.Tag = "child";
        });
        driver.StepFrames();
        // Drops the start-up entries, so that the list below shows only what switching the parent
        // causes.
        journal.Clear();

        parent!.SetActive(false);
        driver.StepFrames(3);
        parent.SetActive(true);
        driver.StepFrames();

        // The three frames while inactive leave no entry, and coming back repeats neither the
        // created nor the first-frame step. Only the parent was switched; the child follows it.
        Assert.Equal(["child:deactivated", "child:activated", "child:frame"], journal);
        Assert.True(parent.Find("Child")!.ActiveInHierarchy);
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_with_its_object_and_the_others_still_run()
    {
        var journal = new List<string>();
        using var driver = TestWorld.Start(world =>
        {
            // Added before the recorder, so its exception comes first and would cost "after" its
            // frames if it stopped the loop.
            world.CreateObject("Faulty").AddComponent<Thrower>();
            var after = world.CreateObject("After").AddComponent<Recorder>();
            after.Journal = journal; after.Tag = "after";
        });
        driver.StepFrames(2);

        Assert.Equal(2, journal.Count(line => line == "after:frame"));
        // The warning has to name the component type, the object and the step that threw.
        Assert.Contains(driver.LogEntries, e => e.Level == LogLevel.Warning && e.Message.Contains("Thrower on 'Faulty'") && e.Message.Contains("EveryFrame"));
    }

    [Fact]
    public void Destroying_an_object_deactivates_its_components_and_removes_it_from_the_tree()
    {
        var journal = new List<string>();
        GameObject? doomed = null;
        using var driver = TestWorld.Start(world =>
        {
            doomed = world.CreateObject("Doomed");
            var recorder = doomed.AddComponent<Recorder>();
            recorder.Journal = journal; recorder.Tag = "doomed";
        });
        driver.StepFrames();
        journal.Clear();

        doomed!.Destroy();
        // The destroyed object gets this frame's chance to run, and the journal shows that it does
        // not take part.
        driver.StepFrames();

        Assert.Equal(["doomed:deactivated"], journal);
        Assert.Null(driver.World.FindObject("Doomed"));
    }

    private sealed class Thrower : Component
    {
        /// <summary>
        /// Throws on each frame, so the recorder has to survive it repeatedly, not just once.
        /// </summary>
        protected internal override void EveryFrame() => throw new InvalidOperationException("boom");
    }
}
