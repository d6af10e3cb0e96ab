namespace Stumpvale.Engine.Raylib;

/// <summary>What the window draws of a label: its text's size on the screen in pixels, and whether it overflowed its box and was clipped.</summary>
public readonly record struct DrawnText(Label Label, float PixelSize, bool Clipped);
