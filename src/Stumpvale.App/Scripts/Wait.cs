namespace Stumpvale.App.Scripts;

/// <summary>
/// What a script waits for before its next line runs: some frames, a condition (with a limit in real seconds, after
/// which the script fails), or a whole sub-script run in place.
/// </summary>
internal sealed class Wait
{
    private Wait(int frames, Func<bool>? condition, double limitSeconds, string? what, IEnumerable<Wait>? script)
    {
        Frames = frames;
        Condition = condition;
        LimitSeconds = limitSeconds;
        What = what;
        Script = script;
    }

    public int Frames { get; }
    public Func<bool>? Condition { get; }
    public double LimitSeconds { get; }
    public string? What { get; }
    public IEnumerable<Wait>? Script { get; }

    public static Wait ForFrames(int frames) => new(frames, null, 0, null, null);

    public static Wait Until(string what, Func<bool> condition, double limitSeconds = 10) => new(0, condition, limitSeconds, what, null);

    public static Wait Run(IEnumerable<Wait> script) => new(0, null, 0, null, script);
}
