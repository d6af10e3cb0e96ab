/*
 * Checks that Scenes.Load takes effect only when a frame is stepped, and that an unregistered name
 * leaves the scene as it is. Scenes are registered in the second callback of TestWorld.Start, and
 * recorders with a common journal show the order of events around the switch.
 */
using Stumpvale.Engine.Tests.Objects;

namespace Stumpvale.Engine.Tests.Scenes;

public class SceneLoadTests
{
    [Fact]
    public void A_load_replaces_the_scene_at_the_end_of_the_frame_and_persistent_objects_stay_untouched()
    {
        var journal = new List<string>();
        using var driver = TestWorld.Start(
            world =>
            {
                var keeper = world.CreateObject("Keeper");
                var recorder = keeper.AddComponent<Recorder>();
                recorder.Journal = journal; recorder.Tag = "keeper";
                keeper.KeepAcrossLoads();
                world.CreateObject("Old");
            },
            world => world.Scenes.Register("Next", w =>
            {
                var fresh = w.CreateObject("New").AddComponent<Recorder>();
                fresh.Journal = journal; fresh.Tag = "new";
            }));
        // Uses up the keeper's start-up callbacks, so that after the clear it adds nothing but its
        // plain frame entry.
        driver.StepFrames();
        journal.Clear();

        driver.World.Scenes.Load("Next");
        Assert.NotNull(driver.World.FindObject("Old"));
        driver.StepFrames();

        Assert.Null(driver.World.FindObject("Old"));
        Assert.NotNull(driver.World.FindObject("New"));
        Assert.Equal("Next", driver.World.Scenes.CurrentScene);
        // The keeper's frame comes before the new scene's creation, and "new" has no first frame
        // yet, so the switch happens after the frame's updates.
        Assert.Equal(["keeper:frame", "new:created", "new:activated"], journal);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_a_warning()
    {
        using var driver = TestWorld.Start(world => world.CreateObject("Stays"));
        driver.World.Scenes.Load("Nowhere");
        driver.StepFrames();

        Assert.NotNull(driver.World.FindObject("Stays"));
        Assert.Contains(driver.LogEntries, e => e.Level == LogLevel.Warning && e.Message.Contains("Nowhere"));
    }
}
