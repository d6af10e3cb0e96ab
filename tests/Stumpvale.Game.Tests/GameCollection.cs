namespace Stumpvale.Game.Tests;

/// <summary>Tests that start a game share the process-wide events and instances, so they run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class GameCollection
{
    public const string Name = "Game";
}
