using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Stumpvale.Engine;

/// <summary>
/// Copies an object with its subtree and components. Field values are copied; references to objects, components
/// and click handlers inside the template are pointed at the matching parts of the copy; references outside stay.
/// Collections that are not lists of such references (runtime state such as stacks) keep the fresh copy's own value.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Looks up a click handler's method once, off the main thread: compiled ahead of time, the first such look-up
    /// builds the runtime's whole table from code addresses to methods, some milliseconds that would otherwise
    /// fall on the frame that first copies an object with handlers.
    /// </summary>
    public static void WarmUpInBackground() => ThreadPool.QueueUserWorkItem(static _ => _ = ((Action)WarmUpInBackground).Method);

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole.Reason)]
    public static GameObject Clone(World world, GameObject template, GameObject? parent)
    {
        var objects = new Dictionary<GameObject, GameObject>();
        var components = new Dictionary<Component, Component>();
        var copy = CopyTree(world, template, parent, objects, isRoot: true);
        foreach (var (original, clone) in objects)
        {
            foreach (var component in original.Components)
            {
                if (component.IsDestroyed) continue;
                var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
                components[component] = fresh;
            }
        }
        foreach (var (original, fresh) in components)
        {
            CopyFields(original, fresh, objects, components);
            fresh.Attach(objects[original.GameObject]);
        }
        foreach (var (original, clone) in objects)
            foreach (var component in original.Components)
                if (components.TryGetValue(component, out var fresh)) clone.AttachComponentSilently(fresh);
        return copy;
    }

    private static GameObject CopyTree(World world, GameObject source, GameObject? parent,
        Dictionary<GameObject, GameObject> map, bool isRoot)
    {
        var name = isRoot ? source.Name + "(Clone)" : source.Name;
        var copy = new GameObject(world, name, source.ActiveSelf);
        copy.Rect.CopyFrom(source.Rect);
        if (parent is null) world.AddRoot(copy);
        else copy.AttachToParentSilently(parent);
        map[source] = copy;
        foreach (var child in source.Children) CopyTree(world, child, copy, map, isRoot: false);
        return copy;
    }

    private static void CopyFields(Component original, Component fresh,
        Dictionary<GameObject, GameObject> objects, Dictionary<Component, Component> components)
    {
        foreach (var field in FieldsOf(original.GetType()))
        {
            var value = field.GetValue(original);
            if (TryMap(value, field.FieldType, field.GetValue(fresh), objects, components, out var mapped)) field.SetValue(fresh, mapped);
        }
    }

    /// <summary>
    /// Decides the copy's value of one field; false keeps <paramref name="freshValue"/>, the value the fresh instance
    /// was constructed with. A list is refilled into the fresh instance's own empty list where it has one.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole.Reason)]
    private static bool TryMap(object? value, Type fieldType, object? freshValue,
        Dictionary<GameObject, GameObject> objects, Dictionary<Component, Component> components, out object? mapped)
    {
        mapped = value;
        switch (value)
        {
            case null:
                return true;
            case GameObject gameObject:
                mapped = objects.GetValueOrDefault(gameObject, gameObject);
                return true;
            case Component component:
                mapped = components.GetValueOrDefault(component, component);
                return true;
            case RectTransform rect:
                mapped = objects.TryGetValue(rect.GameObject, out var owner) ? owner.Rect : rect;
                return true;
            case Delegate handler:
                mapped = Retarget(handler, components);
                return true;
            case Array array when IsReference(fieldType.GetElementType()!):
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    TryMap(copy.GetValue(i), fieldType.GetElementType()!, null, objects, components, out var element);
                    copy.SetValue(element, i);
                }
                mapped = copy;
                return true;
            case IList list when fieldType.IsGenericType && fieldType.GetGenericTypeDefinition() == typeof(List<>)
                                 && IsReference(fieldType.GetGenericArguments()[0]):
                var listCopy = freshValue is IList { Count: 0 } own && own.GetType() == list.GetType()
                    ? own
                    : (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                {
                    TryMap(item, fieldType.GetGenericArguments()[0], null, objects, components, out var element);
                    listCopy.Add(element);
                }
                mapped = listCopy;
                return true;
            case IEnumerable and not string and not Array:
                return false;
            default:
                return true;
        }
    }

    private static bool IsReference(Type type) =>
        typeof(GameObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type) ||
        typeof(RectTransform).IsAssignableFrom(type) || typeof(Delegate).IsAssignableFrom(type);

    private static Delegate Retarget(Delegate handler, Dictionary<Component, Component> components)
    {
        var parts = handler.GetInvocationList();
        if (parts.Length > 1)
            return Delegate.Combine(parts.Select(p => Retarget(p, components)).ToArray())!;
        if (handler.Target is Component target && components.TryGetValue(target, out var copy))
            return Delegate.CreateDelegate(handler.GetType(), copy, handler.Method);
        return handler;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Reason)]
    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldsByType)
        {
            if (FieldsByType.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
                fields.AddRange(current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            cached = fields.ToArray();
            FieldsByType[type] = cached;
            return cached;
        }
    }
}
