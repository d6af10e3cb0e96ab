using System.Diagnostics;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The native frame: feed the window's input to the world, step it by the real frame time and record its UI. The
/// window is drawn only when that frame differs from the picture on screen, and then only where it differs; a frame
/// that changes nothing waits for the window's events until the next frame's time instead, so the game keeps its
/// clock, its timers and its input to the frame while it draws nothing, and input is answered on the frame it comes. Drawn frames are paced by the window. Runs until the game quits (a
/// close of the window asks the game first; a close the system asks for does not), or until a driver ends it. Each frame's cost is kept. While the window
/// is minimised, frames come only a few times a second.
/// </summary>
public sealed class FrameLoop
{
    /// <summary>A resting window is shown again this often, in case the desktop lost what it showed.</summary>
    private static readonly long RefreshTicks = Stopwatch.Frequency;

    private readonly NativeWindow _window;
    private const double MinimisedFrameSeconds = 0.1;

    private readonly UiRenderer _renderer;
    private readonly NativeInput _input = new();
    private long _lastShown;
    private bool _wasFocused;
    private string? _scene;
    private bool _collectAtRest;

    private readonly CloseSignals? _signals;

    /// <summary>A loop for <paramref name="window"/>; the system's requests to end the game, <paramref name="signals"/>, close it without asking.</summary>
    public FrameLoop(NativeWindow window, UiRenderer renderer, CloseSignals? signals = null)
    {
        _window = window;
        _renderer = renderer;
        _signals = signals;
    }

    /// <summary>
    /// When set, every frame steps the game by this many seconds whatever time it took, so that a scripted run
    /// shows the same screens at the same moments on any machine; null steps by the real time between frames.
    /// </summary>
    public float? FixedStep { get; init; }

    /// <summary>The cost of the frame run last.</summary>
    public FrameCost LastFrame { get; private set; }

    /// <summary>Frames run so far, drawn or not.</summary>
    public long Frames { get; private set; }

    /// <summary>Frames drawn and shown so far.</summary>
    public long FramesShown { get; private set; }

    /// <summary>Runs frames until the window closes, the game quits or <paramref name="driver"/> returns false.</summary>
    public void Run(World world, IFrameDriver? driver = null)
    {
        var previousStart = Stopwatch.GetTimestamp();
        while (true)
        {
            // The driver looks first, so a script that ends by quitting the game sees the quit.
            if (driver is not null && !driver.BeforeFrame()) return;
            if (_signals?.Received == true) world.Quit();
            if (world.QuitRequested) return;
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            var period = start - previousStart;
            previousStart = start;

            var letterbox = _window.Letterbox;
            world.Ui.UseShape(new CanvasShape(letterbox.Canvas));
            _input.Feed(world.Input, letterbox, _window.HasFocus);
            if (_window.CloseRequested) world.RequestClose();
            world.Step(FixedStep ?? (float)((double)period / Stopwatch.Frequency));
            _renderer.BeginFrame();
            _renderer.Draw(world.Ui, letterbox);
            _renderer.WarmUp(world, letterbox);
            var recorded = Stopwatch.GetTimestamp();

            var changed = _renderer.Render(_window.Width, _window.Height);
            var rendered = Stopwatch.GetTimestamp();
            var drawn = changed || MustShow(driver, rendered);
            var allocatedInFrame = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var shownAt = 0L;
            if (drawn)
            {
                Rl.BeginDrawing();
                _renderer.Show();
                // The driver's own work is left out of the frame's allocation.
                driver?.AfterDraw();
                var allocatedBeforeShow = GC.GetAllocatedBytesForCurrentThread();
                // Swaps, waits for the frame's time and reads the window's events.
                Rl.EndDrawing();
                allocatedInFrame += GC.GetAllocatedBytesForCurrentThread() - allocatedBeforeShow;
                shownAt = _lastShown = Stopwatch.GetTimestamp();
                FramesShown++;
                // Once something is on screen: finding the hook reads Raylib's library, which need not delay that.
                if (FramesShown == 1) MouseButtonTap.Install();
            }
            else
            {
                // Input first, as a drawn frame takes it in; what comes while resting is there for the next frame.
                Rl.PollInputEvents();
                CollectAfterSceneLoad(world);
            }
            // The caches' end of frame uploads what comes next: the game's own time, and done before a rest.
            var endingFrame = Stopwatch.GetTimestamp();
            _renderer.EndFrame();
            var own = recorded - start + Stopwatch.GetTimestamp() - endingFrame;
            if (!drawn) Rest(start);
            var end = Stopwatch.GetTimestamp();
            LastFrame = new FrameCost(period, own, changed ? rendered - recorded : 0, end - start, allocatedInFrame, drawn, shownAt);
            Frames++;
            driver?.AfterFrame(LastFrame);
            _window.RememberPlacement();
            if (_window.IsMinimized && driver is null) Rl.WaitTime(MinimisedFrameSeconds);
        }
    }

    /// <summary>
    /// A scene's start leaves much new garbage and many objects that will live on; the first collection to meet them
    /// takes milliseconds. It is done on the first frame that rests after a scene comes, in time the frame would
    /// have waited anyway, so that it falls on no frame later. Steady frames allocate nothing, so the memory that
    /// start used is not wanted again until the next scene: the collection hands it back to the system, and the C
    /// allocator its free pages.
    /// </summary>
    private void CollectAfterSceneLoad(World world)
    {
        if (!ReferenceEquals(world.Scenes.CurrentScene, _scene))
        {
            _scene = world.Scenes.CurrentScene;
            _collectAtRest = true;
            return;
        }
        if (!_collectAtRest) return;
        _collectAtRest = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeSystem.Current.HandBackMemory();
    }

    /// <summary>A frame that changed nothing is still shown when a driver asks, when the focus came or went, and now and then.</summary>
    private bool MustShow(IFrameDriver? driver, long now)
    {
        var focused = Rl.IsWindowFocused();
        var focusChanged = focused != _wasFocused;
        _wasFocused = focused;
        return driver?.WantsFrameShown == true || focusChanged || now - _lastShown >= RefreshTicks;
    }

    /// <summary>
    /// Waits for the window's events until the next frame is due, as a drawn frame would have waited for its time;
    /// input ends the wait at once, so the next frame answers it without delay.
    /// </summary>
    private void Rest(long start)
    {
        var framesPerSecond = _window.FrameRateCap;
        if (framesPerSecond <= 0) return;
        var remaining = Stopwatch.Frequency / framesPerSecond - (Stopwatch.GetTimestamp() - start);
        if (remaining > 0) _window.WaitForEvents((double)remaining / Stopwatch.Frequency);
    }
}
