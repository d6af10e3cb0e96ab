using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// Places children in order as one block inside its rectangle less the padding: a column (the first child on top), a
/// row (the first on the left) or a grid filled row by row. The block sits where <see cref="Alignment"/> says along the
/// group's direction; each child (in a grid, each row) sits where <see cref="CrossAlignment"/> says across it. When
/// members are named, the group places just those, in their order; otherwise every active child that neither ignores
/// layout nor follows a sibling, in child order. Followers keep to the sibling they follow. An object may carry several
/// groups, each with its own members and padding, and a screen can switch them: one set of objects, arranged two ways.
/// A group can hold another group of the same object as one of its members: the inner group's block takes its place in
/// the line, and the inner group lays its own members out in that slot, so rows and grids nest without extra objects.
/// </summary>
public sealed class LayoutGroup : Component
{
    private readonly List<GameObject?> _members = [];
    private readonly List<LayoutGroup?> _nested = [];
    private readonly List<float> _spaces = [];
    private LayoutGroup? _outer;
    private Vector2 _slotCentre;
    private Vector2 _slotSize;

    /// <summary>A group that is off leaves its children where they are.</summary>
    public bool Enabled { get; set; } = true;

    public LayoutDirection Direction { get; set; } = LayoutDirection.Vertical;

    /// <summary>Room between neighbours; in a grid, between columns and between rows.</summary>
    public float Spacing { get; set; } = 16f;

    public LayoutPadding Padding { get; set; }

    /// <summary>The part of the rectangle the group lays out in, as fractions of it from the bottom-left (0, 0) to the top-right (1, 1).</summary>
    public Vector2 AreaMin { get; set; } = Vector2.Zero;

    public Vector2 AreaMax { get; set; } = Vector2.One;

    /// <summary>
    /// The widest middle band of the rectangle the area is taken from; 0 takes the whole width. Halves of a very wide
    /// canvas stay near each other this way instead of drifting to its far edges.
    /// </summary>
    public float BandWidth { get; set; }
    public LayoutAlignment Alignment { get; set; } = LayoutAlignment.Center;
    public LayoutAlignment CrossAlignment { get; set; } = LayoutAlignment.Center;

    /// <summary>The rectangle takes the block's extent plus the padding: a column's height, a row's width, both for a grid.</summary>
    public bool FitToContent { get; set; }

    /// <summary>Size given to every child; zero keeps each child's own size (a grid's cells then take the largest).</summary>
    public Vector2 CellSize { get; set; }

    public int Columns { get; set; } = 2;

    /// <summary>How many members are named; none places every child.</summary>
    public int MemberCount => _members.Count;

    /// <summary>Names the members, replacing any named before.</summary>
    public LayoutGroup Place(params ReadOnlySpan<GameObject> members)
    {
        ClearMembers();
        foreach (var member in members) Add(member);
        return this;
    }

    public void ClearMembers()
    {
        foreach (var inner in _nested) inner?._outer = null;
        _members.Clear();
        _nested.Clear();
        _spaces.Clear();
    }

    /// <summary>Adds a member, with <paramref name="spaceBefore"/> more room before it than the spacing.</summary>
    public LayoutGroup Add(GameObject member, float spaceBefore = 0f)
    {
        _members.Add(member);
        _nested.Add(null);
        _spaces.Add(spaceBefore);
        return this;
    }

    /// <summary>Takes another group of the same object as one member: its block is placed here, its members inside it.</summary>
    public LayoutGroup Add(LayoutGroup inner, float spaceBefore = 0f)
    {
        if (inner == this || inner.GameObject != GameObject)
            throw new ArgumentException("A nested group must be another group on the same object.", nameof(inner));
        inner._outer = this;
        _members.Add(null);
        _nested.Add(inner);
        _spaces.Add(spaceBefore);
        return this;
    }

    /// <summary>Places the members now, as the next layout pass would: for a builder that reads their places at once.</summary>
    public void ArrangeNow() => Arrange();

    internal void Arrange()
    {
        // A nested group is placed by the group that holds it, and only then.
        if (!Enabled || _outer is not null) return;
        var block = Measure(out var count, out _);
        if (count > 0 && FitToContent)
        {
            var own = Rect.Size;
            Rect.Size = Direction switch
            {
                LayoutDirection.Vertical => new Vector2(own.X, block.Y + Padding.Vertical),
                LayoutDirection.Horizontal => new Vector2(block.X + Padding.Horizontal, own.Y),
                _ => block + new Vector2(Padding.Horizontal, Padding.Vertical),
            };
        }
        var size = Rect.Size;
        if (BandWidth > 0f && size.X > BandWidth) size = new Vector2(BandWidth, size.Y);
        PlaceIn(((AreaMin + AreaMax) / 2f - new Vector2(0.5f, 0.5f)) * size, (AreaMax - AreaMin) * size);
        KeepFollowers();
    }

    /// <summary>
    /// The block's size: a column's widest member by the members' heights and the room between them, a row likewise
    /// across, a grid its columns by its rows of cells. Nested groups that fit their content have fitted by then.
    /// </summary>
    private Vector2 Measure(out int count, out Vector2 cell)
    {
        count = 0;
        cell = CellSize;
        var along = 0f;
        var across = 0f;
        var horizontal = Direction == LayoutDirection.Horizontal;
        for (var i = 0; i < Candidates; i++)
        {
            if (!Takes(i)) continue;
            var size = ItemSize(i);
            if (CellSize == Vector2.Zero) cell = Vector2.Max(cell, size);
            along += (count > 0 ? Spacing : 0f) + ItemSpaceBefore(i) + (horizontal ? size.X : size.Y);
            across = MathF.Max(across, horizontal ? size.Y : size.X);
            count++;
        }
        if (Direction == LayoutDirection.Grid)
        {
            var columns = Math.Max(1, Columns);
            var rows = (count + columns - 1) / columns;
            var wide = Math.Min(count, columns);
            return new Vector2(wide * cell.X + (wide - 1) * Spacing, rows * cell.Y + (rows - 1) * Spacing);
        }
        return horizontal ? new Vector2(along, across) : new Vector2(across, along);
    }

    /// <summary>Lays the members out in a slot of the object's rectangle (all of it, unless an outer group gave one).</summary>
    private void PlaceIn(Vector2 centre, Vector2 size)
    {
        _slotCentre = centre;
        _slotSize = size;
        var block = Measure(out var count, out var cell);
        if (count == 0) return;
        if (Direction == LayoutDirection.Grid) PlaceGrid(count, cell);
        else PlaceLine(Direction == LayoutDirection.Vertical ? block.Y : block.X);
    }

    private void PlaceLine(float extent)
    {
        var (left, right, top, bottom) = Room();
        var vertical = Direction == LayoutDirection.Vertical;
        var start = vertical
            ? Alignment switch { LayoutAlignment.Start => top, LayoutAlignment.End => bottom + extent, _ => (top + bottom) / 2f + extent / 2f }
            : Alignment switch { LayoutAlignment.Start => left, LayoutAlignment.End => right - extent, _ => (left + right) / 2f - extent / 2f };
        var cursor = 0f;
        for (var i = 0; i < Candidates; i++)
        {
            if (!Takes(i)) continue;
            var size = ItemSize(i);
            cursor += ItemSpaceBefore(i);
            Put(i, vertical
                ? new Vector2(Across(left, right, size.X), start - cursor - size.Y / 2f)
                : new Vector2(start + cursor + size.X / 2f, AcrossDown(top, bottom, size.Y)), size);
            cursor += (vertical ? size.Y : size.X) + Spacing;
        }
    }

    private void PlaceGrid(int count, Vector2 cell)
    {
        var (left, right, top, bottom) = Room();
        var columns = Math.Max(1, Columns);
        var rows = (count + columns - 1) / columns;
        var height = rows * cell.Y + (rows - 1) * Spacing;
        var blockTop = Alignment switch
        {
            LayoutAlignment.Start => top,
            LayoutAlignment.End => bottom + height,
            _ => (top + bottom) / 2f + height / 2f,
        };
        var index = 0;
        for (var i = 0; i < Candidates; i++)
        {
            if (!Takes(i)) continue;
            var row = index / columns;
            var column = index % columns;
            var inRow = Math.Min(columns, count - row * columns);
            var rowWidth = inRow * cell.X + (inRow - 1) * Spacing;
            var rowLeft = CrossAlignment switch
            {
                LayoutAlignment.Start => left,
                LayoutAlignment.End => right - rowWidth,
                _ => (left + right) / 2f - rowWidth / 2f,
            };
            Put(i, new Vector2(
                rowLeft + column * (cell.X + Spacing) + cell.X / 2f,
                blockTop - row * (cell.Y + Spacing) - cell.Y / 2f), cell);
            index++;
        }
    }

    private void Put(int index, Vector2 centre, Vector2 size)
    {
        if (Inner(index) is { } inner)
        {
            inner.PlaceIn(centre, size);
            return;
        }
        var rect = Member(index).Rect;
        if (CellSize != Vector2.Zero) rect.Size = CellSize;
        rect.Anchor = new Vector2(0.5f, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = centre + (rect.GameObject.GetComponent<LayoutElement>()?.Nudge ?? Vector2.Zero);
    }

    /// <summary>Followers of any sibling take their place from it, after the groups have placed what they follow.</summary>
    private void KeepFollowers()
    {
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var element = children[i].GetComponent<LayoutElement>();
            if (element?.Follows is not { } target || target.Parent != GameObject) continue;
            var rect = children[i].Rect;
            rect.Anchor = target.Rect.Anchor;
            rect.Pivot = target.Rect.Pivot;
            rect.AnchoredPosition = target.Rect.AnchoredPosition + element.Offset;
            rect.Size = target.Rect.Size + element.Grow;
        }
    }

    /// <summary>The edges of the room inside the slot less the padding, from the object's centre.</summary>
    private (float Left, float Right, float Top, float Bottom) Room()
    {
        var half = _slotSize / 2f;
        return (_slotCentre.X - half.X + Padding.Left, _slotCentre.X + half.X - Padding.Right,
            _slotCentre.Y + half.Y - Padding.Top, _slotCentre.Y - half.Y + Padding.Bottom);
    }

    private float Across(float left, float right, float width) => CrossAlignment switch
    {
        LayoutAlignment.Start => left + width / 2f,
        LayoutAlignment.End => right - width / 2f,
        _ => (left + right) / 2f,
    };

    private float AcrossDown(float top, float bottom, float height) => CrossAlignment switch
    {
        LayoutAlignment.Start => top - height / 2f,
        LayoutAlignment.End => bottom + height / 2f,
        _ => (top + bottom) / 2f,
    };

    private int Candidates => _members.Count > 0 ? _members.Count : GameObject.Children.Count;

    private GameObject Member(int index) => _members.Count > 0 ? _members[index]! : GameObject.Children[index];

    private LayoutGroup? Inner(int index) => _members.Count > 0 ? _nested[index] : null;

    private bool Takes(int index)
    {
        if (Inner(index) is { } inner)
        {
            inner.Measure(out var count, out _);
            return inner.Enabled && count > 0;
        }
        var child = Member(index);
        if (!child.ActiveSelf || child.IsDestroyed || child.Parent != GameObject) return false;
        if (_members.Count > 0) return true;
        var element = child.GetComponent<LayoutElement>();
        return element is null || (!element.IgnoreLayout && element.Follows is null);
    }

    private Vector2 ItemSize(int index)
    {
        if (Inner(index) is { } inner) return inner.Measure(out _, out _) + new Vector2(inner.Padding.Horizontal, inner.Padding.Vertical);
        var child = Member(index);
        FitNested(child);
        return CellSize != Vector2.Zero ? CellSize : child.Rect.Size;
    }

    private float ItemSpaceBefore(int index) =>
        _members.Count > 0 ? _spaces[index] : Member(index).GetComponent<LayoutElement>()?.SpaceBefore ?? 0f;

    /// <summary>A child that fits itself to its content takes its size before this group measures it.</summary>
    private static void FitNested(GameObject child)
    {
        var components = child.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { Enabled: true, FitToContent: true } nested)
            {
                nested.Arrange();
                return;
            }
    }
}
