/*
 * Finds the font by climbing from the test output folder until a parent holds the resources path,
 * so the tests must run inside the repository tree; the caller disposes the typeface.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Tests;

/// <summary>The shipped Lato Bold, so text measurements in tests match the cards.</summary>
internal static class FontFixture
{
    public static SKTypeface Bold()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "src", "Stumpvale.Game", "resources", "Fonts", "Lato-Bold.ttf");
            if (File.Exists(path))
            {
                return SKTypeface.FromFile(path);
            }
        }

        throw new FileNotFoundException("Lato-Bold.ttf is not in the repository's resources.");
    }
}
