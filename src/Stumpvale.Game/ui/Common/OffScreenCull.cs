using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Common;

/// <summary>
/// Skips drawing its object while the panel it sits on waits wholly off the canvas (the menus stay active there while
/// another screen is shown), and draws it again as soon as any of the panel slides back into view. The canvas it
/// switches is its own: nothing else turns it on or off.
/// </summary>
public class OffScreenCull : Component
{
    internal Canvas m_Canvas = null!;
    internal RectTransform m_Panel = null!;

    protected override void BeforeFirstFrame() => Cull();

    protected override void EveryFrame() => Cull();

    private void Cull()
    {
        var shown = !IsOutside(m_Panel);
        if (m_Canvas.Enabled != shown) m_Canvas.Enabled = shown;
    }

    /// <summary>Whether the panel lies wholly outside its parent's rectangle, judged from where it is placed this frame.</summary>
    internal static bool IsOutside(RectTransform panel)
    {
        var room = panel.GameObject.Parent?.Rect.Size ?? UiSystem.CanvasSize;
        var offset = panel.LocalPosition;
        // Less than half a unit short of the edge counts as outside: a screen on a scaled stage lands there to within rounding.
        var reach = (room + panel.Size * panel.LocalScale) / 2f - new Vector2(0.5f, 0.5f);
        return MathF.Abs(offset.X) >= reach.X || MathF.Abs(offset.Y) >= reach.Y;
    }
}
