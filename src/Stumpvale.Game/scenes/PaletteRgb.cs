namespace Stumpvale.Game.Scenes;

/// <summary>
/// The game's colours as 0xRRGGBB: the one list that the screens and the content tools, which draw the pictures the
/// screens show, both read. The content tools compile this file as it stands, so it needs nothing else.
/// </summary>
internal static class PaletteRgb
{
    public const uint DeepGreen = 0x0B2E24;
    public const uint PitchGreen = 0x1E5B3F;
    public const uint Outfield = 0x2E7D4F;
    public const uint Ivory = 0xF7F1DE;
    public const uint Gold = 0xF2B705;
    public const uint BallRed = 0xD93832;
    public const uint AnswerBlue = 0x0079A3;
    public const uint Ink = 0x10231C;
    public const uint Grey = 0x8A948F;
    public const uint InkSoft = 0x3E5249;
    public const uint Link = 0x00597A;
    public const uint WrongInk = 0xA31F1A;
    public const uint Plate = 0x061C15;
    public const uint Scrim = 0x020C09;
}
