using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The keyboard focus ring, drawn outside the focused button in two bands (dark, then white) so it reads on any face
/// and backdrop; and the lighter outline that marks the button under the mouse.
/// </summary>
internal sealed class FocusRingDrawer
{
    private const float Gap = 3f;
    private const float Band = 3f;
    private const float HoverWidth = 3f;

    private readonly DrawCalls _draw;

    public FocusRingDrawer(DrawCalls draw) => _draw = draw;

    public void Draw(Button focused, Letterbox letterbox)
    {
        Outline(focused, letterbox, Gap, Band, DrawColors.FocusRingInner);
        Outline(focused, letterbox, Gap + Band, Band, DrawColors.FocusRingOuter);
    }

    public void DrawHover(Button hovered, Letterbox letterbox) => Outline(hovered, letterbox, 0f, HoverWidth, DrawColors.HoverOutline);

    /// <summary>A rounded band <paramref name="width"/> wide, <paramref name="gap"/> outside the button's rectangle.</summary>
    private void Outline(Button button, Letterbox letterbox, float gap, float width, Raylib_cs.Color colour)
    {
        var rect = button.Rect;
        var (topLeft, size) = letterbox.CanvasRectToWindow(rect.WorldMin, rect.WorldSize);
        var offset = gap * letterbox.Scale;
        var area = new Rectangle(topLeft.X - offset, topLeft.Y - offset, size.X + 2f * offset, size.Y + 2f * offset);
        var shorter = MathF.Min(area.Width, area.Height);
        if (shorter <= 0f) return;
        var radius = (button.TargetGraphic?.CornerRadius ?? 0f) * letterbox.Scale + offset;
        // Drawn outside the rectangle, so it never covers the button itself.
        _draw.RoundedOutline(area, MathF.Min(1f, 2f * radius / shorter), width * letterbox.Scale, colour);
    }
}
