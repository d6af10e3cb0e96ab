namespace Stumpvale.Engine;

/// <summary>
/// The data folder chosen, or none: with <see cref="Refusal"/> when a setting names one that cannot be used, without
/// when nothing says where it could be (no usable home folder).
/// </summary>
public sealed record DataFolderChoice(string? Folder, string? Refusal = null);
