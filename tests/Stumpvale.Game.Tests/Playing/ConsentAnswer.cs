namespace Stumpvale.Game.Tests.Playing;

/// <summary>What a <see cref="TestPlayer"/> does when the consent question comes.</summary>
internal enum ConsentAnswer
{
    Accept,
    Decline,

    /// <summary>Leaves the question on screen, for the stories of the question itself.</summary>
    None,
}
