namespace Stumpvale.Game.Tests.Trials;

/// <summary>
/// Trials that time kills against child processes starting up: run side by side, their children would slow each
/// other's start until the kills land before any play.
/// </summary>
[CollectionDefinition(Name)]
public sealed class KillTrials
{
    public const string Name = "Kill trials";
}
