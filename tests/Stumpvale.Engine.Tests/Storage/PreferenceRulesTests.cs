using Microsoft.Data.Sqlite;
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Storage;

/// <summary>Keys with a rule move only one way in the database itself, whatever a stale writer holds in memory.</summary>
public sealed class PreferenceRulesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly GameLog _log = new(logFilePath: null, echoToStandardError: false, keepEntries: true);

    private string DatabasePath => Path.Combine(_folder.Root, DataFolder.DatabaseFileName);

    private static PreferenceRules Rules => new PreferenceRules().KeepHighest("TstRoundUp").KeepCappedScore("TstLvl3", cap: 968, capAbove: 967);

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_stale_second_writer_cannot_lower_an_unlock_in_the_file()
    {
        using var first = SqlitePreferenceStore.Open(DatabasePath, _log);
        using var second = SqlitePreferenceStore.Open(DatabasePath, _log);
        first.UseRules(Rules);
        second.UseRules(Rules);

        first.SetInt("TstRoundUp", 5);
        first.WaitForWrites();
        second.SetInt("TstRoundUp", 3);
        second.WaitForWrites();

        Assert.Equal(5L, StoredValue("TstRoundUp"));
        using (var next = SqlitePreferenceStore.Open(DatabasePath, _log)) Assert.Equal(5, next.GetInt("TstRoundUp"));
        second.SetInt("TstRoundUp", 6);
        second.WaitForWrites();
        Assert.Equal(6L, StoredValue("TstRoundUp"));
    }

    [Theory]
    [InlineData(0, 500, 500)]     // a first win
    [InlineData(500, 400, 500)]   // a stale lower score never takes it back
    [InlineData(900, 1000, 1000)] // a save may pass the cap once...
    [InlineData(1000, 968, 968)]  // ...and the next one falls back to the cap
    [InlineData(1000, 1100, 968)] // nothing raises it past the cap from above it
    [InlineData(967, 968, 968)]
    [InlineData(968, 968, 968)]
    public void A_capped_score_only_rises_except_for_its_fall_back_to_the_cap(int stored, int written, int kept)
    {
        using var store = SqlitePreferenceStore.Open(DatabasePath, _log);
        if (stored != 0) store.SetInt("TstLvl3", stored);
        store.UseRules(Rules);

        store.SetInt("TstLvl3", written);
        store.WaitForWrites();

        Assert.Equal(kept, StoredValue("TstLvl3"));
        // The run itself reads back what it wrote: the rules of the game decide that, not the file.
        Assert.Equal(written, store.GetInt("TstLvl3"));
    }

    [Fact]
    public void Keys_without_a_rule_take_every_write()
    {
        using var store = SqlitePreferenceStore.Open(DatabasePath, _log);
        store.UseRules(Rules);
        store.SetInt("volume", 9);
        store.SetInt("volume", 2);
        store.WaitForWrites();

        Assert.Equal(2, store.GetInt("volume"));
        Assert.Equal(2L, StoredValue("volume"));
    }

    private long? StoredValue(string key)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM preferences WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as long?;
    }
}
