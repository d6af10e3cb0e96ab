using SkiaSharp;

namespace Stumpvale.ContentTools.Cards;

/// <summary>Where each part of a card sits: a small picture, the team across a band, and a large panel of facts.</summary>
internal static class CardGeometry
{
    public const int Width = CardType.Width;
    public const int Height = CardType.Height;
    public const float CornerRadius = 24;
    public const float FrameThickness = 10;
    public const float InnerRadius = 16;
    public const float WindowRadius = 12;

    public static readonly SKRect Card = new(0, 0, Width, Height);
    public static readonly SKRect Inner = new(FrameThickness, FrameThickness, Width - FrameThickness, Height - FrameThickness);
    public static readonly SKRect Art = new(20, 20, Width - 20, 168);
    public static readonly SKRect Band = new(FrameThickness, 174, Width - FrameThickness, 224);
    public static readonly SKRect Panel = new(14, 230, Width - 14, Height - 14);
}
