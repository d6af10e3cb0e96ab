namespace Stumpvale.Engine;

/// <summary>Frame time: real time capped at <see cref="MaxFrameTime"/>, times the time scale; plus an unscaled clock.</summary>
public sealed class GameTime
{
    /// <summary>A stalled window must not turn into one huge step of game time.</summary>
    public const float MaxFrameTime = 0.1f;

    private float _timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float TotalTime { get; private set; }
    public float UnscaledTotalTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>1 for normal speed; 0 stops game time while per-frame code and button handlers go on.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal void Advance(float realSeconds)
    {
        UnscaledDeltaTime = float.IsFinite(realSeconds) ? Math.Clamp(realSeconds, 0f, MaxFrameTime) : 0f;
        DeltaTime = UnscaledDeltaTime * _timeScale;
        TotalTime += DeltaTime;
        UnscaledTotalTime += UnscaledDeltaTime;
        FrameCount++;
    }
}
