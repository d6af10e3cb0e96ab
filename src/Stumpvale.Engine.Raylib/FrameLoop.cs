using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The native frame: feed the window's input to the world, step it by the real frame time, draw its UI.
/// Runs until the window is closed or the game quits, or for a set number of frames to take a screenshot.
/// </summary>
public sealed class FrameLoop
{
    private readonly NativeWindow _window;
    private readonly UiRenderer _renderer;
    private readonly NativeInput _input = new();

    public FrameLoop(NativeWindow window, UiRenderer renderer)
    {
        _window = window;
        _renderer = renderer;
    }

    public void Run(World world)
    {
        while (!HasEnded(world))
        {
            StepAndDraw(world);
            Rl.EndDrawing();
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames and writes the last one to <paramref name="path"/>; false when that failed or the game ended first.</summary>
    public bool RunAndCapture(World world, int frames, string path)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            if (HasEnded(world))
            {
                world.Log.Warning($"The game ended after {frame - 1} of {frames} frames; no screenshot was taken.");
                return false;
            }
            StepAndDraw(world);
            if (frame < frames)
            {
                Rl.EndDrawing();
                continue;
            }
            var saved = ScreenCapture.SavePng(path, world.Log);
            Rl.EndDrawing();
            return saved;
        }
        return false;
    }

    private bool HasEnded(World world) => _window.CloseRequested || world.QuitRequested;

    private void StepAndDraw(World world)
    {
        _input.Feed(world.Input, _window.Letterbox);
        if (_input.FullScreenToggleRequested) _window.ToggleFullScreen();
        world.Step(Rl.GetFrameTime());
        Rl.BeginDrawing();
        _renderer.Draw(world.Ui, _window.Letterbox);
    }
}
