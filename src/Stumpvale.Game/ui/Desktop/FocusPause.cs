using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Desktop;

/// <summary>
/// When the window loses the focus (or is minimised) while a question is on screen, the level pauses as the back
/// key would pause it: the quiz panel's back button is pressed. Getting the focus back leaves the pause panel up.
/// </summary>
public class FocusPause : Component
{
    internal Button m_BtnBack = null!;
    internal GameObject m_Pause = null!;

    protected override void EveryFrame()
    {
        if (Input.FocusLost && Rect.LocalPosition.X == 0f && !m_Pause.ActiveSelf) UiSystem.Press(m_BtnBack);
    }
}
