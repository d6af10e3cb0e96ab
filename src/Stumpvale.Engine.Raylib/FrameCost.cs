namespace Stumpvale.Engine.Raylib;

/// <summary>
/// What one frame cost. Own: reading input, the game's step and issuing the draw calls into Raylib's batch. Whole:
/// that plus the end of the frame (the batch handed to the graphics driver, the buffer swap and any pacing wait). Allocated: bytes allocated on this thread in
/// the whole frame. Ticks are <see cref="System.Diagnostics.Stopwatch"/> ticks.
/// </summary>
public readonly record struct FrameCost(long OwnTicks, long WholeTicks, long AllocatedBytes);
