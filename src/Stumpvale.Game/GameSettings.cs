namespace Stumpvale.Game;

/// <summary>Settings of one run: from the settings file and the command line.</summary>
public sealed record GameSettings
{
    /// <summary>Marks the right answer on every question; for testing content.</summary>
    public bool DebugMode { get; init; }

    public string StoreUrl { get; init; } = "https://stumpvale.example/cricket-quiz";
    public string PrivacyPolicyUrl { get; init; } = "https://stumpvale.example/privacy";
}
