/*
 * Builds one scene, a stage with a shown screen and three waiting 1280 units to the right, left
 * and below, and reads its rects after the window changes shape. BuildStage makes the scene and
 * Screen makes each of its four screens; each test starts its own world from it on the headless
 * driver. Local positions must stay the fixed numbers, while world positions must follow the
 * canvas. The order matters: resize first, then read the canvas size and the rects.
 */
using System.Numerics;

namespace Stumpvale.Engine.Tests.UI;

/// <summary>
/// Screens slide on a stage by fixed offsets in every window shape: shown at local x 0 they cover the canvas exactly,
/// waiting at ±1280 or −1280 below they lie wholly beyond it, and a window that changes shape rearranges them in place.
/// </summary>
public class SlideStageTests
{
    /// <summary>
    /// Runs from tall portrait (540 × 1260, about 0.43 wide to 1 high) through the square to very
    /// wide (3840 × 1080, about 3.56), so that neither axis alone decides the result.
    /// </summary>
    public static TheoryData<int, int> Windows => new()
    {
        { 540, 1260 }, { 540, 960 }, { 768, 1024 }, { 1000, 1000 }, { 1024, 768 }, { 1280, 720 }, { 1920, 1080 }, { 2520, 1080 }, { 3840, 1080 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_shown_screen_covers_the_canvas_and_a_waiting_one_lies_wholly_beyond_it(int width, int height)
    {
        using var game = TestWorld.Start(BuildStage);
        game.ResizeWindow(width, height);
        var canvas = game.Window.Size;

        var shown = game.Object("Stage/Shown").Rect;
        // Compared exactly, because the local offset is a fixed number; the world values pass
        // through the stage's layout and are compared to two decimals.
        Assert.Equal(0f, shown.LocalPosition.X);
        Assert.Equal(0f, shown.WorldMin.X, 2);
        Assert.Equal(0f, shown.WorldMin.Y, 2);
        Assert.Equal(canvas.X, shown.WorldSize.X, 2);
        Assert.Equal(canvas.Y, shown.WorldSize.Y, 2);
        // Widgets on a screen keep their own size whatever the stage's scale.
        Assert.Equal(200f, game.Object("Stage/Shown/Button").Rect.WorldSize.X, 3);

        var right = game.Object("Stage/Right").Rect;
        var left = game.Object("Stage/Left").Rect;
        var below = game.Object("Stage/Below").Rect;
        Assert.Equal(1280f, right.LocalPosition.X);
        Assert.Equal(-1280f, left.LocalPosition.X);
        // A waiting screen may touch the canvas edge but not cross it; the 0.01 only absorbs float
        // rounding.
        Assert.True(right.WorldMin.X >= canvas.X - 0.01f, $"the screen waiting right starts at {right.WorldMin.X} on a canvas {canvas.X} wide");
        Assert.True(left.WorldMin.X + left.WorldSize.X <= 0.01f, $"the screen waiting left ends at {left.WorldMin.X + left.WorldSize.X}");
        // World y grows upwards, so the top edge of the screen below is its minimum plus its
        // height, and that must not rise above 0.
        Assert.True(below.WorldMin.Y + below.WorldSize.Y <= 0.01f, $"the screen waiting below ends at {below.WorldMin.Y + below.WorldSize.Y}");
        // Probes half a unit inside two opposite corners: a gap at the edge or a waiting screen
        // reaching in would give another name or none.
        Assert.Equal("Shown", game.World.Ui.HitTest(new Vector2(canvas.X - 0.5f, canvas.Y - 0.5f))?.Name);
        Assert.Equal("Shown", game.World.Ui.HitTest(new Vector2(0.5f, 0.5f))?.Name);
    }

    [Fact]
    public void A_screen_slides_in_on_a_wide_canvas_and_lands_exactly_on_zero()
    {
        using var game = TestWorld.Start(BuildStage);
        game.ResizeWindow(1920, 1080);
        var right = game.Object("Stage/Right").Rect;

        var tween = game.World.Tweens.MoveAnchored(right, Vector2.Zero, 0.3f);
        game.StepSeconds(0.3f);
        // Steps once more in case the frame times added up to slightly less than 0.3 s.
        game.StepFrames();

        Assert.True(tween.IsComplete);
        // Exact on purpose: the tween has to end on the target itself, not on the last
        // interpolated value near it.
        Assert.Equal(Vector2.Zero, right.AnchoredPosition);
        Assert.Equal(0f, right.WorldMin.X, 2);
    }

    [Fact]
    public void Resizing_the_window_rearranges_the_widgets_and_keeps_what_the_screens_hold()
    {
        using var game = TestWorld.Start(BuildStage);
        var button = game.Object("Stage/Shown/Button");
        var label = game.Component<Label>("Stage/Shown/Button");
        label.Text = "typed by the player";
        Assert.Equal(new Vector2(0f, -100f), button.Rect.AnchoredPosition);

        // Landscape swaps in the button's other placement: offset, size and anchor all change
        // together.
        game.ResizeWindow(1280, 720);
        Assert.Equal(new Vector2(400f, 0f), button.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(200f, 120f), button.Rect.Size);
        Assert.Equal(new Vector2(0.75f, 0.5f), button.Rect.Anchor);
        // The centre is the anchor's share of the canvas width plus the offset, here three
        // quarters of the width plus 400.
        Assert.Equal(game.Window.Size.X * 0.75f + 400f, button.Rect.WorldCenter.X, 2);

        // Going back must restore the rect's first values, although BuildStage hands
        // ShapedPlacement only the landscape ones.
        game.ResizeWindow(540, 960);
        Assert.Equal(new Vector2(0f, -100f), button.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(200f, 80f), button.Rect.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), button.Rect.Anchor);
        // Read through the reference taken before both resizes, so the text has to survive on the
        // same component.
        Assert.Equal("typed by the player", label.Text);
        Assert.Equal(1280f, game.Object("Stage/Right").Rect.LocalPosition.X);
    }

    [Fact]
    public void The_headless_driver_plays_the_portrait_canvas_unless_given_a_window()
    {
        using var portrait = TestWorld.Start(BuildStage);
        Assert.Equal(UiSystem.CanvasSize, portrait.World.Ui.Shape.Size);
        Assert.Equal(UiSystem.CanvasSize, portrait.Object("Stage").Rect.WorldSize);

        using var wide = GameDriver.Start(world => world.Scenes.Register(TestWorld.SceneName, BuildStage), TestWorld.SceneName,
            new HeadlessOptions { WindowWidth = 1280, WindowHeight = 720 });
        wide.StepFrames();
        Assert.True(wide.World.Ui.Shape.IsLandscape);
        Assert.Equal(wide.Window.Size.X, wide.Object("Stage").Rect.WorldSize.X, 2);
        // The window given at the start has to hold for the restarted run too, not fall back to
        // portrait.
        wide.Restart();
        Assert.True(wide.World.Ui.Shape.IsLandscape);
    }

    private static void BuildStage(World world)
    {
        var stage = world.CreateObject("Stage");
        stage.AddComponent<Canvas>();
        stage.AddComponent<SlideStage>();
        Screen(world, stage, "Shown", Vector2.Zero);
        Screen(world, stage, "Right", new Vector2(1280f, 0f));
        Screen(world, stage, "Left", new Vector2(-1280f, 0f));
        Screen(world, stage, "Below", new Vector2(0f, -1280f));

        // The parent is looked up by path, so the Shown screen must have been created before this.
        var button = world.CreateObject("Button", world.FindObject("Stage/Shown"));
        button.Rect.AnchoredPosition = new Vector2(0f, -100f);
        button.Rect.Size = new Vector2(200f, 80f);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        button.AddComponent<Label>();
        button.AddComponent<ShapedPlacement>().Landscape = new RectPlacement(new Vector2(400f, 0f), new Vector2(200f, 120f), new Vector2(0.75f, 0.5f));
    }

    /// <summary>
    /// Gives each screen the portrait canvas size and leaves other shapes to CanvasFill; the image
    /// is a raycast target so that hit tests can find the screen.
    /// </summary>
    private static void Screen(World world, GameObject stage, string name, Vector2 position)
    {
        var screen = world.CreateObject(name, stage);
        screen.Rect.AnchoredPosition = position;
        screen.Rect.Size = UiSystem.CanvasSize;
        screen.AddComponent<Image>().RaycastTarget = true;
        screen.AddComponent<CanvasFill>();
    }
}
