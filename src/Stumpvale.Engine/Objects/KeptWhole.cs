namespace Stumpvale.Engine;

/// <summary>
/// Why the engine's reflection is safe in the ahead-of-time build: it only looks at the game's components and
/// content classes, and the app keeps those assemblies whole (it trims the framework alone), so every field,
/// constructor and method it asks for is there.
/// </summary>
internal static class KeptWhole
{
    public const string Reason = "Components and content classes live in assemblies the native build keeps whole.";
}
