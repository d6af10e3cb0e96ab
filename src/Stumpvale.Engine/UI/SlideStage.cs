using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// The root the sliding screens move on. Their places are fixed in stage units: shown at x 0, waiting at x ±1280 or
/// y −1280. On a canvas wider than 1280 units the stage is scaled up by the canvas width over 1280, so a screen
/// waiting at ±1280 lies just beyond the canvas's edge and never shows; each full-canvas layer on it
/// (<see cref="CanvasFill"/>) undoes that scale, so the screens themselves keep their size.
/// </summary>
public sealed class SlideStage : ShapeArrangement
{
    /// <summary>
    /// The off-screen offset the screens slide by, in stage units: as far as the canvas is high, so that it clears a
    /// canvas up to a square's width unscaled.
    /// </summary>
    public const float SlideReach = UiSystem.CanvasHeight;

    /// <summary>How much the stage is scaled up on a canvas of <paramref name="shape"/>: 1 up to a width of 1280.</summary>
    public static float ScaleFor(CanvasShape shape) => MathF.Max(1f, shape.Size.X / SlideReach);

    protected override void Arrange(CanvasShape shape)
    {
        var scale = ScaleFor(shape);
        // In its own units the stage is exactly the slide reach wide once it is scaled, so a waiting screen's edge meets the canvas's edge.
        Rect.Size = new Vector2(scale > 1f ? SlideReach : shape.Size.X, shape.Size.Y / scale);
        Rect.LocalScale = new Vector2(scale, scale);
    }
}
