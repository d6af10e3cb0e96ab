using System.Diagnostics;
using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;

namespace Stumpvale.App.Scripts;

/// <summary>
/// Runs a script across frames: its lines run at the start of a frame, before the window's input is read, and each
/// <see cref="Wait"/> it yields holds it until the wait is over. A failed wait ends the loop with a failure.
/// </summary>
internal abstract class FrameScript : IFrameDriver
{
    private readonly Stack<IEnumerator<Wait>> _running = new();
    private Wait? _current;
    private long _currentSince;
    private long _currentSinceTicks;
    private string? _capturePath;
    private string? _failure;
    private bool _started;

    protected FrameScript(World world, ILog log)
    {
        World = world;
        Log = log;
    }

    protected World World { get; }
    protected ILog Log { get; }
    private long Frame { get; set; }

    /// <summary>
    /// The game's seconds each frame when its clock steps by a fixed amount: a wait's limit is then counted in the
    /// game's time, as the game's own timers count, so a slow machine is not mistaken for a screen that never came.
    /// </summary>
    public float? FixedStep { get; init; }

    /// <summary>Success once the whole script has run; a failure when it stopped early.</summary>
    public int ExitCode { get; private set; } = ExitCodes.Failure;

    public bool BeforeFrame()
    {
        Frame++;
        if (!_started)
        {
            _started = true;
            _running.Push(Script().GetEnumerator());
        }
        if (_failure is not null) return Stop(_failure);
        try
        {
            while (_current is null || IsOver(_current))
            {
                if (!Advance())
                {
                    ExitCode = ExitCodes.Success;
                    return false;
                }
            }
            return true;
        }
        catch (ScriptFailedException failure)
        {
            return Stop(failure.Message);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Stop(failure.Message);
        }
    }

    public bool WantsFrameShown => _capturePath is not null;

    public virtual void AfterFrame(in FrameCost cost)
    {
    }

    /// <summary>Writes the frame asked for by <see cref="Capture"/>; a failure ends the script before the next frame.</summary>
    public virtual void AfterDraw()
    {
        if (_capturePath is null) return;
        var path = _capturePath;
        _capturePath = null;
        try
        {
            if (SaveScreen(path)) Log.Info($"Screenshot written to '{Path.GetFullPath(path)}'.");
            else _failure = $"the screenshot '{Path.GetFullPath(path)}' could not be written";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _failure = $"the screenshot '{path}' could not be written: {failure.Message}";
        }
    }

    /// <summary>Writes the window's last frame to a PNG; false when it could not be written.</summary>
    internal Func<string, bool> SaveScreen { get; init; } = ScreenCapture.SavePng;

    protected abstract IEnumerable<Wait> Script();

    /// <summary>Writes this frame, once drawn, to <paramref name="path"/> as a PNG.</summary>
    protected Wait Capture(string path)
    {
        _capturePath = path;
        return Wait.ForFrames(1);
    }

    private bool Stop(string why)
    {
        Log.Warning($"{GetType().Name} stopped at frame {Frame}: {why}");
        return false;
    }

    private bool IsOver(Wait wait)
    {
        if (wait.Condition is null) return Frame - _currentSince >= wait.Frames;
        if (wait.Condition()) return true;
        var waited = FixedStep is { } step ? (Frame - _currentSince) * step : Stopwatch.GetElapsedTime(_currentSinceTicks).TotalSeconds;
        if (waited > wait.LimitSeconds)
            throw new ScriptFailedException($"{wait.What} did not happen within {wait.LimitSeconds} s");
        return false;
    }

    private bool Advance()
    {
        while (_running.Count > 0)
        {
            var top = _running.Peek();
            if (!top.MoveNext())
            {
                _running.Pop().Dispose();
                continue;
            }
            var next = top.Current;
            if (next.Script is not null)
            {
                _running.Push(next.Script.GetEnumerator());
                continue;
            }
            _current = next;
            _currentSince = Frame;
            _currentSinceTicks = Stopwatch.GetTimestamp();
            return true;
        }
        _current = null;
        return false;
    }
}
