namespace Stumpvale.Engine;

/// <summary>One table of a damaged database as far as it could be read: how it was made and the rows that survived.</summary>
internal sealed record SalvagedTable(string Name, string CreateSql, IReadOnlyList<object?[]> Rows);
