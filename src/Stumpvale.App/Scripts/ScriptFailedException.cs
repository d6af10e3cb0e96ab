namespace Stumpvale.App.Scripts;

/// <summary>A scripted session could not go on: what it waited for never came, or what it looked for is not there.</summary>
internal sealed class ScriptFailedException(string message) : Exception(message);
