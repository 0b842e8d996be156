namespace Torvessa.Game.Battle;

// From fresh configurations and the player's record to the first enemies.
public sealed partial class FighteManager
{
    private const float SpawnDelay = 1;

    /// <summary>The projectiles' entity templates.</summary>
    public ArmChildPrefabs prefabsSingleton { get; private set; }

    protected override void OnStart()
    {
        Time.TargetFrameRate = Preferences.GetInt(Constant.MaxFrameRate, 90);
        startTime = Time.Now;
        ConfigManager.Instance.ClearConfig();

        Action[] steps = [ReadTemplates, InitGlobalConfig, InitWall, InitBackground];
        foreach (var step in steps) ToIEnumerableExec(step);
        After(SpawnDelay, EnemyManager.Instance.Init);
    }

    private void InitGlobalConfig() => GlobalConfig.Load();

    private void InitWall() => WallDefence.Build(PlayerDataConfig);

    private void ReadTemplates() => prefabsSingleton = entityManager.GetSingleton<ArmChildPrefabs>();

    private void InitBackground() =>
        Stage.Root.Child<SpriteRenderer>("Background").Sprite = CommonUtil.GetAssetByName<Sprite>("back_" + mb.MapIdToMapName());
}
