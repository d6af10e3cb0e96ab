namespace Stumpvale.Engine;

/// <summary>Where a block sits along an axis of its room: top or left first, in the middle, or bottom or right.</summary>
public enum LayoutAlignment { Start, Center, End }
