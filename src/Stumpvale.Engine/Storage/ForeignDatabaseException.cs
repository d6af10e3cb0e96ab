namespace Stumpvale.Engine;

/// <summary>
/// The file is a sound database whose preferences have another layout than the store's: it is kept aside and a new one
/// takes the rows that map onto a key and a value, as with damage.
/// </summary>
internal sealed class ForeignDatabaseException(string problem) : Exception($"the database has another layout: {problem}");
