using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The result panel of a won level: restart, level select, and move on (which leaves as level select does).</summary>
public class WinPanel : Animation
{
    public static event Action? OnWinPanelSubMenuButtonClicked;
    public static event Action? OnWinPanelRestartButtonClicked;

    internal Button m_BtnRestart = null!;
    internal Button m_BtnSubMenu = null!;
    internal Button m_BtnMoveOn = null!;

    private RectTransform _panelRect = null!;
    private bool _leaving;

    protected override void Created()
    {
        _panelRect = Rect;
        m_BtnRestart.AddClickHandler(OnRestartClicked);
        m_BtnSubMenu.AddClickHandler(OnSubMenuClicked);
        m_BtnMoveOn.AddClickHandler(OnSubMenuClicked);
    }

    protected override void Activated()
    {
        _leaving = false;
        MoveIn(_panelRect);
    }

    private void OnSubMenuClicked()
    {
        Time.TimeScale = 1f;
        _leaving = true;
        MoveOut(_panelRect, Deactivate);
        OnWinPanelSubMenuButtonClicked?.Invoke();
    }

    private void OnRestartClicked()
    {
        _leaving = true;
        MoveOut(_panelRect, Deactivate);
        OnWinPanelRestartButtonClicked?.Invoke();
    }

    // The screen manager reopens the panel when a restarted round ends before this move-out has; the reopened panel stays.
    private void Deactivate()
    {
        if (_leaving) GameObject.SetActive(false);
    }
}
