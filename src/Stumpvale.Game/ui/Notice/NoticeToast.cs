using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Notice;

/// <summary>
/// The toast of <see cref="Notices"/>: shows one message and takes it away after a while on the unscaled clock, so a
/// paused game does not keep it up forever. The clock holds while the pointer rests on it or the keyboard focus is on
/// its close button, so a player reading it is not cut short. It keeps clear of the buttons of the screen beneath: when
/// they come under its usual place it stands where none is (see <see cref="NoticePlacement"/>).
/// </summary>
public sealed class NoticeToast : Component
{
    internal Label m_Text = null!;
    internal Button m_Close = null!;
    internal Notices m_Notices = null!;
    internal Vector2 m_UsualPosition;
    /// <summary>The card's size at its full width.</summary>
    internal Vector2 m_CardSize;
    internal LayoutGroup m_Row = null!;

    private float _shownFor;

    /// <summary>Seconds the current message has counted towards going by itself.</summary>
    public float ShownFor => _shownFor;

    protected override void Created() => m_Close.AddClickHandler(m_Notices.Dismiss);

    protected override void EveryFrame()
    {
        KeepClear();
        if (IsHeld()) return;
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor >= Notices.ShowSeconds) m_Notices.Dismiss();
    }

    internal void Present(string message)
    {
        m_Text.Text = message;
        _shownFor = 0f;
        Rect.AnchoredPosition = m_UsualPosition;
        UseWidth(m_CardSize.X);
        GameObject.SetActive(true);
    }

    internal void Hide() => GameObject.SetActive(false);

    private bool IsHeld()
    {
        var ui = World.Ui;
        if (ui.ShowFocus && ui.Focused == m_Close) return true;
        if (!Input.PointerPresent) return false;
        var under = ui.HitTest(Input.PointerPosition);
        return under is not null && (under == GameObject || under.IsDescendantOf(GameObject));
    }

    /// <summary>Moves the card off any button the screen shows under it; back to its usual place once that is clear.</summary>
    private void KeepClear()
    {
        var layer = GameObject.Parent!;
        var (origin, scale) = (layer.Rect.WorldMin + layer.Rect.WorldSize * Rect.Anchor, layer.Rect.WorldScale);
        var (buttons, texts) = Beneath(layer);
        var full = m_CardSize * scale;
        var usual = origin + m_UsualPosition * scale;
        if (NoticePlacement.IsClear(usual, full, buttons))
        {
            Rect.AnchoredPosition = m_UsualPosition;
            UseWidth(m_CardSize.X);
            return;
        }
        if (NoticePlacement.IsClear(origin + Rect.AnchoredPosition * scale, Rect.Size * scale, buttons)) return;
        var canvas = new Box(layer.Rect.WorldMin, layer.Rect.WorldMin + layer.Rect.WorldSize);
        var (centre, width) = NoticePlacement.Place(canvas, full, usual, buttons, texts);
        Rect.AnchoredPosition = (centre - origin) / scale;
        UseWidth(width / scale.X);
    }

    /// <summary>Narrows or widens the card with its rim and shadow, its words taking the difference.</summary>
    private void UseWidth(float width)
    {
        var change = width - Rect.Size.X;
        if (change == 0f) return;
        Rect.Size = Rect.Size with { X = width };
        foreach (var part in GameObject.Children)
        {
            if (part == m_Close.GameObject) continue;
            part.Rect.Size = part.Rect.Size with { X = part.Rect.Size.X + change };
        }
        m_Row.ArrangeNow();
    }

    /// <summary>The buttons and texts of the screen that a player sees now, as they would be without the toast's layer.</summary>
    private (List<Box> Buttons, List<Box> Texts) Beneath(GameObject layer)
    {
        var ui = World.Ui;
        var drawn = ui.DrawList;
        var order = new Dictionary<GameObject, int>(drawn.Count);
        for (var i = 0; i < drawn.Count; i++) order[drawn[i]] = i;
        var (buttons, texts) = (new List<Box>(), new List<Box>());
        var canvas = new Box(layer.Rect.WorldMin, layer.Rect.WorldMin + layer.Rect.WorldSize);
        for (var i = 0; i < drawn.Count; i++)
        {
            var node = drawn[i];
            if (node == layer || node.IsDescendantOf(layer)) continue;
            var box = new Box(node.Rect.WorldMin, node.Rect.WorldMin + node.Rect.WorldSize);
            var centre = node.Rect.WorldCenter;
            if (canvas.Overlap(box) <= 0f) continue;
            if (node.GetComponent<Button>() is { } button)
            {
                if (ui.ButtonAt(centre, layer) == button) buttons.Add(box);
            }
            else if (node.GetComponent<Label>() is { Text.Length: > 0 } && IsUncovered(ui.HitTest(centre, layer), node, i, order))
            {
                texts.Add(box);
            }
        }
        return (buttons, texts);
    }

    // Nothing that catches clicks lies over the text there, or only what belongs to it or is drawn beneath it.
    private static bool IsUncovered(GameObject? cover, GameObject text, int drawn, Dictionary<GameObject, int> order) =>
        cover is null || cover == text || cover.IsDescendantOf(text) || order.GetValueOrDefault(cover) < drawn;
}
