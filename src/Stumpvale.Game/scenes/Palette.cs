using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The game's colours, one place for every screen. Text pairs keep a contrast of at least 4.5:1: ivory or white on
/// the dark greens, white on ball red, answer blue and the outfield, ink on gold and ivory, and white or the warning
/// red on the scoreboard black.
/// </summary>
internal static class Palette
{
    public static readonly Color DeepGreen = Rgb(PaletteRgb.DeepGreen);
    public static readonly Color PitchGreen = Rgb(PaletteRgb.PitchGreen);
    public static readonly Color Outfield = Rgb(PaletteRgb.Outfield);
    public static readonly Color Ivory = Rgb(PaletteRgb.Ivory);
    public static readonly Color Gold = Rgb(PaletteRgb.Gold);
    public static readonly Color BallRed = Rgb(PaletteRgb.BallRed);
    public static readonly Color AnswerBlue = Rgb(PaletteRgb.AnswerBlue);
    public static readonly Color Ink = Rgb(PaletteRgb.Ink);
    public static readonly Color Grey = Rgb(PaletteRgb.Grey);

    /// <summary>Ink's softer shade, for second lines on ivory (7:1 there).</summary>
    public static readonly Color InkSoft = Rgb(PaletteRgb.InkSoft);

    /// <summary>Answer blue's deeper shade for links on ivory (6.8:1 there).</summary>
    public static readonly Color Link = Rgb(PaletteRgb.Link);

    /// <summary>Ball red's deeper shade for wrong answers written on ivory (6:1 there).</summary>
    public static readonly Color WrongInk = Rgb(PaletteRgb.WrongInk);

    /// <summary>Black, as on a ground's scoreboard: the only backing on which the warning red still reads at 4.5:1.</summary>
    public static readonly Color Scoreboard = Color.Black;

    /// <summary>The dark plate under strips that sit on the pitch.</summary>
    public static readonly Color Plate = Rgb(PaletteRgb.Plate).WithAlpha(0.86f);

    /// <summary>The thin gold rim around plates and dialogs.</summary>
    public static readonly Color Rim = Gold.WithAlpha(0.6f);

    public static readonly Color Scrim = Rgb(PaletteRgb.Scrim).WithAlpha(0.78f);

    private static Color Rgb(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
