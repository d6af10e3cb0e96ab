using SkiaSharp;

namespace Stumpvale.ContentTools.Common;

/// <summary>The game's colours; every picture draws from these.</summary>
internal static class Palette
{
    public static readonly SKColor DeepGreen = new(0x0B, 0x2E, 0x24);
    public static readonly SKColor PitchGreen = new(0x1E, 0x5B, 0x3F);
    public static readonly SKColor Outfield = new(0x2E, 0x7D, 0x4F);
    public static readonly SKColor Ivory = new(0xF7, 0xF1, 0xDE);
    public static readonly SKColor Gold = new(0xF2, 0xB7, 0x05);
    public static readonly SKColor BallRed = new(0xD9, 0x38, 0x32);
    public static readonly SKColor AnswerBlue = new(0x00, 0x79, 0xA3);
    public static readonly SKColor Ink = new(0x10, 0x23, 0x1C);
    public static readonly SKColor Grey = new(0x8A, 0x94, 0x8F);
}
