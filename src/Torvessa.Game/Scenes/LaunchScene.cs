namespace Torvessa.Game.Scenes;

/// <summary>Start-up: the title art, while the asset package is set up and brought up to date.</summary>
public static class LaunchScene
{
    public const string Name = "Launch";

    public static IEnumerable<SceneObject> Build()
    {
        var log = LogConsoleLayout.Build();
        return
        [
            // First, so that it hears all that the others log.
            new SceneObject("LogManager").With(new LogManager()),
            Canvas.Create(UIManager.CanvasName).Children(UpdateScreenLayout.Build(), log),
            new SceneObject("ResourceManager").With(new ResourceManager
            {
                Settings = AssetSettings.Read(Runtime.Current.Settings),
                logConsole = log.Get<LogConsole>(),
                log = log,
            }),
        ];
    }
}
