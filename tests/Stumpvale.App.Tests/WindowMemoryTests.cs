/*
 * Keeps a window rectangle in a real database file, closes it and reads the rectangle back through
 * a second store.
 */
using Stumpvale.Engine;

namespace Stumpvale.App.Tests;

/// <summary>The window's place is kept in the game database and read back at the next start.</summary>
public sealed class WindowMemoryTests : IDisposable
{
    /// <summary>
    /// Only the name is made here; the folder appears when the store opens its database in it.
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
        // The first store must be closed before the second opens, so the value read comes from the
        // file. The negative X checks that a place left of the origin survives.
        using (var store = SqlitePreferenceStore.Open(database, _log))
        {
            Assert.Null(WindowMemory.Placement(store));
            WindowMemory.Keep(store, new PixelRect(-120, 64, 720, 1000));
        }

        using var reopened = SqlitePreferenceStore.Open(database, _log);
        Assert.Equal(new PixelRect(-120, 64, 720, 1000), WindowMemory.Placement(reopened));
    }
}
