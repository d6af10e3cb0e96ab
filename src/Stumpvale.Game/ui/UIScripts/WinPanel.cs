using Stumpvale.Engine;
using Stumpvale.Game.UI.Results;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The result panel of a won level: restart, level select, and move on (which leaves as level select does).</summary>
public class WinPanel : ResultPanel
{
    public static event Action? OnWinPanelSubMenuButtonClicked;
    public static event Action? OnWinPanelRestartButtonClicked;

    internal Button m_BtnMoveOn = null!;

    protected override void Created()
    {
        base.Created();
        m_BtnMoveOn.AddClickHandler(OnSubMenuClicked);
    }

    protected override void PublishSubMenuClicked() => OnWinPanelSubMenuButtonClicked?.Invoke();

    protected override void PublishRestartClicked() => OnWinPanelRestartButtonClicked?.Invoke();
}
