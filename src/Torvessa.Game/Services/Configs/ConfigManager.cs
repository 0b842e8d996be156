namespace Torvessa.Game.Services;

/// <summary>Holds the scene's master configurations, each built when it is first asked for.</summary>
public sealed class ConfigManager : ManagerBase<ConfigManager>
{
    private const int PoolStart = 1;
    private const int PoolLimit = 100;

    private readonly Dictionary<string, ConfigBase?> configCache = [];
    private readonly Dictionary<(Type, bool), ArmConfigBase> untouched = [];
    private readonly HashSet<string> pools = [];

    internal SpareClones SpareClones { get; } = new();

    /// <summary>The master configuration of a class, for callers that cannot go on without it.</summary>
    public static T Get<T>() where T : ConfigBase =>
        Instance.GetConfigByClassName(Named<T>.Name) as T
        ?? throw new InvalidOperationException($"{typeof(T).Name} could not be built.");

    /// <summary>The master configuration of a name, or null when building it failed.</summary>
    public ConfigBase? GetConfigByClassName(string className)
    {
        if (configCache.TryGetValue(className, out var config)) return config;

        // Cached before the pool is filled: the first pooled object may ask for this very configuration.
        config = configCache[className] = ConfigFactory.Create(className);
        if (config is not null) CreatePool(className, config);
        return config;
    }

    public void ClearConfig()
    {
        configCache.Clear();
        untouched.Clear();
    }

    /// <summary>A weapon's configuration as it is built, or that without its words, kept only to be cloned.</summary>
    internal ArmConfigBase Untouched<T>(bool withoutWords) where T : ArmConfigBase, new()
    {
        if (untouched.TryGetValue((typeof(T), withoutWords), out var config)) return config;
        config = untouched[(typeof(T), withoutWords)] = new T();
        if (withoutWords) config.ComponentStrs.Clear();
        return config;
    }

    private void CreatePool(string configName, ConfigBase config)
    {
        if (!config.IsCreatePool || !pools.Add(configName)) return;

        // Enemies have no template, and the menus read weapon configurations in a scene with nowhere to keep projectiles.
        if (config.Prefab is not { } prefab || Stage.Find("ObjectPools") is null) return;
        ObjectPoolManager.InstanceOrNull?.CreatePool(configName + "Pool", prefab, PoolStart, PoolLimit, salvages: true);
    }

    private static class Named<T>
    {
        public static readonly string Name = ConfigFactory.NameOf(typeof(T));
    }
}
