namespace Stumpvale.Engine;

/// <summary>
/// A widget with a place of its own in landscape: where the scene put it is its portrait place, <see cref="Landscape"/>
/// the other; with no landscape place it keeps the portrait one in every shape.
/// </summary>
public sealed class ShapedPlacement : ShapeArrangement
{
    private RectPlacement? _portrait;

    public RectPlacement? Landscape { get; set; }

    protected override void Arrange(CanvasShape shape)
    {
        _portrait ??= RectPlacement.Of(Rect);
        (shape.IsLandscape && Landscape is { } landscape ? landscape : _portrait.Value).ApplyTo(Rect);
    }
}
