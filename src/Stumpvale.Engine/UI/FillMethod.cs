namespace Stumpvale.Engine;

/// <summary>None shows the whole image; Horizontal fills from the left, Vertical from the bottom.</summary>
public enum FillMethod { None, Horizontal, Vertical }
