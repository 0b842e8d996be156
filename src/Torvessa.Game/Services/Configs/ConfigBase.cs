namespace Torvessa.Game.Services;

/// <summary>The root of every configuration: an object that a scene holds once and that projectiles copy.</summary>
public abstract class ConfigBase
{
    /// <summary>The template from which this configuration's pool is filled.</summary>
    public virtual SceneObject? Prefab { get; set; }

    public bool IsCreatePool { get; set; } = true;

    /// <summary>
    /// Set on a default object that stands in for a file, until its first save has kept whatever file it finds.
    /// </summary>
    internal bool StandsInForUnreadFile { get; set; }

    public static void MigrateAllLegacyConfigs() => LegacyMigration.Run();

    /// <summary>Saves and loads a blank record in memory, on any thread: the first time takes several frames.</summary>
    public static void RehearseSaving() => ConfigJson.Parse(
        CryptoUtility.Decrypt(CryptoUtility.Encrypt(ConfigJson.Write(new PlayerDataConfig()))), typeof(PlayerDataConfig));

    /// <summary>Copies the stored values as they are, running no constructor or accessor; lists and tables stay shared.</summary>
    public virtual ConfigBase Clone() => (ConfigBase)MemberwiseClone();

    public void SaveConfig() => new EncryptedConfigFile(GetType()).Save(this);
}
