namespace Stumpvale.Engine;

/// <summary>
/// One running game: the object tree, its services and the frame loop. A host (native window or headless)
/// feeds <see cref="Input"/>, calls <see cref="Step"/> once per frame and then draws <see cref="Ui"/>.
/// Frame order: clicks; first-frame steps; per-frame steps; due delayed calls and waits; tweens; sound; a pending scene load; layout.
/// </summary>
public sealed class World
{
    private readonly List<GameObject> _roots = [];

    public World(WorldServices services)
    {
        Log = services.Log;
        Preferences = services.Preferences;
        Resources = services.Resources;
        Random = services.Random;
        Shell = services.Shell;
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Tweens = new TweenService(this);
        Audio = new AudioSystem(services.AudioDevice);
        Scenes = new SceneManager(this);
        Ui = new UiSystem(this);
    }

    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public ServiceRegistry Services { get; } = new();
    public ILog Log { get; }
    public IPreferenceStore Preferences { get; }
    public ResourceLoader Resources { get; }
    public IRandomSource Random { get; }
    public IShell Shell { get; }
    public TweenService Tweens { get; }
    public Scheduler Scheduler { get; }
    public AudioSystem Audio { get; }
    public SceneManager Scenes { get; }
    public UiSystem Ui { get; }
    internal Lifecycle Lifecycle { get; }

    public IReadOnlyList<GameObject> Roots => _roots;
    public bool QuitRequested { get; private set; }

    public GameObject CreateObject(string name, GameObject? parent = null, bool active = true)
    {
        var created = new GameObject(this, name, active);
        if (parent is null) AddRoot(created); else created.SetParent(parent);
        return created;
    }

    /// <summary>Copies <paramref name="template"/> with its subtree and components; references into the template point into the copy.</summary>
    public GameObject Instantiate(GameObject template, GameObject? parent = null)
    {
        var copy = ObjectCloner.Clone(this, template, parent);
        Lifecycle.ActivateTree(copy);
        return copy;
    }

    /// <summary>Gets the first <see cref="Instantiate"/> ready off the main thread; a host that shows frames calls it at start.</summary>
    public static void PrepareCopying() => ObjectCloner.WarmUpInBackground();

    public void Destroy(GameObject target)
    {
        if (target.IsDestroyed) return;
        var wasActive = target.ActiveInHierarchy;
        target.MarkDestroyed();
        if (wasActive) Lifecycle.Propagate(target, false);
        Lifecycle.Released(target);
        target.Detach();
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var root in _roots) root.GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Finds an object by a '/'-separated path of names starting at a root.</summary>
    public GameObject? FindObject(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in _roots)
        {
            if (root.Name != rootName) continue;
            if (slash < 0) return root;
            var found = root.Find(path[(slash + 1)..]);
            if (found is not null) return found;
        }
        return null;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>The window's close button (or the desktop) asks the game to end: the game may ask first, else it quits.</summary>
    public void RequestClose()
    {
        if (Services.Get<ICloseGuard>() is { } guard && guard.HoldsClose()) return;
        Quit();
    }

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Step(float realDeltaSeconds)
    {
        Time.Advance(realDeltaSeconds);
        Ui.DeliverInput();
        Lifecycle.RunBeforeFirstFrame();
        Lifecycle.RunEveryFrame();
        Scheduler.Advance(Time.DeltaTime);
        Tweens.Advance(Time.DeltaTime, Time.UnscaledDeltaTime);
        Audio.Update(Time.UnscaledDeltaTime);
        Scenes.ProcessPendingLoad();
        Ui.UpdateLayout();
        Input.EndFrame();
    }

    internal void AddRoot(GameObject root)
    {
        root.IsRoot = true;
        _roots.Add(root);
    }

    internal void RemoveRoot(GameObject root)
    {
        root.IsRoot = false;
        _roots.Remove(root);
    }

    internal void ReportFailure(object source, string step, Exception exception) =>
        Log.Warning($"{source} failed in {step}: {exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}");
}
