using Microsoft.Xna.Framework.Graphics;
using Torvessa.Game;
using Torvessa.Game.Services;

namespace Torvessa.Desktop.Startup;

/// <summary>Checks what the game needs of this machine, then runs it in a window until that is closed.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        // The font, the assets and the first scene take about as long as opening the window, so they load meanwhile.
        var font = Task.Run(Prerequisites.CheckFont);
        var assets = Task.Run(Prerequisites.CheckAssets);

        using var signals = new QuitSignals();
        var settings = Prerequisites.ReadSettings();
        using var dataFolder = new DataFolder(options.DataFolder);
        var seed = options.Seed ?? Random.Shared.Next();
        using var runtime = new Runtime(new(dataFolder.FullPath) { Settings = settings, Seed = seed });
        signals.ForwardTo(runtime);
        Prerequisites.CheckSettings(settings);

        // A save that fails is only logged, so the player would play on and keep nothing.
        DataFolder.CreateWritable(Constant.ConfigsPath);
        _ = Task.Run(ConfigBase.RehearseSaving);
        Display.Connect();

        var textures = new TextureStore();
        var firstScene = Task.Run(async () =>
        {
            await Task.WhenAll(font, assets);
            PrepareFirstScene(runtime, textures);
        });
        using var window = OpenWindow(runtime, textures, firstScene);
        using var sound = new SoundDevice();
        window.Run();
    }

    private static void PrepareFirstScene(Runtime runtime, TextureStore textures)
    {
        Log.MessageLogged += EchoErrors;
        TorvessaGame.Start();
        runtime.Update();
        var frame = new DrawList();
        runtime.Draw(frame);
        textures.Request(frame);
    }

    private static GameWindow OpenWindow(Runtime runtime, TextureStore textures, Task firstScene)
    {
        try
        {
            return new(runtime, textures);
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException($"The display has no usable OpenGL: {error.GetBaseException().Message}");
        }
        finally
        {
            // Whatever happened, the game is back on one thread from here on.
            firstScene.GetAwaiter().GetResult();
        }
    }

    private static void EchoErrors(string message, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception) Console.Error.WriteLine(message);
    }
}
