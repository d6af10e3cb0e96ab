/*
 * Keeps the scene tree linked in both directions, a child's Parent and the parent's ordered child
 * list, and turns changes to it into component callbacks. SetActive and SetParent read
 * ActiveInHierarchy, make the change, then hand the old value to World.Lifecycle.HierarchyChanged,
 * which compares it with the new one. The silent attach methods skip that step, so their caller
 * has to run the callbacks once the copy is complete. An object without a parent counts as part of
 * the running tree only while the world lists it as a root.
 */
namespace Stumpvale.Engine;

/// <summary>A node of the scene tree: a name, an active flag, a parent, ordered children, a rectangle and components.</summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf;

    internal GameObject(World world, string name, bool active)
    {
        World = world;
        Name = name;
        _activeSelf = active;
        Rect = new RectTransform(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public RectTransform Rect { get; }
    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// Worked out by walking up the parents at each read, so there is no cached value to refresh.
    /// The walk has to end at a root: a detached object whose own flag is on has no parent and
    /// IsRoot false, so it and its subtree read as inactive.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? IsRoot) && !IsDestroyed;
    public bool IsDestroyed { get; private set; }

    /// <summary>True when the object survives scene loads.</summary>
    public bool IsPersistent { get; private set; }

    /// <summary>True while the object is a root of the world (scene root or persistent root).</summary>
    internal bool IsRoot { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        // Read before the flag flips. Under an inactive parent it is false both before and after,
        // so HierarchyChanged runs no callbacks.
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        World.Lifecycle.HierarchyChanged(this, wasActive);
    }

    /// <summary>Places this object as the last child of <paramref name="parent"/>, or makes it a root when null.</summary>
    public void SetParent(GameObject? parent)
    {
        if (IsDestroyed || parent == this) return;
        // A cycle would leave Path and ActiveInHierarchy walking up without end.
        if (parent is not null && parent.IsDescendantOf(this))
            throw new InvalidOperationException($"'{parent.Path}' lies under '{Path}'.");
        var wasActive = ActiveInHierarchy;
        // Leaves the old list before joining the new one, so the object is not listed twice;
        // setting the same parent again moves it to the last place.
        Detach();
        if (parent is null)
        {
            World.AddRoot(this);
        }
        else
        {
            Parent = parent;
            parent._children.Add(this);
        }
        World.Lifecycle.HierarchyChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        // The owner and the list entry come first because ComponentAdded may run Created at once,
        // and that callback can already use GameObject or GetComponent.
        component.Attach(this);
        _components.Add(component);
        World.Lifecycle.ComponentAdded(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = true) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own is not null) return own;
        }
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = true) where T : class
    {
        // Skips the whole subtree: nothing below an inactive object can be active in the
        // hierarchy.
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) results.Add(match);
        foreach (var child in _children) child.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>Finds a descendant by a '/'-separated path of names.</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            GameObject? next = null;
            // Takes the first child of that name and does not go back: with two children "a", the
            // path "a/b" searches only the first.
            foreach (var child in current._children)
                if (child.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Keeps this root object, with its components untouched, when another scene is loaded.</summary>
    public void KeepAcrossLoads()
    {
        // Leaving an inactive parent can make the object active, so this may run Activated.
        if (Parent is not null) SetParent(null);
        IsPersistent = true;
    }

    public void Destroy() => World.Destroy(this);

    public bool IsDescendantOf(GameObject ancestor)
    {
        for (var node = Parent; node is not null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else if (IsRoot)
        {
            World.RemoveRoot(this);
        }
    }

    /// <summary>
    /// Flags the whole subtree before World.Destroy runs Deactivated, so callbacks already see it
    /// as destroyed. The links stay, because the walks that follow need them.
    /// </summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components) component.IsDestroyed = true;
        foreach (var child in _children) child.MarkDestroyed();
    }

    /// <summary>Attaches a component without running its callbacks; the cloner runs them once the whole copy exists.</summary>
    internal void AttachComponentSilently(Component component) => _components.Add(component);

    /// <summary>
    /// Does no Detach and no cycle check, so the object must not have a parent or be a root yet.
    /// </summary>
    internal void AttachToParentSilently(GameObject parent)
    {
        Parent = parent;
        parent._children.Add(this);
    }

    public override string ToString() => Path;
}
