namespace Stumpvale.Engine.Raylib;

/// <summary>A script that plays the real window frame by frame: a tour, a smoke test, a benchmark.</summary>
public interface IFrameDriver
{
    /// <summary>At the start of a frame, before the window's input is read: the place to inject input. False ends the loop.</summary>
    bool BeforeFrame();

    /// <summary>Whether this frame must be drawn and shown even when nothing in it changed, e.g. to capture it.</summary>
    bool WantsFrameShown { get; }

    /// <summary>After the frame is drawn and before it is shown: the place to capture it.</summary>
    void AfterDraw();

    /// <summary>At the end of every frame, drawn or not, with what it cost.</summary>
    void AfterFrame(in FrameCost cost);
}
