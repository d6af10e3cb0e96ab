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

    /// <summary>A sixtieth of a second a frame: the pace the window's frames keep.</summary>
    public const float ScriptFrameSeconds = 1f / 60f;

    /// <summary>
    /// A tour or smoke run with a seed is repeatable to the pixel: besides the random choices, the game's clock
    /// moves on by the same step every frame, however long the machine takes to draw one.
    /// </summary>
    public bool StepsFixed => Seed is not null && (TourFolder is not null || SmokeScreenshotPath is not null);

    /// <summary>The scripted runs play from a first start, so each gets a fresh data folder of its own.</summary>
    public bool IsScriptedPlay => TourFolder is not null || SmokeScreenshotPath is not null || Bench || FrameBench;

    /// <summary>A tour or smoke run that plays in the usual data folder (or --data-dir) and leaves its saves there.</summary>
    public bool KeepSaves { get; init; }

    /// <summary>Where a scripted run plays unless it keeps its saves.</summary>
    public bool UsesScratchFolder => IsScriptedPlay && !KeepSaves;
}
