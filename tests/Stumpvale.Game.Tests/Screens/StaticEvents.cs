using System.Reflection;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>Publishes a game event as its owner would, and lists who listens, for tests of listeners on their own.</summary>
internal static class StaticEvents
{
    public static void Raise(Type publisher, string eventName, params object?[] arguments) =>
        Current(publisher, eventName)?.DynamicInvoke(arguments);

    /// <summary>The handlers of the event that belong to <paramref name="listener"/>, in list order, by method name.</summary>
    public static string[] HandlersOf(Type publisher, string eventName, object listener) =>
        Current(publisher, eventName)?.GetInvocationList().Where(d => d.Target == listener).Select(d => d.Method.Name).ToArray() ?? [];

    private static Delegate? Current(Type publisher, string eventName)
    {
        var field = publisher.GetField(eventName, BindingFlags.Static | BindingFlags.NonPublic)
            ?? throw new ArgumentException($"{publisher.Name} has no event {eventName}.");
        return (Delegate?)field.GetValue(null);
    }
}
