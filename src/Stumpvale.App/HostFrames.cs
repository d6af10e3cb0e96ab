using Stumpvale.App.Scripts;
using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;

namespace Stumpvale.App;

/// <summary>What the host does around every frame: brings the window forward when a second start asked, and runs the script, if any.</summary>
internal sealed class HostFrames(NativeWindow window, FrontRequests? requests, FrameScript? script) : IFrameDriver
{
    public bool BeforeFrame()
    {
        if (requests?.TakeRequest() == true) window.BringToFront();
        return script?.BeforeFrame() ?? true;
    }

    public void AfterDraw() => script?.AfterDraw();
}
