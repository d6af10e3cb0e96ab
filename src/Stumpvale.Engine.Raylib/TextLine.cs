namespace Stumpvale.Engine.Raylib;

/// <summary>One laid-out line: a run of a label's codepoints and its width in pixels.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width);
