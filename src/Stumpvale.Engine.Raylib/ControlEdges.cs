namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Turns what the window library knows of one mouse button or key after a frame's events (down before, down now,
/// presses seen on the way) into the press and release edges the engine reads. The library keeps only the state,
/// so a press and release that arrive between two frames leave no trace there; the presses seen still tell of them.
/// </summary>
internal struct ControlEdges
{
    private bool _pressCarried;

    public (bool Pressed, bool Released) Next(bool wasDown, bool isDown, int pressesSeen)
    {
        var pressed = false;
        if (_pressCarried)
        {
            _pressCarried = false;
            pressed = true;
            wasDown = true;
        }
        if (wasDown != isDown) return (pressed || isDown, !isDown);
        if (pressesSeen <= 0) return (pressed, false);
        // Down and up again within the frame: a whole click, delivered as one.
        if (!isDown) return (true, true);
        // Let go and pressed again within the frame: the release now, the new press next frame.
        _pressCarried = true;
        return (pressed, true);
    }
}
