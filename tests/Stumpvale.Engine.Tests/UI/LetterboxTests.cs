using System.Numerics;

namespace Stumpvale.Engine.Tests.UI;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0.75f, 0f, 0f)]       // the default window: exact fit, no bars
    [InlineData(720, 1280, 1f, 0f, 0f)]
    [InlineData(1280, 800, 0.625f, 415f, 0f)]   // landscape: bars at the sides
    [InlineData(720, 2000, 1f, 0f, 360f)]       // tall: bars above and below
    [InlineData(1441, 1280, 1f, 360f, 0f)]      // an odd spare pixel goes to the right bar, the offset stays whole
    public void Fit_scales_uniformly_and_centres(int width, int height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(width, height, UiSystem.CanvasSize);

        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        Assert.True(box.Size.X <= width && box.Size.Y <= height);
        Assert.True(MathF.Abs(box.Size.X - width) < 0.5f || MathF.Abs(box.Size.Y - height) < 0.5f, "one side fills the window");
    }

    [Fact]
    public void A_window_of_no_size_still_gives_a_usable_scale()
    {
        var box = Letterbox.Fit(0, 0, UiSystem.CanvasSize);

        Assert.True(box.Scale > 0f);
        var back = box.WindowToCanvas(box.CanvasToWindow(new Vector2(360f, 640f)));
        Assert.Equal(360f, back.X, 2);
        Assert.Equal(640f, back.Y, 2);
    }

    [Theory]
    [InlineData(0f, 0f, 415f, 800f)]        // canvas bottom-left is the window's lower left of the canvas area
    [InlineData(720f, 1280f, 865f, 0f)]     // canvas top-right is at the top of the window
    [InlineData(360f, 640f, 640f, 400f)]    // centre to centre
    [InlineData(0f, 1280f, 415f, 0f)]
    public void Canvas_points_map_to_the_window_with_y_flipped(float canvasX, float canvasY, float windowX, float windowY)
    {
        var box = Letterbox.Fit(1280, 800, UiSystem.CanvasSize);

        var window = box.CanvasToWindow(new Vector2(canvasX, canvasY));
        Assert.Equal(windowX, window.X, 3);
        Assert.Equal(windowY, window.Y, 3);

        var canvas = box.WindowToCanvas(window);
        Assert.Equal(canvasX, canvas.X, 3);
        Assert.Equal(canvasY, canvas.Y, 3);
    }

    [Theory]
    [InlineData(100f, 400f, false)]   // left bar
    [InlineData(1000f, 400f, false)]  // right bar
    [InlineData(415f, 0f, true)]      // the canvas's top-left pixel
    [InlineData(864.9f, 799.9f, true)]
    [InlineData(865f, 400f, false)]   // first pixel of the right bar
    public void Only_points_on_the_canvas_are_covered(float x, float y, bool covered)
    {
        Assert.Equal(covered, Letterbox.Fit(1280, 800, UiSystem.CanvasSize).CoversWindowPoint(new Vector2(x, y)));
    }

    [Fact]
    public void A_canvas_rectangle_becomes_a_window_rectangle_from_its_top_left_corner()
    {
        var box = Letterbox.Fit(540, 960, UiSystem.CanvasSize);

        // A 720 × 100 strip along the bottom of the canvas.
        var (topLeft, size) = box.CanvasRectToWindow(new Vector2(0f, 0f), new Vector2(720f, 100f));

        Assert.Equal(new Vector2(0f, 885f), topLeft);
        Assert.Equal(new Vector2(540f, 75f), size);
    }
}
