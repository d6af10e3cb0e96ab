using System.Numerics;

namespace Stumpvale.Engine.Tests.UI;

/// <summary>The canvas a window gets, from 9:21 to beyond 21:9: its size, where the bars go, and how the pointer maps.</summary>
public class CanvasShapeTests
{
    [Theory]
    [InlineData(540, 1260, 720f, 0.75f, 0f, 150f, false)]      // 9:21, narrower than the reference: bars above and below
    [InlineData(540, 960, 720f, 0.75f, 0f, 0f, false)]         // 9:16, the default window: the reference canvas exactly
    [InlineData(360, 640, 720f, 0.5f, 0f, 0f, false)]
    [InlineData(768, 1024, 960f, 0.8f, 0f, 0f, false)]         // 3:4: still portrait, but no bars beside it
    [InlineData(1000, 1000, 1280f, 0.78125f, 0f, 0f, true)]    // square takes the landscape arrangement
    [InlineData(1024, 768, 1706.6666f, 0.6f, 0f, 0f, true)]    // 4:3
    [InlineData(1280, 720, 2275.5555f, 0.5625f, 0f, 0f, true)] // 16:9
    [InlineData(1920, 1080, 2275.5555f, 0.84375f, 0f, 0f, true)]
    [InlineData(2520, 1080, 2986.6667f, 0.84375f, 0f, 0f, true)] // 21:9, the widest canvas
    [InlineData(3840, 1080, 2986.6667f, 0.84375f, 660f, 0f, true)] // 32:9: bars beside the widest canvas
    public void A_window_gets_a_canvas_of_the_reference_height_as_wide_as_its_shape_allows(
        int width, int height, float canvasWidth, float scale, float offsetX, float offsetY, bool landscape)
    {
        var shape = CanvasShape.ForWindow(width, height);
        var box = Letterbox.ForWindow(width, height);

        Assert.Equal(1280f, shape.Size.Y);
        Assert.Equal(canvasWidth, shape.Size.X, 2);
        Assert.Equal(landscape, shape.IsLandscape);
        Assert.Equal(shape.Size, box.Canvas);
        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        // What the bars leave is the canvas: it never reaches past the window and the bars split the rest evenly.
        Assert.True(box.Size.X <= width + 0.01f && box.Size.Y <= height + 0.01f);
        Assert.True(MathF.Abs(width - box.Size.X - 2f * offsetX) <= 1f);
        Assert.True(MathF.Abs(height - box.Size.Y - 2f * offsetY) <= 1f);
    }

    [Theory]
    [InlineData(1920, 1080, 960f, 540f)]   // the window's centre is the canvas's centre
    [InlineData(1920, 1080, 0f, 1080f)]    // its lower left corner is the canvas's origin
    [InlineData(1920, 1080, 1919f, 1f)]
    [InlineData(768, 1024, 384f, 512f)]
    [InlineData(3840, 1080, 1920f, 540f)]
    [InlineData(540, 1260, 270f, 630f)]
    public void The_pointer_maps_onto_the_shaped_canvas_and_back(int width, int height, float windowX, float windowY)
    {
        var box = Letterbox.ForWindow(width, height);
        var canvas = box.WindowToCanvas(new Vector2(windowX, windowY));

        var expected = new Vector2((windowX - box.Offset.X) / box.Scale, box.Canvas.Y - (windowY - box.Offset.Y) / box.Scale);
        Assert.Equal(expected.X, canvas.X, 2);
        Assert.Equal(expected.Y, canvas.Y, 2);
        Assert.InRange(canvas.X, -0.01f, box.Canvas.X + 0.01f);
        Assert.InRange(canvas.Y, -0.01f, box.Canvas.Y + 0.01f);
        var back = box.CanvasToWindow(canvas);
        Assert.Equal(windowX, back.X, 2);
        Assert.Equal(windowY, back.Y, 2);
    }

    [Theory]
    [InlineData(3840, 1080, 659f, 540f, false)]   // the left bar beside a 21:9 canvas
    [InlineData(3840, 1080, 660f, 540f, true)]
    [InlineData(3840, 1080, 3179f, 540f, true)]
    [InlineData(3840, 1080, 3181f, 540f, false)]  // the right bar
    [InlineData(1920, 1080, 0f, 0f, true)]        // 16:9 has no bars at all
    [InlineData(1920, 1080, 1919.5f, 1079.5f, true)]
    [InlineData(540, 1260, 270f, 149f, false)]    // the bar above a 9:21 canvas
    [InlineData(540, 1260, 270f, 1111f, false)]   // the bar below
    public void Only_points_on_the_canvas_are_covered(int width, int height, float x, float y, bool covered)
    {
        Assert.Equal(covered, Letterbox.ForWindow(width, height).CoversWindowPoint(new Vector2(x, y)));
    }

    [Fact]
    public void A_minimised_window_still_gets_a_usable_canvas()
    {
        var box = Letterbox.ForWindow(0, 0);

        Assert.True(box.Scale > 0f);
        Assert.Equal(UiSystem.CanvasSize.Y, box.Canvas.Y);
    }
}
