using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>Where a rectangle sits in its parent: an anchor (parent-relative, 0..1), the position from it and a size.</summary>
public readonly record struct RectPlacement(Vector2 Position, Vector2 Size, Vector2 Anchor)
{
    /// <summary>Anchored at the parent's centre, as the scene builders place widgets.</summary>
    public RectPlacement(Vector2 position, Vector2 size) : this(position, size, new Vector2(0.5f, 0.5f)) { }

    public static RectPlacement Of(RectTransform rect) => new(rect.AnchoredPosition, rect.Size, rect.Anchor);

    public void ApplyTo(RectTransform rect)
    {
        rect.Anchor = Anchor;
        rect.AnchoredPosition = Position;
        rect.Size = Size;
    }
}
