namespace Torvessa.Game.Scenes;

/// <summary>
/// The start page. The managers that outlive scenes come to life here, so that they have started before any menu wakes.
/// </summary>
public static class BeginScene
{
    public const string Name = "Begin";

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Managers").With(new ConfigManager(), new AudioManager()),
        new SceneObject("LastingManagers").With(new ADManager(), new EnemySpritsManager(), new MissionManager()),
        Canvas.Create(UIManager.CanvasName).Children(BeginPageLayout.Build()),
    ];
}
