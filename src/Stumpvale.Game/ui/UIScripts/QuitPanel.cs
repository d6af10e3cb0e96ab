/*
 * Slides a yes/no question in when activated and publishes one shared event for both answers, so
 * listeners cannot tell them apart.
 */
using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>Asks whether to leave the game; it stands over the main menu and pauses nothing.</summary>
public class QuitPanel : Animation
{
    public static event Action? OnQuitPanelButtonClicked;

    internal Button m_BtnYes = null!;
    internal Button m_BtnNo = null!;

    private RectTransform _panelRect = null!;

    protected override void Created()
    {
        _panelRect = Rect;
        m_BtnYes.AddClickHandler(OnYesClicked);
        m_BtnNo.AddClickHandler(OnNoClicked);
    }

    protected override void Activated() => MoveIn(_panelRect);

    private void OnNoClicked()
    {
        MoveOutAndDeactivate(_panelRect);
        OnQuitPanelButtonClicked?.Invoke();
    }

    private void OnYesClicked()
    {
        // Published before the quit, so listeners still run while the game is up.
        OnQuitPanelButtonClicked?.Invoke();
        World.Quit();
    }
}
