namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// Walks every screen a player reaches, in windows of several shapes and at the three text sizes, and reads every
/// text as the window would draw it: none may reach the screen smaller than 16 px in the default window and at
/// 1280 × 720, nor smaller than 12 px in the smallest window, and none may overflow its box.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class TextSizeWalkTests
{
    [Theory]
    [MemberData(nameof(ScreenWalk.Windows), MemberType = typeof(ScreenWalk))]
    public void Every_text_on_every_screen_reads_and_fits(int width, int height, int textSize, float leastPixels)
    {
        var readings = new List<TextOnScreen>();
        var (faults, _) = ScreenWalk.Take(width, height, textSize, driver =>
        {
            readings.Add(new TextOnScreen(driver, width, height, leastPixels));
            return readings[^1];
        });

        // The play's walk, after the first start's two screens.
        Assert.True(readings[^1].TextsRead > 100, $"only {readings[^1].TextsRead} texts were read");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
