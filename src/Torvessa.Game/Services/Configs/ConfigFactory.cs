/*
 * Turns a name into a type, then an object: types marked IFlagInjectFromFile load through their
 * encrypted file, the rest use their parameterless constructor.
 */
namespace Torvessa.Game.Services;

/// <summary>Builds a configuration from its name.</summary>
public static class ConfigFactory
{
    internal const string Suffix = "Config";

    public static ConfigBase? Create(string configName)
    {
        // "IceBall" becomes "IceBallConfig", so names from NameOf and full class names both work.
        if (!configName.Contains(Suffix)) configName += Suffix;
        var type = CommonUtil.GetTypeByName(configName);
        return type.IsAssignableTo(typeof(IFlagInjectFromFile))
            ? new EncryptedConfigFile(type).Load(() => CreateDefault(configName, type))
            : CreateDefault(configName, type);
    }

    /// <summary>The name under which a class is asked for: its own, without "Config".</summary>
    public static string NameOf(Type type) => type.Name.Replace(Suffix, "");

    private static ConfigBase? CreateDefault(string configName, Type type)
    {
        try
        {
            return Activator.CreateInstance(type) as ConfigBase;
        }
        catch (Exception error)
        {
            // ConfigManager caches this null, so a failed build is not retried before ClearConfig.
            Log.Error($"创建默认配置失败：{configName}\n{error}");
            return null;
        }
    }
}
