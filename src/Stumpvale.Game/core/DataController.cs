using Stumpvale.Engine;

/// <summary>The one process-wide controller of content and of the player's current choices.</summary>
public class DataController : Component
{
    public static DataController? Instance { get; private set; }

    public static event Action<string>? OnQuizScoreLoad;
    public static event Action<int, string, string>? OnLoadingData;
    public static event Action? OnEndRound;
}
