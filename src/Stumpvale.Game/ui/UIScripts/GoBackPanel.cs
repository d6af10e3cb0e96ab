using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The pause panel over a running level: time stops once it is in, and each way out starts it again.</summary>
public class GoBackPanel : Animation
{
    public static event Action? OnGoBackPanelMainMenuButtonClicked;
    public static event Action? OnGoBackPanelSubMenuButtonClicked;
    public static event Action? OnGoBackPanelContinueButtonClicked;

    internal Button m_BtnMainMenu = null!;
    internal Button m_BtnSubMenu = null!;
    internal Button m_BtnContinue = null!;

    private RectTransform _panelRect = null!;

    protected override void Created()
    {
        _panelRect = Rect;
        m_BtnMainMenu.AddClickHandler(OnMainMenuClicked);
        m_BtnSubMenu.AddClickHandler(OnSubMenuClicked);
        m_BtnContinue.AddClickHandler(OnContinueClicked);
    }

    protected override void Activated()
    {
        MoveIn(_panelRect, StopTime);
    }

    protected override void EveryFrame()
    {
        if (Input.BackReleased && IsOnScreenSinceAnEarlierFrame(_panelRect)) OnContinueClicked();
    }

    private void OnContinueClicked() => Leave(OnGoBackPanelContinueButtonClicked);

    private void OnSubMenuClicked() => Leave(OnGoBackPanelSubMenuButtonClicked);

    private void OnMainMenuClicked() => Leave(OnGoBackPanelMainMenuButtonClicked);

    private void Leave(Action? wayOut)
    {
        Time.TimeScale = 1f;
        MoveOutAndDeactivate(_panelRect);
        wayOut?.Invoke();
    }

    // A button pressed before the move-in ended has already started time again; the late move-in must not stop it.
    private void StopTime()
    {
        if (!IsLeaving) Time.TimeScale = 0f;
    }
}
