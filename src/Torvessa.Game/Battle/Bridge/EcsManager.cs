/*
 * Connects the game's managers with the entity simulation through a few holder entities. At start
 * it creates the report buffers, the wall data and the damage arguments, then adds the battle
 * systems to the simulation group. In each update BattleReports drains the buffers into the game,
 * after which the wall's state is written back for the systems to read. The handles in shared tie
 * both directions together, and isInit keeps updates from using them before setup or after
 * DestroyEntitys.
 */
namespace Torvessa.Game.Battle;

/// <summary>
/// The bridge to the entity world: it sets the simulation up, passes its reports on to the game and clears it away.
/// </summary>
public sealed class EcsManager : ManagerBase<EcsManager>
{
    /// <summary>
    /// Remembers what was added to the group, so that teardown removes these systems and leaves
    /// others there alone.
    /// </summary>
    private readonly List<EntitySystem> systemCreated = [];
    private readonly BattleReports reports = new();
    private MiddleDatasEntitys shared;
    private Entity Entitys;
    /// <summary>
    /// True only while the holder entities exist and the systems are in the group.
    /// </summary>
    private bool isInit;

    private static SystemGroup group => World.Default.Simulation;

    /// <summary>
    /// Copies the values as they stand now; later changes to the wall or the enemy count reach the
    /// simulation with the next call.
    /// </summary>
    public static TheUpdateInfo GetSyncWallData() => new()
    {
        LifeMax = WallDefence.Config.LifeMax,
        CurrentLife = WallDefence.Config.CurrentLife,
        ImmunityCount = WallDefence.Config.ImmunityCount,
        DamageReduction = WallDefence.Config.DamageReduction,
        LiveCount = EnemyManager.Instance.liveCount,
    };

    public void DestroySystems()
    {
        foreach (var system in systemCreated) group.Destroy(system);
        // Emptying the list makes a second call harmless, which matters because DestroyCallBack
        // calls this method too.
        systemCreated.Clear();
    }

    public void DestroyEntitys()
    {
        // Cleared first, so that OnUpdate no longer reads buffers whose entities are gone.
        isInit = false;
        Entity[] all =
        [
            shared.MessageDatas, shared.DamageDatas, shared.AddBloodDatas, shared.UpdateDatas, shared.EnemyDamageDatas,
            shared.DamageGlobalArgsEntity, Entitys,
        ];
        foreach (var entity in all) entityManager.Destroy(entity);
    }

    protected override void AwakeCallBack() => BattleTemplates.Bake(entityManager);

    protected override void OnStart()
    {
        // The holders come first, so no system created here can run before they exist.
        InitDataEntitys();
        InitSystem();
    }

    protected override void OnUpdate()
    {
        if (!isInit) return;
        // Reports go first because hits on the wall are handled there; the wall data sent
        // afterwards then includes their effect.
        reports.ListenDatas(entityManager, shared);
        UpdateWallEntity();
    }

    protected override void DestroyCallBack()
    {
        // Systems leave before the entities they work on are destroyed.
        DestroySystems();
        entityManager.DestroyAll();
    }

    /// <summary>Taken once, after the jewels and arm skills: what changes later does not reach the damage formula.</summary>
    private static DamageGlobalArgs Snapshot(GlobalConfig global) => new()
    {
        fireAddition = global.FireAddition,
        iceAddition = global.IceAddition,
        elecAddition = global.ElecAddition,
        energyAddition = global.EnergyAddition,
        windAddition = global.WindAddition,
        adAddition = global.AdAddition,
        allAddition = global.AllAddition,
        AttackValue = global.AttackValue,
        CritDamage = global.CritDamage,
        RandomAdditonMin = global.RandomAdditonMin,
        RandomAdditonMax = global.RandomAdditonMax,
        AdditionToEliteOrBoss = global.AdditionToEliteOrBoss,
        posAddition = global.posAddition,
        wallAdditon = global.wallAdditon,
        lifeAdditon = global.lifeAdditon,
        liveCountAddition = global.liveCountAddition,
        buffAdditon = global.buffAdditon,
        CritPercentage = global.CritWithPercentageAndMax[0],
        CritMax = global.CritWithPercentageAndMax[1],
        DamagePercentage = global.DamageWithPercentageAndMax[0],
        DamageMax = global.DamageWithPercentageAndMax[1],
        TransProb = global.transmitProb,
    };

    /// <summary>
    /// Each report type gets an entity of its own, whose handle is kept in shared.
    /// </summary>
    private Entity CreateReportBuffer<T>()
        where T : struct, IBufferItem
    {
        var holder = entityManager.Create();
        entityManager.AddBuffer<T>(holder);
        return holder;
    }

    private void InitDataEntitys()
    {
        shared = new()
        {
            MessageDatas = CreateReportBuffer<MessageData>(),
            DamageDatas = CreateReportBuffer<DamageData>(),
            AddBloodDatas = CreateReportBuffer<AddBloodData>(),
            EnemyDamageDatas = CreateReportBuffer<EnemyDamageData>(),
            UpdateDatas = entityManager.Create(new TheUpdateInfo()),
            DamageGlobalArgsEntity = entityManager.Create(Snapshot(GlobalConfig)),
        };
        // Created last, because shared must be complete before it is stored as a component.
        Entitys = entityManager.Create(shared);
    }

    private void InitSystem()
    {
        var sprites = EnemySpritsManager.Instance;
        systemCreated.AddRange(BattleSystems.Create(World.Default, new(sprites.enemyUVsFlat, sprites.frameCountNative)));
        foreach (var system in systemCreated) group.Add(system);
        // Set at the very end, so a failure above leaves OnUpdate idle.
        isInit = true;
    }

    /// <summary>
    /// Get returns a reference, so the assignment overwrites the whole component in place.
    /// </summary>
    private void UpdateWallEntity() => entityManager.Get<TheUpdateInfo>(shared.UpdateDatas) = GetSyncWallData();
}
