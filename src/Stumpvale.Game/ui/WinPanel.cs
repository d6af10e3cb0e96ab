using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The result panel of a won level.</summary>
public class WinPanel : Animation
{
    public static event Action? OnWinPanelSubMenuButtonClicked;
    public static event Action? OnWinPanelRestartButtonClicked;
}
