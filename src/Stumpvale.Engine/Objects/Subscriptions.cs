namespace Stumpvale.Engine;

/// <summary>
/// A component's subscriptions to process-wide events, each declared once with its event's add and remove, so that
/// subscribing and unsubscribing cannot drift apart. The engine makes them in the order declared and undoes them in the
/// same order: the while-active ones at each activation and deactivation, the from-creation ones at creation and when
/// the component is destroyed. Listeners of one event run in the order in which they subscribed, so that order is
/// the order of the components' creation or activation, then the order of declaration.
/// </summary>
public sealed class Subscriptions
{
    private readonly List<Subscription> _whileActive = [];
    private readonly List<Subscription> _fromCreation = [];
    private bool _activeHeld;
    private bool _creationHeld;

    /// <summary>Subscribes <paramref name="handler"/> each time the component becomes active, and lets go when it stops.</summary>
    public Subscriptions WhileActive(Action<Action> add, Action<Action> remove, Action handler) =>
        Declare(_whileActive, () => add(handler), () => remove(handler));

    /// <inheritdoc cref="WhileActive(Action{Action}, Action{Action}, Action)"/>
    public Subscriptions WhileActive<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> handler) =>
        Declare(_whileActive, () => add(handler), () => remove(handler));

    /// <inheritdoc cref="WhileActive(Action{Action}, Action{Action}, Action)"/>
    public Subscriptions WhileActive<T1, T2>(Action<Action<T1, T2>> add, Action<Action<T1, T2>> remove, Action<T1, T2> handler) =>
        Declare(_whileActive, () => add(handler), () => remove(handler));

    /// <inheritdoc cref="WhileActive(Action{Action}, Action{Action}, Action)"/>
    public Subscriptions WhileActive<T1, T2, T3>(Action<Action<T1, T2, T3>> add, Action<Action<T1, T2, T3>> remove,
        Action<T1, T2, T3> handler) =>
        Declare(_whileActive, () => add(handler), () => remove(handler));

    /// <summary>
    /// Subscribes <paramref name="handler"/> once, when the component is created; it stays while the component is
    /// inactive and is still called then, and goes when the component is destroyed.
    /// </summary>
    public Subscriptions FromCreation(Action<Action> add, Action<Action> remove, Action handler) =>
        Declare(_fromCreation, () => add(handler), () => remove(handler));

    /// <inheritdoc cref="FromCreation(Action{Action}, Action{Action}, Action)"/>
    public Subscriptions FromCreation<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> handler) =>
        Declare(_fromCreation, () => add(handler), () => remove(handler));

    internal void HoldFromCreation() => Hold(_fromCreation, ref _creationHeld, true);

    internal void ReleaseFromCreation() => Hold(_fromCreation, ref _creationHeld, false);

    internal void HoldWhileActive() => Hold(_whileActive, ref _activeHeld, true);

    internal void ReleaseWhileActive() => Hold(_whileActive, ref _activeHeld, false);

    private Subscriptions Declare(List<Subscription> list, Action subscribe, Action unsubscribe)
    {
        list.Add(new Subscription(subscribe, unsubscribe));
        return this;
    }

    private static void Hold(List<Subscription> list, ref bool held, bool hold)
    {
        if (held == hold) return;
        held = hold;
        foreach (var subscription in list)
        {
            if (hold) subscription.Subscribe();
            else subscription.Unsubscribe();
        }
    }

    private readonly record struct Subscription(Action Subscribe, Action Unsubscribe);
}
