using Microsoft.Extensions.Configuration;

namespace Torvessa.Testing;

/// <summary>A running engine with nothing in it but a configuration manager, saving into a folder of its own.</summary>
public sealed class ConfigScene : IDisposable
{
    public const string Key = "000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f";
    public const string IV = "f0e0d0c0b0a090807060504030201000";

    private readonly Runtime runtime;

    public ConfigScene(string? folder = null)
    {
        var settings = new ConfigurationBuilder().AddInMemoryCollection([new("Save:Key", Key), new("Save:IV", IV)]).Build();
        runtime = new(new(folder ?? Directory.CreateTempSubdirectory().FullName) { Settings = settings, Seed = 1 });
        Directory.CreateDirectory(Constant.ConfigsPath);
        Stage.Add(new SceneObject("Configs").With(new ConfigManager()));
        Log.MessageLogged += Listen;
    }

    public List<string> Messages { get; } = [];
    public List<string> Errors { get; } = [];
    public string SavePath => Path.Combine(Constant.ConfigsPath, "PlayerDataConfig.bin");
    public string LegacyPath => Path.ChangeExtension(SavePath, ".json");
    public PlayerDataConfig Record => ConfigManager.Get<PlayerDataConfig>();

    /// <summary>The record as the next scene would find it.</summary>
    public PlayerDataConfig Reload()
    {
        ConfigManager.Instance.ClearConfig();
        return Record;
    }

    public void Dispose()
    {
        Log.MessageLogged -= Listen;
        runtime.Dispose();
        Directory.Delete(runtime.DataFolder, recursive: true);
    }

    private void Listen(string message, string stackTrace, LogType type) =>
        (type is LogType.Error or LogType.Exception ? Errors : Messages).Add(message);
}
