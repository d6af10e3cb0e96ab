namespace Stumpvale.Engine;

/// <summary>A file of the database (the database itself or one of SQLite's companions) that this run may not write.</summary>
internal sealed class ReadOnlyFileException(string path) : UnauthorizedAccessException($"'{path}' is read-only")
{
    public string Path { get; } = path;
}
