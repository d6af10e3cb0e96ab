namespace Stumpvale.Engine;

/// <summary>Scenes are described in code and registered by name; a load replaces the current scene at the end of the frame.</summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, Action<World>> _scenes = [];
    private string? _pending;

    internal SceneManager(World world) => _world = world;

    public string? CurrentScene { get; private set; }

    public IReadOnlyCollection<string> Registered => _scenes.Keys;

    public void Register(string name, Action<World> build) => _scenes[name] = build;

    /// <summary>Asks for <paramref name="name"/> to replace the current scene at the end of this frame.</summary>
    public void Load(string name)
    {
        if (!_scenes.ContainsKey(name))
        {
            _world.Log.Warning($"Scene '{name}' is not registered.");
            return;
        }
        _pending = name;
    }

    /// <summary>Loads a scene at once; hosts use it for the first scene.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        ProcessPendingLoad();
    }

    internal void ProcessPendingLoad()
    {
        if (_pending is null) return;
        var name = _pending;
        _pending = null;

        foreach (var root in _world.Roots.ToArray())
            if (!root.IsPersistent) _world.Destroy(root);

        var before = _world.Roots.ToArray();
        _world.Lifecycle.Loading = true;
        try
        {
            _scenes[name](_world);
        }
        catch (Exception exception)
        {
            _world.ReportFailure($"scene '{name}'", "building", exception);
        }
        finally
        {
            _world.Lifecycle.Loading = false;
        }
        CurrentScene = name;
        foreach (var root in _world.Roots.ToArray())
            if (Array.IndexOf(before, root) < 0) _world.Lifecycle.ActivateTree(root);
        _world.Ui.UpdateLayout();
    }
}
