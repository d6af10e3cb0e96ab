using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The pause panel over a running level.</summary>
public class GoBackPanel : Animation
{
    public static event Action? OnGoBackPanelMainMenuButtonClicked;
    public static event Action? OnGoBackPanelSubMenuButtonClicked;
    public static event Action? OnGoBackPanelContinueButtonClicked;
}
