using SkiaSharp;

namespace Stumpvale.ContentTools.Cards;

/// <summary>Where each part of a card sits; the game shows cards at about 300 × 400.</summary>
internal static class CardGeometry
{
    public const int Width = 360;
    public const int Height = 480;
    public const float CornerRadius = 24;
    public const float FrameThickness = 10;
    public const float InnerRadius = 16;
    public const float WindowRadius = 12;

    public static readonly SKRect Card = new(0, 0, Width, Height);
    public static readonly SKRect Inner = new(FrameThickness, FrameThickness, Width - FrameThickness, Height - FrameThickness);
    public static readonly SKRect Art = new(20, 20, Width - 20, 196);
    public static readonly SKRect Band = new(FrameThickness, 202, Width - FrameThickness, 244);
    public static readonly SKRect Panel = new(20, 250, Width - 20, Height - 18);
}
