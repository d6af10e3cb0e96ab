using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>The screens' colours come out of the shared 0xRRGGBB list channel for channel, in order.</summary>
[Collection(GameCollection.Name)]
public sealed class PaletteTests
{
    public static TheoryData<Color, byte, byte, byte> Colours => new()
    {
        { Palette.BallRed, 0xD9, 0x38, 0x32 }, // also the countdown's warning red
        { Palette.AnswerBlue, 0x00, 0x79, 0xA3 },
        { Palette.Gold, 0xF2, 0xB7, 0x05 },
        { Palette.DeepGreen, 0x0B, 0x2E, 0x24 },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void A_palette_colour_has_the_red_green_and_blue_of_its_list_entry_and_is_opaque(Color colour, byte red, byte green, byte blue)
    {
        Assert.Equal((red, green, blue, (byte)255), colour.ToBytes());
    }
}
