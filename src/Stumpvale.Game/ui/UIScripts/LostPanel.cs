using Stumpvale.Game.UI.Results;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The result panel of a lost level: restart or level select.</summary>
public class LostPanel : ResultPanel
{
    public static event Action? OnLostPanelSubMenuButtonClicked;
    public static event Action? OnLostPanelRestartButtonClicked;

    protected override void PublishSubMenuClicked() => OnLostPanelSubMenuButtonClicked?.Invoke();

    protected override void PublishRestartClicked() => OnLostPanelRestartButtonClicked?.Invoke();
}
