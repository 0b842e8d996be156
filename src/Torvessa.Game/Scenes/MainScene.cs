namespace Torvessa.Game.Scenes;

/// <summary>The menus between battles.</summary>
public static class MainScene
{
    public const string Name = "Main";

    public static IEnumerable<SceneObject> Build() =>
    [
        // The tool manager starts before any page, since a page takes item slots from its pool as soon as it is enabled.
        new SceneObject("Managers")
            .With(new ConfigManager(), new ObjectPoolManager(), new ToolManager(), new UIManager(), new AudioManager()),
        new SceneObject("AssetCache").With(new AssetCacheManager()),
        new SceneObject("UIPools"),
        .. MainMenuLayout.Build(),
        Canvas.Create(UIManager.CanvasName, order: 2).Children(SummaryLayout.Build()),
    ];
}
