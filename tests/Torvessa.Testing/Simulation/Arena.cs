/*
 * Runs the battle systems in a world that a test fills by hand. The constructor bakes the
 * templates, creates the entities that hold the player's values, the wall and the report buffers,
 * and only then adds the systems. A test puts in enemies and projectiles, moves time on with Step
 * or Run, and reads what the systems reported from Hits, Messages, Heals and WallHits. Errors
 * logged meanwhile are noted and thrown by Step, so a test need not look at the log. Dispose
 * unhooks the log and empties the world.
 */
namespace Torvessa.Testing;

/// <summary>A battle's world with all its systems and nothing else: enemies and projectiles are put in by hand.</summary>
public sealed class Arena : IDisposable
{
    public const long EnemyLife = 1_000_000;

    /// <summary>
    /// Handles of the entities that hold the reports and the values of player and wall; the
    /// properties below look their data up through them.
    /// </summary>
    private readonly MiddleDatasEntitys shared;
    private readonly List<EntitySystem> systems;
    /// <summary>
    /// The first error logged since construction. It is never cleared, so every later Step throws
    /// it again.
    /// </summary>
    private string? failure;

    /// <param name="world">By default a new one, as old as it is when a player reaches the first battle.</param>
    public Arena(World? world = null)
    {
        World = world ?? new();
        // Ages the world by 30 seconds in a single update. This comes before the battle systems
        // are added, so none of them sees so long a step.
        World.Update(30);
        BattleTemplates.Bake(Entities);
        shared = new()
        {
            MessageDatas = NewBuffer<MessageData>(),
            DamageDatas = NewBuffer<DamageData>(),
            AddBloodDatas = NewBuffer<AddBloodData>(),
            EnemyDamageDatas = NewBuffer<EnemyDamageData>(),
            UpdateDatas = Entities.Create(new TheUpdateInfo { LifeMax = 1000, CurrentLife = 1000, LiveCount = 100 }),
            DamageGlobalArgsEntity = Entities.Create(new DamageGlobalArgs { AttackValue = 100 }),
        };
        Entities.Create(shared);
        systems = BattleSystems.Create(World, StandardFrames());
        systems.ForEach(World.Simulation.Add);
        // Hooked up last, so only errors logged after construction count as failures.
        Log.MessageLogged += NoteFailure;
    }

    public World World { get; }
    public EntityManager Entities => World.EntityManager;
    /// <summary>
    /// Sets the length of a step, 1/60 second by default. Speeds and cooldowns are given in
    /// seconds, so changing it changes how many steps an effect takes.
    /// </summary>
    public int StepsPerSecond { get; init; } = 60;

    /// <summary>
    /// Returned by reference, so that a test can change the stored values in place, as
    /// CrowdedBattle does with the random damage range.
    /// </summary>
    public ref DamageGlobalArgs Player => ref Entities.Get<DamageGlobalArgs>(shared.DamageGlobalArgsEntity);
    public ref TheUpdateInfo Wall => ref Entities.Get<TheUpdateInfo>(shared.UpdateDatas);

    /// <summary>
    /// Each read copies the buffer into a new array, so a result that a test keeps is not changed
    /// by later steps or by ClearReports.
    /// </summary>
    public DamageData[] Hits => [.. Entities.ReadBuffer<DamageData>(shared.DamageDatas)];
    public MessageData[] Messages => [.. Entities.ReadBuffer<MessageData>(shared.MessageDatas)];
    public AddBloodData[] Heals => [.. Entities.ReadBuffer<AddBloodData>(shared.AddBloodDatas)];
    public EnemyDamageData[] WallHits => [.. Entities.ReadBuffer<EnemyDamageData>(shared.EnemyDamageDatas)];

    public ref T Get<T>(Entity entity)
        where T : struct, IEntityData => ref Entities.Get<T>(entity);

    /// <summary>An enemy that comes alive two steps from now.</summary>
    public Entity AddEnemy(
        Vector2 position, int id = 3, EnemyType type = EnemyType.Normal, float speed = 0, long life = EnemyLife)
    {
        var enemy = Entities.Instantiate(Entities.GetSingleton<Prefabs>().Get(type));
        // Only a boss is heavy; an elite weighs as little as a normal enemy.
        var mass = type == EnemyType.Boss ? 1000 : 1;
        Entities.Add(enemy, new SpawnMonsterRequest { SpawnPosition = position, Mass = mass, Scale = 1.25f });
        Entities.Add(enemy, new EnemyTags { EnemyType = type, EnemyTypeId = id, Block = 1 });
        Entities.Add(enemy, new Move { BaseSpeed = speed, Direction = -Vector2.UnitY });
        // Starts at full life, with a single blood bar that stands for all of it.
        Entities.Add(enemy, new EnemyLife { Life = life, CurrentLife = life, PerLife = life, BloodBarCount = 1 });
        Entities.Add(enemy, new EnemyCombat { Damage = 7, AttackCount = 2 });
        Entities.Add<EnemyDefense>(enemy);
        Entities.Add<BuffImunity>(enemy);
        return enemy;
    }

    /// <summary>An enemy that is alive on return.</summary>
    public Entity Spawn(
        Vector2 position = default, int id = 3, EnemyType type = EnemyType.Normal, float speed = 0, long life = EnemyLife)
    {
        var enemy = AddEnemy(position, id, type, speed, life);
        // The two steps that AddEnemy's enemies need. They move the whole arena on, so whatever is
        // already on the field acts meanwhile.
        Step(2);
        return enemy;
    }

    /// <summary>A projectile of damage ratio 1 that hits on entering or, given a <paramref name="pulse"/>, in pulses.</summary>
    public Entity Launch(ArmChildType kind, Vector2 position, float? pulse = null, int penetration = PenerateData.Unlimited)
    {
        var projectile = Entities.Instantiate(Entities.GetSingleton<ArmChildPrefabs>()[kind]);
        Entities.Add(projectile, new LocalTransform(position));
        Entities.Add(projectile, new ArmChildTags { ArmChildType = kind, DamageCount = 1 });
        Entities.Add(projectile, new PenerateData { Count = penetration });
        Entities.Add(projectile, new ForceData { MaxDistance = 1 });
        Entities.Add<TargetEnemyFilter>(projectile);
        // A projectile gets exactly one of the two ways to hit: a pulse of 0.5 makes it strike at
        // that interval, and none marks it to hit on entering. CrowdedBattle finds its bullets by
        // that mark.
        if (pulse is { } interval) Entities.Add(projectile, new StayTriggerTags { AttackCd = interval });
        else Entities.Add<EnterTriggerFlag>(projectile);
        Entities.AddBuffer<TriggerEnterEvent>(projectile);
        Entities.AddBuffer<TriggerStayEvent>(projectile);
        Entities.AddBuffer<EnterCallBack>(projectile);
        Entities.AddBuffer<StayCallBack>(projectile);
        Entities.AddBuffer<BuffRequest>(projectile);
        // The first entry in the buffer, which a caller can still adjust after the launch, for
        // instance to give it a chance of critical hits.
        Entities.AddBuffer<DamageRequest>(projectile).Add(new() { SelfEntity = projectile, Tlc = 1, ArmChildType = kind });
        return projectile;
    }

    /// <summary>Leaves requests on an enemy and steps until they have had their first effect and it has been reported.</summary>
    public void Request<T>(Entity enemy, params ReadOnlySpan<T> requests)
        where T : struct, IBufferItem
    {
        foreach (var request in requests) Entities.GetBuffer<T>(enemy).Add(request);
        Step(2);
    }

    /// <summary>
    /// Rounds to whole steps, with halves going to the even number: at 60 steps a second, 0.5 gives
    /// 30 steps, 0.125 gives 8 (from 7.5) and 0.375 gives 22 (from 22.5).
    /// </summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * StepsPerSecond));

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++) World.Update(1f / StepsPerSecond);
        // Checked after all the steps have run, so an error in the first of ten does not stop the
        // other nine.
        if (failure is not null) throw new InvalidOperationException(failure);
    }

    public void ClearReports()
    {
        Entities.GetBuffer<DamageData>(shared.DamageDatas).Clear();
        Entities.GetBuffer<MessageData>(shared.MessageDatas).Clear();
        Entities.GetBuffer<AddBloodData>(shared.AddBloodDatas).Clear();
        Entities.GetBuffer<EnemyDamageData>(shared.EnemyDamageDatas).Clear();
    }

    public void Dispose()
    {
        // Unhooked first, so that the log no longer holds on to this arena and nothing logged
        // during the teardown is noted.
        Log.MessageLogged -= NoteFailure;
        systems.ForEach(World.Simulation.Destroy);
        // Empties the world even if the caller passed it in.
        Entities.DestroyAll();
    }

    /// <summary>Eight run, six idle and six attack frames for every enemy; each frame's rectangle holds its number.</summary>
    private static EnemyFrames StandardFrames()
    {
        // Elites get no sheets of their own here.
        var sheets = (
            from type in Enum.GetValues<EnemyType>()
            from animation in Enum.GetValues<AnimationType>()
            from id in Enumerable.Range(1, EnemyUtil.MonsterMaxId)
            where type != EnemyType.Elite
            select (type, animation, id, count: animation == AnimationType.Run ? 8 : 6)).ToList();
        // Numbers start at 1: frame 0 holds (1, 1, 1, 1) and the last frame of a run holds 8s, so
        // no frame's rectangle equals the default of zeros.
        var uvs =
            from sheet in sheets
            from frame in Enumerable.Range(0, sheet.count)
            select (EnemyFrames.FrameKey(sheet.type, sheet.animation, sheet.id, frame), new Vector4(frame + 1));
        return new(uvs.ToDictionary(), sheets.ToDictionary(s => EnemyFrames.SheetKey(s.type, s.animation, s.id), s => s.count));
    }

    private Entity NewBuffer<T>()
        where T : struct, IBufferItem
    {
        var holder = Entities.Create();
        Entities.AddBuffer<T>(holder);
        return holder;
    }

    private void NoteFailure(string message, string stackTrace, LogType type)
    {
        // Keeps the first error, as later ones may only follow from it. Warnings and plain
        // messages are let through.
        if (type is LogType.Error or LogType.Exception) failure ??= $"{message}\n{stackTrace}";
    }
}
