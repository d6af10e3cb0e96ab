using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Storage;

/// <summary>A store test's own temporary data folder and a log that keeps its entries; both go when the test ends.</summary>
public abstract class StoreFolderTest : IDisposable
{
    private protected TempFolder Folder { get; } = new();
    private protected GameLog Log { get; } = new(logFilePath: null, echoToStandardError: false, keepEntries: true);

    private protected string DatabasePath => Path.Combine(Folder.Root, DataFolder.DatabaseFileName);

    public void Dispose()
    {
        Log.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
