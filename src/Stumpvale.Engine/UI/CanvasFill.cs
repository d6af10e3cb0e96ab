using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// Makes its object exactly as large as the canvas, whatever the window's shape: a root surface, a full-canvas panel,
/// a backdrop. A layer directly on a <see cref="SlideStage"/> undoes the stage's scale, so its widgets keep their size.
/// </summary>
public sealed class CanvasFill : ShapeArrangement
{
    protected override void Arrange(CanvasShape shape)
    {
        Rect.Size = shape.Size;
        var onStage = GameObject.Parent?.GetComponent<SlideStage>() is not null;
        var scale = onStage ? 1f / SlideStage.ScaleFor(shape) : 1f;
        Rect.LocalScale = new Vector2(scale, scale);
    }
}
