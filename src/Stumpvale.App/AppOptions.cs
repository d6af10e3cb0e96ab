namespace Stumpvale.App;

/// <summary>What the command line asked for.</summary>
internal sealed record AppOptions
{
    public string? DataFolder { get; init; }
    public bool DebugMode { get; init; }
    public string? ScreenshotPath { get; init; }
    public int? ScreenshotFrames { get; init; }
    public string? TourFolder { get; init; }
    public string? SmokeScreenshotPath { get; init; }
    public bool Bench { get; init; }
    public bool FrameBench { get; init; }
    public string? FrameLogPath { get; init; }
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }
    public bool Install { get; init; }
    public bool Uninstall { get; init; }
    public bool PrintAnalytics { get; init; }
    public bool ClearAnalytics { get; init; }

    /// <summary>The window's size in pixels to open at, instead of where and how large it was last closed.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Where every random choice of the run starts from, so two runs with one seed play alike; null for a new draw each run.</summary>
    public int? Seed { get; init; }

    public const int DefaultScreenshotFrames = 60;

    /// <summary>The scripted runs play from a first start, so each gets a fresh data folder of its own.</summary>
    public bool IsScriptedPlay => TourFolder is not null || SmokeScreenshotPath is not null || Bench || FrameBench;
}
