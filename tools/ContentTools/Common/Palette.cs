/*
 * Turns the game's packed RGB numbers into opaque SKColor values once, when the class is first
 * used, so a colour is changed in PaletteRgb and not here.
 */
using SkiaSharp;
using Stumpvale.Game.Scenes;

namespace Stumpvale.ContentTools.Common;

/// <summary>The game's colours, read from the list the screens use; every picture draws from these.</summary>
internal static class Palette
{
    public static readonly SKColor DeepGreen = Rgb(PaletteRgb.DeepGreen);
    public static readonly SKColor PitchGreen = Rgb(PaletteRgb.PitchGreen);
    public static readonly SKColor Outfield = Rgb(PaletteRgb.Outfield);
    public static readonly SKColor Ivory = Rgb(PaletteRgb.Ivory);
    public static readonly SKColor Gold = Rgb(PaletteRgb.Gold);
    public static readonly SKColor BallRed = Rgb(PaletteRgb.BallRed);
    public static readonly SKColor AnswerBlue = Rgb(PaletteRgb.AnswerBlue);
    public static readonly SKColor Ink = Rgb(PaletteRgb.Ink);
    public static readonly SKColor Grey = Rgb(PaletteRgb.Grey);

    /// <summary>
    /// SKColor reads the top byte as alpha, so it is set to 0xFF: 0x123456 becomes 0xFF123456.
    /// Without it the colour would be fully transparent.
    /// </summary>
    private static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);
}
