namespace Stumpvale.Engine;

/// <summary>Lets the game hold a close request of the window, to ask first; registered by the game as a service.</summary>
public interface ICloseGuard
{
    /// <summary>True when the game takes the request over (it asks the player); false lets the game end now.</summary>
    bool HoldsClose();
}
