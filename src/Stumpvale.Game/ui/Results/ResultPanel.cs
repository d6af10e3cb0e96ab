using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Results;

/// <summary>
/// Base of the win and lost panels: each moves in when it opens, and its restart and level-select buttons move it out
/// and then publish the panel's own event. The screen manager reopens a panel when a restarted round ends before this
/// move-out has; the reopened panel stays.
/// </summary>
public abstract class ResultPanel : Animation
{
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

    /// <summary>Publishes the panel's own level-select event.</summary>
    protected abstract void PublishSubMenuClicked();

    /// <summary>Publishes the panel's own restart event.</summary>
    protected abstract void PublishRestartClicked();

    protected void OnSubMenuClicked()
    {
        Time.TimeScale = 1f;
        MoveOutAndDeactivate(_panelRect);
        PublishSubMenuClicked();
    }

    private void OnRestartClicked()
    {
        MoveOutAndDeactivate(_panelRect);
        PublishRestartClicked();
    }
}
