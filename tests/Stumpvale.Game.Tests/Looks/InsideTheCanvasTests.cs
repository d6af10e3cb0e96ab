namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// Walks every screen a player reaches, in windows of several shapes and at the three text sizes, and finds every
/// widget drawn where the window shows it: none may reach past the canvas, nor past the card or button it sits on.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class InsideTheCanvasTests
{
    [Theory]
    [MemberData(nameof(ScreenWalk.Windows), MemberType = typeof(ScreenWalk))]
    public void Every_widget_on_every_screen_stays_inside_the_canvas_and_its_frame(int width, int height, int textSize, float leastPixels)
    {
        _ = leastPixels;
        var readings = new List<WidgetsOnCanvas>();
        var (faults, _) = ScreenWalk.Take(width, height, textSize, driver =>
        {
            readings.Add(new WidgetsOnCanvas(driver));
            return readings[^1];
        });

        Assert.True(readings[^1].WidgetsRead > 500, $"only {readings[^1].WidgetsRead} widgets were looked at");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(60)) + (faults.Count > 60 ? $"\n… {faults.Count - 60} more" : ""));
    }
}
