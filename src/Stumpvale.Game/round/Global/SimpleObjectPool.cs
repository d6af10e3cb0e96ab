using Stumpvale.Engine;

/// <summary>
/// Makes objects from one template and keeps returned ones for re-use, the last returned first, so that a new
/// question creates nothing once the pool holds enough buttons.
/// </summary>
public class SimpleObjectPool : Component
{
    internal GameObject? m_Template;
    private readonly Stack<GameObject> _inactiveInstances = new();

    /// <summary>An active root object made from the template, re-used when one is waiting.</summary>
    public GameObject GetObject()
    {
        GameObject spawned;
        if (_inactiveInstances.Count > 0)
        {
            spawned = _inactiveInstances.Pop();
        }
        else
        {
            spawned = World.Instantiate(m_Template ?? throw new InvalidOperationException($"{this} has no template."));
            spawned.AddComponent<PooledObject>().pool = this;
        }
        spawned.SetParent(null);
        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>Takes an object back to wait under the pool; one that another pool made is destroyed.</summary>
    public void ReturnObject(GameObject toReturn)
    {
        var marker = toReturn.GetComponent<PooledObject>();
        if (marker is not null && marker.pool == this)
        {
            toReturn.SetParent(GameObject);
            toReturn.SetActive(false);
            _inactiveInstances.Push(toReturn);
            return;
        }
        Log.Warning(toReturn.Name + " was returned to a pool it wasn't spawned from! Destroying.");
        toReturn.Destroy();
    }
}
