namespace Torvessa.Game.Battle;

// From fresh configurations and the player's record to the first enemies.
public sealed partial class FighteManager
{
    private const float SpawnDelay = 1;

    /// <summary>The projectiles' entity templates.</summary>
    public ArmChildPrefabs prefabsSingleton { get; private set; }

    protected override void OnStart()
    {
        Time.TargetFrameRate = (int)DisplaySetting.FrameRate.Value;
        startTime = Time.Now;
        ConfigManager.Instance.ClearConfig();

        Action[] steps = [ReadTemplates, InitGlobalConfig, InitWall, InitBackground, InvokeArmActions, LoadSelectInitArm];
        foreach (var step in steps) ToIEnumerableExec(step);
        After(SpawnDelay, EnemyManager.Instance.Init);
    }

    private void InitGlobalConfig() => GlobalConfig.Load();

    private void InitWall() => WallDefence.Build(PlayerDataConfig);

    private void InvokeArmActions()
    {
        foreach (var armType in ArmUtil.AllArmTypes)
        {
            var armLevel = PlayerDataConfig.GetCount(ArmUtil.ArmTypeToLevelFieldName(armType));
            foreach (var action in ArmUtil.GetArmSkillAction(armType, armLevel)) action();
        }
    }

    private void LoadSelectInitArm()
    {
        foreach (var id in PlayerDataConfig.selectIntArmIds) SkillManager.Instance.SelectById(id);
    }

    private void ReadTemplates() => prefabsSingleton = entityManager.GetSingleton<ArmChildPrefabs>();

    private void InitBackground() =>
        Stage.Root.Child<SpriteRenderer>("Background").Sprite = CommonUtil.GetAssetByName<Sprite>("back_" + mb.MapIdToMapName());
}
