namespace Stumpvale.Engine;

/// <summary>The player's data folder of this run, for services that keep their own tables in the game's database.</summary>
public sealed record DataLocation(string Folder)
{
    public string DatabasePath => Path.Combine(Folder, DataFolder.DatabaseFileName);
}
