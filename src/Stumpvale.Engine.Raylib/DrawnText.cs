using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// What the window draws of a label: its text's size on the screen in pixels, whether it overflowed its box and was
/// clipped, and the window area its lines of glyphs cover.
/// </summary>
public readonly record struct DrawnText(Label Label, float PixelSize, bool Clipped, Rectangle Lines);
