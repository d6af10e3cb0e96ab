using Stumpvale.App.Scripts;
using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;

namespace Stumpvale.App;

/// <summary>
/// What the host does around every frame: brings the window forward when a second start asked, runs the script, if
/// any, and writes the frame log, if asked for.
/// </summary>
internal sealed class HostFrames(NativeWindow window, FrontRequests? requests, FrameScript? script, FrameLog? frameLog) : IFrameDriver
{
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
    }
}
