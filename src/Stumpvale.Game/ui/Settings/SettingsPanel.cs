using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.UI.Settings;

/// <summary>
/// The settings screen, opened from the main menu's gear: it slides in while the main menu slides away, and the
/// back button or the back key brings the main menu back. Its rows change the settings at once.
/// </summary>
public class SettingsPanel : Animation
{
    private const string ResetDone = "Progress reset. Your settings are kept.";

    internal MainMenu m_MainMenu = null!;
    internal Button m_BtnBack = null!;
    internal Button m_BtnReset = null!;
    internal GameObject m_ResetQuestion = null!;
    internal Label m_Status = null!;
    internal AudioSource m_Click = null!;

    private RectTransform _panelRect = null!;

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => ResetQuestion.OnProgressReset += h, h => ResetQuestion.OnProgressReset -= h, ShowResetDone);

    protected override void Created()
    {
        _panelRect = Rect;
        m_BtnBack.AddClickHandler(Close);
        m_BtnReset.AddClickHandler(AskReset);
    }

    protected override void Activated()
    {
        m_Status.Text = string.Empty;
        m_MainMenu.MoveOut(m_MainMenu.Rect);
        MoveIn(_panelRect);
    }

    protected override void EveryFrame()
    {
        if (Input.BackReleased && IsOnScreen(_panelRect) && !m_ResetQuestion.ActiveSelf) Close();
    }

    /// <summary>Plays the interface click; the rows call it too.</summary>
    internal void Click() => m_Click.Play();

    private void Close()
    {
        if (IsLeaving) return;
        Click();
        m_MainMenu.MoveIn(m_MainMenu.Rect);
        MoveOutAndDeactivate(_panelRect);
    }

    private void AskReset()
    {
        Click();
        m_Status.Text = string.Empty;
        m_ResetQuestion.SetActive(true);
    }

    private void ShowResetDone() => m_Status.Text = ResetDone;
}
