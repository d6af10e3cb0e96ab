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
    Unknown,
}
