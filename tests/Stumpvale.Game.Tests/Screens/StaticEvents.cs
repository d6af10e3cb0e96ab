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
        if (publisher.GetField(eventName, BindingFlags.Static | BindingFlags.NonPublic) is { } field) return (Delegate?)field.GetValue(null);
        // A category's main-menu event keeps its list with the category.
        if (publisher.GetEvent(eventName, BindingFlags.Static | BindingFlags.Public) is null)
            throw new ArgumentException($"{publisher.Name} has no event {eventName}.");
        return CategoryEvents.ListOf(eventName);
    }
}
