namespace Stumpvale.Engine;

/// <summary>Text inside the object's rectangle; it wraps and, when allowed, shrinks until it fits.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = string.Empty;
    public float FontSize { get; set; } = 32f;
    public float MinFontSize { get; set; } = 14f;
    public FontWeight Weight { get; set; } = FontWeight.Regular;
    public Color Color { get; set; } = Color.White;
    public TextAlign HorizontalAlign { get; set; } = TextAlign.Center;
    public TextAlign VerticalAlign { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; } = true;
    public bool ShrinkToFit { get; set; } = true;
    public float LineSpacing { get; set; } = 1.15f;
    public bool RaycastTarget { get; set; }
}
