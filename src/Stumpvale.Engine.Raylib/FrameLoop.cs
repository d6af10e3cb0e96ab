using System.Diagnostics;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The native frame: feed the window's input to the world, step it by the real frame time, draw its UI, show it.
/// Runs until the game quits (a close of the window asks the game first), or until a driver ends it. Each frame's
/// cost is kept. While the window is minimised, frames come only a few times a second.
/// </summary>
public sealed class FrameLoop
{
    private readonly NativeWindow _window;
    private readonly UiRenderer _renderer;
    private const double MinimisedFrameSeconds = 0.1;

    private readonly NativeInput _input = new();

    public FrameLoop(NativeWindow window, UiRenderer renderer)
    {
        _window = window;
        _renderer = renderer;
    }

    /// <summary>The cost of the frame shown last.</summary>
    public FrameCost LastFrame { get; private set; }

    /// <summary>Frames shown so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs frames until the window closes, the game quits or <paramref name="driver"/> returns false.</summary>
    public void Run(World world, IFrameDriver? driver = null)
    {
        while (true)
        {
            // The driver looks first, so a script that ends by quitting the game sees the quit.
            if (driver is not null && !driver.BeforeFrame()) return;
            if (HasEnded(world)) return;
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            Rl.BeginDrawing();
            // Clearing waits until the driver has let go of the back buffer after the last swap: swap time, not ours.
            _renderer.BeginFrame();
            var cleared = Stopwatch.GetTimestamp();
            _input.Feed(world.Input, _window);
            if (_window.CloseRequested) world.RequestClose();
            world.Step(Rl.GetFrameTime());
            _renderer.Draw(world.Ui, _window.Letterbox);
            var drawn = Stopwatch.GetTimestamp();
            var allocatedInFrame = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            // The driver's own work is left out of the frame's cost.
            driver?.AfterDraw();
            var allocatedBeforeShow = GC.GetAllocatedBytesForCurrentThread();
            var shownFrom = Stopwatch.GetTimestamp();
            Rl.EndDrawing();
            _renderer.EndFrame();
            var shown = Stopwatch.GetTimestamp();
            allocatedInFrame += GC.GetAllocatedBytesForCurrentThread() - allocatedBeforeShow;
            LastFrame = new FrameCost(drawn - cleared, cleared - start, drawn - start + shown - shownFrom, allocatedInFrame);
            Frames++;
            _window.RememberPlacement();
            if (_window.IsMinimized && driver is null) Rl.WaitTime(MinimisedFrameSeconds);
        }
    }

    public bool HasEnded(World world) => world.QuitRequested;
}
