using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// The rectangle of an object on the 720 × 1280 reference canvas, y pointing up.
/// The pivot sits at <see cref="AnchoredPosition"/> from the anchor point, a point of the parent's rectangle
/// given in parent-relative units (0,0 bottom-left, 1,1 top-right).
/// </summary>
public sealed class RectTransform
{
    internal RectTransform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 Size { get; set; } = new(100f, 100f);
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The pivot's position relative to the parent's pivot, before the parent's scale.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            var parent = GameObject.Parent?.Rect;
            if (parent is null) return AnchoredPosition;
            return (Anchor - parent.Pivot) * parent.Size + AnchoredPosition;
        }
    }

    /// <summary>Bottom-left corner on the canvas, as of the last layout pass.</summary>
    public Vector2 WorldMin { get; private set; }

    /// <summary>Size on the canvas including every scale above, as of the last layout pass.</summary>
    public Vector2 WorldSize { get; private set; }

    public Vector2 WorldScale { get; private set; } = Vector2.One;

    public Vector2 WorldCenter => WorldMin + WorldSize * 0.5f;

    public bool Contains(Vector2 canvasPoint) =>
        canvasPoint.X >= WorldMin.X && canvasPoint.Y >= WorldMin.Y &&
        canvasPoint.X <= WorldMin.X + WorldSize.X && canvasPoint.Y <= WorldMin.Y + WorldSize.Y;

    internal void ComputeWorld(Vector2 parentMin, Vector2 parentSize, Vector2 parentScale)
    {
        var anchorPoint = parentMin + Anchor * parentSize;
        var pivotPoint = anchorPoint + AnchoredPosition * parentScale;
        WorldScale = parentScale * LocalScale;
        WorldSize = Size * WorldScale;
        WorldMin = pivotPoint - Pivot * WorldSize;
    }

    internal void CopyFrom(RectTransform other)
    {
        AnchoredPosition = other.AnchoredPosition;
        Size = other.Size;
        Anchor = other.Anchor;
        Pivot = other.Pivot;
        LocalScale = other.LocalScale;
    }
}
