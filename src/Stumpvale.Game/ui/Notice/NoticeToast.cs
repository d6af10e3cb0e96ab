using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Notice;

/// <summary>
/// The toast of <see cref="Notices"/>: shows one message and takes it away after a while on the unscaled clock, so a
/// paused game does not keep it up forever. The clock holds while the pointer rests on it or the keyboard focus is on
/// its close button, so a player reading it is not cut short.
/// </summary>
public sealed class NoticeToast : Component
{
    internal Label m_Text = null!;
    internal Button m_Close = null!;
    internal Notices m_Notices = null!;

    private float _shownFor;

    /// <summary>Seconds the current message has counted towards going by itself.</summary>
    public float ShownFor => _shownFor;

    protected override void Created() => m_Close.AddClickHandler(m_Notices.Dismiss);

    protected override void EveryFrame()
    {
        if (IsHeld()) return;
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor >= Notices.ShowSeconds) m_Notices.Dismiss();
    }

    internal void Present(string message)
    {
        m_Text.Text = message;
        _shownFor = 0f;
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
}
