/*
 * Checks which picture paths GameIcon counts as the icon's own, judging by folder and size
 * together.
 */
namespace Stumpvale.App.Tests;

/// <summary>The icon's pictures are told apart from the interface's, which the screens draw and keep loaded.</summary>
public class GameIconTests
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>
    /// The path with '..' leads back into UI and still counts, so spelling doesn't matter. Size 17
    /// fails as no icon size, and icon-16 fails outside UI.
    /// </summary>
    [Theory]
    [InlineData("UI/icon-16.png", true)]
    [InlineData("UI/icon-256.png", true)]
    [InlineData("UI/../UI/icon-48.png", true)]
    [InlineData("UI/logo.png", false)]
    [InlineData("UI/badge-1.png", false)]
    [InlineData("UI/icon-17.png", false)]
    [InlineData("Sprites/icon-16.png", false)]
    public void Only_the_icon_s_own_sizes_in_the_interface_folder_are_icon_files(string file, bool isIcon) =>
        Assert.Equal(isIcon, GameIcon.IsIconFile(Resources, Path.Combine(Resources, file)));

    [Fact]
    public void A_picture_with_no_file_is_no_icon() => Assert.False(GameIcon.IsIconFile(Resources, null));
}
