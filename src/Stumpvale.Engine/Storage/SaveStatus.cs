namespace Stumpvale.Engine;

/// <summary>
/// Whether the game's database takes writes in this run, and why not. Once a trouble is reported nothing writes to the
/// file again until the next start, so a failing disk is not hammered and the player hears about it once. Thread-safe.
/// </summary>
public sealed class SaveStatus
{
    private readonly object _gate = new();
    private SaveTrouble _trouble;
    private int _version;

    public SaveStatus(string? folder) => Folder = folder;

    /// <summary>The data folder, or null when no usable one could be found.</summary>
    public string? Folder { get; }

    public SaveTrouble Trouble
    {
        get { lock (_gate) return _trouble; }
    }

    public bool CanSave => Trouble == SaveTrouble.None;

    /// <summary>
    /// True when the file could only be read as it lies on disk, without SQLite's shared-memory companion (a read-only
    /// folder): other readers must open it the same way.
    /// </summary>
    public bool ReadImmutable { get; internal set; }

    /// <summary>
    /// Set when this start found the database damaged or of another layout, kept it aside and began a rebuilt one with
    /// what it could read: the player is told once, and saving goes on.
    /// </summary>
    public DatabaseKeptAside? KeptAside { get; internal set; }

    /// <summary>The file that may not be written, when that is the trouble (<see cref="SaveTrouble.ReadOnlyFile"/>).</summary>
    public string? ReadOnlyFile { get; internal set; }

    /// <summary>Counts the reports, so that a watcher can tell a new one from one it has seen.</summary>
    public int Version
    {
        get { lock (_gate) return _version; }
    }

    /// <summary>Reports a failed write of any of the game's tables by what it says about the disk.</summary>
    public void ReportFailure(Exception failure) => Report(StorageFailure.TroubleOf(failure, Folder));

    /// <summary>Stops writes for the rest of the run; the first trouble is the one kept.</summary>
    public void Report(SaveTrouble trouble)
    {
        if (trouble == SaveTrouble.None) return;
        lock (_gate)
        {
            if (_trouble != SaveTrouble.None) return;
            _trouble = trouble;
            _version++;
        }
    }
}
