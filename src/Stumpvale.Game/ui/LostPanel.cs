using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The result panel of a lost level: restart or level select.</summary>
public class LostPanel : Animation
{
    public static event Action? OnLostPanelSubMenuButtonClicked;
    public static event Action? OnLostPanelRestartButtonClicked;

    internal Button m_BtnRestart = null!;
    internal Button m_BtnSubMenu = null!;

    private RectTransform _panelRect = null!;
    private bool _leaving;

    protected override void Created()
    {
        _panelRect = Rect;
        m_BtnRestart.AddClickHandler(OnRestartClicked);
        m_BtnSubMenu.AddClickHandler(OnSubMenuClicked);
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
        OnLostPanelSubMenuButtonClicked?.Invoke();
    }

    private void OnRestartClicked()
    {
        _leaving = true;
        MoveOut(_panelRect, Deactivate);
        OnLostPanelRestartButtonClicked?.Invoke();
    }

    // The screen manager reopens the panel when a restarted round ends before this move-out has; the reopened panel stays.
    private void Deactivate()
    {
        if (_leaving) GameObject.SetActive(false);
    }
}
