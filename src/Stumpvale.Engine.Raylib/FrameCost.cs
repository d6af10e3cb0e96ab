namespace Stumpvale.Engine.Raylib;

/// <summary>
/// What one frame cost. Period: from the start of the frame before to the start of this one. Own: reading input, the
/// game's step and recording the drawing calls. Render: drawing the part that changed into the kept picture (zero
/// when nothing changed). Whole: all of the frame, with the copy to the back buffer, the buffer swap and any pacing
/// wait or rest. Allocated: bytes allocated on this thread in the whole frame. Drawn: whether the window was drawn
/// and shown. Shown at: when the window's end of drawing (its buffer swap) returned, for a drawn frame; 0 otherwise.
/// Ticks and times are <see cref="System.Diagnostics.Stopwatch"/> ticks and timestamps.
/// </summary>
public readonly record struct FrameCost(long PeriodTicks, long OwnTicks, long RenderTicks, long WholeTicks, long AllocatedBytes, bool Drawn, long ShownAt = 0);
