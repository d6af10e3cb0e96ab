/*
 * Drives pointer and keyboard input through a test world and checks which button, if any, receives
 * the click. Start fills a Screen with two buttons and a panel laid over one of them; a clicked
 * button's name lands in Screen.Clicks, so that list tells what was pressed and how often. The
 * last test builds its own world and checks the order in which a LayoutGroup places children.
 */
using System.Numerics;

namespace Stumpvale.Engine.Tests.UI;

public class ClickRoutingTests
{
    private static readonly string[] ListItems = ["First", "Second", "Third"];

    private sealed class Screen
    {
        public Button Back = null!;
        public Button Covered = null!;
        public GameObject Overlay = null!;
        public Canvas Canvas = null!;
        public List<string> Clicks = [];
    }

    /// <summary>
    /// Creation order matters: Overlay is added last under the same root and so lies above both
    /// buttons. Its 400 × 400 square is centred, hiding Covered in the middle but not Back, 500
    /// units up.
    /// </summary>
    private static GameDriver Start(Screen screen) => TestWorld.Start(world =>
    {
        var (root, canvas) = TestButtons.Canvas(world);
        screen.Canvas = canvas;
        screen.Back = TestButtons.Make(world, root, "Back", new Vector2(0f, 500f), screen.Clicks);
        screen.Covered = TestButtons.Make(world, root, "Covered", Vector2.Zero, screen.Clicks);
        screen.Overlay = world.CreateObject("Overlay", root);
        screen.Overlay.Rect.Size = new Vector2(400f, 400f);
        screen.Overlay.AddComponent<Image>();
    });

    [Fact]
    public void A_click_reaches_the_topmost_button_and_a_panel_blocks_what_lies_beneath()
    {
        var screen = new Screen();
        using var driver = Start(screen);

        driver.Click(screen.Back);
        var refused = Assert.Throws<ClickRefusedException>(() => driver.Click(screen.Covered));
        // Click examines its target and throws, while ClickAt just clicks a point, here the middle
        // of the 720 × 1280 canvas, where the panel swallows it.
        driver.ClickAt(new Vector2(360f, 640f));

        Assert.Equal(["Back"], screen.Clicks);
        Assert.Contains("covered by 'Canvas/Overlay'", refused.Message);
    }

    [Theory]
    [InlineData("inactive", "is not active")]
    [InlineData("not interactable", "is not interactable")]
    [InlineData("canvas off", "is not drawn")]
    [InlineData("off screen", "is off screen")]
    public void The_driver_refuses_a_click_a_player_could_not_make_and_says_why(string situation, string reason)
    {
        var screen = new Screen();
        using var driver = Start(screen);
        switch (situation)
        {
            case "inactive": screen.Back.GameObject.SetActive(false); break;
            case "not interactable": screen.Back.Interactable = false; break;
            case "canvas off": screen.Canvas.Enabled = false; break;
            // Takes the button's centre to x = 360 - 1280 = -920, far outside the 720 wide canvas.
            case "off screen": screen.Back.Rect.AnchoredPosition = new Vector2(-1280f, 0f); break;
        }

        Assert.False(driver.TryClick(screen.Back, out var why));
        Assert.Contains(reason, why);
        Assert.Empty(screen.Clicks);
    }

    [Fact]
    public void A_press_and_release_on_different_buttons_clicks_neither()
    {
        var screen = new Screen();
        using var driver = Start(screen);
        // With the panel away, it cannot be the reason that no click arrives.
        screen.Overlay.SetActive(false);
        driver.StepFrames();
        var input = driver.World.Input;

        input.MovePointer(screen.Back.Rect.WorldCenter);
        input.PressPointer();
        // Stepping here lets the press take hold on Back before the pointer moves away.
        driver.StepFrames();
        input.MovePointer(screen.Covered.Rect.WorldCenter);
        input.ReleasePointer();
        driver.StepFrames();

        Assert.Empty(screen.Clicks);
    }

    [Fact]
    public void Tab_moves_a_visible_focus_and_Enter_presses_the_focused_button()
    {
        var screen = new Screen();
        using var driver = Start(screen);

        driver.TapKey(Key.Tab);
        Assert.Same(screen.Back, driver.World.Ui.Focused);
        Assert.Equal(ButtonState.Hover, screen.Back.State);
        driver.TapKey(Key.Enter);

        Assert.Equal(["Back"], screen.Clicks);
    }

    [Fact]
    public void A_layout_places_children_in_child_order_from_the_top()
    {
        GameObject? list = null;
        using var driver = TestWorld.Start(world =>
        {
            list = world.CreateObject("List");
            list.Rect.Size = new Vector2(400f, 400f);
            var layout = list.AddComponent<LayoutGroup>();
            layout.Spacing = 10f;
            layout.CellSize = new Vector2(300f, 50f);
            foreach (var name in ListItems) world.CreateObject(name, list);
        });
        driver.StepFrames();

        var ys = list!.Children.Select(c => c.Rect.AnchoredPosition.Y).ToArray();
        // Three cells of 50 and two gaps of 10 make 170, centred in the box: the first centre is
        // 85 - 25 = 60, and each next one lies 60 lower.
        Assert.Equal([60f, 0f, -60f], ys);
        // Setting the same parent again moves the child to the end of the list, so First drops
        // from the top slot to the bottom one.
        list.Children[0].SetParent(list);
        driver.StepFrames();
        Assert.Equal("First", list.Children[2].Name);
        Assert.Equal(-60f, list.Children[2].Rect.AnchoredPosition.Y);
    }
}
