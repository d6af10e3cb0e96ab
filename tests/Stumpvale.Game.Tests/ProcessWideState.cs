using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stumpvale.Game.Tests;

/// <summary>
/// Clears what outlives a game in the test process: every static event's list, every category's main-menu event and
/// every <c>Instance</c> reference of the game assembly, as at the start of a fresh process.
/// </summary>
internal static class ProcessWideState
{
    private const BindingFlags StaticFields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const string InstanceName = "Instance";
    private const string InstanceBackingField = "<Instance>k__BackingField";

    private static readonly FieldInfo[] Cleared = FindFields();

    public static void Reset()
    {
        foreach (var field in Cleared) field.SetValue(null, null);
        CategoryEvents.Clear();
    }

    private static FieldInfo[] FindFields() =>
        typeof(StumpvaleGame).Assembly.GetTypes()
            .Where(type => type.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
            .SelectMany(type => type.GetFields(StaticFields))
            .Where(field => !field.IsInitOnly && !field.IsLiteral && (IsEventList(field) || IsInstance(field)))
            .ToArray();

    private static bool IsEventList(FieldInfo field) =>
        typeof(Delegate).IsAssignableFrom(field.FieldType) && field.DeclaringType!.GetEvent(field.Name, StaticFields) is not null;

    private static bool IsInstance(FieldInfo field) => field.Name is InstanceName or InstanceBackingField;
}
