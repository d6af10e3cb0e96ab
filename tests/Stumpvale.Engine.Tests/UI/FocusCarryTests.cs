/*
 * Checks when the keyboard focus moves to another button without a key press. OfferUnderOverlay
 * builds a world with an Offer button and a hidden overlay on a higher canvas; a test presses Tab
 * to focus Offer, switches the overlay on, steps frames and looks at Ui.Focused. The last test has
 * no overlay and expects the focus to stay.
 */
using System.Numerics;

namespace Stumpvale.Engine.Tests.UI;

/// <summary>A shown keyboard focus goes along onto what opens over its button, such as an overlay with a close button.</summary>
public class FocusCarryTests
{
    [Fact]
    public void An_overlay_opening_over_the_focused_button_takes_the_focus_onto_its_own_button()
    {
        var clicks = new List<string>();
        // Close is centred 200 units across and 200 up from Offer, so the focus has to travel to
        // it.
        using var scene = OfferUnderOverlay(offerAt: new Vector2(0f, 300f), closeAt: new Vector2(200f, 500f), clicks);
        var driver = scene.Driver;
        driver.TapKey(Key.Tab);
        Assert.Equal("Offer", driver.World.Ui.Focused?.GameObject.Name);

        scene.Overlay.SetActive(true);
        driver.StepFrames(2);

        Assert.Same(scene.Close, driver.World.Ui.Focused);
        Assert.True(driver.World.Ui.ShowFocus);
        // Enter must act on the new focus; Offer in the list would mean the covered button still
        // took the key.
        driver.TapKey(Key.Enter);
        Assert.Equal(["Close"], clicks);
    }

    [Fact]
    public void A_button_of_the_overlay_right_over_the_focused_one_takes_the_focus()
    {
        // Close's centre is just 20 right of Offer's and 10 below it, the case where the button
        // itself lies over the old focus.
        using var scene = OfferUnderOverlay(offerAt: new Vector2(200f, 500f), closeAt: new Vector2(220f, 490f), []);
        scene.Driver.TapKey(Key.Tab);
        scene.Overlay.SetActive(true);
        scene.Driver.StepFrames(2);

        Assert.Same(scene.Close, scene.Driver.World.Ui.Focused);
    }

    [Fact]
    public void A_focus_nothing_covers_stays_where_it_is()
    {
        var clicks = new List<string>();
        using var driver = TestWorld.Start(world =>
        {
            var (root, _) = TestButtons.Canvas(world);
            TestButtons.Make(world, root, "First", new Vector2(0f, 300f), clicks);
            TestButtons.Make(world, root, "Second", new Vector2(0f, -300f), clicks);
        });
        driver.TapKey(Key.Tab);
        driver.StepFrames(5);

        Assert.Equal("First", driver.World.Ui.Focused?.GameObject.Name);
    }

    /// <summary>An "Offer" button, and above it an inactive full-canvas overlay with its own "Close" button.</summary>
    private static OverlayScene OfferUnderOverlay(Vector2 offerAt, Vector2 closeAt, List<string> clicks)
    {
        GameObject overlay = null!;
        Button close = null!;
        // Start runs this callback before it returns, so overlay and close are set by the time the
        // record is built from them.
        var driver = TestWorld.Start(world =>
        {
            var (root, _) = TestButtons.Canvas(world);
            TestButtons.Make(world, root, "Offer", offerAt, clicks);
            var (top, canvas) = TestButtons.Canvas(world);
            canvas.SortOrder = 10;
            // Starts inactive so that Tab finds Offer first; the tests switch it on afterwards.
            overlay = world.CreateObject("Overlay", top, active: false);
            overlay.Rect.Size = UiSystem.CanvasSize;
            overlay.AddComponent<Image>().RaycastTarget = true;
            close = TestButtons.Make(world, overlay, "Close", closeAt, clicks);
        });
        return new OverlayScene(driver, overlay, close);
    }

    /// <summary>
    /// Owns the driver, so one using on the scene also disposes the world's driver.
    /// </summary>
    private sealed record OverlayScene(GameDriver Driver, GameObject Overlay, Button Close) : IDisposable
    {
        public void Dispose() => Driver.Dispose();
    }
}
