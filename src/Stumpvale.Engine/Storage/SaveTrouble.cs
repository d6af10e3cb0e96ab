namespace Stumpvale.Engine;

/// <summary>Why the player's progress cannot be saved in this run; none of them means the saved file is damaged.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    ReadOnly,
    ReadOnlyFile,
    Locked,
    DiskError,
    NoDataFolder,

    /// <summary>STUMPVALE_DATA_DIR names a folder by a relative path, which would move with the working folder.</summary>
    FolderSetting,

    /// <summary>A path the game keeps its own file at holds something else (a link, a folder, a pipe, a device).</summary>
    UnusableFile,
    Unknown,
}
