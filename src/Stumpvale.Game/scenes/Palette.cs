using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>The game's colours, one place for every screen.</summary>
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
    public static readonly Color Scrim = new(0f, 0f, 0f, 0.6f);

    private static Color Hex(byte r, byte g, byte b) => Color.FromBytes(r, g, b);
}
