using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The game's colours, one place for every screen. Text pairs keep a contrast of at least 4.5:1: ivory or white on
/// the dark greens, white on ball red, answer blue and the outfield, ink on gold and ivory, and white or the warning
/// red on the scoreboard black.
/// </summary>
internal static class Palette
{
    public static readonly Color DeepGreen = Hex(0x0B, 0x2E, 0x24);
    public static readonly Color PitchGreen = Hex(0x1E, 0x5B, 0x3F);
    public static readonly Color Outfield = Hex(0x2E, 0x7D, 0x4F);
    public static readonly Color Ivory = Hex(0xF7, 0xF1, 0xDE);
    public static readonly Color Gold = Hex(0xF2, 0xB7, 0x05);
    public static readonly Color BallRed = Hex(0xD9, 0x38, 0x32);
    public static readonly Color AnswerBlue = Hex(0x00, 0x79, 0xA3);
    public static readonly Color Ink = Hex(0x10, 0x23, 0x1C);
    public static readonly Color Grey = Hex(0x8A, 0x94, 0x8F);

    /// <summary>Ink's softer shade, for second lines on ivory (7:1 there).</summary>
    public static readonly Color InkSoft = Hex(0x3E, 0x52, 0x49);

    /// <summary>Answer blue's deeper shade for links on ivory (6.8:1 there).</summary>
    public static readonly Color Link = Hex(0x00, 0x59, 0x7A);

    /// <summary>Ball red's deeper shade for wrong answers written on ivory (6:1 there).</summary>
    public static readonly Color WrongInk = Hex(0xA3, 0x1F, 0x1A);

    /// <summary>Black, as on a ground's scoreboard: the only backing on which the warning red still reads at 4.5:1.</summary>
    public static readonly Color Scoreboard = Color.Black;

    /// <summary>The dark plate under strips that sit on the pitch.</summary>
    public static readonly Color Plate = Hex(0x06, 0x1C, 0x15).WithAlpha(0.86f);

    /// <summary>The thin gold rim around plates and dialogs.</summary>
    public static readonly Color Rim = Gold.WithAlpha(0.6f);

    public static readonly Color Scrim = Hex(0x02, 0x0C, 0x09).WithAlpha(0.78f);

    private static Color Hex(byte r, byte g, byte b) => Color.FromBytes(r, g, b);
}
