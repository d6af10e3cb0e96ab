namespace Stumpvale.Game.Tests.Trials;

/// <summary>
/// Trials that time kills against child processes starting up, or a crashing child's bounded wait for its writer: run
/// side by side, their children would slow each other until the kills land before any play or the wait runs out.
/// </summary>
[CollectionDefinition(Name)]
public sealed class KillTrials
{
    public const string Name = "Kill trials";
}
