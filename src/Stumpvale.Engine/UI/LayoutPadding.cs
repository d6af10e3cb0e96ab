namespace Stumpvale.Engine;

/// <summary>Room kept free inside a layout group's rectangle, in canvas units from each edge.</summary>
public readonly record struct LayoutPadding(float Left, float Right, float Top, float Bottom)
{
    public static LayoutPadding All(float each) => new(each, each, each, each);

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
