namespace Stumpvale.Engine;

/// <summary>
/// Arranges a screen one way in a portrait canvas and another in a landscape one, by turning its layout groups on and
/// off: the portrait groups place the widgets in a portrait canvas, the landscape groups in a landscape one. The
/// widgets stay the same objects, so what they show is kept through the change.
/// </summary>
public sealed class ShapedLayout : ShapeArrangement
{
    public List<LayoutGroup> Portrait { get; } = [];
    public List<LayoutGroup> Landscape { get; } = [];

    protected override void Arrange(CanvasShape shape)
    {
        foreach (var group in Portrait) group.Enabled = !shape.IsLandscape;
        foreach (var group in Landscape) group.Enabled = shape.IsLandscape;
    }
}
