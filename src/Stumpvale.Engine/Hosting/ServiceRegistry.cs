namespace Stumpvale.Engine;

/// <summary>Services that the game registers for its components (ads, analytics and the like), one per type.</summary>
/// <remarks>
/// Services the game itself creates with work of their own (a worker touching the data folder) are handed to
/// <see cref="Own"/>; the host disposes the registry when the run ends, before it closes the store and the log, so
/// nothing of the ended run still reaches the folder afterwards.
/// </remarks>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IDisposable> _owned = [];

    public void Register<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? Get<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    /// <summary>Ends <paramref name="service"/> with the run; the registry disposes it, last owned first.</summary>
    public void Own(IDisposable service)
    {
        if (!_owned.Contains(service)) _owned.Add(service);
    }

    public void Dispose()
    {
        for (var i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
        _owned.Clear();
    }
}
