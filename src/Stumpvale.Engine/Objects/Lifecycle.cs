/*
 * Decides when component callbacks run. Tree changes arrive through ComponentAdded,
 * HierarchyChanged, ActivateTree and World.Destroy, and end in Enable or Disable, which check
 * flags on the component so that one change does not run a callback twice. The first Enable also
 * queues the component for World.Step, which calls RunBeforeFirstFrame and then RunEveryFrame.
 * Callbacks go through Run, which reports an exception to the world and lets the frame go on.
 */
using System.Diagnostics.CodeAnalysis;

namespace Stumpvale.Engine;

/// <summary>Runs component callbacks in the documented order and keeps the first-frame and per-frame lists.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Shared by all worlds in the process, hence the lock around its use; reflection then runs
    /// once per type.
    /// </summary>
    private static readonly Dictionary<Type, bool> UpdatesEveryFrame = [];

    private readonly World _world;
    private List<Component> _pendingStart = [];
    /// <summary>
    /// Trades places with _pendingStart in each frame, so the loop never walks a list that
    /// callbacks are adding to.
    /// </summary>
    private List<Component> _stillPending = [];
    private readonly List<Component> _everyFrame = [];
    private long _creationCounter;
    private bool _everyFrameNeedsCompaction;

    public Lifecycle(World world) => _world = world;

    /// <summary>While a scene is being built, callbacks wait until the whole scene exists.</summary>
    public bool Loading { get; set; }

    public void ComponentAdded(Component component)
    {
        // If nothing runs here, the component stays uncreated until a later Propagate reaches it.
        if (!Loading && component.GameObject.ActiveInHierarchy) Enable(component);
    }

    public void HierarchyChanged(GameObject root, bool wasActive)
    {
        if (Loading) return;
        var isActive = root.ActiveInHierarchy;
        if (isActive == wasActive) return;
        Propagate(root, isActive);
    }

    /// <summary>Creates and activates every component under <paramref name="root"/> that is active in the hierarchy.</summary>
    public void ActivateTree(GameObject root)
    {
        if (root.ActiveInHierarchy) Propagate(root, true);
    }

    public void Propagate(GameObject node, bool turnOn)
    {
        var components = node.Components;
        // Goes by index and rereads Count because a callback may add a component to this same
        // object, which would break a foreach.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (turnOn) Enable(component); else Disable(component);
        }
        // Works on a copy, since callbacks may add, move or destroy children; one that has
        // meanwhile left this node is skipped below.
        var children = node.Children.ToArray();
        foreach (var child in children)
        {
            if (child.Parent != node) continue;
            // When turning off, the node is already inactive, so ActiveInHierarchy is false for
            // its children and cannot tell them apart. ActiveSelf can: a child with its own flag
            // off was inactive before, and so was its subtree.
            if (turnOn ? child.ActiveInHierarchy : child.ActiveSelf) Propagate(child, turnOn);
        }
    }

    public void Disable(Component component)
    {
        // Also leaves the component alone if an earlier callback has made its object active again.
        if (!component.IsEnabledNow || (component.GameObject.ActiveInHierarchy && !component.IsDestroyed)) return;
        // Cleared before the callback, so a nested change cannot run Deactivated a second time.
        component.IsEnabledNow = false;
        _world.Scheduler.StopCoroutinesOf(component);
        Run(component, Phase.Deactivated);
        component.Subscriptions?.ReleaseWhileActive();
    }

    /// <summary>Lets go of the from-creation subscriptions of every component under a destroyed object.</summary>
    public static void Released(GameObject node)
    {
        // Visits inactive children too, as these subscriptions outlast deactivation. Subscriptions
        // is null on a component that was never created.
        foreach (var component in node.Components) component.Subscriptions?.ReleaseFromCreation();
        foreach (var child in node.Children) Released(child);
    }

    public void RunBeforeFirstFrame()
    {
        (_pendingStart, _stillPending) = (_stillPending, _pendingStart);
        // Components created by a first-frame callback land in this emptied list and wait for the
        // next frame. With A, B and C due, B inactive and A creating D, A and C run now and the
        // list ends as D, B.
        _pendingStart.Clear();
        var due = _stillPending;
        for (var i = 0; i < due.Count; i++)
        {
            var component = due[i];
            if (component.IsDestroyed || component.HasStarted) continue;
            if (!component.IsEnabledNow)
            {
                _pendingStart.Add(component);
                continue;
            }
            // Set before the call, so a callback that throws is not repeated and the component
            // still gets its per-frame steps.
            component.HasStarted = true;
            Run(component, Phase.BeforeFirstFrame);
        }
        due.Clear();
    }

    public void RunEveryFrame()
    {
        // Fixed at the start, so components added during the loop wait for the next frame.
        // Destroyed ones are removed only after the loop, which keeps the indexes valid.
        var count = _everyFrame.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _everyFrame[i];
            if (component.IsDestroyed)
            {
                _everyFrameNeedsCompaction = true;
                continue;
            }
            if (component.HasStarted && component.IsEnabledNow) Run(component, Phase.EveryFrame);
        }
        if (_everyFrameNeedsCompaction)
        {
            _everyFrame.RemoveAll(static c => c.IsDestroyed);
            _everyFrameNeedsCompaction = false;
        }
    }

    private void Enable(Component component)
    {
        if (component.IsDestroyed) return;
        if (!component.IsCreated)
        {
            // Set before Created runs, because that callback may toggle its object and come back
            // into Enable.
            component.IsCreated = true;
            component.CreationOrder = ++_creationCounter;
            _pendingStart.Add(component);
            if (OverridesEveryFrame(component.GetType())) _everyFrame.Add(component);
            Run(component, Phase.Created);
            if (component.IsDestroyed) return;
            component.Subscriptions = new Subscriptions();
            Run(component, Phase.Subscribe);
            component.Subscriptions.HoldFromCreation();
        }
        // Checked again because Created or Subscribe may have switched the object off or destroyed
        // it. If only switched off, the component stays created and gets Activated when the object
        // next turns active.
        if (component.IsEnabledNow || !component.GameObject.ActiveInHierarchy || component.IsDestroyed) return;
        component.IsEnabledNow = true;
        component.Subscriptions?.HoldWhileActive();
        Run(component, Phase.Activated);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Reason)]
    private static bool OverridesEveryFrame(Type type)
    {
        lock (UpdatesEveryFrame)
        {
            if (!UpdatesEveryFrame.TryGetValue(type, out var overrides))
            {
                // The lookup returns the most derived version, so an override in an intermediate
                // base class counts too. NonPublic is needed because the method is protected
                // internal.
                var method = type.GetMethod(nameof(Component.EveryFrame),
                    System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
                overrides = method is not null && method.DeclaringType != typeof(Component);
                UpdatesEveryFrame[type] = overrides;
            }
            return overrides;
        }
    }

    private void Run(Component component, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Created: component.Created(); break;
                case Phase.Activated: component.Activated(); break;
                case Phase.Deactivated: component.Deactivated(); break;
                case Phase.BeforeFirstFrame: component.BeforeFirstFrame(); break;
                case Phase.EveryFrame: component.EveryFrame(); break;
                case Phase.Subscribe: component.Subscribe(component.Subscriptions!); break;
            }
        }
        catch (Exception exception)
        {
            _world.ReportFailure(component, phase.ToString(), exception);
        }
    }

    /// <summary>
    /// The member names appear in the log as the failed step.
    /// </summary>
    private enum Phase { Created, Subscribe, Activated, Deactivated, BeforeFirstFrame, EveryFrame }
}
