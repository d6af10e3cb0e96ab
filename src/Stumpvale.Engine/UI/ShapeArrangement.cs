namespace Stumpvale.Engine;

/// <summary>
/// The one way a screen follows the window's shape: <see cref="Arrange"/> runs when the component is first active and
/// again in the first frame after the canvas changed shape (a resize, full screen), before that frame is laid out. It
/// moves and sizes widgets only, so whatever the screen shows and the state behind it stay as they are.
/// </summary>
public abstract class ShapeArrangement : Component
{
    private int _arrangedFor = -1;

    /// <summary>Places the widgets for <paramref name="shape"/>; <see cref="CanvasShape.IsLandscape"/> picks the arrangement.</summary>
    protected abstract void Arrange(CanvasShape shape);

    protected internal sealed override void Activated() => Follow();

    protected internal sealed override void EveryFrame() => Follow();

    private void Follow()
    {
        var ui = World.Ui;
        if (_arrangedFor == ui.ShapeChanges) return;
        _arrangedFor = ui.ShapeChanges;
        Arrange(ui.Shape);
    }
}
