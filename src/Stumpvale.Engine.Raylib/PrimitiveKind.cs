namespace Stumpvale.Engine.Raylib;

/// <summary>The kinds of Raylib call a frame of the UI is made of.</summary>
public enum PrimitiveKind { Clear, Rectangle, RoundedOutline, Texture, NinePatch, Text, Clip, EndClip }
