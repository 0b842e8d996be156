namespace Torvessa.Game.Services;

/// <summary>Named first-in, first-out pools of scene objects that appear and vanish often.</summary>
public sealed class ObjectPoolManager : ManagerBase<ObjectPoolManager>
{
    private readonly Dictionary<string, Pool> poolDictionary = [];
    private readonly HashSet<SceneObject> idle = [];

    /// <summary>Makes a pool, unless there is one of that name.</summary>
    /// <param name="maxPoolSize">The most idle copies kept; copies that are out are not counted.</param>
    /// <param name="salvages">Whether new copies may take over the children of those destroyed for lack of room.</param>
    public void CreatePool(string poolName, SceneObject template, int initialPoolSize, int maxPoolSize, bool salvages = false)
    {
        if (poolDictionary.ContainsKey(poolName)) return;
        ArgumentNullException.ThrowIfNull(template);
        var holderName = poolName.Contains("UI", StringComparison.Ordinal) ? "UIPools" : "ObjectPools";
        var holder = Stage.Find(holderName) ?? throw new InvalidOperationException($"The scene has no \"{holderName}\".");

        var pool = new Pool(new SceneObject(poolName), maxPoolSize, salvages ? new(template) : null);
        for (var i = 0; i < initialPoolSize; i++) Park(pool, template.Instantiate(pool.Parent).Hidden());
        pool.Parent.SetParent(holder);
        poolDictionary[poolName] = pool;
    }

    /// <summary>The oldest idle copy, switched on; when there is none, a new copy if <paramref name="isOverflow"/>.</summary>
    public SceneObject? GetFromPool(string poolName, SceneObject template, bool isOverflow = true)
    {
        if (FindPool(poolName) is not { } pool) return null;
        var taken = TakeIdle(pool) ?? (isOverflow ? pool.NewCopy(template) : null);
        taken?.SetActive(true);
        return taken;
    }

    /// <summary>
    /// Switches an object off and keeps it, or destroys it when the pool is full. A second return does nothing.
    /// </summary>
    public void ReturnToPool(string poolName, SceneObject? obj)
    {
        if (obj is null || obj.IsDoomed || idle.Contains(obj)) return;
        var pool = FindPool(poolName);
        if (pool is not null && pool.Queue.Count < pool.MaxSize)
        {
            Park(pool, obj);
            obj.SetActive(false);
            obj.SetParent(pool.Parent, keepWorldPose: true);
        }
        else
        {
            obj.Destroy();
            obj.SetActive(false);
            pool?.Salvage?.Strip(obj);
        }
    }

    /// <summary>Forgets a pool's idle copies.</summary>
    public void ClearPool(string poolName)
    {
        if (!poolDictionary.TryGetValue(poolName, out var pool)) return;
        idle.ExceptWith(pool.Queue);
        pool.Queue.Clear();
    }

    private Pool? FindPool(string poolName)
    {
        if (!poolDictionary.TryGetValue(poolName, out var pool)) Log.Error($"Pool {poolName} doesn't exist!");
        return pool;
    }

    private void Park(Pool pool, SceneObject obj)
    {
        idle.Add(obj);
        pool.Queue.Enqueue(obj);
    }

    private SceneObject? TakeIdle(Pool pool)
    {
        while (pool.Queue.TryDequeue(out var obj))
        {
            idle.Remove(obj);
            if (!obj.IsDoomed) return obj;
        }

        return null;
    }

    private sealed record Pool(SceneObject Parent, int MaxSize, Salvage? Salvage)
    {
        public Queue<SceneObject> Queue { get; } = [];

        public SceneObject NewCopy(SceneObject template) => Salvage?.Assemble(Parent) ?? template.Instantiate(Parent);
    }
}
