/*
 * Matches each JSON file in the configuration folder to a class by name, then has
 * EncryptedConfigFile encrypt it and delete the plain text.
 */
namespace Torvessa.Game.Services;

/// <summary>Encrypts every configuration file that an older build left as plain text.</summary>
internal static class LegacyMigration
{
    public static void Run()
    {
        if (!Directory.Exists(Constant.ConfigsPath)) return;
        foreach (var path in Directory.GetFiles(Constant.ConfigsPath, "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (FindConfigClass(name) is not { } type) continue;
            // Caught per file, so one that fails to parse or encrypt stays in place and the others
            // still migrate.
            try
            {
                new EncryptedConfigFile(type).Migrate();
                Log.Info("成功迁移配置文件：" + name);
            }
            catch (Exception error)
            {
                Log.Error($"迁移配置文件失败：{path}\n{error}");
            }
        }
    }

    private static Type? FindConfigClass(string name) =>
        typeof(ConfigBase).Assembly.GetTypes().FirstOrDefault(type => type.Name == name && type.IsSubclassOf(typeof(ConfigBase)));
}
