using Stumpvale.App.Scripts;
using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;

namespace Stumpvale.App;

/// <summary>
/// What the host does around every frame: brings the window forward when a second start asked, runs the script, if
/// any, writes the frame log, if asked for, and once the first frame is shown does what could wait for it.
/// </summary>
internal sealed class HostFrames(NativeWindow window, FrontRequests? requests, FrameScript? script, FrameLog? frameLog, Action? afterFirstShown = null) : IFrameDriver
{
    private Action? _afterFirstShown = afterFirstShown;

    public bool BeforeFrame()
    {
        if (requests?.TakeRequest() == true) window.BringToFront();
        return script?.BeforeFrame() ?? true;
    }

    public bool WantsFrameShown => script?.WantsFrameShown == true;

    public void AfterDraw() => script?.AfterDraw();

    public void AfterFrame(in FrameCost cost)
    {
        script?.AfterFrame(cost);
        frameLog?.Write(cost);
        if (!cost.Drawn || _afterFirstShown is not { } first) return;
        _afterFirstShown = null;
        first();
    }
}
