using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// Preferences held in memory and written through to SQLite on every change. Reads never touch the disk. A damaged
/// database is moved aside and replaced by a fresh one holding every row that could still be read; when no database
/// can be had at all the values live in memory for this run. Meant for the game thread.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteFull = 13;

    private readonly Dictionary<string, int> _values;
    private readonly PreferenceDatabase? _database;
    private readonly ILog _log;
    private bool _disposed;

    private SqlitePreferenceStore(Dictionary<string, int> values, PreferenceDatabase? database, ILog log)
    {
        _values = values;
        _database = database;
        _log = log;
    }

    public static SqlitePreferenceStore Open(string databasePath, ILog log)
    {
        var fullPath = Path.GetFullPath(databasePath);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            var database = PreferenceDatabase.Open(fullPath, log, out var values);
            return new SqlitePreferenceStore(values, database, log);
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            return IsTemporary(failure)
                ? RunFromMemory(new Dictionary<string, int>(StringComparer.Ordinal), $"Preferences database '{fullPath}' cannot be used now ({failure.Message})", log)
                : Recover(fullPath, failure, log);
        }
    }

    public int GetInt(string key) => _values.TryGetValue(key, out var value) ? value : 0;

    public int GetInt(string key, int defaultValue) => _values.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _values[key] = value;
        if (_database is null) return;
        try
        {
            _database.Write(key, value);
        }
        catch (SqliteException failure)
        {
            _log.Warning($"Preference '{key}' could not be saved ({failure.Message}); its new value holds for this run only.");
        }
    }

    public void DeleteKeys(IReadOnlyCollection<string> keys)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        foreach (var key in keys) _values.Remove(key);
        if (_database is null) return;
        try
        {
            _database.DeleteAll(keys);
        }
        catch (SqliteException failure)
        {
            _log.Warning($"{keys.Count} preferences could not be deleted ({failure.Message}); they read as unset for this run only.");
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _database?.Dispose();
    }

    private static SqlitePreferenceStore Recover(string databasePath, Exception failure, ILog log)
    {
        string asidePath;
        try
        {
            asidePath = DamagedDatabase.MoveAside(databasePath, DateTime.UtcNow);
        }
        catch (Exception moveFailure) when (moveFailure is IOException or UnauthorizedAccessException)
        {
            // Never start a fresh file over one that could not be kept: run from what can be read, save nothing.
            return RunFromMemory(SurvivingRows.Read(databasePath),
                $"Preferences database '{databasePath}' cannot be used ({failure.Message}) nor moved aside ({moveFailure.Message})", log);
        }

        var rows = SurvivingRows.Read(asidePath);
        log.Warning($"Preferences database '{databasePath}' is damaged ({failure.Message}); it was moved aside to '{asidePath}' " +
                    $"and a fresh one starts with the {rows.Count} rows that could still be read.");
        PreferenceDatabase? database = null;
        try
        {
            database = PreferenceDatabase.Open(databasePath, log, out _);
            database.WriteAll(rows);
            return new SqlitePreferenceStore(rows, database, log);
        }
        catch (Exception freshFailure) when (IsStorageFailure(freshFailure))
        {
            database?.Dispose();
            return RunFromMemory(rows, $"A fresh preferences database '{databasePath}' could not be created ({freshFailure.Message})", log);
        }
    }

    private static SqlitePreferenceStore RunFromMemory(Dictionary<string, int> rows, string reason, ILog log)
    {
        log.Warning($"{reason}; {rows.Count} preferences were read and changes are kept for this run only.");
        return new SqlitePreferenceStore(rows, null, log);
    }

    private static bool IsStorageFailure(Exception exception) =>
        exception is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException;

    // A file another connection keeps locked, or a full disk, says nothing about the file's health: it is left alone.
    private static bool IsTemporary(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked or SqliteFull };
}
