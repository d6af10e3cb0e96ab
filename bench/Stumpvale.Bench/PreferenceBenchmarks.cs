/*
 * Times reads and writes of the SQLite preference store against a database in a temporary folder
 * of its own. OpenStore fills the store before the benchmarks run, and Dispose closes it and
 * deletes the folder afterwards.
 */
using BenchmarkDotNet.Attributes;
using Stumpvale.Engine;

namespace Stumpvale.Bench;

/// <summary>The preference store on a real file: reads are served from memory, every write is committed to disk.</summary>
[MemoryDiagnoser]
public class PreferenceBenchmarks : IDisposable
{
    private const string ExistingKey = "odi-round-3-stars";
    private const string AbsentKey = "never-set";

    private string _folder = "";
    private GameLog _log = null!;
    private SqlitePreferenceStore _store = null!;
    private int _nextValue;

    [GlobalSetup]
    public void OpenStore()
    {
        // The GUID gives each run a new folder, so no earlier data is read and the recursive
        // delete removes only this run's files.
        _folder = Path.Combine(Path.GetTempPath(), "stumpvale-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _log = new GameLog(null, echoToStandardError: true, keepEntries: false);
        _store = SqlitePreferenceStore.Open(Path.Combine(_folder, DataFolder.DatabaseFileName), _log);
        // Gives the store other keys besides the one that is read.
        for (var level = 0; level < 50; level++) _store.SetInt($"level-{level}-score", level * 10);
        _store.SetInt(ExistingKey, 3);
    }

    [GlobalCleanup]
    public void Dispose()
    {
        // The store goes before the log it was opened with, and both before the folder that holds
        // the database.
        _store.Dispose();
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public int ReadExistingKey() => _store.GetInt(ExistingKey);

    [Benchmark]
    public int ReadAbsentKeyWithDefault() => _store.GetInt(AbsentKey, 7);

    /// <summary>
    /// The counter makes each write store a different value from the one before.
    /// </summary>
    [Benchmark]
    public void DurableWrite() => _store.SetInt(ExistingKey, ++_nextValue);
}
