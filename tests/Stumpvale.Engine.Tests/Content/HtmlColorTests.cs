/*
 * Feeds texts to HtmlColor.TryParse and checks the channels of hex forms and colour names, and the
 * refusal of anything else. Channels are compared as bytes through ToBytes, or by parsing a name
 * and its hex form and comparing the two colours, so the name table leans on the hex parsing that
 * the first test checks.
 */
namespace Stumpvale.Engine.Tests.Content;

public class HtmlColorTests
{
    /// <summary>
    /// In the short forms each digit is doubled, so "#f80" gives FF 88 00. Alpha comes last and is
    /// FF when left out, and letter case does not matter in digits or names.
    /// </summary>
    [Theory]
    [InlineData("#f80", 0xFF, 0x88, 0x00, 0xFF)]
    [InlineData("#F808", 0xFF, 0x88, 0x00, 0x88)]
    [InlineData("#1a2B3c", 0x1A, 0x2B, 0x3C, 0xFF)]
    [InlineData("#1A2B3C4D", 0x1A, 0x2B, 0x3C, 0x4D)]
    [InlineData("#00000000", 0, 0, 0, 0)]
    [InlineData("darkblue", 0x00, 0x00, 0x8B, 0xFF)]
    [InlineData("lightblue", 0xAD, 0xD8, 0xE6, 0xFF)]
    [InlineData("orange", 0xFF, 0xA5, 0x00, 0xFF)]
    [InlineData("brown", 0xA5, 0x2A, 0x2A, 0xFF)]
    [InlineData("silver", 0xC0, 0xC0, 0xC0, 0xFF)]
    [InlineData("green", 0x00, 0x80, 0x00, 0xFF)]
    [InlineData("lime", 0x00, 0xFF, 0x00, 0xFF)]
    [InlineData("Teal", 0x00, 0x80, 0x80, 0xFF)]
    public void Hex_forms_and_names_give_their_channels(string text, int r, int g, int b, int a)
    {
        Assert.True(HtmlColor.TryParse(text, out var color));
        Assert.Equal(((byte)r, (byte)g, (byte)b, (byte)a), color.ToBytes());
    }

    [Theory]
    [InlineData("red", "#ff0000")]
    [InlineData("cyan", "#00ffff")]
    [InlineData("aqua", "#00ffff")]
    [InlineData("blue", "#0000ff")]
    [InlineData("purple", "#800080")]
    [InlineData("yellow", "#ffff00")]
    [InlineData("fuchsia", "#ff00ff")]
    [InlineData("magenta", "#ff00ff")]
    [InlineData("white", "#ffffff")]
    [InlineData("grey", "#808080")]
    [InlineData("gray", "#808080")]
    [InlineData("black", "#000000")]
    [InlineData("maroon", "#800000")]
    [InlineData("olive", "#808000")]
    [InlineData("navy", "#000080")]
    public void Every_name_means_its_html_colour(string name, string hex)
    {
        Assert.True(HtmlColor.TryParse(name, out var named));
        Assert.True(HtmlColor.TryParse(hex, out var written));
        Assert.Equal(written, named);
    }

    /// <summary>
    /// The cases cover digit counts other than 3, 4, 6 and 8, characters that are not hex digits, a
    /// missing #, a space in front, and CSS forms that are not supported. Null and empty text are
    /// refused without an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#12")]
    [InlineData("#12345")]
    [InlineData("#1234567")]
    [InlineData("#123456789")]
    [InlineData("#ggg")]
    [InlineData("#12 456")]
    [InlineData("ff8800")]
    [InlineData(" red")]
    [InlineData("transparent")]
    [InlineData("rgb(1, 2, 3)")]
    public void Anything_else_is_refused_with_clear(string? text)
    {
        Assert.False(HtmlColor.TryParse(text, out var color));
        // The out value is defined on failure too, so a caller that ignores the result gets Clear.
        Assert.Equal(Color.Clear, color);
    }
}
