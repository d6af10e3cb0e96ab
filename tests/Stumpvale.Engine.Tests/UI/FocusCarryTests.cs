using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Engine.Tests.UI;

/// <summary>A shown keyboard focus goes along onto what opens over its button, such as an overlay with a close button.</summary>
public class FocusCarryTests
{
    [Fact]
    public void An_overlay_opening_over_the_focused_button_takes_the_focus_onto_its_own_button()
    {
        var clicks = new List<string>();
        GameObject overlay = null!;
        Button close = null!;
        using var driver = TestWorld.Start(world =>
        {
            var (root, _) = TestButtons.Canvas(world);
            TestButtons.Make(world, root, "Offer", new Vector2(0f, 300f), clicks);
            var (top, canvas) = TestButtons.Canvas(world);
            canvas.SortOrder = 10;
            overlay = world.CreateObject("Overlay", top, active: false);
            overlay.Rect.Size = UiSystem.CanvasSize;
            overlay.AddComponent<Image>().RaycastTarget = true;
            close = TestButtons.Make(world, overlay, "Close", new Vector2(200f, 500f), clicks);
        });
        driver.TapKey(Key.Tab);
        Assert.Equal("Offer", driver.World.Ui.Focused?.GameObject.Name);

        overlay.SetActive(true);
        driver.StepFrames(2);

        Assert.Same(close, driver.World.Ui.Focused);
        Assert.True(driver.World.Ui.ShowFocus);
        driver.TapKey(Key.Enter);
        Assert.Equal(["Close"], clicks);
    }

    [Fact]
    public void A_button_of_the_overlay_right_over_the_focused_one_takes_the_focus()
    {
        var clicks = new List<string>();
        GameObject overlay = null!;
        Button close = null!;
        using var driver = TestWorld.Start(world =>
        {
            var (root, _) = TestButtons.Canvas(world);
            TestButtons.Make(world, root, "Offer", new Vector2(200f, 500f), clicks);
            var (top, canvas) = TestButtons.Canvas(world);
            canvas.SortOrder = 10;
            overlay = world.CreateObject("Overlay", top, active: false);
            overlay.Rect.Size = UiSystem.CanvasSize;
            overlay.AddComponent<Image>().RaycastTarget = true;
            close = TestButtons.Make(world, overlay, "Close", new Vector2(220f, 490f), clicks);
        });
        driver.TapKey(Key.Tab);
        overlay.SetActive(true);
        driver.StepFrames(2);

        Assert.Same(close, driver.World.Ui.Focused);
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
}
