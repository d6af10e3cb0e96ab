/*
 * Round-trips the window's place through a SqlitePreferenceStore in a temporary folder, and checks
 * how a stored full-screen number is read. WindowMemory.Keep writes a rectangle and the store is
 * closed; a second store on the same path then reads it, so the value compared came from the
 * database and not from the first store's memory. The stores share one log, which Dispose ends
 * before it deletes the folder.
 */
using Stumpvale.Engine;

namespace Stumpvale.App.Tests;

/// <summary>The window's place is kept in the game database and read back at the next start.</summary>
public sealed class WindowMemoryTests : IDisposable
{
    /// <summary>
    /// Only the path is made here. xUnit builds a new instance for each case, so the Guid gives
    /// every case its own database.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "stumpvale-window-" + Guid.NewGuid().ToString("N"));
    private readonly GameLog _log = new(null, echoToStandardError: false, keepEntries: true);

    public void Dispose()
    {
        _log.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_kept_place_comes_back_from_the_database_and_none_is_there_before_the_first_close()
    {
        var database = Path.Combine(_folder, DataFolder.DatabaseFileName);
        using (var store = SqlitePreferenceStore.Open(database, _log))
        {
            Assert.Null(WindowMemory.Placement(store));
            WindowMemory.Keep(store, new PixelRect(-120, 64, 720, 1000));
        }

        using var reopened = SqlitePreferenceStore.Open(database, _log);
        Assert.Equal(new PixelRect(-120, 64, 720, 1000), WindowMemory.Placement(reopened));
    }

    /// <summary>
    /// The first six rows have an impossible size, the last three an impossible position. 8193 is
    /// just one past 8192, the largest side `--window` takes.
    /// </summary>
    public static TheoryData<int, int, int, int> PlacesNoWindowHad => new()
    {
        { 0, 0, int.MaxValue, int.MaxValue },
        { 0, 0, 32767, 32767 },
        { 0, 0, 40000, 40000 },
        { 0, 0, 8193, 720 },
        { 0, 0, 100, 960 },
        { 0, 0, -540, 960 },
        { int.MaxValue, 0, 540, 960 },
        { 0, int.MinValue, 540, 960 },
        { 40000, -40000, 540, 960 },
    };

    [Theory]
    [MemberData(nameof(PlacesNoWindowHad))]
    public void A_saved_place_no_window_could_have_is_taken_as_none_so_the_window_opens_at_its_default(int x, int y, int width, int height)
    {
        var database = Path.Combine(_folder, DataFolder.DatabaseFileName);
        // The test does not fix whether Keep or Placement turns the rectangle away; only the null
        // after reopening counts.
        using (var store = SqlitePreferenceStore.Open(database, _log))
            WindowMemory.Keep(store, new PixelRect(x, y, width, height));

        using var reopened = SqlitePreferenceStore.Open(database, _log);
        Assert.Null(WindowMemory.Placement(reopened));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Full_screen_is_on_only_for_the_one_the_game_writes(int stored, bool fullScreen)
    {
        using var store = SqlitePreferenceStore.Open(Path.Combine(_folder, DataFolder.DatabaseFileName), _log);
        // Written straight to the store, past WindowMemory, so that numbers such as 2 and -1 can
        // be tried.
        store.SetInt(Stumpvale.Game.Settings.SettingKeys.FullScreen, stored);

        Assert.Equal(fullScreen, WindowMemory.FullScreen(store));
    }
}
