namespace Stumpvale.Engine;

/// <summary>A drawing surface: when off, nothing under it is drawn or clicked. Roots draw in ascending sort order.</summary>
public sealed class Canvas : Component
{
    public bool Enabled { get; set; } = true;
    public int SortOrder { get; set; }
}
