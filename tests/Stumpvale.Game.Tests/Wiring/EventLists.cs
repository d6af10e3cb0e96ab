using System.Reflection;
using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Wiring;

/// <summary>Reads the handler lists of every process-wide event of the game, as "Class.Method" in the order they run.</summary>
internal static class EventLists
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(StumpvaleGame).Assembly;

    /// <summary>Every static event of the game assembly and every category's main-menu event, by event name, with its current list.</summary>
    public static Dictionary<string, Delegate[]> Current()
    {
        var lists = Game.GetTypes()
            .SelectMany(type => type.GetEvents(Statics).Select(e => (Name: e.Name, Field: type.GetField(e.Name, Statics))))
            .ToDictionary(e => e.Name, e => ((Delegate?)e.Field?.GetValue(null))?.GetInvocationList() ?? []);
        foreach (var (name, list) in CategoryEvents.Lists()) lists[name] = list?.GetInvocationList() ?? [];
        return lists;
    }

    /// <summary>The game's own handlers of each event, joined in list order; handlers of test code are left out.</summary>
    public static Dictionary<string, string> GameHandlers() =>
        Current().ToDictionary(e => e.Key, e => string.Join(", ", e.Value.Where(IsGameCode).Select(Name)));

    /// <summary>Entries bound to a component whose object is destroyed, as "Event: Class.Method".</summary>
    public static string[] BoundToDestroyedObjects() =>
        Current().SelectMany(e => e.Value.Where(d => d.Target is Component { GameObject.IsDestroyed: true })
            .Select(d => $"{e.Key}: {Name(d)}")).ToArray();

    private static bool IsGameCode(Delegate handler) => handler.Method.DeclaringType?.Assembly == Game;

    private static string Name(Delegate handler) => $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name}";
}
