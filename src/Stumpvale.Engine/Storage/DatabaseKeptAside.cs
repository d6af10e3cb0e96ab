namespace Stumpvale.Engine;

/// <summary>Where a database the game could not use went: <paramref name="Foreign"/> when it was sound but of another layout, else damaged.</summary>
public sealed record DatabaseKeptAside(string Path, bool Foreign);
