using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>Places the active children in child order, as a block centred in the rectangle; the first child comes first (top or left).</summary>
public sealed class LayoutGroup : Component
{
    public LayoutDirection Direction { get; set; } = LayoutDirection.Vertical;
    public float Spacing { get; set; } = 16f;

    /// <summary>Size given to every child; zero keeps each child's own size.</summary>
    public Vector2 CellSize { get; set; }

    public int Columns { get; set; } = 2;

    internal void Arrange()
    {
        var children = GameObject.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) count++;
        if (count == 0) return;

        var index = 0;
        var total = TotalExtent(children, count);
        var cursor = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            var rect = child.Rect;
            if (CellSize != Vector2.Zero) rect.Size = CellSize;
            rect.Anchor = new Vector2(0.5f, 0.5f);
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = Direction switch
            {
                LayoutDirection.Vertical => new Vector2(0f, total / 2f - cursor - rect.Size.Y / 2f),
                LayoutDirection.Horizontal => new Vector2(-total / 2f + cursor + rect.Size.X / 2f, 0f),
                _ => GridPosition(index, count, rect.Size),
            };
            cursor += (Direction == LayoutDirection.Horizontal ? rect.Size.X : rect.Size.Y) + Spacing;
            index++;
        }
    }

    private float TotalExtent(IReadOnlyList<GameObject> children, int count)
    {
        var total = Spacing * (count - 1);
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            var size = CellSize != Vector2.Zero ? CellSize : children[i].Rect.Size;
            total += Direction == LayoutDirection.Horizontal ? size.X : size.Y;
        }
        return total;
    }

    private Vector2 GridPosition(int index, int count, Vector2 cell)
    {
        var columns = Math.Max(1, Columns);
        var rows = (count + columns - 1) / columns;
        var row = index / columns;
        var inRow = Math.Min(columns, count - row * columns);
        var column = index % columns;
        var rowWidth = inRow * cell.X + (inRow - 1) * Spacing;
        var height = rows * cell.Y + (rows - 1) * Spacing;
        return new Vector2(
            -rowWidth / 2f + column * (cell.X + Spacing) + cell.X / 2f,
            height / 2f - row * (cell.Y + Spacing) - cell.Y / 2f);
    }
}
