namespace Torvessa.Game.Battle;

/// <summary>Sends a mission's enemies onto the field and keeps the list of those alive.</summary>
public sealed class EnemyManager : ManagerBase<EnemyManager>
{
    private const int RandomMonster = -1;
    private const float FallbackDelay = 1;
    private const int HellImmunity = 1000;
    private const int HellImmunityPerKill = 10;
    private const float HellHealPerKill = 0.05f;

    // The field counts as nearly empty while fewer than this share of the mission's monsters are alive.
    private const float SparseShare = 0.05f;

    private static readonly (float Factor, float MostShortened) SparsePace = (0.5f, 0.4f);
    private static readonly (float Factor, float MostShortened) CrowdedPace = (2.5f, 0.7f);

    private readonly List<int> enemyIds = [];

    /// <summary>How much the battle's progress, from 0 to 1, shortens the time between spawns.</summary>
    public Func<float, float> spawnRateCurves { get; init; } = progress => progress;

    public bool IsInit { get; private set; }

    /// <summary>Whether the mission has no more monsters to send.</summary>
    public bool IsStop { get; private set; }

    public bool isHellMode { get; private set; }

    /// <summary>Enemies of every kind spawned so far.</summary>
    public int currentCount { get; private set; }

    /// <summary>In the order of their spawning; one that dies stays listed until the next update.</summary>
    public List<Entity> theEnemys { get; } = [];

    public int liveCount => theEnemys.Count;

    private static MissionBase mb => MissionManager.Instance.mb;

    /// <summary>Starts the spawning; only the first call does anything.</summary>
    public void Init()
    {
        if (IsInit) return;
        IsInit = true;
        isHellMode = MissionManager.IsHellMode;
        if (isHellMode) BeginHellMode();
        Log.Info("EnemyManager Init");
        foreach (var typeName in mb.enemyTypes)
        {
            enemyIds.Add(EnemyUtil.EnemyTypeToId(typeName));
            Run(SpawnMonsters());
        }
    }

    public Entity GenerateElite() => SpawnMonster(EnemyType.Elite, EnemyUtil.EnemyTypeToId(mb.enemyTypes[mb.eliteIdx]));

    public Entity GenerateBoss() => SpawnMonster(EnemyType.Boss, mb.bossIdx);

    /// <param name="monsterIndex">A monster's or a boss's id, or -1 for any monster of the mission.</param>
    /// <param name="position">Where it appears; by default somewhere on the top edge.</param>
    public Entity SpawnMonster(EnemyType enemyType, int monsterIndex, Vector2? position = null)
    {
        currentCount++;
        var id = monsterIndex == RandomMonster ? CommonUtil.RandomChoice(enemyIds) : monsterIndex;
        var enemy = new EnemyFactory(entityManager, mb, isHellMode).Create(enemyType, id, position ?? RandomPos());
        theEnemys.Add(enemy);
        if (enemyType == EnemyType.Normal) return enemy;

        BloodControl.Show(enemyType, enemy);
        ChampionArrival.Announce(enemyType, entityManager.Get<LocalTransform>(enemy).Position);
        return enemy;
    }

    public void OnDie(Entity entity) => theEnemys.Remove(entity);

    protected override void OnStart() => After(FallbackDelay, Init);

    protected override void OnUpdate() => ListenDie();

    private static Vector2 RandomPos() => Camera.ViewportToWorld(new(Rng.Gameplay.Value(), 1));

    private static void BeginHellMode()
    {
        var fight = FighteManager.Instance;
        fight.WallConfig.ImmunityCount += HellImmunity;
        fight.globalKillActions.Add(() =>
        {
            fight.AddWallBlood((int)(HellHealPerKill * fight.WallConfig.LifeMax));
            fight.WallConfig.ImmunityCount += HellImmunityPerKill;
        });
    }

    private void ListenDie() => theEnemys.RemoveAll(static enemy => !World.Default.EntityManager.IsAvailable(enemy));

    private IEnumerable<Wait> SpawnMonsters()
    {
        while (currentCount < mb.maxCount)
        {
            var wait = SpawnInterval();
            SpawnMonster(EnemyType.Normal, RandomMonster);
            yield return Wait.Seconds(wait);
        }

        IsStop = true;
    }

    /// <summary>Monsters come quickly onto a nearly empty field and slowly onto a crowded one.</summary>
    private float SpawnInterval()
    {
        var (factor, mostShortened) = liveCount < SparseShare * mb.maxCount ? SparsePace : CrowdedPace;
        var shortened = spawnRateCurves((float)currentCount / mb.maxCount);
        return mb.fixInterval * (1 - Math.Min(shortened, mostShortened)) * factor;
    }
}
