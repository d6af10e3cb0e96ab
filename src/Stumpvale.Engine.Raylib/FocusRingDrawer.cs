using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>The gold rounded outline around the button the keyboard has focused.</summary>
internal sealed class FocusRingDrawer
{
    private const float Gap = 6f;
    private const float Thickness = 4f;

    private readonly DrawCalls _draw;

    public FocusRingDrawer(DrawCalls draw) => _draw = draw;

    public void Draw(Button focused, Letterbox letterbox)
    {
        var rect = focused.Rect;
        var (topLeft, size) = letterbox.CanvasRectToWindow(rect.WorldMin, rect.WorldSize);
        var gap = Gap * letterbox.Scale;
        var ring = new Rectangle(topLeft.X - gap, topLeft.Y - gap, size.X + 2f * gap, size.Y + 2f * gap);
        var shorter = MathF.Min(ring.Width, ring.Height);
        if (shorter <= 0f) return;
        var radius = (focused.TargetGraphic?.CornerRadius ?? 0f) * letterbox.Scale + gap;
        // The outline is drawn outside the rectangle, so it never covers the button itself.
        _draw.RoundedOutline(ring, MathF.Min(1f, 2f * radius / shorter), Thickness * letterbox.Scale, DrawColors.FocusRing);
    }
}
