/*
 * Keeps resting scene objects in one queue per key, under a shared container object. Pool fills a
 * queue, Get takes from its front and Return puts back at its end, so objects are reused in turn.
 * The key written on each object is what leads it back to its own queue, so it must not be changed
 * while the object is out.
 */
namespace MVC.Base.Runtime.Pooling;

public sealed class ObjectPoolModel : IObjectPoolModel
{
    // One map: each pool's description carries its own queue of resting objects, so the two cannot drift apart.
    private readonly Dictionary<string, ObjectPoolVo> pools = [];
    private readonly SceneObject container = new("PoolObjects");

    [Inject(ContextKeys.CONTEXT_VIEW)]
    public required SceneObject contextView { get; set; }

    public void Pool(string key, Template template, int count)
    {
        // A template is a recipe: only a copy shows what it carries.
        var sample = template.Build();
        if (sample.Get<IPoolable>() == null)
        {
            Log.Error($"You cant create {sample.Name}. IPoolable class is missing");
            return;
        }
        pools.TryAdd(key, new ObjectPoolVo(template));
        for (var i = 0; i < count; i++)
        {
            // The sample serves as the first copy, so a count of 3 builds three objects, not four.
            // A count of 0 only registers the key, and the sample stays unattached.
            var instance = container.AddChild(i == 0 ? sample : template.Build());
            instance.Name = instance.Require<IPoolable>().PoolKey = key;
            Shelve(instance, key);
        }
    }

    public SceneObject? Get(string key)
    {
        if (!pools.TryGetValue(key, out var pool))
        {
            Log.Warning($"Not object in pool with key {key}");
            return null;
        }
        if (pool.Queue.Count == 0)
        {
            Log.Warning($"Not enough object in pool with key {key}. Instantiating.");
            // Puts exactly one new object in the queue, so the dequeue below cannot find it empty.
            Pool(key, pool.Template, 1);
        }
        var instance = pool.Queue.Dequeue();
        instance.ActiveSelf = true;
        instance.Require<IPoolable>().OnGetFromPool();
        return instance;
    }

    /// <summary>
    /// The object's get hook has already run when it is moved, so the hook does not yet see the new
    /// parent.
    /// </summary>
    public SceneObject? Get(string key, SceneObject parent) =>
        Get(key) is { } instance ? parent.AddChild(instance) : null;

    public void Return(SceneObject obj)
    {
        if (obj.Get<IPoolable>() is not { } poolable)
        {
            Log.Error($"You cant destroy {obj.Name}. IPoolable class is missing");
            return;
        }
        if (!obj.IsActive)
            return;
        // The hook runs while the object is still active and under its user's parent; only then is
        // it moved and switched off.
        poolable.OnReturnFromPool();
        obj.SetParent(container);
        Shelve(obj, poolable.PoolKey);
    }

    public void HideAll()
    {
        foreach (var instance in pools.Values.SelectMany(pool => pool.Queue))
            instance.ActiveSelf = false;
    }

    public bool Has(string key) => pools.ContainsKey(key);

    [PostConstruct]
    private void PostConstruct() => contextView.AddChild(container);

    /// <summary>
    /// The key must be registered by now, since the indexer throws for an unknown one.
    /// </summary>
    private void Shelve(SceneObject instance, string key)
    {
        instance.ActiveSelf = false;
        pools[key].Queue.Enqueue(instance);
    }

    private sealed record ObjectPoolVo(Template Template)
    {
        public Queue<SceneObject> Queue { get; } = new();
    }
}
