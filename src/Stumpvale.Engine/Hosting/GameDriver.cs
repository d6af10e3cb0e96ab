using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// Runs a game headless for tests, bots and benchmarks: fixed frame time, seeded randomness, a temporary data folder,
/// silent sound. Clicks go through the same routing as the mouse, so a click a player could not make is refused.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private readonly Action<World> _register;
    private readonly string _firstScene;
    private readonly HeadlessOptions _options;
    private readonly bool _ownsDataFolder;
    private SqlitePreferenceStore? _store;
    private GameLog? _log;

    private GameDriver(Action<World> register, string firstScene, HeadlessOptions options)
    {
        _register = register;
        _firstScene = firstScene;
        _options = options;
        _ownsDataFolder = options.DataFolder is null;
        Window = CanvasShape.ForWindow(options.WindowWidth, options.WindowHeight);
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "stumpvale-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        World = Boot();
    }

    public World World { get; private set; }
    public string DataFolder { get; }
    public float FrameTime => _options.FrameTime;

    /// <summary>The canvas of the window the game is played in; it stays across <see cref="Restart"/>.</summary>
    public CanvasShape Window { get; private set; }
    public RecordingShell Shell { get; private set; } = new();
    public IReadOnlyList<LogEntry> LogEntries => _log?.Entries ?? [];

    /// <summary>Starts a game: <paramref name="register"/> registers its scenes and services, then <paramref name="firstScene"/> loads.</summary>
    public static GameDriver Start(Action<World> register, string firstScene, HeadlessOptions? options = null) =>
        new(register, firstScene, options ?? new HeadlessOptions());

    /// <summary>Ends this run and starts the game again on the same data folder, as a player restarting it would.</summary>
    public void Restart()
    {
        Shutdown();
        World = Boot();
    }

    /// <summary>The player gives the window a new size (dragging its edge, full screen) and a frame runs.</summary>
    public void ResizeWindow(int width, int height)
    {
        Window = CanvasShape.ForWindow(width, height);
        World.Ui.UseShape(Window);
        StepFrames();
    }

    public void StepFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    public void StepSeconds(float seconds) => StepFrames((int)MathF.Ceiling(seconds / _options.FrameTime - 1e-4f));

    /// <summary>Steps until <paramref name="condition"/> holds; false when it still does not after <paramref name="maxSeconds"/>.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / _options.FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public GameObject Object(string path) =>
        World.FindObject(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    public T Find<T>(bool includeInactive = true) where T : class =>
        World.FindObjectOfType<T>(includeInactive) ?? throw new InvalidOperationException($"No {typeof(T).Name} in the world.");

    public List<T> FindAll<T>(bool includeInactive = true) where T : class => World.FindObjectsOfType<T>(includeInactive);

    public T Component<T>(string path) where T : class =>
        Object(path).GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on '{path}'.");

    public string TextOf(string path) => Component<Label>(path).Text;
    public Sprite? SpriteOf(string path) => Component<Image>(path).Sprite;
    public Color ColorOf(string path) => Component<Image>(path).Color;
    public int Preference(string key) => World.Preferences.GetInt(key);

    /// <summary>Clicks the button at <paramref name="path"/> and runs the frame in which the click lands.</summary>
    public void Click(string path) => Click(Component<Button>(path));

    public void Click(Button button)
    {
        if (!TryClick(button, out var reason)) throw new ClickRefusedException(reason);
    }

    /// <summary>Clicks like a player: only an active, visible, interactable, topmost button takes it.</summary>
    public bool TryClick(Button button, out string reason)
    {
        World.Ui.UpdateLayout();
        if (!World.Ui.IsClickable(button, out reason)) return false;
        ClickAt(button.Rect.WorldCenter);
        return true;
    }

    /// <summary>Presses and releases the pointer at a canvas point within one frame.</summary>
    public void ClickAt(Vector2 canvasPoint)
    {
        World.Input.MovePointer(canvasPoint);
        World.Input.PressPointer();
        World.Input.ReleasePointer();
        StepFrames();
    }

    /// <summary>Releases the back key in the next frame and runs that frame.</summary>
    public void ReleaseBack()
    {
        World.Input.ReleaseKey(Key.Escape);
        StepFrames();
    }

    /// <summary>The window loses the focus (another window came forward, or it was minimised) and a frame runs.</summary>
    public void LoseFocus()
    {
        World.Input.SetFocus(false);
        StepFrames();
    }

    /// <summary>The window gets the focus back and a frame runs.</summary>
    public void RegainFocus()
    {
        World.Input.SetFocus(true);
        StepFrames();
    }

    /// <summary>The window's close button is pressed; the frame after it runs.</summary>
    public void RequestClose()
    {
        World.RequestClose();
        StepFrames();
    }

    /// <summary>Presses the pointer at <paramref name="from"/>, moves it to <paramref name="to"/> over some frames and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        World.Input.MovePointer(from);
        World.Input.PressPointer();
        StepFrames();
        for (var i = 1; i <= frames; i++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            StepFrames();
        }
        World.Input.ReleasePointer();
        StepFrames();
    }

    public void TapKey(Key key)
    {
        World.Input.PressKey(key);
        StepFrames();
        World.Input.ReleaseKey(key);
        StepFrames();
    }

    public void Dispose()
    {
        Shutdown();
        if (_ownsDataFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }

    private World Boot()
    {
        _log = new GameLog(Path.Combine(DataFolder, global::Stumpvale.Engine.DataFolder.LogFileName), _options.EchoLog, keepEntries: true);
        _store = SqlitePreferenceStore.Open(Path.Combine(DataFolder, global::Stumpvale.Engine.DataFolder.DatabaseFileName), _log, _options.Store);
        var resourceRoot = _options.ResourceFolder ?? Path.Combine(AppContext.BaseDirectory, "resources");
        Shell = new RecordingShell();
        var services = new WorldServices(
            _log, _store, new ResourceLoader(resourceRoot, _log), new SeededRandomSource(_options.Seed), new SilentAudioDevice(), Shell);
        return WorldStart.Boot(services, DataFolder, _store, Window, _register, _firstScene);
    }

    private void Step()
    {
        World.Step(_options.FrameTime);
        if (_options.WaitForWrites) _store?.WaitForWrites();
    }

    private void Shutdown()
    {
        World.Services.Dispose();
        _store?.Dispose();
        _store = null;
        _log?.Dispose();
        _log = null;
    }
}
