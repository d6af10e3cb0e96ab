using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Notice;

/// <summary>What the player is told when their progress cannot be saved in this run, and why.</summary>
public static class SaveTroubleMessage
{
    /// <summary>The message for <paramref name="trouble"/>; <paramref name="place"/> is the data folder, or the file when one file is the trouble.</summary>
    public static string For(SaveTrouble trouble, string? place) => trouble switch
    {
        SaveTrouble.DiskFull => "Your disk is full, so your progress can't be saved this time. Free up some space and restart the game.",
        SaveTrouble.ReadOnly => $"Your progress can't be saved this time: the save folder is read-only. It is {place ?? "unknown"}.",
        SaveTrouble.ReadOnlyFile => $"Your progress can't be saved this time: the save file is read-only. It is {place ?? "unknown"}.",
        SaveTrouble.Locked => "Another program is using your saves, so your progress can't be saved this time. Close it and restart the game.",
        SaveTrouble.DiskError => "The disk would not take your saves, so your progress can't be saved this time. Restart the game to try again.",
        SaveTrouble.NoDataFolder => "There is no home folder to keep saves in, so your progress can't be saved this time. " +
                                    "Set STUMPVALE_DATA_DIR to a folder to keep them.",
        SaveTrouble.FolderSetting => "STUMPVALE_DATA_DIR is not a full path, so your progress can't be saved this time. " +
                                     "Set it to a full path and restart the game.",
        SaveTrouble.UnusableFile => $"Your progress can't be saved this time: {place ?? "a file in the save folder"} is not a file the game can use. " +
                                    "Move it out of the way and restart the game.",
        _ => "Something stopped the game from saving, so your progress can't be saved this time. Restart the game to try again.",
    };

    /// <summary>
    /// What the player is told when the save file they had was kept aside and a rebuilt one took its place; the old
    /// file stays in the save folder, under the name given (the log has its whole path).
    /// </summary>
    public static string For(DatabaseKeptAside keptAside)
    {
        var name = Path.GetFileName(keptAside.Path);
        return keptAside.Foreign
            ? $"Your save file was in a form this game can't use. It was kept as {name}; a new one holds all that could be read."
            : $"Your save file was damaged. It was kept as {name}; a new one holds all that could be read.";
    }
}
