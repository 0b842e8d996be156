using System.Security.Cryptography;
using System.Text.Json;

namespace Torvessa.Game.Services;

/// <summary>The file of one configuration class, and the unencrypted one that older builds wrote in its place.</summary>
internal sealed class EncryptedConfigFile(Type type)
{
    private readonly string path = Path.Combine(Constant.ConfigsPath, type.Name + ".bin");
    private readonly string legacyPath = Path.Combine(Constant.ConfigsPath, type.Name + ".json");

    public ConfigBase? Load(Func<ConfigBase?> createDefault)
    {
        try
        {
            if (File.Exists(path)) return LoadEncrypted();
            if (File.Exists(legacyPath)) return LoadLegacy();
        }
        catch (Exception error)
        {
            Log.Error(error is CryptographicException
                ? $"配置文件解密失败：{type.Name}\n{error}"
                : $"配置文件加载异常：{type.Name}\n{error}");
        }

        // Also where no file was seen: a disk that does not answer looks just the same.
        var standIn = createDefault();
        standIn?.StandsInForUnreadFile = true;
        return standIn;
    }

    public void Save(ConfigBase config)
    {
        Write(ConfigJson.Write(config), keepOld: config.StandsInForUnreadFile);
        RetireLegacy(keep: config.StandsInForUnreadFile);
        config.StandsInForUnreadFile = false;
        Log.Info(type.Name + "已保存");
    }

    /// <summary>
    /// Encrypts the legacy text as it stands; text that does not parse raises its error and nothing is touched.
    /// </summary>
    public void Migrate()
    {
        var text = File.ReadAllText(legacyPath);
        ConfigJson.Parse(text, type);
        Write(text, keepOld: true);
        File.Delete(legacyPath);
    }

    private ConfigBase LoadEncrypted()
    {
        Log.Info(type.Name + "加密配置文件存在,开始解密");
        return ConfigJson.Parse(CryptoUtility.Decrypt(File.ReadAllBytes(path)), type);
    }

    private ConfigBase LoadLegacy()
    {
        Log.Warning("发现未加密的旧配置文件,正在进行自动迁移...");
        var config = ConfigJson.Parse(File.ReadAllText(legacyPath), type);
        try
        {
            Save(config);
        }
        catch (Exception error)
        {
            // The record was read; being unable to write is no reason to hand the player an empty one.
            Log.Error($"迁移配置文件失败：{legacyPath}\n{error}");
        }

        return config;
    }

    private void Write(string text, bool keepOld) => AtomicFile.Write(path, CryptoUtility.Encrypt(text), keepOld);

    /// <summary>A sound legacy file must go, or the next migration would bring it back over this save.</summary>
    private void RetireLegacy(bool keep)
    {
        if (!File.Exists(legacyPath) || !LegacyParses()) return;
        if (keep) File.Move(legacyPath, AtomicFile.FreeBackupPath(legacyPath));
        else File.Delete(legacyPath);
    }

    private bool LegacyParses()
    {
        try
        {
            ConfigJson.Parse(File.ReadAllText(legacyPath), type);
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
