using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The level select of the chosen category.</summary>
public class SubMenu : Animation
{
    public static event Action<int>? OnSubMenuButtonClicked;
    public static event Action? OnSubMenuClicked;
    public static event Action? OnSubMenuBackButtonClicked;
    public static event Action? OnJsonChecking;
}
