/*
 * Tells a pointer that moves onto a button from a button that moves under a pointer: the first
 * hides the focus, the second leaves it shown. Start builds First, which Tab reaches, and Sliding,
 * which each test brings together with the pointer in its own way.
 */
using System.Numerics;

namespace Stumpvale.Engine.Tests.UI;

/// <summary>The keyboard focus stays shown until the mouse itself moves onto a button.</summary>
public class FocusTests
{
    private static readonly Vector2 Resting = new(360f, 400f);

    private sealed class Screen
    {
        public Button First = null!;
        public Button Sliding = null!;
        public List<string> Clicks = [];
    }

    private static GameDriver Start(Screen screen) => TestWorld.Start(world =>
    {
        var (root, _) = TestButtons.Canvas(world);
        screen.First = TestButtons.Make(world, root, "First", new Vector2(0f, 500f), screen.Clicks);
        screen.Sliding = TestButtons.Make(world, root, "Sliding", new Vector2(300f, -240f), screen.Clicks);
    });

    [Fact]
    public void A_button_sliding_under_a_resting_pointer_leaves_the_focus_shown()
    {
        var screen = new Screen();
        using var driver = Start(screen);
        driver.World.Input.MovePointer(Resting);
        driver.StepFrames();
        driver.TapKey(Key.Tab);
        Assert.Same(screen.First, driver.World.Ui.Focused);

        // Anchored positions count from the canvas centre, so (360, 400) - (360, 640) = (0, -240)
        // puts the button right under the pointer.
        screen.Sliding.Rect.AnchoredPosition = Resting - UiSystem.CanvasSize / 2f;
        driver.StepFrames(3);
        // Makes sure the button did arrive under the pointer; without that, a focus still shown
        // would prove nothing.
        Assert.Same(screen.Sliding, driver.World.Ui.ButtonAt(Resting));
        Assert.True(driver.World.Ui.ShowFocus);

        driver.TapKey(Key.Enter);
        Assert.Equal(["First"], screen.Clicks);
    }

    [Fact]
    public void Moving_the_mouse_onto_a_button_hides_the_focus()
    {
        var screen = new Screen();
        using var driver = Start(screen);
        driver.TapKey(Key.Tab);
        Assert.True(driver.World.Ui.ShowFocus);

        driver.World.Input.MovePointer(screen.Sliding.Rect.WorldCenter);
        driver.StepFrames();

        Assert.False(driver.World.Ui.ShowFocus);
        // Once hidden, the focus no longer takes Enter, so neither button is pressed.
        driver.TapKey(Key.Enter);
        Assert.Empty(screen.Clicks);
    }
}
