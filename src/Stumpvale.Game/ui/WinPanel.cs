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

    protected override void Created()
    {
        _panelRect = Rect;
        m_BtnRestart.AddClickHandler(OnRestartClicked);
        m_BtnSubMenu.AddClickHandler(OnSubMenuClicked);
        m_BtnMoveOn.AddClickHandler(OnSubMenuClicked);
    }

    protected override void Activated() => MoveIn(_panelRect);

    private void OnSubMenuClicked()
    {
        Time.TimeScale = 1f;
        MoveOut(_panelRect, Deactivate);
        OnWinPanelSubMenuButtonClicked?.Invoke();
    }

    private void OnRestartClicked()
    {
        MoveOut(_panelRect, Deactivate);
        OnWinPanelRestartButtonClicked?.Invoke();
    }

    private void Deactivate() => GameObject.SetActive(false);
}
