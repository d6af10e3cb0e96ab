/*
 * Feeds `--window` to CommandLine.Parse and checks that it yields a width and height pair, or null
 * Options with a message. The accepted sizes include 180x320 and 8192x8192, and the refused ones
 * 8193x720, a single pixel too wide.
 */
namespace Stumpvale.App.Tests;

/// <summary>The window's size from the command line: width by height in pixels, within what a window can be.</summary>
public sealed class WindowSizeOptionTests
{
    [Theory]
    [InlineData("--window", "1280x720", 1280, 720)]
    [InlineData("--window=1920X1080", null, 1920, 1080)]
    [InlineData("--window", "180x320", 180, 320)]
    [InlineData("--window", "8192x8192", 8192, 8192)]
    public void A_size_opens_the_window_that_large(string option, string? value, int width, int height)
    {
        var result = CommandLine.Parse(value is null ? [option] : [option, value]);

        Assert.Null(result.Error);
        Assert.Equal((width, height), result.Options!.WindowSize);
    }

    [Theory]
    [InlineData("1280")]
    [InlineData("1280x")]
    [InlineData("wide")]
    [InlineData("100x100")]
    [InlineData("1280x-720")]
    [InlineData("99999x720")]
    [InlineData("8193x720")]
    [InlineData("16384x16384")]
    public void A_size_that_is_no_size_or_too_small_is_refused_with_an_example(string value)
    {
        var result = CommandLine.Parse(["--window", value]);

        Assert.Null(result.Options);
        // None of the refused inputs contains 1280x720, so a message that merely echoed the input
        // would not pass.
        Assert.Contains("1280x720", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_window_option_without_a_size_is_refused()
    {
        // The next option must not be swallowed as the size.
        Assert.NotNull(CommandLine.Parse(["--window", "--debug"]).Error);
    }
}
