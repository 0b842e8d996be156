/*
 * Sets a battle going when the scene starts. OnStart clears the configurations, runs the set-up
 * steps in order and leaves the rest to timers: enemies after 1, templates after 2. Enemies may
 * therefore start before HasTemplates turns true.
 */
namespace Torvessa.Game.Battle;

// From fresh configurations and the player's record to the first enemies.
public sealed partial class FighteManager
{
    private const float SpawnDelay = 1;
    private const float TemplateDelay = 2;

    /// <summary>The projectiles' entity templates.</summary>
    public ArmChildPrefabs prefabsSingleton { get; private set; }

    /// <summary>Until the templates have been read, nothing can be launched and no number shown.</summary>
    public bool HasTemplates { get; private set; }

    public Entity textEntityPrefab => prefabsSingleton.Text;

    /// <summary>
    /// The whole right side is evaluated before either assignment, so a read that throws leaves
    /// HasTemplates false.
    /// </summary>
    public void ReadTemplates() => (prefabsSingleton, HasTemplates) = (entityManager.GetSingleton<ArmChildPrefabs>(), true);

    protected override void OnStart()
    {
        After(TemplateDelay, ReadTemplates);
        Time.TargetFrameRate = (int)DisplaySetting.FrameRate.Value;
        startTime = Time.Now;
        // Must come before the steps: WallDefence.Build adds to the wall's values, so bonuses
        // would pile up on a configuration already used.
        ConfigManager.Instance.ClearConfig();

        Action[] steps = [InitGlobalConfig, InitWall, InitBackground, InvokeArmActions, LoadSelectInitArm];
        foreach (var step in steps) ToIEnumerableExec(step);
        After(SpawnDelay, EnemyManager.Instance.Init);
    }

    private void InitGlobalConfig() => GlobalConfig.Load();

    private void InitWall() => WallDefence.Build(PlayerDataConfig);

    private void InvokeArmActions()
    {
        // The weapon's level decides which actions run, and they run before the chosen skills are
        // selected.
        foreach (var armType in ArmUtil.AllArmTypes)
        {
            foreach (var action in ArmUtil.GetArmSkillAction(armType, ArmUtil.LevelOf(armType))) action();
        }
    }

    private void LoadSelectInitArm()
    {
        foreach (var id in PlayerDataConfig.selectIntArmIds) SkillManager.Instance.SelectById(id);
    }

    private void InitBackground() =>
        Stage.Root.Child<SpriteRenderer>("Background").Sprite = CommonUtil.GetAssetByName<Sprite>("back_" + mb.MapIdToMapName());
}
