using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Desktop;

/// <summary>
/// Closing the window while a level is played asks the quit question first, over the paused level; a second close
/// request, or one from any other screen, lets the game end at once. The back key there means "no".
/// </summary>
public class CloseGuard : Component, ICloseGuard
{
    internal GameObject m_Quiz = null!;
    internal GameObject m_Pause = null!;
    internal GameObject m_Quit = null!;
    internal Button m_QuizBack = null!;
    internal Button m_QuitNo = null!;

    private bool _asked;

    protected override void Created() => Services.Register<ICloseGuard>(this);

    public bool HoldsClose()
    {
        if (_asked || !LevelOnScreen()) return false;
        _asked = true;
        if (!m_Pause.ActiveSelf) UiSystem.Press(m_QuizBack);
        m_Quit.SetActive(true);
        return true;
    }

    protected override void EveryFrame()
    {
        if (!_asked) return;
        if (!m_Quit.ActiveSelf) _asked = false;
        else if (Input.BackReleased) UiSystem.Press(m_QuitNo);
    }

    private bool LevelOnScreen() => m_Quiz.ActiveInHierarchy && m_Quiz.Rect.LocalPosition.X == 0f;
}
