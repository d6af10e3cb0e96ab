namespace Stumpvale.Engine;

/// <summary>A driver click that a player could not have made; the message says why.</summary>
public sealed class ClickRefusedException(string reason) : Exception(reason);
