using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The result panel of a lost level.</summary>
public class LostPanel : Animation
{
    public static event Action? OnLostPanelSubMenuButtonClicked;
    public static event Action? OnLostPanelRestartButtonClicked;
}
