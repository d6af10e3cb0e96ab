using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// Lays out the tree on the canvas of the window's shape, keeps the draw order (roots by canvas sort order, then depth
/// first, later siblings on top) and routes the pointer and the keyboard focus to buttons.
/// </summary>
public sealed class UiSystem
{
    /// <summary>The reference canvas's width, which a portrait window gets; a wider window gets a wider canvas.</summary>
    public const float CanvasWidth = 720f;

    /// <summary>Every canvas's height, whatever the window's shape.</summary>
    public const float CanvasHeight = 1280f;

    /// <summary>The reference canvas, 720 × 1280 (portrait).</summary>
    public static readonly Vector2 CanvasSize = new(CanvasWidth, CanvasHeight);

    private readonly World _world;
    private readonly List<GameObject> _drawList = [];
    private readonly List<GameObject> _sortedRoots = [];
    private readonly List<Button> _focusable = [];
    private Button? _pressed;
    private Button? _hovered;
    private Vector2 _lastPointer = new(float.NaN, float.NaN);

    internal UiSystem(World world) => _world = world;

    /// <summary>The canvas the window gives now; the host sets it before each frame.</summary>
    public CanvasShape Shape { get; private set; } = CanvasShape.Portrait;

    /// <summary>How often the shape has changed: an arrangement that saw this count is up to date.</summary>
    public int ShapeChanges { get; private set; }

    /// <summary>
    /// No text is drawn smaller than this many units of a portrait canvas: 12 pixels in the smallest window
    /// (360 × 640), 18 in the default one.
    /// </summary>
    public const float LeastTextSize = 24f;

    /// <summary>
    /// A landscape canvas draws every text this much larger. A landscape window gives the canvas its height, which on
    /// a desktop is less than a portrait window's, so a 1280 × 720 window draws the least text at 16 pixels.
    /// </summary>
    public const float LandscapeTextFactor = 1.2f;

    /// <summary>The player's text size: 1, 1.25 or 1.5 times every text.</summary>
    public float TextScale { get; private set; } = 1f;

    public void UseTextScale(float scale) => TextScale = MathF.Max(0.5f, scale);

    /// <summary>
    /// The size a label is laid out at and the least it may shrink to when it does not fit its box, in canvas units:
    /// its own sizes, never under <see cref="LeastTextSize"/>, the size enlarged by the player's text size; a
    /// landscape canvas enlarges both. A text too long at the larger size may shrink back to the least size, no further.
    /// </summary>
    public (float Size, float Least) TextSizesOf(Label label)
    {
        var shape = Shape.IsLandscape ? LandscapeTextFactor : 1f;
        var size = MathF.Max(label.FontSize, LeastTextSize) * TextScale * shape;
        var least = label.ShrinkToFit ? MathF.Min(MathF.Max(label.MinFontSize, LeastTextSize) * shape, size) : size;
        return (size, least);
    }

    /// <summary>Takes the canvas of a window's new shape; the screens' arrangements follow in the next frame's steps.</summary>
    public void UseShape(CanvasShape shape)
    {
        if (shape == Shape) return;
        Shape = shape;
        ShapeChanges++;
    }

    /// <summary>Every visible object in the order it is drawn, as of the last layout pass.</summary>
    public IReadOnlyList<GameObject> DrawList => _drawList;

    /// <summary>The button that Enter or Space presses; moved with Tab and the arrow keys.</summary>
    public Button? Focused { get; private set; }

    /// <summary>True once the keyboard has moved the focus, until the mouse moves onto another button.</summary>
    public bool ShowFocus { get; private set; }

    /// <summary>The button under the pointer, or null.</summary>
    public Button? Hovered => _hovered;

    public ButtonState StateOf(Button button)
    {
        if (button == _pressed && _world.Input.PointerHeld && button == _hovered) return ButtonState.Pressed;
        if (button == _hovered || (ShowFocus && button == Focused)) return ButtonState.Hover;
        return ButtonState.Normal;
    }

    public void UpdateLayout()
    {
        _drawList.Clear();
        _sortedRoots.Clear();
        var roots = _world.Roots;
        for (var i = 0; i < roots.Count; i++) InsertSorted(roots[i]);
        for (var i = 0; i < _sortedRoots.Count; i++)
            Visit(_sortedRoots[i], Vector2.Zero, Shape.Size, Vector2.One);
    }

    /// <summary>The topmost object under the point that catches clicks, or null.</summary>
    public GameObject? HitTest(Vector2 canvasPoint) => HitTest(canvasPoint, ignoring: null);

    /// <summary>The topmost object under the point that catches clicks, as if <paramref name="ignoring"/> and all inside it were not there.</summary>
    public GameObject? HitTest(Vector2 canvasPoint, GameObject? ignoring)
    {
        for (var i = _drawList.Count - 1; i >= 0; i--)
        {
            var candidate = _drawList[i];
            if (ignoring is not null && (candidate == ignoring || candidate.IsDescendantOf(ignoring))) continue;
            if (CatchesClicks(candidate) && candidate.Rect.Contains(canvasPoint)) return candidate;
        }
        return null;
    }

    /// <summary>The button that a click at the point reaches (interactable or not), or null when nothing or a panel catches it.</summary>
    public Button? ButtonAt(Vector2 canvasPoint) => ButtonAt(canvasPoint, ignoring: null);

    /// <summary>
    /// The button a click at the point would reach (interactable or not) if <paramref name="ignoring"/> were not there:
    /// what a layer drawn over everything, such as a toast, hides there.
    /// </summary>
    public Button? ButtonAt(Vector2 canvasPoint, GameObject? ignoring)
    {
        for (var node = HitTest(canvasPoint, ignoring); node is not null; node = node.Parent)
        {
            var button = node.GetComponent<Button>();
            if (button is not null) return button;
        }
        return null;
    }

    /// <summary>Whether a player could click the button now; otherwise why not.</summary>
    public bool IsClickable(Button button, out string reason)
    {
        var owner = button.GameObject;
        if (owner.IsDestroyed) { reason = $"'{owner.Path}' is destroyed"; return false; }
        if (!owner.ActiveInHierarchy) { reason = $"'{owner.Path}' is not active"; return false; }
        if (!_drawList.Contains(owner)) { reason = $"'{owner.Path}' is not drawn (its canvas is off)"; return false; }
        if (!button.Interactable) { reason = $"'{owner.Path}' is not interactable"; return false; }
        var centre = owner.Rect.WorldCenter;
        if (centre.X < 0 || centre.Y < 0 || centre.X > Shape.Size.X || centre.Y > Shape.Size.Y)
        {
            reason = $"'{owner.Path}' is off screen at {centre}";
            return false;
        }
        var reached = ButtonAt(centre);
        if (reached != button)
        {
            var cover = HitTest(centre);
            reason = $"'{owner.Path}' is covered by '{cover?.Path ?? "nothing that catches clicks"}'";
            return false;
        }
        reason = string.Empty;
        return true;
    }

    internal void DeliverInput()
    {
        var input = _world.Input;
        if (input.PointerPresent)
        {
            var over = ButtonAt(input.PointerPosition);
            // Only a moving mouse takes over from the keyboard: a panel sliding under a resting pointer does not.
            var moved = input.PointerPosition != _lastPointer;
            if (moved && over != _hovered && over is not null) ShowFocus = false;
            _hovered = over;
            _lastPointer = input.PointerPosition;
        }
        else
        {
            _hovered = null;
        }
        if (input.PointerPressed) _pressed = _hovered;
        if (input.PointerReleased)
        {
            var target = _pressed;
            _pressed = null;
            if (target is not null && target == _hovered) Press(target);
        }
        CarryCoveredFocus();
        DeliverKeyboard(input);
    }

    /// <summary>
    /// A shown focus whose button something opened over (a dialog, an overlay) moves to the first button of what
    /// covers it, so the keyboard goes on where the player now looks and the ring is drawn around that button.
    /// </summary>
    private void CarryCoveredFocus()
    {
        if (!ShowFocus || Focused is not { } focused || !focused.GameObject.ActiveInHierarchy) return;
        var centre = focused.Rect.WorldCenter;
        var cover = HitTest(centre);
        var reached = ButtonAt(centre);
        if (cover is null || reached == focused) return;
        if (reached is { Interactable: true, IsActive: true })
        {
            Focused = reached;
            return;
        }
        // The covering layer's own buttons are drawn after what covers the focus.
        for (var i = _drawList.IndexOf(cover) + 1; i < _drawList.Count; i++)
        {
            var button = _drawList[i].GetComponent<Button>();
            if (button is null || !button.Interactable || !button.IsActive) continue;
            if (ButtonAt(button.Rect.WorldCenter) != button) continue;
            Focused = button;
            return;
        }
    }

    private void DeliverKeyboard(InputState input)
    {
        var shift = input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift);
        if (input.WasPressed(Key.Tab)) MoveFocus(shift ? -1 : 1, Vector2.Zero);
        else if (input.WasPressed(Key.Down)) MoveFocus(0, new Vector2(0, -1));
        else if (input.WasPressed(Key.Up)) MoveFocus(0, new Vector2(0, 1));
        else if (SideArrowsMoveFocus && input.WasPressed(Key.Right)) MoveFocus(0, new Vector2(1, 0));
        else if (SideArrowsMoveFocus && input.WasPressed(Key.Left)) MoveFocus(0, new Vector2(-1, 0));
        var alt = input.IsHeld(Key.LeftAlt) || input.IsHeld(Key.RightAlt);
        if ((input.WasPressed(Key.Enter) && !alt) || input.WasPressed(Key.Space))
        {
            if (Focused is not null && ShowFocus && IsClickable(Focused, out _)) Press(Focused);
        }
        else if (input.BackReleased && Focused is { AnswersBack: true } && ShowFocus && IsClickable(Focused, out _))
        {
            input.ConsumeBack();
            Press(Focused);
        }
    }

    /// <summary>Whether the keyboard focus sits on a button that takes Left and Right for itself.</summary>
    public bool FocusHoldsSideArrows => ShowFocus && Focused is { HoldsSideArrows: true };

    private bool SideArrowsMoveFocus => !FocusHoldsSideArrows;

    /// <summary>Presses a button as a click would, when it is interactable.</summary>
    public static void Press(Button button)
    {
        if (button.Interactable && button.IsActive) button.Click();
    }

    private void MoveFocus(int step, Vector2 direction)
    {
        _focusable.Clear();
        for (var i = 0; i < _drawList.Count; i++)
        {
            var button = _drawList[i].GetComponent<Button>();
            if (button is not null && IsClickable(button, out _)) _focusable.Add(button);
        }
        if (_focusable.Count == 0) { Focused = null; return; }
        ShowFocus = true;
        var current = Focused is not null ? _focusable.IndexOf(Focused) : -1;
        if (current < 0) { Focused = _focusable[step < 0 ? _focusable.Count - 1 : 0]; return; }
        if (step != 0)
        {
            Focused = _focusable[(current + step + _focusable.Count) % _focusable.Count];
            return;
        }
        Focused = NearestInDirection(_focusable[current], direction) ?? Focused;
    }

    private Button? NearestInDirection(Button from, Vector2 direction)
    {
        var origin = from.Rect.WorldCenter;
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in _focusable)
        {
            if (candidate == from) continue;
            var offset = candidate.Rect.WorldCenter - origin;
            var along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            var across = MathF.Abs(direction.X != 0 ? offset.Y : offset.X);
            var score = along + across * 2f;
            if (score < bestScore) { bestScore = score; best = candidate; }
        }
        return best;
    }

    private static bool CatchesClicks(GameObject candidate)
    {
        var image = candidate.GetComponent<Image>();
        if (image is not null && image.RaycastTarget) return true;
        var label = candidate.GetComponent<Label>();
        return label is not null && label.RaycastTarget;
    }

    private void InsertSorted(GameObject root)
    {
        var order = root.GetComponent<Canvas>()?.SortOrder ?? 0;
        var index = _sortedRoots.Count;
        while (index > 0 && (_sortedRoots[index - 1].GetComponent<Canvas>()?.SortOrder ?? 0) > order) index--;
        _sortedRoots.Insert(index, root);
    }

    private void Visit(GameObject node, Vector2 parentMin, Vector2 parentSize, Vector2 parentScale)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var canvas = node.GetComponent<Canvas>();
        if (canvas is { Enabled: false }) return;
        // Before the rectangle is placed: a group that fits itself to its content may change the node's size.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup group) group.Arrange();
        node.Rect.ComputeWorld(parentMin, parentSize, parentScale);
        _drawList.Add(node);
        var rect = node.Rect;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], rect.WorldMin, rect.WorldSize, rect.WorldScale);
    }
}
