using Stumpvale.Engine;
using Stumpvale.Game.Settings;

namespace Stumpvale.Game.UI.Settings;

/// <summary>Asks before all progress goes: yes clears it, no (or the back key) keeps everything as it was.</summary>
public class ResetQuestion : Animation
{
    /// <summary>Raised once the progress has been cleared.</summary>
    public static event Action? OnProgressReset;

    internal Button m_BtnYes = null!;
    internal Button m_BtnNo = null!;
    internal AudioSource m_Click = null!;

    private RectTransform _panelRect = null!;

    protected override void Created()
    {
        _panelRect = Rect;
        m_BtnYes.AddClickHandler(OnYesClicked);
        m_BtnNo.AddClickHandler(Leave);
    }

    protected override void Activated() => MoveIn(_panelRect);

    protected override void EveryFrame()
    {
        if (Input.BackReleased) Leave();
    }

    private void OnYesClicked()
    {
        if (IsLeaving) return;
        ProgressReset.Clear(Preferences);
        Log.Info("Progress was reset by the player.");
        Leave();
        OnProgressReset?.Invoke();
    }

    private void Leave()
    {
        if (IsLeaving) return;
        m_Click.Play();
        MoveOutAndDeactivate(_panelRect);
    }
}
