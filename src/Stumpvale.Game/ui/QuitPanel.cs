using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>Asks whether to leave the game.</summary>
public class QuitPanel : Animation
{
    public static event Action? OnQuitPanelButtonClicked;
}
