using Stumpvale.Engine;

/// <summary>Marks an object with the pool that made it, so that only that pool takes it back.</summary>
public class PooledObject : Component
{
    public SimpleObjectPool? pool;
}
