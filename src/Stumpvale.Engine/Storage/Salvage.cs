namespace Stumpvale.Engine;

/// <summary>Everything read back from a damaged database: the preferences and every other table the game keeps.</summary>
internal sealed record Salvage(Dictionary<string, int> Preferences, IReadOnlyList<SalvagedTable> Tables)
{
    public int RowCount => Preferences.Count + Tables.Sum(table => table.Rows.Count);
}
