using Stumpvale.Engine;
using Stumpvale.Game.Tests.Progress;

namespace Stumpvale.Game.Tests.Playing;

/// <summary>How a <see cref="TestPlayer"/> finds the game: its settings, its resources, its services and the consent answer.</summary>
internal sealed record PlayerSetup
{
    /// <summary>The scenario banks with the scripted ad service: the round's own story, no consent question.</summary>
    public static PlayerSetup WithScriptedAds => new() { ScriptedAds = true };

    /// <summary>Banks of the given shapes (every progress shape when null), the recording analytics service, and consent declined.</summary>
    public static PlayerSetup OnProgressBanks(IReadOnlyDictionary<string, LevelShape[]>? banks = null) =>
        new() { ProgressBanks = banks ?? Progress.ProgressBanks.All, RecordedAnalytics = true, Consent = ConsentAnswer.Decline };

    public GameSettings? Settings { get; init; }

    /// <summary>The headless host's options; the resource folder is set from the fields below unless they are all left out.</summary>
    public HeadlessOptions? Options { get; init; }

    /// <summary>Resources to play on instead of the scenario banks (every level's right answer reads "Right").</summary>
    public string? ResourceFolder { get; init; }

    /// <summary>The shipped resources instead of the scenario banks.</summary>
    public bool ShippedResources { get; init; }

    /// <summary>Banks of the given shapes, written to a folder of their own for this game.</summary>
    public IReadOnlyDictionary<string, LevelShape[]>? ProgressBanks { get; init; }

    /// <summary>An ad service whose videos the test ends, in place of the local one; consent then counts as given.</summary>
    public bool ScriptedAds { get; init; }

    /// <summary>The answer to the consent question when it comes; accepted unless set.</summary>
    public ConsentAnswer Consent { get; init; }

    /// <summary>An analytics service that records every call, in place of the local one.</summary>
    public bool RecordedAnalytics { get; init; }

    /// <summary>Registers further services or test doubles, before the game registers its own.</summary>
    public Action<World>? Services { get; init; }

    /// <summary>Runs on the loading screen, before any main-scene component listens to anything.</summary>
    public Action<GameDriver>? BeforeMainScreen { get; init; }
}
