using Stumpvale.Engine;

namespace Stumpvale.Scripts.AdScripts;

/// <summary>The consent question for ads.</summary>
public class PermissionPanel : Animation
{
    public static event Action<bool>? OnPermissionPanelButtonClicked;
}
