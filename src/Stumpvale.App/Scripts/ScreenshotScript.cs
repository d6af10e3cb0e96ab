using Stumpvale.Engine;

namespace Stumpvale.App.Scripts;

/// <summary>Lets the game run on its own for some frames, then writes the last one to a PNG.</summary>
internal sealed class ScreenshotScript(World world, ILog log, int frames, string path) : FrameScript(world, log)
{
    protected override IEnumerable<Wait> Script()
    {
        yield return Wait.ForFrames(frames - 1);
        yield return Capture(path);
    }
}
