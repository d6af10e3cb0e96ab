using System.Collections;

namespace Stumpvale.Engine;

/// <summary>
/// Base of every behaviour. The engine calls, in this order:
/// <list type="number">
/// <item><see cref="Created"/> once, the first time the object is active in the hierarchy
/// (at scene load, at instantiation, or on a later first activation);</item>
/// <item><see cref="Activated"/> right after it, and each time the object turns active in the hierarchy again;</item>
/// <item><see cref="BeforeFirstFrame"/> once, at the start of the first frame after creation;</item>
/// <item><see cref="EveryFrame"/> once per frame while active, in creation order;</item>
/// <item><see cref="Deactivated"/> each time the object stops being active in the hierarchy.</item>
/// </list>
/// Event subscriptions are declared once in <see cref="Subscribe"/>, which runs right after <see cref="Created"/>; the
/// engine subscribes the from-creation ones then, the while-active ones just before each <see cref="Activated"/>, lets
/// the while-active ones go just after each <see cref="Deactivated"/> and the rest when the component is destroyed.
/// At scene load every active component is created and activated before any first-frame step runs.
/// An exception thrown by a callback is logged with the component and its object; the frame goes on.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public RectTransform Rect => GameObject.Rect;
    public bool IsActive => _gameObject is { ActiveInHierarchy: true, IsDestroyed: false };

    internal bool IsCreated { get; set; }
    internal bool HasStarted { get; set; }
    internal bool IsEnabledNow { get; set; }
    internal bool IsDestroyed { get; set; }
    internal long CreationOrder { get; set; }
    internal Subscriptions? Subscriptions { get; set; }

    protected World World => GameObject.World;
    protected GameTime Time => World.Time;
    protected InputState Input => World.Input;
    protected TweenService Tweens => World.Tweens;
    protected IPreferenceStore Preferences => World.Preferences;
    protected ResourceLoader Resources => World.Resources;
    protected ILog Log => World.Log;
    protected IRandomSource Random => World.Random;
    protected AudioSystem Audio => World.Audio;
    protected SceneManager Scenes => World.Scenes;
    protected IShell Shell => World.Shell;
    protected ServiceRegistry Services => World.Services;

    internal void Attach(GameObject owner) => _gameObject = owner;

    protected internal virtual void Created() { }

    /// <summary>Declares the component's subscriptions to process-wide events, once, in the order they are to run.</summary>
    protected internal virtual void Subscribe(Subscriptions subscriptions) { }

    protected internal virtual void Activated() { }
    protected internal virtual void Deactivated() { }
    protected internal virtual void BeforeFirstFrame() { }
    protected internal virtual void EveryFrame() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/> of game time, even if the object is inactive then.</summary>
    protected TimerHandle Invoke(Action action, float seconds) => World.Scheduler.After(seconds, action, owner: null);

    /// <summary>Runs a routine on game time; it stops when this component's object is deactivated or destroyed.</summary>
    protected CoroutineHandle StartCoroutine(IEnumerator routine) => World.Scheduler.StartCoroutine(routine, this);

    public override string ToString() => $"{GetType().Name} on '{_gameObject?.Path ?? "(detached)"}'";
}
