namespace Stumpvale.Engine.Raylib;

/// <summary>
/// What one frame cost. Own: reading input, the game's step and issuing the draw calls into Raylib's batch. Clear:
/// clearing the back buffer, which waits until the driver has let go of it after the last swap. Whole: all of the
/// frame, with the batch handed to the graphics driver, the buffer swap and any pacing wait. Allocated: bytes
/// allocated on this thread in the whole frame. Ticks are <see cref="System.Diagnostics.Stopwatch"/> ticks.
/// </summary>
public readonly record struct FrameCost(long OwnTicks, long ClearTicks, long WholeTicks, long AllocatedBytes);
