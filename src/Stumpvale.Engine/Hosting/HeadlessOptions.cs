namespace Stumpvale.Engine;

/// <summary>How the headless host runs a game: fixed frame time, a seed and a data folder of its own.</summary>
public sealed record HeadlessOptions
{
    public float FrameTime { get; init; } = 1f / 60f;
    public int Seed { get; init; } = 20261223;

    /// <summary>Null makes a fresh temporary folder that is removed when the driver is disposed.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null uses the resources copied next to the running assembly.</summary>
    public string? ResourceFolder { get; init; }

    public bool EchoLog { get; init; }

    /// <summary>The window the game is played in, in pixels; its shape gives the canvas. The default is the portrait window.</summary>
    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    /// <summary>
    /// After every frame, wait until the database writer has written what the frame handed it, so that the file is as
    /// the frame left it for whoever reads it next. Off, the writer keeps its own pace, as in the window.
    /// </summary>
    public bool WaitForWrites { get; init; } = true;

    /// <summary>How the preference store waits on locks, and where a test makes SQLite fail.</summary>
    internal StoreOptions Store { get; init; } = StoreOptions.Default;
}
