using Stumpvale.Engine;

/// <summary>Switches whole screens on and off and starts the chosen category's round controller.</summary>
public class UIManager : Component
{
    public static UIManager? Instance { get; private set; }

    public static event Action? OnWinPanelActive;
    public static event Action? OnLostPanelActive;

    internal bool m_DebugMode;

    public bool IsDebugMode => m_DebugMode;
}
