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

    protected override void Created()
    {
        _panelRect = Rect;
        m_BtnRestart.AddClickHandler(OnRestartClicked);
        m_BtnSubMenu.AddClickHandler(OnSubMenuClicked);
    }

    protected override void Activated() => MoveIn(_panelRect);

    private void OnSubMenuClicked()
    {
        Time.TimeScale = 1f;
        MoveOut(_panelRect, Deactivate);
        OnLostPanelSubMenuButtonClicked?.Invoke();
    }

    private void OnRestartClicked()
    {
        MoveOut(_panelRect, Deactivate);
        OnLostPanelRestartButtonClicked?.Invoke();
    }

    private void Deactivate() => GameObject.SetActive(false);
}
