using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Analytics;

/// <summary>A data folder of its own with the game's database file name in it; removed afterwards.</summary>
internal sealed class TempDatabase : IDisposable
{
    public TempDatabase()
    {
        Folder = Path.Combine(Path.GetTempPath(), "stumpvale-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }
    public string DatabasePath => Path.Combine(Folder, DataFolder.DatabaseFileName);
    public GameLog Log { get; } = new(null, echoToStandardError: false, keepEntries: true);

    public void Dispose()
    {
        Log.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
