namespace Torvessa.Game.UI;

/// <summary>The start page: its button opens the main menu, and its dialog shows the change notice.</summary>
public sealed class BeginPage : TheUIBase
{
    private Widget dialog = null!;

    public static void LoadScene() => Stage.Load(MainScene.Name);

    public static void BeginGame()
    {
        ConfigBase.MigrateAllLegacyConfigs();
        Log.Info("开始游戏");
        LoadScene();
    }

    public void OpenDialog() => dialog.SetActive(true);

    public void CloseDialog() => dialog.SetActive(false);

    protected override void OnAwake() => AutoInjectFields();

    protected override void OnStart() => Log.Info("开始页面");
}
