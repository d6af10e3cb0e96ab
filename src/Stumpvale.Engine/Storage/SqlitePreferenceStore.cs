namespace Stumpvale.Engine;

/// <summary>
/// Preferences held in memory and handed to a <see cref="DatabaseWriter"/> on every change, which writes them to SQLite
/// on its own thread: reads never touch the disk and no write waits for it. Only damage (a failed check, a file that is
/// not a database) leads to a recovery: the file is rebuilt from every row that can still be read. A full disk, a lock
/// that does not go, a missing permission or an I/O error leave the file as it is: the run goes on from what could be
/// read, saves nothing more and says why through <see cref="Status"/>. Meant for the game thread.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private readonly Dictionary<string, int> _values;
    private readonly string? _databasePath;
    private readonly PreferenceDatabase? _database;
    private readonly ILog _log;
    private bool _disposed;

    private SqlitePreferenceStore(Dictionary<string, int> values, PreferenceDatabase? database, ILog log, SaveStatus status,
        StoreOptions options, string? databasePath = null)
    {
        _databasePath = databasePath;
        _values = values;
        _database = database;
        _log = log;
        Status = status;
        if (database is not null) Writer = new DatabaseWriter(() => database.Connection, status, log, options);
    }

    /// <summary>The thread that writes this store's changes, which the game's other tables share; null in a run that saves nothing.</summary>
    public DatabaseWriter? Writer { get; }

    /// <summary>Whether this run's changes reach the disk, and why not.</summary>
    public SaveStatus Status { get; }

    public static SqlitePreferenceStore Open(string databasePath, ILog log) => Open(databasePath, log, StoreOptions.Default);

    /// <summary>A store that keeps nothing beyond the run, for when there is no folder to keep it in.</summary>
    public static SqlitePreferenceStore InMemory(ILog log, SaveTrouble why, string? folder = null)
    {
        var status = new SaveStatus(folder);
        status.Report(why);
        return new SqlitePreferenceStore(new Dictionary<string, int>(StringComparer.Ordinal), null, log, status, StoreOptions.Default);
    }

    internal static SqlitePreferenceStore Open(string databasePath, ILog log, StoreOptions options)
    {
        var fullPath = Path.GetFullPath(databasePath);
        var folder = Path.GetDirectoryName(fullPath)!;
        var status = new SaveStatus(folder);
        // The copy an unfinished recovery leaves is moved into the database's place below, so it is looked at too.
        if ((DatabaseFiles.Refusal(fullPath, out var refused) ?? DatabaseFiles.Refusal(fullPath + DatabaseRecovery.BuildingSuffix, out refused)) is { } refusal)
        {
            log.Warning($"{refusal} The saves are left as they are and this run keeps its changes in memory only.");
            // The notice names the file that is in the way.
            return InMemory(log, SaveTrouble.UnusableFile, refused);
        }
        try
        {
            Directory.CreateDirectory(folder);
            if (DatabaseRecovery.FinishLeftovers(fullPath))
                log.Warning($"A recovery of the preferences database '{fullPath}' was cut short last time; the rebuilt copy is now in place.");
            if (DatabaseCompanions.MakeWritable(fullPath) is { } readOnlyCompanion)
                return ReadOnlyRun(fullPath, new ReadOnlyFileException(readOnlyCompanion), log, options, status);
        }
        catch (Exception failure) when (StorageFailure.IsStorageFailure(failure))
        {
            return ReadOnlyRun(fullPath, failure, log, options, status);
        }

        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var database = PreferenceDatabase.Open(fullPath, log, options, out var values);
                return new SqlitePreferenceStore(values, database, log, status, options, fullPath);
            }
            catch (Exception failure) when (StorageFailure.IsDamage(failure))
            {
                return Recover(fullPath, failure, log, options, status);
            }
            catch (Exception failure) when (StorageFailure.IsBusy(failure) && attempt < options.OpenAttempts)
            {
                Thread.Sleep(options.RetryPause);
            }
            catch (Exception failure) when (StorageFailure.IsStorageFailure(failure))
            {
                return ReadOnlyRun(fullPath, failure, log, options, status);
            }
        }
    }

    public int GetInt(string key) => _values.TryGetValue(key, out var value) ? value : 0;

    public int GetInt(string key, int defaultValue) => _values.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        // The run reads back what the game wrote; a rule only keeps the file from going back, against any other writer.
        _values[key] = value;
        Writer?.Enqueue(new PreferenceWrite(_database!, key, value));
    }

    /// <summary>
    /// Makes the database enforce <paramref name="rules"/> on every later write, then puts back, under them, the rows of
    /// any damaged copy an unfinished recovery left aside. The game calls it once at start; it waits for the writer.
    /// </summary>
    public void UseRules(PreferenceRules rules)
    {
        if (Writer is null) return;
        var database = _database!;
        try
        {
            Writer.Run(_ =>
            {
                database.UseRules(rules);
                UnfinishedRecoveries.PutBack(database, _databasePath!, _values, _log);
                return true;
            }).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (StorageFailure.IsStorageFailure(failure))
        {
            _log.Warning($"Rows kept aside by an unfinished recovery could not be put back: {failure.Message}");
        }
    }

    public IDisposable BeginGroup()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return Writer?.BeginGroup() ?? WriteGroup.None;
    }

    public void DeleteKeys(IReadOnlyCollection<string> keys)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        foreach (var key in keys) _values.Remove(key);
        Writer?.Enqueue(new PreferenceDeletion(_database!, [.. keys]));
    }

    /// <summary>Waits until every change made so far is on disk, or known not to get there this run.</summary>
    public void WaitForWrites() => Writer?.WaitForWrites();

    /// <summary>Waits for the writer to write every change, then closes the file.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Writer?.Dispose();
        _database?.Dispose();
    }

    private static SqlitePreferenceStore Recover(string databasePath, Exception failure, ILog log, StoreOptions options, SaveStatus status)
    {
        var foreign = failure is ForeignDatabaseException;
        var what = foreign ? "is not one this game can use" : "is damaged";
        string asidePath;
        Salvage salvage;
        try
        {
            asidePath = DatabaseRecovery.Recover(databasePath, DateTime.UtcNow, options, out salvage);
        }
        catch (Exception recoveryFailure) when (StorageFailure.IsStorageFailure(recoveryFailure))
        {
            // Never start a fresh file over one that could not be kept: run from what can be read, save nothing.
            var rows = DatabaseSalvage.Preferences(databasePath);
            log.Warning($"Preferences database '{databasePath}' {what} ({failure.Message}) and could not be rebuilt " +
                        $"({recoveryFailure.Message}); {rows.Count} preferences were read and changes are kept for this run only.");
            status.Report(StorageFailure.TroubleOf(recoveryFailure, status.Folder));
            return new SqlitePreferenceStore(rows, null, log, status, options);
        }

        status.KeptAside = new DatabaseKeptAside(asidePath, foreign);
        log.Warning($"Preferences database '{databasePath}' {what} ({failure.Message}); it was moved aside to '{asidePath}' " +
                    $"and a rebuilt one starts with the {salvage.Preferences.Count} preferences and {salvage.RowCount - salvage.Preferences.Count} " +
                    "other rows that could still be read.");
        try
        {
            var database = PreferenceDatabase.Open(databasePath, log, options, out var values);
            return new SqlitePreferenceStore(values, database, log, status, options, databasePath);
        }
        catch (Exception freshFailure) when (StorageFailure.IsStorageFailure(freshFailure))
        {
            status.Report(StorageFailure.TroubleOf(freshFailure, status.Folder));
            return new SqlitePreferenceStore(salvage.Preferences, null, log, status, options);
        }
    }

    private static SqlitePreferenceStore ReadOnlyRun(string databasePath, Exception failure, ILog log, StoreOptions options, SaveStatus status)
    {
        var trouble = StorageFailure.TroubleOf(failure, status.Folder);
        if (failure is ReadOnlyFileException readOnly) status.ReadOnlyFile = readOnly.Path;
        var rows = ReadOnlyRows.Read(databasePath, log, options, out var immutable);
        status.ReadImmutable = immutable;
        status.Report(trouble);
        log.Warning($"Preferences database '{databasePath}' cannot be written now ({failure.Message}); it is left as it is, " +
                    $"{rows.Count} preferences were read from it and changes are kept for this run only.");
        return new SqlitePreferenceStore(rows, null, log, status, options);
    }
}
