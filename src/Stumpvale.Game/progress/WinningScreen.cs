using Stumpvale.Engine;

/// <summary>Fills the two result panels when a level ends.</summary>
public class WinningScreen : Component
{
    public static event Action? OnCheckingRoundIndex;
}
