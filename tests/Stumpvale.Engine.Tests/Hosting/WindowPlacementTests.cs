/*
 * Works through WindowPlacement.Choose, which turns a saved rectangle and the monitors' rectangles
 * into the place where the window opens, and WindowPlacement.OpeningSize, which limits a requested
 * size. Calls to Choose go through a helper that fixes the default size at 540x960 and the minimum
 * at 180x320. The monitors are Left and Right side by side, Left alone, or none.
 */
namespace Stumpvale.Engine.Tests.Hosting;

public sealed class WindowPlacementTests
{
    private static readonly PixelRect Left = new(0, 0, 1920, 1080);
    private static readonly PixelRect Right = new(1920, 0, 2560, 1440);

    /// <summary>
    /// Leaving out the monitors passes an empty array, which stands for having no monitor
    /// information.
    /// </summary>
    private static PixelRect Choose(PixelRect? saved, params PixelRect[] monitors) =>
        WindowPlacement.Choose(saved, monitors, defaultWidth: 540, defaultHeight: 960, minWidth: 180, minHeight: 320);

    /// <summary>
    /// Centred on Left: (1920 - 540) / 2 = 690 and (1080 - 960) / 2 = 60.
    /// </summary>
    [Fact]
    public void A_first_start_opens_at_the_default_size_centred_on_the_first_monitor() =>
        Assert.Equal(new PixelRect(690, 60, 540, 960), Choose(null, Left, Right));

    /// <summary>
    /// At x = -400 a 540 wide window still shows 140 pixels; at x = 1700 it spans both monitors,
    /// from 1700 to 2240.
    /// </summary>
    public static TheoryData<PixelRect> OnAMonitor => new()
    {
        new PixelRect(100, 50, 540, 960),
        new PixelRect(2500, 300, 700, 1000),
        // Partly off the edge, but enough of it shows to be grabbed and moved back.
        new PixelRect(-400, 200, 540, 960),
        new PixelRect(1700, 100, 540, 960),
    };

    [Theory]
    [MemberData(nameof(OnAMonitor))]
    public void A_saved_place_that_still_shows_on_a_monitor_is_kept(PixelRect saved) =>
        Assert.Equal(saved, Choose(saved, Left, Right));

    /// <summary>
    /// At y = 1060 only 20 rows reach Left, and at x = -510 only 30 columns, too little in either
    /// direction to count as showing.
    /// </summary>
    public static TheoryData<PixelRect> OffEveryMonitor => new()
    {
        new PixelRect(5000, 100, 540, 960),
        new PixelRect(-2000, -2000, 540, 960),
        new PixelRect(100, 1060, 540, 960),
        // Only a sliver, narrower than a grab, reaches the monitor.
        new PixelRect(-510, 100, 540, 960),
    };

    [Theory]
    [MemberData(nameof(OffEveryMonitor))]
    public void A_saved_place_off_every_monitor_falls_back_to_a_centred_window_of_the_same_size(PixelRect saved) =>
        Assert.Equal(new PixelRect(690, 60, 540, 960), Choose(saved, Left, Right));

    [Fact]
    public void A_monitor_that_went_away_sends_the_window_back_to_the_first_one() =>
        Assert.Equal(new PixelRect(690, 60, 540, 960), Choose(new PixelRect(2500, 300, 540, 960), Left));

    /// <summary>
    /// Once cut to 1920x1080 the window fills Left, so the negative position has to become 0, 0.
    /// </summary>
    [Fact]
    public void A_window_bigger_than_its_monitor_is_shrunk_to_it_and_kept_on_it() =>
        Assert.Equal(new PixelRect(0, 0, 1920, 1080), Choose(new PixelRect(-10, -20, 2400, 1400), Left));

    [Fact]
    public void A_saved_size_under_the_minimum_is_raised_to_it() =>
        Assert.Equal(new PixelRect(100, 100, 180, 320), Choose(new PixelRect(100, 100, 90, 100), Left));

    [Fact]
    public void Without_monitor_information_the_saved_place_stands() =>
        Assert.Equal(new PixelRect(30, 40, 600, 900), Choose(new PixelRect(30, 40, 600, 900)));

    /// <summary>
    /// Each side is limited on its own: 1920x400 on a 1280x1024 screen becomes 1280x400. The 20000
    /// screen shows that 8192 holds even where more would fit. A screen width of 0 is passed on as
    /// a null screen, which leaves 8192 as the only upper limit.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(2147483647, 2147483647, 1280, 1024, 1280, 1024)]
    [InlineData(32767, 32767, 1280, 1024, 1280, 1024)]
    [InlineData(16384, 16384, 20000, 20000, 8192, 8192)]
    [InlineData(1920, 400, 1280, 1024, 1280, 400)]
    [InlineData(2147483647, 2147483647, 0, 0, 8192, 8192)]
    public void The_window_is_made_no_larger_than_the_screen_nor_the_largest_side(int width, int height, int screenWidth,
        int screenHeight, int openedWidth, int openedHeight)
    {
        (int, int)? screen = screenWidth > 0 ? (screenWidth, screenHeight) : null;

        Assert.Equal((openedWidth, openedHeight), WindowPlacement.OpeningSize(width, height, screen, minWidth: 180, minHeight: 320));
    }
}
