namespace Torvessa.Game.Services;

/// <summary>A controller of which at most one is alive; a later one removes its own object.</summary>
public abstract class ManagerBase<T> : Component
    where T : ManagerBase<T>
{
    private static T? registered;

    /// <summary>The living manager, for code that runs only where there is one.</summary>
    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    public static T? InstanceOrNull => registered is { IsDestroyed: false } ? registered : null;

    public GlobalConfig GlobalConfig => ConfigManager.Get<GlobalConfig>();

    public PlayerDataConfig PlayerDataConfig => ConfigManager.Get<PlayerDataConfig>();

    public EntityManager entityManager => World.Default.EntityManager;

    public bool AvailableEntity(Entity entity) => entityManager.IsAvailable(entity);

    /// <summary>Runs a step now; if it fails, the failure is logged and the next step still runs.</summary>
    public static void ToIEnumerableExec(Action action) => Log.Guard(action);

    protected sealed override void OnAwake()
    {
        if (InstanceOrNull is not null)
        {
            SceneObject.Destroy();
            return;
        }

        registered = (T)this;
        AwakeCallBack();
    }

    // A finished scene's manager is let go, or it would keep the whole scene alive until the next one registers.
    protected sealed override void OnDestroy()
    {
        if (registered != this) return;
        try
        {
            DestroyCallBack();
        }
        finally
        {
            registered = null;
        }
    }

    /// <summary>Runs once this manager has become the <see cref="Instance"/>; never on a duplicate.</summary>
    protected virtual void AwakeCallBack() { }

    /// <summary>Runs when the <see cref="Instance"/> is destroyed; never on a duplicate.</summary>
    protected virtual void DestroyCallBack() { }
}
