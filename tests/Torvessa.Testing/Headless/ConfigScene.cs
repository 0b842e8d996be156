using Microsoft.Extensions.Configuration;

namespace Torvessa.Testing;

/// <summary>A running engine with nothing in it but a configuration manager.</summary>
public sealed class ConfigScene : IDisposable
{
    private readonly TempFolder? ownFolder;
    private readonly Runtime runtime;

    /// <param name="folder">One that outlasts the scene; by default it gets a temporary one of its own.</param>
    public ConfigScene(string? folder = null)
    {
        var settings = new ConfigurationBuilder().AddInMemoryCollection(SaveCipher.Settings).Build();
        runtime = new(new(folder ?? (ownFolder = new()).Path) { Settings = settings, Seed = 1 });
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
        ownFolder?.Dispose();
    }

    private void Listen(string message, string stackTrace, LogType type) =>
        (type is LogType.Error or LogType.Exception ? Errors : Messages).Add(message);
}
